using System.Numerics;
using Engine.Logging;
using Engine.Rendering;
using Engine.UI;

namespace Velto.View;

// Turning, mirroring and sizing the camera's picture so that it stands upright and covers the screen.
public sealed partial class HomeWebCamView
{
    // Within this many degrees of a quarter turn the picture counts as lying on its side.
    private const float QuarterTurnTolerance = 5f;

    /// <summary>The screen the picture covers: its canvas's layout size.</summary>
    private Vector2 ScreenSize
    {
        get
        {
            var scaler = rawImageRectTr != null ? rawImageRectTr.GetComponentInParent<CanvasScaler>() : null;
            return scaler != null
                ? scaler.referenceResolution
                : throw new InvalidOperationException("The home scene puts the camera picture (HomeWebCamView.rawImageRectTr) in a canvas with a CanvasScaler.");
        }
    }

    /// <summary>
    /// True when a picture turned by <paramref name="angle"/> degrees lies on its side: within five degrees
    /// of 90 or 270 (either way round), so its width runs along the screen's height.
    /// </summary>
    internal static bool IsQuarterTurned(float angle) => MathF.Abs((MathF.Abs(angle) % 180f) - 90f) <= QuarterTurnTolerance;

    /// <summary>
    /// The picture's rectangle before it is turned: as tall as the screen once turned upright, keeping the
    /// picture's proportions. A picture on its side is as wide as the screen is tall.
    /// </summary>
    internal static Vector2 ImageSize(float angle, int textureWidth, int textureHeight, Vector2 screen) =>
        IsQuarterTurned(angle)
            ? new Vector2(screen.Y, screen.Y * textureHeight / textureWidth)
            : new Vector2(screen.Y * textureWidth / textureHeight, screen.Y);

    /// <summary>The part of the texture to show: all of it, flipped upside down when the camera mirrors it vertically.</summary>
    internal Rect TextureRectFor(bool verticallyMirrored) => verticallyMirrored ? _flipRect : _defaultRect;

    private void AdjustCameraTextureRotate()
    {
        var angle = _cameraTexture!.videoRotationAngle;
        Log.Info($"[DEBUG]videoRotationAngle: {angle}");
        _cameraTextureAngle.Z = -angle;
        rawImageRectTr!.localEulerZ = _cameraTextureAngle.Z;
    }

    private void AdjustCameraTextureFlip()
    {
        var mirrored = _cameraTexture!.videoVerticallyMirrored;
        Log.Info($"[DEBUG]videoVerticallyMirrored: {mirrored}");
        rawImageTexture!.uvRect = TextureRectFor(mirrored);
    }

    private void AdjustImageSizeDelta() =>
        rawImageRectTr!.sizeDelta = ImageSize(_cameraTexture!.videoRotationAngle, _cameraTexture.width, _cameraTexture.height, ScreenSize);
}
