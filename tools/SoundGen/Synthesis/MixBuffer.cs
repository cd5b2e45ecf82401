namespace SoundGen.Synthesis;

/// <summary>A mono float buffer that sounds are added into, either cut at the end or wrapped round for loops.</summary>
internal sealed class MixBuffer
{
    private readonly bool _wrap;

    public MixBuffer(int length, bool wrap)
    {
        Samples = new float[length];
        _wrap = wrap;
    }

    public float[] Samples { get; }

    public int Length => Samples.Length;

    /// <summary>Adds a sound at a sample offset. In a loop, what runs past the end continues at the start,
    /// so a note ringing over the loop point sounds unbroken when the clip repeats.</summary>
    public void Add(float[] sound, int offset, double gain)
    {
        for (var i = 0; i < sound.Length; i++)
        {
            var at = offset + i;
            if (_wrap)
            {
                at %= Samples.Length;
            }
            else if (at >= Samples.Length)
            {
                break;
            }

            Samples[at] += (float)(sound[i] * gain);
        }
    }

    /// <summary>Scales the whole buffer so that its loudest sample reaches the given peak.</summary>
    public void Normalize(double peak)
    {
        var max = 0f;
        foreach (var s in Samples)
        {
            max = Math.Max(max, Math.Abs(s));
        }

        if (max <= 0f)
        {
            return;
        }

        var scale = (float)(peak / max);
        for (var i = 0; i < Samples.Length; i++)
        {
            Samples[i] *= scale;
        }
    }
}
