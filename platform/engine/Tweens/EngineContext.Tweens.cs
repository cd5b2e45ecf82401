using Engine.Tweens;

namespace Engine.Hosting;

internal sealed partial class EngineContext
{
    private TweenRunner? _tweens;

    /// <summary>The host's tween player; it joins the frame's tween step when the first tween is made.</summary>
    public TweenRunner Tweens => _tweens ??= new TweenRunner(this);
}
