using Common.UI;
using Engine.Objects;
using Engine.Rendering;
using Engine.UI;
using R3;

#pragma warning disable IDE1006 // Template-data field names as the stage select's template sets them.

namespace Velto.View.Window.Content;

/// <summary>A stage's icon in the stage select: a button showing the stage's picture.</summary>
public sealed class SelectStageView : Behaviour
{
    /// <summary>The icon's button; its image shows the stage (template data).</summary>
    public CommonButton? stageIconBtn;

    /// <summary>One value per click on the icon.</summary>
    public Observable<Unit> StageIconBtnObservable =>
        stageIconBtn == null ? Observable.Empty<Unit>() : stageIconBtn!.OnClickAsObservable();

    /// <summary>Shows <paramref name="sprite"/> on the icon's button.</summary>
    public void SetView(Sprite? sprite)
    {
        if (stageIconBtn == null)
        {
            return;
        }
        var image = stageIconBtn!.gameObject.GetComponent<Image>();
        if (image != null)
        {
            image!.sprite = sprite;
        }
    }
}
