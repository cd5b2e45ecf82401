namespace Common.Util;

/// <summary>Random picks from lists.</summary>
public static class CollectionEx
{
    /// <summary>An element at a uniformly drawn index; none (the default) for an absent or empty list.</summary>
    public static T? RandomPick<T>(this List<T>? collection) =>
        collection is null || collection.Count == 0 ? default : collection[RandomIndex.Below(collection.Count)];
}
