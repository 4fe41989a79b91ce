using System.Globalization;
using System.Text;

namespace Sixfold.Engine;

/// <summary>The text of the preference file: a line of kind, key and value for each entry, then a checksum line.</summary>
internal static class PreferenceFile
{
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

    /// <summary>Null when the text is truncated or garbled.</summary>
    public static Dictionary<string, object>? Parse(string? text)
    {
        var end = (text?.Length ?? 0) - ChecksumLine("").Length;
        if (end < 0 || text![end..] != ChecksumLine(text[..end]))
        {
            return null;
        }

        var values = new Dictionary<string, object>();
        foreach (var line in text[..end].Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            var fields = line.Split('\t');
            values[Uri.UnescapeDataString(fields[1])] = fields[0] switch
            {
                "i" => int.Parse(fields[2], CultureInfo.InvariantCulture),
                "r" => float.Parse(fields[2], CultureInfo.InvariantCulture),
                _ => Uri.UnescapeDataString(fields[2]),
            };
        }

        return values;
    }

    private static string Escape(string text) => text.Replace("%", "%25").Replace("\t", "%09").Replace("\n", "%0A");

    private static string ChecksumLine(string body)
    {
        // Over the bytes as they are stored, where half of a surrogate pair has become a replacement character.
        var hash = 2166136261;
        foreach (var value in Encoding.UTF8.GetBytes(body))
        {
            hash = (hash ^ value) * 16777619;
        }

        return $"end\t{hash:x8}\n";
    }
}
