using Common.UI;
using Engine.Objects;
using Engine.Rendering;
using Engine.UI;
using R3;

#pragma warning disable IDE1006, CA1051 // Scene-data field names as the owned items' builder sets them.

namespace Velto.View;

/// <summary>A background shown large in a pop-up that unfolds and folds away at the next touch.</summary>
public sealed class ItemBgPopupView : Behaviour
{
    /// <summary>The pop-up; its height scale opens (1) and closes (0) it (scene data).</summary>
    public RectTransform? canvasTr;

    /// <summary>The background (scene data).</summary>
    public Image? detailImage;

    /// <summary>Seconds of the unfolding and of the folding (scene data).</summary>
    public float showDuration = 0.3f;

    private FoldingPanel? _fold;

    public bool IsShowing => Fold.IsOpen;

    /// <summary>Once per frame in which the pop-up shows and the first finger has just gone down.</summary>
    public Observable<Unit> CloseTouchObservable => Fold.CloseTouches;

    private FoldingPanel Fold => _fold ??= new FoldingPanel(this);

    public void ShowImage(Sprite? image)
    {
        detailImage.ShowSprite(image);
        Fold.Open(canvasTr, showDuration);
    }

    public void Close() => Fold.Close(canvasTr, showDuration);
}
