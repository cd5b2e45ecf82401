/*
 * Tests the cooking animation from the chosen foods to the result screen. The selection cases
 * check the dish and flavour worked out during loading, and the loader test checks that each
 * rarity has its set of frames. The timing test samples the view on every step and compares it
 * with the game clock and the recorded sounds. The last two cover a missing parameter and a
 * missing frame, neither of which may leave the player stuck. Most of this starts from
 * StartCookAnimation on the shared kitchen game, which takes three food slots.
 */
using Engine.Objects;
using Engine.Timing;
using Game.Tests.KitchenHome.Support;
using Game.Tests.Support;
using Velto.Model;
using Velto.Model.Master;
using Velto.Presenter;
using Velto.Scene;
using Velto.Strategy;
using Velto.View;
using static Velto.Presenter.MasterDataPresenter;

namespace Game.Tests.KitchenHome.Cooking;

[Collection(ProcessWideCollection.Name)]
public sealed class CookAnimationTests : IDisposable
{
    private readonly KitchenTestGame _kitchen = new();

    public static TheoryData<string[], string, FlavorType> Selections => new()
    {
        // A recipe gives its master dish; the flavour is still worked out and handed on.
        { ["farm_fresh_milk", "sky_cloud_cotton"], "001_milk_pudding", FlavorType.Sweet },
        { ["sea_fire_octopus", "farm_red_chili"], "006_fire_octopus_stirfry", FlavorType.Hot },
        // No recipe: the failed dish, in the flavour two foods share ...
        { ["farm_round_tomato", "sky_star_lemon"], Dish.FailedDishId, FlavorType.Sour },
        { ["farm_red_chili", "sky_thunder_pepper", "sky_wind_mint"], Dish.FailedDishId, FlavorType.Hot },
        { ["farm_red_chili", "farm_red_chili"], Dish.FailedDishId, FlavorType.Hot },
        // ... else sweet for two foods and good for three (or none).
        { ["sky_cloud_cotton", "sky_wind_mint"], Dish.FailedDishId, FlavorType.Sweet },
        { ["sky_cloud_cotton", "sky_wind_mint", "sky_star_lemon"], Dish.FailedDishId, FlavorType.Good },
        { [], Dish.FailedDishId, FlavorType.Good },
    };

    [Theory]
    [MemberData(nameof(Selections))]
    public void The_dish_and_flavour_are_decided_from_the_selection_while_the_screen_loads(string[] foodIds, string dishId, FlavorType flavor)
    {
        // Pads the foods with nulls to the kitchen's three slots: two foods give one null and an
        // empty choice gives three. A case with more than three foods would throw here, as the
        // repeat count would be negative.
        var slots = foodIds.Concat(Enumerable.Repeat<string?>(null, 3 - foodIds.Length)).ToArray();
        var parameter = _kitchen.StartCookAnimation(slots);

        var dish = parameter.ResultDish!;
        Assert.Equal((dishId, flavor), (dish.Id, parameter.FlavorType));
        if (dishId == Dish.FailedDishId)
        {
            // A failed dish carries no text, character or resource key, so the id and flavour are
            // all that later screens can go by.
            Assert.Equal((Rarity.None, "", "", "", ""), (dish.Rarity, dish.Name, dish.Description, dish.CharaId, dish.ResourceKey));
        }
        else
        {
            Assert.Same(MasterDataPresenter.Instance!.Dishes!.SearchDishById(dishId), dish);
        }
    }

    [Fact]
    public void Each_rarity_has_its_loader_of_the_three_frames_and_others_are_refused()
    {
        // Yields the rarities -1, 0, 1, 2 and 3, in the order of the types listed below; 4 is the
        // first value past the end and must throw.
        var loaders = Enumerable.Range(-1, 5).Select(BaseCookAnimationLoader.ForRarity).ToList();

        Assert.Equal(
            [typeof(NoneCookAnimationLoader), typeof(NormalCookAnimationLoader), typeof(RareCookAnimationLoader), typeof(SuperRareCookAnimationLoader), typeof(SuperUltraRareCookAnimationLoader)],
            loaders.Select(l => l.GetType()));
        Assert.All(loaders, l => Assert.Equal(3, l.Load().Length));
        Assert.Throws<ArgumentOutOfRangeException>(() => BaseCookAnimationLoader.ForRarity(4));
    }

