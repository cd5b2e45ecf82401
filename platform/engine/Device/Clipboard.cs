using Engine.Hosting;

namespace Engine.Device;

/// <summary>The clipboard of the host on the calling thread: the system's in the window, in memory headless.</summary>
public static class Clipboard
{
    /// <summary>The text on the clipboard (empty when it holds none).</summary>
    public static string GetText() => EngineContext.Current.Device.ClipboardText;

    /// <summary>Puts <paramref name="text"/> on the clipboard.</summary>
    public static void SetText(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        EngineContext.Current.Device.ClipboardText = text;
    }
}

internal interface IClipboardBackend
{
    string Get();

    void Set(string text);
}

internal sealed class MemoryClipboard : IClipboardBackend
{
    private string _text = "";

    public string Get() => _text;

    public void Set(string text) => _text = text;
}

internal sealed class RaylibClipboard : IClipboardBackend
{
    public string Get() => Raylib_cs.Raylib.GetClipboardText_() ?? "";

    public void Set(string text) => Raylib_cs.Raylib.SetClipboardText(text);
}
