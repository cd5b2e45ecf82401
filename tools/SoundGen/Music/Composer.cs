/*
 * Mixes one song's tune, pad, bass, optional arpeggio and drums into a single sample buffer.
 * Render checks the pattern lengths first, then adds the tune in one pass and the accompaniment
 * bar by bar, with each helper writing into the same MixBuffer at an offset worked out from the
 * absolute beat. The pad, bass and arpeggio take their notes from Triad, each with its own octave
 * shift. Levelling comes last, so that it acts on the finished mix.
 */
using SoundGen.Synthesis;

namespace SoundGen.Music;

/// <summary>Renders a <see cref="Song"/> into one seamless loop: every tail that rings past the end is
/// wrapped onto the start, so the clip repeats without a gap or a click.</summary>
internal static class Composer
{
    public static float[] Render(Song song)
    {
        CheckPatterns(song);
        var totalBeats = song.Bars * song.BeatsPerBar;
        var buffer = new MixBuffer(Audio.Samples(totalBeats * song.BeatSeconds), wrap: true);
        AddMelody(song, buffer, totalBeats);
        for (var bar = 0; bar < song.Bars; bar++)
        {
            AddPad(song, buffer, bar);
            AddBass(song, buffer, bar);
            if (song.Arpeggio)
            {
                AddArpeggio(song, buffer, bar);
            }

            Drums.AddBar(song, buffer, bar);
        }

        buffer.Normalize(0.8);
        return buffer.Samples;
    }

    /// <summary>
    /// Steps are placed at fixed fractions of a beat, so a pattern longer than its bar would spill
    /// into the next one and a shorter one would leave the bar's end silent. An empty drum pattern
    /// means no drums.
    /// </summary>
    private static void CheckPatterns(Song song)
    {
        if (song.Bass.Length != song.BeatsPerBar * 2)
        {
            throw new InvalidOperationException($"{song.Path}: the bass pattern needs one step per eighth of a bar");
        }

        if (song.Drums.Length != 0 && song.Drums.Length != song.BeatsPerBar * 4)
        {
            throw new InvalidOperationException($"{song.Path}: the drum pattern needs one step per sixteenth of a bar");
        }
    }

    private static int At(Song song, double beat) => Audio.Samples(beat * song.BeatSeconds);

    private static void AddMelody(Song song, MixBuffer buffer, int totalBeats)
    {
        var notes = Notation.Parse(song.Melody);
        var length = notes.Count == 0 ? 0 : notes[^1].StartBeat + notes[^1].Beats;
        // Beat lengths are summed as doubles, hence the tolerance. An empty melody counts as 0
        // beats and is refused unless the song has no bars.
        if (Math.Abs(length - totalBeats) > 1e-9)
        {
            throw new InvalidOperationException($"{song.Path}: the tune lasts {length} beats, the chords {totalBeats}");
        }

        foreach (var note in notes)
        {
            if (note.Degree is not { } degree)
            {
                continue;
            }

            var hz = Audio.MidiToHz(song.NoteOf(degree));
            var sound = song.Lead.Render(hz, note.Beats * song.BeatSeconds * 0.92);
            buffer.Add(sound, At(song, note.StartBeat), song.LeadGain);
        }
    }

    /// <summary>
    /// Shifting by 7 degrees moves a whole octave while staying in the scale. With tonic 72, major,
    /// chord 4 and shift -1, the degrees are -3, -1 and 1, which give MIDI 67, 71 and 74.
    /// </summary>
    private static int[] Triad(Song song, int bar, int octaveShift)
    {
        var root = song.Chords[bar] + (7 * octaveShift);
        return [song.NoteOf(root), song.NoteOf(root + 2), song.NoteOf(root + 4)];
    }

    private static void AddPad(Song song, MixBuffer buffer, int bar)
    {
        var held = song.BeatsPerBar * song.BeatSeconds;
        foreach (var midi in Triad(song, bar, -1))
        {
            buffer.Add(Instruments.Pad.Render(Audio.MidiToHz(midi), held), At(song, bar * song.BeatsPerBar), 0.09);
        }
    }

    private static void AddBass(Song song, MixBuffer buffer, int bar)
    {
        var triad = Triad(song, bar, -2);
        var eighth = song.BeatSeconds / 2;
        for (var step = 0; step < song.Bass.Length; step++)
        {
            int? midi = song.Bass[step] switch
            {
                'x' => triad[0],
                '5' => triad[2],
                'o' => triad[0] + 12,
                _ => null,
            };
            if (midi is { } m)
            {
                var sound = Instruments.Bass.Render(Audio.MidiToHz(m), eighth * 0.9);
                buffer.Add(sound, At(song, (bar * song.BeatsPerBar) + (step * 0.5)), 0.3);
            }
        }
    }

    private static void AddArpeggio(Song song, MixBuffer buffer, int bar)
    {
        var triad = Triad(song, bar, 0);
        // The step count restarts with the bar, so each bar opens on the root: 0 1 2 1 0 1 2 1 in
        // four beats, 0 1 2 1 0 1 in three.
        int[] order = [0, 1, 2, 1];
        for (var step = 0; step < song.BeatsPerBar * 2; step++)
        {
            var midi = triad[order[step % order.Length]] + 12;
            var sound = Instruments.Pluck.Render(Audio.MidiToHz(midi), song.BeatSeconds * 0.4);
            buffer.Add(sound, At(song, (bar * song.BeatsPerBar) + (step * 0.5)), 0.08);
        }
    }
}