    [Fact]
    public void Three_frames_with_their_sounds_come_every_750_ms_on_the_game_clock_then_the_result_once()
    {
        _kitchen.StartCookAnimation("farm_fresh_milk", "sky_cloud_cotton", null);
        var view = EngineObject.FindFirstActive<CookAnimationView>()!;
        var presenter = EngineObject.FindFirstActive<CookAnimationPresenter>()!;
        var recorder = _kitchen.Game.Host.AudioRecorder!;
        // Drops the sounds played on the way here, so that only the animation's own remain to be
        // compared.
        recorder.Clear();
        var host = _kitchen.Game.Host;
        var shown = new List<(int Frames, float Time)>();
        var bound = Time.time;

        // A stopped clock holds the animation where it is.
        Time.timeScale = 0;
        // 120 steps would be ample for the first frame on a running clock, so an index still at 0
        // shows that the wait follows scaled time and not the count of steps.
        host.Step(120);
        Assert.Equal(0, presenter.AnimationImageIdx);
        Time.timeScale = 1;

        // Measured again from the moment the clock restarts, so the times below count from there.
        bound = Time.time;
        host.StepUntil(() =>
        {
            var enabled = view.animImage.Count(i => i.enabled);
            // Records a time only when the number of enabled images grows. The first case is kept
            // apart because the list has no last entry to compare with until one frame has shown.
            if (shown.Count == 0 ? enabled > 0 : enabled > shown[^1].Frames)
            {
                shown.Add((enabled, Time.time - bound));
            }
            return KitchenTestGame.IsAt("CookResult");
        }, 400);

        Assert.Equal([1, 2, 3], shown.Select(s => s.Frames));
        // The first frame may come between 0.73 and 0.79 seconds. The slack absorbs the step
        // between samples and the little time that passed before the clock was stopped.
        Assert.All(shown.Zip([0.75f, 1.5f, 2.25f]), s => Assert.InRange(s.First.Time, s.Second - 0.02f, s.Second + 0.04f));
        Assert.Equal(["cook_1", "cook_2", "cook_3"], CookSounds(recorder));
        // The third frame comes at 2.25 seconds and stays for one more interval, so the result is
        // due at 3 seconds, plus the time the scene change takes.
        Assert.InRange(Time.time - bound, 3f, 3.5f);
        // Exactly one parameter may be left: the kitchen's must be gone and the result's added
        // only once.
        var result = Assert.Single(GameTestHost.Changer.GetAllSceneParameters());
        Assert.Equal("001_milk_pudding", Assert.IsType<CookResultSceneParameter>(result).Dish!.Id);
        Assert.Equal(["CookResult"], GameTestHost.Changer.CurrentScenes);
    }

    [Fact]
    public void Without_the_kitchens_parameter_the_animation_returns_to_home()
    {
        GameTestHost.Changer.ClearSceneParameter();
        _kitchen.Game.ChangeTo<CookAnimationScene>();

        _kitchen.StepUntilAt("Home");

        Assert.DoesNotContain("CookAnimation", GameTestHost.LoadedScenes);
    }

    [Fact]
    public void With_a_frame_missing_the_others_show_every_sound_plays_and_the_result_follows()
    {
        var missing = new NormalCookAnimationLoader();
        missing.CookAnimationSpritesPaths[1] = "Image/UI/CookAnimation/no_such_frame";
        // Load leaves out a frame it can't find and doesn't return a null in its place, so the
        // array is shorter than the number of steps.
        Assert.Equal(2, missing.Load().Length);

        _kitchen.StartCookAnimation("farm_fresh_milk", "sky_cloud_cotton", null);
        var view = EngineObject.FindFirstActive<CookAnimationView>()!;
        var presenter = EngineObject.FindFirstActive<CookAnimationPresenter>()!;
        // Once it has bound (a few frames), well before the first frame is due.
        _kitchen.Game.Host.Step(5);
        // Must come after the presenter has bound and before 0.75 seconds, when the first frame is
        // shown.
        presenter.UseFrames(missing.Load());
        _kitchen.Game.Host.AudioRecorder!.Clear();

        // The index still counts to 3 with only two sprites, so the steps and their sounds don't
        // depend on how many frames loaded. The two sprites fill the first images and the third
        // stays off.
        _kitchen.Game.Host.StepUntil(() => presenter.AnimationImageIdx == 3, 300);
        Assert.Equal([true, true, false], view.animImage.Select(i => i.enabled));
        _kitchen.StepUntilAt("CookResult");

        Assert.Equal(3, CookSounds(_kitchen.Game.Host.AudioRecorder).Count);
    }

    /// <summary>
    /// Keeps only clips whose file name starts with cook_, so other sounds played meanwhile don't
    /// disturb the count or the order.
    /// </summary>
    private static List<string> CookSounds(Engine.Audio.AudioRecorder recorder) =>
        recorder.Played.Select(p => Path.GetFileName(p.Clip)).Where(c => c.StartsWith("cook_", StringComparison.Ordinal)).ToList();

    public void Dispose() => _kitchen.Dispose();
}
