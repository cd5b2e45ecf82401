using System.Numerics;
using Config;
using Engine.Audio;
using Engine.Objects;
using Engine.Rendering;
using Engine.Resources;
using Velto.Presenter;
using Velto.View;

namespace Velto.SceneData;

/// <summary>
/// "CookAnimation": the kitchen behind three cooking frames that fill in from the top, one after
/// another, each with its own sound.
/// </summary>
public sealed class CookAnimationSceneBuilder : GameSceneBuilder
{
    /// <summary>The frames' size on the canvas, and the distance between their centres.</summary>
    public const float FrameSize = 700f;

    private const float FrameStep = 760f;
    private static readonly Color KitchenColor = Color.FromBytes(250, 232, 205);

    /// <inheritdoc />
    public override string Name => SceneNames.CookAnimation;

    /// <inheritdoc />
    protected override void BuildScene()
    {
        var canvas = UiFactory.Canvas("CookAnimationCanvas", 0);
        var root = canvas.transform;
        UiFactory.FullScreenImage("Background", root, "Image/UI/Background/kitchen", KitchenColor).raycastTarget = false;

        var view = canvas.gameObject.AddComponent<CookAnimationView>();
        view.animImage = Enumerable.Range(0, CookAnimationPresenter.FrameCount)
            .Select(i =>
            {
                var frame = UiFactory.Image("Frame" + i, root, new Vector2(0, FrameStep * (1 - i)), new Vector2(FrameSize, FrameSize), string.Empty, Color.white);
                frame.raycastTarget = false;
                return frame;
            })
            .ToArray();
        var se = canvas.gameObject.AddComponent<CookAnimationSeView>();
        se.cookSe = new[] { "Audio/SE/cook_1", "Audio/SE/cook_2", "Audio/SE/cook_3" }.Select(Resources.Load<AudioClip>).ToArray();

        var presenter = new GameObject(nameof(CookAnimationPresenter)).AddComponent<CookAnimationPresenter>();
        presenter.animationView = view;
        presenter.seView = se;
    }
}
