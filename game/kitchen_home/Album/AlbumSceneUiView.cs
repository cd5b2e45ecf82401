using Common.UI;
using Engine.Objects;
using R3;

#pragma warning disable IDE1006 // Scene-data field names as the album scene's builder sets them.

namespace Velto.View;

/// <summary>The album's button back to Home.</summary>
public sealed class AlbumSceneUiView : Behaviour
{
    /// <summary>Leads back to Home (scene data).</summary>
    public CommonButton? goToHomeButton;

    public Observable<Unit> GoToHomeButtonObservable =>
        goToHomeButton == null ? Observable.Empty<Unit>() : goToHomeButton.OnClickAsObservable();
}
