/*
 * Each BeginFrame call moves the frame count and both running times on together, scaling only the
 * game values by a factor that setters may change between calls.
 */
namespace Engine.Timing;

/// <summary>The per-host values behind <see cref="Time"/>, advanced once at the start of each frame.</summary>
internal sealed class TimeState
{
    private float _timeScale = 1f;

    public float TimeScale
    {
        get => _timeScale;
        set
        {
            // NaN needs its own test because NaN < 0 is false.
            if (float.IsNaN(value) || value < 0)
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "The time scale must be zero or more.");
            }
            _timeScale = value;
        }
    }

    public float DeltaTime { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    public double Time { get; private set; }

    public double UnscaledTime { get; private set; }

    public int FrameCount { get; private set; }

    public void BeginFrame(float unscaledDelta)
    {
        FrameCount++;
        UnscaledDeltaTime = unscaledDelta;
        // A scale set mid-frame first counts here, at the next frame: 0.02 s at 0.5 adds 0.01.
        DeltaTime = unscaledDelta * _timeScale;
        UnscaledTime += unscaledDelta;
        Time += DeltaTime;
    }
}
