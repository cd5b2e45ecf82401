using System.Diagnostics;

namespace Engine.Resources;

/// <summary>
/// Finds the file for a font resource: a .ttf or .otf at that path in the resource folder, else a
/// Japanese font of the machine through fontconfig (looked up once per process).
/// </summary>
internal static class FontLocator
{
    private static readonly Lazy<string?> SystemJapaneseFont = new(FindSystemJapaneseFont);

    public static string? Locate(string resourceRoot, string path)
    {
        var basePath = ResourcePath.Resolve(resourceRoot, path);
        if (basePath is not null)
        {
            foreach (var extension in new[] { ".ttf", ".otf" })
            {
                if (File.Exists(basePath + extension))
                {
                    return basePath + extension;
                }
            }
        }
        return SystemJapaneseFont.Value;
    }

    private static string? FindSystemJapaneseFont()
    {
        var matched = Run("fc-match", "-f", "%{file}", "sans-serif:lang=ja");
        if (IsUsable(matched))
        {
            return matched;
        }
        var listed = Run("fc-list", ":lang=ja", "file")?
            .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(line => line.TrimEnd(':'))
            .Where(IsUsable)
            .OrderByDescending(file => file.Contains("gothic", StringComparison.OrdinalIgnoreCase))
            .FirstOrDefault();
        return listed;
    }

    private static bool IsUsable(string? file) =>
        file is not null && File.Exists(file)
        && (file.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || file.EndsWith(".otf", StringComparison.OrdinalIgnoreCase));

    private static string? Run(string program, params string[] arguments)
    {
        try
        {
            var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, UseShellExecute = false };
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
