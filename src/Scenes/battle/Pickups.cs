/*
 * Keeps a template for each entry of pickups.yaml, in the file's order, with its share of the
 * loot. The file is read when Entries is first needed, and later calls share the result. Read
 * converts the entries, refuses a repeated shown name, gets the saved numbers and has Build put a
 * CollectibleTB on a model. Callers look a pickup up by its key in the file, while saved numbers
 * go by the shown name.
 */
namespace Sixfold.Scenes;

/// <summary>The templates of everything that can lie on a tile, from data/pickups.yaml.</summary>
public static class Pickups
{
    /// <summary>
    /// Loads once. If Load throws, Lazy keeps the exception and throws it again at each later use.
    /// </summary>
    private static readonly Lazy<OrderedDictionary<string, (CollectibleTB Template, int LootShare)>> Entries = new(Load);

    public static List<CollectibleTB> All => [.. Entries.Value.Values.Select(entry => entry.Template)];

    /// <summary>What monsters and containers drop; the likelier ones stand in it several times.</summary>
    public static CollectibleTB[] Loot =>
        [.. Entries.Value.Values.SelectMany(entry => Enumerable.Repeat(entry.Template, entry.LootShare))];

    public static bool Has(string name) => Entries.Value.ContainsKey(name);

    /// <summary>
    /// Throws for a key that is not in the file; Has can tell beforehand.
    /// </summary>
    public static CollectibleTB Template(string name) => Entries.Value[name].Template;

    private static OrderedDictionary<string, (CollectibleTB, int)> Load() =>
        Read(DataFile.Read("pickups.yaml").Entries, SavedIds.Table("pickups"));

    /// <summary>The pickups of these entries, in their order, numbered by the table of saved ids.</summary>
    internal static OrderedDictionary<string, (CollectibleTB Template, int LootShare)> Read(
        IEnumerable<KeyValuePair<string, DataNode>> pickups, DataNode ids)
    {
        // Made into a list because it is walked twice and the nodes should be converted once.
        var read = pickups.Select(entry => (entry.Key, Data: entry.Value.As<PickupData>(), Node: entry.Value)).ToList();
        var byShownName = new Dictionary<string, DataNode>();
        foreach (var (_, data, node) in read)
        {
            if (!byShownName.TryAdd(data.Name, node))
            {
                throw data.Error("name", "another pickup has this name");
            }
        }

        // A saved battle knows what a pickup left on a unit by the pickup's number.
        var numbers = SavedIds.Assign(byShownName, ids, "pickup");
        var entries = new OrderedDictionary<string, (CollectibleTB, int)>();
        foreach (var (name, data, _) in read)
        {
            // Count is read before the entry goes in, so the first pickup gets index 0. Moving
            // entries in the file changes this index.
            entries[name] = (data.Build(entries.Count, numbers[data.Name]), data.Loot);
        }

        return entries;
    }

    private enum Potion
    {
        /// <summary>
        /// Must stay first: as the zero value, it is what an entry that gives no potion gets.
        /// </summary>
        None,
        Life,
        Action,
    }

    /// <summary>A pickup as its data file gives it.</summary>
    private sealed class PickupData : DataRecord
    {
        public required string Name { get; init; }
        public required string Look { get; init; }
        public required TintedIcon Icon { get; init; }
        public required string Text { get; init; }
        public int Gold { get; init; }
        public Potion Potion { get; init; }
        public int Area { get; init; }
        /// <summary>
        /// How often the template stands in Loot: 3 puts it there three times, and the default 0
        /// keeps it out.
        /// </summary>
        public int Loot { get; init; }
        public bool Harmful { get; init; }
        public bool KeyItem { get; init; }
        /// <summary>
        /// Hides the Effects class inside this record, which is why Build writes Scenes.Effects.
        /// </summary>
        public List<EffectAttr> Effects { get; init; } = [];

        /// <summary>
        /// A harmful pickup with Area 2 has isDamage false, enableAOE true and aoeRange 2, and its
        /// effect is still a Debuff. With Area 0, isDamage is true and enableAOE false.
        /// </summary>
        public CollectibleTB Build(int index, int id) => Model().Add(new CollectibleTB
        {
            prefabID = index,
            collectibleName = Name,
            icon = Icon.Sprite,
            isMoney = Gold > 0,
            moneyAmt = Gold,
            isLifePotion = Potion == Potion.Life,
            isAPPotion = Potion == Potion.Action,
            isKeyItem = KeyItem,
            isDamage = Harmful && Area == 0,
            enableAOE = Area > 0,
            aoeRange = Area,
            effect = new Effect
            {
                ID = id,
                name = Name,
                desp = Text,
                effectType = Harmful ? _EffectType.Debuff : _EffectType.Buff,
                effectAttrs = Effects,
            },
            triggerEffect = Scenes.Effects.Template($"{Icon.School}-{EffectKind}"),
            triggerAudio = Sounds.Get(SoundName),
            playPickupSound = true,
        });

        private SceneObject Model()
        {
            var model = Scenery.HasPickup(Look) ? Scenery.Pickup(Look, Icon.Tint) : throw Error("look", "no such model");
            model.Name = Name;
            return model;
        }

        /// <summary>
        /// Area is tested first, so a harmful pickup with an area gives "burst" and not "hit".
        /// </summary>
        private string EffectKind => (Area, Harmful) switch
        {
            ( > 0, _) => "burst",
            (_, true) => "hit",
            _ => "cast",
        };

        /// <summary>
        /// Potions and scrolls use the look itself as the sound's name. A look not listed here gets
        /// "holy-cast".
        /// </summary>
        private string SoundName => Look switch
        {
            "gold" or "chest" => "coins",
            "potion" or "scroll" => Look,
            "trap" => "hit-blade",
            _ => "holy-cast",
        };
    }
}
