using Engine.Objects;
using Engine.Tasks;
using Engine.UI;
using R3;
using Velto.View;

#pragma warning disable IDE1006 // Scene-data field names as the "Common" scene's builder sets them.

namespace Velto.Presenter;

/// <summary>
/// The resident shell beside the Home, Cook, Book, Shop and Result screens: the header with the coin,
/// the stamina hearts, the countdown to the next recovery and the rewarded-video button; the footer
/// with its five tabs. Screens reach it in "Common" to show, hide, focus or lock parts of it.
/// </summary>
public sealed partial class CommonPresenter : BasePresenter
{
    /// <summary>The canvas under which the stage-select window is created (scene data).</summary>
    public Transform? canvasTr;

    /// <summary>The footer's group; the kitchen and book screens write it directly to lock the footer (scene data).</summary>
    public CanvasGroup? footerCanvasGroup;

    /// <summary>The header's group (scene data).</summary>
    public CanvasGroup? headerCanvasGroup;

    /// <summary>The footer (scene data).</summary>
    public FooterView? _footerView;

    /// <summary>The header (scene data).</summary>
    public HeaderView? _headerView;

    private FooterView Footer => _footerView != null
        ? _footerView!
        : throw new InvalidOperationException("The \"Common\" scene sets the shell's footer view (CommonPresenter._footerView).");

    private HeaderView Header => _headerView != null
        ? _headerView!
        : throw new InvalidOperationException("The \"Common\" scene sets the shell's header view (CommonPresenter._headerView).");

    /// <summary>Shows the footer and lets it take touches, or hides it and lets touches through.</summary>
    public void SetShowFooterFlag(bool isShow) => SetShown(footerCanvasGroup, isShow);

    /// <summary>Shows the header and lets it take touches, or hides it and lets touches through.</summary>
    public void SetShowHeaderFlag(bool isShow) => SetShown(headerCanvasGroup, isShow);

    /// <summary>Makes the footer's tabs usable or not, leaving it shown as it is.</summary>
    public void SetActiveFooter(bool active)
    {
        if (footerCanvasGroup != null)
        {
            footerCanvasGroup!.interactable = active;
        }
    }

    /// <summary>Selects <paramref name="iconState"/> in the footer and keeps it as the tab to come back to when the stage select closes.</summary>
    public void SetFooterFocusIcon(FooterView.IconState iconState)
    {
        _preIconState = iconState;
        Footer.SelectIcon(iconState);
    }

    /// <summary>Counts the header's coin up to <paramref name="score"/>.</summary>
    public void SetScoreWithAnimation(int score) => Header.SetCoinAnimated(score);

    /// <summary>Clears the busy flag and has the header follow the player's coin and stamina from now on.</summary>
    public override void BeforeBindAction()
    {
        _isBusy = false;
        var header = Header;
        var userData = UserDataPresenter.Instance!;
        userData.Coin.Subscribe(header.SetCoinAnimated).AddTo(this);
        userData.Stamina.Subscribe(header.SetStamina).AddTo(this);
    }

    /// <summary>Binds the footer's tabs, then the header's stamina button.</summary>
    public override void Bind()
    {
        FooterBind();
        HeaderBind();
    }

    /// <summary>Asks for the stamina, which arms the countdown; the shell does not wait for it.</summary>
    public override void AfterBindAction() => FetchStamina().Forget();

    private static void SetShown(CanvasGroup? group, bool isShow)
    {
        if (group == null)
        {
            return;
        }
        group!.alpha = isShow ? 1f : 0f;
        group.interactable = isShow;
        group.blocksRaycasts = isShow;
    }
}
