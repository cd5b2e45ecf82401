using Engine.Hosting;

namespace Engine.Tweens;

/// <summary>Plays one host's free-standing tweens in the frame's tween step, in the order they were made.</summary>
internal sealed class TweenRunner
{
    private readonly EngineContext _context;
    private readonly List<Tween> _tweens = [];

    public TweenRunner(EngineContext context)
    {
        _context = context;
        context.TweenSteps.Add(Step);
    }

    /// <summary>Tweens still held (for tests and diagnostics).</summary>
    public int Count => _tweens.Count;

    public void Add(Tween tween) => _tweens.Add(tween);

    private void Step(float scaledSeconds, float unscaledSeconds)
    {
        // Tweens made by callbacks during this step start playing next frame.
        var playing = _tweens.ToArray();
        foreach (var tween in playing)
        {
            if (!tween.IsActive || tween.Parent is not null)
            {
                continue;
            }
            try
            {
                tween.Advance(scaledSeconds, unscaledSeconds);
            }
            catch (Exception error)
            {
                // One broken callback must not stop every other tween of the game.
                _context.ReportUnhandled(error, "A tween threw");
                tween.Kill();
            }
        }
        _tweens.RemoveAll(static t => !t.IsActive || t.Parent is not null);
    }
}
