using System.Numerics;
using Common.UI;
using Engine.Audio;
using Engine.Objects;
using Engine.Rendering;
using Engine.Resources;
using Engine.UI;
using Velto.SceneData;
using Velto.View;
using Velto.View.InGame;

namespace Velto.Stages.SceneData;

/// <summary>
/// The stage character's controls and read-outs on a stage's canvas: the hearts at the top left, the
/// distance at the top right, the fly button at the bottom, and the hit sound.
/// </summary>
public static class StageControlsBuilder
{
    /// <summary>The read-outs' and the button's pictures.</summary>
    public const string Folder = "Image/InGame/UI/";

    /// <summary>The fly button's side, a thumb's comfortable target.</summary>
    public static readonly Vector2 FlyButtonSize = new(380, 380);

    /// <summary>The fly button's centre above the bottom edge's middle.</summary>
    public static readonly Vector2 FlyButtonPosition = new(0, 240);

    private static readonly Vector2 HeartSize = new(120, 120);

    /// <summary>Three hearts on their plate at the top left; the full hearts are the life view's icons.</summary>
    public static PlayerLifeView BuildHearts(Transform canvas, int hearts = 3)
    {
        var plate = UiFactory.Image("HeartPlate", canvas, new Vector2(270, -150), new Vector2(460, 180), Folder + "hud_plate", Color.FromBytes(255, 246, 228));
        plate.raycastTarget = false;
        plate.rectTransform.anchorMin = plate.rectTransform.anchorMax = new Vector2(0, 1);
        var icons = new GameObject[hearts];
        for (var i = 0; i < hearts; i++)
        {
            var at = new Vector2(-130 + (i * 130), 0);
            UiFactory.Image("HeartSlot" + i, plate.transform, at, HeartSize, "Image/UI/Common/heart_empty", Color.FromBytes(220, 200, 190)).raycastTarget = false;
            var heart = UiFactory.Image("Heart" + i, plate.transform, at, HeartSize, "Image/UI/Common/heart", Color.FromBytes(240, 86, 74));
            heart.raycastTarget = false;
            icons[i] = heart.gameObject;
        }
        var view = plate.gameObject.AddComponent<PlayerLifeView>();
        view.lifeIcons = icons;
        return view;
    }

    /// <summary>
    /// The distance read-out at the top right: <paramref name="text"/> on the stage's plate picture
    /// <paramref name="platePicture"/>, in <paramref name="fontSize"/> and the stage's <paramref name="ink"/>.
    /// </summary>
    public static InGameDistInfoView BuildDistance(Transform canvas, string platePicture, string text, int fontSize, Color ink)
    {
        var plate = UiFactory.Image("DistancePlate", canvas, new Vector2(-250, -150), new Vector2(400, 180), platePicture, Color.FromBytes(255, 246, 228));
        plate.raycastTarget = false;
        plate.rectTransform.anchorMin = plate.rectTransform.anchorMax = new Vector2(1, 1);
        var label = UiFactory.Label("DistanceText", plate.transform, new Vector2(40, 0), new Vector2(280, 140), text, fontSize, ink);
        var view = plate.gameObject.AddComponent<InGameDistInfoView>();
        view.infoText = label;
        return view;
    }

    /// <summary>The fly button at the bottom centre, showing the wind held while it is pressed.</summary>
    public static PlayerInputView BuildFlyButton(Transform canvas)
    {
        var windUp = Resources.Load<Sprite>(Folder + "wind_up");
        var image = UiFactory.Image("FlyButton", canvas, FlyButtonPosition, FlyButtonSize, Folder + "wind_up", Color.FromBytes(142, 209, 242));
        image.rectTransform.anchorMin = image.rectTransform.anchorMax = new Vector2(0.5f, 0);
        var button = image.gameObject.AddComponent<CommonButton>();
        // The jump has its own sound; a click sound on top of it would blur it.
        button.m_ButtonType = CommonButton.ButtonType.None;
        button.Button.targetGraphic = image;
        var view = image.gameObject.AddComponent<PlayerInputView>();
        view.playerFlyButton = button;
        view.windUp = windUp;
        view.windDown = Resources.Load<Sprite>(Folder + "wind_down");
        var relay = image.gameObject.AddComponent<ButtonPressRelay>();
        relay.onDown = view.OnClickDown;
        relay.onUp = view.OnClickUp;
        return view;
    }

    /// <summary>The hit sound on <paramref name="owner"/>.</summary>
    public static InGameSeView BuildHitSound(GameObject owner)
    {
        ArgumentNullException.ThrowIfNull(owner);
        var view = owner.AddComponent<InGameSeView>();
        view.damageSe = Resources.Load<AudioClip>("Audio/SE/damage");
        return view;
    }
}
