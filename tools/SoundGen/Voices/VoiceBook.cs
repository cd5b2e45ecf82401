using System.Text.Json;
using SoundGen.Synthesis;

namespace SoundGen.Voices;

/// <summary>The voices: one per character of the character table (so a new character gets a voice by
/// being added there), and the shopkeeper's and guide's voice.</summary>
internal static class VoiceBook
{
    public const string SpecialChatFolder = "VOICE/SpecialChat";

    // Characters whose look calls for a particular register; the rest get a pitch from their id.
    private static readonly Dictionary<string, double> Pitches = new(StringComparer.Ordinal)
    {
        ["chara_robuji"] = 150,
        ["chara_tuna_prince"] = 210,
        ["chara_goromaru"] = 240,
        ["chara_yurari"] = 250,
        ["chara_feni"] = 560,
        ["chara_shuwarin"] = 480,
    };

    public static IEnumerable<(string Path, Func<float[]> Render)> All(string masterFolder)
    {
        yield return ("VOICE/velto", () => VoiceSynth.Render("velto", 170));
        foreach (var id in CharaIds(masterFolder))
        {
            yield return ($"{SpecialChatFolder}/{id}", () => VoiceSynth.Render(id, PitchOf(id)));
        }
    }

    public static double PitchOf(string charaId) =>
        Pitches.TryGetValue(charaId, out var hz) ? hz : 300 + (Noise.Hash(charaId) % 140);

    /// <summary>The character ids of the character table, in table order.</summary>
    public static List<string> CharaIds(string masterFolder)
    {
        var path = Path.Combine(masterFolder, "chara_master.json");
        using var document = JsonDocument.Parse(File.ReadAllText(path));
        return document.RootElement.GetProperty("Charas").EnumerateArray()
            .Select(row => row.GetProperty("Id").GetString() ?? throw new InvalidDataException($"{path}: a character without an id"))
            .ToList();
    }
}
