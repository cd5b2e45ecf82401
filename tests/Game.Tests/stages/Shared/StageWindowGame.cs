using Common.Scene;
using Engine.Hosting;
using Engine.Objects;
using Engine.Rendering;
using Velto.Presenter;
using Velto.Setup;

namespace Game.Tests.Stages.Shared;

/// <summary>A stage opened in the window host as the stage select opens it: signed in, its quest started, every food of the stage offered.</summary>
internal static class StageWindowGame
{
    /// <summary>Starts the game on <paramref name="host"/>, signs in, starts the quest of <paramref name="stageId"/> and opens <typeparamref name="TScene"/> with <paramref name="parameter"/> of the stage's foods.</summary>
    public static void SignInAndOpen<TScene>(EngineHost host, string stageId, Func<List<string>, ISceneParameter> parameter)
        where TScene : BaseScene, new()
    {
        GameStart.Install(host);
        GameStart.Start(host, "Setup");
        TitlePresenter? title = null;
        host.StepUntil(() => (title = EngineObject.FindFirstActive<TitlePresenter>()) != null && title._titleView != null && title._titleView.TapToStartSequence is not null
            && SceneChanger.Instance is var changer && changer != null && !changer.IsSceneLoading);
        var signIn = title!.TryLogInProcess();
        host.StepUntil(() => signIn.IsCompleted && !SceneChanger.Instance!.IsSceneLoading, 1200);

        var started = GS2ConnectPresenter.Instance!.QuestStartCore(stageId, null, e => throw e);
        host.StepUntil(() => started.IsCompleted, 120);
        var foods = MasterDataPresenter.Instance!.GetFoodsMasterByStageId(stageId).Select(food => food.Id).ToList();
        SceneChanger.Instance!.ClearSceneParameter();
        SceneChanger.Instance.AddSceneParameter(parameter(foods));
        var change = SceneChanger.Instance.ChangeScene<TScene>();
        host.StepUntil(() => change.IsCompleted, 600);
    }

    /// <summary>Saves the next drawn frame at <paramref name="path"/>.</summary>
    public static void Capture(EngineHost host, string path)
    {
        var written = Screenshot.CaptureAsync(path);
        host.StepUntil(() => written.IsCompleted, 5);
        Assert.True(written.IsCompletedSuccessfully && File.Exists(path), path);
    }
}
