namespace Backend;

/// <summary>The thing asked for does not exist (or is not owned by the player).</summary>
public sealed class NotFoundException : BackendException
{
    public NotFoundException(string message)
        : base(message)
    {
    }

    public NotFoundException(string message, Exception inner)
        : base(message, inner)
    {
    }
}
