using Common.UI;
using Engine.Objects;
using R3;

#pragma warning disable IDE1006, CA1051 // Scene-data field names as the stage's builder sets them.

namespace Velto.View;

/// <summary>The tutorial stage's skip button, which passes the crow, the food and the meteor exercises.</summary>
public sealed class TutorialInGameSkipView : Behaviour
{
    /// <summary>The button (scene data).</summary>
    public CommonButton? skipButton;

    /// <summary>The button's clicks.</summary>
    public Observable<Unit> OnClickSkipButtonObservable => Button.OnClickAsObservable();

    /// <summary>True while the button can be pressed.</summary>
    public bool IsInteractable => Button.interactable;

    /// <summary>Lets the button be pressed, or not.</summary>
    public void SetInteractableSkipButton(bool interactable) => Button.interactable = interactable;

    private CommonButton Button => skipButton != null
        ? skipButton!
        : throw new InvalidOperationException("The tutorial stage's builder sets the skip button of its skip view.");
}
