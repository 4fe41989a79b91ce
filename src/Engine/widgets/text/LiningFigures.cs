using System.Buffers.Binary;
using SkiaSharp;

namespace Sixfold.Engine;

/// <summary>Reads a typeface's OpenType "lnum" feature. Its usual old-style digits are too small for a game of numbers.</summary>
internal static class LiningFigures
{
    private const uint SubstitutionTable = 0x47535542; // "GSUB"
    private const int SingleSubstitution = 1;

    /// <summary>The glyph that replaces each old-style digit; empty when the typeface has no such feature.</summary>
    public static Dictionary<ushort, ushort> Read(SKTypeface typeface)
    {
        var replacements = new Dictionary<ushort, ushort>();
        if (!typeface.TryGetTableData(SubstitutionTable, out var table))
        {
            return replacements;
        }

        foreach (var lookup in Lookups(table).Where(lookup => Word(table, lookup) == SingleSubstitution))
        {
            foreach (var subtable in Words(table, lookup + 4).Select(offset => lookup + offset))
            {
                var listed = Word(table, subtable) == 2;
                foreach (var (index, glyph) in Covered(table, subtable + Word(table, subtable + 2)).Index())
                {
                    var replacement = listed ? Word(table, subtable + 6 + 2 * index) : glyph + Word(table, subtable + 4);
                    replacements[(ushort)glyph] = (ushort)replacement;
                }
            }
        }

        return replacements;
    }

    private static IEnumerable<int> Lookups(byte[] table)
    {
        var features = Word(table, 6);
        var lookups = Word(table, 8);
        return Records(table, features)
            .Where(record => table.AsSpan(record, 4).SequenceEqual("lnum"u8))
            .Take(1)
            .SelectMany(record => Words(table, features + Word(table, record + 4) + 2))
            .Select(index => lookups + Word(table, lookups + 2 + 2 * index));
    }

    private static IEnumerable<int> Covered(byte[] table, int coverage) => Word(table, coverage) == 1
        ? Words(table, coverage + 2)
        : Records(table, coverage + 2)
            .SelectMany(range => Enumerable.Range(Word(table, range), Word(table, range + 2) - Word(table, range) + 1));

    /// <summary>The offsets of a counted list of six-byte records.</summary>
    private static IEnumerable<int> Records(byte[] table, int at) =>
        Enumerable.Range(0, Word(table, at)).Select(i => at + 2 + 6 * i);

    /// <summary>The values of a counted list of words.</summary>
    private static IEnumerable<int> Words(byte[] table, int at) =>
        Enumerable.Range(0, Word(table, at)).Select(i => Word(table, at + 2 + 2 * i));

    private static int Word(byte[] table, int at) => BinaryPrimitives.ReadUInt16BigEndian(table.AsSpan(at));
}
