namespace Backend;

/// <summary>One quest of the "InGame" namespace (one per stage): what it costs and what it may reward.</summary>
/// <param name="Name">The quest name, the stage id ("Sky", "Sea", "Farm").</param>
/// <param name="StaminaCost">Stamina taken when the start's stamp sheet runs.</param>
/// <param name="Rewards">The rewards in the fixed order the progress lists them.</param>
public sealed record QuestContent(string Name, int StaminaCost, IReadOnlyList<QuestRewardContent> Rewards);
