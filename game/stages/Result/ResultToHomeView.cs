using Common.UI;
using Engine.Objects;
using R3;

#pragma warning disable IDE1006, CA1051 // Scene-data field names as the result scene's builder sets them.

namespace Velto.View;

/// <summary>The result screen's way back to the home screen.</summary>
public sealed class ResultToHomeView : Behaviour
{
    /// <summary>The home button (scene data).</summary>
    public CommonButton? commonButton;

    /// <summary>The home button's clicks; never emits without a button.</summary>
    public Observable<Unit> CommonButtonObservable =>
        commonButton != null ? commonButton.OnClickAsObservable() : Observable.Never<Unit>();
}
