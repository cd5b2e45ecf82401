using Engine.Objects;
using Engine.Rendering;
using R3;
using Velto.View;

#pragma warning disable IDE1006 // Scene-data field names as the thumbnail template's builder sets them.

namespace Velto.Presenter;

/// <summary>One thumbnail of the album: shows its photo and reports its index when tapped.</summary>
public sealed class AlbumPhotoIconPresenter : BasePresenter
{
    /// <summary>The thumbnail's picture and button (template data).</summary>
    public AlbumPhotoIconView? view;

    private int _index;
    private Action<int>? _onClickIconCallBack;

    /// <summary>The photo shown (none: the thumbnail stays empty).</summary>
    public Texture2D? IconTex { get; private set; }

    /// <summary>Shows <paramref name="texture"/> and remembers which photo it is and whom to tell of a tap.</summary>
    public void SetIcon(Texture2D? texture, int index, Action<int> onClick)
    {
        IconTex = texture;
        View.rawImage!.texture = texture;
        _index = index;
        _onClickIconCallBack = onClick;
    }

    /// <summary>A tap on the thumbnail reports its index.</summary>
    public override void Bind() =>
        View.CommonButtonObservable.Subscribe(_ => _onClickIconCallBack?.Invoke(_index)).AddTo(this);

    private AlbumPhotoIconView View => view != null && view.rawImage != null
        ? view
        : throw new InvalidOperationException("The thumbnail template sets its view and picture (AlbumPhotoIconPresenter.view, AlbumPhotoIconView.rawImage).");
}
