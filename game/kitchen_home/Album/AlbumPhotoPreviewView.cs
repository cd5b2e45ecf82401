using System.Numerics;
using Engine.Input;
using Engine.Objects;
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using R3;

#pragma warning disable IDE1006 // Scene-data field names as the album scene's builder sets them.

namespace Velto.View;

/// <summary>
/// One photo at its own pixel size, unfolding from a flat line over a quarter second; once it stands
/// open, the next touch anywhere asks for it to close.
/// </summary>
public sealed class AlbumPhotoPreviewView : Behaviour
{
    /// <summary>Seconds the preview takes to open or close.</summary>
    public const float ANIMATION_DURATION = 0.25f;

    /// <summary>Shows the photo (scene data).</summary>
    public RawImage? rawImage;

    /// <summary>The preview's rectangle, flattened vertically while closed (scene data).</summary>
    public RectTransform? rectTr;

    private bool _isOpened;
    private Tween? _tween;

    /// <summary>True from the end of the opening until the end of the closing.</summary>
    public bool IsOpened => _isOpened;

    /// <summary>
    /// Each frame in which the first touch has just begun while the preview stands open; a touch during
    /// the opening does not count.
    /// </summary>
    public Observable<Unit> OnCloseEventObservable => Observable.EveryUpdate()
        .Where(_ => _isOpened && Input.touchCount > 0 && Input.GetTouch(0).phase == TouchPhase.Began)
        .Select(_ => Unit.Default);

    /// <summary>Shows <paramref name="texture"/> at its pixel size and unfolds the preview.</summary>
    public void Open(Texture2D texture)
    {
        ArgumentNullException.ThrowIfNull(texture);
        var rect = Rect;
        rawImage!.texture = texture;
        rect.sizeDelta = new Vector2(texture.width, texture.height);
        _tween?.Kill();
        _tween = rect.ScaleY(1f, ANIMATION_DURATION).SetEase(Ease.OutBack).OnComplete(() => _isOpened = true);
    }

    /// <summary>Folds the preview flat again.</summary>
    public void Close()
    {
        _tween?.Kill();
        _tween = Rect.ScaleY(0f, ANIMATION_DURATION).SetEase(Ease.InBack).OnComplete(() => _isOpened = false);
    }

    /// <summary>Stops a running opening or closing with the screen.</summary>
    protected override void OnDestroy() => _tween?.Kill();

    private RectTransform Rect => rectTr != null && rawImage != null
        ? rectTr
        : throw new InvalidOperationException("The \"Album\" scene sets the preview's picture and rectangle (AlbumPhotoPreviewView.rawImage, rectTr).");
}
