/*
 * Reads the running game's scenes and presenters so that the road can wait for a screen, find a
 * point to touch and note what was shown. The state checks build on one another: idle, then at a
 * scene, then Home ready, and the road polls them between frames until one holds. The finders look
 * the presenter up afresh on each call, because a scene change replaces what was there. Shown
 * gathers the values noted on the way, which the tests compare with each other and with the
 * backend once the road ends.
 */
using System.Globalization;
using System.Numerics;
using Common.Scene;
using Common.UI;
using Engine.Objects;
using Engine.Scenes;
using Velto.Presenter.Food;
using Velto.Presenter;
using Velto.Presenter.Window.Content;
using Velto.View;

namespace Game.Tests.FirstPlay;

// Where the road looks for what a player sees and touches.
internal sealed partial class FirstPlayRoad
{
    /// <summary>What the screens showed along the road, for the check against the backend.</summary>
    public sealed class Shown
    {
        public int HomeCoins { get; set; }

        /// <summary>
        /// Counts the taps sent to the fly button, not the movement they caused.
        /// </summary>
        public int Flaps { get; set; }

        /// <summary>
        /// Taken from the quest's end result rather than the header, so ResultCoins can be checked
        /// as HomeCoins plus this.
        /// </summary>
        public int SkyCoins { get; set; }

        public Dictionary<string, int> SkyFoods { get; set; } = [];

        public int ResultCoins { get; set; }

        public int ResultFoodIcons { get; set; }

        public string KitchenFocus { get; set; } = "";

        /// <summary>
        /// Noted before any food is put in a slot; FoodsLeftAfterCooking subtracts the cooked ones
        /// from it.
        /// </summary>
        public Dictionary<string, int> KitchenFoods { get; set; } = [];

        public string DishShown { get; set; } = "";

        public bool BookOwnsDish { get; set; }

        public List<string> BookRoom { get; set; } = [];

        public string Talker { get; set; } = "";

        public int ShopCoins { get; set; }

        /// <summary>
        /// Written by NoteRoom and again after the bought background is saved, so the last write is
        /// what a full road reports.
        /// </summary>
        public string HomeBackground { get; set; } = "";
    }

    private static bool IsIdle => SceneChanger.Instance != null && !SceneChanger.Instance.IsSceneLoading
        && LoadingPanelManager.Instance != null && !LoadingPanelManager.Instance.IsShown;

    private static bool IsAt(string scene) => IsIdle && SceneChanger.Instance!.CurrentScenes.Contains(scene);

    /// <summary>
    /// The Common check comes before the footer is read, and an alpha of exactly 1 means its fade
    /// has ended.
    /// </summary>
    private static bool IsHomeUp() => IsAt("Home") && IsAt("Common") && Common().footerCanvasGroup!.alpha == 1f;

    private static bool Has<T>(Func<T, bool> check)
        where T : Component
    {
        var found = EngineObject.FindFirstActive<T>();
        return found != null && check(found);
    }

    private static CommonPresenter Common() => SceneManagerEx.SearchComponent<CommonPresenter>("Common")!;

    private static FooterView Footer => Common()._footerView!;

    private static TitlePresenter? Title()
    {
        var title = EngineObject.FindFirstActive<TitlePresenter>();
        return IsIdle && title != null && title._titleView != null && title._titleView.TapToStartSequence is not null ? title : null;
    }

    /// <summary>
    /// Null until the stage window and its Sky icon exist, so the road also uses it as the sign
    /// that the window has opened.
    /// </summary>
    private static SelectStagePresenter? SkyIcon()
    {
        var window = Common().StageSelectWindow;
        if (window == null || window.view == null || window.view.scrollViewContainer == null)
        {
            return null;
        }
        return window.view.scrollViewContainer.GetComponentsInChildren<SelectStagePresenter>()
            .FirstOrDefault(icon => icon.StageId == "Sky" && icon.view != null && icon.view.stageIconBtn != null);
    }

    private static InGameSkyPresenter? Sky() => EngineObject.FindFirstActive<InGameSkyPresenter>();

    // The height of the food hanging from the nearest tree still ahead of the character, else the sky's middle.
    private static float FoodHeightAhead(System.Numerics.Vector3 player)
    {
        var best = (X: float.MaxValue, Y: 0f);
        foreach (var root in SceneManager.GetSceneByName("InGameSky").GetRootGameObjects())
        {
            foreach (var food in root.GetComponentsInChildren<BaseTreeItemPresenter>())
            {
                var at = food.transform.position;
                // The 0.3 margin keeps a food the character is just passing as the target; without
                // a match the height stays 0.
                if (food.Model != null && !food.Model.HasAcquired.CurrentValue && at.X > player.X - 0.3f && at.X < best.X)
                {
                    best = (at.X, at.Y);
                }
            }
        }
        return best.Y;
    }

    private static ResultPresenter? Result() => EngineObject.FindFirstActive<ResultPresenter>();

    private static CookPresenter? Kitchen() => EngineObject.FindFirstActive<CookPresenter>();

    private static int CountShown(FoodIconWithRarityFramePresenter icon)
    {
        var text = icon.view!.amountText!.text;
        // NumberStyles.None accepts digits alone, so "x3" gives 3 while a sign, space or separator
        // throws.
        return int.Parse(text.TrimStart('x'), NumberStyles.None, CultureInfo.InvariantCulture);
    }

    private static bool IsInView(Component target, Component viewport)
    {
        var centre = Centre(target);
        var view = ((RectTransform)viewport.transform).GetWorldRect();
        // Only the horizontal centre counts, as the stage row is swiped sideways.
        return centre.X > view.xMin && centre.X < view.xMax;
    }

    private static Vector2 Centre(Component target) => ((RectTransform)target.transform).GetWorldRect().center;
}
