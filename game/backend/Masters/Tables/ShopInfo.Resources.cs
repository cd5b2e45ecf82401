using Engine.Audio;
using Engine.Rendering;
using Velto.Presenter;

namespace Velto.Model.Master;

public sealed partial class ShopInfo
{
    private Sprite? _iconSprite;
    private AudioClip? _bgm;
    private Sprite? _bg;

    /// <summary>The good's icon, loaded on first read and kept.</summary>
    public Sprite? IconSprite => _iconSprite ??= AssetManagePresenter.TryGetInstance(out var assets) ? assets.LoadShopIcon(IconKey) : null;

    /// <summary>The music of <see cref="ResourceKey"/> whatever the item type; none without loading when the key is empty.</summary>
    public AudioClip? Bgm => string.IsNullOrEmpty(ResourceKey) ? null : _bgm ??= AssetManagePresenter.TryGetInstance(out var assets) ? assets.LoadShopAudio(ResourceKey) : null;

    /// <summary>The background of <see cref="ResourceKey"/> whatever the item type; none without loading when the key is empty.</summary>
    public Sprite? Bg => string.IsNullOrEmpty(ResourceKey) ? null : _bg ??= AssetManagePresenter.TryGetInstance(out var assets) ? assets.LoadShopBg(ResourceKey) : null;
}
