using Common.Scene;
using Config;
using Engine.Injection;
using Engine.Objects;
using R3;
using Velto.Model;
using Velto.Model.Api;
using Velto.Model.Master;
using Velto.Presenter.Window;
using Velto.View;

#pragma warning disable IDE1006 // Scene-data field names as the shop scene's builder sets them.

namespace Velto.Presenter;

/// <summary>
/// The shop: the goods three a page with the page dots and buttons, owned goods sold out, the
/// shopkeeper's lines (the opening line, a good's description on a tap of its icon, the scolding when a
/// purchase is refused) and the purchase itself through the backend.
/// </summary>
public sealed partial class ShopPresenter : BasePresenter
{
    /// <summary>The opening line when the shop is entered without one.</summary>
    public const string DefaultSerif = "いらっしゃい。いろんな商品がそろっているよ！";

    /// <summary>The scolding when the good is already the player's.</summary>
    public const string AlreadyOwnedSerif = "そのアイテムはすでに購入済みのようじゃよ。よ〜くアイテム一覧を探してみるんじゃな。";

    /// <summary>The scolding when the coins do not reach the price.</summary>
    public const string NotEnoughCoinSerif = "こら、ポイントが足りんじゃろ。調達に行ってポイントを稼いでこんか。";

    /// <summary>The parent of the error windows (scene data).</summary>
    public Transform? windowRoot;

    /// <summary>The shopkeeper (scene data).</summary>
    public ShopVeltoView? _shopVeltoView;

    /// <summary>The showcase (scene data).</summary>
    public ShopItemView? _itemView;

    [Inject]
    private ShopVeltoSerifModel _veltoSerifModel = null!;

    [Inject]
    private ShopItemModel _itemModel = null!;

    /// <summary>The screen's goods and page.</summary>
    public ShopItemModel ItemModel => _itemModel;

    private ShopVeltoView VeltoView => _shopVeltoView != null
        ? _shopVeltoView
        : throw new InvalidOperationException("The shop scene sets the shopkeeper's view (ShopPresenter._shopVeltoView).");

    private ShopItemView ItemView => _itemView != null
        ? _itemView
        : throw new InvalidOperationException("The shop scene sets the showcase's view (ShopPresenter._itemView).");

    /// <summary>The music, every good of the shop master, one dot per page and the screen visit.</summary>
    public override void BeforeBindAction()
    {
        base.BeforeBindAction();
        VeltoView.PlayBgm();
        var shop = MasterDataPresenter.Instance!.ShopInfos;
        _itemModel.SetShopMaster(shop is null ? [] : shop.ShopInfos);
        ItemView.SetupPageIndicatorView(_itemModel.NumOfPages);
        AnalyticsPresenter.Instance!.VisitScene(SceneNames.Shop, new AnalyticsCustomParam().CustomParams);
    }

    /// <summary>The shopkeeper's lines, the cells' taps, the page shown and the page buttons.</summary>
    public override void Bind()
    {
        base.Bind();
        var veltoView = VeltoView;
        var itemView = ItemView;
        _veltoSerifModel.Serif.Subscribe(veltoView.ShowSerif).AddTo(this);
        foreach (var cell in itemView.IconShopItemPresenters)
        {
            cell.OnClickIcon += OnClickIcon;
            cell.OnClickBuyButton += OnClickBuyButton;
        }
        _itemModel.PageIdx.Subscribe(page =>
        {
            UpdateCurrentPage();
            itemView.SetPage(page);
        }).AddTo(this);
        BindPageButton(itemView.NextPageButton, _itemModel.CanNextPageCommand, _itemModel.NextPage);
        BindPageButton(itemView.BackPageButton, _itemModel.CanBackPageCommand, _itemModel.BackPage);
    }

    /// <summary>The opening line: the one the shop was entered with, else the shop's own.</summary>
    public override void AfterBindAction()
    {
        base.AfterBindAction();
        var parameter = SceneChanger.Instance!.GetSceneParameter<ShopSceneParameter>();
        _veltoSerifModel.SetSerifData(parameter is null ? DefaultSerif : parameter.Serif);
    }

    /// <summary>Fills the three cells from the page shown: each good sold out or not, empty places past the last.</summary>
    public void UpdateCurrentPage()
    {
        var cells = ItemView.IconShopItemPresenters;
        var userData = UserDataPresenter.Instance!;
        for (var i = 0; i < cells.Count; i++)
        {
            var info = _itemModel.GetShopInfo(i);
            if (info is null)
            {
                cells[i].SetupNoItemShowcase();
            }
            else
            {
                cells[i].SetupShowcase(info.Id, userData.AlreadyHaveShopItem(info.Id));
            }
        }
    }

    /// <summary>
    /// Whether <paramref name="item"/> may be bought: a good that is not the player's yet, for coins at
    /// least its price. A refusal is the shopkeeper's scolding, and nothing is asked of the backend.
    /// </summary>
    public bool ValidateBuyItem(ShopInfo? item)
    {
        if (item is null)
        {
            return false;
        }
        var userData = UserDataPresenter.Instance!;
        if (userData.AlreadyHaveShopItem(item.Id))
        {
            _veltoSerifModel.SetSerifData(AlreadyOwnedSerif);
            return false;
        }
        if (userData.Coin.CurrentValue >= item.Price)
        {
            return true;
        }
        _veltoSerifModel.SetSerifData(NotEnoughCoinSerif);
        return false;
    }

    protected override void OnDestroy()
    {
        if (_itemView == null)
        {
            return;
        }
        foreach (var cell in _itemView.IconShopItemPresenters)
        {
            if (cell != null)
            {
                cell.OnClickIcon -= OnClickIcon;
                cell.OnClickBuyButton -= OnClickBuyButton;
            }
        }
    }

    private void OnClickIcon(ShopInfo? info)
    {
        if (info is not null)
        {
            _veltoSerifModel.SetSerifData(info.Description);
        }
    }

    private void OnClickBuyButton(ShopInfo? info)
    {
        if (!IsBuying && ValidateBuyItem(info))
        {
            _shopBuyRequest.ItemId = info!.Id;
            BuyItem();
        }
    }

    // The button takes taps while the move is allowed; a tap moves one page.
    private void BindPageButton(global::Common.UI.CommonButton? button, ReadOnlyReactiveProperty<bool> canMove, Action move)
    {
        if (button == null)
        {
            return;
        }
        canMove.Subscribe(can => button.interactable = can).AddTo(this);
        button.OnClickAsObservable().Where(_ => canMove.CurrentValue).Subscribe(_ => move()).AddTo(this);
    }
}
