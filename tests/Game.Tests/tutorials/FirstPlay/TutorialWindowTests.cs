/*
 * Walks one real window through the tutorial's screens and captures each dialogue once its first
 * line is typed. Instead of playing the road, it stores a progress value and changes straight to
 * the scene, which then brings up the matching tutorial. Change does that jump, while
 * TypeFirstLine and ShowHomeTutorial wait for the text and take the shot. At the end the files are
 * checked for existence and one is sampled for the colour of the box.
 */
using Common.Scene;
using Engine.Hosting;
using Engine.Objects;
using Engine.Resources;
using Engine.Storage;
using Engine.Tests.Support;
using Game.Tests.AppFrame.Shell;
using Game.Tests.Support;
using Velto.Presenter;
using Velto.Scene;
using Velto.Setup;
using Velto.Tutorials.SceneData;
using Velto.View;
using static Velto.Presenter.TutorialPresenter;
using Raylib = Raylib_cs.Raylib;

namespace Game.Tests.Tutorials.FirstPlay;

/// <summary>Each tutorial's dialogue drawn over its screen in a real window, reached as the stored progress leads there.</summary>
public sealed class TutorialWindowTests : TestDevice
{
    /// <summary>
    /// Used by index, so the order must follow the captures below. The numbers in the home shots
    /// are the stored progress values.
    /// </summary>
    private static readonly string[] Shots =
    [
        "tutorial-home-0.png", "tutorial-stage-intro.png", "tutorial-stage-jump.png", "tutorial-result.png",
        "tutorial-home-9.png", "tutorial-kitchen.png", "tutorial-cook-result.png", "tutorial-home-11.png",
        "tutorial-book.png", "tutorial-book-finish.png",
    ];

    [Fact]
    public void Every_tutorial_types_its_first_line_in_its_box_over_its_screen()
    {
        var shots = Shots.Select(RepoPaths.FreshScreenshot).ToArray();

        using (var host = GameWindow.Open(Device, firstPlayTutorial: true))
        {
            GameWindow.StartAndSignInAtHome(host);
            ShowHomeTutorial(host, TutorialHomeView.ActiveButton.InGame, shots[0]);

            Change<TutorialInGameScene>(host, TutorialProgress.InGameAbs);
            TypeFirstLine(host, shots[1]);
            // The jump lesson is put up straight from its template, since the stage is not played
            // here.
            var jump = EngineObject.Instantiate(Resources.Load<Template>(TutorialStageTemplates.JumpPath)!).GetComponent<TutorialSerifView>()!;
            host.StepUntil(() => !jump.IsShowingSerif && jump.serifTextView!.text.Length > 0, 300);
            // Nobody reads the lines to their end here, so the button is shown usable by hand.
            jump.SetActiveButton(true);
            host.Step(2);
            GameWindow.Capture(host, shots[2]);

            Change<ResultScene>(host, TutorialProgress.Result);
            TypeFirstLine(host, shots[3]);
            Change<HomeScene>(host, TutorialProgress.HomeToCook);
            ShowHomeTutorial(host, TutorialHomeView.ActiveButton.Cook, shots[4]);
            Change<CookScene>(host, TutorialProgress.ChooseFood);
            TypeFirstLine(host, shots[5]);

            // The result screen takes its dish from the scene parameter. No cooking took place, so
            // the dish is supplied here, before the change and after clearing older parameters.
            SceneChanger.Instance!.ClearSceneParameter();
            SceneChanger.Instance.AddSceneParameter(new CookResultSceneParameter(MasterDataPresenter.Instance!.Dishes!.SearchDishById("001_milk_pudding")));
            Change<CookResultScene>(host, TutorialProgress.ChooseFood);
            host.Step(200);
            TypeFirstLine(host, shots[6]);
            Change<HomeScene>(host, TutorialProgress.HomeToBook);
            ShowHomeTutorial(host, TutorialHomeView.ActiveButton.Book, shots[7]);
            Change<BookScene>(host, TutorialProgress.BookAbs);
            TypeFirstLine(host, shots[8]);
            // TypeFirstLine takes the first active dialogue it finds. With the book's lesson still
            // there, its finished line could be captured in place of the closing one.
            EngineObject.Destroy(EngineObject.FindFirstActive<TutorialBookPresenter>()!.gameObject);
            EngineObject.Instantiate(Resources.Load<Template>(ScreenTutorialTemplates.BookFinishPath)!);
            host.Step(2);
            TypeFirstLine(host, shots[9]);
        }

        Assert.All(shots, shot => Assert.True(File.Exists(shot), shot));
        // Raylib loads the image into main memory, so this works after the window has closed. That
        // memory is native and has to be unloaded by hand.
        var image = Raylib.LoadImage(shots[3]);
        try
        {
            // The veil darkens the screen around the cream box.
            var box = Raylib.GetImageColor(image, image.Width / 2, (int)(image.Height * (1218f + 620f) / 2436f));
            // The sampled pixel lies at mid-width and 1838/2436, about 75%, of the way down: row
            // 919 in an image 1218 pixels high.
            Assert.True(box.R > 200 && box.G > 190, "the box is cream");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>
    /// Stores the progress first, because the entered scene picks its tutorial by it. The change
    /// advances only with the host's frames, so it is polled while stepping, and three more frames
    /// let the new screen set itself up.
    /// </summary>
    private static void Change<T>(EngineHost host, TutorialProgress progress)
        where T : BaseScene, new()
    {
        Preferences.SetInt(PREFERENCE_KEY, (int)progress);
        var change = SceneChanger.Instance!.ChangeScene<T>();
        host.StepUntil(() => change.IsCompleted, 1200);
        host.Step(3);
    }

    private static void TypeFirstLine(EngineHost host, string shot)
    {
        // IsShowingSerif is also false before the first line starts, so the text must be non-empty
        // as well.
        host.StepUntil(() => EngineObject.FindFirstActive<TutorialSerifView>() is var view && view != null && !view.IsShowingSerif && view.serifTextView!.text.Length > 0, 600);
        host.Step(2);
        GameWindow.Capture(host, shot);
    }

    // The first line typed, then the destination's tab as the end of the lines shows it.
    private static void ShowHomeTutorial(EngineHost host, TutorialHomeView.ActiveButton destination, string shot)
    {
        host.StepUntil(() => EngineObject.FindFirstActive<TutorialHomeView>() is var view && view != null && !view.IsShowingSerif && view.serifTextView!.text.Length > 0, 600);
        EngineObject.FindFirstActive<TutorialHomeView>()!.SetActiveButton(destination, 0);
        host.Step(2);
        GameWindow.Capture(host, shot);
    }
}
