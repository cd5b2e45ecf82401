namespace Backend;

/// <summary>
/// An error reported by the backend. The game passes these on unchanged; the kind is the subtype.
/// Messages never carry credentials, tokens or stamp sheets.
/// </summary>
public abstract class BackendException : Exception
{
    protected BackendException(string message)
        : base(message)
    {
    }

    protected BackendException(string message, Exception inner)
        : base(message, inner)
    {
    }
}
