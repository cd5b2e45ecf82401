using StillRivers.Model;

#pragma warning disable IDE1006 // Stored field names: the settings file's JSON keys.

namespace Velto.Model
{
    /// <summary>
    /// The player's two volumes as mixer levels in decibels ("BGM" and "SE"): 0 is full volume, lower is
    /// quieter. A first run stores 1 for both.
    /// </summary>
    public sealed class AudioSettingsModel : BaseModel<AudioSettingsModel>
    {
        /// <summary>The level of the mixer parameter "BGM".</summary>
        public float bgmVolume;

        /// <summary>The level of the mixer parameter "SE".</summary>
        public float seVolume;

        /// <summary>The first run's levels.</summary>
        public static AudioSettingsModel CreateDefault() => new() { bgmVolume = 1f, seVolume = 1f };

        /// <summary>Copies both levels.</summary>
        public override void SetParameters(AudioSettingsModel model)
        {
            ArgumentNullException.ThrowIfNull(model);
            bgmVolume = model.bgmVolume;
            seVolume = model.seVolume;
        }

        /// <summary>The stored form: the two levels alone, in the file named after this type.</summary>
        internal Stored.AudioSettingsModel ToStored() => new() { bgmVolume = bgmVolume, seVolume = seVolume };

        internal static AudioSettingsModel FromStored(Stored.AudioSettingsModel stored) =>
            new() { bgmVolume = stored.bgmVolume, seVolume = stored.seVolume };
    }
}

namespace Velto.Model.Stored
{
    /// <summary>
    /// The settings file's record. It carries the model's name, which names the file, but none of the
    /// model's stream, so the stored JSON holds the two levels and nothing else.
    /// </summary>
    internal sealed class AudioSettingsModel
    {
        public float bgmVolume;
        public float seVolume;
    }
}
