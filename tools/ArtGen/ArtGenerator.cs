/*
 * Renders the full sprite list to PNG files and, when a contact sheet is asked for, builds the
 * overviews from the same pictures. Generate first rejects duplicate paths, then renders and
 * writes each sprite, then deletes stale files, and draws the overviews last. Because deletion
 * waits until the loop has finished, a sprite that fails to render stops the run before any old
 * file is removed.
 */
using ArtGen.Masters;
using ArtGen.Sprites;
using SkiaSharp;

namespace ArtGen;

/// <summary>
/// Draws every sprite of the game into a resource folder. The Image folder is made to hold exactly
/// the generated files, so a renamed or dropped sprite does not linger.
/// </summary>
internal static class ArtGenerator
{
    /// <summary>Every sprite, UI art first, then one set per master row.</summary>
    public static IReadOnlyList<Sprite> AllSprites(MasterTables masters) =>
    [
        .. UiKitSprites.All(),
        .. FrameSprites.All(),
        .. IconBadgeSprites.All(),
        .. TutorialSprites.All(),
        .. ResultSprites.All(),
        .. LoadingSprites.All(),
        .. TitleSprites.All(),
        .. StageSprites.All(),
        .. StageTutorialSlides.All(),
        .. PlayerSprites.All(),
        .. SkyStageSprites.All(),
        .. ScreenBackgrounds.All(),
        .. SettingsSprites.All(),
        .. CookAnimationSprites.All(),
        .. KitchenSprites.All(),
        .. CookResultSprites.All(),
        .. CollectionSprites.All(),
        .. ShopSprites.All(masters),
        .. FoodSprites.All(masters),
        .. DishSprites.All(masters),
        .. CharaSprites.All(masters),
    ];

    /// <summary>Writes the sprites under <paramref name="resourceFolder"/>/Image and returns them with their files.</summary>
    public static IReadOnlyList<(Sprite Sprite, string File)> Generate(MasterTables masters, string resourceFolder, string? contactSheet, string sheetFilter = "")
    {
        var sprites = AllSprites(masters);
        // Two sprites with one path would overwrite each other unnoticed, so this is checked
        // before any file is touched. The comparison is ordinal: paths that differ in case count
        // as different.
        var duplicate = sprites.GroupBy(s => s.Path, StringComparer.Ordinal).FirstOrDefault(g => g.Count() > 1);
        if (duplicate is not null)
        {
            throw new InvalidOperationException($"two sprites are drawn to {duplicate.Key}");
        }

        var written = new List<(Sprite Sprite, string File)>();
        // Owns the pictures held back for the overviews, and the finally disposes them even when
        // an overview fails. It stays empty when no contact sheet is wanted.
        var kept = new Dictionary<string, SKImage>(StringComparer.Ordinal);
        try
        {
            foreach (var sprite in sprites)
            {
                // Sprite paths carry no extension and may name subfolders: "Image/ui/button"
                // becomes Image/ui/button.png under the resource folder, and the next line creates
                // the missing folders.
                var file = Path.Combine(resourceFolder, sprite.Path + ".png");
                Directory.CreateDirectory(Path.GetDirectoryName(file)!);
                var image = SpriteWriter.Render(sprite);
                File.WriteAllBytes(file, SpriteWriter.Encode(image, sprite.Slice));
                written.Add((sprite, file));

                // The overviews need every picture at once; without them each is let go at once.
                if (contactSheet is null)
                {
                    image.Dispose();
                }
                else
                {
                    kept.Add(sprite.Path, image);
                }
            }

            // The sweep covers the Image folder alone, so a sprite whose path lies elsewhere is
            // written but its old versions are not cleared.
            RemoveStale(Path.Combine(resourceFolder, "Image"), written.Select(w => w.File));
            if (contactSheet is not null)
            {
                WriteOverviews(masters, sprites, kept, contactSheet, sheetFilter);
            }
        }
        finally
        {
            foreach (var image in kept.Values)
            {
                image.Dispose();
            }
        }

        return written;
    }

    private static void WriteOverviews(MasterTables masters, IReadOnlyList<Sprite> sprites, Dictionary<string, SKImage> images, string contactSheet, string sheetFilter)
    {
        // With "out/sheet.png" the stem is "out/sheet", which gives "out/sheet-list.txt" and
        // "out/sheet-framed.png" beside the sheet.
        var stem = Path.ChangeExtension(contactSheet, null);
        // The filter narrows the contact sheet, while the list and the framed preview still get
        // the whole set. ContactSheet.Write also creates the target folder when it has sprites to
        // draw, so it runs before the list is written.
        ContactSheet.Write(sprites.Where(s => s.Path.Contains(sheetFilter, StringComparison.Ordinal)).Select(s => (s, images[s.Path])).ToList(), contactSheet);
        File.WriteAllLines(stem + "-list.txt", sprites.Select(s => $"{s.Path}\t{s.Width}x{s.Height}\t{s.Note}"));
        FramedPreview.Write(masters, images, stem + "-framed.png");
    }

    private static void RemoveStale(string imageFolder, IEnumerable<string> keep)
    {
        if (!Directory.Exists(imageFolder))
        {
            return;
        }

        // Both sides of the comparison go through GetFullPath; otherwise a relative folder or a
        // different separator would make a fresh file look stale and delete it.
        var wanted = keep.Select(Path.GetFullPath).ToHashSet(StringComparer.Ordinal);
        // Subfolders are searched too, but files other than PNGs and folders left empty stay where
        // they are.
        foreach (var file in Directory.EnumerateFiles(imageFolder, "*.png", SearchOption.AllDirectories))
        {
            if (!wanted.Contains(Path.GetFullPath(file)))
            {
                File.Delete(file);
            }
        }
    }
}
