using Common.UI;
using Engine.Objects;
using Engine.Tweens;
using R3;

#pragma warning disable IDE1006 // Scene-data field names as the title scene's builder sets them.

namespace Velto.View;

/// <summary>
/// The title screen's look: the blinking touch prompt, which also carries the sign-in's progress, the
/// character shown while a sign-in runs, and the button over the whole screen whose clicks are the touches.
/// </summary>
public sealed class TitleView : Behaviour
{
    /// <summary>What the prompt says while the title waits for a touch.</summary>
    public const string TapToStart = "タップで開始";

    /// <summary>Seconds of one fade of the blink (out, or back in).</summary>
    public const float BlinkSeconds = 1f;

    /// <summary>The title character (scene data).</summary>
    public GameObject? velto;

    /// <summary>Where the error window is made (scene data).</summary>
    public Transform? rootCanvasTr;

    /// <summary>The prompt and progress line (scene data).</summary>
    public CommonText? networkProgressText;

    /// <summary>The button covering the screen (scene data).</summary>
    public CommonButton? screenButton;

    /// <summary>Opens the title's settings window (scene data).</summary>
    public CommonButton? settingsButton;

    private Tween? _tapToStartSequence;

    /// <summary>Where the error window is made.</summary>
    public Transform RootCanvasTr => IsAlive(rootCanvasTr) ? rootCanvasTr : transform;

    /// <summary>A touch anywhere on the title.</summary>
    public Observable<Unit> OnScreenTouchObservable => IsAlive(screenButton) ? screenButton.OnClickAsObservable() : Observable.Empty<Unit>();

    /// <summary>A click on the settings button.</summary>
    public Observable<Unit> OnSettingsButtonClickObservable => IsAlive(settingsButton) ? settingsButton.OnClickAsObservable() : Observable.Empty<Unit>();

    /// <summary>The running blink, none while the title signs in.</summary>
    public Tween? TapToStartSequence => _tapToStartSequence;

    /// <summary>Shows "タップで開始" and blinks it: out and back in every two seconds, until stopped.</summary>
    public void StartFadeInOut()
    {
        StopFadeInOut();
        SetProgressText(TapToStart);
        if (!IsAlive(networkProgressText))
        {
            return;
        }
        _tapToStartSequence = networkProgressText.Text.FadeTo(0f, BlinkSeconds)
            .SetEase(Ease.Linear)
            .SetLoops(-1, LoopType.Yoyo)
            .SetLink(networkProgressText);
    }

    /// <summary>Ends the blink.</summary>
    public void StopFadeInOut()
    {
        _tapToStartSequence?.Kill(complete: true);
        _tapToStartSequence = null;
    }

    /// <summary>Shows the character and the progress line at full opacity.</summary>
    public void StartVeltoAnimation()
    {
        if (IsAlive(velto))
        {
            velto.SetActive(true);
        }
        if (IsAlive(networkProgressText))
        {
            var label = networkProgressText.Text;
            label.color = label.color with { a = 1f };
        }
    }

    /// <summary>Hides the character.</summary>
    public void StopVeltoAnimation()
    {
        if (IsAlive(velto))
        {
            velto.SetActive(false);
        }
    }

    /// <summary>Replaces the progress line.</summary>
    public void SetProgressText(string msg)
    {
        if (IsAlive(networkProgressText))
        {
            networkProgressText.text = msg;
        }
    }
}
