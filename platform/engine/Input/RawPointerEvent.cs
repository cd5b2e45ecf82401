using System.Numerics;

namespace Engine.Input;

/// <summary>What a platform reports between two frames: a press, a move or a release at a screen point.</summary>
internal enum RawPointerKind
{
    Press,
    Move,
    Release,
}

internal readonly record struct RawPointerEvent(int FingerId, RawPointerKind Kind, Vector2 Position);
