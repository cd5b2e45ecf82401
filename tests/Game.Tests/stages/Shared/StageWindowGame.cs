using Common.Scene;
using Engine.Hosting;
using Game.Tests.Support;
using Velto.Presenter;

namespace Game.Tests.Stages.Shared;

/// <summary>A stage opened in the window host as the stage select opens it: signed in, its quest started, every food of the stage offered.</summary>
internal static class StageWindowGame
{
    /// <summary>On the opened window <paramref name="host"/>, starts the game, signs in, starts the quest of <paramref name="stageId"/> and opens <typeparamref name="TScene"/> with <paramref name="parameter"/> of the stage's foods.</summary>
    public static void SignInAndOpen<TScene>(EngineHost host, string stageId, Func<List<string>, ISceneParameter> parameter)
        where TScene : BaseScene, new()
    {
        GameWindow.StartAndSignIn(host);

        var started = GS2ConnectPresenter.Instance!.QuestStartCore(stageId, null, e => throw e);
        host.StepUntil(() => started.IsCompleted, 120);
        var foods = MasterDataPresenter.Instance!.GetFoodsMasterByStageId(stageId).Select(food => food.Id).ToList();
        SceneChanger.Instance!.ClearSceneParameter();
        SceneChanger.Instance.AddSceneParameter(parameter(foods));
        var change = SceneChanger.Instance.ChangeScene<TScene>();
        host.StepUntil(() => change.IsCompleted, 600);
    }
}
