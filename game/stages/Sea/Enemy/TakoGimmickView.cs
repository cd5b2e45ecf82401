using System.Numerics;
using Config;
using Engine.Animation;
using Engine.Audio;
using Engine.Objects;
using Engine.Tasks;
using Engine.Tweens;
using Engine.UI;
using Velto.Model;
using Velto.Presenter;

#pragma warning disable IDE1006 // Scene-data field names as the stage's builder sets them.

namespace Velto.View.InGameSea;

/// <summary>
/// The octopus: at each attack it comes into view at the side, and four seconds later its ink blots cover
/// the screen, stay five seconds and fade away over ten. A new attack first clears what the last one left.
/// </summary>
public sealed class TakoGimmickView : Behaviour
{
    /// <summary>Seconds from the octopus's entrance to its shot.</summary>
    public const float ShotDelay = 4f;

    /// <summary>Seconds the ink takes to cover the screen.</summary>
    public const float FadeInSeconds = 0.5f;

    /// <summary>Seconds the ink stays before it fades.</summary>
    public const float HoldSeconds = 5f;

    /// <summary>Where the octopus comes into view, right of the screen's edge.</summary>
    public static readonly Vector3 InitPos = new(3.5f, 0, 0);

    /// <summary>The y range of each blot in UI units, by index; blots past the list sit at 0.</summary>
    public static readonly IReadOnlyList<(float Min, float Max)> BlotYRanges =
    [
        (-1000, -600), (-350, 50), (100, 250), (200, 350), (-1000, -800),
    ];

    /// <summary>The x range of every blot in UI units.</summary>
    public static readonly (float Min, float Max) BlotXRange = (-300, 300);

    /// <summary>Brings the octopus into view on its trigger "Attack" (scene data).</summary>
    public Animator? animator;

    /// <summary>The ink blots' group; its alpha is their opacity, 0 at the start (scene data).</summary>
    public CanvasGroup? maskCanvasGroup;

    /// <summary>The ink blots (scene data).</summary>
    public RectTransform[] maskTrs = [];

    /// <summary>Played as the octopus comes into view (scene data).</summary>
    public AudioClip? encountSe;

    /// <summary>Played as the ink is shot (scene data).</summary>
    public AudioClip? sumiShotSe;

    private readonly int _attackHash = Animator.StringToHash("Attack");
    private CancellationTokenSource? _cachedRoutine;
    private Tween? _fadeInSequence;
    private Tween? _fadeOutSequence;

    /// <summary>True while an attack's ink cycle runs.</summary>
    public bool IsAttacking => _cachedRoutine is not null;

    private CanvasGroup Mask => SceneDataCheck.Required(maskCanvasGroup, "The sea stage's builder sets the octopus's ink group.");

    /// <summary>One attack: the octopus comes in, the ink left by the last attack goes at once, and a new ink cycle starts.</summary>
    public void PlayAttackMotion()
    {
        transform.position = InitPos;
        if (animator != null)
        {
            animator.SetTrigger(_attackHash);
        }
        PlaySe(encountSe);
        _cachedRoutine?.Cancel();
        _cachedRoutine?.Dispose();
        _cachedRoutine = null;
        _fadeInSequence?.Kill();
        _fadeInSequence = null;
        _fadeOutSequence?.Complete();
        _fadeOutSequence = null;
        RandomSetPosition();
        _cachedRoutine = CancellationTokenSource.CreateLinkedTokenSource(GetCancellationTokenOnDestroy());
        MaskControlRoutine(_cachedRoutine).Forget();
    }

    /// <summary>Places each blot: its y from its own range, then its x; a blot past the ranges sits at y 0.</summary>
    public void RandomSetPosition()
    {
        for (var i = 0; i < maskTrs.Length; i++)
        {
            if (maskTrs[i] == null)
            {
                continue;
            }
            var y = i < BlotYRanges.Count ? StageRandom.Range(BlotYRanges[i].Min, BlotYRanges[i].Max) : 0f;
            var x = StageRandom.Range(BlotXRange.Min, BlotXRange.Max);
            maskTrs[i].anchoredPosition = new Vector2(x, y);
        }
    }

    /// <summary>The view stops its ink cycle with it.</summary>
    protected override void OnDestroy() => _cachedRoutine?.Dispose();

    private async Task MaskControlRoutine(CancellationTokenSource routine)
    {
        var token = routine.Token;
        await FrameTask.Delay(ShotDelay, cancellationToken: token);
        _fadeInSequence = Mask.FadeTo(1f, FadeInSeconds).SetLink(this);
        PlaySe(sumiShotSe);
        await _fadeInSequence;
        token.ThrowIfCancellationRequested();
        await FrameTask.Delay(HoldSeconds, cancellationToken: token);
        _fadeOutSequence = Mask.FadeTo(0f, InGameParams.MASK_FADE_OUT_DURATION).SetLink(this);
        await _fadeOutSequence;
        if (ReferenceEquals(_cachedRoutine, routine))
        {
            _cachedRoutine = null;
            routine.Dispose();
        }
    }

    private static void PlaySe(AudioClip? clip)
    {
        var audio = AudioPresenter.Instance;
        if (audio != null)
        {
            audio.PlaySe(clip);
        }
    }
}
