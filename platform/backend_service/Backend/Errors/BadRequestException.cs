namespace Backend;

/// <summary>The request breaks a rule: bad input, not enough stamina, coins or foods, or a bad stamp sheet.</summary>
public sealed class BadRequestException : BackendException
{
    public BadRequestException(string message)
        : base(message)
    {
    }

    public BadRequestException(string message, Exception inner)
        : base(message, inner)
    {
    }
}
