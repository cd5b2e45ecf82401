using Engine.Hosting;
using Velto.Setup;

namespace Velto;

/// <summary>
/// Starts the game in a window. Options: <c>--scene NAME</c> (a development start in that scene),
/// <c>--data-dir DIR</c> (the saved data's folder), and for window tests <c>--frames N</c> with
/// <c>--screenshot PATH</c>.
/// </summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        WindowHostOptions options;
        try
        {
            options = GameStart.Prepare(WindowHostOptions.Parse(args));
        }
        catch (ArgumentException e)
        {
            return Fail(e.Message);
        }
        options.Title = "Velto";
        using var host = EngineHost.CreateWindow(options);
        GameStart.Install(host);
        try
        {
            GameStart.Start(host, options.StartScene);
        }
        catch (ArgumentException e)
        {
            return Fail(e.Message);
        }
        return host.Run();
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 2;
    }
}
