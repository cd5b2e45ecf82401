using Engine.Hosting;

namespace Engine.Tweens;

/// <summary>Plays one host's free-standing tweens in the frame's tween step, in the order they were made.</summary>
internal sealed class TweenRunner
{
    private readonly EngineContext _context;
    private readonly List<Tween> _tweens = [];
    private readonly Action<Tween> _advance;
    private (float Scaled, float Unscaled) _step;

    public TweenRunner(EngineContext context)
    {
        _context = context;
        _advance = Advance;
        context.TweenSteps.Add(Step);
    }

    public void Add(Tween tween) => _tweens.Add(tween);

    private void Step(float scaledSeconds, float unscaledSeconds)
    {
        // Tweens made by callbacks during this step start playing next frame: only those counted now play.
        var count = _tweens.Count;
        if (count == 0)
        {
            return;
        }
        _step = (scaledSeconds, unscaledSeconds);
        for (var i = 0; i < count; i++)
        {
            var tween = _tweens[i];
            if (!tween.IsActive || tween.Parent is not null)
            {
                continue;
            }
            // Callbacks run as code of the tween's scene: objects they make land there.
            _context.Objects.RunInScene(tween.HomeScene, _advance, tween);
        }
        _tweens.RemoveAll(static t => !t.IsActive || t.Parent is not null);
    }

    private void Advance(Tween tween)
    {
        try
        {
            tween.Advance(_step.Scaled, _step.Unscaled);
        }
        catch (Exception error)
        {
            // One broken callback must not stop every other tween of the game.
            _context.ReportUnhandled(error, "A tween threw");
            tween.Kill();
        }
    }
}
