namespace Backend;

/// <summary>Unknown or expired access token, wrong password or wrong client credentials.</summary>
public sealed class UnauthorizedException : BackendException
{
    public UnauthorizedException(string message)
        : base(message)
    {
    }

    public UnauthorizedException(string message, Exception inner)
        : base(message, inner)
    {
    }
}
