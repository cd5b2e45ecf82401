using Engine.Tasks;
using Engine.Timing;

namespace Common.UI;

public sealed partial class LoadingPanelManager
{
    private const float FadeSeconds = 1f;

    /// <summary>Shows the panel by fading the chosen look in over one second of game time, then starts the icon.</summary>
    public async Task FadeIn()
    {
        m_Canvas.enabled = true;
        loadingIconImage.enabled = true;
        await FadeLook(0f, 1f);
        isLoadingAnimation = true;
        loadingAnimationImage.enabled = true;
    }

    /// <summary>Stops the icon, fades the chosen look out over one second of game time, then hides the panel.</summary>
    public async Task FadeOut()
    {
        loadingAnimationImage.enabled = false;
        isLoadingAnimation = false;
        await FadeLook(1f, 0f);
        m_Canvas.enabled = false;
    }

    private async Task FadeLook(float from, float to)
    {
        var look = loadingIconImage;
        var index = Array.IndexOf(loadingBg, look);
        var full = index >= 0 ? _lookColors[index].a : 1f;
        for (var elapsed = 0f; elapsed < FadeSeconds; elapsed += Time.deltaTime)
        {
            look.color = look.color.WithAlpha(full * (from + ((to - from) * elapsed / FadeSeconds)));
            await FrameTask.NextFrame();
        }
        look.color = look.color.WithAlpha(full * to);
    }
}
