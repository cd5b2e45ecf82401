namespace Velto.Setup;

/// <summary>Why the game cannot start with the local files it has: one line for the user, the cause for the log.</summary>
public sealed class StartupRefusal : Exception
{
    public StartupRefusal(string line, Exception? cause = null)
        : base(line, cause)
    {
    }
}
