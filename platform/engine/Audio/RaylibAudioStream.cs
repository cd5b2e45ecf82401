using Microsoft.Extensions.Logging;
using Raylib_cs;

namespace Engine.Audio;

/// <summary>The default sound device through raylib: one stereo float stream.</summary>
internal sealed unsafe class RaylibAudioStream : IAudioStreamPort
{
    private AudioStream _stream;
    private bool _open;

    private RaylibAudioStream(AudioStream stream)
    {
        _stream = stream;
        _open = true;
    }

    public bool WantsBuffer => _open && Raylib.IsAudioStreamProcessed(_stream);

    /// <summary>The device output, or none when there is no usable device.</summary>
    public static IAudioOutput? TryOpen()
    {
        if (!SoundSystemPresent())
        {
            return null;
        }
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            return null;
        }
        Raylib.SetAudioStreamBufferSizeDefault(DeviceAudioOutput.BufferFrames);
        var stream = Raylib.LoadAudioStream(AudioSystem.OutputRate, 32, 2);
        if (!Raylib.IsAudioStreamValid(stream))
        {
            Raylib.CloseAudioDevice();
            return null;
        }
        Raylib.PlayAudioStream(stream);
        return new DeviceAudioOutput(new RaylibAudioStream(stream));
    }

    public void Submit(float[] interleaved, int frames)
    {
        fixed (float* data = interleaved)
        {
            Raylib.UpdateAudioStream(_stream, data, frames);
        }
    }

    public void Dispose()
    {
        if (!_open)
        {
            return;
        }
        _open = false;
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }

    /// <summary>
    /// On Linux, whether a sound server or sound card is there at all: without one the native
    /// library only fills the console with its failed attempts before giving up.
    /// </summary>
    private static bool SoundSystemPresent()
    {
        if (!OperatingSystem.IsLinux())
        {
            return true;
        }
        var runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        return Directory.Exists("/dev/snd")
            || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("PULSE_SERVER"))
            || (!string.IsNullOrEmpty(runtime) && (File.Exists(Path.Combine(runtime, "pulse", "native")) || File.Exists(Path.Combine(runtime, "pipewire-0"))));
    }
}

/// <summary>Picks the window host's sound output.</summary>
internal static class AudioDevices
{
    /// <summary>
    /// Hands the opened device to the system; when none opens the recorder stays and the game goes on
    /// silent, with one log line saying so.
    /// </summary>
    public static void Open(AudioSystem system, ILogger log, Func<IAudioOutput?> open)
    {
        IAudioOutput? output;
        try
        {
            output = open();
        }
        catch (Exception e) when (e is DllNotFoundException or InvalidOperationException or EntryPointNotFoundException)
        {
            output = null;
        }
        if (output is null)
        {
            log.LogWarning("No audio device opened; the game goes on without sound and records what would play.");
            return;
        }
        system.UseDevice(output);
    }
}
