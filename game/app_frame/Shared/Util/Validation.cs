namespace Common.Util;

/// <summary>Symbol characters that an entered name may not hold.</summary>
public static class Validation
{
    /// <summary>The 32 symbols, one character each, in the game's fixed order.</summary>
    public static readonly IReadOnlyList<string> INVALID_CHARS =
    [
        " ", "!", "\"", "#", "$", "%", "&", "'", "(", ")", "-", "=", "^", "~", "\\", "|",
        "[", "{", "@", "`", "]", "}", ":", "*", ";", "+", "/", "?", ".", ">", ",", "<",
    ];
}
