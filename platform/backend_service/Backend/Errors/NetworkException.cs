namespace Backend;

/// <summary>The call never reached the backend: offline, or a fault injected by the settings.</summary>
public sealed class NetworkException : BackendException
{
    public NetworkException(string message)
        : base(message)
    {
    }

    public NetworkException(string message, Exception inner)
        : base(message, inner)
    {
    }
}
