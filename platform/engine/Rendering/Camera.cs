using System.Numerics;
using Engine.Hosting;
using Engine.Objects;

#pragma warning disable IDE1006 // lower-camel member names (gameObject, timeScale, ...): the game's code has always read them this way.

namespace Engine.Rendering;

/// <summary>
/// The orthographic world camera: it shows <see cref="orthographicSize"/> world units above and
/// below its position, over the letterboxed game area of the window.
/// </summary>
public sealed class Camera : Behaviour
{
    /// <summary>Half the visible world height, in world units.</summary>
    public float orthographicSize { get; set; } = 5f;

    /// <summary>Colour of the game area behind the world.</summary>
    public Color backgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f);

    /// <summary>The first active and enabled camera, or none.</summary>
    public static Camera? main => EngineContext.Current.Ui.MainCamera;

    /// <summary>World units per screen pixel is the inverse of this.</summary>
    internal float PixelsPerUnit(Letterbox box) => box.Area.height / (2 * orthographicSize);

    /// <summary>Maps a world point to screen pixels (y up).</summary>
    public Vector2 WorldToScreenPoint(Vector3 world)
    {
        var box = EngineContext.Current.Ui.ScreenLetterbox;
        var offset = new Vector2(world.X - transform.position.X, world.Y - transform.position.Y);
        return box.Area.center + offset * PixelsPerUnit(box);
    }

    /// <summary>Maps a screen point (pixels, y up) to the world plane z = 0.</summary>
    public Vector3 ScreenToWorldPoint(Vector2 screen)
    {
        var box = EngineContext.Current.Ui.ScreenLetterbox;
        var offset = (screen - box.Area.center) / PixelsPerUnit(box);
        return new Vector3(transform.position.X + offset.X, transform.position.Y + offset.Y, 0);
    }

    protected override void OnEnable() => Context.Ui.Cameras.Add(this);

    protected override void OnDisable() => Context.Ui.Cameras.Remove(this);
}
