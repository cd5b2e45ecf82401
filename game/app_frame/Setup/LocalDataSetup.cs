using System.Security.Cryptography;
using Common;
using Encrypt;
using Engine.Objects;
using Engine.Resources;
using Engine.Settings;
using Microsoft.Extensions.Logging;
using Velto.Model.Master;
using Velto.Presenter;

namespace Velto.Setup;

/// <summary>
/// Hands the engine-free services what they take from the running game: the data folder for the local
/// store, the cipher's key and vector from the settings, the master tables' log and the foods' look-up.
/// The device clock and the random draws keep their defaults (the system clock, the shared generator).
/// </summary>
internal static class LocalDataSetup
{
    /// <summary>Setting of the cipher key: 16 ASCII characters.</summary>
    public const string CipherKeySetting = "Cipher:Key";

    /// <summary>Setting of the cipher's initialisation vector: 16 ASCII characters.</summary>
    public const string CipherVectorSetting = "Cipher:Vector";

    private const int CipherTextLength = 16;
    private const string CipherAlphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    /// <summary>
    /// Wires the store to <paramref name="dataFolder"/> and the cipher to the settings. A missing key or
    /// vector is made once with a cryptographic generator and stored in the settings file (owner-only),
    /// so every later run reads the same files; the values never reach a log.
    /// </summary>
    public static void Configure(string dataFolder, SettingsStore settings, ILoggerFactory loggerFactory)
    {
        var key = settings.GetOrCreate(CipherKeySetting, NewCipherText);
        var vector = settings.GetOrCreate(CipherVectorSetting, NewCipherText);
        AESCryption.Configure(key, vector);
        PersistentDataStorageUtility.Configure(dataFolder, loggerFactory.CreateLogger("LocalStorage"));
        MasterDataPresenter.Configure(loggerFactory.CreateLogger("MasterData"));
        Velto.Model.FoodModel.ConfigureMasterLookup(SearchFood);
    }

    private static Food? SearchFood(string id)
    {
        var masters = MasterDataPresenter.Instance;
        return EngineObject.IsAlive(masters) ? masters.Foods?.SearchById(id) : null;
    }

    private static string NewCipherText() => RandomNumberGenerator.GetString(CipherAlphabet, CipherTextLength);
}
