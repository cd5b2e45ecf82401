using Common;
using Common.Scene;
using Config;
using Engine.Injection;
using Engine.Objects;
using Engine.Resources;
using Engine.Tasks;
using R3;
using Velto.Model;
using Velto.Model.Master;
using Velto.Scene;
using Velto.View;
using static Velto.Presenter.MasterDataPresenter;

#pragma warning disable IDE1006 // Scene-data field names as the owned items' builder sets them.

namespace Velto.Presenter;

/// <summary>
/// The owned items: the backgrounds and music the player owns, then the two built-in ones, as a list;
/// the tapped one large in the detail cell, whose tap previews it (music plays, a background opens in a
/// pop-up); Save puts it into the home room and goes home, Home goes home without saving.
/// </summary>
public sealed class OwnedItemPresenter : BasePresenter
{
    /// <summary>The list cell's template (scene data).</summary>
    public Template? ownedItemCellPresenterTemplate;

    public OwnedItemButtonView? _buttonView;
    public OwnedItemListView? _ownedItemListView;
    public ItemDetailView? _itemDetailView;
    public ItemBgPopupView? _itemBgPopupView;

    [Inject]
    private OwnedItemListModel _ownedItemListModel = null!;

    [Inject]
    private HomeAssetsModel _homeAssetsModel = null!;

    private readonly List<OwnedItemCellPresenter> _cells = [];
    private ShopInfo? _currentShowedItem;

    /// <summary>The list's cells in order.</summary>
    public IReadOnlyList<OwnedItemCellPresenter> Cells => _cells;

    /// <summary>The good in the detail cell, or none before a cell is tapped.</summary>
    public ShopInfo? CurrentShowedItem => _currentShowedItem;

    /// <summary>The stored room, read as the screen opened.</summary>
    public override void BeforeBindAction()
    {
        base.BeforeBindAction();
        if (PersistentDataStorageUtility.TryRead<HomeAssetsModel>(out var stored))
        {
            _homeAssetsModel.SetModel(stored);
        }
        AnalyticsPresenter.Instance!.VisitScene(SceneNames.OwnedItem, new AnalyticsCustomParam().CustomParams);
    }

    public override void Bind()
    {
        base.Bind();
        var buttons = Required(_buttonView, nameof(_buttonView));
        var detail = Required(Required(_itemDetailView, nameof(_itemDetailView)).IconShopItemPresenter, "_itemDetailView.iconShopItemPresenter");
        var popup = Required(_itemBgPopupView, nameof(_itemBgPopupView));
        buttons.GoToHomeButtonObservable.Subscribe(_ => SceneChanger.Instance!.ChangeScene<HomeScene>().Forget()).AddTo(this);
        buttons.SaveButtonObservable.Subscribe(_ => Save().Forget()).AddTo(this);
        _ownedItemListModel.BehaviorObservable.Where(m => m is not null).Subscribe(m => BuildList(m!, detail)).AddTo(this);
        detail.OnClickIcon += Preview;
        popup.CloseTouchObservable.Subscribe(_ => popup.Close()).AddTo(this);
        // A player who has bought nothing yet has no owned-goods record: the list still holds the two built-in goods.
        UserDataPresenter.Instance!.OwnedShopItemsObservable
            .Subscribe(owned => _ownedItemListModel.LoadDataByIds(owned is null ? UserDataPresenter.Instance.GetOwnedShopItemIds() : owned.Ids))
            .AddTo(this);
    }

    /// <summary>
    /// Puts the good shown into the room (its background or its music; the rest of the room stays),
    /// stores the room and goes home. Nothing happens before a cell is tapped.
    /// </summary>
    public async Task Save()
    {
        if (_currentShowedItem is not { } item)
        {
            return;
        }
        switch (item.ItemType)
        {
            case ItemType.Bgm:
                _homeAssetsModel.BgmInfo = item;
                break;
            case ItemType.BackgroundImage:
                _homeAssetsModel.BgInfo = item;
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(item), item.ItemType, "Only a background or music goes into the room.");
        }
        PersistentDataStorageUtility.Save(_homeAssetsModel);
        await SceneChanger.Instance!.ChangeScene<HomeScene>();
    }

    protected override void OnDestroy()
    {
        if (_itemDetailView == null)
        {
            return;
        }
        var detail = _itemDetailView.IconShopItemPresenter;
        if (detail != null)
        {
            detail.OnClickIcon -= Preview;
        }
    }

    private void BuildList(OwnedItemListModel model, IconShopItemPresenter detail)
    {
        var container = Required(Required(_ownedItemListView, nameof(_ownedItemListView)).ListContainer, "_ownedItemListView.listContainer");
        var template = ownedItemCellPresenterTemplate ?? throw new InvalidOperationException("The owned items' scene sets the cell template (OwnedItemPresenter.ownedItemCellPresenterTemplate).");
        foreach (var old in _cells)
        {
            Destroy(old.gameObject);
        }
        _cells.Clear();
        foreach (var info in model.OwnedItemList)
        {
            var cell = Required(Instantiate(template, container).GetComponent<OwnedItemCellPresenter>(), "a cell template holding an " + nameof(OwnedItemCellPresenter));
            cell.SetupCell(info, info.IconSprite);
            cell.CellClickObservable.Subscribe(tapped =>
            {
                detail.SetupOwnedItem(tapped.Id);
                _currentShowedItem = tapped;
            }).AddTo(cell);
            _cells.Add(cell);
        }
    }

    private void Preview(ShopInfo? info)
    {
        if (info is null)
        {
            return;
        }
        switch (info.ItemType)
        {
            case ItemType.Bgm:
                var audio = AudioPresenter.Instance;
                if (audio != null)
                {
                    audio.PlayBgm(info.Bgm, true);
                }
                break;
            case ItemType.BackgroundImage:
                _itemBgPopupView!.ShowImage(info.Bg);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(info), info.ItemType, "Only a background or music is previewed.");
        }
    }

    private static T Required<T>(T? part, string field)
        where T : EngineObject =>
        part != null ? part : throw new InvalidOperationException($"The owned items' scene sets {field} on the {nameof(OwnedItemPresenter)}.");
}
