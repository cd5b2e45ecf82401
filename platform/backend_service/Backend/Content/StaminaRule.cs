namespace Backend;

/// <summary>How the player's stamina behaves: its maximum and its time-based recovery.</summary>
public sealed record StaminaRule(int Max, TimeSpan RecoverInterval, int RecoverValue);
