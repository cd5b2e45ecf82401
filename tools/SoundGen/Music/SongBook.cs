/*
 * Holds the looping songs as data: tempo, metre, key, chords, tune, lead instrument and
 * accompaniment patterns. SoundCatalogue walks All and hands each entry to Composer, which turns
 * it into samples, and the entry's path becomes the output file's path under the Audio folder.
 * Paths therefore have to be unique, or a later song would overwrite an earlier one. Nothing is
 * checked here; a tune or pattern of the wrong length only shows up as an exception when the song
 * is rendered.
 */
using SoundGen.Synthesis;

namespace SoundGen.Music;

/// <summary>Every looping piece of the game: the screens' and stages' music and the room music sold in the shop.</summary>
internal static class SongBook
{
    /// <summary>
    /// Sixteen sixteenths, so it fits only four-beat bars: kick on beats 1 and 3, snare on 2 and 4,
    /// hats on the eighths between.
    /// </summary>
    private const string Pop = "k.h.s.h.k.h.s.h.";
    /// <summary>
    /// Also for four-beat bars, but without a snare: kick on beats 1 and 3, hat on 2, on 4 and
    /// halfway through 3.
    /// </summary>
    private const string Light = "k...h...k.h.h...";
    /// <summary>
    /// Twelve sixteenths for three-beat bars: kick on beat 1, hats on 2 and 3. A four-beat song
    /// using it would be rejected by Composer.
    /// </summary>
    private const string Waltz = "k...h...h...";

