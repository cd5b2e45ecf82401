using System.Numerics;
using Velto.Common;
using Common.UI;
using Engine.Objects;
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using R3;

#pragma warning disable IDE1006 // Template field names as the character template's builder sets them.

namespace Velto.View;

/// <summary>
/// One home character: its picture, its speech balloon (which opens, types a line and closes) and the
/// badge of an unread special chat.
/// </summary>
public sealed class HomeCharaView : Behaviour
{
    /// <summary>Seconds the balloon takes to open or close.</summary>
    public const float openBalloonDuration = 0.5f;

    /// <summary>The character's picture (template data).</summary>
    public Image? charaIcon;

    /// <summary>The balloon, scaled from nothing to <see cref="startTalkScale"/> when it opens (template data).</summary>
    public RectTransform? talkBalloonTr;

    /// <summary>The line in the balloon (template data).</summary>
    public CommonText? talkText;

    /// <summary>The unread special chat's badge (template data).</summary>
    public CommonButton? specialChatButton;

    /// <summary>The running open-and-type animation, or none.</summary>
    public Sequence? startTalkSequence;

    /// <summary>The running close animation, or none.</summary>
    public Sequence? stopTalkSequence;

    /// <summary>The open balloon's scale (template data).</summary>
    public Vector3 startTalkScale = new(0.6f, 0.6f, 0f);

    /// <summary>One value per click on the badge.</summary>
    public Observable<Unit> OnClickSpecialChatIcon =>
        specialChatButton == null ? Observable.Empty<Unit>() : specialChatButton!.OnClickAsObservable();

    /// <summary>Shows <paramref name="sprite"/> as the character's picture.</summary>
    public void SetCharaIcon(Sprite? sprite)
    {
        if (charaIcon != null)
        {
            charaIcon!.sprite = sprite;
        }
    }

    /// <summary>
    /// Opens the balloon and types <paramref name="msg"/> in it. Both balloon animations are stopped first,
    /// so a close that still runs cannot shut the balloon while the line types.
    /// </summary>
    public void StartTalk(string msg)
    {
        if (talkBalloonTr == null || talkText == null)
        {
            return;
        }
        talkText!.text = string.Empty;
        KillBalloonSequences();
        // The speaker stands in front of the others, so its balloon is never behind a neighbour.
        transform.SetAsLastSibling();
        startTalkSequence = Tween.Sequence()
            .Append(talkBalloonTr!.ScaleTo(startTalkScale, openBalloonDuration).SetEase(Ease.OutBack))
            .Append(SpeakTextEx.CreateSpeakSequence(talkText, msg))
            .SetLink(this);
    }

    /// <summary>Closes the balloon, stopping both balloon animations first.</summary>
    public void StopTalk()
    {
        if (talkBalloonTr == null)
        {
            return;
        }
        KillBalloonSequences();
        stopTalkSequence = Tween.Sequence()
            .Append(talkBalloonTr!.ScaleTo(Vector3.Zero, openBalloonDuration).SetEase(Ease.InBack))
            .SetLink(this);
    }

    /// <summary>Pops the badge up to its full height.</summary>
    public void ShowSpecialChatIcon()
    {
        if (specialChatButton != null)
        {
            specialChatButton!.transform.ScaleY(1f, openBalloonDuration).SetEase(Ease.OutBack).SetLink(this);
        }
    }

    /// <summary>Takes the badge away for the rest of the visit.</summary>
    public void HideSpecialChatIcon()
    {
        if (specialChatButton != null)
        {
            specialChatButton!.gameObject.SetActive(false);
        }
    }

    private void KillBalloonSequences()
    {
        startTalkSequence?.Kill();
        stopTalkSequence?.Kill();
        startTalkSequence = null;
        stopTalkSequence = null;
    }
}
