using Common.UI;
using Engine.Objects;
using Engine.Rendering;
using Engine.UI;
using R3;
using Velto.Presenter;

#pragma warning disable IDE1006, CA1051 // Scene-data field names as the owned items' builder sets them.

namespace Velto.View;

/// <summary>The owned items' two buttons: home without saving, and save.</summary>
public sealed class OwnedItemButtonView : Behaviour
{
    public CommonButton? goToHomeButton;
    public CommonButton? saveButton;

    public Observable<Unit> GoToHomeButtonObservable => ClicksOf(goToHomeButton);

    public Observable<Unit> SaveButtonObservable => ClicksOf(saveButton);

    internal static Observable<Unit> ClicksOf(CommonButton? button) =>
        button == null ? Observable.Never<Unit>() : button.OnClickAsObservable();
}

/// <summary>One list cell: a card with the good's icon, one button.</summary>
public sealed class OwnedItemCellView : Behaviour
{
    public CommonButton? cellButton;
    public Image? itemIcon;

    public Observable<Unit> CellButtonObservable => OwnedItemButtonView.ClicksOf(cellButton);

    public void SetItemIcon(Sprite? icon) => itemIcon.ShowSprite(icon);
}

/// <summary>The list's grid.</summary>
public sealed class OwnedItemListView : Behaviour
{
    public Transform? listContainer;

    public Transform? ListContainer => listContainer;
}

/// <summary>The large detail cell of the good last tapped.</summary>
public sealed class ItemDetailView : Behaviour
{
    public IconShopItemPresenter? iconShopItemPresenter;

    public IconShopItemPresenter? IconShopItemPresenter => iconShopItemPresenter;
}
