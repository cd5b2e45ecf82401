using Backend;
using Engine.Objects;
using Engine.UI;
using Game.Tests.Support;
using Velto.Model;
using Velto.Presenter;
using Velto.Scene;

namespace Game.Tests.KitchenHome.Support;

/// <summary>
/// A new player signed in through the title on a headless host over the real local backend, at Home,
/// with what the cooking tests look at: the backend's holdings, the player data and the scene list.
/// </summary>
internal sealed class KitchenTestGame : SignedInTestGame
{
    public KitchenTestGame(BackendSettings? backend = null)
        : base(backend)
    {
    }

    public GameTestHost Game => Title.Game;

    public BackendSettings Backend => Title.Backend;

    public BackendAdmin Admin => Title.Admin;

    public static string UserId => UserDataPresenter.Instance!.UserInfoModel.UserId!;

    public PlayerHoldings Holdings => Admin.GetHoldings(UserId);

    public static bool IsAt(string scene) =>
        GameTestHost.LoadedScenes.Contains(scene) && !GameTestHost.Changer.IsSceneLoading;

    /// <summary>The backend's foods of the player, by id.</summary>
    public Dictionary<string, long> BackendFoods => Holdings.Foods.ToDictionary(f => f.ItemName, f => f.Count);

    /// <summary>Hands the foods to the cooking animation as the kitchen would and changes to it, stepping until it has loaded.</summary>
    public CookAnimationSceneParameter StartCookAnimation(params string?[] foodIds)
    {
        var parameter = new CookAnimationSceneParameter([.. foodIds.Select(id => id is null ? null : new FoodModel(id, 1))]);
        GameTestHost.Changer.ClearSceneParameter();
        GameTestHost.Changer.AddSceneParameter(parameter);
        Game.ChangeTo<CookAnimationScene>();
        return parameter;
    }

    public static CookPresenter Kitchen => EngineObject.FindFirstActive<CookPresenter>()!;

    /// <summary>Changes to the kitchen and steps until it has bound and its food icons have started up.</summary>
    public CookPresenter OpenKitchen()
    {
        Game.ChangeTo<CookScene>();
        Game.Host.Step(4);
        return Kitchen;
    }

    /// <summary>Taps the own food <paramref name="foodId"/>'s icon, as a player would.</summary>
    public void TapFood(string foodId) => Game.Host.Tap((RectTransform)Kitchen.FoodIconPresenters[foodId].transform);

    /// <summary>Taps slot <paramref name="slot"/>'s icon.</summary>
    public void TapSlot(int slot) => Game.Host.Tap((RectTransform)Kitchen._selectedFoodsView!.SelectedFoods[slot].transform);

    /// <summary>Taps the cook button.</summary>
    public void TapCook() => Game.Host.Tap((RectTransform)Kitchen._cookExecButtonView!.execButton!.transform);

    /// <summary>Clicks the cook button <paramref name="times"/> times within one frame, faster than any panel could cover it.</summary>
    public static void ClickCookAtOnce(int times)
    {
        for (var i = 0; i < times; i++)
        {
            ClickAtOnce(Kitchen._cookExecButtonView!.execButton!.Button);
        }
    }

    /// <summary>Clicks <paramref name="button"/> now, past whatever covers it.</summary>
    public static void ClickAtOnce(Button button) => ((IPointerClickHandler)button).OnPointerClick(new PointerEventData());

    /// <summary>The kitchen's slots as food ids, none for an empty slot.</summary>
    public static string?[] Slots => Kitchen.SelectedFoodModel.MultiSelectedArray.Select(f => f?.Id).ToArray();

    /// <summary>Steps until the screen of <paramref name="scene"/> is loaded and no change runs.</summary>
    public void StepUntilAt(string scene, int maxFrames = 600) => Game.Host.StepUntil(() => IsAt(scene), maxFrames);
}
