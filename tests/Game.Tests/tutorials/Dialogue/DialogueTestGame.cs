using System.Numerics;
using Common.Scene;
using Engine.Objects;
using Engine.Rendering;
using Engine.UI;
using Game.Tests.Support;
using Velto.Model;
using Velto.Presenter;
using Velto.SceneData;
using Velto.View;

namespace Game.Tests.Tutorials.Dialogue;

/// <summary>
/// The game at its title, stepped at 20 frames a second, with a tutorial dialogue over it: the game's
/// dialogue view and a piece that runs the dialogue protocol over a line set and counts its end actions.
/// A transparent blocker under the dialogue keeps the touches from the title.
/// </summary>
internal sealed class DialogueTestGame : IDisposable
{
    public const float FrameSeconds = 0.05f;

    public DialogueTestGame(Func<TutorialSerif?> lines)
    {
        Game = GameTestHost.Start(frameSeconds: FrameSeconds);
        Game.Host.StepUntil(() => GameTestHost.IsIdleAt("Title"));
        var blocker = UiFactory.Canvas("TouchBlocker", TutorialSerifViewBuilder.SortingOrder - 1);
        UiFactory.FullScreenImage("Blocker", blocker.transform, string.Empty, Color.clear);
        View = TutorialSerifViewBuilder.Build(null);
        Piece = View.gameObject.AddComponent<DialoguePiece>();
        Piece.lines = lines;
        Piece.view = View;
    }

    public GameTestHost Game { get; }

    public TutorialSerifView View { get; }

    public DialoguePiece Piece { get; }

    /// <summary>The line in the box (all of it, however much is typed yet).</summary>
    public string Line => View.serifTextView!.text;

    public bool VoiceSounds => Game.Host.AudioRecorder!.Sounding.Any(s => s.Clip.EndsWith("velto", StringComparison.Ordinal) && s.Loop);

    public void Touch() => Game.Host.Tap(new Vector2(0, 300));

    public void StepUntilTyped() => Game.Host.StepUntil(() => !View.IsShowingSerif, 200);

    public void Dispose() => Game.Dispose();

    /// <summary>A tutorial piece as the screens make them: the line set before binding, then the protocol.</summary>
    internal sealed class DialoguePiece : BasePresenter
    {
        public Func<TutorialSerif?> lines = () => null;
        public TutorialSerifView? view;

        private readonly TutorialHomeSerifModel _model = new();

        public int Ends { get; private set; }

        public bool IsBound { get; private set; }

        public override void BeforeBindAction() => _model.SetSerifData(lines());

        public override void Bind()
        {
            TutorialSerifDialogue.Bind(_model, view!, () => Ends++, this);
            IsBound = true;
        }
    }
}
