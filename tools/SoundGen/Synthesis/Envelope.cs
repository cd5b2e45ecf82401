namespace SoundGen.Synthesis;

/// <summary>Attack, decay, sustain and release in seconds; soft edges are what keep the sounds free of clicks.</summary>
internal readonly record struct Envelope(double Attack, double Decay, double Sustain, double Release)
{
    /// <summary>Level at time t of a note held for the given time; zero once the release has run out.</summary>
    public double LevelAt(double t, double held)
    {
        if (t < 0)
        {
            return 0;
        }

        if (t < held)
        {
            return HeldLevel(t);
        }

        var sinceRelease = t - held;
        if (sinceRelease >= Release)
        {
            return 0;
        }

        // Release from wherever the held part had got to, with a cosine so the tail lands flat.
        var from = HeldLevel(held);
        return from * 0.5 * (1 + Math.Cos(Math.PI * sinceRelease / Release));
    }

    private double HeldLevel(double t)
    {
        if (t < Attack)
        {
            return 0.5 * (1 - Math.Cos(Math.PI * t / Attack));
        }

        var afterAttack = t - Attack;
        if (Decay <= 0)
        {
            return Sustain;
        }

        return Sustain + (1 - Sustain) * Math.Exp(-afterAttack / Decay);
    }
}
