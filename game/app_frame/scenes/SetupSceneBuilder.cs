using Common.Scene;
using Config;
using Engine.Injection;
using Engine.Objects;
using Velto.Presenter;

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
    public override IInstaller CreateInstaller() => new global::Common.Scene.SetupInstaller();

    /// <inheritdoc />
    protected override void BuildScene()
    {
        _ = new GameObject(nameof(SceneChanger), typeof(SceneChanger));
        LoadingPanelBuilder.Build();
        AudioBuilder.Build();
        _ = new GameObject(nameof(MasterDataPresenter), typeof(MasterDataPresenter));
        _ = new GameObject(nameof(UserDataPresenter), typeof(UserDataPresenter));
        _ = new GameObject(nameof(AssetManagePresenter), typeof(AssetManagePresenter));
        _ = new GameObject(nameof(AdsPresenter), typeof(AdsPresenter));
        _ = new GameObject(nameof(AnalyticsPresenter), typeof(AnalyticsPresenter));
        _ = new GameObject(nameof(SetupPresenter), typeof(SetupPresenter));
    }
}
