namespace Backend;

/// <summary>The start's stamp sheet: it takes the stamina and creates the progress.</summary>
public sealed record StartQuestReply(string StampSheet);
