using Engine.Objects;
using Engine.UI;

#pragma warning disable IDE1006 // Scene-data field names as the scene's builder sets them.

namespace Velto.Sandbox;

/// <summary>
/// A debug label that shows when the access token expires. It stays across scene changes so the expiry
/// can be watched while playing.
/// </summary>
public sealed partial class SessionObserver : Behaviour
{
    /// <summary>The label the expiry is written to (scene data).</summary>
    public Text? expireText;

    private bool _madeResident;

    /// <inheritdoc />
    protected override void OnEnable()
    {
        base.OnEnable();
        if (!_madeResident)
        {
            _madeResident = true;
            DontDestroyOnLoad(gameObject);
        }
    }

    /// <inheritdoc />
    protected override void Update()
    {
        base.Update();
        if (ExpiryLabel() is { } label && IsAlive(expireText))
        {
            expireText.text = label;
        }
    }
}
