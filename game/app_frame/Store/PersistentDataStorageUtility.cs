using System.Diagnostics.CodeAnalysis;
using System.Text;
using Encrypt;
using Engine.Hosting;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Common;

/// <summary>
/// The player's local records, one enciphered file per record type under the data folder's "LocalStorage".
/// A file is named by the Base64 of its type's simple name and holds one line: the Base64 of the
/// AES cipher text of the record's JSON, then a line feed. No call throws: a failure is false or none.
/// <para>
/// The start-up hands over the data folder (<see cref="Configure"/>) and the cipher's key and vector
/// (<see cref="AESCryption.Configure"/>); until both are set every call refuses.
/// </para>
/// </summary>
public static partial class PersistentDataStorageUtility
{
    private const string StoreFolderName = "LocalStorage";
    private static readonly UTF8Encoding Utf8WithoutMark = new(encoderShouldEmitUTF8Identifier: false);

    // Each engine host has its own store: the folder and the log its start-up handed over.
    private static readonly HostLocal<StoreSetup> Setup = new(() => new StoreSetup(null, string.Empty, NullLogger.Instance));

    private static string? _dataFolder => Setup.Value.DataFolder;

    private static ILogger _logger => Setup.Value.Logger;

    /// <summary>The store folder: the data folder followed by "/LocalStorage"; empty until configured.</summary>
    public static string BASE_SAVE_PATH => Setup.Value.BasePath;

    /// <summary>
    /// Points the store at the game's own data folder (an absolute path the start-up created for this game)
    /// and gives it a log for failures. Only type names reach the log, never a record or a key.
    /// </summary>
    public static void Configure(string dataFolder, ILogger? logger = null)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(dataFolder);
        var folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(dataFolder));
        Setup.Value = new StoreSetup(folder, folder + "/" + StoreFolderName, logger ?? NullLogger.Instance);
    }

    private sealed record StoreSetup(string? DataFolder, string BasePath, ILogger Logger);

    /// <summary>Writes the file of <typeparamref name="T"/>; true when it is in place.</summary>
    public static bool Save<T>(T data) where T : class => SaveTo(data, null);

    /// <summary>Reads the file of <typeparamref name="T"/>; false with none when it is missing or unreadable.</summary>
    public static bool TryRead<T>([NotNullWhen(true)] out T? data) where T : class => TryReadFrom(out data, null);

    /// <summary>Deletes the file of <typeparamref name="T"/>; true also when there was none.</summary>
    public static bool Delete<T>() where T : class => DeleteFrom<T>(null);

    /// <summary><see cref="Save{T}"/> in the sub-folder <paramref name="dir"/> of the store.</summary>
    public static bool SaveInSpecifiedDir<T>(T data, string dir) where T : class => SaveTo(data, dir);

    /// <summary><see cref="TryRead{T}"/> in the sub-folder <paramref name="dir"/> of the store.</summary>
    public static bool TryReadInSpecifiedDir<T>([NotNullWhen(true)] out T? data, string dir) where T : class =>
        TryReadFrom(out data, dir);

    /// <summary><see cref="Delete{T}"/> in the sub-folder <paramref name="dir"/> of the store.</summary>
    public static bool DeleteInSpecifiedDir<T>(string dir) where T : class => DeleteFrom<T>(dir);

    private static bool SaveTo<T>(T data, string? dir) where T : class
    {
        if (data is null || !IsReady(typeof(T), needsKey: true))
        {
            return false;
        }

        try
        {
            var path = PrepareFolderAndPath(typeof(T), dir);
            var cipher = AESCryption.Encrypt(PlainRecordJson.Serialize(data));
            WriteAtomically(path, cipher + "\n");
            return true;
        }
        catch (Exception e)
        {
            _logger.LogError("Saving {Type} failed ({Error}).", typeof(T).Name, e.GetType().Name);
            return false;
        }
    }

    private static bool TryReadFrom<T>([NotNullWhen(true)] out T? data, string? dir) where T : class
    {
        data = null;
        if (!IsReady(typeof(T), needsKey: true))
        {
            return false;
        }

        string path;
        string text;
        try
        {
            path = PrepareFolderAndPath(typeof(T), dir);
            if (!File.Exists(path))
            {
                return false;
            }

            text = File.ReadAllText(path, Encoding.UTF8);
        }
        catch (Exception e)
        {
            _logger.LogError("Reading {Type} failed ({Error}).", typeof(T).Name, e.GetType().Name);
            return false;
        }

        data = Decode<T>(text);
        if (data is null)
        {
            // Kept aside so that the next save cannot destroy what a later fix (or the right key) could still read.
            MoveAside(path, typeof(T));
        }

        return data is not null;
    }

    private static bool DeleteFrom<T>(string? dir) where T : class
    {
        if (!IsReady(typeof(T), needsKey: false))
        {
            return false;
        }

        try
        {
            var path = dir is null
                ? GetEncryptedFilePathName(typeof(T))
                : GetEncryptedFilePathInSpecifiedDir(typeof(T), dir);
            if (File.Exists(path))
            {
                File.Delete(path);
            }

            return true;
        }
        catch (Exception e)
        {
            _logger.LogError("Deleting {Type} failed ({Error}).", typeof(T).Name, e.GetType().Name);
            return false;
        }
    }

    private static T? Decode<T>(string text) where T : class
    {
        var json = AESCryption.Decrypt(text);
        if (json is null)
        {
            return null;
        }

        try
        {
            return PlainRecordJson.Deserialize<T>(json);
        }
        catch (Exception)
        {
            return null;
        }
    }

    private static bool IsReady(Type type, bool needsKey)
    {
        if (_dataFolder is null || (needsKey && !AESCryption.IsConfigured))
        {
            _logger.LogError("The local store is not configured; {Type} is left alone.", type.Name);
            return false;
        }

        return true;
    }
}
