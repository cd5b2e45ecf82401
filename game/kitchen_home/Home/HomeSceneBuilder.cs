using System.Numerics;
using Config;
using Engine.Objects;
using Engine.Rendering;
using Engine.UI;
using Velto.View;

namespace Velto.SceneData;

/// <summary>"Home" until the home screen is built: the player's coin and stamina, fetched at sign-in.</summary>
public sealed class HomeSceneBuilder : GameSceneBuilder
{
    private static readonly Color RoomColor = Color.FromBytes(250, 240, 222);
    private static readonly Color CardColor = Color.FromBytes(255, 246, 228);
    private static readonly Color Ink = Color.FromBytes(92, 58, 38);

    /// <inheritdoc />
    public override string Name => SceneNames.Home;

    /// <inheritdoc />
    protected override void BuildScene()
    {
        var canvas = UiFactory.Canvas("HomeCanvas", 0);
        var root = canvas.transform;
        UiFactory.FullScreenImage("Background", root, "Image/UI/Background/plain", RoomColor);
        // The two lines sit on a paper card, each after its icon, so they read as the player's purse.
        var card = UiFactory.Image("StatusCard", root, new Vector2(0, 40), new Vector2(820, 500), "Image/UI/Common/panel", CardColor).transform;
        var status = canvas.gameObject.AddComponent<PlayerStatusView>();
        status.coinText = StatusLine(card, "Coin", 110, "Image/UI/Common/coin", PlayerStatusView.CoinLine(0));
        status.staminaText = StatusLine(card, "Stamina", -110, "Image/UI/Common/heart", PlayerStatusView.StaminaLine(0));
    }

    private static Text StatusLine(Transform card, string name, float y, string iconPath, string line)
    {
        UiFactory.Image(name + "Icon", card, new Vector2(-250, y), new Vector2(140, 140), iconPath, Ink).raycastTarget = false;
        var label = UiFactory.Label(name + "Text", card, new Vector2(110, y), new Vector2(500, 140), line, 72, Ink);
        label.alignment = TextAnchor.MiddleLeft;
        return label;
    }
}
