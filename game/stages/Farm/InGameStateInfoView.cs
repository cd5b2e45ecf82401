using Common.UI;
using Engine.Objects;
using Engine.Tweens;

#pragma warning disable IDE1006 // Scene-data field names as the farm's builder sets them.

namespace Velto.View.InGameFarm;

/// <summary>The farm's announcement panel: it opens by its height with a text, stays 3 s and closes.</summary>
public sealed class InGameStateInfoView : Behaviour
{
    /// <summary>Seconds of the panel's open and of its close.</summary>
    public const float OpenSeconds = 0.5f;

    /// <summary>Seconds the panel stays open.</summary>
    public const float HoldSeconds = 3f;

    /// <summary>The panel's text (scene data).</summary>
    public CommonText? timerText;

    /// <summary>The panel, at height scale 0 until it is shown (scene data).</summary>
    public Transform? timerPanelTransform;

    private Sequence? _panelSequence;

    /// <summary>The text last shown.</summary>
    public string Text => timerText != null ? timerText.text : string.Empty;

    /// <summary>Shows <paramref name="timer"/> on the panel; a new announcement replaces one still showing.</summary>
    public void ShowTimerPanel(string timer)
    {
        if (timerText != null)
        {
            timerText.text = timer;
        }
        if (timerPanelTransform == null)
        {
            return;
        }
        _panelSequence?.Kill();
        _panelSequence = Tween.Sequence()
            .Append(timerPanelTransform.ScaleY(1f, OpenSeconds).SetEase(Ease.OutCubic))
            .AppendInterval(HoldSeconds)
            .Append(timerPanelTransform.ScaleY(0f, OpenSeconds).SetEase(Ease.OutCubic))
            .SetLink(this);
    }
}
