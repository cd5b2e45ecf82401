/*
 * Runs the game in a window from the title to two results and saves a picture at each stage. Most
 * of the checking is that the scenes are reached and the pictures are saved; one picture is also
 * tested for a colour at a fixed spot. Clicks go directly to the buttons, and the host is stepped
 * between them because scenes, animations and captures advance with its frames.
 */
using Backend;
using Common.Scene;
using Engine.Hosting;
using Engine.Objects;
using Engine.Rendering;
using Engine.Tests.Support;
using Engine.UI;
using Game.Tests.KitchenHome.Support;
using Game.Tests.Support;
using Velto.Connection;
using Velto.Presenter;
using Velto.Scene;
using Raylib = Raylib_cs.Raylib;

namespace Game.Tests.KitchenHome.Kitchen;

/// <summary>
/// Two cookings of a new player in a real window over the local backend, photographed on the way: the
/// kitchen with foods in the slots and the hint, a cooking frame, the result of a dish and of a failed dish.
/// </summary>
[Collection(ProcessWideCollection.Name)]
public sealed class KitchenWindowTests : TestDevice
{
    [Fact]
    public void A_dish_and_a_failed_dish_are_cooked_and_drawn_at_each_step()
    {
        using var host = GameWindow.Open(Device, new BackendSettings { LatencyFrames = 1 }, (562, 1218));
        var title = GameWindow.StartAtTitle(host);
        Click(title._titleView!.screenButton!.Button);
        host.StepUntil(() => KitchenTestGame.IsAt("Home"), 900);
        // The admin works on the service behind the running game's own connection, so the granted
        // foods belong to the player who has just logged in.
        var admin = new BackendAdmin(LocalBackendHost.Instance!.Connection.Service);
        foreach (var food in new[] { "sky_wind_mint", "sea_fire_octopus", "farm_strawberry", "sky_star_lemon", "sea_king_tuna", "farm_crown_melon" })
        {
            // Granted before the kitchen opens, so that they are on its list when the icons are
            // made.
            admin.GrantFood(KitchenTestGame.UserId, food, 2);
        }

        Run(host, SceneChanger.Instance!.ChangeScene<CookScene>());
        host.StepUntil(() => KitchenTestGame.Kitchen.FoodIconPresenters.Count > 0);
        // The new icons take clicks once they have started up.
        host.Step(3);
        ClickFood("farm_fresh_milk");
        ClickFood("sky_cloud_cotton");
        var kitchenShot = Shot(host, "kitchen-slots-hint.png", 20);
        // The spot is given as fractions of the picture: at 562 by 1218 it is pixel 201, 288. The
        // blue limit sets gold apart from white, which would pass the red and green tests.
        AssertColour(kitchenShot, 0.358f, 0.237f, c => c.R > 230 && c.G > 200 && c.B < 190, "the golden hint board behind the slots");

        var help = KitchenTestGame.Kitchen._helpView!;
        Click(help.helpButton!.Button);
        Shot(host, "kitchen-help.png", 30);
        Click(help.closeHelpButton!.Button);
        host.Step(30);

        Click(KitchenTestGame.Kitchen._cookExecButtonView!.execButton!.Button);
        // Waits for image index 2 or later, so that the picture shows the cooking under way and
        // not its first image.
        host.StepUntil(() => GameTestHost.Has<CookAnimationPresenter>(p => p.AnimationImageIdx >= 2), 600);
        Shot(host, "cooking-frame.png", 2);

        host.StepUntil(() => KitchenTestGame.IsAt("CookResult"), 600);
        Shot(host, "cook-result-dish.png", 150);

        Click(EngineObject.FindFirstActive<Velto.View.CookResultView>()!.goToCookButton!.Button);
        // The scene's name alone is not enough: the second kitchen builds new icons, and clicking
        // a food before they exist would fail on the lookup.
        host.StepUntil(() => KitchenTestGame.IsAt("Cook") && GameTestHost.Has<CookPresenter>(p => p.FoodIconPresenters.Count > 0), 600);
        host.Step(3);
        // These two foods match no recipe, which leads to the failed dish.
        ClickFood("sea_fire_octopus");
        ClickFood("sky_star_lemon");
        Shot(host, "kitchen-no-recipe.png", 20);
        Click(KitchenTestGame.Kitchen._cookExecButtonView!.execButton!.Button);
        host.StepUntil(() => KitchenTestGame.IsAt("CookResult"), 900);
        Shot(host, "cook-result-failed.png", 150);
    }

    private static void Click(Button button) => KitchenTestGame.ClickAtOnce(button);

    private static void ClickFood(string foodId) => Click(KitchenTestGame.Kitchen.FoodIconPresenters[foodId].view!.iconButton!.Button);

    /// <summary>
    /// Frames are stepped until the task ends, as a scene change needs them to make progress.
    /// </summary>
    private static void Run(EngineHost host, Task task) => host.StepUntil(() => task.IsCompleted, 600);

    // Lets the screen settle, then saves the next drawn frame under artifacts/screenshots.
    private static string Shot(EngineHost host, string name, int settleFrames)
    {
        host.Step(settleFrames);
        var path = RepoPaths.FreshScreenshot(name);
        host.Bind();
        // The capture is requested first and the frames are stepped afterwards, since it is a
        // drawn frame that completes it. The result is read once the task is done, so reading it
        // does not block.
        var saved = Screenshot.CaptureAsync(path);
        host.StepUntil(() => saved.IsCompleted, 10);
        Assert.True(saved.Result, "the window saved " + name);
        return path;
    }

    /// <summary>
    /// Takes the position as fractions from 0 up to but not including 1, and puts the colour it
    /// found into the failure message.
    /// </summary>
    private static void AssertColour(string screenshot, float x, float y, Func<Raylib_cs.Color, bool> expected, string what)
    {
        var image = Raylib.LoadImage(screenshot);
        try
        {
            var c = Raylib.GetImageColor(image, (int)(image.Width * x), (int)(image.Height * y));
            Assert.True(expected(c), $"{what}: {c.R},{c.G},{c.B}");
        }
        finally
        {
            // The image is native memory that the garbage collector does not free, so it is
            // released even when the assertion throws.
            Raylib.UnloadImage(image);
        }
    }
}
