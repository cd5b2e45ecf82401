namespace Backend.Service.Storage;

/// <summary>Creates the backend's folder and files readable by their owner only.</summary>
internal static class OwnerOnlyFiles
{
    private const UnixFileMode OwnerFolder = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    private const UnixFileMode OwnerFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    public static void EnsureFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(folder);
            return;
        }
        Directory.CreateDirectory(folder, OwnerFolder);
        File.SetUnixFileMode(folder, OwnerFolder);
    }

    /// <summary>Creates an empty owner-only file where none is, so what opens it later starts restricted.</summary>
    public static void CreateEmptyIfMissing(string path)
    {
        if (File.Exists(path))
        {
            return;
        }
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = OwnerFile;
        }
        try
        {
            using var created = new FileStream(path, options);
        }
        catch (IOException) when (File.Exists(path))
        {
            // Made meanwhile by another opener (the CLI during play): it restricts it the same way.
        }
    }

    public static void Restrict(string path)
    {
        if (!OperatingSystem.IsWindows() && File.Exists(path))
        {
            File.SetUnixFileMode(path, OwnerFile);
        }
    }

    /// <summary>
    /// Reads the secret kept in <paramref name="path"/>, making one of <paramref name="length"/> random
    /// bytes on first start. The file is created owner-only before the secret is written into it.
    /// </summary>
    public static byte[] ReadOrCreateSecret(string path, int length)
    {
        if (File.Exists(path))
        {
            var existing = File.ReadAllBytes(path);
            if (existing.Length != length)
            {
                throw new InvalidDataException($"the key file {Path.GetFileName(path)} is damaged: it holds {existing.Length} bytes");
            }
            Restrict(path);
            return existing;
        }
        var secret = System.Security.Cryptography.RandomNumberGenerator.GetBytes(length);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = OwnerFile;
        }
        using (var stream = new FileStream(path, options))
        {
            stream.Write(secret);
        }
        return secret;
    }
}
