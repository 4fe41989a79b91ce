/*
 * Loads YAML files from the data folder into trees of DataNode. Read parses a file on first use
 * and afterwards hands out the same tree from Parsed; ReadEntries joins the files of a folder into
 * one mapping. Parse walks the parser's events once from front to back: Next reads one node and
 * calls ReadList and ReadMapping for nested ones, which call Next in turn. Each of them must
 * consume exactly its own events, or the next reader starts in the wrong place.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Sixfold.Scenes;

/// <summary>Reads the YAML files of the data folder, each of them once.</summary>
public static class DataFile
{
    /// <summary>
    /// Found beside the program, so the working directory does not matter.
    /// </summary>
    private static readonly string Root = Path.Combine(AppContext.BaseDirectory, "data");
    private static readonly Dictionary<string, DataNode> Parsed = [];

    /// <summary>A file by its path below the data folder, such as "perks.yaml".</summary>
    public static DataNode Read(string path)
    {
        if (!Parsed.TryGetValue(path, out var node))
        {
            // Stored after Parse returns: a file that fails is not remembered and is read again at
            // the next call.
            Parsed[path] = node = Parse(File.ReadAllText(Path.Combine(Root, path)), $"data/{path}");
        }

        return node;
    }

    /// <summary>The paths of all files in and below a folder, in alphabetical order.</summary>
    public static List<string> List(string folder) => !Directory.Exists(Path.Combine(Root, folder)) ? [] :
    [
        .. Directory.EnumerateFiles(Path.Combine(Root, folder), "*.yaml", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal),
    ];

    /// <summary>The top-level entries of all files in a folder. A name may be defined only once.</summary>
    public static OrderedDictionary<string, DataNode> ReadEntries(string folder)
    {
        var entries = new OrderedDictionary<string, DataNode>();
        // List sorts the paths, so the order of the entries does not depend on the file system,
        // and of two files with the same name in them the later path is the one at fault.
        foreach (var (name, node) in List(folder).SelectMany(path => Read(path).Entries))
        {
            if (!entries.TryAdd(name, node))
            {
                throw node.Error($"already defined in {entries[name].File}");
            }
        }

        return entries;
    }

    public static DataNode Parse(string yaml, string fileName)
    {
        var parser = new Parser(new StringReader(yaml));
        var anchors = new Dictionary<AnchorName, DataNode>();
        try
        {
            parser.Consume<StreamStart>();
            // A file without any document counts as an empty text, which gives no Items and no
            // Entries instead of a fault.
            return parser.TryConsume<DocumentStart>(out _) ? Next("") : new DataNode(fileName, 1, "") { Scalar = "" };
        }
        catch (Exception exception) when (exception is YamlException or InvalidOperationException)
        {
            // The filter lets a DataException from the readers below pass unchanged, since it
            // already carries its place. For the others the line comes from the exception, else
            // from the parser's current event, else it is 1.
            var line = (exception as YamlException)?.Start.Line ?? parser.Current?.End.Line ?? 1;
            throw new DataNode(fileName, (int)line, "").Error($"not valid YAML: {exception.Message}");
        }

        // The field is the path from the top of the file, such as heroes[2].name. ReadMapping
        // passes the line of the key, so a block that begins on the line below "stats:" is still
        // reported at "stats:".
        DataNode Next(string field, long? line = null)
        {
            var start = parser.Consume<ParsingEvent>();
            var place = new DataNode(fileName, (int)(line ?? start.Start.Line), field);
            // An alias gives the anchored node itself, so faults in it point to where it was
            // written, not to where it is used.
            var node = start switch
            {
                Scalar scalar => place with { Scalar = scalar.Value },
                SequenceStart => place with { List = ReadList(field) },
                AnchorAlias alias => anchors.GetValueOrDefault(alias.Value) ?? throw place.Error($"no anchor {alias.Value}"),
                _ => place with { Mapping = ReadMapping(field) },
            };
            // Entered once the node is complete, so an alias inside its own anchor finds nothing
            // and is a fault, not an endless loop. An anchor defined again replaces the earlier
            // one for the aliases after it.
            if (start is NodeEvent { Anchor.IsEmpty: false } anchored)
            {
                anchors[anchored.Anchor] = node;
            }

            return node;
        }

        List<DataNode> ReadList(string field)
        {
            var items = new List<DataNode>();
            while (!parser.TryConsume<SequenceEnd>(out _))
            {
                // The count is taken before the item is added, so the first is [0].
                items.Add(Next($"{field}[{items.Count}]"));
            }

            return items;
        }

        OrderedDictionary<string, DataNode> ReadMapping(string field)
        {
            var entries = new OrderedDictionary<string, DataNode>();
            while (!parser.TryConsume<MappingEnd>(out _))
            {
                // A key must be a single value; a list or mapping as a key makes Consume throw,
                // which is reported as invalid YAML.
                var key = parser.Consume<Scalar>();
                var value = Next(field == "" ? key.Value : $"{field}.{key.Value}", key.Start.Line);
                if (!entries.TryAdd(key.Value, value))
                {
                    throw value.Error("given twice");
                }
            }

            return entries;
        }
    }
}
