using Common.UI;
using Engine.Audio;
using Engine.Input;
using Engine.Tweens;
using R3;
using Velto.Common;
using Velto.Presenter;
using EngineInput = Engine.Input.Input;

namespace Velto.View;

/// <summary>
/// Types one line at a time into a text box with a looping voice: the box is emptied, the voice loops
/// while the characters appear at the line speed, and stops when the line is complete. A new line
/// replaces the one being typed.
/// </summary>
internal sealed class SerifTyping
{
    private Tween? _typing;

    /// <summary>True while a line is being typed.</summary>
    public bool IsTyping { get; private set; }

    /// <summary>
    /// Once per frame in which no line is being typed and the first finger has just gone down. It reads the
    /// touches themselves, not the UI's events, so a touch anywhere counts, over buttons too.
    /// </summary>
    public Observable<Unit> TouchesAfterTyping => Observable.EveryUpdate()
        .Where(this, static (_, typing) => !typing.IsTyping && EngineInput.touchCount > 0 && EngineInput.GetTouch(0).phase == TouchPhase.Began)
        .Select(static _ => Unit.Default);

    /// <summary>Types <paramref name="line"/> into <paramref name="box"/>; <paramref name="unscaled"/> keeps typing while the game clock stands still.</summary>
    public void Type(CommonText box, AudioClip? voice, string line, bool unscaled)
    {
        if (_typing is not null)
        {
            _typing.Kill();
        }
        box.text = string.Empty;
        var audio = AudioPresenter.Instance;
        if (audio != null)
        {
            audio.SpeakVoice(voice, true);
        }
        IsTyping = true;
        var typing = SpeakTextEx.CreateSpeakSequence(box, line);
        if (unscaled)
        {
            typing.SetUnscaled();
        }
        _typing = typing.OnComplete(End);
    }

    /// <summary>A dialogue removed halfway through a line takes its voice with it.</summary>
    public void StopIfTyping()
    {
        if (IsTyping)
        {
            End();
        }
    }

    private void End()
    {
        _typing = null;
        IsTyping = false;
        var audio = AudioPresenter.Instance;
        if (audio != null)
        {
            audio.StopSpeakVoice();
        }
    }
}
