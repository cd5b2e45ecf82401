using System.Globalization;

namespace SoundGen.Music;

/// <summary>One note of a tune: a scale degree (none for a rest), where it starts and how long it lasts, in beats.</summary>
internal readonly record struct TuneNote(int? Degree, double StartBeat, double Beats);

/// <summary>Reads the compact tune notation of <see cref="Song.Melody"/>.</summary>
internal static class Notation
{
    public static List<TuneNote> Parse(string melody)
    {
        var notes = new List<TuneNote>();
        var at = 0.0;
        foreach (var token in melody.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // Bar lines only help the reader; the chords already say where bars fall.
            if (token == "|")
            {
                continue;
            }

            var parts = token.Split('/');
            if (parts.Length != 2 || !double.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var beats) || beats <= 0)
            {
                throw new FormatException($"Bad tune token '{token}'");
            }

            int? degree = parts[0] == "r"
                ? null
                : int.TryParse(parts[0], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var d)
                    ? d
                    : throw new FormatException($"Bad tune degree in '{token}'");
            notes.Add(new TuneNote(degree, at, beats));
            at += beats;
        }

        return notes;
    }
}
