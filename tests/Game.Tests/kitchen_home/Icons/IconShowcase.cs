/*
 * Builds a scene that shows icons in fixed rows and columns, for looking at and for pixel checks.
 * BuildScene makes only the canvas, the background and a FillsIcons component, because the icons
 * need master tables that may not be loaded yet. FillsIcons starts the load if necessary, checks
 * each frame whether it has succeeded, and then places everything once. The row and column values
 * are public because IconWindowTests samples colours at positions worked out from them.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.Tasks;
using Velto.Presenter;
using Velto.SceneData;
using static Velto.Presenter.MasterDataPresenter;
using Size = Velto.View.IconWithRarityFrameView.Size;

namespace Game.Tests.KitchenHome.Icons;

/// <summary>
/// A screen of icons as the game builds them: the foods, dishes and characters of every rarity, then the
/// failed dish, an unreleased dish, an empty square and the small food icon, and one large dish.
/// </summary>
internal sealed class IconShowcase(string name) : GameSceneBuilder
{
    /// <summary>
    /// The columns are 260 apart and centred on zero. In the three rarity rows the index is also
    /// the rarity's place, from Normal at -390 to UltraRare at 390.
    /// </summary>
    public static readonly float[] Columns = [-390, -130, 130, 390];
    public const float FoodRow = 740;
    /// <summary>
    /// IconWindowTests reads the frame borders in this row, 115 to the left of each column, so
    /// moving the row or resizing its icons affects that check.
    /// </summary>
    public const float DishRow = 420;
    public const float CharaRow = 60;
    public const float OtherRow = -300;
    public const float LargeRow = -820;

    public override string Name => name;

    protected override void BuildScene()
    {
        var canvas = UiFactory.Canvas("Canvas", 0);
        var root = canvas.transform;
        UiFactory.FullScreenImage("Background", root, "Image/UI/Background/book", Color.FromBytes(255, 230, 191));
        // Added to the canvas object itself, so the component's own transform is the parent for
        // the icons.
        canvas.gameObject.AddComponent<FillsIcons>();
    }

    /// <summary>Loads the master tables and sets the icons up once they are in.</summary>
    internal sealed class FillsIcons : Behaviour
    {
        private bool _filled;

        // A development start opens the screen without the title's sign-in, which loads the tables.
        protected override void Start()
        {
            var masters = MasterDataPresenter.Instance!;
            if (!masters.IsSuccessLoadMaster)
            {
                // The load is not awaited here. Update notices when it has succeeded, and until
                // then the screen shows only its background.
                masters.Setup().Forget();
            }
        }

        protected override void Update()
        {
            var masters = MasterDataPresenter.Instance;
            if (_filled || masters == null || !masters.IsSuccessLoadMaster)
            {
                return;
            }
            // Set before the icons are made, so that they are placed once and not again on each
            // later frame.
            _filled = true;
            var rarities = new[] { Rarity.Normal, Rarity.Rare, Rarity.SuperRare, Rarity.UltraRare };
            for (var i = 0; i < rarities.Length; i++)
            {
                var food = masters.Foods!.Foods.First(f => f.Rarity == rarities[i]);
                // The counts differ by column: 1, 5, 9 and 13, which shows both one-digit and
                // two-digit numbers.
                Place(IconTemplates.CreateFoodIcon(transform), i, FoodRow).Setup(food.Id, (i * 4) + 1, Size.S);
                var dish = masters.Dishes!.Dishes.First(d => d.Rarity == rarities[i]);
                Place(IconTemplates.CreateDishIcon(transform), i, DishRow).Setup(dish.Id, Size.Slot);
                var chara = masters.Charas!.Charas.First(c => c.Rarity == rarities[i]);
                Place(IconTemplates.CreateCharaIcon(transform), i, CharaRow).Setup(chara.Id, Size.Slot);
            }
            var failed = Place(IconTemplates.CreateDishIcon(transform), 0, OtherRow);
            failed.FlavorType = FlavorType.Hot;
            failed.SetupWithoutRarity(Velto.Model.Master.Dish.FailedDishId, Size.S);
            Place(IconTemplates.CreateDishIcon(transform), 1, OtherRow).SetupUnreleased(masters.Dishes!.Dishes[0].Id, Size.S);
            // Column 2 is the square that IconWindowTests compares with the bare background, so it
            // has to stay without content.
            Place(IconTemplates.CreateCharaIcon(transform), 2, OtherRow).ShowNoContent(Size.S);
            var small = IconTemplates.CreateSmallFoodIcon(transform);
            ((RectTransform)small.transform).anchoredPosition = new Vector2(Columns[3], OtherRow);
            var smallFood = masters.Foods!.Foods[0];
            // This icon takes sprites rather than an id, so the food picture and the frame are
            // loaded here first.
            small.SetupFoodIcon(AssetManagePresenter.Instance!.LoadFoodIcon(smallFood.ResourceKey), AssetManagePresenter.Instance.LoadIconFrame(smallFood.Rarity), 3);
            var large = IconTemplates.CreateFoodIcon(transform);
            ((RectTransform)large.transform).anchoredPosition = new Vector2(0, LargeRow);
            // Takes the last food of the top rarity, where the row above took the first, so the
            // two differ when there is more than one.
            large.Setup(masters.Foods.Foods.Last(f => f.Rarity == Rarity.UltraRare).Id, 8, Size.BookWindow);
            large.PlayShowAnimation();
        }

        /// <summary>
        /// Returns the icon it has moved, so that a setup call of the icon's own type can follow in
        /// the same statement.
        /// </summary>
        private static T Place<T>(T icon, int column, float row)
            where T : Component
        {
            ((RectTransform)icon.transform).anchoredPosition = new Vector2(Columns[column], row);
            return icon;
        }
    }
}
