using StillRivers.Model;

#pragma warning disable IDE1006 // Stored field names: the album's JSON keys.

namespace Velto.Model;

/// <summary>
/// The photo album: every photo the home screen's camera mode has taken, oldest first, stored in the
/// sub-folder <see cref="SAVE_DIR"/> of the local store. It grows by one photo per capture.
/// </summary>
public sealed class ScreenShotAlbumModel : BaseModel<ScreenShotAlbumModel>
{
    /// <summary>The album's sub-folder of the local store.</summary>
    public const string SAVE_DIR = "ScreenShotAlbum";

    /// <summary>The photos in the order they were taken.</summary>
    public List<ScreenShotModel> ScreenShots = [];

    /// <summary>Takes over the photos of <paramref name="model"/>.</summary>
    public override void SetParameters(ScreenShotAlbumModel model)
    {
        ArgumentNullException.ThrowIfNull(model);
        ScreenShots = model.ScreenShots ?? [];
    }
}
