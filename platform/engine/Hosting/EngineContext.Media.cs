using Engine.Audio;
using Engine.Device;

namespace Engine.Hosting;

internal sealed partial class EngineContext
{
    private AudioSystem? _audio;
    private DeviceServices? _device;

    /// <summary>The host's sounds; the recorder until the window host opens a device.</summary>
    public AudioSystem Audio => _audio ??= new AudioSystem(Time);

    /// <summary>Clipboard, links, reachability, HTTP and the camera stand-in.</summary>
    public DeviceServices Device => _device ??= DeviceServices.Headless(this);

    /// <summary>Swaps in the window host's device services.</summary>
    public void UseDevice(DeviceServices device) => _device = device;

    /// <summary>Ends the sound output and the HTTP client when the host is disposed.</summary>
    public void DisposeMedia()
    {
        _audio?.Dispose();
        _device?.Dispose();
    }
}
