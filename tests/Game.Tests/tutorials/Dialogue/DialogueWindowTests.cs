/*
 * Opens a real window on a home-like scene, waits 240 frames, takes a screenshot and counts its
 * dark pixels to prove that the first dialogue line was typed inside the box. The showcase scene
 * stacks a background and the dialogue view, then attaches a presenter that loads the lines into a
 * model and binds that model to the view.
 */
using Engine.Objects;
using Engine.Rendering;
using Game.Tests.Support;
using Velto.Presenter;
using Velto.SceneData;

namespace Game.Tests.Tutorials.Dialogue;

public sealed class DialogueWindowTests
{
    [Fact]
    public void The_dialogue_types_its_first_line_in_its_box_over_the_screen_in_a_real_window()
    {
        GameWindowShot.Take("tutorial-dialogue.png", frames: 240, new DialogueShowcase(), (image, at) =>
        {
            // Dark ink strokes of the typed line sit inside the cream box.
            var box = TutorialSerifViewBuilder.BoxPosition;
            // The counted area reaches 440 to each side of the box centre and 120 above and below
            // it, 880 by 240 in all.
            var inked = CanvasInk.Count(image, at.X(box.X - 440), at.X(box.X + 440), at.Y(box.Y + 120), at.Y(box.Y - 120));
            Assert.True(inked > 300, "the line is typed in the box");
        });
    }

    /// <summary>A home-like screen with the first line set's dialogue over it.</summary>
    private sealed class DialogueShowcase : GameSceneBuilder
    {
        public override string Name => "Home";

        protected override void BuildScene()
        {
            var canvas = UiFactory.Canvas("Canvas", 0);
            UiFactory.FullScreenImage("Background", canvas.transform, "Image/UI/Background/kitchen", Color.FromBytes(255, 230, 191));
            var view = TutorialSerifViewBuilder.Build(null);
            // The presenter needs its view before Bind runs, because Bind uses it without a null
            // check.
            view.gameObject.AddComponent<FirstLines>().view = view;
        }
    }

    private sealed class FirstLines : BasePresenter
    {
        public Velto.View.TutorialSerifView? view;
        private readonly Velto.Model.TutorialHomeSerifModel _model = new();

        /// <summary>
        /// The lines go into the model here so that Bind already finds them there.
        /// </summary>
        public override void BeforeBindAction() => _model.SetSerifData(AssetManagePresenter.Instance!.LoadTutorialSerifData("tutorial_serif_1"));

        public override void Bind() => TutorialSerifDialogue.Bind(_model, view!, () => { }, this);
    }
}
