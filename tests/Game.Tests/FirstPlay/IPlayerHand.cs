using System.Numerics;
using Engine.Hosting;

namespace Game.Tests.FirstPlay;

/// <summary>How the road touches the game: a player's finger on one host, and the camera over its screen.</summary>
internal interface IPlayerHand
{
    /// <summary>The host whose frames the road steps.</summary>
    EngineHost Host { get; }

    /// <summary>Presses and releases at a point of the reference canvas, then steps the frames that deliver it.</summary>
    void Tap(Vector2 canvasPoint);

    /// <summary>Presses at <paramref name="from"/>, slides to <paramref name="to"/> over a few frames and lifts, as a swipe.</summary>
    void Drag(Vector2 from, Vector2 to);

    /// <summary>Keeps the screen as it is now under <paramref name="name"/> (a host that draws nothing keeps nothing).</summary>
    void Shot(string name);
}
