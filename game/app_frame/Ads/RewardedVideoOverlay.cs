using System.Globalization;
using Engine.Objects;
using Engine.Timing;
using Engine.UI;

#pragma warning disable IDE1006 // Scene-data field names as the overlay builder sets them.

namespace Velto.Platform.Ads;

/// <summary>
/// The stand-in video on screen: counts down on unscaled frame time (a paused stage does not stop it),
/// fills its progress bar, and ends once when the close button is pressed or the object goes away.
/// </summary>
public sealed class RewardedVideoOverlay : Behaviour
{
    /// <summary>The countdown's label (scene data).</summary>
    public Text? countdownLabel;

    /// <summary>The progress bar, a filled image (scene data).</summary>
    public Image? progressBar;

    /// <summary>The close button (scene data).</summary>
    public Button? closeButton;

    private float _duration;
    private float _elapsed;
    private Action<ShowResult>? _onEnd;

    /// <summary>True once the whole video has run.</summary>
    public bool IsWatched => _onEnd is not null && _elapsed >= _duration;

    /// <summary>The whole seconds still to watch.</summary>
    public int SecondsLeft => (int)MathF.Ceiling(MathF.Max(0f, _duration - _elapsed));

    /// <summary>Starts the countdown of <paramref name="seconds"/>; <paramref name="onEnd"/> hears how the showing ended, once.</summary>
    public void Begin(float seconds, Action<ShowResult> onEnd)
    {
        _duration = seconds;
        _elapsed = 0f;
        _onEnd = onEnd;
        if (IsAlive(closeButton))
        {
            closeButton.onClick.AddListener(Close);
        }
        Refresh();
    }

    /// <summary>Ends the showing: finished after the whole video, skipped before it.</summary>
    public void Close() => End(IsWatched ? ShowResult.Finished : ShowResult.Skipped);

    protected override void Update()
    {
        if (_onEnd is null || IsWatched)
        {
            return;
        }
        _elapsed = MathF.Min(_duration, _elapsed + Time.unscaledDeltaTime);
        Refresh();
    }

    // A scene change or a quit that takes the overlay away still tells the listeners, so nobody waits forever.
    protected override void OnDestroy() => End(ShowResult.Failed);

    private void End(ShowResult result)
    {
        var onEnd = _onEnd;
        if (onEnd is null)
        {
            return;
        }
        _onEnd = null;
        onEnd(result);
        if (this)
        {
            Destroy(gameObject);
        }
    }

    private void Refresh()
    {
        if (countdownLabel != null)
        {
            countdownLabel.text = IsWatched
                ? "報酬を獲得しました！ 閉じてください"
                : string.Format(CultureInfo.InvariantCulture, "あと {0} 秒で報酬を獲得できます", SecondsLeft);
        }
        if (progressBar != null)
        {
            progressBar.fillAmount = _duration <= 0f ? 1f : _elapsed / _duration;
        }
    }
}
