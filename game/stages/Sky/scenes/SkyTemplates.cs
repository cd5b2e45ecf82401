/*
 * Builds the objects the sky stage copies during play and registers each under its resource path
 * with a build function. The crow and the meteor share one pattern: a trigger circle on the root,
 * a hidden picture in a child, then a move view and a presenter that holds the coin burst's
 * template. The tree differs in carrying its collider and presenter on the food, a child of its
 * root. Crow, meteor and tree get an OffscreenCleanup on the root, so the whole object goes once
 * it has drifted out on the left.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Audio;
using Engine.Objects;
using Engine.Particles;
using Engine.Physics;
using Engine.Rendering;
using Engine.Resources;
using Velto.Presenter.Enemy;
using Velto.Presenter.Food;
using Velto.View;
using Velto.View.Enemy;
using Velto.View.Food;
using EngineResources = Engine.Resources.Resources;

namespace Velto.Stages.SceneData;

/// <summary>The templates the sky stage makes during play: the crow, the meteor, the tree with a food and the coin burst.</summary>
public static class SkyTemplates
{
    /// <summary>
    /// The scene builder loads the crow, meteor and tree templates by these same paths, so
    /// registration and loading must keep using the constants.
    /// </summary>
    public const string CrowPath = "Prefabs/Enemy/Sky/Crow";
    public const string MeteoPath = "Prefabs/Enemy/Sky/Meteo";
    public const string TreePath = "Prefabs/InGame/Sky/Tree";
    public const string CoinBurstPath = "Prefabs/InGame/Sky/CoinBurst";

    /// <summary>The stage's pictures.</summary>
    public const string Folder = "Image/InGame/Sky/";

    /// <summary>Off the right edge: an enemy sits here, unseen, until its first step places it.</summary>
    public static readonly Vector3 WaitingPosition = new(8, 0, 0);

    /// <summary>
    /// Higher orders draw in front: trees at 5, their food at 6, enemies at 30, coins at 40.
    /// </summary>
    private const int TreeOrder = 5;
    private const int EnemyOrder = 30;
    private const int CoinOrder = 40;

    /// <summary>Registers the four templates on a host's registry.</summary>
    public static void Register(TemplateRegistry templates)
    {
        ArgumentNullException.ThrowIfNull(templates);
        // Registered first because the crow's and the meteor's build functions capture the
        // returned template.
        var coins = templates.Register(CoinBurstPath, BuildCoinBurst);
        templates.Register(CrowPath, () => BuildCrow(coins));
        templates.Register(MeteoPath, () => BuildMeteo(coins));
        templates.Register(TreePath, BuildTree);
    }

    private static GameObject BuildCrow(Template coins)
    {
        var root = Root("Crow", 0.4f);
        var renderer = Picture(root, "crow_glide_0", 0.5f, EnemyOrder);
        // Hidden from the start, as the enemy has no proper place until its first step.
        renderer.enabled = false;
        var animator = root.AddComponent<Animator>();
        // "Visual" in the clips names the child that Picture creates, so the two must be renamed
        // together. The controller has no transition back from Attack to Glide: once triggered,
        // the attack clip loops on.
        animator.controller = new AnimatorControllerBuilder()
            .Trigger("Attacking")
            .State("Glide", new AnimationClipBuilder("Glide", 0.5f).Loop().SpriteFrames(4, Sprites("crow_glide_0", "crow_glide_1"), "Visual").Build())
            .State("Attack", new AnimationClipBuilder("Attack", 0.3f).Loop().SpriteFrames(6, Sprites("crow_attack_0", "crow_attack_1"), "Visual").Build())
            .Transition("Glide", "Attack", w => w.Trigger("Attacking"))
            .Default("Glide")
            .Build();
        var view = root.AddComponent<EnemyCrowMoveView>();
        view.spriteRenderer = renderer;
        view.m_Animator = animator;
        var presenter = root.AddComponent<EnemyCrowPresenter>();
        presenter.m_View = view;
        presenter.coinParticleTemplate = coins;
        root.AddComponent<OffscreenCleanup>();
        return root;
    }

    private static GameObject BuildMeteo(Template coins)
    {
        var root = Root("Meteo", 0.42f);
        var renderer = Picture(root, "meteor", 0.5f, EnemyOrder);
        renderer.enabled = false;
        var view = root.AddComponent<EnemyMeteoMoveView>();
        view.spriteRenderer = renderer;
        view.spawnSe = EngineResources.Load<AudioClip>("Audio/SE/meteor_spawn");
        var presenter = root.AddComponent<EnemyMeteoPresenter>();
        presenter.meteoView = view;
        presenter.coinParticleTemplate = coins;
        root.AddComponent<OffscreenCleanup>();
        return root;
    }

    // The tree's picture spans the screen's height around the tree's origin; its crown sits where the
    // stage hangs the food for that picture.
    private static GameObject BuildTree()
    {
        var root = new GameObject("Tree");
        var treeRenderer = Picture(root, "tree_0", 1f, TreeOrder);
        // Food is an object of its own so that moving itemTr takes picture and collider along
        // together.
        var food = new GameObject("Food");
        food.transform.SetParent(root.transform, worldPositionStays: false);
        // No picture yet: the food is known only when SpawnTree passes it to Setup.
        var foodRenderer = Picture(food, null, 0.36f, TreeOrder + 1);
        var reach = food.AddComponent<CircleCollider2D>();
        reach.radius = 0.42f;
        reach.isTrigger = true;
        var view = root.AddComponent<BaseTreeItemView>();
        view.itemTr = food.transform;
        view.treeRenderer = treeRenderer;
        view.foodRenderer = foodRenderer;
        // The presenter sits beside the food's collider and not on the root, which is why
        // SpawnTree looks for it with GetComponentInChildren.
        food.AddComponent<BaseTreeItemPresenter>().view = view;
        root.AddComponent<OffscreenCleanup>();
        return root;
    }

    private static GameObject BuildCoinBurst()
    {
        var root = new GameObject("CoinBurst");
        var particles = root.AddComponent<ParticleSystem>();
        particles.sortingOrder = CoinOrder;
        var emitter = particles.emitter;
        emitter.duration = 0.2f;
        emitter.bursts.Add(new ParticleBurst(0, 12));
        emitter.startLifetime = new MinMax(0.7f, 1.1f);
        emitter.startSpeed = new MinMax(2.5f, 4.5f);
        emitter.startSize = new MinMax(0.32f, 0.46f);
        // Gravity pulls the coins back down within their life: one thrown straight up at the top
        // speed of 4.5 peaks after 4.5 / 7, about 0.64 seconds, before the shortest lifetime of
        // 0.7 is over.
        emitter.gravity = new Vector2(0, -7f);
        emitter.direction = 90f;
        emitter.spread = 140f;
        emitter.colorOverLifetime = (Color.white, new Color(1f, 1f, 1f, 0f));
        emitter.sprite = EngineResources.Load<Sprite>(Folder + "coin");
        return root;
    }

    /// <summary>
    /// Common base of the crow and the meteor. A trigger collider reports contacts without pushing
    /// bodies apart.
    /// </summary>
    private static GameObject Root(string name, float radius)
    {
        var root = new GameObject(name);
        root.transform.localPosition = WaitingPosition;
        var collider = root.AddComponent<CircleCollider2D>();
        collider.radius = radius;
        collider.isTrigger = true;
        return root;
    }

    /// <summary>
    /// The scale goes on a child and not on the owner, so a collider on the owner keeps the radius
    /// it was given. A null sprite leaves the renderer empty for a later picture.
    /// </summary>
    private static SpriteRenderer Picture(GameObject owner, string? sprite, float scale, int order)
    {
        var visual = new GameObject("Visual");
        visual.transform.SetParent(owner.transform, worldPositionStays: false);
        visual.transform.localScale = new Vector3(scale, scale, 1);
        var renderer = visual.AddComponent<SpriteRenderer>();
        renderer.sprite = sprite is null ? null : EngineResources.Load<Sprite>(Folder + sprite);
        renderer.sortingOrder = order;
        return renderer;
    }

    /// <summary>
    /// Names that do not load are skipped, so a clip may get fewer frames than names.
    /// </summary>
    private static Sprite[] Sprites(params string[] names) =>
        [.. names.Select(n => EngineResources.Load<Sprite>(Folder + n)).Where(s => s is not null).Select(s => s!)];
}
