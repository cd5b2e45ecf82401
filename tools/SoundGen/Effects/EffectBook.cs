/*
 * Pairs resource paths with functions that synthesise the game's short sounds as float samples.
 * Loading the class renders nothing: a sound is computed when its Render function is called, and
 * again on each further call. Most entries are a run of notes, a pitch sweep or a burst of noise
 * from Shapes, and Layer mixes several of these into one sound. All and Debug are separate because
 * their paths start from different folders, so code that writes the files must give each its own
 * root.
 */
using SoundGen.Synthesis;

namespace SoundGen.Effects;

/// <summary>Every short effect of the game, by its resource path under the Audio folder.</summary>
internal static class EffectBook
{
    /// <summary>
    /// Pure, Round and Buzzy set the tone colour passed to Shapes.Sweep and are shared between
    /// effects. Changing Pure alters the meteor, the bomb and the ink shot together.
    /// </summary>
    private static readonly double[] Pure = [1.0];
    private static readonly double[] Round = [1.0, 0.3, 0.1];
    /// <summary>
    /// Used by the damage and failed-cooking sounds and by the debug error buzz, so an edit here
    /// reaches both tables.
    /// </summary>
    private static readonly double[] Buzzy = [1.0, 0.0, 0.4, 0.0, 0.2];
    private static readonly Envelope Blip = new(0.004, 0.06, 0.4, 0.05);

