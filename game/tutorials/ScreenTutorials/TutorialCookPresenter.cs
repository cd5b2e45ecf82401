using Velto.Model;
using Velto.View;

namespace Velto.Presenter;

/// <summary>The kitchen's lesson: how to choose foods and cook; then it goes and the kitchen is the player's.</summary>
public sealed class TutorialCookPresenter : ScreenTutorialPresenter
{
    /// <inheritdoc />
    protected override TutorialSerif? LoadSerif() => TutorialSerifFiles.Load("tutorial_serif_cook");

    /// <inheritdoc />
    protected override void PrepareDoneButton(TutorialSerifView view) => view.HideButton();

    /// <inheritdoc />
    protected override void OnEndOfSerif() => RemoveSelf();
}
