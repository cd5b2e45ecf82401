/*
 * Checks which points, contacts and screen rays meet a collider once its pose is applied. Point
 * tests ask a collider or Physics2D directly, while the overlap test needs a host step before it
 * reads the contacts a ContactLog wrote. The expected values lie just inside or outside the true
 * shape, so a cruder bounding test would fail some of them. The host is made first in each test
 * and disposed at its end.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Engine.Tests.Support;
using static Engine.Tests.Physics.PhysicsTestKit;

namespace Engine.Tests.Physics;

public sealed class QueryTests
{
    public enum Pose
    {
        Plain,
        Rotated45,
        ScaledParent,
        MirroredWithOffset,
    }

    [Theory]
    [InlineData(Pose.Plain, 0.99f, 0.49f, true)]
    [InlineData(Pose.Plain, 1.01f, 0f, false)]
    [InlineData(Pose.Rotated45, 0f, 1.05f, true)]
    [InlineData(Pose.Rotated45, 0.8f, 0.8f, false)]
    [InlineData(Pose.ScaledParent, 2.9f, 0f, true)]
    [InlineData(Pose.ScaledParent, 3.1f, 0f, false)]
    [InlineData(Pose.MirroredWithOffset, -1.5f, 0f, true)]
    [InlineData(Pose.MirroredWithOffset, 1.5f, 0f, false)]
    public void A_box_covers_its_world_shape_under_rotation_scale_and_mirroring(Pose pose, float x, float y, bool inside)
    {
        using var host = TestHost.Empty();
        // A 2 x 1 box (1.5 x 1.5 for the turned one), posed per case.
        var box = Box("box", Vector2.Zero, new Vector2(2, 1));
        switch (pose)
        {
            // Half the diagonal of a 1.5 square is about 1.06, so (0, 1.05) is inside only when
            // the turn counts. (0.8, 0.8) lies 1.13 along the box's own axis, past its half size
            // of 0.75.
            case Pose.Rotated45:
                box.size = new Vector2(1.5f, 1.5f);
                box.transform.localEulerZ = 45;
                break;
            case Pose.ScaledParent:
                var parent = new GameObject("parent");
                // The half width of 1 becomes 3 through the parent alone, so 2.9 is inside and 3.1
                // is not.
                parent.transform.localScale = new Vector3(3, 1, 1);
                box.transform.SetParent(parent.transform, worldPositionStays: false);
                break;
            case Pose.MirroredWithOffset:
                box.offset = new Vector2(1.5f, 0);
                box.size = Vector2.One;
                // Half a turn about Y sends x to -x, so the offset box covers -2 to -1 instead of
                // 1 to 2.
                box.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
                break;
        }
        Assert.Equal(inside, box.OverlapPoint(new Vector2(x, y)));
    }

    [Theory]
    [InlineData(1.0f, 1f, true)]
    [InlineData(1.2f, 1f, false)]
    [InlineData(1.9f, 2f, true)]
    public void A_circle_takes_the_larger_scale_axis(float x, float scaleX, bool inside)
    {
        using var host = TestHost.Empty();
        var circle = Circle("c", Vector2.Zero, 1f);
        // With scaleX 1 the radius stays 1 despite the 0.5 on Y, and a point exactly on the rim
        // counts as inside. With scaleX 2 it becomes 2, which takes in 1.9.
        circle.transform.localScale = new Vector3(scaleX, 0.5f, 1);
        Assert.Equal(inside, circle.OverlapPoint(new Vector2(x, 0)));
    }

    /// <summary>
    /// Unturned, the faces lie at 1 and the circle reaches 0.5 further, so 1.4 touches and 1.6 does
    /// not. At (1.45, 1.45) the bounding squares overlap but the corner is 0.64 away. Turned by 45,
    /// a corner points up to 1.41, which brings (0, 1.8) within 0.39, while (1.2, 1.2) now faces a
    /// side 0.70 away.
    /// </summary>
    [Theory]
    [InlineData(1.4f, 0f, 0f, true)]
    [InlineData(1.6f, 0f, 0f, false)]
    [InlineData(1.2f, 1.2f, 0f, true)]
    [InlineData(1.45f, 1.45f, 0f, false)]
    [InlineData(1.2f, 1.2f, 45f, false)]
    [InlineData(0f, 1.8f, 45f, true)]
    public void Boxes_and_circles_overlap_by_their_true_shapes(float x, float y, float turn, bool overlap)
    {
        using var host = TestHost.Empty();
        var log = new List<string>();
        var box = Box("box", Vector2.Zero, new Vector2(2, 2));
        box.transform.localEulerZ = turn;
        box.Listen(log);
        Circle("circle", new Vector2(x, y), 0.5f);
        var other = Box("other", new Vector2(x + 10, y));
        other.transform.localEulerZ = turn;
        host.Step();
        Assert.Equal(overlap, log.Contains("box>circle:Untagged"));
    }

    [Fact]
    public void Overlap_point_picks_the_topmost_drawn_collider_then_the_newest()
    {
        using var host = TestHost.Empty();
        var tile = Box("tile", Vector2.Zero, new Vector2(3, 3));
        tile.gameObject.AddComponent<SpriteRenderer>().sortingOrder = 0;
        var enemy = Box("enemy", Vector2.Zero);
        enemy.gameObject.AddComponent<SpriteRenderer>().sortingOrder = 5;
        var newerTile = Box("tile 2", Vector2.Zero, new Vector2(3, 3));
        newerTile.gameObject.AddComponent<SpriteRenderer>().sortingOrder = 0;
        Assert.Same(enemy, Physics2D.OverlapPoint(Vector2.Zero));
        // The order of 5 puts the enemy first; the two tiles tie at 0, so the newer one leads.
        Assert.Equal(["enemy", "tile 2", "tile"], Physics2D.OverlapPointAll(Vector2.Zero).Select(c => c.name));
        // This point is outside the enemy's half size of 0.5 but inside both tiles' 1.5, so only
        // the tie between them decides.
        Assert.Same(newerTile, Physics2D.OverlapPoint(new Vector2(1.2f, 1.2f)));
        Assert.Null(Physics2D.OverlapPoint(new Vector2(5, 5)));
    }

    [Fact]
    public void A_ray_from_a_screen_point_through_the_camera_meets_what_lies_under_it()
    {
        using var host = TestHost.Empty();
        // No camera exists yet, and the ray reports no hit instead of throwing.
        Assert.False(Physics2D.RaycastFromScreen(new Vector2(10, 10)));
        var camera = new GameObject("camera").AddComponent<Camera>();
        camera.orthographicSize = 5;
        camera.transform.position = new Vector3(1, 0, -10);
        var tile = Box("0 0", new Vector2(2, -3));
        // The point is off the centre of a tile spanning 1.5 to 2.5 and -3.5 to -2.5, and the
        // camera is off the origin, so a hit that merely returned the tile's centre would fail
        // below.
        var screen = camera.WorldToScreenPoint(new Vector3(2.3f, -2.8f, 0));
        var hit = Physics2D.RaycastFromScreen(screen);
        Assert.True(hit);
        Assert.Same(tile, hit.collider);
        Assert.Equal("0 0", hit.transform!.name);
        Assert.Equal(2.3f, hit.point.X, 3);
        Assert.False(Physics2D.RaycastFromScreen(camera.WorldToScreenPoint(Vector3.Zero)));
    }
}
