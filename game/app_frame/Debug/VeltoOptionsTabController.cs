using Velto.Platform.DebugConsole;

/// <summary>Lists the game's debug options (<see cref="VeltoOptions.Current"/>) in the console, one group per category.</summary>
public sealed class VeltoOptionsTabController : DebugOptionsTabController
{
    /// <summary>
    /// One group per category, categories in the order they first occur among the options and options in
    /// their declared order; the "no options" notice goes once a group is made.
    /// </summary>
    public override void Populate()
    {
        var tab = Tab;
        var groups = DebugOptionScanner.Scan(VeltoOptions.Current)
            .GroupBy(option => option.Category, StringComparer.Ordinal)
            .ToList();
        foreach (var group in groups)
        {
            tab.CreateCategoryGroup(group.Key, group.ToList());
        }
        if (groups.Count > 0)
        {
            tab.HideNoOptionsNotice();
        }
    }
}
