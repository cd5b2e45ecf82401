namespace Backend;

/// <summary>A quest in progress: its transaction id and its rewards in their fixed order.</summary>
public sealed record QuestProgress(string QuestName, string TransactionId, IReadOnlyList<Reward> Rewards);
