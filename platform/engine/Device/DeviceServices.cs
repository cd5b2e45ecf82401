using System.Diagnostics;
using Engine.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Engine.Device;

/// <summary>
/// One host's device services. The headless host keeps the clipboard in memory and notes links
/// instead of opening them; the window host uses the system clipboard and the system browser.
/// </summary>
public sealed class DeviceServices : IDisposable
{
    /// <summary>The setting that makes the network read as unreachable ("true").</summary>
    public const string UnreachableSetting = "Device:Unreachable";

    private readonly List<string> _openedLinks = [];
    private readonly IClipboardBackend _clipboard;
    private readonly Action<string>? _launchBrowser;
    private readonly Func<bool> _settingSaysUnreachable;

    private DeviceServices(EngineContext context, IClipboardBackend clipboard, Action<string>? launchBrowser)
    {
        _clipboard = clipboard;
        _launchBrowser = launchBrowser;
        Log = context.Log;
        Http = new HttpText(context.HostServices.GetService<HttpMessageHandler>());
        Camera = new CameraStandIn(context.DataFolder);
        _settingSaysUnreachable = () => bool.TryParse(context.Settings.Get(UnreachableSetting), out var off) && off;
    }

    internal static DeviceServices Headless(EngineContext context) => new(context, new MemoryClipboard(), launchBrowser: null);

    internal static DeviceServices Window(EngineContext context) => new(context, new RaylibClipboard(), LaunchSystemBrowser);

    /// <summary>Links handed to the browser (on the headless host: links that would have been), oldest first.</summary>
    public IReadOnlyList<string> OpenedLinks => _openedLinks;

    /// <summary>Makes the network read as unreachable (the debug switch), whatever the setting says.</summary>
    public bool ForceUnreachable { get; set; }

    internal ILogger Log { get; }

    internal HttpText Http { get; }

    internal CameraStandIn Camera { get; }

    internal bool IsReachable => !ForceUnreachable && !_settingSaysUnreachable();

    internal string ClipboardText
    {
        get => _clipboard.Get();
        set => _clipboard.Set(value);
    }

    internal bool OpenLink(string url)
    {
        if (!LinkPolicy.IsAllowed(url, out var reason))
        {
            Log.LogWarning("Refused to open a link: {Reason}", reason);
            return false;
        }
        _openedLinks.Add(url);
        try
        {
            _launchBrowser?.Invoke(url);
            return true;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            Log.LogError("The system browser could not be started for a link: {Message}", e.Message);
            return false;
        }
    }

    /// <summary>Releases the HTTP client.</summary>
    public void Dispose() => Http.Dispose();

    // The URL goes to xdg-open as one argument, never through a shell, so nothing in it can become a command.
    private static void LaunchSystemBrowser(string url)
    {
        var start = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
        start.ArgumentList.Add(url);
        using var process = Process.Start(start);
    }
}
