/*
 * Checks world positions, rotations, scales and UI rectangles by reading a value, changing
 * something above it and reading again. The first read is essential: it fills the cache, and
 * without it a stale value could not show up. The two theories take their changes as delegates
 * from static data and apply them to a small hierarchy built in the test. The last test takes the
 * same idea through input, where a tap must hit a button at its new place.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Tests.Support;
using Engine.UI;

namespace Engine.Tests.Objects;

/// <summary>World values and rectangles are cached: each change above an object must reach it.</summary>
public sealed class TransformCacheTests
{
    /// <summary>
    /// Rounds to three decimals so that float error from rotations does not break exact comparison.
    /// </summary>
    private static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 3), MathF.Round(v.Y, 3), MathF.Round(v.Z, 3));

    /// <summary>
    /// Each row holds a name, a change and the child's expected place, starting from (1, 2, 0).
    /// Turning the parent by 90 degrees swings the child's local (1, 0) to (0, 1), which on top of
    /// the parent's (0, 2) gives (0, 3). Scaling the grandparent by 2 doubles both coordinates to
    /// (2, 4). Under the other parent at (0, 5) the kept local (1, 0) gives (1, 5).
    /// </summary>
    public static TheoryData<string, Action<Transform, Transform, Transform>, Vector3> WorldChanges => new()
    {
        { "the grandparent moves", (top, _, _) => top.localPosition = new Vector3(10, 0, 0), new Vector3(11, 2, 0) },
        { "the parent turns", (_, middle, _) => middle.localEulerZ = 90, new Vector3(0, 3, 0) },
        { "the grandparent scales", (top, _, _) => top.localScale = new Vector3(2, 2, 1), new Vector3(2, 4, 0) },
        { "the child moves to another parent, keeping its local place", (_, _, other) => other.localPosition = new Vector3(0, 5, 0), new Vector3(1, 5, 0) },
    };

    [Theory]
    [MemberData(nameof(WorldChanges))]
    public void A_change_above_an_object_that_was_read_moves_its_world_position(string change, Action<Transform, Transform, Transform> apply, Vector3 expected)
    {
        using var host = TestHost.Empty();
        var top = new GameObject("top").transform;
        var middle = new GameObject("middle").transform;
        middle.SetParent(top, worldPositionStays: false);
        middle.localPosition = new Vector3(0, 2, 0);
        var other = new GameObject("other").transform;
        var child = new GameObject("child").transform;
        child.SetParent(middle, worldPositionStays: false);
        child.localPosition = new Vector3(1, 0, 0);
        Assert.Equal(new Vector3(1, 2, 0), child.position);

        apply(top, middle, other);
        // The row's delegate only places the other parent; the move to it happens here and is
        // chosen by words in the row's name, so renaming that row would skip the move.
        if (change.Contains("another parent", StringComparison.Ordinal))
        {
            child.SetParent(other, worldPositionStays: false);
        }

        Assert.Equal(expected, Round(child.position));
        // The position, the point transform and the matrix must agree, since any of them could be
        // left stale on its own.
        Assert.Equal(expected, Round(child.TransformPoint(Vector3.Zero)));
        Assert.Equal(Round(Vector3.Transform(Vector3.Zero, child.localToWorldMatrix)), Round(child.position));
    }

    [Fact]
    public void World_rotation_and_scale_follow_the_parent_after_being_read()
    {
        using var host = TestHost.Empty();
        var parent = new GameObject("parent").transform;
        var child = new GameObject("child").transform;
        child.SetParent(parent, worldPositionStays: false);
        child.localScale = new Vector3(2, 2, 1);
        Assert.Equal(new Vector3(2, 2, 1), child.lossyScale);
        Assert.Equal(Quaternion.Identity, child.rotation);

        parent.localScale = new Vector3(3, 1, 1);
        parent.localEulerZ = 30;

        // Scales multiply axis by axis: 2 x 3 = 6 and 2 x 1 = 2.
        Assert.Equal(new Vector3(6, 2, 1), child.lossyScale);
        var turned = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 30 * MathF.PI / 180);
        // A quaternion and its negative describe the same rotation, so the absolute dot product is
        // compared, and a value near 1 means equal.
        Assert.True(MathF.Abs(Quaternion.Dot(turned, child.rotation)) > 0.9999f, $"{child.rotation}");
    }

    /// <summary>
    /// The child spans half of its parent on each axis. A panel of 800 x 400 therefore gives 400 x
    /// 200, and a canvas of 1125 x 2436 gives 562.5 x 1218, whether the panel is stretched over it
    /// or the child sits directly under it. Raising only the upper anchor to 1 gives the panel's
    /// full height of 200.
    /// </summary>
    public static TheoryData<string, Action<RectTransform, RectTransform>, Vector2> RectChanges => new()
    {
        { "the parent's size changes", (panel, _) => panel.sizeDelta = new Vector2(800, 400), new Vector2(400, 200) },
        { "the parent's anchors stretch it over the canvas", (panel, _) => panel.Stretch(), new Vector2(562.5f, 1218) },
        { "the child's own anchors change", (_, child) => child.anchorMax = new Vector2(0.5f, 1), new Vector2(200, 200) },
        { "the child moves under the canvas", (_, child) => child.SetParent(child.root, worldPositionStays: false), new Vector2(562.5f, 1218) },
    };

    [Theory]
    [MemberData(nameof(RectChanges))]
    public void A_stretched_child_takes_the_size_its_parents_give_it_after_a_change(string change, Action<RectTransform, RectTransform> apply, Vector2 expected)
    {
        using var host = TestHost.Empty();
        var canvas = UiBuilder.Canvas("canvas");
        var panel = UiBuilder.Rect("panel", canvas.transform, Vector2.Zero, new Vector2(400, 200));
        // Half the panel's width and height: anchored from its lower-left quarter to its middle.
        var child = UiBuilder.Rect("child", panel, Vector2.Zero, Vector2.Zero);
        child.anchorMin = Vector2.Zero;
        child.anchorMax = new Vector2(0.5f, 0.5f);
        Assert.Equal(new Vector2(200, 100), child.size);
        // The panel is centred on the canvas, so its lower-left corner, which is also the child's,
        // lies at (562.5 - 200, 1218 - 100).
        Assert.Equal(new Vector2(362.5f, 1118), child.GetWorldRect().min);

        apply(panel, child);

        Assert.True(expected == child.size, $"{change}: {child.size}, not {expected}");
        var world = child.GetWorldRect();
        Assert.Equal(expected, world.size);
    }

    [Fact]
    public void A_canvas_takes_its_scaler_resolution_and_its_tree_follows()
    {
        using var host = TestHost.Empty();
        var canvas = UiBuilder.Canvas("canvas");
        var full = UiBuilder.Rect("full", canvas.transform, Vector2.Zero, Vector2.Zero);
        full.Stretch();
        Assert.Equal(new Vector2(1125, 2436), full.size);

        // Only the scaler is touched; the stretched rectangle must pick up the new resolution
        // without a step.
        canvas.GetComponent<CanvasScaler>()!.referenceResolution = new Vector2(1000, 2000);

        Assert.Equal(new Vector2(1000, 2000), full.size);
        Assert.Equal(new Vector2(500, 1000), full.GetWorldRect().center);
    }

    [Fact]
    public void A_tap_reaches_a_button_where_it_moved_to()
    {
        using var host = TestHost.Empty();
        var canvas = UiBuilder.Canvas("canvas");
        var holder = UiBuilder.Rect("holder", canvas.transform, Vector2.Zero, new Vector2(300, 300));
        var button = UiBuilder.Button("button", holder, Vector2.Zero, new Vector2(100, 100));
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);
        host.Step();
        host.Tap((RectTransform)button.transform);
        host.Step(2);
        Assert.Equal(1, clicks);

        // Moving the holder moves the button's rectangle that rays are tested against.
        holder.anchoredPosition = new Vector2(0, 600);
        // This is the button's old centre. The move of 600 far exceeds the button's half height of
        // 50, so a tap here must miss, while 1218 + 600 = 1818 hits.
        host.Tap(new Vector2(562.5f, 1218));
        host.Step(2);
        Assert.Equal(1, clicks);
        host.Tap(new Vector2(562.5f, 1818));
        host.Step(2);
        Assert.Equal(2, clicks);
    }
}
