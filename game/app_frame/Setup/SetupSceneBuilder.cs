/*
 * Assembles the scene that GameStart registers as SceneNames.Setup and loads first unless a start
 * names another. CreateInstaller reads the backend account from the current settings, and
 * BuildScene creates the objects. Nothing here links those objects: SetupPresenter reaches the
 * ones it uses through their static Instance.
 */
using Common.Scene;
using Config;
using Engine.Injection;
using Engine.Objects;
using Engine.Settings;
using Velto.Common.UI;
using Velto.Connection;
using Velto.Presenter;
using Velto.Setup;

namespace Velto.SceneData;

/// <summary>
/// "Setup", the first scene of every run: the process-wide services, each on an object of its own, and
/// the start-up presenter that leaves for the title screen.
/// </summary>
public sealed class SetupSceneBuilder : GameSceneBuilder
{
    /// <inheritdoc />
    public override string Name => SceneNames.Setup;

    /// <inheritdoc />
    public override IInstaller CreateInstaller() => new SetupInstaller(BackendAccountSettingsStore.Read(SettingsStore.Current));

    /// <inheritdoc />
    protected override void BuildScene()
    {
        _ = new GameObject(nameof(SceneChanger), typeof(SceneChanger));
        LoadingPanelBuilder.Build();
        AudioBuilder.Build();
        // Also creates the ScreenTapEffectManager that SetupPresenter initializes.
        ResidentServicesBuilder.Build();
        // The food look-up wired by LocalDataSetup goes through this instance and gives null while
        // it is not alive.
        _ = new GameObject(nameof(MasterDataPresenter), typeof(MasterDataPresenter));
        _ = new GameObject(nameof(UserDataPresenter), typeof(UserDataPresenter));
        _ = new GameObject(nameof(LocalBackendHost), typeof(LocalBackendHost));
        _ = new GameObject(nameof(UserAccountPresenter), typeof(UserAccountPresenter));
        _ = new GameObject(nameof(GS2ConnectPresenter), typeof(GS2ConnectPresenter));
        _ = new GameObject(nameof(AssetManagePresenter), typeof(AssetManagePresenter));
        _ = new GameObject(nameof(AdsPresenter), typeof(AdsPresenter));
        _ = new GameObject(nameof(AnalyticsPresenter), typeof(AnalyticsPresenter));
        _ = new GameObject(nameof(TouchInputManager), typeof(TouchInputManager));
        // Uses TouchInputManager, ScreenTapEffectManager and SceneChanger through Instance with no
        // null check, so all three must exist before its start-up methods run.
        _ = new GameObject(nameof(SetupPresenter), typeof(SetupPresenter));
    }
}
