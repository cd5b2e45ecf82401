using Engine.Audio;
using Engine.Logging;
using Engine.Resources;
using Velto.Presenter;

namespace Common.Util;

/// <summary>
/// The debug options' way of telling: a line in the log, with a buzz when something failed and a chime when it
/// worked, so a developer holding the device hears the answer without reading the console.
/// </summary>
public static class LogUtility
{
    private const string ErrorClipPath = "Debug/SE/error";
    private const string SuccessClipPath = "Debug/SE/success";

    // The two clips, loaded once per host: [0] the buzz, [1] the chime.
    private static readonly Engine.Hosting.HostLocal<AudioClip?[]> Clips = new(() => new AudioClip?[2]);

    /// <summary>Writes <paramref name="msg"/> at information level.</summary>
    public static void Log(string msg) => Engine.Logging.Log.Info(msg);

    /// <summary>Buzzes, then writes <paramref name="msg"/> at error level.</summary>
    public static void LogError(object msg)
    {
        Play(ref Clips.Value[0], ErrorClipPath);
        Engine.Logging.Log.Error(msg?.ToString() ?? string.Empty);
    }

    /// <summary>Plays the success chime.</summary>
    public static void Success() => Play(ref Clips.Value[1], SuccessClipPath);

    // Loaded on first use; a load that found nothing is tried again next time.
    private static void Play(ref AudioClip? clip, string path)
    {
        clip ??= Resources.Load<AudioClip>(path);
        if (AudioPresenter.TryGetInstance(out var audio))
        {
            audio.PlaySe(clip);
        }
    }
}
