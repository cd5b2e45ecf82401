#pragma warning disable IDE1006 // Unity-style member names: game code written against the design reads them this way.

namespace Engine.Audio;

/// <summary>
/// Groups that sources play through, and exposed float parameters in decibels that set the groups'
/// levels: gain = 10^(dB/20), 0 dB is full level, -80 dB and below is silence. The game's mixer has
/// the groups "BGM" and "SE", each with a parameter of the same name.
/// </summary>
public sealed class AudioMixer
{
    /// <summary>The level at and below which a group is silent; also the lowest level a parameter stores.</summary>
    public const float SilenceDecibels = -80f;

    /// <summary>The highest level a parameter stores, so a stray value cannot blow up the mix.</summary>
    public const float MaxDecibels = 20f;

    private readonly Dictionary<string, float> _parameters = new(StringComparer.Ordinal);
    private readonly List<AudioMixerGroup> _groups = [];

    /// <summary>An empty mixer.</summary>
    public AudioMixer(string name = "Mixer") => this.name = name;

    /// <summary>The mixer's name.</summary>
    public string name { get; }

    /// <summary>The groups, in the order they were added.</summary>
    public IReadOnlyList<AudioMixerGroup> groups => _groups;

    /// <summary>
    /// Adds a group whose level is the exposed parameter <paramref name="volumeParameter"/> (by default
    /// the group's own name), starting at <paramref name="decibels"/>.
    /// </summary>
    public AudioMixerGroup AddGroup(string groupName, string? volumeParameter = null, float decibels = 0f)
    {
        ArgumentException.ThrowIfNullOrEmpty(groupName);
        if (_groups.Any(g => g.name == groupName))
        {
            throw new ArgumentException($"The mixer '{name}' already has a group '{groupName}'.", nameof(groupName));
        }
        var parameter = volumeParameter ?? groupName;
        _parameters.TryAdd(parameter, Math.Clamp(float.IsNaN(decibels) ? 0f : decibels, SilenceDecibels, MaxDecibels));
        var group = new AudioMixerGroup(this, groupName, parameter);
        _groups.Add(group);
        return group;
    }

    /// <summary>The group of that name, or none.</summary>
    public AudioMixerGroup? FindGroup(string groupName) => _groups.FirstOrDefault(g => g.name == groupName);

    /// <summary>
    /// Sets an exposed parameter in decibels, kept within -80 to +20; false (and nothing changes)
    /// when the mixer has no such parameter or the value is not a number.
    /// </summary>
    public bool SetFloat(string parameter, float decibels)
    {
        if (float.IsNaN(decibels) || !_parameters.ContainsKey(parameter))
        {
            return false;
        }
        _parameters[parameter] = Math.Clamp(decibels, SilenceDecibels, MaxDecibels);
        return true;
    }

    /// <summary>Reads an exposed parameter in decibels; false when the mixer has none of that name.</summary>
    public bool GetFloat(string parameter, out float decibels) => _parameters.TryGetValue(parameter, out decibels);

    /// <summary>10^(dB/20), and 0 at <see cref="SilenceDecibels"/> and below.</summary>
    public static float DecibelsToGain(float decibels) =>
        decibels <= SilenceDecibels ? 0f : MathF.Pow(10f, decibels / 20f);

    internal float GainOf(string parameter) => _parameters.TryGetValue(parameter, out var db) ? DecibelsToGain(db) : 1f;
}

/// <summary>A group of a mixer; sources routed to it play at its level.</summary>
public sealed class AudioMixerGroup
{
    internal AudioMixerGroup(AudioMixer mixer, string name, string volumeParameter)
    {
        audioMixer = mixer;
        this.name = name;
        this.volumeParameter = volumeParameter;
    }

    /// <summary>The mixer the group belongs to.</summary>
    public AudioMixer audioMixer { get; }

    /// <summary>The group's name ("BGM", "SE").</summary>
    public string name { get; }

    /// <summary>The exposed parameter that sets the group's level.</summary>
    public string volumeParameter { get; }

    /// <summary>The group's current linear gain.</summary>
    public float gain => audioMixer.GainOf(volumeParameter);
}
