using System.Numerics;
using Common.UI;
using Engine.Objects;
using Engine.UI;
using R3;

#pragma warning disable IDE1006 // Scene-data field names as the "Common" scene's builder sets them.

namespace Velto.View;

/// <summary>
/// The footer of the resident shell: five tabs, each with a plain icon and a selected icon (the icon with
/// the chef). The selected tab stands at full size, the others a little smaller.
/// </summary>
public sealed class FooterView : Behaviour
{
    /// <summary>The Cook tab (scene data).</summary>
    public CommonButton? m_CookButton;

    /// <summary>The Book tab (scene data).</summary>
    public CommonButton? m_BookButton;

    /// <summary>The Play tab (scene data).</summary>
    public CommonButton? m_PlayButton;

    /// <summary>The Home tab (scene data).</summary>
    public CommonButton? m_HomeButton;

    /// <summary>The Shop tab (scene data).</summary>
    public CommonButton? shopButton;

    /// <summary>The plain tab icons (scene data).</summary>
    public Image? cookIcon, bookIcon, playIcon, homeIcon, shopIcon;

    /// <summary>The selected-tab icons (scene data).</summary>
    public Image? cookIconWithChara, bookIconWithChara, playIconWithChara, homeIconWithChara, shopIconWithChara;

    private IconState _currentState = IconState.Home;
    private Vector3 _notSelectedScale = new(0.9f, 0.9f, 0.9f);

    /// <summary>The five tabs.</summary>
    public enum IconState
    {
        /// <summary>The kitchen.</summary>
        Cook = 0,

        /// <summary>The dish book.</summary>
        Book = 1,

        /// <summary>The stage select.</summary>
        Play = 2,

        /// <summary>The home room.</summary>
        Home = 3,

        /// <summary>The shop.</summary>
        Shop = 4,
    }

    /// <summary>The tab shown as selected.</summary>
    public IconState CurrentState => _currentState;

    /// <summary>The scale of a tab that is not selected.</summary>
    public Vector3 NotSelectedScale => _notSelectedScale;

    /// <summary>One value per click on the Cook tab.</summary>
    public Observable<Unit> CookButtonObservable => ClicksOf(m_CookButton);

    /// <summary>One value per click on the Book tab.</summary>
    public Observable<Unit> BookButtonObservable => ClicksOf(m_BookButton);

    /// <summary>One value per click on the Play tab.</summary>
    public Observable<Unit> PlayButtonObservable => ClicksOf(m_PlayButton);

    /// <summary>One value per click on the Home tab.</summary>
    public Observable<Unit> HomeButtonObservable => ClicksOf(m_HomeButton);

    /// <summary>One value per click on the Shop tab.</summary>
    public Observable<Unit> ShopButtonObservable => ClicksOf(shopButton);

    /// <summary>
    /// Shows <paramref name="iconState"/> as the selected tab: the tab selected until now gets its plain
    /// icon at the smaller scale, the new one its selected icon at full size. Selecting the selected tab
    /// changes nothing.
    /// </summary>
    public void SelectIcon(IconState iconState)
    {
        if (iconState == _currentState)
        {
            return;
        }
        ShowTab(_currentState, selected: false);
        ShowTab(iconState, selected: true);
        _currentState = iconState;
    }

    /// <summary>Draws every tab as <see cref="CurrentState"/> says, before the first frame.</summary>
    protected override void Awake()
    {
        foreach (var state in Enum.GetValues<IconState>())
        {
            ShowTab(state, state == _currentState);
        }
    }

    private void ShowTab(IconState state, bool selected)
    {
        var (button, plain, withChara) = TabOf(state);
        if (button != null)
        {
            button!.transform.localScale = selected ? Vector3.One : _notSelectedScale;
        }
        SetShown(plain, !selected);
        SetShown(withChara, selected);
    }

    private (CommonButton? Button, Image? Plain, Image? WithChara) TabOf(IconState state) => state switch
    {
        IconState.Cook => (m_CookButton, cookIcon, cookIconWithChara),
        IconState.Book => (m_BookButton, bookIcon, bookIconWithChara),
        IconState.Play => (m_PlayButton, playIcon, playIconWithChara),
        IconState.Home => (m_HomeButton, homeIcon, homeIconWithChara),
        IconState.Shop => (shopButton, shopIcon, shopIconWithChara),
        _ => throw new ArgumentOutOfRangeException(nameof(state), state, "Unknown tab."),
    };

    private static void SetShown(Image? icon, bool shown)
    {
        if (icon != null)
        {
            icon!.gameObject.SetActive(shown);
        }
    }

    private static Observable<Unit> ClicksOf(CommonButton? button) =>
        button == null ? Observable.Empty<Unit>() : button!.OnClickAsObservable();
}
