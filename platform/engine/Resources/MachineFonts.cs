/*
 * Lists font file paths lazily, so a caller that stops at the first usable face does not pay for
 * the later sources. Candidates asks two fontconfig programs through Run, then walks the font
 * folders through FolderFonts. Paths may repeat and are not checked for Japanese glyphs here;
 * MachineFontChoice.Find does both as it consumes the list.
 */
using System.Diagnostics;

namespace Engine.Resources;

/// <summary>
/// The machine's font files in the order worth trying for Japanese: fontconfig's match, its list of faces
/// tagged Japanese, then every font file in the usual folders (fontconfig's tags are only a hint, and it
/// may not be installed at all).
/// </summary>
internal static class MachineFonts
{
    public static IEnumerable<string> Candidates()
    {
        var matched = Run("fc-match", "-f", "%{file}", "sans-serif:lang=ja");
        if (!string.IsNullOrEmpty(matched))
        {
            yield return matched;
        }
        // Each line may end in a colon and a space: "/f/a.ttf: " is trimmed to "/f/a.ttf:", then
        // to "/f/a.ttf". True sorts after false, so the descending order puts paths containing
        // "gothic" first, and the ordinal tie-break keeps the order the same between runs.
        var listed = Run("fc-list", ":lang=ja", "file")?
            .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(line => line.TrimEnd(':'))
            .OrderByDescending(file => file.Contains("gothic", StringComparison.OrdinalIgnoreCase))
            .ThenBy(file => file, StringComparer.Ordinal) ?? Enumerable.Empty<string>();
        foreach (var file in listed)
        {
            yield return file;
        }
        foreach (var file in FolderFonts())
        {
            yield return file;
        }
    }

    private static IEnumerable<string> FolderFonts()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        var folders = new[] { "/usr/share/fonts", "/usr/local/share/fonts", Path.Combine(home, ".local/share/fonts"), Path.Combine(home, ".fonts") };
        return folders.Where(Directory.Exists)
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*", new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true }))
            .Where(file => file.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || file.EndsWith(".otf", StringComparison.OrdinalIgnoreCase))
            .Order(StringComparer.Ordinal);
    }

    /// <summary>
    /// Gives the program's trimmed standard output, or null when it cannot be started, as when
    /// fontconfig is not installed. The exit code is not looked at.
    /// </summary>
    private static string? Run(string program, params string[] arguments)
    {
        try
        {
            var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            foreach (var argument in arguments)
            {
                start.ArgumentList.Add(argument);
            }
            using var process = Process.Start(start);
            if (process is null)
            {
                return null;
            }
            var output = process.StandardOutput.ReadToEnd();
            process.WaitForExit(5000);
            return output.Trim();
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }
}
