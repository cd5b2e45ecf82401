using System.Numerics;
using Common.Util;
using Engine.Objects;
using Engine.Rendering;
using Engine.Timing;
using Engine.UI;
using R3;

#pragma warning disable IDE1006 // Scene-data field names as the stage's builder sets them.

namespace Velto.View;

/// <summary>
/// The sky behind the stage: two screen-wide panels side by side that slide left while play runs; the
/// stage sends a panel back to the right, with a new picture, once it has left the screen.
/// </summary>
public sealed class InGameBgView : Behaviour
{
    /// <summary>The first panel (scene data).</summary>
    public RectTransform? stageContainer1;

    /// <summary>The second panel (scene data).</summary>
    public RectTransform? stageContainer2;

    /// <summary>Screen widths the panels slide per second (scene data).</summary>
    public float animWidth;

    /// <summary>The panels' pictures: element 0 in the first panel, 1 in the second (scene data).</summary>
    public Image[] bgImage = [];

    /// <summary>The pictures a panel may show (scene data).</summary>
    public Sprite[] bgSprites = [];

    /// <summary>Whether the panels slide this frame; with no handler they stand still.</summary>
    public Func<bool>? IsProcessingInGame;

    private bool _picturesChosen;

    /// <summary>Each frame of the first panel, its left anchor.</summary>
    public Observable<float> StageContainer1Observable => LeftAnchorStream(Container1);

    /// <summary>Each frame of the first panel, the second panel's left anchor.</summary>
    public Observable<float> StageContainer2Observable => LeftAnchorStream(Container2);

    private RectTransform Container1 => stageContainer1 ?? throw new InvalidOperationException("The stage's builder sets the first background panel.");

    private RectTransform Container2 => stageContainer2 ?? throw new InvalidOperationException("The stage's builder sets the second background panel.");

    /// <summary>Sends the first panel one screen to the right with a new picture.</summary>
    public void ResetContainer1() => Reset(Container1, 0);

    /// <summary>Sends the second panel one screen to the right with a new picture.</summary>
    public void ResetContainer2() => Reset(Container2, 1);

    /// <summary>The first time the view is active, each panel takes a picture.</summary>
    protected override void OnEnable()
    {
        if (_picturesChosen)
        {
            return;
        }
        _picturesChosen = true;
        for (var i = 0; i < bgImage.Length; i++)
        {
            ShowRandomPicture(i);
        }
    }

    /// <summary>Each frame in which play runs: both panels slide left.</summary>
    protected override void Update()
    {
        if (IsProcessingInGame is null || !IsProcessingInGame())
        {
            return;
        }
        var shift = new Vector2(animWidth * Time.deltaTime, 0);
        Slide(Container1, shift);
        Slide(Container2, shift);
    }

    private static void Slide(RectTransform panel, Vector2 shift)
    {
        panel.anchorMin -= shift;
        panel.anchorMax -= shift;
    }

    // What a panel slid beyond one screen to the left is kept, so it lands flush against the other panel.
    private void Reset(RectTransform panel, int imageIndex)
    {
        var overshoot = MathF.Min(0, panel.anchorMin.X + 1);
        panel.anchorMin = new Vector2(1 + overshoot, 0);
        panel.anchorMax = new Vector2(2 + overshoot, 1);
        ShowRandomPicture(imageIndex);
    }

    private void ShowRandomPicture(int imageIndex)
    {
        if (imageIndex < bgImage.Length && bgImage[imageIndex] != null)
        {
            bgImage[imageIndex].sprite = bgSprites.RandomPick();
        }
    }

    private Observable<float> LeftAnchorStream(RectTransform panel) =>
        Observable.EveryUpdate(Container1.GetCancellationTokenOnDestroy()).Select(panel, static (_, p) => p.anchorMin.X);
}
