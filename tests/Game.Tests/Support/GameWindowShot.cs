using Engine.Hosting;
using Engine.Tests.Support;
using Velto.SceneData;
using Velto.Setup;
using Raylib = Raylib_cs.Raylib;

namespace Game.Tests.Support;

/// <summary>
/// Runs the game's own start-up in a real window with one showcase screen in place of a game screen, saves
/// the last frame under artifacts/screenshots and hands the picture to the test, which reads its pixels in
/// reference-canvas units.
/// </summary>
internal static class GameWindowShot
{
    public static void Take(string fileName, int frames, GameSceneBuilder showcase, Action<Raylib_cs.Image, CanvasPixels> check)
    {
        GameWindow.RequireDisplay();
        var device = GameTestHost.NewDeviceFolder();
        try
        {
            var screenshot = RepoPaths.FreshScreenshot(fileName);
            var options = GameStart.Prepare(WindowHostOptions.Parse(["--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--screenshot", screenshot, "--data-dir", Path.Combine(device, "data")]));
            options.SettingsFile = Path.Combine(device, "settings.json");
            using (var host = EngineHost.CreateWindow(options))
            {
                GameStart.Install(host);
                host.Scenes.Register(showcase);
                GameStart.Start(host, showcase.Name);
                Assert.Equal(0, host.Run());
            }

            var image = Raylib.LoadImage(screenshot);
            try
            {
                check(image, new CanvasPixels(image.Height / 2436f));
            }
            finally
            {
                Raylib.UnloadImage(image);
            }
        }
        finally
        {
            GameTestHost.DeleteDeviceFolder(device);
        }
    }

    /// <summary>Maps reference-canvas points (origin at the centre, y up) to the screenshot's pixels.</summary>
    public readonly record struct CanvasPixels(float Scale)
    {
        public int X(float canvasX) => (int)((562.5f + canvasX) * Scale);

        public int Y(float canvasY) => (int)((1218 - canvasY) * Scale);
    }
}
