using Common.Scene;
using Config;
using Engine.Audio;
using Engine.Injection;
using Engine.Objects;
using Engine.Resources;
using Engine.Tasks;
using R3;
using Velto.Common.UI;
using Velto.Model;
using Velto.View;

#pragma warning disable IDE1006, CA1051 // Scene-data field names as the result scene's builder sets them.

namespace Velto.Presenter;

/// <summary>
/// The screen after a stage: the coins earned at once and counted onto the header, the gathered foods
/// revealed one by one, the result music, and the way home, which asks Home to fetch the coin, the
/// stamina and the foods the quest end changed on the server. The footer is hidden here.
/// </summary>
public sealed partial class ResultPresenter : BasePresenter
{
    /// <summary>Seconds between two revealed foods.</summary>
    public const float FoodRevealIntervalSeconds = 1f;

    /// <summary>The result tutorial, placed over the screen at its step (scene data; none until that tutorial exists).</summary>
    public Template? tutorialTemplate;

    /// <summary>The result music (scene data).</summary>
    public AudioClip? resultBgm;

    /// <summary>The food icon with its rarity frame (scene data).</summary>
    public Template? foodIconWithRarityFrameTemplate;

    /// <summary>Where the food icons are made (scene data).</summary>
    public Transform? foodIconContainer;

    /// <summary>The home button (scene data).</summary>
    public ResultToHomeView? _resultToHomeView;

    /// <summary>The earned coins (scene data).</summary>
    public ResultPointView? _resultPointView;

#pragma warning disable CS0649 // Filled by the scene's injection.
    [Inject]
    private ResultFoodsModel? _resultFoodsModel;
#pragma warning restore CS0649

    private ResultFoodsModel FoodsModel => _resultFoodsModel
        ?? throw new InvalidOperationException("The \"Result\" scene names ResultInstaller, which binds the screen's ResultFoodsModel.");

    /// <summary>Reads the stage's result, hides the footer, turns the tap effect on, plays the music and checks the tutorial.</summary>
    public override void BeforeBindAction()
    {
        base.BeforeBindAction();
        var changer = SceneChanger.Instance!;
        var result = changer.GetSceneParameter<ResultSceneParameter>();
        if (result is not null)
        {
            FoodsModel.SetAcquiredFoods(result);
            var pointView = _resultPointView != null
                ? _resultPointView
                : throw new InvalidOperationException("The \"Result\" scene sets the coin board's view (ResultPresenter._resultPointView).");
            pointView.StartPointAnimation(result.Coin, UserDataPresenter.Instance!.Coin.CurrentValue + result.Coin).Forget();
        }
        var common = SceneManagerEx.SearchComponent<CommonPresenter>(SceneNames.Common);
        if (common != null)
        {
            common.SetShowFooterFlag(false);
        }
        var tapEffect = ScreenTapEffectManager.Instance;
        if (tapEffect != null)
        {
            tapEffect.Disable = false;
        }
        var audio = AudioPresenter.Instance;
        if (audio != null)
        {
            audio.PlayBgm(resultBgm, true);
        }
        CheckTutorial();
    }

    /// <summary>Binds the home button and, once the foods are in, their reveal.</summary>
    public override void Bind()
    {
        var toHome = _resultToHomeView != null
            ? _resultToHomeView
            : throw new InvalidOperationException("The \"Result\" scene sets the home button's view (ResultPresenter._resultToHomeView).");
        toHome.CommonButtonObservable.Subscribe(_ => GoHome().Forget()).AddTo(this);
        FoodsModel.BehaviorObservable
            .Where(model => model is not null)
            .Take(1)
            .Subscribe(model => ShowAcquiredFoodIcons(model!.AcquiredFoods).Forget())
            .AddTo(this);
    }

    /// <summary>Places the result tutorial over the screen when the stored progress is at the result step.</summary>
    public void CheckTutorial()
    {
        if (TutorialProgressStore.Is(TutorialPresenter.TutorialProgress.Result) && tutorialTemplate is not null)
        {
            Instantiate(tutorialTemplate);
        }
    }

    /// <summary>
    /// Reveals the gathered foods in their order, <see cref="FoodRevealIntervalSeconds"/> apart on the game
    /// clock, as framed icons with their counts; a food gathered 0 times is skipped without a wait.
    /// </summary>
    public async Task ShowAcquiredFoodIcons(IDictionary<string, int> acquiredFoods)
    {
        ArgumentNullException.ThrowIfNull(acquiredFoods);
        if (foodIconWithRarityFrameTemplate is null || foodIconContainer == null)
        {
            throw new InvalidOperationException("The \"Result\" scene sets the food icon template and its container (ResultPresenter.foodIconWithRarityFrameTemplate, foodIconContainer).");
        }
        var token = GetCancellationTokenOnDestroy();
        foreach (var (foodId, count) in acquiredFoods)
        {
            if (count == 0)
            {
                continue;
            }
            var icon = Instantiate(foodIconWithRarityFrameTemplate, foodIconContainer).GetComponent<FoodIconWithRarityFramePresenter>();
            if (icon == null)
            {
                throw new InvalidOperationException("The result's food icon template holds no FoodIconWithRarityFramePresenter.");
            }
            icon.Setup(foodId, count, IconWithRarityFrameView.Size.S);
            icon.PlayShowAnimation();
            await FrameTask.Delay(FoodRevealIntervalSeconds, cancellationToken: token);
        }
    }
}
