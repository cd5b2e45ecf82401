/*
 * Checks the pictures on disk in two ways: the paths the game loads must exist, and the icon
 * folders must hold square PNGs. Paths are grouped under a label so that a failure tells which
 * part of the game lacks a sprite. Some groups are derived from the master tables and others are
 * spelt out here, so a sprite loaded by a new fixed name must be added by hand.
 */
using SkiaSharp;

namespace Content.Tests;

public sealed class SpriteCoverageTests
{
    private static readonly string[] Rarities = ["None", "Normal", "Rare", "SuperRare", "UltraRare"];
    /// <summary>
    /// Each flavour becomes part of a file name: "sweet" gives Image/Dish/999_sweet_yaminabe.
    /// </summary>
    private static readonly string[] Flavours = ["sweet", "bitter", "sour", "hot", "good"];

    /// <summary>
    /// Paths carry no extension and start below the resource folder; the test adds ".png". The tree
    /// range starts at 0 and has five entries, so it covers tree_0 to tree_4.
    /// </summary>
    public static TheoryData<string, string[]> LoadedSprites() => new()
    {
        { "master rows", ExpectedSprites.All().ToArray() },
        // The special chats load a character's picture by its id, whatever its icon key says.
        { "characters by id", MasterFiles.Charas.Select(c => "Image/Chara/" + c.Id).ToArray() },
        { "rarity frames", Rarities.Select(r => "Image/UI/Frame/" + r).ToArray() },
        { "failed dishes", Flavours.Select(f => $"Image/Dish/999_{f}_yaminabe").ToArray() },
        {
            "fixed screens",
            [
                "Image/UI/CookAnimation/velto_kizami", "Image/UI/CookAnimation/velto_nikomi", "Image/UI/CookAnimation/velto_fuwa",
                "Image/UI/Stage/stage_1", "Image/UI/Stage/stage_2", "Image/UI/Stage/stage_3",
                "Image/UI/Stage/Tutorial/slide_sky", "Image/UI/Stage/Tutorial/slide_sea", "Image/UI/Stage/Tutorial/slide_farm",
            ]
        },
        {
            "the stage character and its controls",
            [
                .. new[] { "fly_0", "fly_1", "upper", "punch_0", "punch_1", "get_food", "die" }.Select(n => "Image/InGame/Player/" + n),
                .. new[] { "wind_up", "wind_down", "hud_plate", "distance_plate" }.Select(n => "Image/InGame/UI/" + n),
            ]
        },
        {
            "the sky stage",
            [
                .. new[] { "bg_0", "bg_1", "bg_2", "crow_glide_0", "crow_glide_1", "crow_attack_0", "crow_attack_1", "meteor", "coin" }.Select(n => "Image/InGame/Sky/" + n),
                .. Enumerable.Range(0, 5).Select(i => "Image/InGame/Sky/tree_" + i),
            ]
        },
    };

    [Theory]
    [MemberData(nameof(LoadedSprites))]
    public void EveryLoadedSpriteExists(string group, string[] paths)
    {
        // An empty group would have nothing missing and pass without checking a single file.
        Assert.NotEmpty(paths);
        var missing = paths.Where(p => !File.Exists(ContentPaths.File(p, ".png"))).ToList();
        Assert.True(missing.Count == 0, $"{group}: no sprite for {string.Join(", ", missing)}");
    }

    [Fact]
    public void IconsAreSquarePngs()
    {
        // The search includes subfolders, so the poses in Chara/Animation must be square too. For
        // the shop only Icon is searched, which leaves out the room backgrounds beside it.
        var icons = new[] { "Food", "Dish", "Chara", "Shop/Icon", "UI/Frame" }
            .SelectMany(folder => Directory.EnumerateFiles(Path.Combine(ContentPaths.Resources, "Image", folder), "*.png", SearchOption.AllDirectories))
            .ToList();
        Assert.NotEmpty(icons);
        foreach (var file in icons)
        {
            // The codec gives format and size without decoding the pixels, and Create returns null
            // for a file it cannot read.
            using var codec = SKCodec.Create(file);
            Assert.True(codec is not null, $"{file} is not a readable PNG");
            // Goes by the file's content, so a JPEG renamed to .png fails.
            Assert.Equal(SKEncodedImageFormat.Png, codec.EncodedFormat);
            Assert.True(codec.Info.Width == codec.Info.Height, $"{file} is {codec.Info.Width}x{codec.Info.Height}, not square");
        }
    }
}
