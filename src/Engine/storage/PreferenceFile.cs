using System.Globalization;
using System.Text;

namespace Sixfold.Engine;

/// <summary>The text of the preference file: a line of kind, key and value for each entry, then a checksum line.</summary>
internal static class PreferenceFile
{
    private const string ChecksumKind = "end";

    public static string Format(Dictionary<string, object> values)
    {
        var text = new StringBuilder();
        foreach (var (key, value) in values)
        {
            var kind = value switch { int => 'i', float => 'r', _ => 't' };
            text.Append(kind).Append('\t').Append(Escape(key)).Append('\t');
            text.Append(Escape(Convert.ToString(value, CultureInfo.InvariantCulture)!)).Append('\n');
        }

        var body = text.ToString();
        return body + ChecksumLine(body);
    }

    /// <summary>
    /// Null when the text is truncated or garbled, or holds an entry that does not read as its kind. A file whose lines end
    /// in a carriage return and a line feed, as some Windows tools leave it, reads as the same file with line feeds alone.
    /// </summary>
    public static Dictionary<string, object>? Parse(string? text) => ParseExactly(text)
        ?? (text?.Contains("\r\n", StringComparison.Ordinal) == true ? ParseExactly(WithLineFeeds(text)) : null);

    /// <summary>
    /// A stored value as the kind asked for, where it can be read as that kind: the text "1500" as the integer 1500, the real
    /// 1.0 as the integer 1, any number as its text. Null when it cannot.
    /// </summary>
    public static object? ReadAs<T>(object stored)
    {
        var culture = CultureInfo.InvariantCulture;
        return (typeof(T), stored) switch
        {
            (var kind, _) when kind == stored.GetType() => stored,
            (var kind, string text) when kind == typeof(int) =>
                int.TryParse(text.Trim(), NumberStyles.Integer, culture, out var whole) ? whole : null,
            (var kind, float real) when kind == typeof(int) =>
                real == MathF.Round(real) && MathF.Abs(real) < 2e9f ? (int)real : null,
            (var kind, string text) when kind == typeof(float) =>
                float.TryParse(text.Trim(), NumberStyles.Float, culture, out var real) && float.IsFinite(real) ? real : null,
            (var kind, int whole) when kind == typeof(float) => (float)whole,
            (var kind, _) when kind == typeof(string) => Convert.ToString(stored, culture),
            _ => null,
        };
    }

    private static Dictionary<string, object>? ParseExactly(string? text)
    {
        var end = (text?.Length ?? 0) - ChecksumLine("").Length;
        if (end < 0 || text![end..] != ChecksumLine(text[..end]))
        {
            return null;
        }

        var lines = text[..end].Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var values = Entries(lines);
        return values.Count == lines.Length ? values : null;
    }

    /// <summary>The entries of a damaged text that still read whole, which a line cut short is not.</summary>
    public static Dictionary<string, object> Salvage(string? text)
    {
        var lines = WithLineFeeds(text ?? "").Split('\n');
        return Entries(lines[..^1]);
    }

    private static Dictionary<string, object> Entries(IEnumerable<string> lines)
    {
        var values = new Dictionary<string, object>();
        foreach (var line in lines)
        {
            if (Entry(line) is (var key, var value))
            {
                values[key] = value;
            }
        }

        return values;
    }

    private static (string Key, object Value)? Entry(string line)
    {
        var fields = line.Split('\t');
        if (fields.Length != 3)
        {
            return null;
        }

        var culture = CultureInfo.InvariantCulture;
        object? value = fields[0] switch
        {
            "i" => int.TryParse(fields[2], NumberStyles.Integer, culture, out var whole) ? whole : null,
            "r" => float.TryParse(fields[2], NumberStyles.Float, culture, out var real) ? real : null,
            "t" => Uri.UnescapeDataString(fields[2]),
            _ => null,
        };
        return value is null ? null : (Uri.UnescapeDataString(fields[1]), value);
    }

    private static string Escape(string text) =>
        text.Replace("%", "%25").Replace("\t", "%09").Replace("\n", "%0A").Replace("\r", "%0D");

    private static string WithLineFeeds(string text) => text.Replace("\r\n", "\n", StringComparison.Ordinal);

    private static string ChecksumLine(string body) => $"{ChecksumKind}\t{SafeFile.Checksum(body)}\n";
}
