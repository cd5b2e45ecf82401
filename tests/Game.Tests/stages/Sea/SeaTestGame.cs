using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Storage;
using Game.Tests.Stages.StageSelect;
using Velto.Config;
using Velto.Presenter;
using Velto.Presenter.Window;
using Velto.Scene;
using Velto.View.InGameSea;

namespace Game.Tests.Stages.Sea;

/// <summary>
/// A signed-in game on a local backend of its own, at the sea stage: reached from the stage select as a
/// player reaches it, or opened with a food list of the test's choosing after the quest has started.
/// </summary>
internal sealed class SeaTestGame : IDisposable
{
    public const string Shrimp = "sea_tiny_shrimp";
    public const string Kelp = "sea_wave_kelp";

    private SeaTestGame(bool showHowTo)
    {
        Stage = new StageSelectTestGame();
        if (!showHowTo)
        {
            Preferences.SetInt(PreferenceKeys.INGAME_SEA_TUTORIAL_FLAG, 0);
        }
    }

    public StageSelectTestGame Stage { get; }

    public EngineHost Host => Stage.Host;

    public InGameSeaPresenter Presenter { get; private set; } = null!;

    public PlayerMoveView Move => Presenter._playerMoveView!;

    public Vector3 PlayerPosition => Move.transform.position;

    public int HeartsShown => Presenter._lifeView!.lifeIcons.Count(icon => icon.activeSelf);

    public global::Backend.PlayerHoldings Holdings => Stage.Holdings;

    public ErrorWindowPresenter? ErrorWindow => Presenter.QuestEnd.ErrorWindow;

    public bool IsAtResult => !StageSelectTestGame.Changer.IsSceneLoading && StageSelectTestGame.Changer.CurrentScenes.SequenceEqual(["Result", "Common"]);

    /// <summary>Plays from the stage select's Sea icon; with <paramref name="showHowTo"/> the stored rule of the how-to page decides.</summary>
    public static SeaTestGame FromStageSelect(bool showHowTo = false)
    {
        var game = new SeaTestGame(showHowTo);
        game.Stage.TapIcon("Sea");
        game.Stage.StepUntilAt("InGameSea");
        game.Bind();
        return game;
    }

    /// <summary>Starts the sea quest as the stage select does, then opens the stage with <paramref name="foods"/>.</summary>
    public static SeaTestGame WithFoods(List<string> foods, bool showHowTo = false)
    {
        var game = new SeaTestGame(showHowTo);
        var started = false;
        game.Stage.Title.Game.Run(GS2ConnectPresenter.Instance!.QuestStartCore("Sea", (_, _) => started = true, e => throw e));
        Assert.True(started);
        StageSelectTestGame.Changer.ClearSceneParameter();
        StageSelectTestGame.Changer.AddSceneParameter(new InGameSeaSceneParameter(foods));
        game.Stage.Title.Game.Run(StageSelectTestGame.Changer.ChangeScene<InGameSeaScene>(), 600);
        game.Bind();
        return game;
    }

    /// <summary>Puts the character at <paramref name="x"/>, as if it had swum there.</summary>
    public void PlaceAt(float x) => Move.transform.position = PlayerPosition with { X = x };

    /// <summary>Puts <paramref name="riser"/> right under the character, so it rises into it within a few frames.</summary>
    public T UnderPlayer<T>(T? riser)
        where T : Component
    {
        Assert.NotNull(riser);
        riser!.transform.position = PlayerPosition - new Vector3(0, 1.2f, 0);
        return riser;
    }

    public void StepUntilResult(int maxFrames = 900) => Host.StepUntil(() => IsAtResult, maxFrames);

    public void Dispose() => Stage.Dispose();

    private void Bind()
    {
        Presenter = EngineObject.FindFirstActive<InGameSeaPresenter>()!;
        // The presenter binds in the frames after the scene's start.
        Host.StepUntil(() => !StageSelectTestGame.Changer.IsSceneLoading, 60);
        Host.Step(3);
    }
}
