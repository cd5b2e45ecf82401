using System.Numerics;

#pragma warning disable IDE1006 // Unity-style member names: game code written against the design reads them this way.

namespace Engine.Input;

/// <summary>One finger (or the mouse as finger 0) in this frame. Positions are screen pixels, y up.</summary>
public readonly record struct Touch(int fingerId, Vector2 position, Vector2 deltaPosition, TouchPhase phase);
