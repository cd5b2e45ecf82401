using Engine.Rendering;
using Engine.Tasks;

namespace Velto.View;

/// <summary>The blink of a hit stage character: its picture switched <c>steps</c> times, a game-clock step apart.</summary>
public static class SpriteBlink
{
    /// <summary>Switches <paramref name="renderer"/> on if off and off if on, <paramref name="steps"/> times, <paramref name="stepSeconds"/> apart; an even count leaves it as it was.</summary>
    public static async Task Run(SpriteRenderer? renderer, int steps, float stepSeconds, CancellationToken cancellationToken)
    {
        for (var i = 0; i < steps; i++)
        {
            if (renderer != null)
            {
                renderer.enabled = !renderer.enabled;
            }
            await FrameTask.Delay(stepSeconds, cancellationToken: cancellationToken);
        }
    }
}
