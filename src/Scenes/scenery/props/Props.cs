/*
 * Ties the name of a look to the way it is drawn and the light it gives. An entry holds a delegate
 * that receives its PropKit only when it is invoked, so one shared table serves kits of any theme
 * or seed. Callers look an entry up by name, pass their kit to Draw and read Light, which is null
 * for a prop that gives none. Drawing a prop does not create its light: the two are separate parts
 * of the entry and have to be kept in step by hand.
 */
namespace Sixfold.Scenes;

/// <summary>The light that a prop gives: a fire with a flame of some size, or with none, a magical glow.</summary>
internal sealed record PropLight(Vector3 Position, float Intensity, float Range, float FlameSize = 0, bool IsFire = true);

/// <summary>How a piece of scenery is drawn, and the light that it gives.</summary>
internal sealed record Prop(Action<PropKit> Draw, PropLight? Light = null);

/// <summary>Every prop, by the name of its look.</summary>
internal static class Props
{
    /// <summary>
    /// Light positions are in the prop's own space, so moving a flame in PropKit means moving its
    /// light here too. The hearth's flame has its foot at z = -0.7 - 0.4 = -1.1 and height 0.2, and
    /// its light is at z = -1.15 and height 0.45. The lantern is built around its origin, so its
    /// light is at default. The indexer syntax lets a repeated name silently replace the earlier
    /// entry, where Add would throw.
    /// </summary>
    private static readonly Dictionary<string, Prop> ByLook = new()
    {
        ["altar"] = new(kit => kit.Altar(), new(new(0, 1.5f, 0), 0.6f, 3.5f)),
        ["anvil"] = new(kit => kit.Anvil()),
        ["arrow-slit"] = new(kit => kit.ArrowSlit()),
        ["banner"] = new(kit => kit.Banner()),
        ["barrel"] = new(kit => kit.Barrel()),
        ["barrels"] = new(kit => kit.Barrels()),
        ["barricade"] = new(kit => kit.Barricade()),
        ["bones"] = new(kit => kit.Bones()),
        ["boulder"] = new(kit => kit.Boulder()),
        ["brazier"] = new(kit => kit.Brazier(), new(new(0, 1.25f, 0), 1.6f, 8.5f, FlameSize: 1)),
        ["broken-pillar"] = new(kit => kit.BrokenPillar()),
        ["bush"] = new(kit => kit.Bush()),
        ["campfire"] = new(kit => kit.Campfire(), new(new(0, 0.55f, 0), 1.2f, 8, FlameSize: 1.5f)),
        ["candles"] = new(kit => kit.Candles(), new(new(0, 0.8f, 0), 0.55f, 3.5f)),
        ["cinders"] = new(kit => kit.Cinders()),
        ["crag"] = new(kit => kit.Crag()),
        ["crate"] = new(kit => kit.Crates()),
        ["crystal"] = new(kit => kit.Crystal(), new(new(0, 3.2f, 0), 1.5f, 7, IsFire: false)),
        ["fern"] = new(kit => kit.Fern()),
        ["flowers"] = new(kit => kit.Flowers()),
        ["furnace"] = new(kit => kit.Furnace(), new(new(0, 0.8f, 0), 1.7f, 5.5f)),
        ["gateway"] = new(kit => kit.Gateway()),
        ["gears"] = new(kit => kit.Gears()),
        ["grass"] = new(kit => kit.Grass()),
        ["grate"] = new(kit => kit.Grate(), new(new(0, 1.6f, -1), 1.2f, 5)),
        ["gravestone"] = new(kit => kit.Gravestone()),
        ["hearth"] = new(kit => kit.Hearth(), new(new(0, 0.45f, -1.15f), 1.6f, 7, FlameSize: 0.9f)),
        ["idol"] = new(kit => kit.Idol()),
        ["ingots"] = new(kit => kit.Ingots()),
        ["kegs"] = new(kit => kit.Kegs()),
        ["lantern"] = new(kit => kit.Lantern(), new(default, 0.9f, 7)),
        ["log"] = new(kit => kit.Log()),
        ["mourner"] = new(kit => kit.Mourner()),
        ["mushrooms"] = new(kit => kit.Mushrooms(), new(new(0, 1.4f, 0), 0.6f, 3.5f, IsFire: false)),
        ["niches"] = new(kit => kit.Niches(), new(new(0, 1.8f, -1), 0.6f, 3.5f)),
        ["obelisk"] = new(kit => kit.Obelisk(), new(new(0, 1, 0), 0.9f, 4, IsFire: false)),
        ["ore-cart"] = new(kit => kit.OreCart()),
        ["palm"] = new(kit => kit.Palm()),
        ["papers"] = new(kit => kit.Papers()),
        ["pebbles"] = new(kit => kit.Pebbles()),
        ["pillar"] = new(kit => kit.Pillar()),
        ["pine"] = new(kit => kit.Pine()),
        ["rubble"] = new(kit => kit.Rubble()),
        ["sacks"] = new(kit => kit.Sacks()),
        ["sconce"] = new(kit => kit.Sconce(), new(new(0, 1.85f, -0.3f), 1.7f, 8.5f, FlameSize: 0.62f)),
        ["shards"] = new(kit => kit.Shards(), new(new(0, 1.5f, 0), 1, 4.5f, IsFire: false)),
        ["shelves"] = new(kit => kit.Shelves()),
        ["skulls"] = new(kit => kit.Skulls()),
        ["spikes"] = new(kit => kit.Spikes()),
        ["spires"] = new(kit => kit.Spires()),
        ["stalagmite"] = new(kit => kit.Stalagmite()),
        ["statue"] = new(kit => kit.Statue()),
        ["stool"] = new(kit => kit.Stool()),
        ["table"] = new(kit => kit.Table(), new(new(0, 1.4f, 0), 0.6f, 3.5f)),
        ["tent"] = new(kit => kit.Tent()),
        ["toadstools"] = new(kit => kit.Toadstools()),
        ["tomb"] = new(kit => kit.Tomb()),
        ["torch"] = new(kit => kit.Torch(), new(new(0, 1.85f, 0), 1.7f, 9, FlameSize: 0.66f)),
        ["tree"] = new(kit => kit.Tree()),
        ["urns"] = new(kit => kit.Urns()),
        ["weapon-rack"] = new(kit => kit.WeaponRack()),
        ["window"] = new(kit => kit.Window(), new(new(0, 2, -1.5f), 0.8f, 5.5f, IsFire: false)),
    };

    /// <summary>
    /// Dictionary promises no order for its keys, so sort them wherever the order matters.
    /// </summary>
    public static IEnumerable<string> Looks => ByLook.Keys;

    /// <summary>
    /// Names are compared exactly, case included: "barrel" is found and "Barrel" is not.
    /// </summary>
    public static bool Has(string look) => ByLook.ContainsKey(look);

    /// <summary>
    /// No entry is null, so a null from the lookup can only mean an unknown name, which throws
    /// here. Ask Has first when the name may be wrong.
    /// </summary>
    public static Prop Named(string look) =>
        ByLook.GetValueOrDefault(look) ?? throw new ArgumentException($"There is no prop \"{look}\".");
}
