/*
 * Runs a presenter through its start-up steps on a headless game host and compares the recorded
 * order. Each test registers a scene whose builder, Recording, creates a RecordingPresenter that
 * appends step names to the test's list. The cases differ in how the scene is loaded: through the
 * scene changer, where binding waits for the change to end, or directly, where it runs at once. A
 * third case makes one step throw.
 */
using Common.Scene;
using Engine.Objects;
using Engine.Scenes;
using Game.Tests.Support;
using Microsoft.Extensions.Logging;
using Velto.Presenter;
using Velto.Scene;

namespace Game.Tests.AppFrame.Presenters;

public sealed class BasePresenterTests
{
    private static readonly string[] StartUpOrder = ["OnShow", "BeforeBindAction", "Bind", "AfterBindAction", "LoadAssets", "OnDidLoadAssets"];

    [Fact]
    public void A_presenter_loaded_by_a_change_binds_only_after_the_change_has_ended()
    {
        var calls = new List<string>();
        using var game = GameTestHost.AtTitle(scenes => scenes.Register("Home", () => Recording(calls)));

        var change = GameTestHost.Changer.ChangeScene<HomeScene>();
        var framesWhileChanging = 0;
        while (!change.IsCompleted)
        {
            game.Host.Step();
            framesWhileChanging++;
            // Checked after every frame, since a look at the end alone could not tell early
            // binding from late. OnShow is allowed to appear during the change.
            Assert.DoesNotContain("BeforeBindAction", calls);
        }
        game.Host.StepUntil(() => calls.Count == StartUpOrder.Length);

        // Without this the loop above could pass emptily: a change finished in one frame would
        // leave no time in which a presenter could have bound too early.
        Assert.True(framesWhileChanging > 1, "the change spans frames in which the presenter has started");
        Assert.Equal(StartUpOrder, calls);
    }

    [Fact]
    public void A_presenter_loaded_while_no_change_runs_binds_at_once_and_a_re_enable_only_shows_again()
    {
        var calls = new List<string>();
        using var game = GameTestHost.AtTitle(scenes => scenes.Register("Book", () => Recording(calls)));

        SceneManager.LoadSceneAsync("Book", LoadSceneMode.Additive);
        game.Host.Step();
        // One frame is enough for all six steps, because the recorder's two asset steps return
        // completed tasks.
        Assert.Equal(StartUpOrder, calls);

        var presenter = SceneManagerEx.SearchComponent<RecordingPresenter>("Book")!;
        presenter.gameObject.SetActive(false);
        presenter.gameObject.SetActive(true);
        // Three frames give a wrongly repeated binding time to show up; only a second OnShow may
        // follow the first six entries.
        game.Host.Step(3);
        Assert.Equal([.. StartUpOrder, "OnShow"], calls);
    }

    [Fact]
    public void An_exception_in_a_step_ends_the_sequence_and_is_logged()
    {
        var calls = new List<string>();
        using var game = GameTestHost.AtTitle(scenes => scenes.Register("Book", () => Recording(calls, failIn: "Bind")));

        SceneManager.LoadSceneAsync("Book", LoadSceneMode.Additive);
        game.Host.Step(3);

        // Bind is in the list because Record adds the name before it throws. The extra frames show
        // that AfterBindAction and the asset steps do not follow later.
        Assert.Equal(["OnShow", "BeforeBindAction", "Bind"], calls);
        Assert.True(game.Host.Logs.Contains("Bind failed on purpose", LogLevel.Error));
    }

    private static void Recording(List<string> calls, string? failIn = null)
    {
        var presenter = new GameObject("Presenter").AddComponent<RecordingPresenter>();
        // The fields are set after AddComponent has returned, so this relies on OnShow running
        // later; an earlier call would be recorded in the component's own initial list and be
        // missing from the test's.
        presenter.Calls = calls;
        presenter.FailIn = failIn;
    }

    private sealed class RecordingPresenter : BasePresenter
    {
        public List<string> Calls = [];
        public string? FailIn;

        public override void OnShow() => Record(nameof(OnShow));

        public override void BeforeBindAction() => Record(nameof(BeforeBindAction));

        public override void Bind() => Record(nameof(Bind));

        public override void AfterBindAction() => Record(nameof(AfterBindAction));

        public override Task LoadAssets()
        {
            Record(nameof(LoadAssets));
            return Task.CompletedTask;
        }

        public override Task OnDidLoadAssets()
        {
            Record(nameof(OnDidLoadAssets));
            return Task.CompletedTask;
        }

        private void Record(string step)
        {
            Calls.Add(step);
            if (step == FailIn)
            {
                throw new InvalidOperationException(step + " failed on purpose");
            }
        }
    }
}
