using Backend;
using Engine.Hosting;
using Engine.Settings;
using Engine.Storage;
using Velto.Connection;

namespace Velto.Setup;

/// <summary>
/// Checks, before the window opens, that the game's local files can be used: the data folder, the
/// settings file, the secrets the saved data needs, and the local backend's folder. A problem gives
/// one line that names the file and what is wrong; nothing is changed then. Secrets that are missing
/// are made here only when no saved data would need the old ones.
/// </summary>
public static class LocalDataCheck
{
    private const string LocalStoreFolderName = "LocalStorage";

    /// <summary>
    /// Runs the checks for a host about to be made from <paramref name="options"/> (prepared by
    /// <see cref="GameStart.Prepare"/>), fixing its data folder and settings file to the defaults when unset.
    /// </summary>
    /// <returns>None when the game may start; else the refusal, its line for the user.</returns>
    public static StartupRefusal? Run(HostOptions options)
    {
        ArgumentNullException.ThrowIfNull(options);
        options.DataFolder ??= DataFolder.DefaultFor(options.ApplicationName);
        options.SettingsFile ??= SettingsStore.DefaultFileFor(options.ApplicationName);
        try
        {
            var dataFolder = CheckDataFolder(options.DataFolder);
            var settings = SettingsFileCheck.Open(options.SettingsFile, options.EnvironmentPrefix, options.CommandLine);
            CheckSecrets(settings, dataFolder);
            OpenBackendOnce(dataFolder, options.ResourceRoot, settings);
            return null;
        }
        catch (StartupRefusal refusal)
        {
            return refusal;
        }
    }

    private static string CheckDataFolder(string folder)
    {
        if (File.Exists(folder))
        {
            throw new StartupRefusal($"The data folder {folder} is a file, not a folder: name a folder with --data-dir DIR.");
        }
        try
        {
            DataFolder.Create(folder);
            return folder;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StartupRefusal($"The data folder {folder} cannot be made: {e.Message}", e);
        }
    }

    private static void CheckSecrets(SettingsStore settings, string dataFolder)
    {
        var file = settings.JsonFile;
        foreach (var setting in new[] { LocalDataSetup.CipherKeySetting, LocalDataSetup.CipherVectorSetting })
        {
            if (settings.Get(setting) is { Length: > 0 } value && !LocalDataSetup.IsCipherText(value))
            {
                throw new StartupRefusal($"The settings file {file} holds a {setting} of {value.Length} characters; it must be {LocalDataSetup.CipherTextLength} ASCII characters.");
            }
        }
        var store = Path.Combine(dataFolder, LocalStoreFolderName);
        if (Missing(settings, LocalDataSetup.CipherKeySetting, LocalDataSetup.CipherVectorSetting) is { } cipher && HoldsFiles(store))
        {
            throw new StartupRefusal($"The settings file {file} lacks {cipher}, which the saved data in {store} needs: restore the settings file, or move that folder away to start afresh.");
        }
        var backend = LocalBackendConnection.FolderBeside(dataFolder);
        string[] credentials = [BackendAccountSettingsStore.ClientIdSetting, BackendAccountSettingsStore.ClientSecretSetting, BackendAccountSettingsStore.OwnerIdSetting];
        if (Missing(settings, credentials) is { } credential && HoldsFiles(backend))
        {
            throw new StartupRefusal($"The settings file {file} lacks {credential}, which the accounts in {backend} need: restore the settings file, or move that folder away to start afresh.");
        }
        try
        {
            LocalDataSetup.EnsureCipherSecrets(settings);
            BackendAccountSettingsStore.Read(settings);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StartupRefusal($"The settings file {file} cannot be written: {e.Message}", e);
        }
    }

    private static void OpenBackendOnce(string dataFolder, string resourceRoot, SettingsStore settings)
    {
        try
        {
            using var backend = LocalBackendConnection.Open(dataFolder, resourceRoot, BackendAccountSettingsStore.Read(settings), new ManualMainLoopScheduler());
        }
        catch (BackendStoreException e)
        {
            throw new StartupRefusal(e.Message + " The files were left as they are; move the damaged one away to start that part afresh.", e);
        }
    }

    private static string? Missing(SettingsStore settings, params string[] keys) =>
        keys.FirstOrDefault(key => string.IsNullOrEmpty(settings.Get(key)));

    private static bool HoldsFiles(string folder) =>
        Directory.Exists(folder) && Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Any(f => new FileInfo(f).Length > 0);
}
