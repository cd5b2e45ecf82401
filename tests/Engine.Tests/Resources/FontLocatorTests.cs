/*
 * Checks how a usable font file is picked, both from a plain list of candidates and through a
 * resource load. The first test feeds MachineFontChoice files that each fail in a different way
 * and reads the reasons it gives. The other two start a host on a temporary resource folder, where
 * the requested font is missing or damaged, and check the chosen path and the log. LatinOnlyFont
 * assembles a minimal font byte by byte for the coverage check.
 */
using System.Buffers.Binary;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Resources;
using Engine.Tests.Support;
using Microsoft.Extensions.Logging;

namespace Engine.Tests.Resources;

public sealed class FontLocatorTests
{
    private static string BasicFont => Path.Combine(RepoPaths.Root, "game/Resources/Fonts/basic.ttf");

    [Fact]
    public void Only_a_single_face_that_covers_japanese_is_chosen_and_the_others_are_named_with_why()
    {
        using var folder = new TempFolder();
        var collection = folder.File("collection.ttc");
        // A collection header of 16 bytes: the tag, version 1.0, a count of one face, and that
        // face's offset of 16, which is where the file ends.
        File.WriteAllBytes(collection, [.. "ttcf"u8, 0, 1, 0, 0, 0, 0, 0, 1, 0, 0, 0, 16]);
        var latin = folder.File("latin.ttf");
        File.WriteAllBytes(latin, LatinOnlyFont());
        var cutShort = folder.File("cut.otf");
        // Twenty bytes hold the 12-byte font header and half of the first 16-byte table record, so
        // the table directory itself is cut.
        File.WriteAllBytes(cutShort, File.ReadAllBytes(BasicFont)[..20]);
        var missing = folder.File("gone.ttf");

        // The good font comes last, so the four others must be passed over before it is reached.
        var choice = MachineFontChoice.Find([collection, latin, cutShort, missing, BasicFont]);
        Assert.Equal(BasicFont, choice.File);
        Assert.Contains("collection.ttc: it is a font collection", choice.Skipped, StringComparison.Ordinal);
        Assert.Contains("latin.ttf: it lacks Japanese characters", choice.Skipped, StringComparison.Ordinal);
        Assert.Contains("cut.otf: it is cut short or malformed", choice.Skipped, StringComparison.Ordinal);
        Assert.Contains("gone.ttf: it cannot be read", choice.Skipped, StringComparison.Ordinal);

        Assert.Null(MachineFontChoice.Find([collection, latin]).File);
        // Shows that the face can be read and covers letters, digits and space, so its refusal
        // above is about Japanese and not a broken file.
        Assert.True(FontCharset.TryRead(latin, out _)!.Covers("Velto 300"), "the synthetic face maps what it claims");
    }

    [Fact]
    public void A_missing_font_file_falls_back_to_a_machine_font_that_covers_japanese_or_says_there_is_none()
    {
        using var folder = new TempFolder();
        using var host = TestHost.Empty(new HeadlessHostOptions { ResourceRoot = folder.Path });
        var file = Engine.Resources.Resources.Load<Font>("Fonts/basic")!.FilePath;
        // The outcome depends on the fonts of the machine running the test, so both are accepted,
        // each with its own log entry.
        if (file is null)
        {
            Assert.True(host.Logs.Contains("No font that covers Japanese was found", LogLevel.Error), "the missing font is logged");
        }
        else
        {
            Assert.True(FontCharset.TryRead(file, out _)!.Covers(FontCharset.JapaneseSample), $"{file} covers Japanese");
            Assert.True(host.Logs.Contains("is missing from the game's files", LogLevel.Warning), "the fallback is logged");
        }
    }

    [Fact]
    public void A_damaged_shipped_font_gives_way_to_a_sound_one_beside_it_and_is_logged()
    {
        using var folder = new TempFolder();
        File.WriteAllBytes(folder.File("Fonts/basic.ttf"), [1, 2, 3]);
        File.Copy(BasicFont, folder.File("Fonts/other.ttf"));
        using var host = TestHost.Empty(new HeadlessHostOptions { ResourceRoot = folder.Path });
        // The request still names basic, yet the path that comes back is that of the neighbouring
        // file.
        Assert.Equal(folder.File("Fonts/other.ttf"), Engine.Resources.Resources.Load<Font>("Fonts/basic")!.FilePath);
        Assert.True(host.Logs.Contains("basic.ttf cannot be used", LogLevel.Error));
    }

    /// <summary>A font file with nothing but a character map of A-Z, a-z, digits and space (format 4).</summary>
    private static byte[] LatinOnlyFont()
    {
        (int First, int Last)[] ranges = [(0x20, 0x20), (0x30, 0x39), (0x41, 0x5A), (0x61, 0x7A), (0xFFFF, 0xFFFF)];
        // The last range, 0xFFFF alone, is the end marker that format 4 requires, so five segments
        // describe four real ranges.
        var segments = ranges.Length;
        // 14 bytes of header, 2 of padding and four 2-byte arrays with an entry per segment: 16 +
        // 40 = 56 bytes here.
        var subtable = new byte[16 + (8 * segments)];
        BinaryPrimitives.WriteUInt16BigEndian(subtable.AsSpan(0), 4);
        BinaryPrimitives.WriteUInt16BigEndian(subtable.AsSpan(2), (ushort)subtable.Length);
        // The format stores twice the segment count, here 10.
        BinaryPrimitives.WriteUInt16BigEndian(subtable.AsSpan(6), (ushort)(segments * 2));
        for (var s = 0; s < segments; s++)
        {
            // With five segments, end codes start at 14, start codes at 26 after the padding, and
            // deltas at 36. The range offsets from 46 stay zero, which makes the glyph simply code
            // plus delta: A, 65, gives 66. The end marker wraps round to glyph 0.
            BinaryPrimitives.WriteUInt16BigEndian(subtable.AsSpan(14 + (2 * s)), (ushort)ranges[s].Last);
            BinaryPrimitives.WriteUInt16BigEndian(subtable.AsSpan(16 + (2 * segments) + (2 * s)), (ushort)ranges[s].First);
            BinaryPrimitives.WriteUInt16BigEndian(subtable.AsSpan(16 + (4 * segments) + (2 * s)), 1); // glyph = code + 1
        }
        var cmap = new byte[12 + subtable.Length];
        // One encoding record follows the 4-byte header: platform 3, encoding 1, which is Windows
        // Unicode. The subtable starts at 12, right after that 8-byte record.
        BinaryPrimitives.WriteUInt16BigEndian(cmap.AsSpan(2), 1);
        BinaryPrimitives.WriteUInt16BigEndian(cmap.AsSpan(4), 3);
        BinaryPrimitives.WriteUInt16BigEndian(cmap.AsSpan(6), 1);
        BinaryPrimitives.WriteUInt32BigEndian(cmap.AsSpan(8), 12);
        subtable.CopyTo(cmap, 12);
        // 12 bytes of font header and one 16-byte table record put the cmap table at 28. The
        // record's checksum, at 16, stays zero.
        var font = new byte[28 + cmap.Length];
        BinaryPrimitives.WriteUInt32BigEndian(font.AsSpan(0), 0x00010000);
        BinaryPrimitives.WriteUInt16BigEndian(font.AsSpan(4), 1);
        "cmap"u8.CopyTo(font.AsSpan(12));
        BinaryPrimitives.WriteUInt32BigEndian(font.AsSpan(20), 28);
        BinaryPrimitives.WriteUInt32BigEndian(font.AsSpan(24), (uint)cmap.Length);
        cmap.CopyTo(font, 28);
        return font;
    }
}
