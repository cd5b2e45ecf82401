namespace Backend;

/// <summary>Starts a quest ("InGame"/"InGame"/stage id); force replaces a quest in progress.</summary>
public sealed record StartQuestRequest(string NamespaceName, string QuestGroupName, string QuestName, bool Force);
