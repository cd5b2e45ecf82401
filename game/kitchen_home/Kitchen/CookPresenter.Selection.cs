/*
 * Links taps on food icons to the two models, and the models back to the screen. A tap changes the
 * counts in CookModel and the slots in SelectedFoodModel; both publish, and the subscriptions made
 * in BindFoods and BindSlots redraw the icons, the slots and the hint board, so the click handlers
 * touch no view themselves. The own-food icons are kept in _foodIconPresenters by food id, where
 * the count refresh finds them.
 */
using Engine.Objects;
using Engine.Resources;
using R3;
using Velto.Model;
using Velto.SceneData;
using Velto.View;
using Size = Velto.View.IconWithRarityFrameView.Size;

namespace Velto.Presenter;

// Choosing foods: an own food goes into the next slot and counts one fewer; a slot gives its food back.
// While a cooking runs the slots are frozen, so what is bought is what the animation shows.
public sealed partial class CookPresenter
{
    private void BindFoods()
    {
        _cookModel.BehaviorObservable
            .Where(model => model is not null)
            .Subscribe(model => CreateFoodIcons(model!))
            .AddTo(this);
        _cookModel.CountChangedObservable
            .Subscribe(model =>
            {
                foreach (var food in model.OwnFoods.Foods)
                {
                    if (_foodIconPresenters.TryGetValue(food.Id, out var icon))
                    {
                        icon.Setup(food.Id, food.Count, Size.S);
                    }
                }
            })
            .AddTo(this);
    }

    private void BindSlots()
    {
        // The subject starts with null, so slots and board stay as the scene set them until the
        // first pick.
        _selectedFoodModel.BehaviorObservable
            .Where(slots => slots is not null)
            .Subscribe(slots => ShowSlots(slots!))
            .AddTo(this);
        for (var i = 0; i < SlotsView.SelectedFoods.Count; i++)
        {
            // Lambdas made in a for loop share its variable; without this copy, with three icons,
            // every handler would pass 3 instead of its own 0, 1 or 2.
            var slot = i;
            SlotsView.SelectedFoods[i].OnClickIconEvent += _ => OnSlotClicked(slot);
        }
    }

    private void CreateFoodIcons(CookModel model)
    {
        if (foodIconContainer == null)
        {
            throw new InvalidOperationException("The kitchen's scene sets where the own-food icons go (CookPresenter.foodIconContainer).");
        }
        foreach (var food in model.OwnFoods.Foods)
        {
            var icon = NewFoodIcon();
            icon.Setup(food.Id, food.Count, Size.S);
            _foodIconPresenters[food.Id] = icon;
        }
        foreach (var icon in _foodIconPresenters.Values)
        {
            icon.OnClickIconEvent += OnOwnFoodClicked;
        }
    }

    private FoodIconWithRarityFramePresenter NewFoodIcon()
    {
        if (foodIconWithRarityFrameTemplate is null)
        {
            return IconTemplates.CreateFoodIcon(foodIconContainer!);
        }
        var icon = EngineObject.Instantiate(foodIconWithRarityFrameTemplate, foodIconContainer!).GetComponent<FoodIconWithRarityFramePresenter>();
        return icon != null
            ? icon!
            : throw new InvalidOperationException("The kitchen's own-food template holds no FoodIconWithRarityFramePresenter.");
    }

    private void OnOwnFoodClicked(string masterId)
    {
        if (_isCooking)
        {
            return;
        }
        var food = Array.Find(_cookModel.OwnFoods.Foods, f => string.Equals(f.Id, masterId, StringComparison.Ordinal));
        // UseFood already takes one off the count, so it must come last: with full slots it is not
        // reached and no food is lost, and at a count of 0 it returns false and no slot is filled.
        if (food is not null && _selectedFoodModel.CanSelectMore && _cookModel.UseFood(food))
        {
            _selectedFoodModel.SelectNewItem(food);
        }
    }

    private void OnSlotClicked(int slot)
    {
        if (_isCooking || _selectedFoodModel.MultiSelectedArray[slot] is not { } food)
        {
            return;
        }
        // The food was read before RemoveItem closes the gap: with A, B, C and slot 0 tapped, A
        // gets its count back and the slots become B, C, none.
        _cookModel.UnUseFood(food);
        _selectedFoodModel.RemoveItem(slot);
    }

    private void ShowSlots(FoodModel?[] slots)
    {
        for (var i = 0; i < slots.Length && i < SlotsView.SelectedFoods.Count; i++)
        {
            SlotsView.SetFoodIcon(i, slots[i]?.Id);
        }
        BgView.SetView(HintFor(_selectedFoodModel.SelectedIds()));
    }

    /// <summary>
    /// Cook makes the same lookup, so with two or three foods Success means that a press tries to
    /// buy a dish. Without a recipe table the id is null, which gives Failed.
    /// </summary>
    private static CookBgView.ResultType HintFor(List<string> ids)
    {
        if (ids.Count == 0)
        {
            return CookBgView.ResultType.Normal;
        }
        var dishId = MasterDataPresenter.Instance!.Recipe?.SearchRecipe(ids);
        return string.IsNullOrEmpty(dishId) ? CookBgView.ResultType.Failed : CookBgView.ResultType.Success;
    }
}
