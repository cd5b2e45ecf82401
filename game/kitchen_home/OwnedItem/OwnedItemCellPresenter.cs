/*
 * Ties one cell's view to the good it stands for and turns button clicks into a stream of goods.
 * OwnedItemPresenter instantiates the cell, calls SetupCell and subscribes to CellClickObservable;
 * Bind connects the button, and each click passes on whatever good the model holds at that moment.
 */
using Engine.Objects;
using Engine.Rendering;
using R3;
using Velto.Model;
using Velto.Model.Master;
using Velto.View;

#pragma warning disable IDE1006, CA1051 // Template field names as the cell's template sets them.

namespace Velto.Presenter;

/// <summary>One owned good in the list: its icon; a tap reports the good.</summary>
public sealed class OwnedItemCellPresenter : BasePresenter
{
    /// <summary>The cell's view (template data).</summary>
    public OwnedItemCellView? ownedItemCellView;

    private readonly OwnedItemCellModel _ownedItemCellModel = new();
    private readonly Subject<ShopInfo> _cellClickSubject = new();

    /// <summary>The good of each tap.</summary>
    public Observable<ShopInfo> CellClickObservable => _cellClickSubject;

    public ShopInfo? ItemInfo => _ownedItemCellModel.ItemInfo;

    public void SetupCell(ShopInfo shopInfo, Sprite? icon)
    {
        _ownedItemCellModel.SetModel(new OwnedItemCellModel { ItemInfo = shopInfo });
        View.SetItemIcon(icon);
    }

    public override void Bind() =>
        View.CellButtonObservable.Subscribe(_ =>
        {
            // A click on a cell that has not been given a good is dropped, so subscribers receive
            // no null.
            if (_ownedItemCellModel.ItemInfo is { } info)
            {
                _cellClickSubject.OnNext(info);
            }
        }).AddTo(this);

    protected override void OnDestroy() => _cellClickSubject.Dispose();

    /// <summary>
    /// Checked at each use, so a cell without a view fails with its object's name instead of a bare
    /// null reference.
    /// </summary>
    private OwnedItemCellView View => ownedItemCellView != null
        ? ownedItemCellView
        : throw new InvalidOperationException($"The owned item cell '{gameObject.name}' has no view: its template sets {nameof(ownedItemCellView)}.");
}
