using Engine.Physics;

namespace Engine.Hosting;

internal sealed partial class EngineContext
{
    private PhysicsWorld? _physics;

    /// <summary>The host's 2D physics; it joins the frame's physics step when first used.</summary>
    public PhysicsWorld Physics => _physics ??= new PhysicsWorld(this);
}