    /// <summary>
    /// The number of chords sets the number of bars, and the tune must last exactly bars times
    /// beats per bar: the title's 8 chords of 4 beats need 32 beats, about 14.5 s at 132 BPM. Only
    /// that total is checked, so a short bar made up by a long one passes but slides the tune
    /// against the chords. Bass needs two characters per beat; drums need four, or an empty string
    /// for none. Keep the space where melody strings are joined: "|2/1" would be read as one token
    /// and fail to parse.
    /// </summary>
    public static readonly Song[] All =
    [
        new("BGM/title_bgm", 132, 4, 72, Song.Major, [0, 4, 5, 3, 0, 4, 3, 4],
            "4/1 2/0.5 4/0.5 7/1 4/1 | 6/1.5 5/0.5 4/2 | 5/1 4/0.5 5/0.5 7/1 5/1 | 5/1 3/1 2/1 0/1 | " +
            "2/1 4/1 7/1.5 9/0.5 | 8/1 6/1 4/2 | 5/0.5 7/0.5 5/0.5 3/0.5 2/1 1/1 | 1/1 4/1 6/1.5 r/0.5",
            Instruments.Flute, "x...5.x.", Light, Arpeggio: true),

        // The sky: high bells and a running arpeggio, light as air.
        new("BGM/stage1_bgm", 150, 4, 77, Song.Major, [0, 3, 4, 0, 5, 3, 1, 4],
            "0/0.5 2/0.5 4/0.5 7/0.5 4/1 2/1 | 3/0.5 5/0.5 7/1 5/1 3/1 | 4/0.5 6/0.5 8/1 6/0.5 4/0.5 1/1 | 2/1 0/1 2/0.5 4/0.5 7/1 | " +
            "5/1 7/0.5 5/0.5 2/1 r/1 | 3/0.5 5/0.5 3/0.5 2/0.5 0/1 3/1 | 1/1 3/1 5/1 8/1 | 6/0.5 8/0.5 6/0.5 4/0.5 6/2",
            Instruments.Bell, "x.5.o.5.", "k...h.h.k.s.h.h.", Arpeggio: true, LeadGain: 0.45),

        // The sea: a minor key that sways.
        new("BGM/stage2_bgm", 138, 4, 74, Song.Minor, [0, 5, 2, 6, 0, 3, 6, 4],
            "4/1.5 2/0.5 0/1 2/1 | 5/1.5 4/0.5 2/1 0/1 | 2/0.5 4/0.5 6/1 4/1 2/1 | 6/1.5 4/0.5 3/1 1/1 | " +
            "7/1 6/0.5 4/0.5 2/1 4/1 | 3/1 5/1 7/1.5 5/0.5 | 6/1 4/1 3/0.5 1/0.5 r/1 | 4/1 6/1 8/1 r/1",
            Instruments.Pluck, "x..x5...", "k..h..h.s..h..h.", LeadGain: 0.6),

        // The farm: a boom-chick bass and a square-ish fiddle.
        new("BGM/stage3_bgm", 156, 4, 67, Song.Major, [0, 3, 0, 4, 0, 3, 4, 4],
            "0/0.5 0/0.5 2/0.5 4/0.5 7/1 4/1 | 5/0.5 5/0.5 3/0.5 5/0.5 7/1 5/1 | 4/0.5 2/0.5 4/0.5 7/0.5 9/1 7/1 | 8/1 6/0.5 4/0.5 1/1 4/1 | " +
            "2/0.5 4/0.5 2/0.5 0/0.5 2/1 4/1 | 3/0.5 5/0.5 7/0.5 5/0.5 3/1 0/1 | 1/0.5 4/0.5 6/0.5 8/0.5 6/1 4/1 | 8/1 6/1 4/1 r/1",
            Instruments.SoftSquare, "x.5.x.5.", "k.h.s.h.k.h.s.hh", LeadGain: 0.4),

        new("BGM/result_bgm", 120, 4, 70, Song.Major, [0, 3, 4, 0],
            "0/0.5 2/0.5 4/0.5 7/1.5 4/1 | 5/0.5 7/0.5 5/0.5 3/1.5 5/1 | 4/1 6/1 8/1 6/0.5 4/0.5 | 7/1.5 4/0.5 2/1 r/1",
            Instruments.Brass, "x.x.5.x.", Pop, LeadGain: 0.4),

        new("BGM/cook_bgm", 128, 4, 72, Song.Major, [0, 5, 3, 4, 0, 5, 1, 4],
            "7/0.5 4/0.5 2/0.5 4/0.5 7/0.5 r/0.5 7/1 | 5/0.5 7/0.5 9/0.5 7/0.5 5/1 r/1 | 3/0.5 5/0.5 7/0.5 5/0.5 3/0.5 2/0.5 3/1 | 4/0.5 r/0.5 4/0.5 6/0.5 8/1 r/1 | " +
            "9/0.5 7/0.5 4/0.5 7/0.5 9/1 7/1 | 9/0.5 10/0.5 9/0.5 7/0.5 5/1 2/1 | 3/0.5 5/0.5 8/0.5 5/0.5 3/1 1/1 | 4/0.5 6/0.5 8/0.5 6/0.5 4/1 r/1",
            Instruments.Pluck, "x..x5.x.", "k.hhs.h.k.hhs.hh", LeadGain: 0.6),

        new("BGM/book_bgm", 96, 4, 75, Song.Major, [0, 5, 3, 4, 3, 4],
            "4/1.5 2/0.5 4/1 7/1 | 5/2 2/1 0/1 | 3/1 5/1 7/1.5 5/0.5 | 4/1.5 6/0.5 8/1 r/1 | 7/1 5/1 3/1 2/1 | 1/1.5 4/0.5 6/2",
            Instruments.Bell, "x...5...", "", Arpeggio: true, LeadGain: 0.45),

        new("BGM/shop_bgm", 140, 4, 67, Song.Major, [0, 5, 1, 4, 0, 5, 1, 4],
            "4/0.5 5/0.5 4/0.5 2/0.5 0/1 2/1 | 5/0.5 4/0.5 2/0.5 4/0.5 5/2 | 5/0.5 7/0.5 5/0.5 3/0.5 1/1 3/1 | 4/1 6/0.5 8/0.5 6/1 r/1 | " +
            "7/0.5 8/0.5 7/0.5 4/0.5 2/1 4/1 | 5/0.5 6/0.5 7/0.5 9/0.5 7/2 | 8/0.5 7/0.5 5/0.5 3/0.5 1/1 5/1 | 4/1 1/1 -1/1 r/1",
            Instruments.SoftSquare, "x.5.x.5.", "k.h.s.hhk.h.s.h.", LeadGain: 0.4),

        // The home room before any music is bought: the tune heard most, so the gentlest.
        new("Shop/default_bgm", 120, 4, 65, Song.Major, [0, 2, 3, 0, 5, 1, 4, 4],
            "2/1 4/1 7/1.5 4/0.5 | 6/1 4/1 2/2 | 3/1 5/1 7/1 5/1 | 4/1.5 2/0.5 0/2 | " +
            "5/1 7/1 9/1.5 7/0.5 | 8/1 7/0.5 5/0.5 3/2 | 4/1 6/1 8/1 6/1 | 4/2 r/2",
            Instruments.Flute, "x...5.x.", Light, Arpeggio: true, LeadGain: 0.45),

        new("Shop/bgm_sunny_walk", 132, 4, 74, Song.Major, [0, 3, 4, 0, 0, 3, 4, 0],
            "0/0.75 2/0.25 4/0.75 2/0.25 4/1 7/1 | 7/0.75 5/0.25 3/0.75 5/0.25 7/2 | 8/0.75 6/0.25 4/0.75 6/0.25 8/1 6/1 | 7/1 4/1 2/2 | " +
            "2/0.75 4/0.25 7/0.75 9/0.25 7/1 4/1 | 5/0.75 7/0.25 10/0.75 7/0.25 5/2 | 4/0.75 6/0.25 8/0.75 6/0.25 4/0.5 1/0.5 -1/1 | 0/2 r/2",
            Instruments.Pluck, "x.5.x.5.", Pop, LeadGain: 0.6),

        new("Shop/bgm_sea_breeze", 150, 3, 69, Song.Minor, [0, 3, 6, 2, 5, 3, 4, 4],
            "4/2 2/1 | 3/1 5/1 7/1 | 6/2 3/1 | 4/1 6/1 9/1 | 7/2 5/1 | 3/1 5/1 3/1 | 1/1 4/1 6/1 | 4/3",
            Instruments.Flute, "x.5.5.", Waltz, LeadGain: 0.5),

        new("Shop/bgm_starlight_lullaby", 84, 3, 76, Song.Major, [0, 3, 4, 5, 3, 4],
            "4/2 2/1 | 3/1 5/1 7/1 | 6/2 4/1 | 5/1.5 4/0.5 2/1 | 3/1 2/1 0/1 | 1/2 r/1",
            Instruments.Bell, "x...5.", "", Arpeggio: true, LeadGain: 0.45),

        new("Shop/bgm_festival_march", 120, 4, 70, Song.Major, [0, 3, 4, 0, 0, 3, 4, 4],
            "0/0.5 0/0.5 2/0.5 4/0.5 7/1 7/1 | 5/0.5 7/0.5 5/0.5 3/0.5 0/1 3/1 | 4/0.5 6/0.5 8/0.5 6/0.5 4/1 1/1 | 2/1 4/1 7/2 | " +
            "9/0.5 7/0.5 4/0.5 7/0.5 9/1 11/1 | 10/0.5 9/0.5 7/0.5 5/0.5 3/1 5/1 | 4/0.5 6/0.5 8/0.5 11/0.5 8/1 6/1 | 4/1 1/1 4/1 r/1",
            Instruments.Brass, "x.5.x.5.", "k..sk.s.k..sk.ss", LeadGain: 0.35),
    ];
}
