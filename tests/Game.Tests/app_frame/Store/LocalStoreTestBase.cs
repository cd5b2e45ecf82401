using Common;
using Encrypt;

namespace Game.Tests.AppFrame.Common;

/// <summary>A fresh data folder and a known key pair for each test.</summary>
public abstract class LocalStoreTestBase : IDisposable
{
    protected const string Key = "k3y-for-tests-16";
    protected const string Vector = "iv-for-tests-016";

    protected LocalStoreTestBase()
    {
        DataFolder = Path.Combine(Path.GetTempPath(), "velto-store-" + Guid.NewGuid().ToString("N"), "velto");
        PersistentDataStorageUtility.Configure(DataFolder);
        AESCryption.Configure(Key, Vector);
    }

    protected string DataFolder { get; }

    protected static string StorePath(string fileName) => PersistentDataStorageUtility.BASE_SAVE_PATH + "/" + fileName;

    public void Dispose()
    {
        var parent = Path.GetDirectoryName(DataFolder)!;
        if (Directory.Exists(parent))
        {
            Directory.Delete(parent, recursive: true);
        }

        GC.SuppressFinalize(this);
    }
}

/// <summary>A stored record as the sound settings are: two public fields and a property that must not be stored.</summary>
public sealed class AudioSettingsModel
{
    public float bgmVolume = 1;
    public float seVolume = 1;

    public string Summary => $"{bgmVolume}/{seVolume}";
}

public sealed class ScreenShotAlbumModel
{
    public List<string> paths = [];
}
