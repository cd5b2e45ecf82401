namespace Velto.Model.UserData;

internal static class IdList
{
    /// <summary>Replaces the ids of <paramref name="target"/>; safe when <paramref name="ids"/> is the target's own list.</summary>
    public static void Replace(List<string> target, IEnumerable<string> ids)
    {
        var fresh = ids.ToList();
        target.Clear();
        target.AddRange(fresh);
    }
}
