namespace Backend;

/// <summary>The progress.</summary>
public sealed record GetProgressReply(QuestProgress Item);
