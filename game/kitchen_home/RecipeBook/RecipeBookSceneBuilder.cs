/*
 * Lays out the recipe book's screen and hands its views to the presenter. Register stores BuildRow
 * under RowTemplatePath, and BuildScene loads the row template by that same path, so the two must
 * stay in step. BuildScene leaves the list empty: RecipeBookListView.CreateItem later clones the
 * template into the scroll content, once per recipe.
 */
using System.Numerics;
using Common.UI;
using Config;
using Engine.Injection;
using Engine.Objects;
using Engine.Rendering;
using Engine.Resources;
using Engine.UI;
using Velto.Presenter;
using Velto.View;

namespace Velto.SceneData;

/// <summary>
/// "RecipeBook", without the shell: the title, one card per recipe in a scrolling list (its foods with a
/// plus between them, an arrow, the dish) and the button back home at the bottom.
/// </summary>
public sealed class RecipeBookSceneBuilder : GameSceneBuilder
{
    /// <summary>The row's template.</summary>
    public const string RowTemplatePath = "Prefabs/UI/RecipeBookRow";

    private const string BookFolder = "Image/UI/Book/";
    /// <summary>
    /// The width is the 1040-unit scroll view less the column's 20 units of padding on either side.
    /// </summary>
    private static readonly Vector2 RowSize = new(1000, 280);
    /// <summary>
    /// Centres of the food places, left to right; the length also sets how many places a row has.
    /// Steps of 240 leave 40 units between places 200 wide.
    /// </summary>
    private static readonly float[] FoodXs = [-390, -150, 90];
    private static readonly Color Cream = CollectionLayout.Cream;

    /// <inheritdoc />
    public override string Name => SceneNames.RecipeBook;

    /// <inheritdoc />
    public override IInstaller CreateInstaller() => new RecipeBookInstaller();

    /// <summary>Registers the row's template.</summary>
    public static void Register(TemplateRegistry templates) => templates.Register(RowTemplatePath, BuildRow);

    /// <inheritdoc />
    protected override void BuildScene()
    {
        var canvas = UiFactory.Canvas("RecipeBookCanvas", 0);
        var root = canvas.transform;
        UiFactory.FullScreenImage("Background", root, "Image/UI/Background/book", Color.FromBytes(250, 232, 205)).raycastTarget = false;
        CollectionLayout.TitlePlate(root, "レシピブック");

        var paper = UiFactory.Image("ListPanel", root, new Vector2(0, -20), new Vector2(1080, 1900), BookFolder + "paper_recipes", Cream).transform;
        var scroll = UiWidgets.ScrollView(paper, Vector2.Zero, new Vector2(1040, 1840), Color.clear);
        var content = scroll.content!;
        var column = content.gameObject.AddComponent<VerticalLayoutGroup>();
        column.spacing = 24;
        column.padding = new RectOffset(20, 20, 30, 30);
        column.childAlignment = TextAnchor.UpperCenter;
        // Rows keep the RowSize that BuildRow gives them; the group only positions them.
        column.childControlWidth = false;
        column.childControlHeight = false;
        column.childForceExpandWidth = false;
        column.childForceExpandHeight = false;
        // Grows the content with its rows, which gives the list its scroll range. Three rows need
        // 30 + 3 * 280 + 2 * 24 + 30 = 948 units.
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = FitMode.PreferredSize;

        var list = root.gameObject.AddComponent<RecipeBookListView>();
        list.listViewContainer = content;
        // CreateItem throws if this is still null when the rows are made.
        list.cellTemplate = Resources.Load<Template>(RowTemplatePath);
        var buttons = root.gameObject.AddComponent<RecipeBookButtonView>();
        buttons.goToHomeButton = CommonButtonFactory.Create("HomeButton", root, new Vector2(0, -1100), "ホーム", CommonButton.ButtonType.CANCEL, CommonButtonFactory.Look.Blue);

        var presenter = new GameObject(nameof(RecipeBookPresenter)).AddComponent<RecipeBookPresenter>();
        presenter._listView = list;
        presenter._buttonView = buttons;
    }

    // A card: three food places (the second and third with the plus before them), the arrow and the dish.
    private static GameObject BuildRow()
    {
        var row = new GameObject("RecipeBookRow", typeof(RectTransform));
        ((RectTransform)row.transform).sizeDelta = RowSize;
        UiFactory.FullScreenImage("Card", row.transform, BookFolder + "recipe_row", Cream).raycastTarget = false;
        var foods = new FoodIconWithRarityFramePresenter[FoodXs.Length];
        for (var i = 0; i < FoodXs.Length; i++)
        {
            var place = RectTransform.Create("Food" + i, row.transform, new Vector2(FoodXs[i], -10), new Vector2(200, 200));
            foods[i] = IconTemplates.CreateFoodIcon(place);
            if (i > 0)
            {
                // Half a step to the left, so centred in the gap before this place: for the second
                // food, -150 - 120 = -270, midway between -390 and -150. As a child of the place
                // it moves and hides with it.
                UiFactory.Image("Plus", place, new Vector2(-120, 0), new Vector2(60, 60), BookFolder + "plus", Color.FromBytes(255, 159, 67)).raycastTarget = false;
            }
        }
        // Spans 200 to 280, between the last food's right edge at 190 and the dish's left edge at
        // 280.
        UiFactory.Image("Arrow", row.transform, new Vector2(240, -10), new Vector2(80, 80), BookFolder + "arrow", Color.FromBytes(240, 86, 74)).raycastTarget = false;
        var dishPlace = RectTransform.Create("Dish", row.transform, new Vector2(380, -10), new Vector2(200, 200));
        // Must sit on the row's root, because CreateItem looks for it on the clone itself and
        // throws if it is missing.
        var presenter = row.AddComponent<RecipeBookListViewCellPresenter>();
        presenter.foodIconsPresenter = foods;
        presenter.dishIconWithRarityFramePresenter = IconTemplates.CreateDishIcon(dishPlace);
        return row;
    }
}
