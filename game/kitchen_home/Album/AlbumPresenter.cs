using Common;
using Common.Scene;
using Engine.Objects;
using Engine.Rendering;
using Engine.Tasks;
using R3;
using Velto.Model;
using Velto.Scene;
using Velto.View;

#pragma warning disable IDE1006 // Scene-data field names as the album scene's builder sets them.

namespace Velto.Presenter;

/// <summary>
/// The photo album: the stored photos as thumbnails, oldest first; a thumbnail opens its photo in the
/// preview, the next touch closes it, and a button leads back to Home. The photos are decoded once when
/// the screen opens and released when it unloads.
/// </summary>
public sealed class AlbumPresenter : BasePresenter
{
    /// <summary>The thumbnails' grid (scene data).</summary>
    public AlbumPhotosView? _albumPhotosView;

    /// <summary>The preview of one photo (scene data).</summary>
    public AlbumPhotoPreviewView? _previewView;

    /// <summary>The home button (scene data).</summary>
    public AlbumSceneUiView? _uiView;

    private readonly ScreenShotAlbumModel _albumModel = new();
    private List<Texture2D?> _textures = [];

    /// <summary>One texture per stored photo in stored order; none for a photo that could not be decoded.</summary>
    public IReadOnlyList<Texture2D?> Textures => _textures;

    /// <summary>Reads the stored album.</summary>
    public override void BeforeBindAction() => LoadAlbumData();

    /// <summary>The album's thumbnails, the preview's opening and closing, and the home button.</summary>
    public override void Bind()
    {
        AlbumModelBind();
        AlbumPhotosViewBind();
        AlbumPhotoPreviewViewBind();
        AlbumSceneUiViewBind();
    }

    /// <summary>Releases the decoded photos with the screen.</summary>
    protected override void OnDestroy()
    {
        foreach (var texture in _textures)
        {
            texture?.Release();
        }
        _textures = [];
    }

    // No album, or one that cannot be read (the store keeps that one aside), leaves the grid empty.
    private void LoadAlbumData()
    {
        if (PersistentDataStorageUtility.TryReadInSpecifiedDir<ScreenShotAlbumModel>(out var album, ScreenShotAlbumModel.SAVE_DIR))
        {
            _albumModel.SetModel(album);
        }
    }

    private void AlbumModelBind()
    {
        var photos = Require(_albumPhotosView, "the thumbnails' grid (AlbumPresenter._albumPhotosView)");
        _albumModel.BehaviorObservable
            .Where(album => album is not null)
            .Subscribe(album =>
            {
                foreach (var old in _textures)
                {
                    old?.Release();
                }
                _textures = album!.ScreenShots.Select(photo => photo.GenerateTexture()).ToList();
                photos.CreatePhotos(_textures);
            })
            .AddTo(this);
    }

    // A photo that could not be decoded has no texture: its thumbnail stays empty and opens nothing.
    private void AlbumPhotosViewBind()
    {
        var photos = Require(_albumPhotosView, "the thumbnails' grid (AlbumPresenter._albumPhotosView)");
        var preview = Require(_previewView, "the preview (AlbumPresenter._previewView)");
        photos.OnClickPhotoIconObservable
            .Where(index => index >= 0 && index < _textures.Count && _textures[index] is not null)
            .Subscribe(index => preview.Open(_textures[index]!))
            .AddTo(this);
    }

    private void AlbumPhotoPreviewViewBind()
    {
        var preview = Require(_previewView, "the preview (AlbumPresenter._previewView)");
        preview.OnCloseEventObservable.Subscribe(_ => preview.Close()).AddTo(this);
    }

    private void AlbumSceneUiViewBind()
    {
        var ui = Require(_uiView, "the home button's view (AlbumPresenter._uiView)");
        ui.GoToHomeButtonObservable.Subscribe(_ => SceneChanger.Instance!.ChangeScene<HomeScene>().Forget()).AddTo(this);
    }

    private static T Require<T>(T? view, string what) where T : Behaviour =>
        view != null ? view : throw new InvalidOperationException($"The \"Album\" scene sets {what}.");
}
