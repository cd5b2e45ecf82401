using Common.Scene;
using Common.UI;
using Engine.Logging;
using Engine.Tasks;
using Velto.Presenter.Window.Content;
using Velto.Scene;

namespace Velto.Presenter;

/// <summary>
/// A run started from another screen's scene than "Setup": signs in without the title, prepares the game
/// data as the title's sign-in does and opens the recorded screen with sample parameters. Nothing here is
/// checked on the way: a developer wants the screen, and a failed step shows on it.
/// </summary>
public static class DevelopmentStart
{
    /// <summary>
    /// Signs in and loads the master tables together, drains the jobs that earlier runs left (before the
    /// fetch, so the fetched data holds their rewards), fetches the player data, starts the advertisement
    /// service and opens <paramref name="recorded"/>. A stage is entered through its quest start; the
    /// returned task does not wait for it.
    /// </summary>
    public static async Task Run(BaseScene recorded, CancellationToken ctx)
    {
        ArgumentNullException.ThrowIfNull(recorded);
        var connect = GS2ConnectPresenter.Instance!;
        await Task.WhenAll(UserAccountPresenter.Instance!.TryLoginAsync(ctx), MasterDataPresenter.Instance!.Setup());
        await connect.RunAllRemainedJobQueue(ctx, null);
        await connect.FetchUserInfoAll();
        AdsPresenter.Instance!.Initialize();
        await Open(recorded, SceneChanger.Instance!);
    }

    private static Task Open(BaseScene recorded, SceneChanger changer)
    {
        switch (recorded)
        {
            case CookAnimationScene:
                return ChangeWith(changer, DevelopmentSamples.CookAnimation(), recorded);
            case CookResultScene:
                return ChangeWith(changer, DevelopmentSamples.CookResult(), recorded);
            case ResultScene:
                return ChangeWith(changer, DevelopmentSamples.Result(UserDataPresenter.Instance!.Coin.CurrentValue), recorded);
            case ShopScene:
                return ChangeWith(changer, DevelopmentSamples.Shop(), recorded);
            case InGameSkyScene:
                EnterStage("Sky", changer);
                return Task.CompletedTask;
            case InGameSeaScene:
                EnterStage("Sea", changer);
                return Task.CompletedTask;
            case InGameFarmScene:
                EnterStage("Farm", changer);
                return Task.CompletedTask;
            case BookScene or CookScene or HomeScene or TitleScene or OwnedItemScene or TutorialInGameScene or AlbumScene or RecipeBookScene:
                return changer.ChangeScene(() => recorded, null);
            default:
                return changer.ChangeScene<TitleScene>();
        }
    }

    private static Task ChangeWith(SceneChanger changer, ISceneParameter sample, BaseScene recorded)
    {
        changer.ClearSceneParameter();
        changer.AddSceneParameter(sample);
        return changer.ChangeScene(() => recorded, null);
    }

    // The quest start takes the stage's stamina and lists its foods, as from the stage select. A stage
    // that cannot be entered leaves for the title rather than the blank start-up screen.
    private static void EnterStage(string stageId, SceneChanger changer)
    {
        var connect = GS2ConnectPresenter.Instance!;
        void ToTitle(Exception error)
        {
            Log.Error($"The development start could not enter the stage {stageId}: {error.Message}");
            changer.ChangeScene<TitleScene>().Forget();
        }
        connect.QuestStart(
            stageId,
            (_, _) => connect.GetQuestProgress(
                progress =>
                {
                    var foods = SelectStagePresenter.AcquirableFoodsOf(progress.Item.Rewards, MasterDataPresenter.Instance!.GetFoodIdWithGs2FoodId);
                    StageScreens.ChangeToStage(changer, stageId, foods).Forget();
                },
                ToTitle),
            ToTitle);
    }
}
