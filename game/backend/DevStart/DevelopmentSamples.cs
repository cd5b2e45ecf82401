using Velto.Model;
using Velto.Scene;

namespace Velto.Presenter;

/// <summary>
/// The fixed parameters a development start opens its screen with, so each screen shows something real
/// without the screens that lead to it. The foods are rows of the built-in food table.
/// </summary>
public static class DevelopmentSamples
{
    /// <summary>The coins the sample result adds to what the player has.</summary>
    public const int ResultCoinBonus = 30;

    /// <summary>The shopkeeper's opening line of the sample shop visit.</summary>
    public const string ShopSerif = "いらっしゃい。いろんな商品がそろってるよ！";

    /// <summary>The foods of the sample result, in the order shown, with their counts.</summary>
    public static IReadOnlyList<KeyValuePair<string, int>> ResultFoods { get; } =
    [
        new("farm_strawberry", 4),
        new("farm_potato", 2),
    ];

    /// <summary>The two foods the sample cooking animation cooks (a recipe of the first account's foods).</summary>
    public static IReadOnlyList<string> CookingFoods { get; } = ["farm_fresh_milk", "sky_cloud_cotton"];

    /// <summary>The failed dish with the default flavour.</summary>
    public static CookResultSceneParameter CookResult() => new(CookAnimationScene.CreateFailedDish());

    /// <summary>The sample foods with <paramref name="playerCoin"/> plus <see cref="ResultCoinBonus"/> coins.</summary>
    public static ResultSceneParameter Result(int playerCoin)
    {
        var foods = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var (id, count) in ResultFoods)
        {
            foods[id] = count;
        }
        return new ResultSceneParameter(foods, playerCoin + ResultCoinBonus);
    }

    /// <summary>The sample shop visit.</summary>
    public static ShopSceneParameter Shop() => new(ShopSerif);

    /// <summary>The sample cooking: the two foods in the first two slots, the third empty.</summary>
    public static CookAnimationSceneParameter CookAnimation() =>
        new([new FoodModel(CookingFoods[0], 1), new FoodModel(CookingFoods[1], 1), null]);
}
