using Engine.Objects;

namespace Velto.Presenter;

/// <summary>
/// The first-play tutorial's memory: one integer in the preference store under <see cref="PREFERENCE_KEY"/>,
/// one of the <see cref="TutorialProgress"/> states. Each screen that takes part reads it while it is set
/// up (through <see cref="TutorialProgressStore"/>) and shows its tutorial piece from it.
/// </summary>
public sealed class TutorialPresenter : Behaviour
{
    /// <summary>The preference key of the stored progress; a missing entry is a new player.</summary>
    public const string PREFERENCE_KEY = "TutorialProgress";

    /// <summary>How far the player has come, stored as its integer value.</summary>
    public enum TutorialProgress
    {
        /// <summary>A new player: the home tutorial sends the player to the tutorial stage.</summary>
        HomeToInGame = 0,

        /// <summary>The tutorial stage has been entered.</summary>
        InGameAbs = 1,

        /// <summary>A step of the tutorial stage's own script; never stored.</summary>
        InGameJump = 2,

        /// <summary>A step of the tutorial stage's own script; never stored.</summary>
        InGamePunch = 3,

        /// <summary>A step of the tutorial stage's own script; never stored.</summary>
        InGameEnemyDrop = 4,

        /// <summary>A step of the tutorial stage's own script; never stored.</summary>
        InGameFood = 5,

        /// <summary>A step of the tutorial stage's own script; never stored.</summary>
        InGameUpper = 6,

        /// <summary>A step of the tutorial stage's own script; never stored.</summary>
        InGameMore = 7,

        /// <summary>The tutorial stage is finished; the result screen's tutorial runs.</summary>
        Result = 8,

        /// <summary>The home tutorial sends the player to the kitchen.</summary>
        HomeToCook = 9,

        /// <summary>The kitchen's tutorial runs.</summary>
        ChooseFood = 10,

        /// <summary>A dish has been cooked; the home tutorial sends the player to the dish book.</summary>
        HomeToBook = 11,

        /// <summary>The dish book's tutorial runs.</summary>
        BookAbs = 12,

        /// <summary>The dish book tutorial's lines are through.</summary>
        BookAbsFinished = 13,

        /// <summary>The tutorial is complete: no screen shows a tutorial piece any more.</summary>
        Finish = 14,
    }
}
