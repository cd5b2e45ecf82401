/*
 * Builds a fixed, repeatable load for frame timing: a grid of sprites in the world and a grid of
 * panels on a canvas. Build creates everything in one call, and the small behaviours it attaches
 * then change some sprites and labels on every update, so frames keep having transform and text
 * work to do.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.Timing;
using Engine.UI;

namespace Benchmarks.EngineFrame;

/// <summary>A busy screen: a world full of sprites under a camera, and a canvas of panels, buttons and labels.</summary>
internal static class BenchmarkScene
{
    public const int Sprites = 2000;
    /// <summary>
    /// Each panel counts as three elements with its button and label, so 300 makes 100 panels; keep
    /// it a multiple of 3 or the reported count will be wrong.
    /// </summary>
    public const int UiElements = 300;

    public static void Build(Sprite sprite)
    {
        new GameObject("Main Camera").AddComponent<Camera>();
        var world = new GameObject("world");
        for (var i = 0; i < Sprites; i++)
        {
            var go = new GameObject($"sprite {i}");
            go.transform.SetParent(world.transform, worldPositionStays: false);
            // Lays out 50 columns by 40 rows, using integer division for the row: i = 1999 is
            // column 49, row 39, at (4.8, 4.75).
            go.transform.localPosition = new Vector3(i % 50 * 0.2f - 5, i / 50 * 0.25f - 5, 0);
            var renderer = go.AddComponent<SpriteRenderer>();
            renderer.sprite = sprite;
            renderer.sortingOrder = i % 7;
            if (i % 10 == 0)
            {
                go.AddComponent<Spinner>();
            }
        }

        var canvas = new GameObject("canvas", typeof(RectTransform));
        canvas.AddComponent<CanvasScaler>();
        canvas.AddComponent<Canvas>();
        for (var i = 0; i < UiElements / 3; i++)
        {
            // Ten panels to a row, 100 apart across and 200 apart between rows: i = 37 is column
            // 7, row 3, at (250, -300).
            var panel = Element($"panel {i}", canvas.transform, new Vector2(i % 10 * 100 - 450, i / 10 * 200 - 900), new Vector2(96, 190));
            panel.gameObject.AddComponent<Image>().color = new Color(0.2f, 0.3f, 0.5f, 0.8f);
            var button = Element("button", panel, new Vector2(0, -40), new Vector2(90, 60));
            button.gameObject.AddComponent<Image>();
            button.gameObject.AddComponent<Button>();
            var label = Element("label", panel, new Vector2(0, 50), new Vector2(90, 80));
            var text = label.gameObject.AddComponent<Text>();
            text.fontSize = 24;
            text.text = $"料理 {i}";
            if (i % 5 == 0)
            {
                label.gameObject.AddComponent<Counter>();
            }
        }
        // Empty until a benchmark shows characters never drawn before in it.
        var fresh = Element("fresh characters", canvas.transform, new Vector2(0, 1000), new Vector2(1000, 300));
        fresh.gameObject.AddComponent<Text>().fontSize = 40;
        fresh.gameObject.AddComponent<FreshCharacters>();
    }

    /// <summary>Marks the label that shows new characters.</summary>
    internal sealed class FreshCharacters : Behaviour
    {
        public Text Label => GetComponent<Text>()!;
    }

    private static RectTransform Element(string name, Transform parent, Vector2 position, Vector2 size) =>
        RectTransform.Create(name, parent, position, size);

    /// <summary>Turns its sprite a little each frame, as a stage's props do.</summary>
    private sealed class Spinner : Behaviour
    {
        protected override void Update() => transform.localEulerZ += 90 * Time.deltaTime;
    }

    /// <summary>Rewrites its label each frame, as a count-up does.</summary>
    private sealed class Counter : Behaviour
    {
        private Text? _text;
        private int _value;

        /// <summary>
        /// Looked up once to keep the search out of the per-frame work; Build must add the Text
        /// before this component, or Update would find null.
        /// </summary>
        protected override void Awake() => _text = GetComponent<Text>();

        /// <summary>
        /// The number runs from 1 to 999, then wraps to 0, so consecutive frames always show
        /// different text.
        /// </summary>
        protected override void Update() => _text!.text = $"{++_value % 1000} 枚";
    }
}
