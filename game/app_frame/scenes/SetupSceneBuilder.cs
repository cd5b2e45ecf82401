using Common.Scene;
using Config;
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
    protected override void BuildScene()
    {
        _ = new GameObject(nameof(SceneChanger), typeof(SceneChanger));
        LoadingPanelBuilder.Build();
        _ = new GameObject(nameof(MasterDataPresenter), typeof(MasterDataPresenter));
        _ = new GameObject(nameof(UserDataPresenter), typeof(UserDataPresenter));
        _ = new GameObject(nameof(SetupPresenter), typeof(SetupPresenter));
    }
}
