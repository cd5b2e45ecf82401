namespace Velto.Model.Master;

/// <summary>How the look-ups compare master texts: exactly, and with an empty condition always holding.</summary>
internal static class MasterText
{
    public static bool IsUnsetOrEqual(string? condition, string? value) =>
        string.IsNullOrEmpty(condition) || string.Equals(condition, value, StringComparison.Ordinal);
}
