using Common;
using Config;
using Engine.Audio;
using Engine.Injection;
using Engine.Objects;
using Engine.Resources;
using R3;
using Velto.Model;
using Velto.View;

#pragma warning disable IDE1006 // Scene-data field names as the scene builder sets them.

namespace Velto.Presenter;

/// <summary>
/// The kitchen: the player's foods as icons with the counts left, three slots filled from them, the
/// board that hints whether they make a dish, and the cook button, which buys the recipe's dish or,
/// for any other two or three foods, uses them up, then plays the cooking animation.
/// </summary>
public sealed partial class CookPresenter : BasePresenter
{
    /// <summary>The cook tutorial, made when the first-play tutorial reaches the kitchen (scene data).</summary>
    public Template? tutorialTemplate;

    /// <summary>The template of one own-food icon (scene data).</summary>
    public Template? foodIconWithRarityFrameTemplate;

    /// <summary>Where the own-food icons are made (scene data).</summary>
    public Transform? foodIconContainer;

    /// <summary>The kitchen's own music, when the room has none of its own (scene data).</summary>
    public AudioClip? bgm;

    /// <summary>The slots (scene data).</summary>
    public SelectedFoodsView? _selectedFoodsView;

    /// <summary>The cook button (scene data).</summary>
    public CookExecButtonView? _cookExecButtonView;

    /// <summary>The help slide (scene data).</summary>
    public CookHelpView? _helpView;

    /// <summary>The hint board (scene data).</summary>
    public CookBgView? _bgView;

    [Inject]
    private CookModel _cookModel = null!;

    [Inject]
    private SelectedFoodModel _selectedFoodModel = null!;

    private readonly Dictionary<string, FoodIconWithRarityFramePresenter> _foodIconPresenters = new(StringComparer.Ordinal);
    private CommonPresenter? _commonPresenter;

    /// <summary>The own-food icons by food id.</summary>
    public IReadOnlyDictionary<string, FoodIconWithRarityFramePresenter> FoodIconPresenters => _foodIconPresenters;

    /// <summary>The foods and their counts left.</summary>
    public CookModel CookModel => _cookModel;

    /// <summary>The slots.</summary>
    public SelectedFoodModel SelectedFoodModel => _selectedFoodModel;

    private SelectedFoodsView SlotsView => Required(_selectedFoodsView, "the slots view (CookPresenter._selectedFoodsView)");

    private CookExecButtonView ExecButtonView => Required(_cookExecButtonView, "the cook button view (CookPresenter._cookExecButtonView)");

    private CookHelpView HelpView => Required(_helpView, "the help slide view (CookPresenter._helpView)");

    private CookBgView BgView => Required(_bgView, "the hint board view (CookPresenter._bgView)");

    /// <summary>The first-play tutorial's lock, the own foods, the screen visit and the music.</summary>
    public override void BeforeBindAction()
    {
        StartTutorialIfDue();
        var foods = UserDataPresenter.Instance!.GetOwnedFoods().Select(f => new FoodModel(f.Key, f.Value)).ToList();
        _cookModel.SetModel(new CookModel(foods));
        AnalyticsPresenter.Instance!.VisitScene(SceneNames.Cook, new AnalyticsCustomParam().CustomParams);
        AudioPresenter.Instance!.PlayBgm(RoomMusic() ?? bgm, true);
    }

    /// <summary>The own foods, the counts, the slots and hint, the cook button and the help slide.</summary>
    public override void Bind()
    {
        BindFoods();
        BindSlots();
        BindCookButton();
        HelpView.HelpButtonObservable.Subscribe(_ => HelpView.OpenHelpSlide()).AddTo(this);
        // Ends with the button's scene rather than with the presenter.
        HelpView.CloseHelpButtonObservable.Subscribe(_ => HelpView.CloseHelpSlide());
    }

    // The room's music from the stored home, when it has one that exists.
    private static AudioClip? RoomMusic() =>
        PersistentDataStorageUtility.TryRead<HomeAssetsModel>(out var home) && home.BgmInfo is { } music ? music.Bgm : null;

    private static T Required<T>(T? view, string what)
        where T : Component => view != null
            ? view!
            : throw new InvalidOperationException("The kitchen's scene sets " + what + ".");
}
