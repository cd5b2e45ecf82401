namespace Velto.Presenter.Window;

/// <summary>
/// The settings sliders' scale: a slider value v (0 and below, 0 being full volume) is the mixer level
/// v × v × −0.025 dB, so the slider's range of −40 to 0 covers −40 dB to full volume and its top half
/// changes the volume gently.
/// </summary>
public static class VolumeMapping
{
    private const float Factor = -0.025f;

    /// <summary>The mixer level of the slider value <paramref name="sliderValue"/>.</summary>
    public static float ToLevel(float sliderValue) => sliderValue * sliderValue * Factor;

    /// <summary>Where the slider stands for <paramref name="level"/>: 0 for a level of 0 or above.</summary>
    public static float ToSliderValue(float level) => level < 0 ? -MathF.Sqrt(level / Factor) : 0f;
}
