namespace Engine.Animation;

/// <summary>
/// What one animator state plays: sprite frames, property tracks and timed events over
/// <see cref="length"/> seconds, once or looping. Clips are data, made with <see cref="AnimationClipBuilder"/>.
/// </summary>
#pragma warning disable IDE1006 // lower-camel member names (gameObject, timeScale, ...): the game's code has always read them this way.
public sealed class AnimationClip
{
    internal AnimationClip(string name, float length, bool loop, IReadOnlyList<ClipTrack> tracks, IReadOnlyList<AnimationEvent> events)
    {
        this.name = name;
        this.length = length;
        isLooping = loop;
        Tracks = tracks;
        Events = events;
    }

    /// <summary>The clip's name.</summary>
    public string name { get; }

    /// <summary>Seconds of one pass.</summary>
    public float length { get; }

    /// <summary>True when the clip starts over at its end.</summary>
    public bool isLooping { get; }

    internal IReadOnlyList<ClipTrack> Tracks { get; }

    /// <summary>Events in time order.</summary>
    internal IReadOnlyList<AnimationEvent> Events { get; }
}

/// <summary>A call at <paramref name="Time"/> seconds into a clip of the method <paramref name="Method"/> (no parameters) on the components of the animator's object.</summary>
internal readonly record struct AnimationEvent(float Time, string Method);
