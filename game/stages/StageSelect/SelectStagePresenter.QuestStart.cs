using Backend;
using Engine.Audio;
using Engine.Logging;
using Engine.Objects;
using Engine.Tasks;
using Common.Scene;
using Common.UI;
using Velto.Model;
using Velto.Scene;
using EngineResources = Engine.Resources.Resources;

namespace Velto.Presenter.Window.Content;

// From an accepted tap to the stage: the stamina check, the quest start, the read of its rewards and the
// change to the stage's screen with the foods the play may give.
public sealed partial class SelectStagePresenter
{
    public const string NoStaminaTitle = "調達開始エラー";
    public const string NoStaminaMessage = "調達に必要なハートが不足しています。\n左上のプラスボタンを押して、短い広告を見ると回復できます。";
    public const string UnknownStageMessage = "StageIdに該当するステージがありません";

    /// <summary>Called with the start's stamp sheet once it has run: reads the quest's rewards next.</summary>
    public void OnSuccessQuestStart(string stampSheet, string runResult) =>
        Service(GS2ConnectPresenter.Instance).GetQuestProgress(reply => OpenStageOfProgress(reply).Forget(), _ => EndQuestStart());

    /// <summary>Called when the quest start failed: the panel hides and the icons take taps again.</summary>
    public void OnErrorQuestStart(Exception ex) => EndQuestStart();

    /// <summary>
    /// Changes to the stage screen of <see cref="StageId"/> with <paramref name="acquirableFoods"/> in its
    /// scene parameter, the parameters stored before cleared; an unknown stage is logged and changes nothing.
    /// </summary>
    public async Task GoToInGameScene(List<string> acquirableFoods)
    {
        if (!await StageScreens.ChangeToStage(Service(SceneChanger.Instance), StageId, acquirableFoods))
        {
            Log.Error(UnknownStageMessage);
        }
    }

    /// <summary>The music of a stage, none for an id that is no stage.</summary>
    public static AudioClip? LoadStageBgm(string stageId)
    {
        var path = stageId switch
        {
            "Sky" => "Audio/BGM/stage1_bgm",
            "Sea" => "Audio/BGM/stage2_bgm",
            "Farm" => "Audio/BGM/stage3_bgm",
            _ => null,
        };
        return path is null ? null : EngineResources.Load<AudioClip>(path);
    }

    /// <summary>
    /// The master ids of the foods among <paramref name="rewards"/>, in reward order and each once: the coin
    /// and any item that is no food are left out.
    /// </summary>
    internal static List<string> AcquirableFoodsOf(IEnumerable<Reward> rewards, Func<string, string> foodIdOfItem) =>
        rewards.Select(reward => foodIdOfItem(reward.ItemId))
            .Where(foodId => !string.IsNullOrEmpty(foodId))
            .Distinct(StringComparer.Ordinal)
            .ToList();

    private void OnClickStageIcon()
    {
        if (!_questStartGate.TryEnter())
        {
            return;
        }
        if (Service(UserDataPresenter.Instance).Stamina.CurrentValue <= 0)
        {
            _questStartGate.Leave();
            ShowNoStaminaWindow();
            return;
        }
        Service(LoadingPanelManager.Instance).Show(LoadingPanelManager.LoadingPanelType.Alpha);
        Service(GS2ConnectPresenter.Instance).QuestStart(StageId, OnSuccessQuestStart, OnErrorQuestStart);
    }

    private void ShowNoStaminaWindow()
    {
        var parent = RootCanvasTr == null ? transform.root : RootCanvasTr!;
        var window = ErrorWindowPresenter.Create(parent);
        window.Setup(NoStaminaTitle, NoStaminaMessage, null);
        window.Open();
        window.SetSize(ErrorWindowPresenter.ErrorWindowSize.Large);
    }

    // Runs on after the stage's screen has replaced the window's scene, so it reads plain fields only.
    private async Task OpenStageOfProgress(GetProgressReply progress)
    {
        try
        {
            var foods = AcquirableFoodsOf(progress.Item.Rewards, Service(MasterDataPresenter.Instance).GetFoodIdWithGs2FoodId);
            await GoToInGameScene(foods);
        }
        finally
        {
            EndQuestStart();
        }
    }

    private void EndQuestStart()
    {
        _questStartGate.Leave();
        var panel = LoadingPanelManager.Instance;
        if (panel != null)
        {
            panel!.Hide();
        }
    }

    private static T Service<T>(T? service)
        where T : Behaviour =>
        service == null
            ? throw new InvalidOperationException($"{typeof(T).Name} is made by the \"Setup\" scene, which runs before the stage select.")
            : service!;
}
