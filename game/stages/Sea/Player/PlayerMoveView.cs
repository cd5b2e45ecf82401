using System.Numerics;
using Config;
using Engine.Animation;
using Engine.Audio;
using Engine.Objects;
using Engine.Rendering;
using Engine.Tasks;
using Engine.Timing;
using Engine.Tweens;
using R3;
using Velto.Presenter;
using Velto.Setup;

#pragma warning disable IDE1006 // Scene-data field names as the stage's builder sets them.

namespace Velto.View.InGameSea;

/// <summary>
/// The sea character's body: it swims sideways inside a band, faces the way it swims, reports hits unless
/// it is blinking after one, and floats up with the game-over sound at the end.
/// </summary>
public sealed class PlayerMoveView : Behaviour, IDamageToPlayer
{
    /// <summary>Half the width of the band the character swims in.</summary>
    public const float SideMax = 1.8f;

    /// <summary>Blinks after a hit; each lasts <see cref="BlinkStepSeconds"/>.</summary>
    public const int BlinkSteps = 6;

    /// <summary>Game-clock seconds of one blink step: six of them drop hits for 1.2 s.</summary>
    public const float BlinkStepSeconds = 0.2f;

    /// <summary>Camera shake of a hit.</summary>
    public const float HitShake = 0.25f;

    /// <summary>How far and how long the character floats up at the end.</summary>
    public const float DieRise = 2f;

    /// <summary>Seconds of the float up at the end.</summary>
    public const float DieSeconds = 2f;

    /// <summary>The body that moves (scene data).</summary>
    public Transform? playerTr;

    /// <summary>Sideways speed in units per second (scene data).</summary>
    public float moveSpeed;

    /// <summary>The character's picture, hidden and shown by the blink (scene data).</summary>
    public SpriteRenderer? playerRenderer;

    /// <summary>Plays the swim and the end (scene data).</summary>
    public Animator? animator;

    /// <summary>Played with the float up at the end (scene data).</summary>
    public AudioClip? gameOverSe;

    // Turned half round about y, (0, 180, 0): the picture is mirrored.
    private static readonly Quaternion FlipRotation = Quaternion.CreateFromYawPitchRoll(MathF.PI, 0, 0);
    private readonly Subject<Unit> _onDamagedSubject = new();
    private readonly int _dieHash = Animator.StringToHash(InGameParams.DIE_ANIM_KEY);
    private bool _isProceedingDamaging;

    /// <summary>One value per accepted hit.</summary>
    public Observable<Unit> OnDamagedObservable => _onDamagedSubject;

    /// <summary>True while the blink after a hit runs.</summary>
    public bool IsBlinking => _isProceedingDamaging;

    private Transform Body => SceneDataCheck.Required(playerTr, "The sea stage's builder sets the body of the sea player's move view.");

    /// <summary>One frame's swim to the left; the picture faces left, as drawn.</summary>
    public void MoveToLeft() => Move(-1, Quaternion.Identity);

    /// <summary>One frame's swim to the right, the picture turned to face right.</summary>
    public void MoveToRight() => Move(1, FlipRotation);

    /// <inheritdoc />
    public void AddDamage(int damageCount)
    {
        if (_isProceedingDamaging)
        {
            return;
        }
        DamageEffect().Forget();
        var camera = MainCamera.Instance;
        if (camera != null)
        {
            camera.Shake(HitShake);
        }
        _onDamagedSubject.OnNext(Unit.Default);
    }

    /// <summary>Six switches of the picture 0.2 s apart; hits are dropped meanwhile and the picture ends as it began.</summary>
    public async Task DamageEffect()
    {
        _isProceedingDamaging = true;
        try
        {
            await SpriteBlink.Run(playerRenderer, BlinkSteps, BlinkStepSeconds, GetCancellationTokenOnDestroy());
        }
        finally
        {
            _isProceedingDamaging = false;
        }
    }

    /// <summary>The end: the dizzy pose, a float up of two units in two seconds with the game-over sound; ends when the float has.</summary>
    public async Task PlayDieAnimation()
    {
        if (animator != null)
        {
            animator.SetTrigger(_dieHash);
        }
        var rise = transform.MoveY(transform.position.Y + DieRise, DieSeconds).SetLink(gameObject);
        var audio = AudioPresenter.Instance;
        if (audio != null)
        {
            audio.PlaySe(gameOverSe);
        }
        await rise;
    }

    /// <summary>The view ends its hit stream with it.</summary>
    protected override void OnDestroy() => _onDamagedSubject.Dispose();

    private void Move(float direction, Quaternion facing)
    {
        var body = Body;
        var position = body.position;
        position.X += direction * moveSpeed * Time.deltaTime;
        body.position = position;
        body.rotation = facing;
        StrictPosition();
    }

    private void StrictPosition()
    {
        var body = Body;
        var position = body.position;
        position.X = Math.Clamp(position.X, -SideMax, SideMax);
        body.position = position;
    }
}
