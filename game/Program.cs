using System.Runtime.InteropServices;
using Config;
using Engine.Hosting;
using Velto.Setup;

namespace Velto;

/// <summary>
/// Starts the game in a window. Options: <c>--scene NAME</c> (a development start in that scene),
/// <c>--data-dir DIR</c> (the saved data's folder), and for window tests <c>--frames N</c> with
/// <c>--screenshot PATH</c>. Local files that cannot be used stop the start with one line, before the
/// window opens; SIGTERM and Ctrl+C close the window, the backend and the log as the window's close does.
/// </summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        // Registered first, so a signal during the start-up checks also ends the run cleanly.
        var close = new CloseRequest();
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, close.Signal);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, close.Signal);
        WindowHostOptions options;
        try
        {
            options = GameStart.Prepare(WindowHostOptions.Parse(args));
        }
        catch (FormatException e)
        {
            return Fail(e.Message);
        }
        // Checked before the window opens, so a mistyped name costs no window.
        if (options.StartScene is { } scene && !SceneNames.All.Contains(scene, StringComparer.Ordinal))
        {
            return Fail($"There is no scene named '{scene}'. Scenes: {string.Join(", ", SceneNames.All)}.");
        }
        if (LocalDataCheck.Run(options) is { } refusal)
        {
            return Fail(refusal.Message);
        }
        options.Title = "Velto";
        using var host = EngineHost.CreateWindow(options);
        close.Attach(host);
        GameStart.Install(host);
        GameStart.Start(host, options.StartScene);
        return host.Run();
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 2;
    }

    /// <summary>
    /// A termination signal, turned into the window's own close: it arrives on another thread, and the
    /// frame loop ends after its current frame, so the host shuts the scenes, the backend and the log down.
    /// </summary>
    private sealed class CloseRequest
    {
        private readonly Lock _gate = new();
        private EngineHost? _host;
        private bool _requested;

        public void Signal(PosixSignalContext context)
        {
            context.Cancel = true;
            lock (_gate)
            {
                _requested = true;
                _host?.RequestClose();
            }
        }

        public void Attach(EngineHost host)
        {
            lock (_gate)
            {
                _host = host;
                if (_requested)
                {
                    host.RequestClose();
                }
            }
        }
    }
}
