using System.Text.Json.Nodes;
using Engine.Hosting;
using Engine.Storage;
using Microsoft.Extensions.Configuration;

namespace Engine.Settings;

/// <summary>
/// Layered settings: a JSON file, then environment variables (with a prefix), then the command
/// line, each over the one before. Values generated on first use (secrets, say) are stored into the
/// JSON file, which is written with owner-only permissions. Never log the values it holds.
/// </summary>
public sealed class SettingsStore
{
    private readonly string? _environmentPrefix;
    private readonly string[] _commandLine;

    /// <summary>Reads the layers; a missing file counts as empty.</summary>
    public SettingsStore(string jsonFile, string? environmentPrefix = null, string[]? commandLine = null)
    {
        JsonFile = Path.GetFullPath(jsonFile);
        _environmentPrefix = environmentPrefix;
        _commandLine = commandLine ?? [];
        Configuration = Build();
    }

    /// <summary>The settings file of an application: $XDG_CONFIG_HOME/NAME/settings.json, else ~/.config/NAME/settings.json.</summary>
    public static string DefaultFileFor(string applicationName)
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_CONFIG_HOME");
        var baseFolder = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".config");
        return Path.Combine(baseFolder, applicationName, "settings.json");
    }

    /// <summary>The settings of the host running on the calling thread.</summary>
    public static SettingsStore Current => EngineContext.Current.Settings;

    /// <summary>The JSON file of the lowest layer.</summary>
    public string JsonFile { get; }

    /// <summary>The merged settings; keys use ':' between sections ("Backend:ClientId").</summary>
    public IConfiguration Configuration { get; private set; }

    /// <summary>The value of a key, or none.</summary>
    public string? Get(string key) => Configuration[key];

    /// <summary>
    /// The value of a key; when no layer has one, <paramref name="generate"/> makes it, and it is
    /// stored into the JSON file so later runs read the same value.
    /// </summary>
    public string GetOrCreate(string key, Func<string> generate)
    {
        ArgumentNullException.ThrowIfNull(generate);
        var existing = Configuration[key];
        if (!string.IsNullOrEmpty(existing))
        {
            return existing;
        }
        var value = generate();
        Store(key, value);
        return value;
    }

    /// <summary>Writes a value into the JSON file (owner-only permissions) and reloads the layers.</summary>
    public void Store(string key, string value)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        var root = ReadFile();
        var node = root;
        var parts = key.Split(':');
        foreach (var part in parts[..^1])
        {
            if (node[part] is not JsonObject child)
            {
                child = [];
                node[part] = child;
            }
            node = child;
        }
        node[parts[^1]] = value;
        AtomicFile.WriteAllText(JsonFile, root.ToJsonString(new System.Text.Json.JsonSerializerOptions { WriteIndented = true }), ownerOnly: true);
        Configuration = Build();
    }

    private JsonObject ReadFile()
    {
        if (!File.Exists(JsonFile))
        {
            return [];
        }
        var text = File.ReadAllText(JsonFile);
        if (string.IsNullOrWhiteSpace(text))
        {
            return [];
        }
        // A file that is not a JSON object would be lost by a rewrite: refuse instead.
        return JsonNode.Parse(text) as JsonObject
            ?? throw new InvalidDataException($"The settings file {JsonFile} does not hold a JSON object.");
    }

    private IConfigurationRoot Build()
    {
        var builder = new ConfigurationBuilder()
            .AddJsonFile(JsonFile, optional: true, reloadOnChange: false);
        if (_environmentPrefix is not null)
        {
            builder.AddEnvironmentVariables(_environmentPrefix);
        }
        return builder.AddCommandLine(_commandLine).Build();
    }
}
