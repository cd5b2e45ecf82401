using Common.UI;
using Engine.UI;
using R3;
using Velto.Model.Master;
using Velto.Presenter;
using Velto.View.Window;
using Size = Velto.View.IconWithRarityFrameView.Size;

#pragma warning disable IDE1006, CA1051 // Template field names as the dish window's template sets them.

namespace Velto.View;

/// <summary>
/// The dish window's two pages: the dish with its description and the character that comes with it
/// with its own, each big icon opening the zoom and each page with a button that places the character
/// in the home room; a short notice line tells why a placement was refused.
/// </summary>
public sealed class DishBookWindowView : BaseWindowView
{
    public DishIconWithRarityFramePresenter? dishIconWithRarityFramePresenter;
    public CharaIconWithRarityFramePresenter? charaIconWithRarityFramePresenter;
    public Text? descriptionText;
    public Text? charaDescriptionText;

    /// <summary>The dish icon's zoom button (template data).</summary>
    public CommonButton? iconButton;

    /// <summary>Places the character, on the dish page (template data).</summary>
    public CommonButton? setHomeButton;

    /// <summary>Places the character, on the character page (template data).</summary>
    public CommonButton? setHomeButtonFromChara;

    /// <summary>The character icon's zoom button (template data).</summary>
    public CommonButton? charaIconButton;

    /// <summary>The notice under the pages (template data).</summary>
    public Text? noticeText;

    public Observable<Unit> IconButtonObservable => ClicksOf(iconButton);

    public Observable<Unit> SetHomeButtonObservable => ClicksOf(setHomeButton);

    public Observable<Unit> SetHomeButtonFromCharaObservable => ClicksOf(setHomeButtonFromChara);

    public Observable<Unit> CharaIconButtonObservable => ClicksOf(charaIconButton);

    /// <summary>
    /// Both pages of <paramref name="dishId"/> and <paramref name="charaId"/>. A character the table lacks
    /// leaves its page empty with both set-home buttons off, so the window still opens on the dish.
    /// </summary>
    public void SetView(string dishId, string charaId)
    {
        if (dishIconWithRarityFramePresenter == null || charaIconWithRarityFramePresenter == null)
        {
            throw new InvalidOperationException("The dish window's template sets both big icons (dishIconWithRarityFramePresenter, charaIconWithRarityFramePresenter).");
        }
        dishIconWithRarityFramePresenter.Setup(dishId, Size.BookWindow);
        var masters = MasterDataPresenter.Instance!;
        SetText(descriptionText, masters.Dishes?.SearchDishById(dishId)?.Description);
        var chara = FindChara(charaId);
        if (chara is null)
        {
            charaIconWithRarityFramePresenter.ShowNoContent(Size.BookWindow);
            SetText(charaDescriptionText, string.Empty);
        }
        else
        {
            charaIconWithRarityFramePresenter.Setup(charaId, Size.BookWindow);
            SetText(charaDescriptionText, chara.Description);
        }
        SetInteractable(setHomeButtonFromChara, chara is not null);
        SetInteractable(charaIconButton, chara is not null);
        ShowNotice(string.Empty);
    }

    /// <summary>The dish page's button takes taps exactly while the character is not placed yet.</summary>
    public void SetHomeButtonActive(bool isAlreadySet) => SetInteractable(setHomeButton, !isAlreadySet);

    /// <summary>Shows <paramref name="notice"/> under the pages; an empty one clears the line.</summary>
    public void ShowNotice(string notice) => SetText(noticeText, notice);

    /// <summary>The character row of <paramref name="charaId"/>, or none.</summary>
    public static Chara? FindChara(string charaId)
    {
        var masters = MasterDataPresenter.Instance;
        var charas = masters == null ? null : masters.Charas;
        return charas?.Charas.Find(c => string.Equals(c.Id, charaId, StringComparison.Ordinal));
    }

    private static void SetText(Text? text, string? value)
    {
        if (text != null)
        {
            text.text = value ?? string.Empty;
        }
    }

    private static void SetInteractable(CommonButton? button, bool interactable)
    {
        if (button != null)
        {
            button.interactable = interactable;
        }
    }
}
