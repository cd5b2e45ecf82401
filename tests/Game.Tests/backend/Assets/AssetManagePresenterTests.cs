/*
 * Checks that game art, sounds, prefabs and master tables load through AssetManagePresenter, and
 * how a load that finds nothing behaves. Tests start a headless game with GameTestHost, reach the
 * presenters through their static instances and judge results by return value and captured log
 * lines. The row test needs the master tables as well, so it goes through WithMasters, while the
 * others stop at the title. Load maps a short name to one loader so a single theory can cover many
 * of them. Logs gathered earlier in a test are cleared before exact lines or counts are compared.
 */
using Engine.Audio;
using Engine.Rendering;
using Game.Tests.Support;
using Velto.Model;
using Velto.Model.Master;
using Velto.Presenter;
using static Velto.Presenter.MasterDataPresenter;

namespace Game.Tests.Backend.Presenter;

public sealed class AssetManagePresenterTests
{
    /// <summary>
    /// Read from the static instance at each use and not kept in a field, because every test
    /// creates its own host before touching it.
    /// </summary>
    private static AssetManagePresenter Assets => AssetManagePresenter.Instance!;

    private static MasterDataPresenter Masters => MasterDataPresenter.Instance!;

    /// <summary>
    /// The caller owns the returned host and must dispose it. The success flag is asserted here
    /// because a finished Setup does not prove the tables arrived, and the row test dereferences
    /// them with the null check suppressed.
    /// </summary>
    private static GameTestHost WithMasters()
    {
        var game = GameTestHost.AtTitle();
        game.Run(Masters.Setup());
        Assert.True(Masters.IsSuccessLoadMaster);
        return game;
    }

    /// <summary>
    /// The value "shop" has no arm of its own in the switch below and lands in the default one. A
    /// new kind added here without an arm would therefore check the shop rows again.
    /// </summary>
    public static TheoryData<string> RowKinds => new() { "food", "dish", "chara", "shop" };

    [Theory]
    [MemberData(nameof(RowKinds))]
    public void Every_master_row_finds_its_art(string kind)
    {
        using var game = WithMasters();

        // Each row's own name in the failure message says which art is missing.
        IEnumerable<(string Row, object? Art)> arts = kind switch
        {
            "food" => Masters.Foods!.Foods.SelectMany(f => new (string, object?)[]
            {
                (f.Id, new FoodModel(f.Id).FoodIcon), (f.Id + " frame", new FoodModel(f.Id).LoadRarityFrameSprite()),
            }),
            "dish" => Masters.Dishes!.Dishes.Select(d => (d.Id, (object?)d.DishIcon)),
            "chara" => Masters.Charas!.Charas.SelectMany(c => new (string, object?)[]
            {
                (c.Id, c.CharaIcon), (c.Id + " animation", Assets.LoadSSCharaAnimationIcon(c.Id)),
            }),
            _ => Masters.ShopInfos!.ShopInfos.Append(ShopMasterModel.DefaultBg).Append(ShopMasterModel.DefaultBgm)
                .SelectMany(s => new (string, object?)[]
                {
                    (s.Id + " icon", s.IconSprite),
                    (s.Id + " " + s.ItemType, s.ItemType switch
                    {
                        ItemType.BackgroundImage => s.Bg,
                        ItemType.Bgm => s.Bgm,
                        _ => "no resource of its own",
                    }),
                }),
        };

        // The queries above are lazy, so the art is loaded only when ToList runs. The log check
        // has to stay after this line or it would look at the log before any load.
        var missing = arts.Where(a => a.Art is null).Select(a => a.Row).ToList();
        Assert.Empty(missing);
        Assert.DoesNotContain(game.Host.Logs.AtLeast(Microsoft.Extensions.Logging.LogLevel.Warning), l => l.Message.Contains("failed", StringComparison.Ordinal));
    }

    /// <summary>
    /// Pairs a loader name for Load with the one line it must log. The last two loaders give null
    /// silently, which a case without a message stands for.
    /// </summary>
    public static TheoryData<string, string> MissingResources => new()
    {
        { "food", "LoadFoodIcon failed at Image/Food/no_such" },
        { "dish", "LoadDishIcon failed at Image/Dish/no_such" },
        { "chara", "LoadCharaIcon failed at Image/Chara/no_such" },
        { "shopIcon", "LoadShopIcon failed path at Image/Shop/Icon/no_such" },
        { "shopAudio", "LoadShopAudio failed path at Audio/Shop/no_such" },
        { "shopBg", "LoadShopBg failed path at Image/Shop/no_such" },
        { "window", "LoadWindowTemplate failed at Prefabs/UI/Window/no_such" },
        { "tutorial", "LoadTutorialSerifData failed at Tutorial/Serif/no_such" },
        { "voice", "" },
        { "animation", "" },
    };

    [Theory]
    [MemberData(nameof(MissingResources))]
    public void A_missing_resource_gives_none_and_logs_its_full_path(string loader, string message)
    {
        using var game = GameTestHost.AtTitle();
        // Starting the game may log too, and the comparison below is with the complete list of
        // lines, so one extra line would fail it.
        game.Host.Logs.Clear();

        Assert.Null(Load(loader, "no_such"));

        var lines = game.Host.Logs.Lines.Select(l => l.Message).ToList();
        Assert.Equal(message.Length == 0 ? [] : [message], lines);
    }

