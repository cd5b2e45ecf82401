using Engine.Audio;
using Engine.Device;

namespace Engine.Hosting;

public sealed partial class EngineHost
{
    /// <summary>What played: always on the headless host; on the window host only when no audio device opened.</summary>
    public AudioRecorder? AudioRecorder => Context.Audio.Recorder;

    /// <summary>The host's clipboard, links, reachability, HTTP and camera stand-in (tests read the headless ones).</summary>
    public DeviceServices Device => Context.Device;

    private void OpenDevices()
    {
        AudioDevices.Open(Context.Audio, Context.Log, RaylibAudioStream.TryOpen);
        Context.UseDevice(DeviceServices.Window(Context));
    }
}
