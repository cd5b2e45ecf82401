/*
 * Routes R3's static default time and frame providers, and its unhandled-exception handler,
 * through objects that look up the host when used, so one process-wide installation can serve
 * several hosts.
 */
using Engine.Timing;
using R3;

namespace Engine.Hosting;

/// <summary>Points R3's process-wide defaults at the host of the calling thread, once per process.</summary>
internal static class ReactiveDefaults
{
    private static readonly Lock Gate = new();
    private static bool s_installed;

    public static void Install()
    {
        lock (Gate)
        {
            // The lock makes a second concurrent caller wait, then return here.
            if (s_installed)
            {
                return;
            }
            ObservableSystem.DefaultTimeProvider = HostRoutedTimeProvider.Instance;
            ObservableSystem.DefaultFrameProvider = HostRoutedFrameProvider.Instance;
            ObservableSystem.RegisterUnhandledExceptionHandler(static e =>
                EngineContext.CurrentOrNull?.ReportUnhandled(e, "A reactive stream threw"));
            s_installed = true;
        }
    }
}
