using Engine.Objects;
using Engine.Rendering;
using Engine.Resources;
using R3;
using Velto.Presenter;

#pragma warning disable IDE1006 // Scene-data field names as the album scene's builder sets them.

namespace Velto.View;

/// <summary>The album's grid of thumbnails, one per photo, oldest first.</summary>
public sealed class AlbumPhotosView : Behaviour
{
    /// <summary>The grid's parent (scene data).</summary>
    public Transform? rootTr;

    /// <summary>The thumbnail template (scene data).</summary>
    public Template? photoTemplate;

    private readonly Subject<int> _onClickPhotoIconSubject = new();

    /// <summary>The index of each tapped thumbnail's photo.</summary>
    public Observable<int> OnClickPhotoIconObservable => _onClickPhotoIconSubject;

    /// <summary>Replaces the grid with one thumbnail per texture, in list order (an empty one for none).</summary>
    public void CreatePhotos(IReadOnlyList<Texture2D?> textures)
    {
        ArgumentNullException.ThrowIfNull(textures);
        CleanUpRootTr();
        for (var i = 0; i < textures.Count; i++)
        {
            SetupIcon(textures[i], i);
        }
    }

    /// <summary>Ends the stream with the screen.</summary>
    protected override void OnDestroy() => _onClickPhotoIconSubject.Dispose();

    private void CleanUpRootTr()
    {
        var root = Root;
        for (var i = root.childCount - 1; i >= 0; i--)
        {
            Destroy(root.GetChild(i).gameObject);
        }
    }

    private void SetupIcon(Texture2D? texture, int index)
    {
        if (photoTemplate is null)
        {
            throw new InvalidOperationException("The \"Album\" scene sets the thumbnail template (AlbumPhotosView.photoTemplate).");
        }
        var icon = Instantiate(photoTemplate, Root).GetComponent<AlbumPhotoIconPresenter>();
        if (icon == null)
        {
            throw new InvalidOperationException($"The thumbnail template {photoTemplate.path} carries an AlbumPhotoIconPresenter.");
        }
        icon.SetIcon(texture, index, _onClickPhotoIconSubject.OnNext);
    }

    private Transform Root => rootTr != null
        ? rootTr
        : throw new InvalidOperationException("The \"Album\" scene sets the grid's parent (AlbumPhotosView.rootTr).");
}
