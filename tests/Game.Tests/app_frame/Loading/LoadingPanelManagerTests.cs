/*
 * Checks the loading panel: which background it shows, how it blocks input, how its icon animates
 * and what a fade leaves behind. The input test uses the whole game at the title, because it needs
 * a screen below the panel. The others use PanelHost, which builds the panel alone in a headless
 * host with a fixed 100 ms frame and icon pictures written to a temporary folder, so icon changes
 * can be counted in frames.
 */
using System.Numerics;
using Common.UI;
using Engine.Hosting;
using Engine.UI;
using Game.Tests.Support;
using Velto.SceneData;
using static Common.UI.LoadingPanelManager;

namespace Game.Tests.AppFrame.UI;

public sealed class LoadingPanelManagerTests
{
    /// <summary>
    /// Centre of the 1125 x 2436 canvas, (562.5, 1218), a point that both the title's background
    /// and the panel cover.
    /// </summary>
    private static readonly Vector2 ScreenCentre = new(1125 / 2f, 2436 / 2f);

    [Theory]
    [InlineData(LoadingPanelType.AllHide, "Bg_AllHide")]
    [InlineData(LoadingPanelType.Alpha, "Bg_Alpha")]
    public void While_shown_in_either_look_the_panel_takes_the_rays_of_the_screen_below(LoadingPanelType look, string background)
    {
        using var game = GameTestHost.AtTitle();
        // Sets the baseline: without the panel the ray reaches the title's own background, as it
        // must again after the hide.
        Assert.Equal("Background", EventSystem.RaycastTop(ScreenCentre)!.name);

        GameTestHost.Panel.Show(look);
        Assert.Equal(background, EventSystem.RaycastTop(ScreenCentre)!.name);

        GameTestHost.Panel.Hide();
        Assert.Equal("Background", EventSystem.RaycastTop(ScreenCentre)!.name);
    }

    [Fact]
    public void Showing_another_look_leaves_only_its_background_enabled_and_one_hide_ends_any_number_of_shows()
    {
        using var panel = PanelHost.WithIconFrames(1);
        var manager = panel.Manager;

        manager.Show(LoadingPanelType.Alpha);
        // The second show replaces the first and is not counted, so index 0, the background of
        // AllHide, is on and index 1, that of Alpha, is off. One hide therefore ends both shows,
        // and another hide changes nothing.
        manager.Show(LoadingPanelType.AllHide);

        Assert.True(manager.loadingBg[0].enabled);
        Assert.False(manager.loadingBg[1].enabled);
        Assert.Same(manager.loadingBg[0], manager.loadingIconImage);
        manager.Hide();
        Assert.False(manager.IsShown);
        manager.Hide();
        Assert.False(manager.IsShown);
        Assert.False(manager.loadingAnimationImage.enabled);
    }

    [Fact]
    public void The_icon_steps_every_500_ms_of_game_time_while_shown_and_resumes_where_it_stopped()
    {
        using var panel = PanelHost.WithIconFrames(3);
        var manager = panel.Manager;
        manager.Show(LoadingPanelType.AllHide);

        // At 100 ms a frame the icon changes every 5 frames, so 20 frames give 4 changes. From
        // index 0 with three icons these are 1, 2, 0 and 1, wrapping after the last.
        var seen = panel.IndexEachStep(frames: 20);
        Assert.Equal([1, 2, 0, 1], seen);
        Assert.Same(manager.loadingIcons[1], manager.loadingAnimationImage.sprite);

        manager.Hide();
        // Hidden time does not count: after 20 hidden frames the index is still 1, and 5 shown
        // frames take it to 2.
        panel.Host.Step(20);
        Assert.Equal(1, manager.CurrentIconIndex);
        manager.Show(LoadingPanelType.Alpha);
        Assert.Equal([2], panel.IndexEachStep(frames: 5));
    }

    [Fact]
    public void A_single_frame_icon_keeps_showing_that_frame()
    {
        using var panel = PanelHost.WithIconFrames(1);
        panel.Manager.Show(LoadingPanelType.AllHide);

        // Twenty frames cover four icon changes, and with one icon each must wrap back to index 0
        // rather than run past the array.
        panel.Host.Step(20);

        Assert.Equal(0, panel.Manager.CurrentIconIndex);
        Assert.Same(panel.Manager.loadingIcons[0], panel.Manager.loadingAnimationImage.sprite);
    }

    [Fact]
    public void After_a_fade_out_the_next_show_gives_the_look_its_own_colour_back()
    {
        using var panel = PanelHost.WithIconFrames(1);
        var manager = panel.Manager;
        // Read before the first show, as the fade changes this very colour and leaves its alpha at
        // 0.
        var veil = manager.loadingBg[1].color;
        manager.Show(LoadingPanelType.Alpha);

        var fadeOut = manager.FadeOut();
        // The limit of 15 frames is 1.5 seconds of game time; the fade must be over within it.
        panel.Host.StepUntil(() => fadeOut.IsCompleted, maxFrames: 15);
        Assert.False(manager.IsShown);
        Assert.Equal(0f, manager.loadingBg[1].color.a);

        manager.Show(LoadingPanelType.Alpha);
        Assert.Equal(veil, manager.loadingBg[1].color);
    }

    /// <summary>The panel alone, as "Setup" builds it, over icon frames on disk; each frame is 100 ms of game time.</summary>
    private sealed class PanelHost : IDisposable
    {
        /// <summary>
        /// A fresh name per instance keeps hosts from sharing or deleting each other's icons.
        /// </summary>
        private readonly string _resources = Path.Combine(Path.GetTempPath(), "velto-panel-" + Guid.NewGuid().ToString("N"));

        /// <summary>
        /// Order matters: the icon files must exist before the scene is built from them, and the
        /// manager's static instance is read after the scene has started and stepped once.
        /// </summary>
        private PanelHost(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                TinyPng.Write(Path.Combine(_resources, "Image", "UI", "Loading", $"icon_{i}.png"));
            }
            Host = EngineHost.CreateHeadless(new HeadlessHostOptions { FrameSeconds = 0.1f, ResourceRoot = _resources });
            Host.Scenes.Register("Main", () => LoadingPanelBuilder.Build());
            Host.Start("Main");
            Host.Step();
            Manager = LoadingPanelManager.Instance!;
        }

        public EngineHost Host { get; }

        public LoadingPanelManager Manager { get; }

        public static PanelHost WithIconFrames(int frames) => new(frames);

        /// <summary>The icon index after each change over <paramref name="frames"/> frames.</summary>
        public List<int> IndexEachStep(int frames)
        {
            var seen = new List<int>();
            for (var i = 0; i < frames; i++)
            {
                // Records changes, not frames, so 20 frames with a change every 5 give a list of
                // 4. A step that wraps onto the same index, as with one icon, adds nothing.
                var before = Manager.CurrentIconIndex;
                Host.Step();
                if (Manager.CurrentIconIndex != before)
                {
                    seen.Add(Manager.CurrentIconIndex);
                }
            }
            return seen;
        }

        /// <summary>
        /// The host goes first, so that nothing still uses the icon files when their folder is
        /// deleted.
        /// </summary>
        public void Dispose()
        {
            Host.Dispose();
            Directory.Delete(_resources, recursive: true);
        }
    }
}
