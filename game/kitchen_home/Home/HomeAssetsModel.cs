using StillRivers.Model;
using Velto.Model.Master;

#pragma warning disable IDE1006 // Stored field names: the home record's JSON keys.

namespace Velto.Model;

/// <summary>
/// The stored home room: the characters placed there (at most three), its background and its music.
/// A background or music row with an empty resource key means the default room.
/// </summary>
public sealed class HomeAssetsModel : BaseModel<HomeAssetsModel>
{
    /// <summary>The stored form of the placed character ids.</summary>
    public string[] charaIds = [];

    /// <summary>The chosen background.</summary>
    public ShopInfo? BgInfo;

    /// <summary>The chosen music.</summary>
    public ShopInfo? BgmInfo;

    // The live set of placed ids; the file holds them in charaIds.
    private readonly HashSet<string> _charaIds = [];
}
