namespace Backend;

/// <summary>The player's stamina ("stamina"/"main_stamina"), recovered up to now.</summary>
public sealed record GetStaminaRequest(string NamespaceName, string StaminaName);
