/*
 * Drives the kitchen screen by taps and reads back its slots, the amounts on the food icons, the
 * hint, the footer and the playing music. What the screen decides on entry, such as the footer
 * lock and the track, depends on stored state, so those tests save the progress or the room before
 * they open the kitchen. The presenter and the footer are looked up anew at each use, because they
 * belong to scenes that come and go. Disposing the game ends a test.
 */
using Common;
using Game.Tests.KitchenHome.Support;
using Game.Tests.Support;
using Velto.Model;
using Velto.Presenter;
using Velto.View;
using static Velto.Presenter.TutorialPresenter;
using ResultType = Velto.View.CookBgView.ResultType;

namespace Game.Tests.KitchenHome.Kitchen;

/// <summary>The kitchen as a new player finds it: choosing foods, the hint, the tutorial's footer lock and the music.</summary>
[Collection(ProcessWideCollection.Name)]
public sealed class KitchenScreenTests : IDisposable
{
    private readonly KitchenTestGame _kitchen = new();

    private static CookPresenter Kitchen => KitchenTestGame.Kitchen;

    private static ResultType Hint => Kitchen._bgView!.Current;

    /// <summary>
    /// Runs as one long session: the steps build on the slots and counts left by those before them,
    /// so their order matters.
    /// </summary>
    [Fact]
    public void Foods_go_into_the_slots_while_some_are_left_come_back_in_order_and_the_hint_follows()
    {
        _kitchen.OpenKitchen();
        Assert.Equal(ResultType.Normal, Hint);

        _kitchen.TapFood("farm_fresh_milk");
        // The player has one milk, so the second tap finds none left and the slot stays single.
        // The icon remains on the list and shows "x0".
        _kitchen.TapFood("farm_fresh_milk");
        Assert.Equal("farm_fresh_milk||", string.Join('|', KitchenTestGame.Slots));
        Assert.Equal("x0", Kitchen.FoodIconPresenters["farm_fresh_milk"].view!.amountText!.text);
        // The hint judges the foods chosen so far: a single food matches no recipe and already
        // reads as failed.
        Assert.Equal(ResultType.Failed, Hint);

        _kitchen.TapFood("sky_cloud_cotton");
        Assert.Equal(ResultType.Success, Hint);
        _kitchen.TapFood("farm_round_tomato");
        // The slots are full with three foods, so this tap takes nothing and the potato keeps its
        // "x1".
        _kitchen.TapFood("farm_potato");
        Assert.Equal("farm_fresh_milk|sky_cloud_cotton|farm_round_tomato", string.Join('|', KitchenTestGame.Slots));
        Assert.Equal(ResultType.Failed, Hint);
        Assert.Equal("x1", Kitchen.FoodIconPresenters["farm_potato"].view!.amountText!.text);

        // Taking out the middle food moves the third one forward and gives the taken one back to
        // the list.
        _kitchen.TapSlot(1);
        Assert.Equal("farm_fresh_milk|farm_round_tomato|", string.Join('|', KitchenTestGame.Slots));
        Assert.Equal("x1", Kitchen.FoodIconPresenters["sky_cloud_cotton"].view!.amountText!.text);
        Assert.False(Kitchen._selectedFoodsView!.SelectedFoods[2].gameObject.activeSelf);

        // The same slot is tapped twice because the remaining food moves up into slot 0 after the
        // first tap.
        _kitchen.TapSlot(0);
        _kitchen.TapSlot(0);
        Assert.Equal(ResultType.Normal, Hint);
        Assert.All(Kitchen.CookModel.OwnFoods.Foods, f => Assert.Equal(1, f.Count));
        // Three is past the hint's last known result, and the view refuses it instead of drawing
        // something.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => Kitchen._bgView!.SetView((ResultType)3));
        Assert.Equal("resultType", error.ParamName);
    }

    [Fact]
    public void With_fewer_than_two_foods_the_cook_button_does_nothing()
    {
        _kitchen.OpenKitchen();
        // The first press has no food chosen and the second has one; neither starts a cooking or
        // brings up a panel.
        _kitchen.TapCook();
        _kitchen.TapFood("farm_potato");
        _kitchen.TapCook();

        Assert.False(Kitchen.IsCooking);
        Assert.False(GameTestHost.Panel.IsShown);
        Assert.True(KitchenTestGame.IsAt("Cook"));
    }

    /// <summary>
    /// The columns are the saved tutorial step, how many kinds of food the player keeps, and
    /// whether the footer must be locked on entry.
    /// </summary>
    public static TheoryData<TutorialProgress, int, bool> TutorialLocks => new()
    {
        // The first-play tutorial locks the footer until the dish is bought ...
        { TutorialProgress.ChooseFood, 4, true },
        // ... but never when the player has too few foods to cook at all.
        { TutorialProgress.ChooseFood, 1, false },
        { TutorialProgress.ChooseFood, 0, false },
        { TutorialProgress.HomeToCook, 4, false },
        { TutorialProgress.Finish, 4, false },
    };

