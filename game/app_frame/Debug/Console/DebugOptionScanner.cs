using System.ComponentModel;
using System.Reflection;

namespace Velto.Platform.DebugConsole;

/// <summary>
/// Finds the options of an options object: its public methods without arguments that carry a display
/// name, each under the category it names, in the order the class declares them.
/// </summary>
public static class DebugOptionScanner
{
    /// <summary>The category of an option that names none.</summary>
    public const string DefaultCategory = "その他";

    /// <summary>The options of <paramref name="options"/>, in declaration order.</summary>
    public static IReadOnlyList<DebugOption> Scan(object options)
    {
        ArgumentNullException.ThrowIfNull(options);
        return options.GetType()
            .GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Where(method => method.GetParameters().Length == 0 && !method.IsSpecialName)
            .Select(method => (Method: method, Name: method.GetCustomAttribute<DisplayNameAttribute>()?.DisplayName))
            .Where(found => !string.IsNullOrEmpty(found.Name))
            .OrderBy(found => found.Method.MetadataToken)
            .Select(found => new DebugOption(
                found.Method.GetCustomAttribute<CategoryAttribute>()?.Category ?? DefaultCategory,
                found.Name!,
                () => found.Method.Invoke(options, null)))
            .ToList();
    }
}
