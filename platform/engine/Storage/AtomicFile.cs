namespace Engine.Storage;

/// <summary>Writes a file through a temporary file and a rename, so a crash leaves the old or the new content, never half.</summary>
internal static class AtomicFile
{
    public static void WriteAllText(string path, string content, bool ownerOnly = false)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        if (ownerOnly)
        {
            DataFolder.Create(folder);
        }
        else
        {
            Directory.CreateDirectory(folder);
        }
        var temporary = Path.Combine(folder, $".{Path.GetFileName(path)}.{Environment.ProcessId}.tmp");
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }
        using (var stream = new FileStream(temporary, options))
        using (var writer = new StreamWriter(stream))
        {
            writer.Write(content);
        }
        if (ownerOnly && !OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(temporary, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        }
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Moves an unreadable file aside (name + ".unreadable") so nothing overwrites what may still be recovered.</summary>
    public static void SetAside(string path)
    {
        var aside = path + ".unreadable";
        File.Move(path, aside, overwrite: true);
    }
}
