namespace Backend;

/// <summary>Asks for a new account in the account namespace ("account_base").</summary>
public sealed record CreateAccountRequest(string NamespaceName);
