/*
 * Finds how far pairs of glyphs move together or apart, reading the raw table bytes on demand. The
 * constructor walks feature list, lookup list and subtables once and keeps only the offsets of the
 * pair subtables. Between then asks Adjustment for each of them, which goes from the left glyph's
 * coverage to a value record, found either by glyph or by class. All reads go through Word and
 * Long, and the table's bytes must not change afterwards, as the kept offsets point into them.
 */
using System.Buffers.Binary;

namespace Wildmark.Platform.UI;

/// <summary>Reads the pair kerning out of a font's OpenType positioning table (GPOS). Every "at" is an offset into that table.</summary>
internal sealed class KerningTable
{
    /// <summary>"GPOS".</summary>
    public const uint Tag = 0x47504F53;

    private const uint KernFeatureTag = 0x6B65726E;
    private const int PairLookup = 2;
    private const int ExtensionLookup = 9;
    private const int AdvanceBit = 0x4;
    private const int NotCovered = -1;

    private readonly byte[] _table;

    // For each lookup of the kerning feature, its subtables.
    private readonly int[][] _lookups;

    public KerningTable(byte[] table)
    {
        _table = table;
        int lookupList = Follow(0, 8);
        // Several features can name the same lookup. Without Distinct its adjustment would be
        // added more than once, since Between sums over lookups.
        _lookups = [.. KernLookupIndices().Distinct().Select(index => PairSubtables(Follow(lookupList, 2 + 2 * index)).ToArray())];
    }

    /// <summary>What to add to the left glyph's advance, in font units. Of a lookup's subtables, the first with the pair counts.</summary>
    public int Between(int left, int right) =>
        _lookups.Sum(subtables => subtables.Select(at => Adjustment(at, left, right)).FirstOrDefault(found => found.HasValue) ?? 0);

    /// <summary>A value record holds one word for each bit of its format.</summary>
    private static int RecordSize(int format) => 2 * int.PopCount(format);

    /// <summary>
    /// Numbers are stored with the high byte first. Reading beyond the end of the table throws.
    /// </summary>
    private int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(_table.AsSpan(at));

    private uint Long(int at) => BinaryPrimitives.ReadUInt32BigEndian(_table.AsSpan(at));

    /// <summary>
    /// Offsets in the table count from the start of the structure that holds them, so the base is
    /// added back.
    /// </summary>
    private int Follow(int at, int field) => at + Word(at + field);

    /// <summary>Where each record of a list begins, given where the count before them stands.</summary>
    private IEnumerable<int> Records(int countAt, int size) => Enumerable.Range(0, Word(countAt)).Select(i => countAt + 2 + i * size);

    private IEnumerable<int> KernLookupIndices()
    {
        int featureList = Follow(0, 6);
        // A feature record is a four-byte tag and an offset from the feature list. The extra 2
        // skips the feature's first word to reach its count of lookup indices.
        return Records(featureList, 6)
            .Where(record => Long(record) == KernFeatureTag)
            .SelectMany(record => Records(featureList + Word(record + 4) + 2, 2))
            .Select(Word);
    }

    private IEnumerable<int> PairSubtables(int lookup)
    {
        foreach (int at in Records(lookup + 4, 2).Select(record => lookup + Word(record)))
        {
            // An extension subtable only wraps another: its second word is the real type, and the
            // 32-bit offset counts from the wrapper itself.
            if (Word(lookup) == PairLookup)
                yield return at;
            else if (Word(lookup) == ExtensionLookup && Word(at + 2) == PairLookup)
                yield return at + (int)Long(at + 4);
        }
    }

    /// <summary>
    /// Null lets Between try the next subtable, whereas a found zero ends the search in this
    /// lookup.
    /// </summary>
    private int? Adjustment(int subtable, int left, int right)
    {
        int covered = CoverageIndex(Follow(subtable, 2), left);
        int format = Word(subtable + 4);
        if (covered == NotCovered || (format & AdvanceBit) == 0)
            return null;

        int size = RecordSize(format) + RecordSize(Word(subtable + 6));
        int? record = Word(subtable) == 1 ? GlyphPair(subtable, covered, right, size) : ClassPair(subtable, left, right, size);
        // Words stand in the order of their bits, so those of the lower bits come first: format 5
        // puts the advance 2 bytes in. The cast restores the sign, so 0xFFCE is -50.
        return record is { } at ? (short)Word(at + RecordSize(format & (AdvanceBit - 1))) : null;
    }

    /// <summary>
    /// Gives the place just after the right glyph's id, where the values begin. The nullable cast
    /// makes a missing pair null instead of 0.
    /// </summary>
    private int? GlyphPair(int subtable, int covered, int right, int size) =>
        Records(Follow(subtable, 10 + 2 * covered), 2 + size).Where(pair => Word(pair) == right).Select(pair => (int?)pair + 2)
            .FirstOrDefault();

    /// <summary>
    /// The records form a grid with a row for each left class. With 5 right classes and 2-byte
    /// records, classes 2 and 3 lie (2 * 5 + 3) * 2 = 26 bytes past the header of 16.
    /// </summary>
    private int ClassPair(int subtable, int left, int right, int size) =>
        subtable + 16 + (ClassOf(Follow(subtable, 8), left) * Word(subtable + 14) + ClassOf(Follow(subtable, 10), right)) * size;

    private int CoverageIndex(int coverage, int glyph)
    {
        // IndexOf gives -1 for a missing glyph, which equals NotCovered.
        if (Word(coverage) == 1)
            return Records(coverage + 2, 2).Select(Word).ToList().IndexOf(glyph);

        // A range from glyph 10 whose first index is 5 gives glyph 12 the index 5 + 12 - 10 = 7.
        return RangeWith(coverage, glyph) is { } range ? Word(range + 4) + glyph - Word(range) : NotCovered;
    }

    private int ClassOf(int classes, int glyph)
    {
        // Glyphs before or after the listed run get class 0, as ElementAtOrDefault accepts an
        // index out of range.
        if (Word(classes) == 1)
            return Records(classes + 4, 2).Select(Word).ElementAtOrDefault(glyph - Word(classes + 2));

        return RangeWith(classes, glyph) is { } range ? Word(range + 4) : 0;
    }

    private int? RangeWith(int list, int glyph) =>
        Records(list + 2, 6).Where(range => Word(range) <= glyph && glyph <= Word(range + 2)).Select(range => (int?)range).FirstOrDefault();
}
