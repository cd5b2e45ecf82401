/*
 * Draws through a recording backend to check sprite order, and counts managed bytes to check that
 * settled frames allocate nothing. The order test gives each sprite its own colour, so the colours
 * of the recorded quads tell which sprite was drawn when. The allocation test builds a busy scene,
 * lets it settle, then measures a further run of steps. Spinner and Typist keep that scene
 * changing, so the measured frames are not idle ones.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Rendering;
using Engine.Tests.Support;
using Engine.Timing;
using Engine.UI;

namespace Engine.Tests.Rendering;

/// <summary>What makes frames cheap: sprites sorted only on a change, and steady frames without garbage.</summary>
public sealed class FrameCostTests
{
    private static readonly Color[] Colours = [Color.red, Color.green, Color.blue];

    /// <summary>
    /// Renders the host's current state into a fresh backend, so quads from an earlier call cannot
    /// mix with these.
    /// </summary>
    private static List<Color> DrawOrder(EngineHost host)
    {
        var backend = new RecordingRenderBackend();
        FrameRenderer.Render(host.Context, backend);
        return [.. backend.Quads.Select(q => q.Color)];
    }

    [Fact]
    public void Sprites_draw_again_in_order_after_their_order_layer_or_presence_changes()
    {
        using var host = TestHost.Empty();
        new GameObject("camera").AddComponent<Camera>();
        var sprite = Sprite.Create(new Texture2D("tile.png", 4, 4), new Rect(0, 0, 4, 4), new Vector2(0.5f));
        // The trailing ToArray runs the lazy Select once, so the sprites exist before the first
        // render and later changes reach those same objects.
        var renderers = Colours.Select((colour, i) =>
        {
            var renderer = new GameObject($"sprite {i}").AddComponent<SpriteRenderer>();
            renderer.sprite = sprite;
            renderer.color = colour;
            renderer.sortingOrder = i;
            return renderer;
        }).ToArray();
        Assert.Equal([Color.red, Color.green, Color.blue], DrawOrder(host));

        // Red moves from order 0 to 5, past green at 1 and blue at 2.
        renderers[0].sortingOrder = 5;
        Assert.Equal([Color.green, Color.blue, Color.red], DrawOrder(host));

        // The layer outranks the order: blue goes first on layer -1 although its order of 2 is
        // above green's 1.
        renderers[2].sortingLayer = -1;
        Assert.Equal([Color.blue, Color.green, Color.red], DrawOrder(host));

        renderers[1].enabled = false;
        Assert.Equal([Color.blue, Color.red], DrawOrder(host));
        renderers[1].enabled = true;
        EngineObject.Destroy(renderers[2].gameObject);
        host.Step();
        Assert.Equal([Color.green, Color.red], DrawOrder(host));
    }

    [Fact]
    public void A_steady_frame_of_sprites_a_laid_out_canvas_and_a_typed_text_allocates_nothing()
    {
        using var host = TestHost.Start(() =>
        {
            new GameObject("camera").AddComponent<Camera>();
            var sprite = Sprite.Create(new Texture2D("tile.png", 4, 4), new Rect(0, 0, 4, 4), new Vector2(0.5f));
            for (var i = 0; i < 50; i++)
            {
                var go = new GameObject($"sprite {i}");
                go.AddComponent<SpriteRenderer>().sprite = sprite;
                go.AddComponent<Spinner>();
            }
            var canvas = UiBuilder.Canvas("UI");
            var column = UiBuilder.Rect("column", canvas.transform, Vector2.Zero, new Vector2(600, 1200));
            column.gameObject.AddComponent<VerticalLayoutGroup>();
            for (var i = 0; i < 10; i++)
            {
                var row = UiBuilder.Rect($"row {i}", column, Vector2.Zero, new Vector2(600, 100));
                row.gameObject.AddComponent<Image>();
                row.gameObject.AddComponent<Text>().text = $"<color=red>行</color> {i} のテキスト";
            }
            var typed = UiBuilder.Rect("typed", column, Vector2.Zero, new Vector2(600, 100)).gameObject.AddComponent<Text>();
            typed.text = "ひとつずつ現れる台詞の文字";
            typed.gameObject.AddComponent<Typist>();
        });
        // The long first run keeps one-time costs, such as compiling methods on first use, out of
        // the measured steps.
        host.Step(300);

        // The counter covers only the calling thread, and it counts bytes allocated even if they
        // were collected since, so a collection in between cannot hide garbage.
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(120);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }

    private sealed class Spinner : Behaviour
    {
        protected override void Update() => transform.localEulerZ += 90 * Time.deltaTime;
    }

    private sealed class Typist : Behaviour
    {
        protected override void Update()
        {
            // The lookup is repeated in each update, so its cost falls within the measured frames
            // too.
            var text = GetComponent<Text>()!;
            // The count climbs to 19 and wraps to 0. The text has 13 characters, so it is shown in
            // part for some frames and whole for others.
            text.maxVisibleCharacters = (text.maxVisibleCharacters + 1) % 20;
        }
    }
}
