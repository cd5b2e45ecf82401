/*
 * Builds the Home scene from one canvas: a background picture and two text labels, whose
 * references go to a PlayerStatusView added to the canvas object. Both labels start with the text
 * that view's own line methods give for 0.
 */
using System.Numerics;
using Config;
using Engine.Rendering;
using Velto.SceneData;
using Velto.View;

namespace Velto.Backend.SceneData;

/// <summary>"Home" until the home screen is built: the player's coin and stamina, fetched at sign-in.</summary>
public sealed class HomeSceneBuilder : GameSceneBuilder
{
    private static readonly Color RoomColor = Color.FromBytes(250, 240, 222);
    private static readonly Color Ink = Color.FromBytes(92, 58, 38);

    /// <inheritdoc />
    public override string Name => SceneNames.Home;

    /// <inheritdoc />
    protected override void BuildScene()
    {
        var canvas = UiFactory.Canvas("HomeCanvas", 0);
        var root = canvas.transform;
        UiFactory.FullScreenImage("Background", root, "Image/UI/Background/plain", RoomColor);
        var status = canvas.gameObject.AddComponent<PlayerStatusView>();
        // The two labels sit 160 apart (120 and -40) at a height of 120, which leaves a gap of 40.
        status.coinText = UiFactory.Label("CoinText", root, new Vector2(0, 120), new Vector2(900, 120), PlayerStatusView.CoinLine(0), 72, Ink);
        status.staminaText = UiFactory.Label("StaminaText", root, new Vector2(0, -40), new Vector2(900, 120), PlayerStatusView.StaminaLine(0), 72, Ink);
    }
}
