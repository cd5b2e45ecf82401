using System.Numerics;
using Engine.Hosting;

namespace Game.Tests.FirstPlay;

/// <summary>Scripted touches on the headless host; it draws no pixels, so it keeps no shots.</summary>
internal sealed class HeadlessHand(EngineHost host) : IPlayerHand
{
    private const int Steps = 12;

    public EngineHost Host => host;

    public void Tap(Vector2 canvasPoint) => host.Tap(canvasPoint);

    public void Drag(Vector2 from, Vector2 to)
    {
        host.Press(from);
        host.Step();
        for (var i = 1; i <= Steps; i++)
        {
            host.Move(Vector2.Lerp(from, to, i / (float)Steps));
            host.Step();
        }
        host.Release(to);
        host.Step(2);
    }

    public void Shot(string name)
    {
    }
}
