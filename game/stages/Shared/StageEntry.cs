using Engine.Objects;
using Engine.Rendering;
using R3;
using Velto.Model;
using Velto.View;

namespace Velto.Presenter;

/// <summary>The how-to page every stage shows before its play, until the player switches it off.</summary>
public static class StageEntry
{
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
