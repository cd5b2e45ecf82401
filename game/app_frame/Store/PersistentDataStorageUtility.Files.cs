using Microsoft.Extensions.Logging;

namespace Common;

// Paths, folders, the atomic write and the guarded wipe of the data folder.
public static partial class PersistentDataStorageUtility
{
    private const string TemporarySuffix = ".tmp";
    private const string UnreadableSuffix = ".unreadable";

    /// <summary>
    /// Deletes the game's data folder with everything in it. It refuses (and logs) a folder that is not a
    /// dedicated folder of its own: a file-system root, the home folder, the working folder, a shared
    /// data root, or any folder holding one of these. Other failures are ignored.
    /// </summary>
    public static void DeleteAll()
    {
        if (_dataFolder is null || !IsSafeToDelete(_dataFolder))
        {
            _logger.LogError("Deleting all local data was refused: the data folder is not the game's own.");
            return;
        }

        try
        {
            if (Directory.Exists(_dataFolder))
            {
                Directory.Delete(_dataFolder, recursive: true);
            }
        }
        catch (Exception e)
        {
            _logger.LogError("Deleting all local data failed ({Error}).", e.GetType().Name);
        }
    }

    /// <summary>Creates the store folder when missing.</summary>
    internal static void CheckDirectory() => Directory.CreateDirectory(BASE_SAVE_PATH);

    /// <summary>Creates the sub-folder <paramref name="dir"/> of the store when missing; false when it cannot.</summary>
    internal static bool CheckSpecifiedDirectory(string dir)
    {
        try
        {
            Directory.CreateDirectory(BASE_SAVE_PATH + "/" + dir);
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }

    internal static string GetEncryptedFilePathName(Type type) =>
        BASE_SAVE_PATH + "/" + StringUtility.EncodeWithBase64(type.Name);

    internal static string GetEncryptedFilePathInSpecifiedDir(Type type, string dir) =>
        BASE_SAVE_PATH + "/" + dir + "/" + StringUtility.EncodeWithBase64(type.Name);

    /// <summary>
    /// A folder may be wiped only when it is absolute and neither is nor contains a root, the home folder,
    /// the working folder, the program's folder, the temporary root or a shared data or settings root.
    /// </summary>
    internal static bool IsSafeToDelete(string folder)
    {
        if (string.IsNullOrWhiteSpace(folder) || !Path.IsPathFullyQualified(folder))
        {
            return false;
        }

        var full = Normalise(folder);
        if (Path.GetPathRoot(full) is { } root && Normalise(root) == full)
        {
            return false;
        }

        return ProtectedFolders().All(protectedFolder => !IsSameOrInside(protectedFolder, full));
    }

    private static string PrepareFolderAndPath(Type type, string? dir)
    {
        CheckDirectory();
        if (dir is null)
        {
            return GetEncryptedFilePathName(type);
        }

        CheckSpecifiedDirectory(dir);
        return GetEncryptedFilePathInSpecifiedDir(type, dir);
    }

    // The old file is replaced only by a complete new one: a crash before the rename leaves it as it was.
    private static void WriteAtomically(string path, string content)
    {
        var temporary = path + TemporarySuffix;
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(Utf8WithoutMark.GetBytes(content));
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
    }

    private static void MoveAside(string path, Type type)
    {
        try
        {
            var target = path + UnreadableSuffix;
            for (var n = 2; File.Exists(target); n++)
            {
                target = path + UnreadableSuffix + "." + n;
            }

            File.Move(path, target);
            _logger.LogWarning("Stored {Type} could not be read; it was kept aside as {File}.", type.Name, Path.GetFileName(target));
        }
        catch (Exception e)
        {
            _logger.LogError("Stored {Type} could not be read nor kept aside ({Error}).", type.Name, e.GetType().Name);
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception)
        {
            // Nothing more to do: a stray temporary file is replaced by the next write.
        }
    }

    private static IEnumerable<string> ProtectedFolders()
    {
        string[] folders =
        [
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
            Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData),
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData),
            Environment.GetFolderPath(Environment.SpecialFolder.CommonApplicationData),
            Environment.CurrentDirectory,
            AppContext.BaseDirectory,
            Path.GetTempPath(),
        ];
        return folders.Where(f => !string.IsNullOrEmpty(f)).Select(Normalise);
    }

    private static bool IsSameOrInside(string inner, string outer) =>
        inner == outer || inner.StartsWith(outer + Path.DirectorySeparatorChar, StringComparison.Ordinal);

    private static string Normalise(string folder) =>
        Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
}
