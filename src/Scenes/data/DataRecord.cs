namespace Sixfold.Scenes;

/// <summary>A record that remembers the node it was read from, to report what is found wrong with it later.</summary>
public abstract class DataRecord
{
    public DataNode Source { get; internal set; } = new("", 0, "");

    public DataException Error(string field, string problem) => (Source[field] ?? Source).Error(problem);
}
