using Common.Scene;
using Engine.Objects;
using Engine.Storage;
using Engine.Tasks;
using Game.Tests.Support;
using Velto.Config;
using Velto.Presenter;
using Velto.Scene;
using Velto.SceneData;
using Raylib = Raylib_cs.Raylib;

namespace Game.Tests.Stages.Farm;

public sealed class FarmWindowTests
{
    private static readonly List<string> Crops =
        ["farm_fresh_milk", "farm_round_tomato", "farm_potato", "farm_red_chili", "farm_bell_pepper", "farm_strawberry", "farm_golden_wheat", "farm_crown_melon"];

    [Fact]
    public void The_farm_opens_under_its_how_to_page_with_the_sprouts_laid_out()
    {
        GameWindowShot.Take("farm-slide.png", frames: 110, new FarmEntry(showSlide: true), (image, at) =>
        {
            // The page's orange title band over the dimmed board.
            var band = Raylib.GetImageColor(image, at.X(0), at.Y(690));
            Assert.True(band.R > 200 && band.G is > 120 and < 190 && band.B < 110, $"the title band: {band.R},{band.G},{band.B}");
        });
    }

    [Fact]
    public void Mid_play_the_board_shows_its_crops_with_enemies_walking_in_and_a_bomb_rolling()
    {
        GameWindowShot.Take("farm-play.png", frames: 300, new FarmEntry(showSlide: false), (image, at) =>
        {
            // The announcement panel is open at the top with its cream face, and the character waits below the board.
            var panel = Raylib.GetImageColor(image, at.X(-330), at.Y(650));
            Assert.True(panel.R > 240 && panel.G > 230 && panel.B > 200, $"the announcement panel: {panel.R},{panel.G},{panel.B}");
            var body = Raylib.GetImageColor(image, at.X(0), at.Y(-540));
            Assert.True(body.R > 240 && body.G is > 160 and < 215 && body.B < 160, $"the character: {body.R},{body.G},{body.B}");
        });
    }

    /// <summary>
    /// A development start in place of the sea's scene that opens the farm with every farm food, as the stage
    /// select would (no quest runs, so the end would fail; these shots are taken before it), and rolls a bomb early.
    /// </summary>
    private sealed class FarmEntry(bool showSlide) : GameSceneBuilder
    {
        public override string Name => "InGameSea";

        protected override void BuildScene() => new GameObject("FarmEntry").AddComponent<EntersFarm>().ShowSlide = showSlide;
    }

    private sealed class EntersFarm : Behaviour
    {
        public bool ShowSlide { get; set; }

        // Once the development start's own change to this scene has ended.
        protected override void Update()
        {
            var changer = SceneChanger.Instance!;
            if (changer.IsSceneLoading)
            {
                return;
            }
            enabled = false;
            Preferences.SetInt(PreferenceKeys.INGAME_FARM_TUTORIAL_FLAG, ShowSlide ? 1 : 0);
            changer.AddSceneParameter(new InGameFarmSceneParameter([.. Crops]));
            var roller = new GameObject("BombRoller");
            DontDestroyOnLoad(roller);
            roller.AddComponent<RollsBomb>();
            changer.ChangeScene<InGameFarmScene>().Forget();
        }
    }

    // Half a second into play a bomb starts across, so the shot has one whatever the stage's own bomb period;
    // three seconds in the clock stops, so the shot shows that moment however fast the window draws.
    private sealed class RollsBomb : Behaviour
    {
        private float _played;
        private bool _rolled;

        protected override void Update()
        {
            var stage = FindFirstActive<InGameFarmPresenter>();
            if (stage == null || !stage!.IsProcessingInGame)
            {
                return;
            }
            _played += Engine.Timing.Time.deltaTime;
            if (_played >= 0.5f && !_rolled)
            {
                _rolled = true;
                FarmBombPresenter.Create();
            }
            if (_played >= 3f)
            {
                Engine.Timing.Time.timeScale = 0f;
                Destroy(gameObject);
            }
        }
    }
}
