namespace Backend;

/// <summary>The purchase's stamp sheet.</summary>
public sealed record BuyReply(string StampSheet);
