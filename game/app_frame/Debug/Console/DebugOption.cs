namespace Velto.Platform.DebugConsole;

/// <summary>One option of an options object as the console lists it: a button under its category.</summary>
/// <param name="Category">The group the option is listed under.</param>
/// <param name="DisplayName">The button's text.</param>
/// <param name="Invoke">Runs the option.</param>
public sealed record DebugOption(string Category, string DisplayName, Action Invoke);
