using System.Numerics;
using Engine.Animation;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Engine.Resources;
using Velto.Presenter.Enemy;
using Velto.Presenter.Food;
using Velto.View.Enemy;
using Velto.View.Food;
using EngineResources = Engine.Resources.Resources;

namespace Velto.Stages.SceneData;

/// <summary>The templates the sea stage makes during play: the urchin and the sea food in its bubble.</summary>
public static class SeaTemplates
{
    public const string UrchinPath = "Prefabs/Enemy/Sea/Uni";
    public const string FoodPath = "Prefabs/InGame/Sea/Food";

    /// <summary>The stage's pictures.</summary>
    public const string Folder = "Image/InGame/Sea/";

    /// <summary>Units per second a food drifts up: a little slower than the first urchins, so it can be met.</summary>
    public const float FoodSpeed = 1.2f;

    private const int FoodOrder = 25;
    private const int UrchinOrder = 30;

    /// <summary>Registers the two templates on a host's registry.</summary>
    public static void Register(TemplateRegistry templates)
    {
        ArgumentNullException.ThrowIfNull(templates);
        templates.Register(UrchinPath, BuildUrchin);
        templates.Register(FoodPath, BuildFood);
    }

    private static GameObject BuildUrchin()
    {
        var root = Root("Uni", 0.36f);
        Picture(root, "uni_0", 0.4f, UrchinOrder);
        var animator = root.AddComponent<Animator>();
        animator.controller = new AnimatorControllerBuilder()
            .State("Bristle", new AnimationClipBuilder("Bristle", 0.6f).Loop().SpriteFrames(10f / 3f, Sprites("uni_0", "uni_1"), "Visual").Build())
            .Default("Bristle")
            .Build();
        var view = root.AddComponent<EnemyUniMoveView>();
        root.AddComponent<EnemyUniPresenter>().enemyUniMoveView = view;
        return root;
    }

    // The food's icon sits in a bubble a little larger than it.
    private static GameObject BuildFood()
    {
        var root = Root("SeaFood", 0.42f);
        Picture(root, "food_bubble", 0.42f, FoodOrder - 1).gameObject.name = "Bubble";
        var icon = Picture(root, null, 0.34f, FoodOrder);
        var view = root.AddComponent<SeaRewardFoodView>();
        view.foodRenderer = icon;
        view.speed = FoodSpeed;
        root.AddComponent<SeaRewardFoodPresenter>().rewardFoodView = view;
        return root;
    }

    /// <summary>The stage's pictures of these names that the game has.</summary>
    public static Sprite[] Sprites(params string[] names) => StagePictures.Load(Folder, names);

    private static GameObject Root(string name, float radius)
    {
        var root = new GameObject(name);
        StagePictures.Trigger(root, radius);
        return root;
    }

    private static SpriteRenderer Picture(GameObject owner, string? sprite, float scale, int order) =>
        StagePictures.Picture(owner, sprite is null ? null : EngineResources.Load<Sprite>(Folder + sprite), scale, order);
}
