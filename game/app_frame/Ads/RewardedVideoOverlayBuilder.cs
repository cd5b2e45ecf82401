using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.UI;
using Velto.Platform.Ads;

namespace Velto.SceneData;

/// <summary>
/// The stand-in video's screen: a dark veil over everything, the heading "広告", a video frame playing the
/// game's own title art, the countdown with its progress bar, and the close button in the corner.
/// </summary>
internal static class RewardedVideoOverlayBuilder
{
    /// <summary>Above the loading panel: nothing may cover an advertisement on screen.</summary>
    public const int SortingOrder = 1100;

    private static readonly Color Veil = Color.FromBytes(12, 10, 16, 235);
    private static readonly Color Paper = Color.FromBytes(255, 248, 236);
    private static readonly Color Ink = Color.FromBytes(58, 36, 24);
    private static readonly Color Track = Color.FromBytes(80, 70, 90);
    private static readonly Color Fill = Color.FromBytes(255, 159, 67);

    public static RewardedVideoOverlay Build()
    {
        var canvas = UiFactory.Canvas("RewardedVideoOverlay", SortingOrder);
        EngineObject.DontDestroyOnLoad(canvas.gameObject);
        var root = canvas.transform;
        // The veil takes every ray, so the screen under the video cannot be used meanwhile.
        _ = UiFactory.FullScreenImage("Veil", root, string.Empty, Veil);

        var badge = UiFactory.Image("Badge", root, new Vector2(-380, 980), new Vector2(220, 96), string.Empty, Paper);
        _ = UiFactory.Label("Title", badge.transform, Vector2.Zero, new Vector2(220, 96), "広告", 56, Ink);

        var video = UiFactory.Image("Video", root, new Vector2(0, 120), new Vector2(1000, 1560), "Image/UI/Title/bg", Track);
        video.raycastTarget = false;
        var logo = UiFactory.Image("Logo", video.transform, new Vector2(0, 420), new Vector2(810, 378), "Image/UI/Title/logo", Color.clear);
        logo.raycastTarget = false;
        var mascot = UiFactory.Image("Mascot", video.transform, new Vector2(0, -160), new Vector2(560, 560), "Image/UI/Title/chara", Color.clear);
        mascot.raycastTarget = false;
        _ = UiFactory.Label("Caption", video.transform, new Vector2(0, -600), new Vector2(960, 120), "動画を見てスタミナを回復しよう", 52, Ink);

        var overlay = canvas.gameObject.AddComponent<RewardedVideoOverlay>();
        overlay.countdownLabel = UiFactory.Label("Countdown", root, new Vector2(0, -800), new Vector2(1000, 100), string.Empty, 50, Paper);
        _ = UiFactory.Image("ProgressTrack", root, new Vector2(0, -900), new Vector2(1000, 28), string.Empty, Track);
        var bar = UiFactory.Image("ProgressBar", root, new Vector2(0, -900), new Vector2(1000, 28), string.Empty, Fill);
        bar.type = ImageType.Filled;
        bar.fillMethod = FillMethod.Horizontal;
        bar.raycastTarget = false;
        overlay.progressBar = bar;

        var close = UiFactory.Image("CloseButton", root, new Vector2(440, 980), new Vector2(140, 140), "Image/UI/Common/button_close", Paper);
        overlay.closeButton = close.gameObject.AddComponent<Button>();
        overlay.closeButton.targetGraphic = close;
        return overlay;
    }
}
