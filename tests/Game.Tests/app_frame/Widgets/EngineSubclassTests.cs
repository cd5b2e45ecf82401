/*
 * Shows that classes outside the engine can extend its graphics, layout groups and colliders.
 * Three small subclasses override the protected hooks, and a single test puts them in one scene,
 * steps the host and compares the results with positions worked out by hand.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;

namespace Game.Tests.AppFrame.UI;

/// <summary>
/// A graphic, a layout group and a collider of the game's own, outside the engine assembly: they build on
/// the engine's protected drawing, layout and shape surface, and the engine runs them.
/// </summary>
public sealed class EngineSubclassTests
{
    /// <summary>A gauge drawn as one slanted four-cornered quad.</summary>
    private sealed class SlantedGauge : Graphic
    {
        /// <summary>
        /// Gets one entry per Draw call, so it records both how often the gauge was drawn and how
        /// opaque.
        /// </summary>
        public List<float> DrawnAlphas { get; } = [];

        protected override void Draw(UiDrawContext draw, float alpha)
        {
            DrawnAlphas.Add(alpha);
            var r = rectTransform.rect;
            // Runs from lower left over the top to lower right; shifting two corners by 10 makes
            // both sides lean right.
            Span<Vector2> corners = [new(r.xMin, r.yMin), new(r.xMin + 10, r.yMax), new(r.xMax, r.yMax), new(r.xMax - 10, r.yMin)];
            draw.Quad(rectTransform.localToWorldMatrix, corners, null, new Rect(0, 0, 1, 1), DrawColor(alpha));
        }
    }

    /// <summary>Stacks its children down and to the right, each at its preferred size.</summary>
    private sealed class Staircase : LayoutGroup
    {
        protected override void Measure()
        {
            var children = LaidOutChildren();
            // Axis 0 is width and axis 1 height. Both are summed because each child lies beside
            // and below the last: sides 40 and 60 need 100 by 100.
            PreferredSize = MinSize = new Vector2(children.Sum(c => ChildSize(c, 0, true).Preferred), children.Sum(c => ChildSize(c, 1, true).Preferred));
        }

        protected override void Arrange()
        {
            // Offsets count from the top-left corner, with top growing downwards.
            float left = 0, top = 0;
            foreach (var child in LaidOutChildren())
            {
                var (width, height) = (ChildSize(child, 0, true).Preferred, ChildSize(child, 1, true).Preferred);
                Place(child, left, top, width, height);
                (left, top) = (left + width, top + height);
            }
        }
    }

    /// <summary>A pick-up area one unit above its object.</summary>
    private sealed class RaisedCircle : Collider2D
    {
        protected override WorldShape Shape() => WorldShape.Circle(WorldPoint(offset + Vector2.UnitY), 0.5f);
    }

    [Fact]
    public void The_engine_draws_lays_out_and_hits_the_games_own_subclasses()
    {
        using var host = EngineHost.CreateHeadless();
        SlantedGauge gauge = null!;
        RectTransform stairs = null!;
        RectTransform[] steps = [];
        RaisedCircle pickUp = null!;
        host.Scenes.Register("Main", () =>
        {
            var canvas = new GameObject("UI", typeof(RectTransform)).AddComponent<Canvas>();
            var faded = RectTransform.Create("faded", canvas.transform, Vector2.Zero, new Vector2(200, 100));
            // Set on the parent only, so the gauge must receive 0.5 by inheritance.
            faded.gameObject.AddComponent<CanvasGroup>().alpha = 0.5f;
            gauge = RectTransform.Create("gauge", faded, Vector2.Zero, new Vector2(200, 100)).gameObject.AddComponent<SlantedGauge>();
            stairs = RectTransform.Create("stairs", canvas.transform, Vector2.Zero, new Vector2(500, 500));
            stairs.gameObject.AddComponent<Staircase>();
            steps = [.. new[] { 40f, 60f }.Select(side =>
            {
                // Created one unit wide and high, so the final size can come only from the layout.
                var step = RectTransform.Create("step", stairs, Vector2.Zero, Vector2.One);
                var element = step.gameObject.AddComponent<LayoutElement>();
                (element.preferredWidth, element.preferredHeight) = (side, side);
                return step;
            })];
            pickUp = new GameObject("pick-up").AddComponent<RaisedCircle>();
        });
        host.Start("Main");
        host.Step(2);

        // Two steps give two draws.
        Assert.Equal([0.5f, 0.5f], gauge.DrawnAlphas);
        var topLeft = new Vector2(stairs.GetWorldRect().xMin, stairs.GetWorldRect().yMax);
        Assert.Equal(topLeft + new Vector2(0, -40), steps[0].GetWorldRect().min);
        // The second step starts 40 right and 40 down and is 60 high, so its lower edge is at
        // -100.
        Assert.Equal(topLeft + new Vector2(40, -100), steps[1].GetWorldRect().min);
        // The circle's centre is (0, 1) and its radius 0.5: 1.4 is 0.4 away and inside, the origin
        // is 1 away and outside.
        Assert.True(pickUp.OverlapPoint(new Vector2(0, 1.4f)));
        Assert.False(pickUp.OverlapPoint(Vector2.Zero));
    }
}
