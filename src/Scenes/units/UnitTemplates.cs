/*
 * Serves unit templates by name from the entries of data/units, which are read once, on first use,
 * and shared by the methods here. Register has to run before Get, since it adds the resources that
 * Get loads. Their factories merge an entry with all it inherits and pass the resulting record to
 * UnitBuilder.
 */
namespace Sixfold.Scenes;

/// <summary>The unit templates, from data/units. Each is a resource at <see cref="UnitResources.PathOf"/>.</summary>
public static class UnitTemplates
{
    private const string Parents = "like";

    private static readonly Lazy<OrderedDictionary<string, DataNode>> Entries = new(() => DataFile.ReadEntries("units"));

    public static IEnumerable<string> Names => Entries.Value.Keys.Where(IsUnit);

    public static bool Has(string name) => Entries.Value.ContainsKey(name) && IsUnit(name);

    public static UnitTB Get(string name) => Catalogue.Load<UnitTB>(UnitResources.PathOf(name))!;

    public static string FigureOf(string name) => Read(name, Entries.Value).Figure;

    /// <summary>Orders units by how dangerous they are, without building their templates.</summary>
    public static (float Threat, int Level) RankOf(string name)
    {
        var record = Read(name, Entries.Value);
        return (record.Threat, record.Level);
    }

    public static void Register()
    {
        DamageTypes.Register();
        Abilities.Register();
        // The id is the unit's place among Names, counted from 0, so a unit inserted in the data
        // shifts the ids of those after it.
        foreach (var (id, name) in Names.Index())
        {
            Catalogue.AddResource(UnitResources.PathOf(name), () => UnitBuilder.Build(name, id, Read(name, Entries.Value)));
        }

        Catalogue.AddResource(UnitListPrefab.ResourcePath, () =>
            new SceneObject(UnitListPrefab.ResourcePath).Add(new UnitListPrefab { unitList = [.. Names.Select(Get)] }));
    }

    internal static UnitRecord Read(string name, IReadOnlyDictionary<string, DataNode> entries) =>
        WithInherited(name, entries, []).As<UnitRecord>();

    /// <summary>The other entries are only there to be inherited from.</summary>
    private static bool IsUnit(string name) => char.IsUpper(name[0]);

    /// <summary>
    /// The heirs are the entries on the way down to this one. If A is like B and B like A, reading
    /// B finds A among them and throws instead of recursing forever.
    /// </summary>
    private static DataNode WithInherited(string name, IReadOnlyDictionary<string, DataNode> entries, string[] heirs)
    {
        var merged = entries[name].Without(Parents);
        // What is already merged wins over what is laid beneath it, so going backwards lets the
        // last parent listed beat the earlier ones.
        foreach (var parent in (entries[name][Parents]?.Items ?? []).Reverse())
        {
            if (!entries.ContainsKey(parent.Text) || heirs.Contains(parent.Text))
            {
                throw parent.Error(heirs.Contains(parent.Text) ? "inherits from itself" : $"there is no entry \"{parent.Text}\"");
            }

            merged = merged.Over(WithInherited(parent.Text, entries, [.. heirs, name]));
        }

        // A variant keeps its parent's figure unless there is one of its own name.
        var ownName = new DataNode(merged.File, merged.Line, merged.Field) { Scalar = name };
        var ownFigure = merged with { Mapping = new() { ["figure"] = ownName } };
        // A figure of the unit's own name beats an inherited one, but not one written in the entry
        // itself. Failing that, the name is only a fallback for units; other entries get none, or
        // their heirs would inherit it.
        var prefersOwn = Figures.Has(name) && entries[name]["figure"] is null;
        return prefersOwn ? ownFigure.Over(merged) : IsUnit(name) ? merged.Over(ownFigure) : merged;
    }
}
