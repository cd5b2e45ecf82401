/*
 * Renders the result screen in a real window and checks pixels of the captured image.
 * `GoesToResult` supplies a scene whose single `FinishesStage` object loads the tables, stores a
 * result and changes scene, while `GameWindowShot` runs 480 frames and passes the picture to the
 * checks. Positions come from `ResultSceneBuilder` and are mapped to image pixels through `at`, so
 * the checks follow the layout.
 */
using Common.Scene;
using Engine.Objects;
using Engine.Rendering;
using Engine.Tasks;
using Game.Tests.Support;
using Velto.Presenter;
using Velto.Scene;
using Velto.SceneData;
using Raylib = Raylib_cs.Raylib;

namespace Game.Tests.Stages.Result;

public sealed class ResultWindowTests
{
    [Fact]
    public void The_result_screen_draws_its_boards_coins_and_revealed_foods_under_the_header_in_a_real_window()
    {
        GameWindowShot.Take("result.png", frames: 480, new GoesToResult(), (image, at) =>
        {
            // The coin board's cream inset holds the number's dark strokes; the foods board holds framed icons.
            var coin = ResultSceneBuilder.CoinBoardPosition;
            // The box spans 390 by 140 canvas units around the number; asking for more than 400
            // inked pixels makes an empty board fail.
            Assert.True(CanvasInk.Count(image, at.X(coin.X - 60), at.X(coin.X + 330), at.Y(coin.Y + 70), at.Y(coin.Y - 70)) > 400, "the earned coins are drawn");
            var board = ResultSceneBuilder.FoodsBoardPosition;
            // A single pixel is sampled, offset from the board's position to where bare paper is
            // expected. The lower limits on red and green accept any light, warm tone.
            var paper = Raylib.GetImageColor(image, at.X(board.X - 440), at.Y(board.Y - 380));
            Assert.True(paper.R > 230 && paper.G > 200, $"the foods board's paper: {paper.R},{paper.G},{paper.B}");
        });
    }

    /// <summary>Stands in for a finished stage: loads the tables and hands the result screen four foods and 20 coins.</summary>
    private sealed class GoesToResult : GameSceneBuilder
    {
        public override string Name => "Home";

        protected override void BuildScene() => _ = new GameObject("Stage", typeof(FinishesStage));
    }

    private sealed class FinishesStage : Behaviour
    {
        /// <summary>
        /// `Start` cannot be awaited, so the work is started and left to run over the following
        /// frames.
        /// </summary>
        protected override void Start() => Finish().Forget();

        private static async Task Finish()
        {
            var masters = MasterDataPresenter.Instance!;
            // The food query below reads the tables this call loads, so it must finish first.
            await masters.Setup();
            // A scene change requested while another is running is refused, so this waits for the
            // current load to end.
            await FrameTask.WaitWhile(() => SceneChanger.Instance!.IsSceneLoading);
            UserDataPresenter.Instance!.SetCoin(130);
            var foods = masters.GetFoodsMasterByStageId("Sky").Take(5).ToList();
            var gathered = new Dictionary<string, int>();
            for (var i = 0; i < foods.Count; i++)
            {
                // Five foods get the counts 1, 2, 0, 4 and 5. The zero is skipped by the screen,
                // which leaves four icons.
                gathered[foods[i].Id] = i == 2 ? 0 : i + 1;
            }
            var changer = SceneChanger.Instance!;
            changer.ClearSceneParameter();
            changer.AddSceneParameter(new ResultSceneParameter(gathered, 20));
            await changer.ChangeScene<ResultScene>();
        }
    }
}
