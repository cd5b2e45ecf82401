namespace Backend;

/// <summary>The stamina.</summary>
public sealed record GetStaminaReply(Stamina Item);
