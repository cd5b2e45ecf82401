using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Velto.Presenter;
using Velto.View;

namespace Game.Tests.Tutorials;

/// <summary>A player reading a tutorial piece: a touch after each line has been typed, until the piece is done.</summary>
internal static class TutorialTouches
{
    /// <summary>Where the touches go: the middle of the screen, clear of every tutorial's button.</summary>
    public static readonly Vector2 Point = new(0, 300);

    /// <summary>Touches through the screen tutorial <typeparamref name="T"/> until <paramref name="done"/> (by default, until it has gone).</summary>
    public static void ReadPiece<T>(EngineHost host, Func<T, bool>? done = null)
        where T : ScreenTutorialPresenter
    {
        host.StepUntil(() => Piece<T>() != null && Piece<T>()!.tutorialSerifView!.serifTextView!.text.Length > 0, 600);
        var piece = Piece<T>()!;
        ReadLines(host, piece.tutorialSerifView!, () => (ScreenTutorialPresenter)piece == null || (done is not null && done(piece)));
    }

    /// <summary>Touches through the home tutorial until its destination's tab can be pressed.</summary>
    public static void ReadHome(EngineHost host)
    {
        host.StepUntil(() => Home() != null && Home()!.DoneButton != null && Home()!.serifTextView!.text.Length > 0, 600);
        var view = Home()!;
        for (var touches = 0; touches < 12; touches++)
        {
            host.StepUntil(() => !view.IsShowingSerif, 600);
            if (view.footerButtons[0].transform.parent!.gameObject.activeSelf)
            {
                return;
            }
            host.Tap(Point);
        }
        Assert.Fail("The home tutorial did not end after twelve touches.");
    }

    public static T? Piece<T>()
        where T : ScreenTutorialPresenter => EngineObject.FindFirstActive<T>();

    public static TutorialHomeView? Home() => EngineObject.FindFirstActive<TutorialHomeView>();

    private static void ReadLines(EngineHost host, TutorialSerifView view, Func<bool> done)
    {
        for (var touches = 0; touches < 12; touches++)
        {
            host.StepUntil(() => done() || !view.IsShowingSerif, 600);
            if (done())
            {
                return;
            }
            host.Tap(Point);
        }
        Assert.Fail("The tutorial did not end after twelve touches.");
    }
}
