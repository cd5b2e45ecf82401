using Common.UI;
using Engine.Objects;
using Engine.Rendering;
using Engine.UI;
using R3;
using static Velto.Presenter.MasterDataPresenter;

#pragma warning disable IDE1006, CA1051 // Scene-data field names as the book scene's builder sets them.

namespace Velto.View;

/// <summary>The zoomed dish or character: it unfolds over the book and folds away at the next touch.</summary>
public sealed class BookDishDetailView : Behaviour
{
    /// <summary>The zoom's root; its height scale opens (1) and closes (0) it (scene data).</summary>
    public RectTransform? detailViewRootTr;

    /// <summary>The zoomed picture (scene data).</summary>
    public Image? dishIcon;

    /// <summary>The frame of its rarity (scene data).</summary>
    public Image? rarityFrame;

    /// <summary>The frames by rarity, 0 to 3 (scene data).</summary>
    public Sprite?[] rarityFrameSprites = [];

    /// <summary>Seconds of the unfolding and of the folding (scene data).</summary>
    public float scaleAnimDuration = 0.3f;

    private FoldingPanel? _fold;

    public bool IsOpened => Fold.IsOpen;

    /// <summary>Once per frame in which the zoom is open and the first finger has just gone down.</summary>
    public Observable<Unit> CloseEventObservable => Fold.CloseTouches;

    private FoldingPanel Fold => _fold ??= new FoldingPanel(this);

    /// <summary>Unfolds with <paramref name="icon"/> in the frame of <paramref name="rarity"/>; a rarity without a frame shows none.</summary>
    public void Show(Sprite? icon, int rarity)
    {
        var frame = rarity >= (int)Rarity.Normal && rarity < rarityFrameSprites.Length ? rarityFrameSprites[rarity] : null;
        rarityFrame.ShowSprite(frame);
        dishIcon.ShowSprite(icon);
        Fold.Open(detailViewRootTr, scaleAnimDuration);
    }

    public void Close() => Fold.Close(detailViewRootTr, scaleAnimDuration);
}
