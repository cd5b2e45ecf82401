using System.Numerics;
using Common.UI;
using Engine.Objects;
using Engine.Rendering;
using Engine.UI;
using Velto.View;

namespace Velto.SceneData;

/// <summary>
/// The header's objects: the orange bar, the coin on a cream plate at the left, the hearts on a second
/// plate with the countdown under them, and the video button at the right edge.
/// </summary>
internal static class HeaderBuilder
{
    private const float HeartSide = 92;
    private const float HeartStep = 96;

    public static HeaderView Build(RectTransform header)
    {
        UiFactory.FullScreenImage("Bar", header, CommonSceneBuilder.UiFolder + "header_bar", Color.FromBytes(255, 170, 90)).raycastTarget = false;

        var coinPlate = Plate("CoinPlate", header, new Vector2(-330, 25), new Vector2(360, 120));
        UiFactory.Image("CoinIcon", coinPlate, new Vector2(-130, 0), new Vector2(108, 108), CommonSceneBuilder.UiFolder + "coin", Color.white).raycastTarget = false;
        // Empty, so the shell shows the player's coin at once when it loads and counts up only on a change.
        var coin = CommonSceneBuilder.NumberLabel("CoinText", coinPlate, new Vector2(40, 0), new Vector2(240, 110), 64, TextAnchor.MiddleCenter);

        var heartPlate = Plate("HeartPlate", header, new Vector2(150, 25), new Vector2(500, 120));
        var hearts = new Image[CommonSceneBuilder.HeartCount];
        for (var i = 0; i < hearts.Length; i++)
        {
            var position = new Vector2((i - ((hearts.Length - 1) / 2f)) * HeartStep, 0);
            // An empty heart under each full one, so a spent heart shows as a gap in the row, not as nothing.
            var slot = UiFactory.Image("HeartSlot" + i, heartPlate, position, new Vector2(HeartSide, HeartSide), CommonSceneBuilder.UiFolder + "heart_empty", Color.white);
            slot.raycastTarget = false;
            hearts[i] = UiFactory.Image("Heart", slot.transform, Vector2.Zero, new Vector2(HeartSide, HeartSide), CommonSceneBuilder.UiFolder + "heart", Color.white);
            hearts[i].raycastTarget = false;
        }
        var countdown = CommonSceneBuilder.NumberLabel("NextRecoverTimeText", header, new Vector2(150, -62), new Vector2(400, 56), 42, TextAnchor.MiddleCenter);
        countdown.gameObject.SetActive(false);

        var videoImage = UiFactory.Image("StaminaButton", header, new Vector2(-80, 25), new Vector2(130, 130), CommonSceneBuilder.UiFolder + "stamina_video", Color.white);
        videoImage.rectTransform.anchorMin = videoImage.rectTransform.anchorMax = new Vector2(1, 0.5f);
        var videoButton = videoImage.gameObject.AddComponent<CommonButton>();
        videoButton.Button.targetGraphic = videoImage;

        var view = header.gameObject.AddComponent<HeaderView>();
        view.coinText = coin;
        view.staminaIcons = hearts;
        view.nextRecoverTimeText = countdown;
        view.staminaButton = videoButton;
        return view;
    }

    private static Transform Plate(string name, Transform parent, Vector2 position, Vector2 size)
    {
        var plate = UiFactory.Image(name, parent, position, size, CommonSceneBuilder.UiFolder + "header_plate", Color.FromBytes(255, 246, 228));
        plate.raycastTarget = false;
        return plate.transform;
    }
}
