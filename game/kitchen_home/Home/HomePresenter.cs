using Common;
using Common.Scene;
using Config;
using Engine.Audio;
using Engine.Injection;
using Engine.Objects;
using Engine.Rendering;
using Engine.Resources;
using Engine.Tasks;
using R3;
using Velto.Model;
using Velto.Model.Master;
using Velto.Presenter.Window;
using Velto.Scene;
using Velto.View;

#pragma warning disable IDE1006 // Scene-data field names as the home scene's builder sets them.

namespace Velto.Presenter;

/// <summary>
/// The home screen: the stored room (background, music, characters) with the characters' lines every
/// five seconds and their special chats, the shell's footer, and the buttons to the owned items, the
/// album, the recipe book and the settings window.
/// </summary>
public sealed partial class HomePresenter : BasePresenter
{
    /// <summary>Seconds between two character lines.</summary>
    public const float CHAT_INTERVAL = 5.0f;

    /// <summary>The home tutorial's object template (scene data).</summary>
    public Template? tutorialTemplate;

    /// <summary>The default room's music (scene data).</summary>
    public AudioClip? defaultBgm;

    /// <summary>The default room's background (scene data).</summary>
    public Sprite? defaultBg;

    /// <summary>The parent of the screen's windows (scene data).</summary>
    public Transform? windowCanvasRootTr;

    /// <summary>The four buttons (scene data).</summary>
    public HomeButtonView? _homeButtonView;

    /// <summary>The room (scene data).</summary>
    public HomeAssetsView? _homeAssetsView;

    /// <summary>The special chat panel (scene data).</summary>
    public HomeSpecialChatPlayView? _homeSpecialChatPlayerView;

    [Inject]
    private HomeAssetsModel _homeAssetsModel = null!;

    private CommonPresenter? _commonPresenter;
    private SettingsWindowPresenter? _settingsWindowPresenter;

    /// <summary>The screen's home record.</summary>
    public HomeAssetsModel HomeAssetsModel => _homeAssetsModel;

    /// <summary>The settings window once the settings button has made it, else none.</summary>
    public SettingsWindowPresenter? SettingsWindow => _settingsWindowPresenter == null ? null : _settingsWindowPresenter;

    private HomeAssetsView AssetsView => _homeAssetsView != null
        ? _homeAssetsView!
        : throw new InvalidOperationException("The home scene sets the room's view (HomePresenter._homeAssetsView).");

    /// <summary>The tutorial check, the stored room, the shell's footer and the screen visit.</summary>
    public override void BeforeBindAction()
    {
        CheckTutorial();
        LoadHomeAssetsModel();
        SetupHomeAssets();
        _commonPresenter = SceneManagerEx.SearchComponent<CommonPresenter>(SceneNames.Common);
        if (_commonPresenter != null)
        {
            _commonPresenter!.SetShowFooterFlag(true);
        }
        OnVisitScene();
    }

    /// <summary>The buttons, the characters of the stored room, their lines and their special chats.</summary>
    public override void Bind()
    {
        HomeButtonViewBind();
        HomeAssetsBind();
        CharaChatEventBind();
        SpecialChatPlayerViewBind();
    }

    private void LoadHomeAssetsModel()
    {
        if (PersistentDataStorageUtility.TryRead<HomeAssetsModel>(out var stored))
        {
            _homeAssetsModel.SetModel(stored);
        }
    }

    /// <summary>
    /// The room's background and music: the stored rows', else the default room's. A stored row whose
    /// picture or music the game no longer has falls back to the default as well, so the room is never
    /// blank or silent.
    /// </summary>
    private void SetupHomeAssets()
    {
        var view = AssetsView;
        view.SetBgImage(IsChosen(_homeAssetsModel.BgInfo) && _homeAssetsModel.BgInfo!.Bg is { } bg ? bg : defaultBg);
        view.PlayBgm(IsChosen(_homeAssetsModel.BgmInfo) && _homeAssetsModel.BgmInfo!.Bgm is { } bgm ? bgm : defaultBgm);
    }

    private static bool IsChosen(ShopInfo? row) => row is not null && !string.IsNullOrEmpty(row.ResourceKey);

    private static void OnVisitScene() =>
        AnalyticsPresenter.Instance!.VisitScene(SceneNames.Home, new AnalyticsCustomParam().CustomParams);

    private void HomeButtonViewBind()
    {
        if (_homeButtonView == null)
        {
            throw new InvalidOperationException("The home scene sets the screen's buttons (HomePresenter._homeButtonView).");
        }
        var buttons = _homeButtonView!;
        buttons.OwnedItemViewButtonObservable.Subscribe(_ => SceneChanger.Instance!.ChangeScene<OwnedItemScene>().Forget()).AddTo(this);
        buttons.AlbumButtonObservable.Subscribe(_ => SceneChanger.Instance!.ChangeScene<AlbumScene>().Forget()).AddTo(this);
        buttons.RecipeBookButtonObservable.Subscribe(_ => SceneChanger.Instance!.ChangeScene<RecipeBookScene>().Forget()).AddTo(this);
        buttons.SettingButtonObservable.Subscribe(_ => OpenSettings()).AddTo(this);
    }

    private void OpenSettings()
    {
        if (_settingsWindowPresenter == null)
        {
            if (windowCanvasRootTr == null)
            {
                throw new InvalidOperationException("The home scene sets the parent of its windows (HomePresenter.windowCanvasRootTr).");
            }
            // Create opens the new window itself.
            _settingsWindowPresenter = SettingsWindowPresenter.Create(windowCanvasRootTr!);
            return;
        }
        _settingsWindowPresenter!.Open();
    }
}