    [Theory]
    [MemberData(nameof(TutorialLocks))]
    public void The_tutorial_locks_the_footer_on_entry_only_when_the_player_can_cook(TutorialProgress progress, int foodsKept, bool locked)
    {
        // Keeps the first kinds in sorted order and uses up the rest, one of each. With foodsKept
        // at 1 a single kind is left, too few for a cooking.
        var eaten = BackendStarterFoods().Skip(foodsKept).ToList();
        _kitchen.Game.Run(GS2ConnectPresenter.Instance!.ConsumeItems(eaten));
        // The progress is saved before the kitchen opens, since the lock is decided on entry.
        TutorialProgressStore.Save(progress);

        _kitchen.OpenKitchen();

        Assert.Equal(!locked, Footer.interactable);
    }

    [Fact]
    public void The_tutorials_footer_is_unlocked_by_the_bought_dish_before_the_cooking_animation()
    {
        TutorialProgressStore.Save(TutorialProgress.ChooseFood);
        _kitchen.OpenKitchen();
        // The tutorial's touches are played through first, so that the taps on the foods below
        // reach the kitchen.
        Tutorials.TutorialTouches.ReadPiece<TutorialCookPresenter>(_kitchen.Game.Host);
        _kitchen.TapFood("farm_round_tomato");
        _kitchen.TapFood("farm_potato");
        Assert.False(Footer.interactable);

        // Remembers the footer's last state before the animation scene, where it can no longer be
        // counted on to exist.
        var lastSeen = false;
        _kitchen.TapCook();
        _kitchen.Game.Host.StepUntil(() =>
        {
            // The footer lives in the Common scene, and looking it up after that scene has gone
            // would fail, so it is read just while the scene is loaded.
            if (GameTestHost.LoadedScenes.Contains("Common"))
            {
                lastSeen = Footer.interactable;
            }
            return KitchenTestGame.IsAt("CookAnimation");
        }, 300);

        Assert.True(lastSeen);
    }

    [Theory]
    [InlineData(null, "Audio/BGM/cook_bgm")]
    [InlineData("bgm_sunny_walk", "Audio/Shop/bgm_sunny_walk")]
    [InlineData("no_such_row", "Audio/BGM/cook_bgm")]
    public void The_kitchen_plays_the_rooms_music_when_the_home_has_one_else_its_own(string? roomMusic, string clip)
    {
        // Null leaves the room without a record. An id the shop lacks gets a made-up row, so the
        // record exists but names music that cannot be found, and the kitchen falls back to its
        // own track.
        if (roomMusic is not null)
        {
            var row = MasterDataPresenter.Instance!.ShopInfos!.SearchById(roomMusic) ?? new Velto.Model.Master.ShopInfo { Id = roomMusic, ResourceKey = roomMusic };
            Assert.True(PersistentDataStorageUtility.Save(new HomeAssetsModel { BgmInfo = row }));
        }

        _kitchen.OpenKitchen();
        // Gives the change of track time to finish before the clip is read.
        _kitchen.Game.Host.Step(90);

        Assert.Equal(clip, AudioPresenter.Instance!.bgmAudioSource!.clip!.name);
    }

    [Fact]
    public void The_help_slide_unfolds_and_folds_one_move_at_a_time()
    {
        _kitchen.OpenKitchen();
        var help = Kitchen._helpView!;

        help.OpenHelpSlide();
        // The closing call comes while the slide is still unfolding and is dropped, so the scale
        // ends at 1 and not at 0.
        help.CloseHelpSlide();
        _kitchen.Game.Host.Step(30);
        Assert.Equal(1f, help.helpSlideTr!.localScale.Y, 3);

        _kitchen.Game.Host.Tap((Engine.Objects.RectTransform)help.closeHelpButton!.transform);
        _kitchen.Game.Host.Step(30);
        Assert.Equal(0f, help.helpSlideTr.localScale.Y, 3);
        // The busy flag must be cleared after the move, or the slide would ignore the next press.
        Assert.False(help.isBusy);
    }

    public void Dispose() => _kitchen.Dispose();

    /// <summary>
    /// Needs the Common scene to be loaded; the lookup result is used without a null check.
    /// </summary>
    private static Engine.UI.CanvasGroup Footer => SceneManagerEx.SearchComponent<CommonPresenter>("Common")!.footerCanvasGroup!;

    /// <summary>
    /// Sorted by ordinal, so which foods are kept does not depend on the dictionary's order or on
    /// the culture.
    /// </summary>
    private List<string> BackendStarterFoods() => _kitchen.BackendFoods.Keys.Order(StringComparer.Ordinal).ToList();
}
