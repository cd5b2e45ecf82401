using Common.UI;
using R3;
using Velto.View.Window;

#pragma warning disable IDE1006 // Scene-data field names as the title scene's builder sets them.

namespace Velto.View;

/// <summary>The title's settings window: the shared window with a contact button and a cache-clearing button.</summary>
public sealed class TitleSettingsWindowView : BaseWindowView
{
    /// <summary>Opens the contact form (scene data).</summary>
    public CommonButton? contactButton;

    /// <summary>Clears the stored home set-up and volumes (scene data).</summary>
    public CommonButton? cacheClearButton;

    /// <summary>One value per click on the contact button.</summary>
    public Observable<Unit> OnClickContactButtonObservable => ClicksOf(contactButton);

    /// <summary>One value per click on the cache-clearing button.</summary>
    public Observable<Unit> OnClickCacheClearButtonObservable => ClicksOf(cacheClearButton);
}
