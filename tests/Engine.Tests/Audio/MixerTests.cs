/*
 * Checks the conversion from decibels to gain and the mixer parameters that set a group's level by
 * name. Gain is 10^(dB / 20), cut to exactly 0 from -80 down, and SetFloat reports through its
 * result whether the value was taken.
 */
using Engine.Audio;

namespace Engine.Tests.Audio;

public sealed class MixerTests
{
    /// <summary>
    /// The formula alone would give 0.0001 at -80. The -79.9 case shows that the cut starts there
    /// and not earlier.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-20f, 0.1f)]
    [InlineData(-6.0206f, 0.5f)]
    [InlineData(1f, 1.1220f)]
    [InlineData(-79.9f, 0.000101f)]
    [InlineData(-80f, 0f)]
    [InlineData(-200f, 0f)]
    [InlineData(float.NegativeInfinity, 0f)]
    public void Decibels_turn_into_gain_and_minus_80_is_silence(float decibels, float gain) =>
        Assert.Equal(gain, AudioMixer.DecibelsToGain(decibels), 4);

    [Fact]
    public void Exposed_parameters_set_their_groups_and_unknown_names_change_nothing()
    {
        var mixer = new AudioMixer("Main");
        var bgm = mixer.AddGroup("BGM");
        var se = mixer.AddGroup("SE", decibels: -20f);

        Assert.True(mixer.SetFloat("BGM", -6.0206f));
        Assert.Equal(0.5f, bgm.gain, 4);
        Assert.Equal(0.1f, se.gain, 4);
        Assert.True(mixer.GetFloat("SE", out var seDb));
        Assert.Equal(-20f, seDb);

        Assert.False(mixer.SetFloat("Voice", 0f));
        Assert.False(mixer.GetFloat("Voice", out _));
        // NaN is refused and leaves the old level, while values out of range are accepted and
        // clamped, so infinity reads back as MaxDecibels and -200 as -80.
        Assert.False(mixer.SetFloat("BGM", float.NaN));
        Assert.Equal(0.5f, bgm.gain, 4);
        Assert.True(mixer.SetFloat("SE", float.PositiveInfinity));
        Assert.True(mixer.GetFloat("SE", out seDb));
        Assert.Equal(AudioMixer.MaxDecibels, seDb);
        Assert.True(mixer.SetFloat("SE", -200f));
        Assert.True(mixer.GetFloat("SE", out seDb));
        Assert.Equal((-80f, 0f), (seDb, se.gain));
        Assert.Same(se, mixer.FindGroup("SE"));
        Assert.Throws<ArgumentException>(() => mixer.AddGroup("SE"));
    }
}
