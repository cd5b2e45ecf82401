using Engine.Audio;
using Engine.Hosting;
using Engine.Objects;
using Engine.UI;
using R3;
using Velto.Presenter;
using EngineResources = Engine.Resources.Resources;

#pragma warning disable IDE1006 // Scene-data field names as the game's views read them.

namespace Common.UI;

/// <summary>
/// The game's button: an engine <see cref="Engine.UI.Button"/> on the same object that plays the OK or the
/// cancel click sound (or none) through the sound service, then runs <see cref="RegisteredOnClickAction"/>.
/// Views take its clicks from <see cref="OnClickAsObservable"/> or <see cref="onClick"/>.
/// </summary>
public sealed class CommonButton : Behaviour
{
    private const string OkSePath = "Audio/SE/OK";
    private const string CancelSePath = "Audio/SE/NG";

    // The two click sounds, loaded once per host: [0] OK, [1] cancel.
    private static readonly HostLocal<AudioClip?[]> ClickSounds = new(() => new AudioClip?[2]);

    private Button? _button;
    private Action? _clickHandler;

    /// <summary>Which click sound the button plays (scene data).</summary>
    public ButtonType m_ButtonType;

    /// <summary>Runs after the click sound at each click when set.</summary>
    public Action? RegisteredOnClickAction;

    /// <summary>The click sound of a button.</summary>
    public enum ButtonType
    {
        /// <summary>The OK sound.</summary>
        OK = 0,

        /// <summary>The cancel sound.</summary>
        CANCEL = 1,

        /// <summary>No sound.</summary>
        None = 2,
    }

    /// <summary>The engine button that takes the taps; added to the object when it has none.</summary>
    public Button Button => IsAlive(_button) ? _button : _button = gameObject.GetOrAddComponent<Button>();

    /// <summary>The button's click event.</summary>
    public UIEvent onClick => Button.onClick;

    /// <summary>Whether taps reach the button.</summary>
    public bool interactable
    {
        get => Button.interactable;
        set => Button.interactable = value;
    }

    /// <summary>One value per click.</summary>
    public Observable<Unit> OnClickAsObservable() => Button.OnClickAsObservable();

    /// <summary>Plays the click sound of <see cref="m_ButtonType"/>, then runs <see cref="RegisteredOnClickAction"/>.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The type is none of the three; nothing further runs.</exception>
    public void OnClickAction()
    {
        switch (m_ButtonType)
        {
            case ButtonType.None:
                break;
            case ButtonType.CANCEL:
                PlayButtonSe(ClickSounds.Value[1] ??= EngineResources.Load<AudioClip>(CancelSePath));
                break;
            case ButtonType.OK:
                PlayButtonSe(ClickSounds.Value[0] ??= EngineResources.Load<AudioClip>(OkSePath));
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(m_ButtonType), m_ButtonType, "Unknown button type.");
        }
        RegisteredOnClickAction?.Invoke();
    }

    /// <summary>
    /// Each time the button becomes enabled. The handler is taken off again on disable, so a button shown
    /// and hidden many times still sounds and runs its action once per click.
    /// </summary>
    protected override void OnEnable() => Button.onClick.AddListener(_clickHandler ??= OnClickAction);

    /// <summary>Each time the button is disabled or its object deactivated.</summary>
    protected override void OnDisable()
    {
        if (_clickHandler is not null)
        {
            Button.onClick.RemoveListener(_clickHandler);
        }
    }

    // A missing clip leaves the button silent; a missing sound service is logged by its look-up.
    private static void PlayButtonSe(AudioClip? clip)
    {
        if (clip is null)
        {
            return;
        }
        var audio = AudioPresenter.Instance;
        if (audio != null)
        {
            audio.PlayButtonSe(clip);
        }
    }
}
