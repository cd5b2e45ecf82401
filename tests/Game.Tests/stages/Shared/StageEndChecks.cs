using Backend;
using Common.Scene;
using Engine.Objects;
using Velto.Model;
using Velto.Presenter;
using Velto.Presenter.Window;
using static Game.Tests.Stages.Shared.StageHoldings;

namespace Game.Tests.Stages.Shared;

/// <summary>What every stage's end must show once its first sending has failed and its error window is up.</summary>
internal static class StageEndChecks
{
    /// <summary>
    /// Presses OK of <paramref name="window"/> twice and steps to the result: the end is sent a second time
    /// only, and the result screen and the backend both get exactly <paramref name="frozen"/>, one
    /// <paramref name="counted"/> food and no <paramref name="notCounted"/> food.
    /// </summary>
    public static void OkSendsTheFrozenValuesOnce<TPresenter>(
        StageTestGame<TPresenter> game, StageQuestEnd questEnd, ErrorWindowPresenter window, StageResult frozen,
        PlayerHoldings before, string counted, string notCounted)
        where TPresenter : Component
    {
        var ok = (RectTransform)window.view!.yesButton!.transform;
        game.Host.Tap(ok);
        game.Host.Tap(ok);
        game.StepUntilResult();

        Assert.Equal(2, questEnd.Attempts);
        var result = SceneChanger.Instance!.GetSceneParameter<ResultSceneParameter>()!;
        Assert.Equal((frozen.Coin, 1, 0), (result.Coin, result.AcquiredFoodsList[counted], result.AcquiredFoodsList[notCounted]));
        game.Host.StepUntil(() => !GS2ConnectPresenter.Instance!.IsRunningJobQueue, 300);
        var after = game.Holdings;
        Assert.Equal(before.Coins + frozen.Coin, after.Coins);
        Assert.Equal(Count(before, counted) + 1, Count(after, counted));
        Assert.Equal(Count(before, notCounted), Count(after, notCounted));
    }
}
