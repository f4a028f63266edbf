/*
 * Works out how far a pair of characters moves together or apart, in ems. The constructor runs
 * FindPairTables once, which collects the offsets of usable pair tables; Kerning later maps both
 * characters to glyphs, has Adjustment search those tables in order, and caches the result. Table
 * offsets are absolute positions in the font's bytes.
 */
namespace Tessaron.Engine.Widgets;

// Kerning comes from the pair adjustments of the "kern" feature in the glyph positioning table.
public sealed partial class TrueTypeMetrics
{
    private const int PairLookup = 2;
    private const int ExtensionLookup = 9;
    private const int AdvanceField = 4;

    private readonly List<int> pairTables = [];
    private readonly Dictionary<(char, char), float> kernings = [];

    public float Kerning(char left, char right)
    {
        if (kernings.TryGetValue((left, right), out var kerning))
            return kerning;
        // A character without a glyph leaves the kerning at 0, which is cached too. An adjustment
        // of -50 at 1000 units per em gives -0.05.
        if (characters.TryGetValue(left, out var first) && characters.TryGetValue(right, out var second))
            kerning = Adjustment(first.Glyph, second.Glyph) / unitsPerEm;
        return kernings[(left, right)] = kerning;
    }

    private void FindPairTables()
    {
        if (Table("GPOS") is not { } positions)
            return;
        var features = positions + Word(positions + 6);
        var lookups = positions + Word(positions + 8);
        for (var i = 0; i < Word(features); i++)
        {
            if (!HasTag(features + 2 + 6 * i, "kern"))
                continue;
            var feature = features + Word(features + 6 + 6 * i);
            for (var j = 0; j < Word(feature + 2); j++)
                AddPairTables(lookups + Word(lookups + 2 + 2 * Word(feature + 4 + 2 * j)));
        }
    }

    private void AddPairTables(int lookup)
    {
        for (var i = 0; i < Word(lookup + 4); i++)
        {
            var (kind, table) = (Word(lookup), lookup + Word(lookup + 6 + 2 * i));
            // An extension wraps another table, so the inner kind and a 32-bit offset, counted
            // from the extension itself, replace the outer ones before the check below.
            if (kind == ExtensionLookup)
                (kind, table) = (Word(table + 2), table + Long(table + 4));
            // Adjustment's fixed strides rely on this: each record holds one 16-bit advance for
            // the left glyph and nothing for the right.
            if (kind == PairLookup && Word(table + 4) == AdvanceField && Word(table + 6) == 0)
                if (!pairTables.Contains(table))
                    pairTables.Add(table);
        }
    }

    private int Adjustment(int left, int right)
    {
        foreach (var table in pairTables)
        {
            if (CoverageIndex(table + Word(table + 2), left) is not { } index)
                continue;
            if (Word(table) == 2)
            {
                var row = ClassOf(table + Word(table + 8), left);
                var column = ClassOf(table + Word(table + 10), right);
                // A class table settles the pair for any left glyph it covers, even with 0, so
                // later tables are not tried. With 5 columns, row 2 and column 3 lie 16 + 2 * 13 =
                // 42 bytes in; the cast turns 0xFFCE into -50.
                return (short)Word(table + 16 + 2 * (row * Word(table + 14) + column));
            }
            var pairs = table + Word(table + 10 + 2 * index);
            // Unlike a class table, a list without the right glyph lets the search go on to the
            // next table.
            for (var i = 0; i < Word(pairs); i++)
                if (Word(pairs + 2 + 4 * i) == right)
                    return (short)Word(pairs + 4 + 4 * i);
        }
        return 0;
    }

    private int? CoverageIndex(int coverage, int glyph)
    {
        // A range of glyphs 10 to 20 that starts at index 5 puts glyph 12 at 7.
        if (Word(coverage) == 2)
            return RangeOf(coverage, glyph) is { } range ? Word(range + 4) + glyph - Word(range) : null;
        for (var i = 0; i < Word(coverage + 2); i++)
            if (Word(coverage + 4 + 2 * i) == glyph)
                return i;
        return null;
    }

    private int ClassOf(int classes, int glyph)
    {
        if (Word(classes) == 2)
            return RangeOf(classes, glyph) is { } range ? Word(range + 4) : 0;
        // Glyphs before or beyond the listed run fall into class 0.
        var index = glyph - Word(classes + 2);
        return index >= 0 && index < Word(classes + 4) ? Word(classes + 6 + 2 * index) : 0;
    }

    private int? RangeOf(int table, int glyph)
    {
        for (var range = table + 4; range < table + 4 + 6 * Word(table + 2); range += 6)
            if (glyph >= Word(range) && glyph <= Word(range + 2))
                return range;
        return null;
    }
}
