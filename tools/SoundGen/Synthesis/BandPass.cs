namespace SoundGen.Synthesis;

/// <summary>A two-pole resonant band-pass (the standard biquad form); used for vowel formants and shaped noise.</summary>
internal sealed class BandPass
{
    private double _b0;
    private double _b2;
    private double _a1;
    private double _a2;
    private double _x1;
    private double _x2;
    private double _y1;
    private double _y2;

    public BandPass(double centreHz, double q) => Tune(centreHz, q);

    /// <summary>Moves the centre while keeping the filter's memory, so a glide has no seams.</summary>
    public void Tune(double centreHz, double q)
    {
        var w = 2 * Math.PI * centreHz / Audio.SampleRate;
        var alpha = Math.Sin(w) / (2 * q);
        var a0 = 1 + alpha;
        _b0 = alpha / a0;
        _b2 = -alpha / a0;
        _a1 = -2 * Math.Cos(w) / a0;
        _a2 = (1 - alpha) / a0;
    }

    public double Process(double x)
    {
        var y = (_b0 * x) + (_b2 * _x2) - (_a1 * _y1) - (_a2 * _y2);
        _x2 = _x1;
        _x1 = x;
        _y2 = _y1;
        _y1 = y;
        return y;
    }
}
