using Engine.Rendering;
using Velto.Presenter;

namespace Velto.Model.Master;

public sealed partial class Chara
{
    private Sprite? _charaIcon;

    /// <summary>The character's icon, loaded on first read and kept; a missing icon is looked for again next time.</summary>
    public Sprite? CharaIcon => _charaIcon ??= AssetManagePresenter.TryGetInstance(out var assets) ? assets.LoadCharaIcon(ResourceKey) : null;
}
