using System.Globalization;
using System.Text;

namespace Sixfold.Game;

/// <summary>The text of the file store: one line of "key : value : type" records joined by " ; ".</summary>
public static class KeepbookFormat
{
    private const string RecordSeparator = " ; ";
    private const string FieldSeparator = " : ";

    public static string Serialize(Dictionary<string, object> table)
    {
        var text = new StringBuilder();
        foreach ((var key, var value) in table)
        {
            if (text.Length > 0)
            {
                text.Append(RecordSeparator);
            }

            text.Append(Escape(key)).Append(FieldSeparator);
            text.Append(Escape(Convert.ToString(value, CultureInfo.InvariantCulture) ?? "")).Append(FieldSeparator);
            text.Append(value.GetType().FullName);
        }

        return text.ToString();
    }

    /// <summary>Reads what can be read. A key whose record is damaged, or that occurs twice, is left out.</summary>
    public static Dictionary<string, object> Deserialize(string text)
    {
        if (text.EndsWith('\n'))
        {
            text = text[..^(text.EndsWith("\r\n", StringComparison.Ordinal) ? 2 : 1)];
        }

        Dictionary<string, object> table = [];
        HashSet<string> seen = [];
        foreach (var record in text.Split(RecordSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            var fields = record.Split(FieldSeparator);
            if (fields.Length > 3)
            {
                Log.Warning($"Keepbook::Deserialize() parameterContent has {fields.Length} elements");
            }

            var key = Unescape(fields[0]);
            if (seen.Add(key) && fields.Length >= 3 && Parse(Unescape(fields[1]), fields[2]) is { } value)
            {
                table[key] = value;
            }
            else
            {
                table.Remove(key);
            }
        }

        return table;
    }

    private static object? Parse(string value, string type)
    {
        var culture = CultureInfo.InvariantCulture;
        switch (type)
        {
            case "System.String":
                return value;
            case "System.Int32":
                return int.TryParse(value, NumberStyles.Integer, culture, out var integer) ? integer : null;
            case "System.Single":
                return float.TryParse(value, NumberStyles.Float, culture, out var real) ? real : null;
            case "System.Boolean":
                return bool.TryParse(value, out var flag) ? flag : null;
            case "System.Int64":
                return long.TryParse(value, NumberStyles.Integer, culture, out var wide) ? wide : null;
            default:
                Log.Error($"Unsupported type: {type}");
                return null;
        }
    }

    private static string Escape(string text) => text.Replace(@"\", @"\\").Replace(";", @"\;").Replace(":", @"\:");

    private static string Unescape(string text) => text.Replace(@"\;", ";").Replace(@"\:", ":").Replace(@"\\", @"\");
}
