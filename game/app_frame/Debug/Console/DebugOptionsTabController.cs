using Engine.Objects;

#pragma warning disable IDE1006 // Scene-data field names as the console's builder sets them.

namespace Velto.Platform.DebugConsole;

/// <summary>Fills an options tab when it starts; a game's controller says with what (<see cref="Populate"/>).</summary>
public abstract class DebugOptionsTabController : Behaviour
{
    /// <summary>The tab it fills (scene data).</summary>
    public DebugOptionsTab? tab;

    /// <summary>The tab, which the console's builder sets.</summary>
    protected DebugOptionsTab Tab => IsAlive(tab) ? tab : throw new InvalidOperationException("The debug console's builder sets the controller's tab.");

    /// <summary>Fills the tab.</summary>
    public abstract void Populate();

    /// <summary>Once, before the first frame: fills the tab.</summary>
    protected override void Start() => Populate();
}
