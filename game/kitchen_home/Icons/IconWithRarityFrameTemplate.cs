/*
 * Builds the shared template for the food, dish and character icons, which differ in the presenter
 * type given to Build. IconTemplates registers one Build call per type, and its Create method
 * instantiates the resulting template under a parent. Build assembles the frame, item, stars and
 * badge, stores them in the IconWithRarityFrameView, and links that view to the presenter. The
 * presenter's Setup methods later supply the actual sprites, rarity, amount and size through the
 * view.
 */
using System.Numerics;
using Common.UI;
using Engine.Objects;
using Engine.Particles;
using Engine.Rendering;
using Engine.UI;
using Velto.Presenter;
using Velto.View;
using EngineResources = Engine.Resources.Resources;

namespace Velto.SceneData;

/// <summary>
/// The icon with a rarity frame: the frame over the whole square, the item inside it, four stars in a
/// row standing over the frame's top, the amount on a badge at the lower right and, for foods, the
/// sparkle of the reveal. The whole square is the button. Laid out at the S preset; a set-up resizes it.
/// </summary>
internal static class IconWithRarityFrameTemplate
{
    public const string Folder = "Image/UI/Frame/";
    /// <summary>
    /// One star for each rarity value from 0 to 3; -1 stands for no rarity.
    /// </summary>
    public const int StarCount = 4;

    private static readonly Color Ink = Color.FromBytes(92, 58, 38);

    /// <summary>
    /// The name becomes the root object's name, which the presenter quotes in its error when the
    /// view is missing.
    /// </summary>
    public static GameObject Build<TPresenter>(string name)
        where TPresenter : BaseIconWithRarityFramePresenter, new()
    {
        var lengths = IconWithRarityFrameView.LengthsOf(IconWithRarityFrameView.Size.S);
        var root = (RectTransform)new GameObject(name, typeof(RectTransform)).transform;
        root.sizeDelta = new Vector2(lengths.Side, lengths.Side);
        // Transparent, but it takes the rays, so the square is clickable with or without a frame.
        root.gameObject.AddComponent<Image>().color = Color.clear;
        var button = root.gameObject.AddComponent<CommonButton>();

        var view = root.gameObject.AddComponent<IconWithRarityFrameView>();
        view.rootRectTr = root;
        view.iconButton = button;
        // The Normal frame is only the starting picture; a set-up passes the frame that IconFrame
        // picks for the row's rarity.
        view.rarityFrame = Stretched("Frame", root, Folder + "Normal");
        view.icon = Stretched("Icon", root, null);
        view.iconRectTr = view.icon.rectTransform;
        view.notFoundSprite = EngineResources.Load<Sprite>(Folder + "not_found");
        view.rarityRectTr = StarRow(root, out var stars);
        // The same four stars are stored twice in the same order, as objects and as rects, so an
        // index means the same star in both.
        view.rarityStars = stars.Select(s => s.gameObject).ToArray();
        view.rarityIconsRectTr = stars;
        view.amountText = AmountBadge(root);
        button.Button.targetGraphic = view.rarityFrame;

        var presenter = root.gameObject.AddComponent<TPresenter>();
        // Must be set before any set-up or Bind, because the presenter throws
        // InvalidOperationException when it has no view.
        presenter.view = view;
        // Only the food presenter has a reveal and a showParticle field. For dish and character
        // icons the cast gives null and no sparkle is built.
        var food = presenter as BaseIconWithRarityFramePresenter as FoodIconWithRarityFramePresenter;
        if (food != null)
        {
            food.showParticle = ShowParticle(root);
        }
        return root.gameObject;
    }

    private static Image Stretched(string name, Transform parent, string? spritePath)
    {
        var rect = RectTransform.Create(name, parent, Vector2.Zero, Vector2.Zero);
        rect.Stretch();
        var image = rect.gameObject.AddComponent<Image>();
        image.sprite = spritePath is null ? null : EngineResources.Load<Sprite>(spritePath);
        image.raycastTarget = false;
        return image;
    }

