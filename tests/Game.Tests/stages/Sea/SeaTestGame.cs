using System.Numerics;
using Engine.Objects;
using Game.Tests.Stages.Shared;
using Game.Tests.Stages.StageSelect;
using Velto.Config;
using Velto.Presenter;
using Velto.Presenter.Window;
using Velto.Scene;
using Velto.View.InGameSea;

namespace Game.Tests.Stages.Sea;

/// <summary>
/// A signed-in game on a local backend of its own, at the sea stage: reached from the stage select as a
/// player reaches it, or opened with a food list of the test's choosing after the quest has started.
/// </summary>
internal sealed class SeaTestGame : StageTestGame<InGameSeaPresenter>
{
    public const string Shrimp = "sea_tiny_shrimp";
    public const string Kelp = "sea_wave_kelp";

    private SeaTestGame(bool showHowTo)
        : base("Sea", "InGameSea", PreferenceKeys.INGAME_SEA_TUTORIAL_FLAG, showHowTo)
    {
    }

    public PlayerMoveView Move => Presenter._playerMoveView!;

    public Vector3 PlayerPosition => Move.transform.position;

    public int HeartsShown => Presenter._lifeView!.lifeIcons.Count(icon => icon.activeSelf);

    public ErrorWindowPresenter? ErrorWindow => Presenter.QuestEnd.ErrorWindow;

    /// <summary>Plays from the stage select's Sea icon; with <paramref name="showHowTo"/> the stored rule of the how-to page decides.</summary>
    public static SeaTestGame FromStageSelect(bool showHowTo = false)
    {
        var game = new SeaTestGame(showHowTo);
        game.OpenFromStageSelect();
        return game;
    }

    /// <summary>Starts the sea quest as the stage select does, then opens the stage with <paramref name="foods"/>.</summary>
    public static SeaTestGame WithFoods(List<string> foods, bool showHowTo = false)
    {
        var game = new SeaTestGame(showHowTo);
        game.OpenWithFoods<InGameSeaScene>(new InGameSeaSceneParameter(foods));
        return game;
    }

    /// <summary>Puts the character at <paramref name="x"/>, as if it had swum there.</summary>
    public void PlaceAt(float x) => Move.transform.position = PlayerPosition with { X = x };

    /// <summary>Puts <paramref name="riser"/> right under the character, so it rises into it within a few frames.</summary>
    public T UnderPlayer<T>(T? riser)
        where T : Component
    {
        Assert.NotNull(riser);
        riser!.transform.position = PlayerPosition - new Vector3(0, 1.2f, 0);
        return riser;
    }

    /// <inheritdoc />
    protected override void StepUntilBound()
    {
        Host.StepUntil(() => !StageSelectTestGame.Changer.IsSceneLoading, 60);
        Host.Step(3);
    }
}
