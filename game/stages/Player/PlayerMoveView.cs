using System.Numerics;
using Engine.Audio;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Engine.Tasks;
using Engine.Tweens;
using R3;
using Velto.Presenter;

#pragma warning disable IDE1006 // Scene-data field names as the stage's builder sets them.

namespace Velto.View;

/// <summary>
/// The stage character's body: jumps by impulse, is sent down at the ceiling, reports hits unless it is
/// blinking after one, and plays the fall at the end of a play.
/// </summary>
public sealed class PlayerMoveView : Behaviour, IDamageToPlayer
{
    /// <summary>Blinks of the hit motion; each lasts <see cref="BlinkStepSeconds"/>.</summary>
    public const int BlinkSteps = 6;

    /// <summary>Game-clock seconds of one blink step: six of them drop hits for 1.2 s.</summary>
    public const float BlinkStepSeconds = 0.2f;

    /// <summary>Where the fall at the end leaves the body: below the bottom edge.</summary>
    public const float DieFallBottom = -5f;

    /// <summary>The body (scene data).</summary>
    public Rigidbody2D? rb;

    /// <summary>The character's picture, hidden and shown by the blink (scene data).</summary>
    public SpriteRenderer? playerRenderer;

    /// <summary>Played as the fall at the end starts (scene data).</summary>
    public AudioClip? gameOverSe;

    private readonly Subject<int> _damageSubject = new();
    private bool _isProceedingDamaging;

    /// <summary>The hits taken: those that arrive outside the blink.</summary>
    public Observable<int> DamageObservable => _damageSubject;

    /// <summary>Each frame, the body's world position; a new stream at each read, ending with the view.</summary>
    public Observable<Vector3> PositionObservable =>
        Observable.EveryUpdate(GetCancellationTokenOnDestroy()).Select(this, static (_, view) => view.transform.position);

    /// <summary>True while the blink after a hit runs.</summary>
    public bool IsBlinking => _isProceedingDamaging;

    private Rigidbody2D Body => rb ?? throw new InvalidOperationException("The stage's player builder sets the body of the player's move view.");

    /// <summary>Off: the body hangs still and none of its colliders touches anything.</summary>
    public void SetSimulation(bool simulation) => Body.simulated = simulation;

    /// <summary>Stops the body, then pushes it up by <paramref name="jumpPower"/>: every jump starts from the same speed.</summary>
    public void Jump(float jumpPower)
    {
        var body = Body;
        body.velocity = Vector2.Zero;
        body.AddForce(new Vector2(0, jumpPower), ForceMode2D.Impulse);
    }

    /// <summary>Sends the body down at one unit per second.</summary>
    public void ReachUpper() => Body.velocity = new Vector2(0, -1);

    /// <inheritdoc />
    public void AddDamage(int damageCount)
    {
        if (_isProceedingDamaging)
        {
            return;
        }
        _damageSubject.OnNext(damageCount);
    }

    /// <summary>Starts the blink that drops hits for 1.2 s, unless it runs.</summary>
    public void PlayDamagedMotion()
    {
        if (_isProceedingDamaging)
        {
            return;
        }
        Blink().Forget();
    }

    /// <summary>
    /// The fall at the end: up by one unit (0.5 s), then down below the screen (1.5 s), with the game-over
    /// sound. The body stops being simulated first, so nothing touches the falling character and gravity
    /// does not fight the tween. Ends when the fall has.
    /// </summary>
    public async Task PlayDieMotion()
    {
        Body.simulated = false;
        Body.velocity = Vector2.Zero;
        PlaySe(gameOverSe);
        var y = transform.position.Y;
        var fall = Tween.Sequence()
            .Append(transform.MoveY(y + 1, 0.5f).SetEase(Ease.OutCubic))
            .Append(transform.MoveY(DieFallBottom, 1.5f).SetEase(Ease.InCubic))
            .SetLink(gameObject);
        await fall;
    }

    /// <summary>The view ends its hit stream with it.</summary>
    protected override void OnDestroy() => _damageSubject.Dispose();

    private async Task Blink()
    {
        _isProceedingDamaging = true;
        var token = GetCancellationTokenOnDestroy();
        try
        {
            for (var i = 0; i < BlinkSteps; i++)
            {
                if (playerRenderer != null)
                {
                    playerRenderer.enabled = !playerRenderer.enabled;
                }
                await FrameTask.Delay(BlinkStepSeconds, cancellationToken: token);
            }
        }
        finally
        {
            _isProceedingDamaging = false;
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
