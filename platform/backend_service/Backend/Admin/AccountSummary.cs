namespace Backend;

/// <summary>An account as a developer sees it: no password, no token.</summary>
public sealed record AccountSummary(string UserId, DateTimeOffset CreatedAt, long Coins);
