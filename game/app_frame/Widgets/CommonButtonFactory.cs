using System.Numerics;
using Common.UI;
using Engine.Objects;
using Engine.Rendering;
using Engine.UI;

namespace Velto.SceneData;

/// <summary>The game's buttons as the scene and template builders make them: the art's button with a label on it.</summary>
public static class CommonButtonFactory
{
    /// <summary>The size of the art's buttons, well above the smallest touch target.</summary>
    public static readonly Vector2 ButtonSize = new(360, 140);

    // The art's lettering colour: it reads on every button colour, where white fades on the light ones.
    private static readonly Color Ink = Color.FromBytes(58, 36, 24);

    /// <summary>The button colours of the art.</summary>
    public enum Look
    {
        /// <summary>The house colour: confirming buttons.</summary>
        Orange,

        /// <summary>Going back or declining.</summary>
        Blue,

        /// <summary>A second kind of choice.</summary>
        Green,

        /// <summary>A lighter choice.</summary>
        Pink,
    }

    /// <summary>
    /// A <see cref="CommonButton"/> of <see cref="ButtonSize"/> at <paramref name="position"/> on its parent's
    /// centre, with <paramref name="label"/> in the art's ink on the art of <paramref name="look"/>.
    /// </summary>
    public static CommonButton Create(string name, Transform parent, Vector2 position, string label, CommonButton.ButtonType sound, Look look)
    {
        var image = UiFactory.Image(name, parent, position, ButtonSize, SpritePath(look), Color.FromBytes(255, 159, 67));
        var button = image.gameObject.AddComponent<CommonButton>();
        button.m_ButtonType = sound;
        button.Button.targetGraphic = image;

        var text = UiFactory.Label("Label", image.transform, Vector2.Zero, Vector2.Zero, label, 54, Ink);
        // Keeps the label on the button's upper face, above its darker lower rim.
        text.rectTransform.Stretch();
        text.rectTransform.anchorMin = new Vector2(0.08f, 0.14f);
        return button;
    }

    private static string SpritePath(Look look) => "Image/UI/Common/button_" + look.ToString().ToLowerInvariant();
}
