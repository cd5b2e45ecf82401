using System.Numerics;
using Common.Util;
using Engine.Logging;
using Engine.Objects;
using Engine.Rendering;
using Engine.Timing;
using Engine.UI;
using R3;

#pragma warning disable IDE1006 // Scene-data field names as the stage's builder sets them.

namespace Velto.View.InGameSea;

/// <summary>
/// The sea behind the stage: two screen-high containers, one above the other, rise while play runs, so
/// the character seems to sink. A container that has left the screen at the top goes back below the
/// other with a new random picture, flush against it, so no seam opens however long the dive lasts.
/// </summary>
public sealed class InGameSeaBgView : Behaviour
{
    /// <summary>The first container, placed by its vertical anchors (scene data).</summary>
    public RectTransform? stageContainer1;

    /// <summary>The second container (scene data).</summary>
    public RectTransform? stageContainer2;

    /// <summary>Screen heights the containers rise per second (scene data).</summary>
    public float animSpeed;

    /// <summary>The containers' pictures: element 0 in the first, 1 in the second (scene data).</summary>
    public Image[] bgImage = [];

    /// <summary>The pictures to choose from, at least two (scene data).</summary>
    public Sprite[] bgSprites = [];

    /// <summary>Whether the containers rise; the stage sets it when play starts.</summary>
    public bool IsProcessingInGame;

    private bool _isBound;

    /// <summary>Containers sent back below so far.</summary>
    public int ResetCount { get; private set; }

    private RectTransform Container1 => SceneDataCheck.Required(stageContainer1, "The sea stage's builder sets the first background container.");

    private RectTransform Container2 => SceneDataCheck.Required(stageContainer2, "The sea stage's builder sets the second background container.");

    /// <summary>Sends the first container below the second, showing <paramref name="bg"/>.</summary>
    public void ResetContainer1(Sprite? bg) => Reset(Container1, Container2, 0, bg, "BG sprite is null.");

    /// <summary>Sends the second container below the first, showing <paramref name="bg"/>.</summary>
    public void ResetContainer2(Sprite? bg) => Reset(Container2, Container1, 1, bg, "BG sprite is null");

    /// <summary>The first pictures: the first two of <see cref="bgSprites"/>.</summary>
    public void SetupViewOnInit()
    {
        for (var i = 0; i < bgImage.Length && i < bgSprites.Length; i++)
        {
            if (bgImage[i] != null)
            {
                bgImage[i].sprite = bgSprites[i];
            }
        }
    }

    /// <summary>The first time the view is active: the rise, then each container's reset, then the first pictures.</summary>
    protected override void OnEnable()
    {
        if (_isBound)
        {
            return;
        }
        _isBound = true;
        // The rise is subscribed before the resets, so in every frame both containers have moved when a reset places one.
        Observable.EveryUpdate(GetCancellationTokenOnDestroy())
            .Where(this, static (_, view) => view.IsProcessingInGame)
            .Subscribe(_ => Rise(animSpeed * Time.deltaTime))
            .AddTo(this);
        ResetContainerBind();
        SetupViewOnInit();
    }

    private void ResetContainerBind()
    {
        BindReset(Container1, () => ResetContainer1(bgSprites.RandomPick()));
        BindReset(Container2, () => ResetContainer2(bgSprites.RandomPick()));
    }

    private void BindReset(RectTransform container, Action reset) =>
        Observable.EveryUpdate(container.GetCancellationTokenOnDestroy())
            .Where(this, (_, view) => view.IsProcessingInGame && container.anchorMin.Y >= 1)
            .Subscribe(_ => reset())
            .AddTo(container);

    private void Rise(float screens)
    {
        var shift = new Vector2(0, screens);
        foreach (var container in (ReadOnlySpan<RectTransform>)[Container1, Container2])
        {
            container.anchorMin += shift;
            container.anchorMax += shift;
        }
    }

    private void Reset(RectTransform container, RectTransform other, int imageIndex, Sprite? bg, string missing)
    {
        var join = other.anchorMin.Y;
        container.anchorMin = new Vector2(0, join - 1);
        container.anchorMax = new Vector2(1, join);
        ResetCount++;
        if (bg == null)
        {
            Log.Error(missing);
            return;
        }
        if (imageIndex < bgImage.Length && bgImage[imageIndex] != null)
        {
            bgImage[imageIndex].sprite = bg;
        }
    }
}
