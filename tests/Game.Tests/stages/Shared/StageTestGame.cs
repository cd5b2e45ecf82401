using Common.Scene;
using Engine.Hosting;
using Engine.Objects;
using Engine.Storage;
using Game.Tests.Stages.StageSelect;
using Velto.Presenter;

namespace Game.Tests.Stages.Shared;

/// <summary>
/// A signed-in game on a local backend of its own, at one stage: reached from the stage select as a player
/// reaches it, or opened with a food list of the test's choosing after the stage's quest has started.
/// </summary>
internal abstract class StageTestGame<TPresenter> : IDisposable
    where TPresenter : Component
{
    private readonly string _stageId;
    private readonly string _sceneName;

    /// <summary>
    /// Signs in on a fresh device for the stage <paramref name="stageId"/> of scene <paramref name="sceneName"/>;
    /// unless <paramref name="showHowTo"/>, the how-to page under <paramref name="howToFlag"/> is stored as closed for good.
    /// </summary>
    protected StageTestGame(string stageId, string sceneName, string howToFlag, bool showHowTo)
    {
        _stageId = stageId;
        _sceneName = sceneName;
        Stage = new StageSelectTestGame();
        if (!showHowTo)
        {
            Preferences.SetInt(howToFlag, 0);
        }
    }

    public StageSelectTestGame Stage { get; }

    public EngineHost Host => Stage.Host;

    public TPresenter Presenter { get; private set; } = null!;

    public global::Backend.PlayerHoldings Holdings => Stage.Holdings;

    public bool IsAtResult => !StageSelectTestGame.Changer.IsSceneLoading && StageSelectTestGame.Changer.CurrentScenes.SequenceEqual(["Result", "Common"]);

    public void StepUntilResult(int maxFrames = 900) => Host.StepUntil(() => IsAtResult, maxFrames);

    public void Dispose() => Stage.Dispose();

    /// <summary>Taps the stage's icon in the stage select and steps until the stage is up and bound.</summary>
    protected void OpenFromStageSelect()
    {
        Stage.TapIcon(_stageId);
        Stage.StepUntilAt(_sceneName);
        Bind();
    }

    /// <summary>Starts the stage's quest as the stage select does, then opens <typeparamref name="TScene"/> with <paramref name="parameter"/>.</summary>
    protected void OpenWithFoods<TScene>(ISceneParameter parameter)
        where TScene : BaseScene, new()
    {
        var started = false;
        Stage.Title.Game.Run(GS2ConnectPresenter.Instance!.QuestStartCore(_stageId, (_, _) => started = true, e => throw e));
        Assert.True(started);
        StageSelectTestGame.Changer.ClearSceneParameter();
        StageSelectTestGame.Changer.AddSceneParameter(parameter);
        Stage.Title.Game.Run(StageSelectTestGame.Changer.ChangeScene<TScene>(), 600);
        Bind();
    }

    /// <summary>Steps the frames in which <see cref="Presenter"/> binds after the scene's start.</summary>
    protected abstract void StepUntilBound();

    private void Bind()
    {
        Presenter = EngineObject.FindFirstActive<TPresenter>()!;
        StepUntilBound();
    }
}
