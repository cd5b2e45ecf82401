using Common.UI;
using Engine.Tweens;

namespace Velto.Common;

/// <summary>The typewriter of the characters' lines.</summary>
public static class SpeakTextEx
{
    /// <summary>Seconds per character of a line.</summary>
    public const float AnimationSpeed = 0.035f;

    /// <summary>
    /// A tween that types <paramref name="message"/> into the text from its first character, at an even
    /// pace over <see cref="AnimationSpeed"/> seconds per UTF-16 unit (rich-text tags count but are never
    /// shown half-typed), on the game clock unless the caller sets it unscaled. An empty message completes at once.
    /// </summary>
    public static ValueTween<int> CreateSpeakSequence(CommonText commonTextComponent, string message)
    {
        ArgumentNullException.ThrowIfNull(commonTextComponent);
        ArgumentNullException.ThrowIfNull(message);
        return commonTextComponent.Text.TypeText(message, AnimationSpeed * message.Length);
    }
}
