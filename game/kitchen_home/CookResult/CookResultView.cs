using Common.UI;
using Engine.Objects;
using R3;

#pragma warning disable IDE1006 // Scene-data field names as the scene builder sets them.

namespace Velto.View;

/// <summary>The result's two ways on: home, or back to the kitchen.</summary>
public sealed class CookResultView : Behaviour
{
    /// <summary>Back home (scene data).</summary>
    public CommonButton? goToHomeButton;

    /// <summary>Back to the kitchen (scene data).</summary>
    public CommonButton? goToCookButton;

    public Observable<Unit> GoToHomeButtonObservable => goToHomeButton != null ? goToHomeButton!.OnClickAsObservable() : Observable.Empty<Unit>();

    public Observable<Unit> GoToCookButtonObservable => goToCookButton != null ? goToCookButton!.OnClickAsObservable() : Observable.Empty<Unit>();
}
