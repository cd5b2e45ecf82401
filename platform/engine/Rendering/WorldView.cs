using System.Numerics;

namespace Engine.Rendering;

/// <summary>Where world units land in the window this frame: the main camera's position and zoom inside its letterbox.</summary>
internal readonly struct WorldView(Vector2 areaCenter, Vector3 cameraPosition, float pixelsPerUnit, float screenHeight)
{
    /// <summary>A point in an object's local space, in window pixels (y down).</summary>
    public Vector2 ToWindow(Matrix4x4 localToWorld, Vector2 local)
    {
        var world = Vector3.Transform(new Vector3(local, 0), localToWorld);
        var screen = areaCenter + new Vector2(world.X - cameraPosition.X, world.Y - cameraPosition.Y) * pixelsPerUnit;
        return new Vector2(screen.X, screenHeight - screen.Y);
    }

    /// <summary>Fills the four window corners of a local rectangle, in the order the backend's quads take them.</summary>
    public void Corners(Matrix4x4 localToWorld, Vector2 min, Vector2 max, Span<Vector2> corners)
    {
        corners[0] = ToWindow(localToWorld, new Vector2(min.X, min.Y));
        corners[1] = ToWindow(localToWorld, new Vector2(min.X, max.Y));
        corners[2] = ToWindow(localToWorld, new Vector2(max.X, max.Y));
        corners[3] = ToWindow(localToWorld, new Vector2(max.X, min.Y));
    }
}
