using System.Numerics;
using Config;
using Engine.Animation;
using Engine.Audio;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Engine.Resources;
using Velto.View.InGameSea;

namespace Velto.Stages.SceneData;

/// <summary>The diving character of the sea stage: its body with the swim and the dizzy end, and a trail of bubbles.</summary>
public static class SeaPlayerBuilder
{
    /// <summary>Where the character swims: high on the screen, with room below to see what rises.</summary>
    public static readonly Vector3 Position = new(0, 2.2f, 0);

    /// <summary>Units per second the character swims sideways: across its band in about a second.</summary>
    public const float MoveSpeed = 3.2f;

    private const float PictureScale = 0.5f;
    private const int SortingOrder = 20;

    /// <summary>Builds the character at <see cref="Position"/> and returns its move view.</summary>
    public static PlayerMoveView Build()
    {
        var root = new GameObject("SeaPlayer") { tag = TagNames.Player };
        root.transform.localPosition = Position;
        StagePictures.Trigger(root, 0.4f);

        var renderer = StagePictures.Picture(root, Resources.Load<Sprite>(SeaTemplates.Folder + "swim_0"), PictureScale, SortingOrder);

        var animator = root.AddComponent<Animator>();
        animator.controller = new AnimatorControllerBuilder()
            .Trigger(InGameParams.DIE_ANIM_KEY)
            .State("Swim", new AnimationClipBuilder("Swim", 0.8f).Loop().SpriteFrames(2.5f, SeaTemplates.Sprites("swim_0", "swim_1"), "Visual").Build())
            .State("Die", new AnimationClipBuilder("Die", 0f).SpriteFrames(1, SeaTemplates.Sprites("die"), "Visual").Build())
            .Transition("Swim", "Die", w => w.Trigger(InGameParams.DIE_ANIM_KEY))
            .Default("Swim")
            .Build();

        var move = root.AddComponent<PlayerMoveView>();
        move.playerTr = root.transform;
        move.moveSpeed = MoveSpeed;
        move.playerRenderer = renderer;
        move.animator = animator;
        move.gameOverSe = Resources.Load<AudioClip>("Audio/SE/game_over");
        return move;
    }
}
