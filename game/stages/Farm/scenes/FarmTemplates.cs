/*
 * Builds the farm's three enemies and its bomb in code and hands the registry a factory for each
 * under its InGameParams path. Nothing is built at registration: BuildEnemy or BuildBomb runs when
 * a factory is invoked and returns a new object. Both start from Root, which carries the collider,
 * hang the sprite beneath it through Picture, then add animator, view and presenter. The clips
 * address that sprite by the child name "Visual", so Picture and the clips must agree on it.
 */
using System.Numerics;
using Config;
using Engine.Animation;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Engine.Resources;
using Velto.Presenter;
using Velto.Presenter.Enemy;
using Velto.View;
using Velto.View.InGameFarm;
using EngineResources = Engine.Resources.Resources;

namespace Velto.Stages.SceneData;

/// <summary>The farm's enemies and its bomb, made during play from their resource paths.</summary>
public static class FarmTemplates
{
    /// <summary>The farm's pictures.</summary>
    public const string Folder = "Image/InGame/Farm/";

    /// <summary>Seconds each enemy takes to trample a tile: the bear is thorough, the boar quick, the saucer slow to beam.</summary>
    public static readonly IReadOnlyDictionary<FarmEnemyPresenter.EnemyType, float> AttackSeconds = new Dictionary<FarmEnemyPresenter.EnemyType, float>
    {
        [FarmEnemyPresenter.EnemyType.Bear] = 1.5f,
        [FarmEnemyPresenter.EnemyType.Boar] = 1f,
        [FarmEnemyPresenter.EnemyType.Ufo] = 2f,
    };

    private const float PictureScale = 0.36f;
    /// <summary>
    /// Higher orders draw in front: the crops at 2 lie under the bomb, the enemies start above it
    /// at 30, and the character stands at 40.
    /// </summary>
    private const int BombOrder = 25;
    private const int EnemyOrder = 30;

    /// <summary>Registers the four templates on a host's registry.</summary>
    public static void Register(TemplateRegistry templates)
    {
        ArgumentNullException.ThrowIfNull(templates);
        templates.Register(InGameParams.BEAR, () => BuildEnemy("Bear", "bear", FarmEnemyPresenter.EnemyType.Bear));
        templates.Register(InGameParams.BOAR, () => BuildEnemy("Boar", "boar", FarmEnemyPresenter.EnemyType.Boar));
        templates.Register(InGameParams.UFO, () => BuildEnemy("Ufo", "ufo", FarmEnemyPresenter.EnemyType.Ufo));
        templates.Register(InGameParams.BOMB, BuildBomb);
    }

    private static GameObject BuildEnemy(string name, string art, FarmEnemyPresenter.EnemyType type)
    {
        var root = Root(name, 0.4f);
        // The enum's number is added so that overlapping enemies of different kinds draw in a
        // fixed order; the sum has to stay under 40 to keep them behind the character.
        Picture(root, art + "_walk_0", EnemyOrder + (int)type);
        // One value sets both the clip's length and the presenter's attackTimer, so the two cannot
        // drift apart. A type without an entry in AttackSeconds throws here.
        var attack = AttackSeconds[type];
        var animator = root.AddComponent<Animator>();
        // Attack returns to Walk when its clip ends. Hit can interrupt either state and has no
        // transition out, so a struck enemy keeps that picture. At 4 pictures a second, the two
        // walk sprites fill the 0.5 s loop exactly.
        animator.controller = new AnimatorControllerBuilder()
            .Trigger(FarmEnemyView.AttackTrigger)
            .Trigger(FarmEnemyView.DieTrigger)
            .State("Walk", new AnimationClipBuilder("Walk", 0.5f).Loop().SpriteFrames(4, Sprites(art + "_walk_0", art + "_walk_1"), "Visual").Build())
            .State("Attack", new AnimationClipBuilder("Attack", attack).Loop().SpriteFrames(4, Sprites(art + "_attack", art + "_walk_0"), "Visual").Build())
            .State("Hit", new AnimationClipBuilder("Hit", 0f).SpriteFrames(1, Sprites(art + "_hit"), "Visual").Build())
            .Transition("Walk", "Attack", w => w.Trigger(FarmEnemyView.AttackTrigger))
            .Transition("Attack", "Walk", atEnd: true)
            .TransitionFromAny("Hit", w => w.Trigger(FarmEnemyView.DieTrigger))
            .Default("Walk")
            .Build();
        var view = root.AddComponent<FarmEnemyView>();
        view.animator = animator;
        var presenter = root.AddComponent<FarmEnemyPresenter>();
        presenter.enemyView = view;
        presenter.attackTimer = attack;
        return root;
    }

    private static GameObject BuildBomb()
    {
        var root = Root("Bomb", 0.36f);
        Picture(root, "bomb_0", BombOrder);
        var animator = root.AddComponent<Animator>();
        // Unlike an enemy's Hit, Burst leads back to Roll, so the same bomb can burst again.
        // BurstSeconds comes from the view, which keeps both on one number.
        animator.controller = new AnimatorControllerBuilder()
            .Trigger(FarmBombView.DamagedTrigger)
            .State("Roll", new AnimationClipBuilder("Roll", 0.4f).Loop().SpriteFrames(5, Sprites("bomb_0", "bomb_1"), "Visual").Build())
            .State("Burst", new AnimationClipBuilder("Burst", FarmBombView.BurstSeconds).SpriteFrames(1, Sprites("bomb_burst"), "Visual").Build())
            .Transition("Roll", "Burst", w => w.Trigger(FarmBombView.DamagedTrigger))
            .Transition("Burst", "Roll", atEnd: true)
            .Default("Roll")
            .Build();
        var view = root.AddComponent<FarmBombView>();
        view.animator = animator;
        root.AddComponent<FarmBombPresenter>().bombView = view;
        return root;
    }

    private static GameObject Root(string name, float radius)
    {
        var root = new GameObject(name);
        root.transform.localPosition = InGameParams.SPAWN_POS[0];
        var collider = root.AddComponent<CircleCollider2D>();
        // The radius is not shrunk by the picture's 0.36 scale, because that scale sits on the
        // child and not on this root.
        collider.radius = radius;
        collider.isTrigger = true;
        return root;
    }

    private static void Picture(GameObject owner, string sprite, int order)
    {
        var visual = new GameObject("Visual");
        visual.transform.SetParent(owner.transform, worldPositionStays: false);
        visual.transform.localScale = new Vector3(PictureScale, PictureScale, 1);
        var renderer = visual.AddComponent<SpriteRenderer>();
        renderer.sprite = EngineResources.Load<Sprite>(Folder + sprite);
        renderer.sortingOrder = order;
    }

    /// <summary>
    /// A picture that fails to load is left out, so a clip gets fewer frames instead of a null one;
    /// if none loads, the array is empty.
    /// </summary>
    private static Sprite[] Sprites(params string[] names) =>
        [.. names.Select(n => EngineResources.Load<Sprite>(Folder + n)).Where(s => s is not null).Select(s => s!)];
}
