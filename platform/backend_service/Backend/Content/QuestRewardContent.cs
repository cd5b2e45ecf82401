namespace Backend;

/// <summary>A reward a quest may give: its reward item id, where it goes and the most one play may give.</summary>
public sealed record QuestRewardContent(string ItemId, ItemRef Target, int Cap);
