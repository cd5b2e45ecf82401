/*
 * Builds the cooking result's object tree in code and wires it for the presenter. The reveal layer
 * holds the dish icon and the banner of letter tiles, and carries the animator and the view whose
 * methods its clips call. The clips find their targets by object path, so names and nesting here
 * must agree with CookResultReveal. The presenter gets its references last, then picks the letters
 * and the reveal when the scene binds.
 */
using System.Numerics;
using Common.UI;
using Config;
using Engine.Animation;
using Engine.Audio;
using Engine.Objects;
using Engine.Rendering;
using Engine.Resources;
using Engine.UI;
using Velto.Presenter;
using Velto.Tutorials.SceneData;
using Velto.View;

namespace Velto.SceneData;

/// <summary>
/// "CookResult": the celebration background, the large dish icon that pops in, the banner whose letter
/// tiles fall in one by one above it, and the two buttons home and back to the kitchen.
/// </summary>
public sealed class CookResultSceneBuilder : GameSceneBuilder
{
    /// <summary>Where the dish icon's centre sits on the canvas.</summary>
    public static readonly Vector2 DishCentre = new(0, 60);

    private const string LetterFolder = "Image/UI/CookResult/";
    /// <summary>
    /// Sizes the banner, the tiles, the clips and both sprite sets alike, so a change also needs
    /// matching numbered sprites for success and failure.
    /// </summary>
    private const int LetterCount = 5;
    private const float LetterSide = 190f;
    /// <summary>
    /// Centre-to-centre distance: 205 less the 190 side leaves a gap of 15 between tiles.
    /// </summary>
    private const float LetterStep = 205f;
    private const float BannerY = 840f;
    private static readonly Color PartyColor = Color.FromBytes(255, 236, 204);

    /// <inheritdoc />
    public override string Name => SceneNames.CookResult;

    /// <inheritdoc />
    protected override void BuildScene()
    {
        var canvas = UiFactory.Canvas("CookResultCanvas", 0);
        var root = canvas.transform;
        UiFactory.FullScreenImage("Background", root, "Image/UI/Background/result", PartyColor).raycastTarget = false;

        var reveal = RectTransform.Create("Reveal", root, Vector2.Zero, Vector2.Zero);
        reveal.Stretch();
        var dishIcon = IconTemplates.CreateDishIcon(reveal);
        // The reveal clips scale and shake the target "Dish" directly under the reveal layer;
        // another name would leave them without it.
        dishIcon.gameObject.name = "Dish";
        ((RectTransform)dishIcon.transform).anchoredPosition = DishCentre;
        var banner = RectTransform.Create("Banner", reveal, new Vector2(0, BannerY), new Vector2(LetterStep * LetterCount, LetterSide));
        var letters = Enumerable.Range(0, LetterCount)
            .Select(i =>
            {
                // Centres the row on the banner: tiles 0, 2 and 4 sit at x -410, 0 and 410. The
                // clips address each as "Banner/Letter" plus its index.
                var letter = UiFactory.Image("Letter" + i, banner, new Vector2((i - ((LetterCount - 1) / 2f)) * LetterStep, 0), new Vector2(LetterSide, LetterSide), string.Empty, Color.white);
                letter.raycastTarget = false;
                return letter;
            })
            .ToArray();

        var dishView = reveal.gameObject.AddComponent<CookResultDishView>();
        dishView.letterImages = letters;
        dishView.letterFallSe = Resources.Load<AudioClip>("Audio/SE/letter_fall");
        dishView.successSe = Resources.Load<AudioClip>("Audio/SE/cook_success");
        dishView.failedSe = Resources.Load<AudioClip>("Audio/SE/cook_failed");
        dishView.animator = reveal.gameObject.AddComponent<Animator>();
        // With five letters the success clip ends at 0.55 + 5 × 0.14 + 0.5 = 1.75, the failure
        // clip at 2.45.
        dishView.animator.controller = CookResultReveal.Build(LetterCount);

        var resultView = canvas.gameObject.AddComponent<CookResultView>();
        resultView.goToHomeButton = CommonButtonFactory.Create("GoToHomeButton", root, new Vector2(-230, -900), "ホームへ", CommonButton.ButtonType.OK, CommonButtonFactory.Look.Blue);
        resultView.goToCookButton = CommonButtonFactory.Create("GoToCookButton", root, new Vector2(230, -900), "もういちど", CommonButton.ButtonType.OK, CommonButtonFactory.Look.Orange);

        // The presenter throws if the icon or either view is still unset when it needs them.
        var presenter = new GameObject(nameof(CookResultPresenter)).AddComponent<CookResultPresenter>();
        presenter.dishIconPresenter = dishIcon;
        presenter._dishView = dishView;
        presenter._resultView = resultView;
        presenter.tutorialTemplate = Resources.Load<Template>(ScreenTutorialTemplates.CookResultPath);
        presenter.successLetterSprites = LetterSprites("success_");
        presenter.failedLetterSprites = LetterSprites("failed_");
    }

    /// <summary>
    /// Entry i goes to tile i, so the file numbers run from 0 to 4 in reading order.
    /// </summary>
    private static Sprite?[] LetterSprites(string prefix) =>
        Enumerable.Range(0, LetterCount).Select(i => Resources.Load<Sprite>(LetterFolder + prefix + i)).ToArray();
}