    /// <summary>
    /// Returns the row and, through stars, its children from left to right. The stars are created
    /// with zero size and the layout group does not control their size, so they stay invisible
    /// until their rects are given one.
    /// </summary>
    private static RectTransform StarRow(Transform root, out List<RectTransform> stars)
    {
        var row = RectTransform.Create("Rarity", root, Vector2.Zero, Vector2.Zero);
        row.Stretch();
        var layout = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        layout.childAlignment = TextAnchor.UpperCenter;
        // With control and forced expansion off, the group only positions the stars, side by side
        // at the top centre, and leaves their width and height to whoever sizes them.
        layout.childControlWidth = layout.childControlHeight = false;
        layout.childForceExpandWidth = layout.childForceExpandHeight = false;
        var starSprite = EngineResources.Load<Sprite>(Folder + "star");
        stars = [];
        for (var i = 0; i < StarCount; i++)
        {
            var star = RectTransform.Create("Star" + i, row, Vector2.Zero, Vector2.Zero);
            var image = star.gameObject.AddComponent<Image>();
            image.sprite = starSprite;
            image.raycastTarget = false;
            stars.Add(star);
        }
        return row;
    }

    // The badge and its text are one object, so hiding the amount hides both.
    private static Text AmountBadge(Transform root)
    {
        var rect = RectTransform.Create("Amount", root, new Vector2(-6, 6), new Vector2(100, 50));
        // Anchor and pivot are both the lower right corner, so the offset (-6, 6) keeps the badge
        // 6 units inside the right and bottom edges, whatever size the square is given.
        rect.anchorMin = rect.anchorMax = rect.pivot = new Vector2(1, 0);
        var badge = rect.gameObject.AddComponent<Image>();
        badge.sprite = EngineResources.Load<Sprite>("Image/UI/Common/amount_badge");
        badge.raycastTarget = false;
        var text = rect.gameObject.AddComponent<Text>();
        text.font = EngineResources.Load<Font>(UiFactory.BasicFont);
        text.fontSize = 36;
        text.color = Ink;
        text.alignment = TextAnchor.MiddleCenter;
        // A number wider than the 100 unit badge runs past its edges instead of wrapping onto a
        // second line.
        text.horizontalOverflow = HorizontalWrapMode.Overflow;
        text.raycastTarget = false;
        // Hidden at first, so an icon set up without an amount does not start with an empty badge.
        rect.gameObject.SetActive(false);
        return text;
    }

    private static UiParticleSystem ShowParticle(Transform root)
    {
        var rect = RectTransform.Create("ShowParticle", root, Vector2.Zero, new Vector2(10, 10));
        var effect = rect.gameObject.AddComponent<UiParticleSystem>();
        effect.scale = 30;
        var emitter = effect.emitter;
        // The sparkle waits for PlayShowAnimation, which activates the object and then calls Play;
        // activating it alone must not start it.
        emitter.playOnAwake = false;
        emitter.duration = 0.6f;
        // All 16 particles leave at time 0. Each lives 0.4 to 0.7 seconds, shrinking to a fifth of
        // its size while its colour fades to full transparency.
        emitter.bursts.Add(new ParticleBurst(0, 16));
        emitter.startLifetime = new MinMax(0.4f, 0.7f);
        emitter.startSpeed = new MinMax(4f, 7f);
        emitter.startSize = new MinMax(0.6f, 1.1f);
        emitter.sizeOverLifetime = (1f, 0.2f);
        emitter.colorOverLifetime = (Color.white, new Color(1f, 0.85f, 0.4f, 0f));
        emitter.sprite = EngineResources.Load<Sprite>("Image/UI/Common/particle_sparkle");
        rect.gameObject.SetActive(false);
        return effect;
    }
}
