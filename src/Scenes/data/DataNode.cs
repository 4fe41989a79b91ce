namespace Sixfold.Scenes;

/// <summary>A text, list or mapping of a data file that knows where it stands.</summary>
public sealed record DataNode(string File, int Line, string Field)
{
    internal string? Scalar { get; init; }

    internal List<DataNode>? List { get; init; }

    internal OrderedDictionary<string, DataNode>? Mapping { get; init; }

    public bool IsMapping => Mapping is not null;

    public string Text => Scalar ?? throw Error("expected a single value");

    /// <summary>The items of a list; anything else counts as a list of one.</summary>
    public IReadOnlyList<DataNode> Items => List ?? (Scalar == "" ? [] : [this]);

    /// <summary>The entries of a mapping, in the order written.</summary>
    public IReadOnlyDictionary<string, DataNode> Entries => Mapping ?? (Scalar == "" ? [] : throw Error("expected fields"));

    /// <summary>The field of that name, or null when there is none.</summary>
    public DataNode? this[string key] => Mapping?.GetValueOrDefault(key);

    public DataException Error(string problem) => new($"{File}:{Line}: {(Field == "" ? "" : Field + ": ")}{problem}");

    /// <summary>Reads the node as a value or record; see <see cref="DataBinder"/>.</summary>
    public T As<T>() => (T)DataBinder.Read(this, typeof(T));

    /// <summary>Sets the target's public fields and properties from this mapping. Unknown keys are errors.</summary>
    public T Fill<T>(T target) where T : class
    {
        DataBinder.Fill(this, target);
        return target;
    }

    public DataNode Without(params string[] keys) =>
        this with { Scalar = null, Mapping = new(Entries.Where(entry => !keys.Contains(entry.Key))) };

    /// <summary>Inheritance: this mapping with the parent's fields added where it has none, nested mappings likewise.</summary>
    public DataNode Over(DataNode parent)
    {
        var merged = new OrderedDictionary<string, DataNode>(parent.Entries);
        foreach (var (key, value) in Entries)
        {
            merged[key] = value.IsMapping && parent[key] is { IsMapping: true } inherited ? value.Over(inherited) : value;
        }

        return this with { Scalar = null, Mapping = merged };
    }
}
