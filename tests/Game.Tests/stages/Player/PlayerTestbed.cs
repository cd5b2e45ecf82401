/*
 * Gives player tests a small scene with the character, the hearts and the fly button. `Start`
 * hands the nested `Builder` to a host waiting at the title, then the constructor loads that scene
 * by name and looks up the views. The order is fixed: the scene must be registered before it can
 * be loaded, and loaded before its views can be found. The testbed owns the host, so disposing it
 * ends the whole game.
 */
using Engine.Hosting;
using Engine.Injection;
using Engine.Scenes;
using Game.Tests.Support;
using Velto.Installer;
using Velto.SceneData;
using Velto.Stages.SceneData;
using Velto.View;
using Velto.View.InGame;

namespace Game.Tests.Stages.Player;

/// <summary>
/// The stage character and its controls alone, in a scene with the sky stage's bindings, loaded beside
/// the title so the run-long services (the touch watchers, the sound) are there.
/// </summary>
internal sealed class PlayerTestbed : IDisposable
{
    private const string SceneName = "PlayerTestbed";

    private PlayerTestbed(GameTestHost game)
    {
        Game = game;
        // Additive loading keeps the title scene and its services alive; a single load would
        // replace them.
        var load = SceneManager.LoadSceneAsync(SceneName, LoadSceneMode.Additive);
        Host.StepUntil(() => load.isDone);
        // The new objects get two frames of life before a test looks them up and uses them.
        Host.Step(2);
        // The `!` checks nothing: a view that was not built shows up later, as a null reference in
        // the test that uses it.
        Move = Engine.Objects.EngineObject.FindFirstActive<PlayerMoveView>()!;
        Input = Engine.Objects.EngineObject.FindFirstActive<PlayerInputView>()!;
        Lives = Engine.Objects.EngineObject.FindFirstActive<PlayerLifeView>()!;
    }

    public GameTestHost Game { get; }

    public EngineHost Host => Game.Host;

    public PlayerMoveView Move { get; }

    public PlayerInputView Input { get; }

    public PlayerLifeView Lives { get; }

    public static PlayerTestbed Start() => new(GameTestHost.AtTitle(scenes => scenes.Register(new Builder())));

    public void Dispose() => Game.Dispose();

    private sealed class Builder : GameSceneBuilder
    {
        /// <summary>
        /// Must match the name the constructor loads, hence the shared constant.
        /// </summary>
        public override string Name => SceneName;

        public override IInstaller CreateInstaller() => new IngameInstaller();

        protected override void BuildScene()
        {
            _ = PlayerBuilder.Build();
            var canvas = UiFactory.Canvas("Controls", 10).transform;
            _ = StageControlsBuilder.BuildHearts(canvas);
            _ = StageControlsBuilder.BuildFlyButton(canvas);
        }
    }
}
