using Engine.Input;
using Engine.Objects;

#pragma warning disable IDE1006 // Scene-data field names as the console's builder sets them.

namespace Velto.Platform.DebugConsole;

/// <summary>
/// The debug console: an overlay over every screen, opened and closed with F12 (and closed by its own
/// button). It lives for the whole run.
/// </summary>
public sealed class DebugConsole : Behaviour
{
    /// <summary>The key that opens and closes the overlay.</summary>
    public const KeyCode ToggleKey = KeyCode.F12;

    /// <summary>The overlay (scene data); hidden until the key opens it.</summary>
    public GameObject? panel;

    /// <summary>True while the overlay shows.</summary>
    public bool IsOpen => IsAlive(panel) && panel.activeSelf;

    /// <summary>Shows or hides the overlay.</summary>
    public void SetOpen(bool open)
    {
        if (IsAlive(panel))
        {
            panel.SetActive(open);
        }
    }

    /// <summary>Keeps the console across scene changes.</summary>
    protected override void Awake() => DontDestroyOnLoad(gameObject);

    /// <summary>Every frame: the key toggles the overlay.</summary>
    protected override void Update()
    {
        if (Input.GetKeyDown(ToggleKey))
        {
            SetOpen(!IsOpen);
        }
    }
}
