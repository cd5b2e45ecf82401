using Engine.Storage;
using static Velto.Presenter.TutorialPresenter;

namespace Velto.Presenter;

/// <summary>Reads and writes the stored tutorial progress in the host's preference store.</summary>
public static class TutorialProgressStore
{
    /// <summary>
    /// The stored value as it stands, 0 (<see cref="TutorialProgress.HomeToInGame"/>) when there is none.
    /// It is the raw integer: a damaged store may hold a value that is no <see cref="TutorialProgress"/>,
    /// and the home screen decides what such a value means (<see cref="IsKnown"/>).
    /// </summary>
    public static int Load() => Preferences.GetInt(PREFERENCE_KEY, (int)TutorialProgress.HomeToInGame);

    /// <summary>Stores <paramref name="progress"/>.</summary>
    public static void Save(TutorialProgress progress) => Preferences.SetInt(PREFERENCE_KEY, (int)progress);

    /// <summary>True when the stored value is already <paramref name="progress"/>.</summary>
    public static bool Is(TutorialProgress progress) => Load() == (int)progress;

    /// <summary>True for a value from <see cref="TutorialProgress.HomeToInGame"/> to <see cref="TutorialProgress.Finish"/>.</summary>
    public static bool IsKnown(int value) => value is >= (int)TutorialProgress.HomeToInGame and <= (int)TutorialProgress.Finish;
}
