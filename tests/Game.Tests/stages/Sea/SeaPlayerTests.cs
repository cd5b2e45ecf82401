/*
 * Checks how the sea character is steered, which way it faces and how it loses lives. Each test
 * case gets its own `_game`: the field initializer starts it, the constructor then stops the
 * urchins so that only scripted hits count, and `Dispose` ends it. Pointer positions are in screen
 * pixels, because the drag threshold is measured in them. Movement is judged by comparing the
 * character's position before and after a number of frames.
 */
using System.Numerics;
using Engine.Input;
using Engine.Objects;
using Velto.Model.InGameSea;
using Velto.View.InGameSea;
using static Game.Tests.Stages.Sea.SeaTestGame;

namespace Game.Tests.Stages.Sea;

public sealed class SeaPlayerTests : IDisposable
{
    private readonly SeaTestGame _game = WithFoods([Shrimp]);

    public SeaPlayerTests() => _game.Presenter.enemyTemplate = null;

    [Theory]
    [InlineData(100f, 1)]
    [InlineData(99f, 0)]
    [InlineData(-100f, -1)]
    [InlineData(-99f, 0)]
    public void A_finger_steers_once_it_is_a_hundred_pixels_to_one_side_of_where_it_landed(float drag, int direction)
    {
        // The threshold includes 100 itself, while 99 does nothing. The finger also moves 30
        // pixels vertically, which must not affect steering.
        var start = _game.PlayerPosition.X;
        _game.Host.Press(new Vector2(560, 1200), Engine.Hosting.PointerSpace.Screen);
        _game.Host.Step();
        _game.Host.Move(new Vector2(560 + drag, 1230), Engine.Hosting.PointerSpace.Screen);
        _game.Host.Step(10);

        // Rounding to three decimals turns a tiny drift into zero, so the sign is 0 unless the
        // character really moved.
        Assert.Equal(direction, Math.Sign(MathF.Round(_game.PlayerPosition.X - start, 3)));
    }

    [Fact]
    public void A_touch_that_lands_and_lifts_at_once_never_moves_the_character()
    {
        var start = _game.PlayerPosition;
        _game.Host.Tap(new Vector2(900, 1200), Engine.Hosting.PointerSpace.Screen);
        _game.Host.Step(5);
        Assert.Equal(start, _game.PlayerPosition);
    }

    [Fact]
    public void A_finger_that_landed_while_the_how_to_page_showed_is_measured_from_where_it_landed()
    {
        // The page has to be open when the finger lands, so this test starts its own game instead
        // of using `_game`.
        using var game = WithFoods([Shrimp], showHowTo: true);
        var start = game.PlayerPosition;
        game.Host.Press(new Vector2(900, 1200), Engine.Hosting.PointerSpace.Screen);
        // The finger stays down while the page holds play. The page is then closed through the
        // button's click handler, since a pointer tap would disturb the very finger under test.
        game.Host.Step(30);
        ((Engine.UI.IPointerClickHandler)game.Presenter._slideView!.closeButton!.Button).OnPointerClick(new Engine.UI.PointerEventData());
        Assert.True(game.Presenter.IsProcessingInGame);

        // Held still where it landed: no drag, no move, however far from the screen's edge it is.
        game.Host.Step(30);
        Assert.Equal(start, game.PlayerPosition);
        // 1000 - 900 is exactly the 100 pixels needed, counted from the landing point and not from
        // where play began.
        game.Host.Move(new Vector2(1000, 1200), Engine.Hosting.PointerSpace.Screen);
        game.Host.Step(10);
        Assert.True(game.PlayerPosition.X > start.X);
    }

    [Fact]
    public void A_finger_held_to_the_left_swims_the_character_to_the_edge_of_its_band_facing_left_and_both_keys_swim_it_right()
    {
        // The drag is 150 pixels to the left, and 120 frames are enough to reach the edge of the
        // band, where the character must stop.
        _game.Host.Press(new Vector2(700, 1200), Engine.Hosting.PointerSpace.Screen);
        _game.Host.Step();
        _game.Host.Move(new Vector2(550, 1200), Engine.Hosting.PointerSpace.Screen);
        _game.Host.Step(120);
        Assert.Equal(-PlayerMoveView.SideMax, _game.PlayerPosition.X, 4);
        Assert.Equal(Quaternion.Identity, _game.Move.transform.rotation);
        // The finger is lifted before the keys go down, so that it no longer steers.
        _game.Host.Release(new Vector2(550, 1200), Engine.Hosting.PointerSpace.Screen);
        _game.Host.Step();

        _game.Host.SetKey(KeyCode.A, true);
        _game.Host.SetKey(KeyCode.D, true);
        _game.Host.Step(120);
        Assert.Equal(PlayerMoveView.SideMax, _game.PlayerPosition.X, 4);
        // The unrotated character faces left; its X axis pointing to -1 means a half turn, so it
        // faces right.
        Assert.Equal(-1f, Vector3.Transform(Vector3.UnitX, _game.Move.transform.rotation).X, 3);
        // With both keys held, right wins. Releasing D leaves A in charge, and the character must
        // turn and leave the edge at once.
        _game.Host.SetKey(KeyCode.D, false);
        _game.Host.Step(10);
        Assert.True(_game.PlayerPosition.X < PlayerMoveView.SideMax - 0.3f);
        Assert.Equal(Quaternion.Identity, _game.Move.transform.rotation);
    }

    [Theory]
    [InlineData(30, 1)]
    [InlineData(78, 2)]
    public void Two_hits_cost_two_lives_only_when_the_blink_of_the_first_is_over(int framesApart, int livesLost)
    {
        var renderer = _game.Move.playerRenderer!;
        _game.Move.AddDamage(1);
        // 30 frames are half a second, still inside the first blink, so the second hit is lost. 78
        // frames are 1.3 s, when the blink is over and the hit counts.
        _game.Host.Step(framesApart);
        _game.Move.AddDamage(1);
        // Long enough for the second blink to end as well, after which the character must be left
        // visible.
        _game.Host.Step(80);

        Assert.Equal(3 - livesLost, _game.HeartsShown);
        Assert.True(renderer.enabled);
    }

    [Fact]
    public void The_lives_go_below_nothing_when_hits_keep_coming()
    {
        var lives = new PlayerInGameSeaLifeModel();
        var published = new List<int>();
        // The value published on subscribing is null and is recorded as 99, which no real life
        // count here can equal.
        using var subscription = R3.ObservableSubscribeExtensions.Subscribe(lives.BehaviorObservable, model => published.Add(model?.RemainLife ?? 99));
        for (var i = 0; i < 4; i++)
        {
            lives.DamageLife();
        }
        // Three lives and four hits run down to -1. The count is not held at zero, and the model
        // still reports dead below it.
        Assert.Equal([99, 2, 1, 0, -1], published);
        Assert.True(lives.IsDead);
    }

    public void Dispose() => _game.Dispose();
}
