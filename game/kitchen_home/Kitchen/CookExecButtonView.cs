using Common.UI;
using Engine.Objects;
using R3;

#pragma warning disable IDE1006 // Scene-data field names as the scene builder sets them.

namespace Velto.View;

/// <summary>The cook button.</summary>
public sealed class CookExecButtonView : Behaviour
{
    /// <summary>The button (scene data).</summary>
    public CommonButton? execButton;

    /// <summary>Its clicks.</summary>
    public Observable<Unit> ExecButtonObservable => execButton != null ? execButton!.OnClickAsObservable() : Observable.Empty<Unit>();
}
