using Common;
using Engine.Audio;
using Engine.Objects;
using R3;
using StillRivers.Common;
using Velto.Model;
using StoredSettings = Velto.Model.Stored.AudioSettingsModel;

#pragma warning disable IDE1006 // Scene-data field names as the scene builder sets them.

namespace Velto.Presenter;

/// <summary>
/// The sound service of the whole run: music with a fade between tracks, effects on three sources,
/// character voices, and the player's two volumes, which are levels of the mixer's "BGM" and "SE"
/// parameters and are kept in the local store.
/// </summary>
public sealed partial class AudioPresenter : SingletonComponent<AudioPresenter>
{
    private const string BgmParameter = "BGM";
    private const string SeParameter = "SE";

    /// <summary>The mixer, with the exposed parameters "BGM" and "SE" (scene data).</summary>
    public AudioMixer? audioMixer;

    private AudioSettingsModel _settingsModel = new();

    // The levels last loaded or saved, for a reset when the stored file has gone since.
    private StoredSettings _lastStored = AudioSettingsModel.CreateDefault().ToStored();

    /// <summary>The current music level.</summary>
    public float CurrentBgmVolume => _settingsModel.bgmVolume;

    /// <summary>The current effects level.</summary>
    public float CurrentSeVolume => _settingsModel.seVolume;

    /// <summary>Sets the mixer's "BGM" level at once and keeps it in the model; nothing is stored or published.</summary>
    public void ChangeBgmVolume(float bgmVolume)
    {
        SetLevel(BgmParameter, bgmVolume);
        _settingsModel.bgmVolume = bgmVolume;
    }

    /// <summary>Sets the mixer's "SE" level at once and keeps it in the model; nothing is stored or published.</summary>
    public void ChangeSeVolume(float seVolume)
    {
        SetLevel(SeParameter, seVolume);
        _settingsModel.seVolume = seVolume;
    }

    /// <summary>Stores the current levels in the local store; a failing store is logged there.</summary>
    public void SaveAudioSettings()
    {
        var stored = _settingsModel.ToStored();
        if (PersistentDataStorageUtility.Save(stored))
        {
            _lastStored = stored;
        }
    }

    /// <summary>
    /// Goes back to the stored levels and applies them to the mixer. When the file has gone (the title's
    /// cache clearing, a debug delete) the levels last loaded or saved in this run are applied instead, so
    /// unsaved slider moves never survive a cancel.
    /// </summary>
    public void ResetAudioSettings()
    {
        if (PersistentDataStorageUtility.TryRead<StoredSettings>(out var stored))
        {
            _lastStored = stored;
        }
        _settingsModel.SetModel(AudioSettingsModel.FromStored(_lastStored));
    }

    /// <summary>
    /// Once, before the first frame of the service: loads the stored levels (or stores 1 and 1 on a first
    /// run or over an unreadable file), applies them, re-applies every published model, and remembers the
    /// music the scene data left on the music source.
    /// </summary>
    protected override void Start()
    {
        if (PersistentDataStorageUtility.TryRead<StoredSettings>(out var stored))
        {
            _lastStored = stored;
            _settingsModel.SetModel(AudioSettingsModel.FromStored(stored));
        }
        else
        {
            _settingsModel = AudioSettingsModel.CreateDefault();
            SaveAudioSettings();
        }
        ApplyLevels(_settingsModel);
        _settingsModel.BehaviorObservable
            .Where(model => model is not null)
            .Subscribe(model => ApplyLevels(model!))
            .AddTo(this);
        _cacheBgm = IsAlive(bgmAudioSource) ? bgmAudioSource.clip : null;
    }

    private void ApplyLevels(AudioSettingsModel model)
    {
        SetLevel(BgmParameter, model.bgmVolume);
        SetLevel(SeParameter, model.seVolume);
    }

    private void SetLevel(string parameter, float decibels) => audioMixer?.SetFloat(parameter, decibels);
}
