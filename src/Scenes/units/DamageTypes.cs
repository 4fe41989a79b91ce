namespace Sixfold.Scenes;

/// <summary>The damage and armour types of data/damage.yaml. A type's id is its place in the file.</summary>
public static class DamageTypes
{
    private const string ResourcePath = "DamageArmorList";

    private static readonly Lazy<Table> Data = new(() => DataFile.Read("damage.yaml").As<Table>());

    public static void Register() => Catalogue.AddResource(ResourcePath, Build);

    internal static int DamageId(string name, DataNode usedAt) => IndexOf(Data.Value.Damage.Keys, name, usedAt);

    internal static int ArmourId(DataNode name) => IndexOf(Data.Value.Armour.Keys, name.Text, name);

    private static int IndexOf(IEnumerable<string> names, string name, DataNode usedAt)
    {
        var index = names.ToList().FindIndex(each => each.Equals(name, StringComparison.OrdinalIgnoreCase));
        return index >= 0 ? index : throw usedAt.Error($"expected one of {string.Join(", ", names)}, not \"{name}\"");
    }

    private static SceneObject Build()
    {
        var lists = new SceneObject(ResourcePath).Add<DamageArmorListPrefab>();
        foreach (var (name, about) in Data.Value.Damage)
        {
            lists.damageList.Add(new DamageType { typeID = lists.damageList.Count, name = name, desp = about });
        }

        foreach (var (name, armour) in Data.Value.Armour)
        {
            var type = new ArmorType(lists.damageList.Count) { typeID = lists.armorList.Count, name = name, desp = armour.About };
            foreach (var (damage, percent) in armour.Takes)
            {
                type.modifiers[DamageId(damage, percent)] = percent.As<int>() / 100f;
            }

            lists.armorList.Add(type);
        }

        lists.Object.Add<LayerListPrefab>();
        return lists.Object;
    }

    /// <summary>The kinds of damage and of armour, as their data file gives them.</summary>
    private sealed class Table
    {
        public required OrderedDictionary<string, string> Damage { get; init; }
        public required OrderedDictionary<string, ArmourRecord> Armour { get; init; }
    }

    /// <summary>One kind of armour, and how much it takes of each kind of damage.</summary>
    private sealed class ArmourRecord
    {
        public required string About { get; init; }
        public Dictionary<string, DataNode> Takes { get; init; } = [];
    }
}
