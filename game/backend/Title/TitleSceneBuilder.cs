using System.Numerics;
using Common.UI;
using Config;
using Engine.Objects;
using Engine.Rendering;
using Engine.Resources;
using Velto.Presenter;
using Velto.View;

namespace Velto.SceneData;

/// <summary>
/// "Title": the title picture, which as a whole is the touch target, the character shown while signing
/// in, the prompt and progress line, and the presenter that signs in.
/// </summary>
public sealed class TitleSceneBuilder : GameSceneBuilder
{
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
        var background = UiFactory.FullScreenImage("Background", root, Folder + "bg", SkyColor);
        var screenButton = background.gameObject.AddComponent<CommonButton>();
        screenButton.Button.targetGraphic = background;
        if (Resources.Load<Sprite>(Folder + "logo") is not null)
        {
            UiFactory.Image("Logo", root, new Vector2(0, 520), new Vector2(900, 420), Folder + "logo", Color.white).raycastTarget = false;
        }
        var velto = UiFactory.Image("Velto", root, new Vector2(0, -200), new Vector2(512, 512), Folder + "chara", Color.white);
        velto.raycastTarget = false;
        velto.gameObject.SetActive(false);
        var settingsButton = CreateSettingsButton(root);
        var progress = UiFactory.Label("NetworkProgressText", root, new Vector2(0, -700), new Vector2(1000, 140), TitleView.TapToStart, 72, PromptColor);

        var view = canvas.gameObject.AddComponent<TitleView>();
        view.velto = velto.gameObject;
        view.rootCanvasTr = root;
        view.networkProgressText = progress.gameObject.AddComponent<CommonText>();
        view.screenButton = screenButton;
        view.settingsButton = settingsButton;
        var presenter = new GameObject(nameof(TitlePresenter)).AddComponent<TitlePresenter>();
        presenter._titleView = view;
        // Last under the canvas, so the open window covers the title and its buttons.
        presenter._titleSettingsWindowPresenter = TitleSettingsWindowBuilder.Build(root);
    }

    // Top right, clear of the screen's edges.
    private static CommonButton CreateSettingsButton(Transform root)
    {
        var image = UiFactory.Image("SettingsButton", root, new Vector2(-110, -110), new Vector2(160, 160), "Image/UI/Common/button_settings", Color.white);
        image.rectTransform.anchorMin = image.rectTransform.anchorMax = new Vector2(1, 1);
        var button = image.gameObject.AddComponent<CommonButton>();
        button.Button.targetGraphic = image;
        return button;
    }
}
