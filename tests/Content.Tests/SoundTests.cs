/*
 * Ties three things together: the sound paths the game asks for, the files committed under
 * Resources and the output of the sound generator. Paths come partly from a fixed list and partly
 * from the shop and special-chat tables, so a new music row or chat character demands its file
 * without a change here. The generator runs into a temporary folder, so the committed files are
 * only read.
 */
using SoundGen;

namespace Content.Tests;

/// <summary>Every sound the game loads by name exists, and the committed sounds are exactly what the generator makes.</summary>
public sealed class SoundTests
{
    /// <summary>
    /// 30 x 1024 x 1024 is 31,457,280 bytes; a total of exactly that size already fails.
    /// </summary>
    private const long ResourceBudgetBytes = 30L * 1024 * 1024;

    public static TheoryData<string> SoundsLoadedByName
    {
        get
        {
            var paths = new TheoryData<string>
            {
                "Audio/SE/OK", "Audio/SE/NG", "Audio/SE/tako_encount", "Audio/SE/sumi_shot",
                "Audio/BGM/stage1_bgm", "Audio/BGM/stage2_bgm", "Audio/BGM/stage3_bgm",
                "Audio/Shop/default_bgm",
            };
            // Only music rows have a sound of their own; the resource key names the file, not the
            // shop id.
            foreach (var row in MasterFiles.Shop.Where(s => s.ItemType == ItemTypes.Bgm))
            {
                paths.Add("Audio/Shop/" + row.ResourceKey);
            }

            // The special-chat player loads both characters' voices by character id.
            foreach (var id in MasterFiles.SpecialChats.SelectMany(r => new[] { r.CharaId, r.PairId }).Distinct(StringComparer.Ordinal))
            {
                paths.Add("Audio/VOICE/SpecialChat/" + id);
            }

            return paths;
        }
    }

    [Theory]
    [MemberData(nameof(SoundsLoadedByName))]
    public void Sound_exists_as_a_wav_file(string resourcePath)
    {
        Assert.True(File.Exists(ContentPaths.File(resourcePath, ".wav")), resourcePath);
    }

    [Fact]
    public void Generator_reproduces_the_committed_sounds_byte_for_byte_and_nothing_else_is_committed()
    {
        var scratch = Directory.CreateTempSubdirectory("velto-sound-");
        try
        {
            var written = SoundCatalogue.WriteAll(ContentPaths.Master, scratch.FullName);
            // What the catalogue reports writing is what lies in the scratch folder, and that is what is committed.
            Assert.Equal(
                written.Select(w => w.Replace('\\', '/')).Order(StringComparer.Ordinal),
                GeneratedFiles.Files(scratch.FullName).Keys.Order(StringComparer.Ordinal));
            // Compared folder by folder because Resources also holds images, fonts and crop
            // records, which would count as stray files if the whole tree were compared.
            foreach (var folder in new[] { "Audio", "Debug" })
            {
                GeneratedFiles.AssertSame(Path.Combine(scratch.FullName, folder), Path.Combine(ContentPaths.Resources, folder));
            }
        }
        finally
        {
            // Runs when an assertion throws too, so a failed comparison leaves no folder behind.
            scratch.Delete(recursive: true);
        }
    }

    [Fact]
    public void Game_resources_stay_under_thirty_megabytes()
    {
        var total = Directory.GetFiles(ContentPaths.Resources, "*", SearchOption.AllDirectories).Sum(f => new FileInfo(f).Length);
        Assert.True(total < ResourceBudgetBytes, $"game/Resources holds {total / (1024 * 1024.0):F1} MB");
    }
}
