using Engine.Objects;
using Engine.Rendering;
using Game.Tests.Support;
using Velto.Model.Master;
using Velto.Presenter;
using Velto.SceneData;
using static Velto.Presenter.MasterDataPresenter;

namespace Game.Tests.KitchenHome.Icons;

/// <summary>The game at its title with the master tables loaded and a canvas over the title to put icons on.</summary>
internal sealed class IconTestGame : IDisposable
{
    public IconTestGame()
    {
        Game = GameTestHost.AtTitle();
        Game.Run(Masters.Setup());
        Assert.True(Masters.IsSuccessLoadMaster);
        Canvas = UiFactory.Canvas("IconTestCanvas", 100).transform;
    }

    public GameTestHost Game { get; }

    public Transform Canvas { get; }

    public static MasterDataPresenter Masters => MasterDataPresenter.Instance!;

    public static AssetManagePresenter Assets => AssetManagePresenter.Instance!;

    public static Food FoodOf(Rarity rarity) => Masters.Foods!.Foods.First(f => f.Rarity == rarity);

    public static Sprite? Frame(Rarity rarity) => Assets.LoadIconFrame(rarity);

    public FoodIconWithRarityFramePresenter Food() => IconTemplates.CreateFoodIcon(Canvas);

    public DishIconWithRarityFramePresenter Dish() => IconTemplates.CreateDishIcon(Canvas);

    public CharaIconWithRarityFramePresenter Chara() => IconTemplates.CreateCharaIcon(Canvas);

    /// <summary>Steps until the icon's start-up has bound its click.</summary>
    public void Bind() => Game.Host.Step(3);

    public void Dispose() => Game.Dispose();
}
