namespace Common.Util;

/// <summary>Random picks from arrays.</summary>
public static class ArrayEx
{
    /// <summary>An element at a uniformly drawn index; the default of <typeparamref name="T"/> for an absent or empty array.</summary>
    public static T? RandomPick<T>(this T[]? array) =>
        array is null || array.Length == 0 ? default : array[RandomIndex.Below(array.Length)];
}
