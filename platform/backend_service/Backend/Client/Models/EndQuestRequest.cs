namespace Backend;

/// <summary>Ends the quest in progress with the rewards gathered (each at most its cap).</summary>
public sealed record EndQuestRequest(string NamespaceName, string TransactionId, IReadOnlyList<Reward> Rewards, bool IsComplete);