    /// <summary>
    /// Each part given to Layer carries its samples, its start and its level. In cook_failed the
    /// starts are 0, 0.3 and 0.6 while the first two sweeps last 0.25, so they are heard as three
    /// steps; the pitch falls 330 to 300, 300 to 270, then 270 to 200, each step starting where the
    /// last one ended. Changing a length therefore means checking the starts after it. The noise
    /// seeds are fixed numbers, so the result does not hang on chance, and the two knocks of cook_1
    /// use 17 and 19 to differ slightly.
    /// </summary>
    public static readonly (string Path, Func<float[]> Render)[] All =
    [
        // Buttons: a bright upward pair for yes, a soft downward pair for no or back.
        ("SE/OK", () => Shapes.Run(Instruments.Bell, 0.06, 0.12, 84, 91)),
        ("SE/NG", () => Shapes.Run(Instruments.SoftSquare, 0.09, 0.12, 64, 60)),

        // Stages.
        ("SE/hataku", () => Shapes.Layer(
            (Shapes.Noise(0.05, 2200, 900, 1.5, new Envelope(0.001, 0.02, 0.2, 0.04), seed: 3), 0, 1.0),
            (Shapes.Sweep(220, 90, 0.06, Round, new Envelope(0.002, 0.03, 0.3, 0.04)), 0, 0.7))),
        ("SE/jump", () => Shapes.Sweep(320, 880, 0.16, Round, new Envelope(0.005, 0.1, 0.5, 0.06))),
        ("SE/food_get", () => Shapes.Run(Instruments.Bell, 0.05, 0.2, 84, 88, 91, 96)),
        ("SE/damage", () => Shapes.Layer(
            (Shapes.Sweep(520, 180, 0.22, Buzzy, new Envelope(0.003, 0.1, 0.5, 0.06)), 0, 0.8),
            (Shapes.Noise(0.08, 1500, 600, 1.0, new Envelope(0.001, 0.04, 0.2, 0.04), seed: 5), 0, 0.5))),
        ("SE/game_over", () => Shapes.Run(Instruments.Flute, 0.28, 0.6, 72, 67, 64, 60)),
        ("SE/meteor_spawn", () => Shapes.Layer(
            (Shapes.Sweep(1400, 500, 0.4, Pure, new Envelope(0.05, 0.2, 0.6, 0.1)), 0, 0.6),
            (Shapes.Noise(0.4, 3000, 800, 2.0, new Envelope(0.05, 0.2, 0.5, 0.1), seed: 7), 0, 0.4))),
        ("SE/bomb_attack", () => Shapes.Layer(
            (Shapes.Noise(0.35, 400, 120, 0.7, new Envelope(0.002, 0.12, 0.3, 0.2), seed: 9), 0, 1.0),
            (Shapes.Sweep(110, 40, 0.3, Pure, new Envelope(0.002, 0.15, 0.3, 0.15)), 0, 0.9))),
        // The sea: the octopus's wobbling arrival, then its ink's wet splat.
        ("SE/tako_encount", () => Shapes.Layer(
            (Shapes.Sweep(220, 440, 0.18, Round, new Envelope(0.01, 0.08, 0.6, 0.06)), 0, 0.7),
            (Shapes.Sweep(330, 180, 0.22, Round, new Envelope(0.01, 0.1, 0.5, 0.08)), 0.16, 0.7))),
        ("SE/sumi_shot", () => Shapes.Layer(
            (Shapes.Noise(0.3, 900, 200, 0.9, new Envelope(0.002, 0.1, 0.35, 0.15), seed: 31), 0, 1.0),
            (Shapes.Sweep(160, 60, 0.25, Pure, new Envelope(0.002, 0.1, 0.3, 0.12)), 0, 0.8))),
        ("SE/farm_attack", () => Shapes.Noise(0.16, 600, 2400, 1.2, new Envelope(0.02, 0.08, 0.5, 0.05), seed: 13)),
        ("SE/stage_finish", () => Shapes.Run(Instruments.Brass, 0.12, 0.5, 72, 76, 79, 84)),

        // The kitchen: a chop, a sizzle, a ding, then the verdict.
        ("SE/cook_1", () => Shapes.Layer(
            (Shapes.Noise(0.03, 1800, 1800, 2.0, new Envelope(0.001, 0.01, 0.2, 0.02), seed: 17), 0, 0.8),
            (Shapes.Sweep(300, 200, 0.04, Round, new Envelope(0.001, 0.02, 0.2, 0.03)), 0, 0.6),
            (Shapes.Noise(0.03, 1800, 1800, 2.0, new Envelope(0.001, 0.01, 0.2, 0.02), seed: 19), 0.14, 0.8),
            (Shapes.Sweep(300, 200, 0.04, Round, new Envelope(0.001, 0.02, 0.2, 0.03)), 0.14, 0.6))),
        ("SE/cook_2", () => Shapes.Noise(0.6, 5000, 4200, 0.8, new Envelope(0.05, 0.3, 0.6, 0.2), seed: 29)),
        ("SE/cook_3", () => Shapes.Run(Instruments.Bell, 0.08, 0.5, 88, 96)),
        ("SE/letter_fall", () => Shapes.Sweep(900, 500, 0.05, Round, Blip)),
        ("SE/cook_success", () => Shapes.Layer(
            (Shapes.Run(Instruments.Bell, 0.09, 0.6, 72, 76, 79, 84, 88), 0, 0.8),
            (Shapes.Run(Instruments.Pad, 0.01, 0.8, 60), 0, 0.3),
            (Shapes.Run(Instruments.Pad, 0.01, 0.8, 64), 0, 0.3))),
        ("SE/cook_failed", () => Shapes.Layer(
            (Shapes.Sweep(330, 300, 0.25, Buzzy, new Envelope(0.02, 0.1, 0.7, 0.05)), 0, 0.6),
            (Shapes.Sweep(300, 270, 0.25, Buzzy, new Envelope(0.02, 0.1, 0.7, 0.05)), 0.3, 0.6),
            (Shapes.Sweep(270, 200, 0.5, Buzzy, new Envelope(0.02, 0.1, 0.7, 0.15)), 0.6, 0.6))),

        // The shop and the coins.
        ("SE/buy", () => Shapes.Run(Instruments.Bell, 0.05, 0.35, 91, 96, 100, 103)),
        ("SE/coin", () => Shapes.Run(Instruments.Bell, 0.07, 0.3, 95, 100)),
    ];

    /// <summary>
    /// The debug console's answers, by their path under the resources folder (not under Audio): a low double
    /// buzz when an option failed, a quick rising chime when it worked.
    /// </summary>
    public static readonly (string Path, Func<float[]> Render)[] Debug =
    [
        ("Debug/SE/error", () => Shapes.Layer(
            (Shapes.Sweep(220, 180, 0.12, Buzzy, new Envelope(0.005, 0.05, 0.7, 0.04)), 0, 0.7),
            (Shapes.Sweep(200, 160, 0.16, Buzzy, new Envelope(0.005, 0.05, 0.7, 0.06)), 0.16, 0.7))),
        ("Debug/SE/success", () => Shapes.Run(Instruments.Bell, 0.05, 0.25, 84, 88, 91)),
    ];
}
