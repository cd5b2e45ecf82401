/*
 * Checks when contacts begin, which side hears them and in what order. Box, Circle and Listen come
 * from the physics test kit; a listening collider logs each contact as its own name, the other's
 * name and the other's tag, so the expected lists fix receiver, partner and order together.
 * Contacts are found while the host steps, so a move or a switch shows only after the next step.
 * Two small behaviours act as handlers that create an object or throw.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Physics;
using Engine.Scenes;
using Engine.Tests.Support;
using Engine.Timing;
using static Engine.Tests.Physics.PhysicsTestKit;

namespace Engine.Tests.Physics;

public sealed class ContactTests
{
    private static EngineHost Host() => TestHost.Empty();

    [Fact]
    public void Contact_begins_once_on_both_sides_in_the_first_step_of_overlap_and_rearms_after_parting()
    {
        using var host = Host();
        var log = new List<string>();
        var player = Box("player", Vector2.Zero, tag: "Player");
        // Without gravity the player stays put, so only the crow's moves can start or end the
        // overlap.
        player.gameObject.AddComponent<Rigidbody2D>().gravityScale = 0;
        player.Listen(log);
        var crow = Circle("crow", new Vector2(3, 0), tag: "Enemy");
        crow.isTrigger = true;
        crow.Listen(log);
        host.Step(2);
        Assert.Empty(log);

        crow.transform.position = new Vector3(0.9f, 0, 0);
        host.Step();
        Assert.Equal(["player>crow:Enemy", "crow>player:Player"], log);
        host.Step(5);
        // Five more steps of overlap add nothing: a pair reports when it begins to touch, not
        // while it goes on touching.
        Assert.Equal(2, log.Count);

        crow.transform.position = new Vector3(5, 0, 0);
        // This step lets physics see the pair apart. Without it the crow would go from one overlap
        // straight to another, and no new contact would begin.
        host.Step();
        crow.transform.position = Vector3.Zero;
        host.Step();
        Assert.Equal(4, log.Count);
    }

    [Fact]
    public void Objects_made_overlapping_touch_in_the_next_step_and_delivery_follows_creation_order()
    {
        using var host = Host();
        var log = new List<string>();
        var c = Box("c", Vector2.Zero);
        var a = Box("a", Vector2.Zero);
        var b = Box("b", new Vector2(0.5f, 0));
        // Listening is added in the order a, b, c, but the colliders were made as c, a, b. The
        // expected log follows creation, with the older collider of each pair told first.
        foreach (var collider in new Collider2D[] { a, b, c })
        {
            collider.Listen(log);
        }
        host.Step();
        Assert.Equal(["c>a:Untagged", "a>c:Untagged", "c>b:Untagged", "b>c:Untagged", "a>b:Untagged", "b>a:Untagged"], log);
    }

    [Fact]
    public void Child_colliders_follow_the_body_and_bring_their_own_tags_but_never_touch_their_own_body()
    {
        using var host = Host();
        var log = new List<string>();
        var player = Box("player", Vector2.Zero, tag: "Player");
        var body = player.gameObject.AddComponent<Rigidbody2D>();
        body.gravityScale = 0;
        var attack = Circle("attack", new Vector2(1, 0), 0.3f, "PlayerAttack", player.transform);
        var food = Box("tree", new Vector2(11.2f, 0));
        food.Listen(log);
        host.Step(2);
        Assert.Empty(log);

        // The attack circle keeps its offset of 1 and lands at x = 11, close to the tree at 11.2.
        // The player's own box at 10 stays clear, so only the child is reported, with its own tag.
        body.position = new Vector2(10, 0);
        host.Step();
        Assert.Equal(["tree>attack:PlayerAttack"], log);
        Assert.Same(body, attack.attachedRigidbody);
    }

    [Fact]
    public void A_body_switched_off_takes_its_childrens_colliders_out_and_reports_afresh_when_back_on()
    {
        using var host = Host();
        var log = new List<string>();
        var player = Box("player", Vector2.Zero, tag: "Player");
        var body = player.gameObject.AddComponent<Rigidbody2D>();
        // The child has no body of its own, so switching off the parent's body takes it out of
        // contacts and point queries too.
        body.simulated = false;
        Circle("pickup", Vector2.Zero, tag: "PlayerGetFood", parent: player.transform);
        Box("tree", Vector2.Zero).Listen(log);
        host.Step(3);
        Assert.Empty(log);
        Assert.DoesNotContain(Physics2D.OverlapPointAll(Vector2.Zero), c => c.attachedRigidbody == body);

        body.simulated = true;
        host.Step();
        // Nothing has moved, but the overlaps count as new once the body is simulated again.
        Assert.Equal(["tree>player:Player", "tree>pickup:PlayerGetFood"], log);
    }

    [Fact]
    public void Disabled_inactive_or_frozen_colliders_report_nothing_and_time_scale_zero_runs_no_step()
    {
        using var host = Host();
        var log = new List<string>();
        var target = Box("target", Vector2.Zero);
        target.Listen(log);
        var disabled = Box("disabled", Vector2.Zero);
        disabled.enabled = false;
        var inactive = Box("inactive", Vector2.Zero);
        inactive.gameObject.SetActive(false);
        Time.timeScale = 0;
        // Enabled and active, this one is held back only by the stopped clock, and it is reported
        // as soon as time runs again.
        var frozen = Box("late", Vector2.Zero);
        host.Step(3);
        Assert.Empty(log);
        Time.timeScale = 1;
        host.Step();
        Assert.Equal(["target>late:Untagged"], log);
        disabled.enabled = true;
        host.Step();
        // Enabling a collider that already overlaps another begins a contact, just as moving it
        // there would.
        Assert.Equal("target>disabled:Untagged", log[^1]);
        Assert.True(frozen.IsAlive());
    }

    [Fact]
    public void Colliders_leave_the_world_with_their_unloaded_scene()
    {
        using var host = Host();
        host.Scenes.Register("Farm", () => Box("tile", Vector2.Zero));
        SceneManager.LoadSceneAsync("Farm", LoadSceneMode.Additive);
        host.Step();
        Assert.NotNull(Physics2D.OverlapPoint(Vector2.Zero));
        SceneManager.UnloadSceneAsync("Farm");
        // The step after the unload comes before the query, so the test asks only that the
        // collider is gone by the next frame.
        host.Step();
        Assert.Null(Physics2D.OverlapPoint(Vector2.Zero));
    }

    [Fact]
    public void Objects_a_contact_handler_makes_land_in_the_handlers_scene()
    {
        using var host = Host();
        // Only the crow with its handler belongs to Sky; the player is made outside the builder.
        // The coin's scene therefore shows that the handler's scene decides where new objects go.
        host.Scenes.Register("Sky", () => Box("crow", Vector2.Zero).gameObject.AddComponent<CoinDropper>());
        SceneManager.LoadSceneAsync("Sky", LoadSceneMode.Additive);
        Box("player", Vector2.Zero);
        host.Step();
        var dropper = EngineObject.FindFirstActive<CoinDropper>()!;
        Assert.Equal("Sky", dropper.Coin!.scene.name);
    }

    /// <summary>
    /// Makes a coin from inside the contact call; Coin stays null until a contact arrives.
    /// </summary>
    private sealed class CoinDropper : Behaviour, IContactEnter2D
    {
        public GameObject? Coin;

        public void OnContactEnter2D(Collider2D other) => Coin = new GameObject("coin");
    }

    [Fact]
    public void A_throwing_handler_is_logged_and_the_other_side_still_hears_the_contact()
    {
        using var host = Host();
        var log = new List<string>();
        var bomb = Box("bomb", Vector2.Zero);
        // The bomb is older than the tile, so its side is told first, and its exception must not
        // stop the call to the tile.
        bomb.gameObject.AddComponent<Thrower>();
        Box("tile", Vector2.Zero).Listen(log);
        host.Step();
        Assert.Equal(["tile>bomb:Untagged"], log);
        // The exception ends up in the host's log instead of escaping from Step.
        Assert.True(host.Logs.Contains("contact went wrong"));
    }

    private sealed class Thrower : Behaviour, IContactEnter2D
    {
        public void OnContactEnter2D(Collider2D other) => throw new InvalidOperationException("contact went wrong");
    }
}