    [Theory]
    [InlineData("../Dish/001_milk_pudding")] // exists, but in another folder
    [InlineData("..\\Dish/001_milk_pudding")]
    [InlineData("a/../../Dish/001_milk_pudding")]
    [InlineData("/etc/passwd")]
    [InlineData("./farm_potato")]
    [InlineData("food/")]
    public void A_key_that_would_leave_its_folder_is_refused(string key)
    {
        using var game = GameTestHost.AtTitle();

        Assert.Null(Assets.LoadFoodIcon(key));
        // The voice loader logs nothing for a key that is merely missing, so only its null result
        // is checked; the refusal line may come from either call.
        Assert.Null(Load("voice", key));

        Assert.True(game.Host.Logs.Contains("Refused the resource key"));
    }

    [Fact]
    public void A_rarity_frame_loads_once_and_a_missing_one_is_logged_at_every_call()
    {
        using var game = GameTestHost.AtTitle();

        var first = Assets.LoadIconFrame(Rarity.Rare);
        Assert.NotNull(first);
        // Same compares references: the second call must hand back the very object of the first,
        // not an equal copy.
        Assert.Same(first, Assets.LoadIconFrame(Rarity.Rare));

        game.Host.Logs.Clear();
        // 42 is cast to a rarity with no frame. Two calls must give two log lines, which shows
        // that the failed lookup is not remembered.
        Assert.Null(Assets.LoadIconFrame((Rarity)42));
        Assert.Null(Assets.LoadIconFrame((Rarity)42));
        Assert.Equal(2, game.Host.Logs.Lines.Count(l => l.Message == "LoadIconFrame failed rarity: 42"));
    }

    [Fact]
    public void Every_flavour_has_a_failed_dish_icon_and_an_unknown_flavour_is_out_of_range()
    {
        using var game = GameTestHost.AtTitle();

        Assert.All(Enum.GetValues<FlavorType>(), flavor => Assert.NotNull(Assets.LoadFailedDishIcon(flavor)));
        // Ties one flavour to a known dish key; the loop above only proves that each flavour gives
        // some icon.
        Assert.Same(Assets.LoadDishIcon("999_hot_yaminabe"), Assets.LoadFailedDishIcon(FlavorType.Hot));
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => Assets.LoadFailedDishIcon((FlavorType)9));
        Assert.Equal("flavorType", error.ParamName);
    }

    [Fact]
    public async Task A_master_text_reads_as_its_table_and_a_missing_one_as_none()
    {
        using var game = GameTestHost.AtTitle();

        var foods = Assets.LoadMasterAsync<FoodMasterModel>("foods_master");
        var missing = Assets.LoadMasterAsync<FoodMasterModel>("no_such_master");
        // Both loads are started before either is awaited, and Run steps the game until the pair
        // has ended.
        game.Run(Task.WhenAll(foods, missing));

        // Both have ended while the frames ran: awaiting them here does not block.
        Assert.NotEmpty((await foods)!.Foods);
        Assert.Null(await missing);
        Assert.Null(await Assets.LoadMasterAsync<FoodMasterModel>("../Master/foods_master"));
    }

    [Fact]
    public void Row_art_is_kept_once_found_and_looked_for_again_while_missing()
    {
        using var game = GameTestHost.AtTitle();
        var dish = new Dish { Id = "x", ResourceKey = "not_drawn_yet" };
        var empty = new ShopInfo { Id = "y", IconKey = "cd_pink", ResourceKey = string.Empty };
        game.Host.Logs.Clear();

        Assert.Null(dish.DishIcon);
        Assert.Null(dish.DishIcon);
        Assert.Equal(2, game.Host.Logs.Lines.Count(l => l.Message.StartsWith("LoadDishIcon failed", StringComparison.Ordinal)));
        // The same Dish object gets a key that exists, so its earlier misses must not have been
        // stored. Once found, the icon outlives the change back to a missing key below.
        dish.ResourceKey = "001_milk_pudding";
        var icon = dish.DishIcon;
        Assert.NotNull(icon);
        dish.ResourceKey = "not_drawn_yet";
        Assert.Same(icon, dish.DishIcon);

        game.Host.Logs.Clear();
        // A shop item without a resource key has neither background nor music, and asking for them
        // is no failure, so nothing is logged.
        Assert.Equal((null, null), (empty.Bg, (object?)empty.Bgm));
        Assert.Empty(game.Host.Logs.Lines);
    }

    /// <summary>
    /// An unknown name throws, so a mistyped case cannot pass as a missing resource that gives
    /// null.
    /// </summary>
    private static object? Load(string loader, string key) => loader switch
    {
        "food" => Assets.LoadFoodIcon(key),
        "dish" => Assets.LoadDishIcon(key),
        "chara" => Assets.LoadCharaIcon(key),
        "shopIcon" => Assets.LoadShopIcon(key),
        "shopAudio" => Assets.LoadShopAudio(key),
        "shopBg" => Assets.LoadShopBg(key),
        "window" => Assets.LoadWindowTemplate(key),
        "tutorial" => Assets.LoadTutorialSerifData(key),
        "voice" => Assets.LoadCharaChatVoice(key),
        "animation" => Assets.LoadSSCharaAnimationIcon(key),
        _ => throw new ArgumentOutOfRangeException(nameof(loader)),
    };
}
