using Engine.Objects;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Animation;

/// <summary>One animated property of an object under the animator (by path; "" is the animator's own object).</summary>
internal abstract class ClipTrack(string path)
{
    public string Path { get; } = path;

    /// <summary>Writes the value at <paramref name="time"/> seconds into the clip.</summary>
    public abstract void Apply(GameObject target, float time);

    /// <summary>Called when the state is left; switch tracks land on their last key so an interrupted clip leaves nothing switched on.</summary>
    public virtual void Leave(GameObject target)
    {
    }
}

/// <summary>Keys that hold their value until the next key (sprite frames, on/off switches).</summary>
internal sealed class StepTrack<T>(string path, IReadOnlyList<(float Time, T Value)> keys, Action<GameObject, T> write, bool landOnLeave)
    : ClipTrack(path)
{
    public override void Apply(GameObject target, float time)
    {
        var value = keys[0].Value;
        for (var i = 0; i < keys.Count && keys[i].Time <= time; i++)
        {
            value = keys[i].Value;
        }
        write(target, value);
    }

    public override void Leave(GameObject target)
    {
        if (landOnLeave)
        {
            write(target, keys[^1].Value);
        }
    }
}

/// <summary>Keys blended in a straight line between them (scales, offsets, alphas).</summary>
internal sealed class FloatTrack(string path, IReadOnlyList<(float Time, float Value)> keys, Action<GameObject, float> write)
    : ClipTrack(path)
{
    public override void Apply(GameObject target, float time)
    {
        if (time <= keys[0].Time)
        {
            write(target, keys[0].Value);
            return;
        }
        for (var i = 1; i < keys.Count; i++)
        {
            if (time <= keys[i].Time)
            {
                var (t0, v0) = keys[i - 1];
                var (t1, v1) = keys[i];
                var span = t1 - t0;
                write(target, span <= 0 ? v1 : v0 + (v1 - v0) * ((time - t0) / span));
                return;
            }
        }
        write(target, keys[^1].Value);
    }
}

/// <summary>Writers the clip builder gives its tracks.</summary>
internal static class TrackWriters
{
    /// <summary>Shows a sprite frame on the object's sprite renderer, or on its UI image.</summary>
    public static void Sprite(GameObject target, Sprite? sprite)
    {
        if (target.GetComponent<SpriteRenderer>() is { } renderer)
        {
            renderer.sprite = sprite;
        }
        else if (target.GetComponent<Image>() is { } image)
        {
            image.sprite = sprite;
        }
    }

    public static void Alpha(GameObject target, float alpha)
    {
        if (target.GetComponent<CanvasGroup>() is { } group)
        {
            group.alpha = alpha;
        }
        else if (target.GetComponent<Graphic>() is { } graphic)
        {
            graphic.color = graphic.color.WithAlpha(alpha);
        }
        else if (target.GetComponent<SpriteRenderer>() is { } renderer)
        {
            renderer.color = renderer.color.WithAlpha(alpha);
        }
    }
}
