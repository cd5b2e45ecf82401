using System.Text.Json;
using System.Text.Json.Nodes;
using Engine.Settings;

namespace Velto.Setup;

/// <summary>
/// Opens the settings layers over a settings file that must be a JSON object when it exists. A file that
/// is empty, cut short or not JSON is refused with its name and the fault, and left untouched, since
/// rewriting it would lose the secrets it may hold.
/// </summary>
internal static class SettingsFileCheck
{
    private static readonly JsonDocumentOptions Lenient = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    public static SettingsStore Open(string file, string? environmentPrefix, string[] commandLine)
    {
        if (Directory.Exists(file))
        {
            throw new StartupRefusal($"The settings file {file} is a folder, not a file.");
        }
        if (File.Exists(file))
        {
            CheckContent(file);
        }
        try
        {
            return new SettingsStore(file, environmentPrefix, commandLine);
        }
        catch (Exception e) when (e is FormatException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            throw new StartupRefusal($"The settings file {file} cannot be read: {e.Message}", e);
        }
    }

    private static void CheckContent(string file)
    {
        string text;
        try
        {
            text = File.ReadAllText(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StartupRefusal($"The settings file {file} cannot be read: {e.Message}", e);
        }
        if (string.IsNullOrWhiteSpace(text))
        {
            throw new StartupRefusal($"The settings file {file} is empty; it should hold a JSON object (restore it, or remove it to start with new settings).");
        }
        JsonNode? root;
        try
        {
            root = JsonNode.Parse(text, documentOptions: Lenient);
        }
        catch (JsonException e)
        {
            throw new StartupRefusal($"The settings file {file} is not valid JSON ({e.Message}); mend or restore it.", e);
        }
        if (root is not JsonObject)
        {
            throw new StartupRefusal($"The settings file {file} does not hold a JSON object; mend or restore it.");
        }
    }
}
