using Common.UI;
using Engine.Objects;
using Engine.UI;
using R3;

#pragma warning disable IDE1006 // Scene-data field names as the thumbnail template's builder sets them.

namespace Velto.View;

/// <summary>A thumbnail's picture and its button.</summary>
public sealed class AlbumPhotoIconView : Behaviour
{
    /// <summary>Shows the photo (template data).</summary>
    public RawImage? rawImage;

    /// <summary>The thumbnail's button (template data).</summary>
    public CommonButton? commonButton;

    public Observable<Unit> CommonButtonObservable =>
        commonButton == null ? Observable.Empty<Unit>() : commonButton.OnClickAsObservable();
}
