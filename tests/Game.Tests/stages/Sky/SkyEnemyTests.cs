/*
 * Checks the sky stage's crow and meteor: their timing, their path, and what a punch or a hit on
 * the character does. Each test spawns an enemy from its template and waits until its model exists
 * or has reached the needed state. Punches and hits are then made by handing the fist's or the
 * body's collider straight to OnContactEnterAction, so they do not depend on where things fly. The
 * outcome is read from the presenter's score, the heart icons and the enemy's own state.
 */
using System.Numerics;
using Config;
using Engine.Objects;
using Velto.Presenter.Enemy;
using Velto.Stages.SceneData;
using static Velto.Model.Enemy.BaseEnemyBehaviourModel;

namespace Game.Tests.Stages.Sky;

public sealed class SkyEnemyTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so every test plays its own game
    /// with three full hearts, and Dispose ends it.
    /// </summary>
    private readonly SkyTestGame _game = SkyTestGame.WithFoods(["sky_cloud_cotton"]);

    [Fact]
    public void A_crow_glides_in_lines_up_at_1_s_dives_at_2_s_and_is_gone_at_4_s()
    {
        // Far above the crow's heights, so it never reaches the character.
        _game.HoldStill(3.9f);
        var crow = _game.Spawn<EnemyCrowPresenter>(SkyTemplates.CrowPath);
        var states = new List<(int Frame, BehaviourState State)>();
        var frame = 0;
        // The limit of 300 frames is 5 s, one second past the crow's last timer, so a crow that
        // never leaves fails the checks below instead of hanging the test.
        while (crow.IsAlive() && frame < 300)
        {
            _game.Host.Step();
            frame++;
            // Life is asked again because the step just made may have removed the crow. A state is
            // noted only when it differs from the last one, which leaves one entry with its first
            // frame per change.
            if (crow.IsAlive() && crow.Model is { } model && (states.Count == 0 || states[^1].State != model.CurrentState))
            {
                states.Add((frame, model.CurrentState));
            }
        }

        Assert.Equal([BehaviourState.Spawn, BehaviourState.Targeting, BehaviourState.Attacking, BehaviourState.Die], states.Select(s => s.State));
        // The presenter starts the frame after the crow is made; its timers run from there. An unpunched
        // crow is removed in the frame after its 4 s timer, wherever it is.
        Assert.InRange(states[1].Frame, 60, 62);
        Assert.InRange(states[2].Frame, 120, 122);
        Assert.InRange(states[3].Frame, 240, 242);
        Assert.Equal(states[3].Frame + 1, frame);
    }

    [Fact]
    public void A_punched_crow_pays_once_falls_away_and_hurts_no_more()
    {
        var crow = _game.Spawn<EnemyCrowPresenter>(SkyTemplates.CrowPath);
        _game.Host.StepUntil(() => crow.Model is not null, 5);
        var fist = Fist();
        var body = _game.Move.GetComponent<Engine.Physics.Collider2D>()!;

        crow.OnContactEnterAction(fist);
        crow.OnContactEnterAction(fist);
        // The body comes after the punch, so the three hearts checked below show that a punched
        // crow does no damage. The repeated fist must not pay twice.
        crow.OnContactEnterAction(body);
        _game.Host.Step(2);

        Assert.Equal((1, EnemyCrowPresenter.BonusCoins, true), (_game.Presenter.Score.NumOfAttackedEnemies, _game.Presenter.Score.AdditionalCoin, _game.Presenter.Score.HasPunchedCrowInTutorial));
        Assert.Equal(BehaviourState.None, crow.Model!.CurrentState);
        Assert.Equal(3, _game.Presenter._playerLifeView!.lifeIcons.Count(icon => icon.activeSelf));
        // An unpunched crow would stay for about 240 frames, so being gone within 70 shows that
        // the punch removes it.
        _game.Host.StepUntil(() => !crow.IsAlive(), 70);
        Assert.True(EngineObject.FindFirstActive<Engine.Particles.ParticleSystem>() is not null);
    }

    [Fact]
    public void A_crow_that_hit_the_character_takes_one_heart_and_can_no_longer_be_punched()
    {
        var crow = _game.Spawn<EnemyCrowPresenter>(SkyTemplates.CrowPath);
        _game.Host.StepUntil(() => crow.Model is not null, 5);
        var body = _game.Move.GetComponent<Engine.Physics.Collider2D>()!;

        // Here the body comes first, the reverse of the punched crow's test: the hit counts, and
        // the fist that follows earns neither an enemy nor coins.
        crow.OnContactEnterAction(body);
        crow.OnContactEnterAction(Fist());
        _game.Host.Step();

        Assert.True(crow.HasDamaged);
        Assert.False(crow.IsPunched);
        Assert.Equal((0, 0), (_game.Presenter.Score.NumOfAttackedEnemies, _game.Presenter.Score.AdditionalCoin));
        Assert.Equal(2, _game.Presenter._playerLifeView!.lifeIcons.Count(icon => icon.activeSelf));
    }

    [Fact]
    public void A_meteor_flies_left_at_the_height_the_character_had_and_a_punch_knocks_it_away_for_10_coins()
    {
        _game.HoldStill(1.2f);
        var meteor = _game.Spawn<EnemyMeteoPresenter>(SkyTemplates.MeteoPath);
        var dies = 0;
        var completed = false;
        _game.Host.StepUntil(() => meteor.Model is { CurrentState: BehaviourState.Attacking }, 10);
        using var subscription = R3.ObservableSubscribeExtensions.Subscribe(meteor.DieObservable, _ => dies++, _ => completed = true);
        // The character moves away only once the meteor is attacking. The meteor staying at 1.2
        // then shows that it took the height once and does not follow.
        _game.HoldStill(-2f);
        var start = meteor.transform.position;
        _game.Host.Step(60);

        Assert.Equal(1.2f, meteor.transform.position.Y, 3);
        // Sixty frames are one second, so the distance flown equals the velocity, compared to one
        // decimal place.
        Assert.Equal(start.X - InGameParams.METEO_VELOCITY, meteor.transform.position.X, 1);

        meteor.OnContactEnterAction(Fist());
        meteor.OnContactEnterAction(Fist());
        _game.Host.Step(3);
        Assert.Equal((1, EnemyMeteoPresenter.BonusCoins), (_game.Presenter.Score.NumOfAttackedEnemies, _game.Presenter.Score.AdditionalCoin));
        // Two punches give one value, and the stream then completes, so a subscriber hears of the
        // death once.
        Assert.Equal((1, true), (dies, completed));
        // With the 3 frames before, this is frame 88 after the punch and the meteor is still
        // there; at frame 96 it is gone. Its removal thus falls around 1.5 s.
        _game.Host.Step(85);
        Assert.True(meteor.IsAlive());
        _game.Host.Step(8);
        Assert.False(meteor.IsAlive());
    }

    // The character's fist, switched on as the punch switches it on.
    private Engine.Physics.Collider2D Fist()
    {
        var fist = _game.Move.transform.Find("Punch")!.gameObject;
        fist.SetActive(true);
        return fist.GetComponent<Engine.Physics.Collider2D>()!;
    }

    public void Dispose() => _game.Dispose();
}
