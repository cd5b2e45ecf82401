namespace Backend;

/// <summary>
/// The backend's folder cannot be opened: it is a file, cannot be made or read, or one of its files is
/// damaged. The message names the folder and what is wrong; nothing in the folder was changed.
/// </summary>
public sealed class BackendStoreException : Exception
{
    public BackendStoreException(string folder, string problem, Exception? inner = null)
        : base($"The local game data in {folder} cannot be opened: {problem}.", inner)
    {
        Folder = folder;
    }

    /// <summary>The backend's folder.</summary>
    public string Folder { get; }
}
