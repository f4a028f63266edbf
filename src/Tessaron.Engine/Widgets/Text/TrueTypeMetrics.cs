/*
 * Maps characters to glyph numbers and advances in ems while constructing, then answers lookups
 * from that dictionary. Tables are found by tag, and values are read big-endian at absolute
 * offsets. A read past the end throws ArgumentOutOfRangeException, which the constructor turns
 * into the InvalidDataException that Typeface.Load reports.
 */
using System.Buffers.Binary;
using System.Text;

namespace Tessaron.Engine.Widgets;

/// <summary>
/// Reads widths and kerning straight from a TrueType file, so that text breaks into the same lines with and without a
/// window.
/// </summary>
public sealed partial class TrueTypeMetrics : IGlyphMetrics
{
    private readonly byte[] file;
    private readonly Dictionary<char, (int Glyph, float Advance)> characters = [];
    private readonly float unitsPerEm;
    private readonly float missingAdvance;

    /// <exception cref="InvalidDataException">The bytes are not a TrueType font.</exception>
    public TrueTypeMetrics(byte[] file)
    {
        this.file = file;
        try
        {
            // This comes first because the widths read below are divided by it.
            unitsPerEm = Word(RequiredTable("head") + 18);
            // The first width belongs to glyph 0, the one for missing characters.
            missingAdvance = Word(RequiredTable("hmtx")) / unitsPerEm;
            ReadCharacters();
            FindPairTables();
        }
        catch (ArgumentOutOfRangeException error)
        {
            throw new InvalidDataException("The font file is cut short.", error);
        }
    }

    public bool Has(char character) => characters.ContainsKey(character);

    public float Advance(char character) =>
        characters.TryGetValue(character, out var found) ? found.Advance : missingAdvance;

    private void ReadCharacters()
    {
        var widths = RequiredTable("hmtx");
        // Glyphs past the last listed width share it, hence the Math.Min below.
        var lastWidth = Word(RequiredTable("hhea") + 34) - 1;
        var map = SegmentMap();
        // The segments' ends, starts, shifts and list offsets are parallel arrays of this many
        // bytes, with 2 spare bytes after the ends.
        var stride = Word(map + 6);
        for (var at = map + 14; at < map + 14 + stride; at += 2)
        {
            var (last, first, shift) = (Word(at), Word(at + stride + 2), Word(at + 2 * stride + 2));
            var list = at + 3 * stride + 2;
            for (var code = first; code <= last && code != 0xFFFF; code++)
            {
                // A list offset counts from its own position; zero means the code itself is
                // shifted. Code 65 with shift 65500 gives 65565, which wraps to glyph 29.
                var listed = Word(list) == 0 ? code : Word(list + Word(list) + 2 * (code - first));
                var glyph = (listed + shift) & 0xFFFF;
                // Characters that lead to glyph 0 are left out, so Has denies them and Advance
                // falls back to missingAdvance.
                if (listed != 0 && glyph != 0)
                    characters[(char)code] = (glyph, Word(widths + 4 * Math.Min(glyph, lastWidth)) / unitsPerEm);
            }
        }
    }

    private int SegmentMap()
    {
        const int SegmentFormat = 4;
        var maps = RequiredTable("cmap");
        for (var i = 0; i < Word(maps + 2); i++)
            if (maps + Long(maps + 8 + 8 * i) is var map && Word(map) == SegmentFormat)
                return map;
        throw new InvalidDataException("The font has no Unicode character map.");
    }

    private int RequiredTable(string tag) =>
        Table(tag) ?? throw new InvalidDataException($"The font has no '{tag}' table.");

    /// <summary>
    /// Directory entries are 16 bytes each after a 12-byte header, with the table's offset 8 bytes
    /// into the entry.
    /// </summary>
    private int? Table(string tag)
    {
        for (var i = 0; i < Word(4); i++)
            if (HasTag(12 + 16 * i, tag))
                return Long(20 + 16 * i);
        return null;
    }

    private bool HasTag(int at, string tag) => Ascii.Equals(file.AsSpan(at, 4), tag);

    private int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(at));

    private int Long(int at) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
}
