using Engine.Objects;
using Engine.Tasks;
using Engine.Tests.Support;
using R3;

namespace Engine.Tests.Hosting;

public sealed class FrameOrderTests
{
    [Fact]
    public void A_frame_runs_start_update_streams_timers_tasks_late_update_then_destroys()
    {
        var log = new List<string>();
        using var host = TestHost.Empty();
        var probe = new GameObject("probe").AddComponent<OrderProbe>();
        probe.Log = log;
        host.Step();
        Assert.Equal(["Start", "Update", "EveryUpdate", "Timer", "Task", "LateUpdate", "OnDestroy"], log);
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
        }

        private async Task AwaitUpdate()
        {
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
                Destroy(gameObject);
            }
        }

        protected override void OnDestroy() => Log.Add("OnDestroy");
    }
}
