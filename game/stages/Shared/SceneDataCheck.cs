using Engine.Objects;

namespace Velto.View;

/// <summary>Scene data a view or presenter cannot work without: a missing (or destroyed) object fails with a sentence that names the fix.</summary>
internal static class SceneDataCheck
{
    /// <summary><paramref name="value"/> when it is alive, else an error saying <paramref name="fix"/>.</summary>
    public static T Required<T>(T? value, string fix)
        where T : EngineObject =>
        value != null ? value! : throw new InvalidOperationException(fix);
}
