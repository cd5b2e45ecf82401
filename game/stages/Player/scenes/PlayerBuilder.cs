using System.Numerics;
using Config;
using Engine.Animation;
using Engine.Audio;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Engine.Resources;
using Velto.View;

namespace Velto.Stages.SceneData;

/// <summary>
/// The flying character of the sky and tutorial stages: a body that hops on each fly tap, its picture
/// with the fly, upper, punch, pick-up and fall poses, the punch's reach and the pick-up's reach.
/// </summary>
public static class PlayerBuilder
{
    /// <summary>The character's pictures.</summary>
    public const string Folder = "Image/InGame/Player/";

    /// <summary>
    /// The body's mass: a fly tap's impulse of 0.25 makes a climb of 3.85 units per second, a hop of about
    /// 1.25 units that peaks after 0.65 s, so a tap every second or so keeps the character aloft.
    /// </summary>
    public const float Mass = 0.065f;

    /// <summary>A softer fall than the world's gravity: from rest the character needs over a second to drop four units.</summary>
    public const float GravityScale = 0.6f;

    /// <summary>Where the character flies: left of the middle, with room ahead to see what comes.</summary>
    public static readonly Vector3 Position = new(-1f, 0.5f, 0);

    private const float PictureScale = 0.5f;
    private const int SortingOrder = 20;

    /// <summary>The parts a stage wires to its presenter.</summary>
    public sealed record Parts(PlayerMoveView Move, PlayerAnimationView Animation);

    /// <summary>Builds the character at <see cref="Position"/>.</summary>
    public static Parts Build()
    {
        var root = new GameObject("Player") { tag = TagNames.Player };
        root.transform.localPosition = Position;
        var body = root.AddComponent<Rigidbody2D>();
        body.mass = Mass;
        body.gravityScale = GravityScale;
        var hitBox = root.AddComponent<CircleCollider2D>();
        hitBox.radius = 0.42f;
        hitBox.isTrigger = true;

        var visual = Child(root, "Visual", Vector3.Zero);
        visual.transform.localScale = new Vector3(PictureScale, PictureScale, 1);
        var renderer = visual.AddComponent<SpriteRenderer>();
        renderer.sprite = Load("fly_0");
        renderer.sortingOrder = SortingOrder;

        // The fist reaches out in front of the character while the punch plays.
        var punch = Child(root, "Punch", new Vector3(0.7f, -0.05f, 0));
        punch.tag = TagNames.PlayerAttack;
        var fist = punch.AddComponent<BoxCollider2D>();
        fist.size = new Vector2(1.1f, 1.3f);
        fist.isTrigger = true;
        punch.SetActive(false);

        // A little wider than the body, so a food brushed in passing is taken.
        var pickUp = Child(root, "PickUp", Vector3.Zero);
        pickUp.tag = TagNames.PlayerGetFood;
        var reach = pickUp.AddComponent<CircleCollider2D>();
        reach.radius = 0.6f;
        reach.isTrigger = true;

        var move = root.AddComponent<PlayerMoveView>();
        move.rb = body;
        move.playerRenderer = renderer;
        move.gameOverSe = Resources.Load<AudioClip>("Audio/SE/game_over");
        var animator = root.AddComponent<Animator>();
        animator.controller = Controller();
        var animation = root.AddComponent<PlayerAnimationView>();
        animation.animator = animator;
        return new Parts(move, animation);
    }

    private static AnimatorController Controller()
    {
        Sprite[] frames(params string[] names) => [.. names.Select(Load).Where(s => s is not null).Select(s => s!)];
        var moves = new[] { "Upper", "Punch", "GetFood" };
        var builder = new AnimatorControllerBuilder()
            .Trigger(InGameParams.UPPER_ANIM_KEY).Trigger(InGameParams.PUNCH_ANIM_KEY).Trigger(InGameParams.DIE_ANIM_KEY).Trigger(InGameParams.GET_FOOD_ANIM_KEY)
            .State("Fly", new AnimationClipBuilder("Fly", 0.4f).Loop().SpriteFrames(5, frames("fly_0", "fly_1"), "Visual").Build())
            .State("Upper", new AnimationClipBuilder("Upper", 0.35f).SpriteFrames(3, frames("upper"), "Visual").Build())
            .State("Punch", new AnimationClipBuilder("Punch", 0.35f).SpriteFrames(6, frames("punch_0", "punch_1"), "Visual")
                .Active("Punch", (0f, true), (0.3f, false)).Build())
            .State("GetFood", new AnimationClipBuilder("GetFood", 0.45f).SpriteFrames(3, frames("get_food"), "Visual").Build())
            .State("Die", new AnimationClipBuilder("Die", 0f).SpriteFrames(1, frames("die"), "Visual").Active("Punch", (0f, false)).Build())
            .Default("Fly");
        // The fall is final; every other move can follow any other and returns to flying at its end.
        foreach (var from in moves.Prepend("Fly"))
        {
            builder.Transition(from, "Die", w => w.Trigger(InGameParams.DIE_ANIM_KEY))
                .Transition(from, "Punch", w => w.Trigger(InGameParams.PUNCH_ANIM_KEY))
                .Transition(from, "Upper", w => w.Trigger(InGameParams.UPPER_ANIM_KEY))
                .Transition(from, "GetFood", w => w.Trigger(InGameParams.GET_FOOD_ANIM_KEY));
        }
        foreach (var move in moves)
        {
            builder.Transition(move, "Fly", atEnd: true);
        }
        return builder.Build();
    }

    private static GameObject Child(GameObject parent, string name, Vector3 position)
    {
        var child = new GameObject(name);
        child.transform.SetParent(parent.transform, worldPositionStays: false);
        child.transform.localPosition = position;
        return child;
    }

    private static Sprite? Load(string name) => Resources.Load<Sprite>(Folder + name);
}
