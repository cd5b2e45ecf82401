using Common.Scene;
using Engine.Injection;
using Engine.Settings;
using Microsoft.Extensions.DependencyInjection;
using Velto.Model;

/// <summary>
/// What the "Setup" scene binds for the process-wide services, each one cached instance: the backend
/// settings record, built from the installation's settings, and the stored-account record, both for
/// <see cref="Velto.Presenter.UserAccountPresenter"/>, and the advertisement settings.
/// </summary>
public sealed class SetupInstaller : IInstaller
{
    public const string ACCOUNT_NAMESPACE_NAME = "account_base";

    private readonly BackendAccountSettings _settings;

    public SetupInstaller(BackendAccountSettings settings) =>
        _settings = settings ?? throw new ArgumentNullException(nameof(settings));

    public string CLIENT_ID => _settings.ClientId;

    public string CLIENT_SECRET => _settings.ClientSecret;

    public string ACCOUNT_ENCRYPTION_KEY_ID => _settings.AccountEncryptionKeyId;

    /// <inheritdoc />
    public void Install(IServiceCollection services)
    {
        ArgumentNullException.ThrowIfNull(services);
        var bindings = InstallBindings();
        services.AddSingleton(bindings.Gs2AccountModel);
        services.AddSingleton(AdsSettings.Read(SettingsStore.Current));
        services.AddSingleton(bindings.UserAccountModel);
    }

    /// <summary>The scene's bindings, made once per set-up of the scene.</summary>
    public SetupBindings InstallBindings() => new(
        new Gs2AccountModel(CLIENT_ID, CLIENT_SECRET, ACCOUNT_NAMESPACE_NAME, ACCOUNT_ENCRYPTION_KEY_ID),
        new UserAccountModel());
}

/// <summary>The cached instances that <see cref="SetupInstaller"/> binds.</summary>
public sealed record SetupBindings(Gs2AccountModel Gs2AccountModel, UserAccountModel UserAccountModel)
{
    // The settings record holds the client secret: a printed binding must not show it.
    public override string ToString() => nameof(SetupBindings);
}
