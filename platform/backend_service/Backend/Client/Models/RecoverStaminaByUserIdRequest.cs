namespace Backend;

/// <summary>Adds to a user's stamina, never above the maximum. Only the signed-in user's own.</summary>
public sealed record RecoverStaminaByUserIdRequest(string NamespaceName, string StaminaName, string UserId, int RecoverValue);
