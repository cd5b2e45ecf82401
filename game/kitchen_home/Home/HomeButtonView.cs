using Common.UI;
using Engine.Objects;
using R3;

#pragma warning disable IDE1006 // Scene-data field names as the home scene's builder sets them.

namespace Velto.View;

/// <summary>The home screen's four buttons: owned items, album, recipe book and settings.</summary>
public sealed class HomeButtonView : Behaviour
{
    /// <summary>Opens the owned items (scene data).</summary>
    public CommonButton? ownedItemViewButton;

    /// <summary>Opens the photo album (scene data).</summary>
    public CommonButton? albumButton;

    /// <summary>Opens the recipe book (scene data).</summary>
    public CommonButton? recipeBookButton;

    /// <summary>Opens the settings window (scene data).</summary>
    public CommonButton? settingButton;

    public Observable<Unit> OwnedItemViewButtonObservable => ClicksOf(ownedItemViewButton);

    public Observable<Unit> AlbumButtonObservable => ClicksOf(albumButton);

    public Observable<Unit> RecipeBookButtonObservable => ClicksOf(recipeBookButton);

    public Observable<Unit> SettingButtonObservable => ClicksOf(settingButton);

    private static Observable<Unit> ClicksOf(CommonButton? button) =>
        button == null ? Observable.Empty<Unit>() : button!.OnClickAsObservable();
}
