/*
 * Pins down what the player models publish, and in which order, without a scene or a host. Each
 * test subscribes, calls the model directly and compares the recorded list, so values delivered on
 * subscribing count as well as later changes.
 */
using R3;
using Velto.Model;

namespace Game.Tests.Stages.Player;

public sealed class PlayerModelTests
{
    [Fact]
    public void A_hit_takes_its_points_and_publishes_the_hit_points_before_the_model()
    {
        var model = new PlayerModel();
        var seen = new List<string>();
        using var hp = model.Hp.Subscribe(value => seen.Add("hp " + value));
        using var published = model.BehaviorObservable.Subscribe(m => seen.Add(m is null ? "none" : "model " + m.Hp.CurrentValue));

        // The model starts at 3 points, so a hit of 2 leaves 1. The hit points must already read 1
        // when the model itself is published, or listeners to the model would see the old value.
        model.AddDamage(2);

        Assert.Equal(["hp 3", "none", "hp 1", "model 1"], seen);
    }

    [Fact]
    public void A_jump_request_and_an_animation_change_are_published_even_when_nothing_changes()
    {
        var player = new PlayerModel();
        var animation = new PlayerAnimationModel();
        var powers = new List<float>();
        var states = new List<PlayerAnimationModel.AnimationState>();
        // The filter drops the null a fresh model hands over on subscribing, leaving only what the
        // calls below publish.
        using var a = player.BehaviorObservable.Where(m => m is not null).Subscribe(m => powers.Add(m!.JumpPower));
        using var b = animation.BehaviorObservable.Where(m => m is not null).Subscribe(m => states.Add(m!.CurrentAnimationState));

        player.SetAcceleration(0.25f);
        player.SetAcceleration(0);
        animation.ChangeAnimation(PlayerAnimationModel.AnimationState.Punch);
        // A stream that swallowed equal values would leave one entry here instead of two.
        animation.ChangeAnimation(PlayerAnimationModel.AnimationState.Punch);

        Assert.Equal([0.25f, 0f], powers);
        Assert.Equal([PlayerAnimationModel.AnimationState.Punch, PlayerAnimationModel.AnimationState.Punch], states);
    }
}
