using System.Globalization;
using System.Text;

namespace Sixfold.Game;

/// <summary>How far a text of the file store can be trusted.</summary>
public enum KeepbookIntegrity
{
    /// <summary>Its checksum matches.</summary>
    Whole,

    /// <summary>It has no checksum, as the files of earlier versions have not, and every record reads.</summary>
    Unchecked,

    /// <summary>Its checksum fails, a record does not read, or it is empty.</summary>
    Damaged,
}

/// <summary>
/// The text of the file store: one line of "key : value : type" records joined by " ; ", the last of which is a checksum of
/// the others.
/// </summary>
public static class KeepbookFormat
{
    /// <summary>The key of the checksum record. Earlier versions read it as a text like any other.</summary>
    public const string ChecksumKey = "Keepbook Checksum";

    private const string RecordSeparator = " ; ";
    private const string FieldSeparator = " : ";

    private static readonly CultureInfo Culture = CultureInfo.InvariantCulture;

    /// <summary>The value of a record of each type that the file holds, or null when it does not read as that type.</summary>
    private static readonly Dictionary<string, Func<string, object?>> Parsers = new()
    {
        ["System.String"] = value => value,
        ["System.Int32"] = value => int.TryParse(value, NumberStyles.Integer, Culture, out var integer) ? integer : null,
        ["System.Single"] = value => float.TryParse(value, NumberStyles.Float, Culture, out var real) ? real : null,
        ["System.Boolean"] = value => bool.TryParse(value, out var flag) ? flag : null,
        ["System.Int64"] = value => long.TryParse(value, NumberStyles.Integer, Culture, out var wide) ? wide : null,
    };

    public static string Serialize(Dictionary<string, object> table)
    {
        var body = SerializeRecords(table);
        var checksum = Record(ChecksumKey, SafeFile.Checksum(body));
        return body.Length == 0 ? checksum : body + RecordSeparator + checksum;
    }

    public static Dictionary<string, object> Deserialize(string text) => Deserialize(text, out _);

    /// <summary>
    /// Reads what can be read. A key whose record is damaged, or that occurs twice, is left out. A text whose line breaks
    /// have become a carriage return and a line feed, as some Windows tools leave them, reads as it was written.
    /// </summary>
    public static Dictionary<string, object> Deserialize(string text, out KeepbookIntegrity integrity)
    {
        var table = DeserializeExactly(text, out integrity);
        if (integrity == KeepbookIntegrity.Damaged && text.Contains("\r\n", StringComparison.Ordinal)
            && DeserializeExactly(text.Replace("\r\n", "\n", StringComparison.Ordinal), out var asWritten) is var written
            && asWritten != KeepbookIntegrity.Damaged)
        {
            (table, integrity) = (written, asWritten);
        }

        return table;
    }

    private static Dictionary<string, object> DeserializeExactly(string text, out KeepbookIntegrity integrity)
    {
        if (text.EndsWith('\n'))
        {
            text = text[..^(text.EndsWith("\r\n", StringComparison.Ordinal) ? 2 : 1)];
        }

        var last = text.LastIndexOf(RecordSeparator, StringComparison.Ordinal);
        var body = last < 0 ? "" : text[..last];
        var checksum = Record(ChecksumKey, SafeFile.Checksum(body));
        var hasChecksum = text[(last < 0 ? 0 : last + RecordSeparator.Length)..].StartsWith(ChecksumKey + FieldSeparator);
        var table = DeserializeRecords(hasChecksum ? body : text, out var isEveryRecordRead);
        table.Remove(ChecksumKey);
        integrity = (hasChecksum, isEveryRecordRead) switch
        {
            (true, true) when text.EndsWith(checksum, StringComparison.Ordinal) => KeepbookIntegrity.Whole,
            (false, true) when text.Length > 0 => KeepbookIntegrity.Unchecked,
            _ => KeepbookIntegrity.Damaged,
        };
        return table;
    }

    private static string Record(string key, string value) =>
        Escape(key) + FieldSeparator + Escape(value) + FieldSeparator + typeof(string).FullName;

    private static string SerializeRecords(Dictionary<string, object> table)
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

    /// <summary>Each kind of fault is logged once per text: a damaged file may have a million of them.</summary>
    private static Dictionary<string, object> DeserializeRecords(string text, out bool isEveryRecordRead)
    {
        Dictionary<string, object> table = [];
        HashSet<string> seen = [];
        var (unread, isLongRecordLogged, isTypeLogged) = (0, false, false);
        foreach (var record in text.Split(RecordSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            var fields = record.Split(FieldSeparator);
            if (fields.Length > 3 && !isLongRecordLogged)
            {
                isLongRecordLogged = true;
                Log.Warning($"Keepbook::Deserialize() parameterContent has {fields.Length} elements");
            }

            var key = Unescape(fields[0]);
            var parse = fields.Length >= 3 ? Parsers.GetValueOrDefault(fields[2]) : null;
            var value = parse?.Invoke(Unescape(fields[1]));
            if (fields.Length >= 3 && parse is null && !isTypeLogged)
            {
                isTypeLogged = true;
                Log.Error($"Unsupported type: {fields[2]}");
            }

            if (seen.Add(key) && value is not null)
            {
                table[key] = value;
            }
            else
            {
                table.Remove(key);
                unread++;
            }
        }

        if (unread > 1)
        {
            Log.Warning($"{unread} records of the snapshot file could not be read.");
        }

        isEveryRecordRead = unread == 0;
        return table;
    }

    private static string Escape(string text) => text.Replace(@"\", @"\\").Replace(";", @"\;").Replace(":", @"\:");

    private static string Unescape(string text) => text.Replace(@"\;", ";").Replace(@"\:", ":").Replace(@"\\", @"\");
}
