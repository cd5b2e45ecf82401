using Common.Scene;
using Engine.Objects;
using Engine.Timing;
using Game.Tests.Support;
using Velto.Presenter;
using Velto.Scene;
using Velto.View;

namespace Game.Tests.Stages.Result;

/// <summary>
/// A new player signed in to Home over the real local backend, holding <see cref="CoinsHeld"/> coins, who
/// reaches the result screen with what a stage would hand it. It notes, frame by frame, when the screen
/// opened, what the header's coin read and which food icons appeared.
/// </summary>
internal sealed class ResultTestGame : SignedInTestGame
{
    public const int CoinsHeld = 130;

    public ResultTestGame()
    {
        UserDataPresenter.Instance!.SetCoin(CoinsHeld);
        Host.StepUntil(() => HeaderCoin == CoinsHeld.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    public static CommonPresenter Common => SceneManagerEx.SearchComponent<CommonPresenter>("Common")!;

    public static string HeaderCoin => Common._headerView!.coinText!.text;

    public ResultPresenter? Presenter { get; private set; }

    /// <summary>The game clock's time when the screen showed its coins (or bound, without a result).</summary>
    public float OpenedAt { get; private set; }

    /// <summary>Each food icon that appeared, with the game clock's time of its frame.</summary>
    public List<(string FoodId, float At)> Revealed { get; } = [];

    /// <summary>Stores <paramref name="result"/> (if any) as a stage does and changes to the result screen, stepping until it is up.</summary>
    public void OpenResult(ResultSceneParameter? result)
    {
        var changer = SceneChanger.Instance!;
        changer.ClearSceneParameter();
        if (result is not null)
        {
            changer.AddSceneParameter(result);
        }
        var change = changer.ChangeScene<ResultScene>();
        Title.Game.Run(change);
        Presenter = EngineObject.FindFirstActive<ResultPresenter>()!;
        // The footer is hidden once the screen has read its result.
        Host.StepUntil(() => Common.footerCanvasGroup!.alpha == 0f);
        OpenedAt = Time.time;
    }

    public ResultPointView PointView => Presenter!._resultPointView!;

    public int IconCount => Presenter!.foodIconContainer!.childCount;

    /// <summary>Steps <paramref name="seconds"/> of frames, noting each food icon as it appears.</summary>
    public void StepSeconds(double seconds)
    {
        for (var i = 0; i < (int)Math.Round(seconds * 60); i++)
        {
            Host.Step();
            var icons = Presenter!.foodIconContainer!;
            for (var k = Revealed.Count; k < icons.childCount; k++)
            {
                Revealed.Add((icons.GetChild(k).gameObject.GetComponent<FoodIconWithRarityFramePresenter>()!.MasterId, Time.time - OpenedAt));
            }
        }
    }
}
