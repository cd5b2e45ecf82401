using SkiaSharp;
using static Content.Tests.SpriteExpectations;

namespace Content.Tests;

public sealed class SpriteCoverageTests
{
    public static TheoryData<string, string[]> MasterSprites() => new()
    {
        { "foods", Rows("foods_master", "Foods").Select(r => "Image/Food/" + Text(r, "ResourceKey")).ToArray() },
        { "dishes", Rows("dishes_master", "Dishes").Select(r => "Image/Dish/" + Text(r, "ResourceKey")).ToArray() },
        {
            // The home screen asks by resource key, the special chats by id, the drag pose by id.
            "characters",
            Rows("chara_master", "Charas").SelectMany(r => new[]
            {
                "Image/Chara/" + Text(r, "ResourceKey"),
                "Image/Chara/" + Text(r, "Id"),
                "Image/Chara/Animation/" + Text(r, "Id"),
            }).ToArray()
        },
        {
            "shop rows",
            Rows("shop_master", "ShopInfos").SelectMany(r => r.GetProperty("ItemType").GetInt32() == 0 && Text(r, "ResourceKey") != ""
                ? new[] { "Image/Shop/Icon/" + Text(r, "IconKey"), "Image/Shop/" + Text(r, "ResourceKey") }
                : new[] { "Image/Shop/Icon/" + Text(r, "IconKey") }).ToArray()
        },
        { "built-in shop rows", ["Image/Shop/Icon/present_pink", "Image/Shop/Icon/cd_pink", "Image/Shop/default_bg"] },
        { "rarity frames", Rarities.Select(r => "Image/UI/Frame/" + r).ToArray() },
        { "failed dishes", Flavours.Select(f => $"Image/Dish/999_{f}_yaminabe").ToArray() },
        {
            "fixed screens",
            [
                "Image/UI/CookAnimation/velto_kizami", "Image/UI/CookAnimation/velto_nikomi", "Image/UI/CookAnimation/velto_fuwa",
                "Image/UI/Stage/stage_1", "Image/UI/Stage/stage_2", "Image/UI/Stage/stage_3",
            ]
        },
    };

    [Theory]
    [MemberData(nameof(MasterSprites))]
    public void EveryLoadedSpriteExists(string group, string[] paths)
    {
        Assert.NotEmpty(paths);
        var missing = paths.Where(p => !Exists(p)).ToList();
        Assert.True(missing.Count == 0, $"{group}: no sprite for {string.Join(", ", missing)}");
    }

    [Fact]
    public void IconsAreSquarePngs()
    {
        var icons = new[] { "Food", "Dish", "Chara", "Shop/Icon", "UI/Frame" }
            .SelectMany(folder => Directory.EnumerateFiles(Path.Combine(Resources, "Image", folder), "*.png", SearchOption.AllDirectories))
            .ToList();
        Assert.NotEmpty(icons);
        foreach (var file in icons)
        {
            using var codec = SKCodec.Create(file);
            Assert.True(codec is not null, $"{file} is not a readable PNG");
            Assert.Equal(SKEncodedImageFormat.Png, codec.EncodedFormat);
            Assert.True(codec.Info.Width == codec.Info.Height, $"{file} is {codec.Info.Width}x{codec.Info.Height}, not square");
        }
    }
}
