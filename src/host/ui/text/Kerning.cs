/*
 * Reads kerning straight from the bytes of the font's positioning table. The constructor collects
 * the offsets of the usable pair subtables once. Between then answers from the cache in _pairs or
 * asks LookUp, which tries the subtables in table order: coverage says whether the left glyph is
 * listed, then ByGlyph or ByClass finds the value. Offsets in the code count from the start of
 * _table, while those stored in the font are relative to the structure that holds them and must be
 * added to its position.
 */
using System.Buffers.Binary;
using SkiaSharp;

namespace Wagonway.Host;

/// <summary>The pair adjustments of a font's OpenType positioning table, which Skia does not apply by itself.</summary>
internal sealed class Kerning
{
    private const uint PositioningTag = 0x47504F53;
    private const int PairLookup = 2;
    private const int ExtensionLookup = 9;
    /// <summary>
    /// Accepting only this format, with nothing for the second glyph, fixes each value at one word.
    /// The record size in ByGlyph and the cell size in ByClass depend on that.
    /// </summary>
    private const int AdvanceField = 4;

    private readonly Dictionary<(ushort, ushort), float> _pairs = [];
    private readonly List<int> _subtables = [];
    private readonly byte[] _table = [];
    private readonly float _unitsPerEm;

    public Kerning(SKTypeface typeface)
    {
        _unitsPerEm = typeface.UnitsPerEm;
        // Without the table no subtables are found, and each pair gets an adjustment of 0.
        if (typeface.TryGetTableData(PositioningTag, out byte[] table))
        {
            _table = table;
            FindSubtables();
        }
    }

    /// <summary>What to add to the advance of the left glyph, in ems.</summary>
    public float Between(ushort left, ushort right)
    {
        if (!_pairs.TryGetValue((left, right), out float adjustment))
        {
            // Zeros are stored too, so a pair without kerning is searched for only once.
            adjustment = _pairs[(left, right)] = LookUp(left, right);
        }

        return adjustment;
    }

    private int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(_table.AsSpan(at));

    private void FindSubtables()
    {
        int lookups = Word(8);
        for (int i = 0; i < Word(lookups); i++)
        {
            int lookup = lookups + Word(lookups + 2 + (2 * i));
            for (int j = 0; j < Word(lookup + 4); j++)
            {
                int subtable = lookup + Word(lookup + 6 + (2 * j));
                int type = Word(lookup);
                // An extension subtable only points to the real one, giving its type and a 32-bit
                // offset in two words, high word first. The type is read afresh for each subtable
                // because this step overwrites it.
                if (type == ExtensionLookup)
                {
                    type = Word(subtable + 2);
                    subtable += (Word(subtable + 4) << 16) | Word(subtable + 6);
                }

                // Horizontal kerning changes nothing but the first glyph's advance.
                if (type == PairLookup && Word(subtable + 4) == AdvanceField && Word(subtable + 6) == 0)
                {
                    _subtables.Add(subtable);
                }
            }
        }
    }

    private float LookUp(int left, int right)
    {
        foreach (int subtable in _subtables)
        {
            bool listsGlyphs = Word(subtable) == 1;
            // A null from ByGlyph passes the search on to the next subtable. ByClass has a value
            // for each pair of classes, so once the left glyph is covered its answer ends the
            // search, even if it is 0.
            if (CoverageIndex(subtable + Word(subtable + 2), left) is int index
                && (listsGlyphs ? ByGlyph(subtable, index, right) : ByClass(subtable, left, right)) is int units)
            {
                // The cast restores the sign: 65456 becomes -80, which is -0.08 em at 1000 units
                // per em.
                return (short)units / _unitsPerEm;
            }
        }

        return 0;
    }

    private int? ByGlyph(int subtable, int index, int right)
    {
        int pairs = subtable + Word(subtable + 10 + (2 * index));
        return FindRecord(pairs, size: 4, right, isRange: false) is int record ? Word(record + 2) : null;
    }

    private int ByClass(int subtable, int left, int right)
    {
        int row = ClassOf(subtable + Word(subtable + 8), left);
        int column = ClassOf(subtable + Word(subtable + 10), right);
        // The matrix is stored row by row. With 10 right-hand classes, row 2 and column 3 give
        // cell 23, which lies 46 bytes after the start at 16.
        return Word(subtable + 16 + (2 * ((row * Word(subtable + 14)) + column)));
    }

    private int? CoverageIndex(int coverage, int glyph)
    {
        if (Word(coverage) == 1)
        {
            // Turns the record's position back into its index: a match 8 bytes into the coverage
            // is (8 - 4) / 2 = 2. A null from the search stays null through the arithmetic.
            return (FindRecord(coverage + 2, size: 2, glyph, isRange: false) - coverage - 4) / 2;
        }

        // A range stores the index of its first glyph. If 40 to 50 starts at index 7, glyph 43 has
        // index 10.
        return FindRecord(coverage + 2, size: 6, glyph, isRange: true) is int range
            ? Word(range + 4) + glyph - Word(range)
            : null;
    }

    /// <summary>
    /// Classes come either as an array starting at a first glyph or as ranges. A glyph in neither
    /// belongs to class 0, which is a real row or column of the matrix.
    /// </summary>
    private int ClassOf(int classes, int glyph)
    {
        if (Word(classes) == 1)
        {
            int index = glyph - Word(classes + 2);
            return index >= 0 && index < Word(classes + 4) ? Word(classes + 6 + (2 * index)) : 0;
        }

        return FindRecord(classes + 2, size: 6, glyph, isRange: true) is int range ? Word(range + 4) : 0;
    }

    /// <summary>Searches a counted list of records that begin with a glyph, or with a first and a last glyph.</summary>
    private int? FindRecord(int list, int size, int glyph, bool isRange)
    {
        for (int i = 0, record = list + 2; i < Word(list); i++, record += size)
        {
            if (glyph >= Word(record) && glyph <= Word(isRange ? record + 2 : record))
            {
                return record;
            }
        }

        return null;
    }
}
