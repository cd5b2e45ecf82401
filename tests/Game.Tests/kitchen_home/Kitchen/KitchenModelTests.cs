/*
 * Checks the kitchen's models without a scene or a backend: the three slots of chosen foods and
 * the counts of the foods owned. The slots are written as short strings, one letter per food and
 * "-" for an empty slot, so that an expected state can be compared in one piece. Subscriptions
 * record what the models publish, which shows when a change is announced as well as what it is.
 */
using Velto.Model;

namespace Game.Tests.KitchenHome.Kitchen;

public sealed class KitchenModelTests
{
    /// <summary>
    /// The columns are the foods put in, the index taken out and the slots expected afterwards.
    /// </summary>
    public static TheoryData<string, int, string> Removals => new()
    {
        // The remaining foods close up in their order; the last slot empties.
        { "ABC", 1, "AC-" },
        { "ABC", 0, "BC-" },
        { "ABC", 2, "AB-" },
        { "AB", 0, "B--" },
        { "A", 0, "---" },
        // An index that holds no food changes nothing.
        { "AB", 2, "AB-" },
    };

    [Theory]
    [MemberData(nameof(Removals))]
    public void Removing_a_slot_closes_the_gap_and_publishes_the_slots(string filled, int removed, string expected)
    {
        var slots = new SelectedFoodModel(3);
        foreach (var id in filled)
        {
            slots.SelectNewItem(new FoodModel(id.ToString()));
        }
        var published = new List<string>();
        // A new subscriber at once hears the current slots, so the list starts with the filled
        // state before anything is removed.
        using var subscription = R3.ObservableSubscribeExtensions.Subscribe(slots.BehaviorObservable, a => published.Add(a is null ? "none" : Show(a)));

        slots.RemoveItem(removed);

        Assert.Equal(expected, Show(slots.MultiSelectedArray));
        // The next free index equals the number of foods held, because there are no gaps: "AC-"
        // gives 2.
        Assert.Equal(expected.Count(c => c != '-'), slots.NextSetIdx);
        // An index without a food publishes nothing. For "AB" and index 2, 2 < 2 is false and just
        // the first state is heard.
        string[] heard = removed < filled.Length ? [Show(filled), expected] : [Show(filled)];
        Assert.Equal(heard, published);
    }

    [Fact]
    public void Slots_fill_from_the_front_publish_nothing_before_the_first_change_and_refuse_a_fourth()
    {
        var slots = new SelectedFoodModel(3);
        var published = new List<string>();
        using var subscription = R3.ObservableSubscribeExtensions.Subscribe(slots.BehaviorObservable, a => published.Add(a is null ? "none" : Show(a)));
        var a = new FoodModel("A", 2);

        slots.SelectNewItem(a);
        slots.SelectNewItem(a);
        slots.SelectNewItem(new FoodModel("B"));
        slots.SelectNewItem(new FoodModel("C"));

        // Four selections give three changes: the food "C" finds no free slot and is neither
        // stored nor published.
        Assert.Equal(["none", "A--", "AA-", "AAB"], published);
        // The same food may fill two slots, and both then hold the same object, not copies.
        Assert.Same(slots.MultiSelectedArray[0], slots.MultiSelectedArray[1]);
        Assert.False(slots.CanSelectMore);
        Assert.Equal(["A", "A", "B"], slots.SelectedIds());
    }

    [Fact]
    public void Own_food_counts_go_down_for_a_slot_and_up_when_given_back_and_never_below_zero()
    {
        var milk = new FoodModel("milk", 1);
        var egg = new FoodModel("egg", 0);
        var model = new CookModel([milk, egg]);
        var changes = 0;
        using var subscription = R3.ObservableSubscribeExtensions.Subscribe(model.CountChangedObservable, _ => changes++);

        // The food is found by its id: a different object named "milk" lowers the count of the
        // listed one.
        Assert.True(model.UseFood(new FoodModel("milk")));
        Assert.False(model.UseFood(milk));
        Assert.False(model.UseFood(egg));
        // The two refused calls leave the count at zero and announce nothing.
        Assert.Equal((0, 1), (milk.Count, changes));
        model.UnUseFood(milk);
        Assert.Equal((1, 2), (milk.Count, changes));

        // The filtered list is a separate result; the model still owns both foods, including the
        // egg with a count of zero.
        Assert.Equal(["milk"], model.RemoveCountZeroFood().Foods.Select(f => f.Id));
        Assert.Equal(2, model.OwnFoods.Foods.Length);
    }

    [Fact]
    public void Appending_a_food_already_listed_adds_its_count_to_the_first_entry()
    {
        var foods = new OwnFoods([new FoodModel("milk", 1)]);

        foods.AppendFood(new FoodModel("milk", 2));
        foods.AppendFood(new FoodModel("egg", 1));

        // The second milk is merged as 1 + 2 = 3 and keeps its place, while the unknown egg is
        // added at the end.
        Assert.Equal(["milk:3", "egg:1"], foods.Foods.Select(f => f.Id + ":" + f.Count));
    }

    private static string Show(string filled) => filled.PadRight(3, '-');

    private static string Show(FoodModel?[] slots) => string.Concat(slots.Select(f => f is null ? "-" : f.Id));
}
