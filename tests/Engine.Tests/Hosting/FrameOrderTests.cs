/*
 * Pins the order of work inside one frame by letting every kind of callback write its name to one
 * shared list. The test sets up a scene in which each step has something to do, runs a single
 * frame and compares the list with the expected sequence. OrderProbe covers the steps from Start
 * to OnDestroy, and the other probes add input, physics and drawing.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Engine.Tasks;
using Engine.Tests.Support;
using Engine.Tweens;
using Engine.UI;
using R3;

namespace Engine.Tests.Hosting;

public sealed class FrameOrderTests
{
    [Fact]
    public void A_frame_runs_its_ten_steps_in_order()
    {
        var log = new List<string>();
        using var host = TestHost.Empty();
        // Step 1 needs a press over a UI element, step 2 two colliders that overlap, step 10 a graphic.
        var canvas = UiBuilder.Canvas("UI");
        var panel = UiBuilder.FullScreenPanel("panel", canvas.transform);
        // The probes get the shared list after AddComponent, which works because their callbacks
        // first run during Step. Until then each has a list of its own.
        panel.gameObject.AddComponent<PointerProbe>().Log = log;
        UiBuilder.Rect("drawn", canvas.transform, Vector2.Zero, new Vector2(10, 10)).gameObject.AddComponent<DrawProbe>().Log = log;
        var body = new GameObject("body");
        // Without gravity the body stays at the origin, where it overlaps the wall and yields a
        // contact in the first physics step.
        body.AddComponent<Rigidbody2D>().gravityScale = 0;
        body.AddComponent<CircleCollider2D>();
        body.AddComponent<ContactProbe>().Log = log;
        new GameObject("wall").AddComponent<BoxCollider2D>();
        new GameObject("probe").AddComponent<OrderProbe>().Log = log;
        host.Press(Vector2.Zero);

        // One step only, so every entry must come from the same frame, including callbacks that
        // Start has just registered.
        host.Step();

        Assert.Equal(
            ["PointerDown", "Contact", "Start", "Update", "EveryUpdate", "Timer", "Task", "Tween", "LateUpdate", "OnDestroy", "Draw"],
            log);
    }

    private sealed class PointerProbe : Behaviour, IPointerDownHandler
    {
        public List<string> Log = [];

        public void OnPointerDown(PointerEventData eventData) => Log.Add("PointerDown");
    }

    private sealed class ContactProbe : Behaviour, IContactEnter2D
    {
        public List<string> Log = [];

        public void OnContactEnter2D(Collider2D other) => Log.Add("Contact");
    }

    private sealed class DrawProbe : Graphic
    {
        public List<string> Log = [];

        protected internal override void Draw(UiDrawContext draw, float alpha)
        {
            // Logged once however often the graphic is drawn, since the comparison is exact and a
            // repeat would fail it.
            if (!Log.Contains("Draw"))
            {
                Log.Add("Draw");
            }
        }
    }

    private sealed class OrderProbe : Behaviour
    {
        public List<string> Log = [];

        protected override void Start()
        {
            Log.Add("Start");
            Observable.EveryUpdate().Take(1).Subscribe(_ => Log.Add("EveryUpdate")).AddTo(this);
            Observable.Timer(TimeSpan.Zero).Subscribe(_ => Log.Add("Timer")).AddTo(this);
            AwaitUpdate().Forget();
            var value = 0f;
            // The tween lasts one second, far longer than a frame, so it is still running when its
            // update callback is logged.
            Tween.To(() => value, v => value = v, 1f, 1f).OnUpdate(() =>
            {
                if (!Log.Contains("Tween"))
                {
                    Log.Add("Tween");
                }
            });
        }

        private async Task AwaitUpdate()
        {
            // The condition holds only after Update has logged, so this entry cannot come before
            // that one, though the wait began in Start.
            await FrameTask.WaitUntil(() => Log.Contains("Update"));
            Log.Add("Task");
        }

        protected override void Update()
        {
            if (!Log.Contains("Update"))
            {
                Log.Add("Update");
            }
        }

        protected override void LateUpdate()
        {
            if (!Log.Contains("LateUpdate"))
            {
                Log.Add("LateUpdate");
                // Destroy only marks the object here; OnDestroy is expected later in the same
                // frame, after the LateUpdate step.
                Destroy(gameObject);
            }
        }

        protected override void OnDestroy() => Log.Add("OnDestroy");
    }
}
