using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace Engine.Storage;

/// <summary>
/// Integer preferences kept in a JSON file in the data folder. Every change is written at once
/// (through a temporary file), so nothing set is lost when the game stops.
/// </summary>
public sealed class PreferenceStore
{
    private readonly string _file;
    private readonly ILogger _log;
    private readonly SortedDictionary<string, int> _values = new(StringComparer.Ordinal);

    internal PreferenceStore(string file, ILogger log)
    {
        _file = file;
        _log = log;
        Read();
    }

    /// <summary>The stored value, or <paramref name="defaultValue"/> when the key has none.</summary>
    public int GetInt(string key, int defaultValue = 0) => _values.TryGetValue(key, out var value) ? value : defaultValue;

    /// <summary>Stores a value and writes the file.</summary>
    public void SetInt(string key, int value)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        _values[key] = value;
        Write();
    }

    /// <summary>True when the key has a stored value.</summary>
    public bool HasKey(string key) => _values.ContainsKey(key);

    /// <summary>Removes one key.</summary>
    public void DeleteKey(string key)
    {
        if (_values.Remove(key))
        {
            Write();
        }
    }

    /// <summary>Removes every key.</summary>
    public void DeleteAll()
    {
        _values.Clear();
        Write();
    }

    private void Read()
    {
        if (!File.Exists(_file))
        {
            return;
        }
        try
        {
            var stored = JsonSerializer.Deserialize<Dictionary<string, int>>(File.ReadAllText(_file));
            foreach (var (key, value) in stored ?? [])
            {
                _values[key] = value;
            }
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            _log.LogError(e, "The preference file {File} cannot be read; it was set aside and preferences start empty.", _file);
            AtomicFile.SetAside(_file);
        }
    }

    private void Write() => AtomicFile.WriteAllText(_file, JsonSerializer.Serialize(_values), ownerOnly: true);
}
