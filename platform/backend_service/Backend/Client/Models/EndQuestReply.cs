namespace Backend;

/// <summary>The end's stamp sheet: it ends the progress and queues the rewards as jobs.</summary>
public sealed record EndQuestReply(string StampSheet);
