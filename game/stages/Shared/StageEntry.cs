using Engine.Audio;
using Engine.Objects;
using Engine.Rendering;
using R3;
using Velto.Common.UI;
using Velto.Model;
using Velto.View;

namespace Velto.Presenter;

/// <summary>What every stage does as it opens: the screen's tap effect off (the stage's own taps show instead), its music, and the visit record.</summary>
public static class StageEntry
{
    /// <summary>Switches the tap effect off, loops <paramref name="bgm"/> and records the visit of <paramref name="visitName"/>.</summary>
    public static void Open(AudioClip? bgm, string visitName) => StageOpening.Begin(bgm, visitName);

    /// <summary>
    /// The how-to page's rule of the stage of <paramref name="preferenceKey"/>: true when play may start at
    /// once (the page is switched off); otherwise the page opens with <paramref name="slide"/> and its close
    /// button stores the toggle, closes it and calls <paramref name="onClose"/>, for as long as both the page
    /// and <paramref name="owner"/> live.
    /// </summary>
    public static bool GateOnHowToSlide(Component owner, InGameTutorialSlideView slideView, string preferenceKey, Sprite? slide, Action onClose)
    {
        ArgumentNullException.ThrowIfNull(owner);
        ArgumentNullException.ThrowIfNull(slideView);
        ArgumentNullException.ThrowIfNull(onClose);
        if (!InGameTutorialSlidePreference.ShouldShow(preferenceKey))
        {
            slideView.gameObject.SetActive(false);
            return true;
        }
        slideView.SetupView(slide);
        slideView.CloseButtonObservable
            .Subscribe(_ =>
            {
                InGameTutorialSlidePreference.RememberClose(preferenceKey, slideView.IsToggleOn);
                slideView.Close();
                onClose();
            })
            .AddTo(owner)
            .AddTo(slideView);
        return false;
    }
}
