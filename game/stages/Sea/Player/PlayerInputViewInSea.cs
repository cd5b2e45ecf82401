using Engine.Injection;
using Engine.Objects;
using Velto.Interface;

namespace Velto.View.InGameSea;

/// <summary>The sea stage's steering as the stage asks for it each frame.</summary>
public sealed class PlayerInputViewInSea : Behaviour
{
    [Inject]
    private IPlayerInputInSea _playerInputInSea = null!;

    /// <summary>True while the input steers right; each read asks the input again.</summary>
    public bool IsRightDirInput => _playerInputInSea.IsGetRightDirInput();

    /// <summary>True while the input steers left; each read asks the input again.</summary>
    public bool IsLeftDirInput => _playerInputInSea.IsGetLeftDirInput();

    /// <summary>
    /// Reads the input every frame, also while the how-to page shows or the play has ended, so a drag is
    /// always measured from where its finger landed and not from an earlier touch.
    /// </summary>
    protected override void Update() => _ = _playerInputInSea.IsGetRightDirInput();
}
