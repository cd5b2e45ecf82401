/*
 * Builds the farm character and the layer for its strike's sparks, both called from BuildScene,
 * which hands the resulting views to the stage presenter. The character is one root that carries
 * the animator and its views, with the sprite on a child named "Visual" that the clips address by
 * name. The sparks live on the HUD canvas instead of in the world, so that canvas must exist
 * first.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Objects;
using Engine.Particles;
using Engine.Rendering;
using Engine.Resources;
using Velto.View.InGameFarm;

namespace Velto.Stages.SceneData;

public sealed partial class InGameFarmSceneBuilder
{
    private const string PlayerFolder = "Image/InGame/Player/";

    /// <summary>
    /// Carries out of BuildPlayer the two views that the presenter's fields need; the rest of the
    /// character is reached through them.
    /// </summary>
    private sealed record PlayerParts(PlayerMoveView Move, PlayerAnimView Animation);

    // The character takes no taps itself: a tap goes through it to the enemy or bomb beneath.
    private static PlayerParts BuildPlayer()
    {
        var root = new GameObject("FarmPlayer");
        root.transform.localPosition = PlayerPosition;
        Renderer(root, "Visual", PlayerFolder + "farm_stand_0", PlayerOrder, 0.4f);
        var animator = root.AddComponent<Animator>();
        // A new Attack trigger restarts a running strike, so quick taps each show one. The stun
        // overrides any state and ends only when the flag turns false. At 6 pictures a second the
        // dash shows for about 0.17 s and the strike for the rest of the 0.45 s.
        animator.controller = new AnimatorControllerBuilder()
            .Trigger(PlayerAnimView.AttackTrigger)
            .Bool(PlayerAnimView.StanFlag)
            .State("Stand", new AnimationClipBuilder("Stand", 0.8f).Loop().SpriteFrames(2.5f, Frames("farm_stand_0", "farm_stand_1"), "Visual").Build())
            .State("Attack", new AnimationClipBuilder("Attack", 0.45f).SpriteFrames(6, Frames("farm_dash", "farm_strike", "farm_strike"), "Visual").Build())
            .State("Stan", new AnimationClipBuilder("Stan", 0f).SpriteFrames(1, Frames("farm_dizzy"), "Visual").Build())
            .Transition("Stand", "Attack", w => w.Trigger(PlayerAnimView.AttackTrigger))
            .Transition("Attack", "Attack", w => w.Trigger(PlayerAnimView.AttackTrigger))
            .Transition("Attack", "Stand", atEnd: true)
            .TransitionFromAny("Stan", w => w.IsTrue(PlayerAnimView.StanFlag))
            .Transition("Stan", "Stand", w => w.IsFalse(PlayerAnimView.StanFlag))
            .Default("Stand")
            .Build();
        var move = root.AddComponent<PlayerMoveView>();
        // The dash moves and turns the root, so the picture beneath it follows.
        move.playerTr = root.transform;
        var animation = root.AddComponent<PlayerAnimView>();
        animation.animator = animator;
        return new PlayerParts(move, animation);
    }

    // A full-screen layer on the HUD holds the sparks, so a screen point maps to a place on it.
    private static PlayerAttackEffectView BuildStrikeEffect(Transform hud)
    {
        var layer = RectTransform.Create("StrikeLayer", hud, Vector2.Zero, Vector2.Zero);
        layer.Stretch();
        var spark = RectTransform.Create("StrikeSparks", layer, Vector2.Zero, new Vector2(10, 10));
        var particles = spark.gameObject.AddComponent<UiParticleSystem>();
        // Without this the sparks could catch the next tap meant for an enemy under them.
        particles.raycastTarget = false;
        var emitter = particles.emitter;
        // Each play is a single burst of ten sparks at time 0. They live 0.5 s at most, so the
        // fastest travel up to 900 x 0.5 = 450 units while they fade to transparent.
        emitter.duration = 0.15f;
        emitter.bursts.Add(new ParticleBurst(0, 10));
        emitter.startLifetime = new MinMax(0.3f, 0.5f);
        emitter.startSpeed = new MinMax(500f, 900f);
        emitter.startSize = new MinMax(60f, 100f);
        emitter.spread = 360f;
        emitter.colorOverLifetime = (Color.white, new Color(1f, 1f, 1f, 0f));
        emitter.sprite = Resources.Load<Sprite>("Image/UI/Common/particle_sparkle");
        var view = layer.gameObject.AddComponent<PlayerAttackEffectView>();
        view.particle = particles;
        // Only the sparks' rectangle is moved to the tap; its parent layer stays put, because the
        // view converts the tap into that layer's coordinates.
        view.cachedTr = spark;
        return view;
    }

    private static Sprite[] Frames(params string[] names) =>
        [.. names.Select(n => Resources.Load<Sprite>(PlayerFolder + n)).Where(s => s is not null).Select(s => s!)];
}
