using Common.UI;
using Engine.Injection;
using Engine.Objects;
using Engine.Rendering;
using Engine.UI;
using R3;
using Velto.Interface;

#pragma warning disable IDE1006 // Scene-data field names as the stage's builder sets them.

namespace Velto.View.InGame;

/// <summary>
/// The stage's controls: the fly button, whose picture shows the wind held while it is pressed, and the
/// punch from a swipe down anywhere on the screen.
/// </summary>
public sealed class PlayerInputView : Behaviour
{
    [Inject]
    private IPlayerInput _playerInput = null!;

    /// <summary>The fly button (scene data).</summary>
    public CommonButton? playerFlyButton;

    /// <summary>The fly button released (scene data).</summary>
    public Sprite? windUp;

    /// <summary>The fly button held down (scene data).</summary>
    public Sprite? windDown;

    /// <summary>One value per click of the fly button.</summary>
    public Observable<Unit> TouchObservable => FlyButton.OnClickAsObservable();

    /// <summary>A value in each frame in which the input asks for a punch; ends with the view.</summary>
    public Observable<Unit> PunchObservable =>
        Observable.EveryUpdate(GetCancellationTokenOnDestroy()).Where(this, static (_, view) => view._playerInput.IsReceivePunchInput());

    private CommonButton FlyButton => playerFlyButton ?? throw new InvalidOperationException("The stage's controls builder sets the fly button of the player's input view.");

    /// <summary>Shows the held picture on the fly button.</summary>
    public void OnClickDown() => ShowOnButton(windDown);

    /// <summary>Shows the released picture on the fly button.</summary>
    public void OnClickUp() => ShowOnButton(windUp);

    private void ShowOnButton(Sprite? sprite)
    {
        if (FlyButton.Button.targetGraphic is Image image && image != null)
        {
            image.sprite = sprite;
        }
    }
}
