using Engine.Objects;
using Engine.Rendering;

namespace Engine.Animation;

/// <summary>
/// Builds an <see cref="AnimationClip"/>. Paths name an object under the animator ("Arm/Fist");
/// "" is the animator's own object. Keys are (seconds, value) pairs.
/// </summary>
public sealed class AnimationClipBuilder
{
    private readonly string _name;
    private readonly float _length;
    private readonly List<ClipTrack> _tracks = [];
    private readonly List<AnimationEvent> _events = [];
    private bool _loop;

    /// <summary>Starts a clip of <paramref name="length"/> seconds (zero for a clip that only sets its first keys).</summary>
    public AnimationClipBuilder(string name, float length)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (length < 0 || !float.IsFinite(length))
        {
            throw new ArgumentOutOfRangeException(nameof(length), length, "A clip's length is zero or more seconds.");
        }
        _name = name;
        _length = length;
    }

    /// <summary>Makes the clip start over at its end.</summary>
    public AnimationClipBuilder Loop(bool loop = true)
    {
        _loop = loop;
        return this;
    }

    /// <summary>Sprite frames shown one after another at <paramref name="framesPerSecond"/>, on the sprite renderer (or UI image) at <paramref name="path"/>.</summary>
    public AnimationClipBuilder SpriteFrames(float framesPerSecond, IReadOnlyList<Sprite> frames, string path = "")
    {
        if (framesPerSecond <= 0 || frames.Count == 0)
        {
            throw new ArgumentException("Sprite frames need a positive frame rate and at least one frame.", nameof(frames));
        }
        var keys = frames.Select((sprite, i) => (i / framesPerSecond, (Sprite?)sprite)).ToArray();
        return Add(new StepTrack<Sprite?>(path, keys, TrackWriters.Sprite, landOnLeave: false));
    }

    /// <summary>Switches the object at <paramref name="path"/> on and off; an interrupted clip still lands on the last key.</summary>
    public AnimationClipBuilder Active(string path, params (float Time, bool Active)[] keys) =>
        Add(new StepTrack<bool>(path, Sorted(keys), static (go, on) => go.SetActive(on), landOnLeave: true));

    /// <summary>Switches a behaviour (a collider, say) at <paramref name="path"/>; an interrupted clip still lands on the last key.</summary>
    public AnimationClipBuilder Enabled<T>(string path, params (float Time, bool Enabled)[] keys)
        where T : Behaviour =>
        Add(new StepTrack<bool>(path, Sorted(keys), static (go, on) =>
        {
            foreach (var behaviour in go.GetComponents<T>())
            {
                behaviour.enabled = on;
            }
        }, landOnLeave: true));

    /// <summary>Any value that holds from key to key, written through <paramref name="write"/>.</summary>
    public AnimationClipBuilder Steps<T>(string path, Action<GameObject, T> write, params (float Time, T Value)[] keys) =>
        Add(new StepTrack<T>(path, Sorted(keys), write ?? throw new ArgumentNullException(nameof(write)), landOnLeave: false));

    /// <summary>A number blended in straight lines between its keys, written through <paramref name="write"/>.</summary>
    public AnimationClipBuilder Curve(string path, Action<GameObject, float> write, params (float Time, float Value)[] keys) =>
        Add(new FloatTrack(path, Sorted(keys), write ?? throw new ArgumentNullException(nameof(write))));

    /// <summary>The local x position at <paramref name="path"/>, blended between keys.</summary>
    public AnimationClipBuilder LocalX(string path, params (float Time, float X)[] keys) =>
        Curve(path, static (go, x) => go.transform.localPosition = go.transform.localPosition with { X = x }, keys);

    /// <summary>The local y position at <paramref name="path"/>, blended between keys.</summary>
    public AnimationClipBuilder LocalY(string path, params (float Time, float Y)[] keys) =>
        Curve(path, static (go, y) => go.transform.localPosition = go.transform.localPosition with { Y = y }, keys);

    /// <summary>An even local scale at <paramref name="path"/>, blended between keys.</summary>
    public AnimationClipBuilder Scale(string path, params (float Time, float Scale)[] keys) =>
        Curve(path, static (go, s) => go.transform.localScale = new System.Numerics.Vector3(s), keys);

    /// <summary>The opacity at <paramref name="path"/> (canvas group, else UI graphic, else sprite renderer), blended between keys.</summary>
    public AnimationClipBuilder Alpha(string path, params (float Time, float Alpha)[] keys) =>
        Curve(path, TrackWriters.Alpha, keys);

    /// <summary>Calls the method named <paramref name="method"/> (no parameters) on the animator object's components at <paramref name="time"/>.</summary>
    public AnimationClipBuilder Event(float time, string method)
    {
        ArgumentException.ThrowIfNullOrEmpty(method);
        if (time < 0 || time > _length)
        {
            throw new ArgumentOutOfRangeException(nameof(time), time, $"An event of clip '{_name}' must fall within its {_length} s.");
        }
        _events.Add(new AnimationEvent(time, method));
        return this;
    }

    /// <summary>The finished clip.</summary>
    public AnimationClip Build() =>
        new(_name, _length, _loop, [.. _tracks], [.. _events.OrderBy(static e => e.Time)]);

    private AnimationClipBuilder Add(ClipTrack track)
    {
        ArgumentNullException.ThrowIfNull(track.Path);
        _tracks.Add(track);
        return this;
    }

    private static (float, T)[] Sorted<T>((float Time, T Value)[] keys) => keys.Length == 0
        ? throw new ArgumentException("A track needs at least one key.", nameof(keys))
        : [.. keys.OrderBy(static k => k.Time)];
}
