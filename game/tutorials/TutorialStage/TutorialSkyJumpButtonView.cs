using Engine.Objects;
using Engine.Rendering;
using Engine.UI;

#pragma warning disable IDE1006, CA1051 // Scene-data field names as the stage's builder sets them.

namespace Velto.View;

/// <summary>The jump step's button, drawn as the fly button: it shows the wind held while it is pressed.</summary>
public sealed class TutorialSkyJumpButtonView : Behaviour
{
    /// <summary>The button's picture (scene data).</summary>
    public Image? buttonImage;

    /// <summary>The picture while pressed (scene data).</summary>
    public Sprite? jumpSprite;

    /// <summary>The picture at rest (scene data).</summary>
    public Sprite? normalSprite;

    /// <summary>The pointer went down on the button.</summary>
    public void OnPointerDownAction() => Show(jumpSprite);

    /// <summary>The pointer came up.</summary>
    public void OnPointerUpAction() => Show(normalSprite);

    private void Show(Sprite? sprite)
    {
        if (buttonImage != null)
        {
            buttonImage.sprite = sprite;
        }
    }
}
