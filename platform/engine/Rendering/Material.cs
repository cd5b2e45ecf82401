#pragma warning disable IDE1006 // lower-camel member names (gameObject, timeScale, ...): the game's code has always read them this way.

namespace Engine.Rendering;

/// <summary>
/// A named drawing effect with its float and colour settings, as a scene hands it to the camera for
/// a post-process. The engine draws no shader effects: a material is data that game code sets and reads.
/// </summary>
public sealed class Material
{
    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Color> _colors = new(StringComparer.Ordinal);

    /// <summary>A material of the named effect.</summary>
    public Material(string shaderName)
    {
        ArgumentException.ThrowIfNullOrEmpty(shaderName);
        this.shaderName = shaderName;
        name = shaderName;
    }

    /// <summary>A copy of <paramref name="source"/> with its settings.</summary>
    public Material(Material source)
    {
        ArgumentNullException.ThrowIfNull(source);
        shaderName = source.shaderName;
        name = source.name;
        _floats = new Dictionary<string, float>(source._floats, StringComparer.Ordinal);
        _colors = new Dictionary<string, Color>(source._colors, StringComparer.Ordinal);
    }

    /// <summary>The effect the material configures.</summary>
    public string shaderName { get; }

    /// <summary>A name for logs and tools (the effect's name by default).</summary>
    public string name { get; set; }

    /// <summary>Sets a float setting.</summary>
    public void SetFloat(string property, float value) => _floats[property] = value;

    /// <summary>A float setting, 0 when it was never set.</summary>
    public float GetFloat(string property) => _floats.GetValueOrDefault(property);

    /// <summary>Sets a colour setting.</summary>
    public void SetColor(string property, Color value) => _colors[property] = value;

    /// <summary>A colour setting, clear black when it was never set.</summary>
    public Color GetColor(string property) => _colors.GetValueOrDefault(property);

    /// <summary>Whether a float or colour setting of this name was set.</summary>
    public bool HasProperty(string property) => _floats.ContainsKey(property) || _colors.ContainsKey(property);
}
