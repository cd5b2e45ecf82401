using System.Buffers.Binary;

namespace Engine.Resources;

/// <summary>
/// The characters a font file draws, read from its character map. It tells whether a face really covers
/// a script, which a font's name or fontconfig's language tag does not promise.
/// </summary>
public sealed class FontCharset
{
    private readonly HashSet<int> _codepoints;

    private FontCharset(HashSet<int> codepoints) => _codepoints = codepoints;

    /// <summary>Hiragana, katakana and common kanji of the game's texts: a face without them cannot show Japanese.</summary>
    public const string JapaneseSample = "あいうえおかきくけこんをアイウエオカキクケコンー日本料理食開始円";

    /// <summary>Number of characters mapped to a glyph.</summary>
    public int Count => _codepoints.Count;

    /// <summary>True when the font has a glyph for <paramref name="codepoint"/>.</summary>
    public bool Contains(int codepoint) => _codepoints.Contains(codepoint);

    /// <summary>True when every character of <paramref name="text"/> but white space has a glyph.</summary>
    public bool Covers(string text) => text.EnumerateRunes().All(r => System.Text.Rune.IsWhiteSpace(r) || Contains(r.Value));

    /// <summary>
    /// Reads the character map of a single-face font file (.ttf/.otf). A collection (.ttc), an unreadable
    /// or malformed file gives none, with the reason in <paramref name="problem"/>.
    /// </summary>
    public static FontCharset? TryRead(string file, out string problem)
    {
        byte[] data;
        try
        {
            data = File.ReadAllBytes(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = "it cannot be read: " + e.Message;
            return null;
        }
        try
        {
            return Parse(data, out problem);
        }
        catch (ArgumentOutOfRangeException)
        {
            problem = "it is cut short or malformed";
            return null;
        }
    }

    private static FontCharset? Parse(ReadOnlySpan<byte> data, out string problem)
    {
        var tag = U32(data, 0);
        if (tag == 0x74746366) // "ttcf"
        {
            problem = "it is a font collection, which the window's text drawing cannot open";
            return null;
        }
        if (tag is not (0x00010000 or 0x4F54544F or 0x74727565)) // TrueType, "OTTO", "true"
        {
            problem = "it is not a TrueType or OpenType font";
            return null;
        }
        var tables = U16(data, 4);
        for (var i = 0; i < tables; i++)
        {
            var record = 12 + (16 * i);
            if (U32(data, record) == 0x636D6170) // "cmap"
            {
                var codepoints = ReadCmap(data[(int)U32(data, record + 8)..]);
                problem = codepoints.Count == 0 ? "its character map has no Unicode table" : "";
                return codepoints.Count == 0 ? null : new FontCharset(codepoints);
            }
        }
        problem = "it has no character map";
        return null;
    }

    private static HashSet<int> ReadCmap(ReadOnlySpan<byte> cmap)
    {
        // Prefer the full-Unicode table (format 12) over the basic-plane one (format 4).
        var count = U16(cmap, 2);
        int? format4 = null;
        for (var i = 0; i < count; i++)
        {
            var platform = U16(cmap, 4 + (8 * i));
            var encoding = U16(cmap, 6 + (8 * i));
            var offset = (int)U32(cmap, 8 + (8 * i));
            var unicode = platform == 0 || (platform == 3 && encoding is 1 or 10);
            if (!unicode)
            {
                continue;
            }
            var format = U16(cmap, offset);
            if (format == 12)
            {
                return ReadFormat12(cmap[offset..]);
            }
            if (format == 4)
            {
                format4 ??= offset;
            }
        }
        return format4 is { } at ? ReadFormat4(cmap[at..]) : [];
    }

    private static HashSet<int> ReadFormat12(ReadOnlySpan<byte> table)
    {
        var codepoints = new HashSet<int>();
        var groups = U32(table, 12);
        for (var g = 0; g < groups; g++)
        {
            var at = 16 + (12 * g);
            var first = (int)U32(table, at);
            var last = (int)Math.Min(U32(table, at + 4), 0x10FFFF);
            var firstGlyph = U32(table, at + 8);
            for (var c = first; c <= last; c++)
            {
                if (firstGlyph + (uint)(c - first) != 0)
                {
                    codepoints.Add(c);
                }
            }
        }
        return codepoints;
    }

    private static HashSet<int> ReadFormat4(ReadOnlySpan<byte> table)
    {
        var codepoints = new HashSet<int>();
        var segments = U16(table, 6) / 2;
        var ends = 14;
        var starts = ends + (2 * segments) + 2;
        var deltas = starts + (2 * segments);
        var rangeOffsets = deltas + (2 * segments);
        for (var s = 0; s < segments; s++)
        {
            int first = U16(table, starts + (2 * s));
            int last = U16(table, ends + (2 * s));
            var delta = U16(table, deltas + (2 * s));
            var rangeOffsetAt = rangeOffsets + (2 * s);
            int rangeOffset = U16(table, rangeOffsetAt);
            for (var c = first; c <= last && c != 0xFFFF; c++)
            {
                int glyph;
                if (rangeOffset == 0)
                {
                    glyph = (c + delta) & 0xFFFF;
                }
                else
                {
                    glyph = U16(table, rangeOffsetAt + rangeOffset + (2 * (c - first)));
                    glyph = glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
                }
                if (glyph != 0)
                {
                    codepoints.Add(c);
                }
            }
        }
        return codepoints;
    }

    private static ushort U16(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadUInt16BigEndian(data.Slice(at, 2));

    private static uint U32(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadUInt32BigEndian(data.Slice(at, 4));
}
