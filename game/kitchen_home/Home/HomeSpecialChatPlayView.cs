using Velto.Common;
using Common.UI;
using Engine.Animation;
using Engine.Audio;
using Engine.Input;
using Engine.Objects;
using Engine.Tasks;
using Engine.Tweens;
using Engine.UI;
using Velto.Presenter;
using static Velto.Model.Master.SpecialChatMasterModel;

#pragma warning disable IDE1006 // Scene-data field names as the home scene's builder sets them.

namespace Velto.View;

/// <summary>
/// Plays a special chat over the home room: a panel with both speakers fades in, each line types with
/// its speaker's voice looping and its picture bobbing, a touch after each line goes on, and the panel
/// fades out and reports the chat read. One chat plays at a time; a chat whose character or screen goes
/// away stops where it is and is not counted as read.
/// </summary>
public sealed class HomeSpecialChatPlayView : Behaviour, ISpecialChatPlayer
{
    /// <summary>Seconds of the panel's fade in and out.</summary>
    public const float FadeSeconds = 1f;

    /// <summary>The panel, inactive while no chat plays (scene data).</summary>
    public GameObject? canvas;

    /// <summary>The panel's fade; it takes every touch while shown (scene data).</summary>
    public CanvasGroup? canvasGroup;

    /// <summary>The first speaker's picture (scene data).</summary>
    public Image? charaImage;

    /// <summary>The second speaker's picture (scene data).</summary>
    public Image? pairImage;

    /// <summary>The line (scene data).</summary>
    public CommonText? serifText;

    /// <summary>Bobs the speaking side's picture while "IsCharaTalk" or "IsPairTalk" holds (scene data).</summary>
    public Animator? _specialChatAnimator;

    private readonly int _charaMoveAnimatorKey = Animator.StringToHash("IsCharaTalk");
    private readonly int _pairMoveAnimatorKey = Animator.StringToHash("IsPairTalk");
    private SpecialChat? _currentPlaySpecialChat;
    private AudioClip? _charaSpeakVoice;
    private AudioClip? _pairSpeakVoice;

    /// <summary>Hears the chat id once its last line has been read.</summary>
    public event Action<string>? OnFinishSpecialChat;

    /// <summary>True from the start of a chat until it has closed or stopped.</summary>
    public bool IsPlaying => _currentPlaySpecialChat is not null;

    /// <summary>
    /// Plays <paramref name="specialChat"/> to its end and reports it read; a second chat asked for while
    /// one plays is ignored. Cancelling <paramref name="cancellationToken"/>, or the view's own end, stops it
    /// at its next step without the report.
    /// </summary>
    public async Task PlaySpecialChat(SpecialChat specialChat, CancellationToken cancellationToken)
    {
        ArgumentNullException.ThrowIfNull(specialChat);
        if (IsPlaying)
        {
            return;
        }
        _currentPlaySpecialChat = specialChat;
        using var linked = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken, GetCancellationTokenOnDestroy());
        var token = linked.Token;
        try
        {
            await PrepareSpecialChatPlayer();
            await PlaySpecialChatCore(token);
            if (!token.IsCancellationRequested)
            {
                await CloseSpecialChatPlayer();
            }
        }
        catch (OperationCanceledException)
        {
            // The character or the screen went away: the chat stays unread for the next visit.
        }
        finally
        {
            if (this != null)
            {
                _currentPlaySpecialChat = null;
                AudioPresenter.Instance!.StopSpeakVoice();
            }
        }
    }

    private async Task PrepareSpecialChatPlayer()
    {
        LoadSpecialChatAssets();
        var fadeIn = Tween.Sequence()
            .AppendCallback(() => canvas!.SetActive(true))
            .Append(canvasGroup!.FadeTo(1f, FadeSeconds).SetEase(Ease.Linear))
            .SetLink(this);
        await fadeIn.AsTask();
    }

    private void LoadSpecialChatAssets()
    {
        var chat = _currentPlaySpecialChat!;
        var assets = AssetManagePresenter.Instance!;
        if (canvas == null || canvasGroup == null || charaImage == null || pairImage == null || serifText == null)
        {
            throw new InvalidOperationException("The home scene sets the special chat panel, its fade, both pictures and the line (HomeSpecialChatPlayView).");
        }
        charaImage!.sprite = assets.LoadCharaIcon(chat.CharaId);
        pairImage!.sprite = assets.LoadCharaIcon(chat.PairId);
        serifText!.text = string.Empty;
        _charaSpeakVoice = assets.LoadCharaChatVoice(chat.CharaId);
        _pairSpeakVoice = assets.LoadCharaChatVoice(chat.PairId);
    }

    private async Task PlaySpecialChatCore(CancellationToken token)
    {
        var chat = _currentPlaySpecialChat!;
        var audio = AudioPresenter.Instance!;
        foreach (var (speakerId, serif) in chat.CharaWithSerif)
        {
            token.ThrowIfCancellationRequested();
            serifText!.text = string.Empty;
            var typing = SpeakTextEx.CreateSpeakSequence(serifText, serif).OnComplete(() =>
            {
                SetTalking(_charaMoveAnimatorKey, false);
                SetTalking(_pairMoveAnimatorKey, false);
                audio.StopSpeakVoice();
            });
            var isChara = string.Equals(speakerId, chat.CharaId, StringComparison.Ordinal);
            SetTalking(isChara ? _charaMoveAnimatorKey : _pairMoveAnimatorKey, true);
            audio.SpeakVoice(isChara ? _charaSpeakVoice : _pairSpeakVoice, true);
            await typing.AsTask();
            token.ThrowIfCancellationRequested();
            await FrameTask.WaitUntil(() => Input.touchCount > 0, token);
        }
    }

    private async Task CloseSpecialChatPlayer()
    {
        OnFinishSpecialChat?.Invoke(_currentPlaySpecialChat!.ChatId);
        var fadeOut = Tween.Sequence()
            .Append(canvasGroup!.FadeTo(0f, FadeSeconds).SetEase(Ease.Linear))
            .AppendCallback(() => canvas!.SetActive(false))
            .SetLink(this);
        await fadeOut.AsTask();
    }

    private void SetTalking(int key, bool talking)
    {
        if (_specialChatAnimator != null)
        {
            _specialChatAnimator!.SetBool(key, talking);
        }
    }
}
