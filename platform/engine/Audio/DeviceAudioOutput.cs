namespace Engine.Audio;

/// <summary>A native sound stream: stereo float frames at <see cref="AudioSystem.OutputRate"/>, double-buffered.</summary>
internal interface IAudioStreamPort : IDisposable
{
    /// <summary>True when the device has taken a buffer and wants the next.</summary>
    bool WantsBuffer { get; }

    void Submit(float[] interleaved, int frames);
}

/// <summary>
/// Feeds a sound device from the engine's own mixer, so groups, loops and overlapping one-shots
/// behave exactly as on the recorder.
/// </summary>
internal sealed class DeviceAudioOutput(IAudioStreamPort port) : IAudioOutput
{
    /// <summary>About 46 ms a buffer; the device keeps two, so a frame that runs long does not starve it.</summary>
    public const int BufferFrames = 2048;

    // A device that takes buffers as fast as they come (a null sink) must not race the sounds to
    // their ends: a buffer is mixed only while the mix is less than this far ahead of the frames'
    // real time. A real device holds only two buffers, so it never meets the limit.
    private const float MaxSecondsAhead = 3f * BufferFrames / AudioSystem.OutputRate;
    private const float BufferSeconds = (float)BufferFrames / AudioSystem.OutputRate;
    private readonly float[] _buffer = new float[BufferFrames * 2];
    private float _secondsAhead;

    public void Pump(AudioSystem system, float realSeconds)
    {
        _secondsAhead = Math.Max(0f, _secondsAhead - realSeconds);
        while (_secondsAhead < MaxSecondsAhead && port.WantsBuffer)
        {
            system.Mix(_buffer, BufferFrames);
            port.Submit(_buffer, BufferFrames);
            _secondsAhead += BufferSeconds;
        }
    }

    public void Dispose() => port.Dispose();
}
