using System.Numerics;
using Config;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using R3;
using Velto.Model;
using Velto.Model.Food;
using Velto.View.Food;

#pragma warning disable IDE1006 // Scene-data field names as the tree template sets them.

namespace Velto.Presenter.Food;

/// <summary>The food of a sky tree: the character's pick-up takes it once, and the tree goes with it.</summary>
public sealed class BaseTreeItemPresenter : BaseItemPresenter
{
    /// <summary>The tree (template data).</summary>
    public BaseTreeItemView? view;

    private BaseTreeItemModel? _model;

    /// <summary>The tree's food, once set up.</summary>
    public BaseTreeItemModel? Model => _model;

    private BaseTreeItemView View => view ?? throw new InvalidOperationException("The tree's template sets the tree view of its food.");

    /// <summary>
    /// Shows <paramref name="treeIcon"/> with <paramref name="foodModel"/> hanging within <paramref name="foodRange"/>
    /// (x from X to Y, y from Z to W, around the tree); the tree goes when its food is taken.
    /// </summary>
    public void Setup(Sprite? treeIcon, FoodModel foodModel, Vector4 foodRange)
    {
        ArgumentNullException.ThrowIfNull(foodModel);
        View.SetupView(treeIcon, foodModel.FoodIcon, foodRange);
        _model = new BaseTreeItemModel(foodModel);
        _model.HasAcquired.Where(static taken => taken).Subscribe(_ => View.Destroy()).AddTo(this);
    }

    /// <inheritdoc />
    public override void OnContactEnterAction(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (_model is null || _model.HasAcquired.CurrentValue || other.gameObject.tag != TagNames.PlayerGetFood)
        {
            return;
        }
        Take(_model);
    }

    /// <inheritdoc />
    public override void AcquiredFood()
    {
        if (_model is not null)
        {
            Take(_model);
        }
    }

    private void Take(BaseTreeItemModel model)
    {
        IGetFood?.GetFood(model.FoodModel);
        model.SetAcquiredFlag(true);
    }
}
