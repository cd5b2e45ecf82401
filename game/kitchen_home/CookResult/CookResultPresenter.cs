using Common.Scene;
using Config;
using Engine.Objects;
using Engine.Rendering;
using Engine.Resources;
using Engine.Tasks;
using R3;
using Velto.Scene;
using Velto.View;
using static Velto.Presenter.MasterDataPresenter;
using Size = Velto.View.IconWithRarityFrameView.Size;

#pragma warning disable IDE1006 // Scene-data field names as the scene builder sets them.

namespace Velto.Presenter;

/// <summary>
/// The cooking result: reveals the cooked dish (or the failed dish of its flavour) once, before binding,
/// and leads home (fetching nothing) or back to the kitchen with its tab focused.
/// </summary>
public sealed class CookResultPresenter : BasePresenter
{
    /// <summary>The cook-result tutorial's template, made when the first cooking is revealed (scene data).</summary>
    public Template? tutorialTemplate;

    /// <summary>The large dish icon (scene data).</summary>
    public DishIconWithRarityFramePresenter? dishIconPresenter;

    /// <summary>The success banner's letters (scene data).</summary>
    public Sprite?[] successLetterSprites = [];

    /// <summary>The failure banner's letters (scene data).</summary>
    public Sprite?[] failedLetterSprites = [];

    /// <summary>The two buttons (scene data).</summary>
    public CookResultView? _resultView;

    /// <summary>The reveal (scene data).</summary>
    public CookResultDishView? _dishView;

    private CookResultView ResultView => _resultView != null
        ? _resultView!
        : throw new InvalidOperationException("The result's scene sets its buttons view (CookResultPresenter._resultView).");

    private CookResultDishView DishView => _dishView != null
        ? _dishView!
        : throw new InvalidOperationException("The result's scene sets its reveal view (CookResultPresenter._dishView).");

    /// <summary>Reveals the dish, moves the first-play tutorial on and records the visit.</summary>
    public override void BeforeBindAction()
    {
        foreach (var parameter in SceneChanger.Instance!.GetAllSceneParameters().OfType<CookResultSceneParameter>())
        {
            if (parameter.Dish is not { } dish)
            {
                continue;
            }
            Reveal(dish, parameter.FlavorType);
        }
        AdvanceTutorial();
        AnalyticsPresenter.Instance!.VisitScene(SceneNames.CookResult, new AnalyticsCustomParam().CustomParams);
    }

    /// <summary>Binds home (no fetch on the way) and the kitchen (its tab focused once there).</summary>
    public override void Bind()
    {
        var changer = SceneChanger.Instance!;
        ResultView.GoToHomeButtonObservable
            .Subscribe(_ => changer.ChangeScene<HomeScene>().Forget())
            .AddTo(this);
        ResultView.GoToCookButtonObservable
            .Subscribe(_ => BackToKitchen(changer).Forget())
            .AddTo(this);
    }

    private static async Task BackToKitchen(SceneChanger changer)
    {
        await changer.ChangeScene<CookScene>();
        if (changer.GetScenePresenter(SceneNames.Common) is CommonPresenter common)
        {
            common.SetFooterFocusIcon(FooterView.IconState.Cook);
        }
    }

    private void Reveal(Velto.Model.Master.Dish dish, FlavorType flavor)
    {
        if (dishIconPresenter == null)
        {
            throw new InvalidOperationException("The result's scene sets its dish icon (CookResultPresenter.dishIconPresenter).");
        }
        dishIconPresenter!.FlavorType = flavor;
        dishIconPresenter.SetupWithoutRarity(dish.Id, Size.L);
        if (dish.Rarity == Rarity.None)
        {
            DishView.PlayFailedAnimation(failedLetterSprites);
        }
        else
        {
            DishView.PlaySuccessAnimation(successLetterSprites);
        }
    }

    // The tutorial's first cooking: the progress moves on to the dish book before the tutorial's lines show.
    private void AdvanceTutorial()
    {
        if (!TutorialProgressStore.Is(TutorialPresenter.TutorialProgress.ChooseFood))
        {
            return;
        }
        TutorialProgressStore.Save(TutorialPresenter.TutorialProgress.HomeToBook);
        if (tutorialTemplate is not null)
        {
            EngineObject.Instantiate(tutorialTemplate);
        }
    }
}
