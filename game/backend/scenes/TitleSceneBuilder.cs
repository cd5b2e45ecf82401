using System.Numerics;
using Config;
using Engine.Rendering;
using Engine.Resources;
using Velto.SceneData;

namespace Velto.Backend.SceneData;

/// <summary>"Title": the title picture and the touch prompt; the sign-in joins with the title screen's own work.</summary>
public sealed class TitleSceneBuilder : GameSceneBuilder
{
    /// <summary>The prompt under the logo.</summary>
    public const string TouchPrompt = "タップしてはじめる";

    private const string Folder = "Image/UI/Title/";
    private static readonly Color SkyColor = Color.FromBytes(255, 226, 170);
    private static readonly Color PromptColor = Color.FromBytes(92, 58, 38);

    /// <inheritdoc />
    public override string Name => SceneNames.Title;

    /// <inheritdoc />
    protected override void BuildScene()
    {
        var canvas = UiFactory.Canvas("TitleCanvas", 0);
        var root = canvas.transform;
        UiFactory.FullScreenImage("Background", root, Folder + "bg", SkyColor);
        if (Resources.Load<Sprite>(Folder + "logo") is not null)
        {
            UiFactory.Image("Logo", root, new Vector2(0, 520), new Vector2(900, 420), Folder + "logo", Color.white).raycastTarget = false;
        }
        UiFactory.Label("TouchPrompt", root, new Vector2(0, -700), new Vector2(1000, 140), TouchPrompt, 72, PromptColor);
    }
}
