namespace Backend;

/// <summary>A stamina: its value, maximum and the next recovery time in Unix milliseconds (0 when full).</summary>
public sealed record Stamina(string StaminaName, int Value, int MaxValue, long NextRecoverAt);
