namespace Velto.Presenter;

/// <summary>Talks about picking the food off a tree; the script does not wait for it.</summary>
public sealed class TutorialInGameFoodPresenter : TutorialInGameStepPresenter
{
    /// <inheritdoc />
    protected override string SerifFileName => "tutorial_serif_inGame_food";

    /// <inheritdoc />
    protected override void OnEndOfSerif() => FinishStep(null);
}
