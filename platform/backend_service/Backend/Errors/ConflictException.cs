namespace Backend;

/// <summary>The request collides with the state: a stamp sheet already run, a quest already running, a job that failed.</summary>
public sealed class ConflictException : BackendException
{
    public ConflictException(string message)
        : base(message)
    {
    }

    public ConflictException(string message, Exception inner)
        : base(message, inner)
    {
    }
}
