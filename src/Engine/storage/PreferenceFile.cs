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
