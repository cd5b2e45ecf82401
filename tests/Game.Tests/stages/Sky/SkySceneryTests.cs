/*
 * Checks the sky stage's scenery: where a tree hangs its food, which contact takes it, and how the
 * background panels slide. Each test case runs on its own SkyTestGame, opened with a single food
 * and disposed afterwards. NewTree makes trees on demand and connects them to the game's
 * presenter, and the pick-up test reports contacts by calling OnContactEnterAction itself instead
 * of waiting for physics.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Engine.Resources;
using Velto.Model;
using Velto.Presenter;
using Velto.Presenter.Food;
using Velto.Stages.SceneData;

namespace Game.Tests.Stages.Sky;

public sealed class SkySceneryTests : IDisposable
{
    private const string Cotton = "sky_cloud_cotton";
    private readonly SkyTestGame _game = SkyTestGame.WithFoods([Cotton]);

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_tree_hangs_its_food_inside_the_range_of_its_picture(int treeIndex)
    {
        // The four components are two pairs of bounds: X to Y limits the horizontal position, Z to
        // W the vertical one.
        var range = InGameSkyPresenter.FoodRangeOf(treeIndex);
        for (var i = 0; i < 25; i++)
        {
            var tree = NewTree();
            tree.Setup(null, new FoodModel(Cotton), range);
            var local = tree.transform.localPosition;
            Assert.InRange(local.X, range.X, range.Y);
            Assert.InRange(local.Y, range.Z, range.W);
        }
    }

    [Fact]
    public void Only_the_pick_up_takes_a_food_and_two_pick_up_contacts_in_a_frame_take_it_once()
    {
        var tree = NewTree();
        tree.Setup(null, new FoodModel(Cotton), InGameSkyPresenter.FoodRangeOf(0));
        var body = _game.Move.GetComponent<Collider2D>()!;
        var pickUp = _game.Move.transform.Find("PickUp")!.GetComponent<Collider2D>()!;

        // The body's contact comes first, so the count still at 0 shows that it was ignored.
        tree.OnContactEnterAction(body);
        Assert.Equal(0, _game.Presenter.AcquiredFoods[Cotton]);
        tree.OnContactEnterAction(pickUp);
        // No step separates the two calls, so both contacts fall in one frame.
        tree.OnContactEnterAction(pickUp);
        _game.Host.Step();

        Assert.Equal(1, _game.Presenter.AcquiredFoods[Cotton]);
        Assert.False(tree.IsAlive());
    }

    [Fact]
    public void The_sky_slides_left_while_play_runs_and_a_panel_sent_back_lands_one_screen_to_the_right()
    {
        var background = _game.Presenter._bgView!;
        var first = background.stageContainer1!;
        var start = first.anchorMin.X;
        _game.Host.Step(60);
        Assert.Equal(start - background.animWidth, first.anchorMin.X, 3);
        // Anchors are fractions of the parent's width, so a gap of 1 keeps the panels edge to
        // edge.
        Assert.Equal(first.anchorMin.X + 1, background.stageContainer2!.anchorMin.X, 3);

        background.ResetContainer1();
        Assert.Equal((new Vector2(1, 0), new Vector2(2, 1)), (first.anchorMin, first.anchorMax));
        Assert.Contains(background.bgImage[0].sprite, background.bgSprites);
    }

    private BaseTreeItemPresenter NewTree()
    {
        var tree = EngineObject.Instantiate(Resources.Load<Template>(SkyTemplates.TreePath)!).GetComponentInChildren<BaseTreeItemPresenter>()!;
        tree.InjectGetFoodInterface(_game.Presenter);
        return tree;
    }

    public void Dispose() => _game.Dispose();
}
