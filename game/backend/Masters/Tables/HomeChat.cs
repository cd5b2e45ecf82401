namespace Velto.Model.Master;

/// <summary>A line a character says on the home screen; each condition, when not empty, must hold.</summary>
public sealed class HomeChat
{
    /// <summary>The speaking character.</summary>
    public string CharaId = string.Empty;

    public string Talk = string.Empty;

    /// <summary>A character that must be on the screen too.</summary>
    public string WithChara = string.Empty;

    /// <summary>The background that must be shown.</summary>
    public string WithBg = string.Empty;

    /// <summary>The music that must be playing.</summary>
    public string WithBgm = string.Empty;
}
