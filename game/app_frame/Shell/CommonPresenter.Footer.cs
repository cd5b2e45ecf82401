using Common.Scene;
using Engine.Logging;
using Engine.Objects;
using Engine.Tasks;
using R3;
using Velto.Scene;
using Velto.View;

namespace Velto.Presenter;

public sealed partial class CommonPresenter
{
    /// <summary>The shopkeeper's first line when the shop is entered from its tab.</summary>
    public const string ShopWelcomeLine = "いらっしゃい。いろんな商品がそろってるよ！";

    private bool _isBusy;
    private FooterView.IconState _preIconState = FooterView.IconState.Home;

    /// <summary>True while a tab's screen change runs; tabs are ignored meanwhile.</summary>
    public bool IsBusy => _isBusy;

    private void FooterBind()
    {
        var footer = Footer;
        BindTab<CookScene>(footer.CookButtonObservable, FooterView.IconState.Cook);
        BindTab<BookScene>(footer.BookButtonObservable, FooterView.IconState.Book);
        BindTab<HomeScene>(footer.HomeButtonObservable, FooterView.IconState.Home);
        BindTab<ShopScene>(footer.ShopButtonObservable, FooterView.IconState.Shop);
        BindPlayTab(footer);
    }

    private void BindTab<TScene>(Observable<Unit> clicks, FooterView.IconState tab)
        where TScene : BaseScene, new() =>
        clicks.Where(_ => !_isBusy).Subscribe(_ => ChangeTab<TScene>(tab).Forget()).AddTo(this);

    /// <summary>
    /// Selects <paramref name="tab"/> and changes to its screen. The busy flag is cleared however the change
    /// ends, so a failed change leaves the footer usable.
    /// </summary>
    private async Task ChangeTab<TScene>(FooterView.IconState tab)
        where TScene : BaseScene, new()
    {
        _isBusy = true;
        try
        {
            SetFooterFocusIcon(tab);
            CloseStageSelectWindow();
            if (tab == FooterView.IconState.Shop)
            {
                SceneChanger.Instance!.ClearSceneParameter();
                SceneChanger.Instance.AddSceneParameter(new ShopSceneParameter(ShopWelcomeLine));
            }
            await SceneChanger.Instance!.ChangeScene<TScene>();
        }
        catch (Exception e)
        {
            // The change has already put the screens right and logged its cause; the tab stays usable.
            Log.Warning("The footer's change to " + typeof(TScene).Name + " failed: " + e.Message);
        }
        finally
        {
            _isBusy = false;
        }
    }
}
