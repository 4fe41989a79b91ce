/*
 * Defines the palette, light and prop lists of each kind of place and finds them by the name used
 * in level data. Each theme is one shared LevelTheme, and whatever it leaves out takes the
 * record's default: a masonry surround, a chasm in the pits, full paving and torches. Static
 * fields are initialised from top to bottom, so Forest has to stand above Tropic, which copies it,
 * and the dictionary below them all. Callers check a name with Has or go straight to Named, which
 * throws on an unknown one.
 */
using static Sixfold.Engine.Color;

namespace Sixfold.Scenes;

/// <summary>The kinds of place that levels are set in.</summary>
internal static class LevelThemes
{
    /// <summary>
    /// A little over half the floor is paved, and the rest shows earth and growth. The liquid is
    /// not set, so the water takes the record's default colour. The bays repeat every four, which
    /// puts an arrow slit on either side of each gateway.
    /// </summary>
    public static readonly LevelTheme Gate = new()
    {
        Stone = Hex(0x9a968c),
        Flagstone = Hex(0x8e8a80),
        Stain = Hex(0x7f8a70),
        Earth = Hex(0x85704f),
        Growth = Hex(0x5a6e44),
        Sky = new(0.38f, 0.44f, 0.58f),
        Sun = new(0.86f, 0.72f, 0.5f),
        Background = Hex(0x0a0e16),
        Cloth = Hex(0x2f5596),
        Paving = 0.56f,
        Surround = Surround.Ramparts,
        Bays = ["banner", "arrow-slit", "gateway", "arrow-slit"],
        Pit = PitFill.Water,
        HalfCover = ["rubble", "crate", "barricade", "barrels"],
        FullCover = ["broken-pillar", "pillar", "tree"],
        Dressing = ["bush", "rubble", "boulder", "barrels", "bush", "weapon-rack"],
        Litter = ["grass", "pebbles", "grass", "flowers"],
    };

    /// <summary>
    /// Surround, pit, paving and lamp are left at their defaults: masonry, chasm, 1 and torch.
    /// Pillars fill two of the three places in FullCover, from which Scenery.Obstacle picks.
    /// Scenery.Pickup draws its models with this theme in every level, so a change to this palette
    /// can reach the pickups too.
    /// </summary>
    public static readonly LevelTheme Halls = new()
    {
        Stone = Hex(0x9c968e),
        Flagstone = Hex(0x90846f),
        Stain = Hex(0x6f727a),
        Earth = Hex(0x5c544c),
        Growth = Hex(0x4e4c4a),
        Sky = new(0.37f, 0.41f, 0.55f),
        Sun = new(0.68f, 0.62f, 0.52f),
        Background = Hex(0x09090f),
        Bays = ["banner", "window", "banner", "gateway"],
        Magic = Hex(0x7fb6ff),
        HalfCover = ["crate", "barrels", "table", "rubble"],
        FullCover = ["pillar", "pillar", "statue"],
        Dressing = ["barrels", "crate", "weapon-rack", "sacks", "urns", "rubble"],
        Litter = ["pebbles", "pebbles", "papers", "bones"],
    };

    /// <summary>
    /// The bays are taken in turn, so two walls of niches come before each gateway. Magic and motes
    /// share a green tint, which has to be changed in both places to stay matched.
    /// </summary>
    public static readonly LevelTheme Catacombs = new()
    {
        Stone = Hex(0xa8a694),
        Flagstone = Hex(0x747678),
        Stain = Hex(0x5c6862),
        Earth = Hex(0x625b4d),
        Growth = Hex(0x4a5c48),
        Sky = new(0.34f, 0.4f, 0.52f),
        Sun = new(0.48f, 0.56f, 0.56f),
        Background = Hex(0x050b0c),
        Cloth = Hex(0x4c3566),
        Fire = Hex(0xffa94d),
        Magic = Hex(0x6dffb0),
        Paving = 0.78f,
        Bays = ["niches", "niches", "gateway"],
        Pit = PitFill.Water,
        Liquid = Hex(0x1c3444),
        Motes = Hex(0x9dffc8, 0.5f),
        HalfCover = ["tomb", "tomb", "urns", "rubble"],
        FullCover = ["pillar", "mourner", "broken-pillar"],
        Dressing = ["gravestone", "skulls", "urns", "candles", "gravestone", "rubble"],
        Litter = ["bones", "pebbles", "bones"],
    };

    /// <summary>
    /// Cliffs make IsBuilt false, and Bays then names the rocks of the surround instead of wall
    /// fittings. Repeated names weight a choice: boulders hold two of the three places for half
    /// cover, stalagmites two of three for full cover.
    /// </summary>
    public static readonly LevelTheme Caverns = new()
    {
        Stone = Hex(0x8c8a98),
        Flagstone = Hex(0x77747e),
        Stain = Hex(0x647080),
        Earth = Hex(0x8c7a64),
        Growth = Hex(0x5f7a70),
        Sky = new(0.36f, 0.4f, 0.55f),
        Sun = new(0.54f, 0.56f, 0.58f),
        Background = Hex(0x060813),
        Magic = Hex(0x4fd6ff),
        Paving = 0.3f,
        Surround = Surround.Cliffs,
        Bays = ["crag"],
        Pit = PitFill.Water,
        Liquid = Hex(0x1b6a8c),
        Motes = Hex(0x8fe4ff, 0.6f),
        HalfCover = ["boulder", "mushrooms", "boulder"],
        FullCover = ["stalagmite", "crystal", "stalagmite"],
        Dressing = ["boulder", "mushrooms", "spires", "spires", "shards"],
        Litter = ["pebbles", "toadstools", "pebbles", "pebbles", "bones"],
    };

    /// <summary>
    /// A lava pit needs its own liquid colour, because the default is a dark blue meant for water.
    /// The floor stays fully paved, since Paving is not set.
    /// </summary>
    public static readonly LevelTheme Forge = new()
    {
        Stone = Hex(0x8d8178),
        Flagstone = Hex(0x686a70),
        Stain = Hex(0x505662),
        Earth = Hex(0x51453f),
        Growth = Hex(0x3c3838),
        Sky = new(0.36f, 0.41f, 0.52f),
        Sun = new(0.62f, 0.57f, 0.5f),
        Background = Hex(0x0f0706),
        Cloth = Hex(0xb5782a),
        Fire = Hex(0xff9a48),
        Magic = Hex(0xff8a2e),
        Bays = ["grate", "gears", "grate", "banner"],
        Pit = PitFill.Lava,
        Liquid = Hex(0xff5a14),
        Lamp = "brazier",
        Motes = Hex(0xff8a3a, 0.9f),
        HalfCover = ["anvil", "ore-cart", "crate", "barrels"],
        FullCover = ["furnace", "pillar"],
        Dressing = ["anvil", "ore-cart", "ingots", "weapon-rack", "barrels", "ingots"],
        Litter = ["pebbles", "cinders"],
    };

    /// <summary>
    /// Magic is red here, so crystals, runes and windows glow red instead of the default blue. As
    /// in the forge, the lava sets its own liquid colour.
    /// </summary>
    public static readonly LevelTheme Sanctum = new()
    {
        Stone = Hex(0x7a7f8c),
        Flagstone = Hex(0x5a6070),
        Stain = Hex(0x44485c),
        Earth = Hex(0x3a3a48),
        Growth = Hex(0x2c2a3c),
        Sky = new(0.35f, 0.41f, 0.54f),
        Sun = new(0.54f, 0.57f, 0.58f),
        Background = Hex(0x08060e),
        Cloth = Hex(0x8a1622),
        Fire = Hex(0xffa848),
        Magic = Hex(0xff4030),
        Bays = ["window", "banner", "window", "gateway"],
        Pit = PitFill.Lava,
        Liquid = Hex(0xc82814),
        Lamp = "brazier",
        Motes = Hex(0xff6a48, 0.8f),
        HalfCover = ["altar", "skulls", "rubble"],
        FullCover = ["obelisk", "idol", "pillar"],
        Dressing = ["spikes", "skulls", "candles", "spikes", "shards"],
        Litter = ["bones", "cinders", "pebbles"],
    };

    /// <summary>
    /// Only 14 % of the floor is paved, and Bays lists the trees of the surround, two pines to each
    /// broad tree. Tropic is copied from this theme, so a change to the cloth, paving, surround,
    /// pit or motes here changes Tropic as well.
    /// </summary>
    public static readonly LevelTheme Forest = new()
    {
        Stone = Hex(0x96978e),
        Flagstone = Hex(0x8e9184),
        Stain = Hex(0x6f8462),
        Earth = Hex(0x7c684a),
        Growth = Hex(0x4d6642),
        Sky = new(0.36f, 0.46f, 0.58f),
        Sun = new(0.8f, 0.73f, 0.5f),
        Background = Hex(0x060e10),
        Cloth = Hex(0x3f6b3a),
        Paving = 0.14f,
        Surround = Surround.Trees,
        Bays = ["pine", "tree", "pine"],
        Pit = PitFill.Water,
        Motes = Hex(0xd8ff7a, 0.9f),
        HalfCover = ["bush", "boulder", "log"],
        FullCover = ["tree", "pine"],
        Dressing = ["bush", "bush", "boulder", "log", "fern", "fern"],
        Litter = ["grass", "grass", "flowers", "toadstools", "pebbles"],
    };

    /// <summary>
    /// With nothing around the board, Bays can stay empty, yet IsBuilt is still true for this
    /// surround. Fire is blue, so the flames that Glows lights in this theme burn blue. Being
    /// private, the theme is reached through Named("void").
    /// </summary>
    private static readonly LevelTheme Void = new()
    {
        Stone = Hex(0x7e8494),
        Flagstone = Hex(0x6e747f),
        Stain = Hex(0x625e78),
        Earth = Hex(0x3c4260),
        Growth = Hex(0x343050),
        Sky = new(0.36f, 0.39f, 0.56f),
        Sun = new(0.66f, 0.66f, 0.68f),
        Background = Hex(0x07061a),
        Magic = Hex(0x8f8bff),
        Fire = Hex(0x6fb8ff),
        Surround = Surround.Nothing,
        Lamp = "brazier",
        Motes = Hex(0xc8d4ff, 0.9f),
        HalfCover = ["rubble", "shards"],
        FullCover = ["obelisk", "crystal"],
        Dressing = ["shards", "rubble"],
        Litter = ["pebbles"],
    };

    /// <summary>
    /// The copy keeps Forest's cloth, paving, surround, pit and motes and replaces the rest of what
    /// Forest sets. The surround is still made of trees, but the single entry in Bays makes them
    /// all palms.
    /// </summary>
    private static readonly LevelTheme Tropic = Forest with
    {
        Stone = Hex(0xa89c84),
        Flagstone = Hex(0xbcae8c),
        Stain = Hex(0x98a070),
        Earth = Hex(0xbfa672),
        Growth = Hex(0x8a9c52),
        Sky = new(0.42f, 0.5f, 0.6f),
        Sun = new(0.72f, 0.64f, 0.48f),
        Background = Hex(0x07161c),
        Liquid = Hex(0x1f9aa8),
        Bays = ["palm"],
        HalfCover = ["bush", "boulder", "barrels"],
        FullCover = ["palm", "broken-pillar"],
        Dressing = ["fern", "bush", "boulder", "fern"],
        Litter = ["grass", "pebbles", "flowers"],
    };

    /// <summary>
    /// A new theme can be found by name only once it is listed here. Keys are compared exactly, so
    /// "Gate" does not find "gate". A theme declared below this field would be stored as null, and
    /// then Has would accept its name while Named threw.
    /// </summary>
    private static readonly Dictionary<string, LevelTheme> ByName = new()
    {
        ["gate"] = Gate,
        ["halls"] = Halls,
        ["catacombs"] = Catacombs,
        ["caverns"] = Caverns,
        ["forge"] = Forge,
        ["sanctum"] = Sanctum,
        ["forest"] = Forest,
        ["void"] = Void,
        ["tropic"] = Tropic,
    };

    public static IEnumerable<string> Names => ByName.Keys;

    public static bool Has(string name) => ByName.ContainsKey(name);

    /// <summary>
    /// An unknown name gives null, which becomes an ArgumentException that quotes the name; a null
    /// name already throws inside the dictionary.
    /// </summary>
    public static LevelTheme Named(string name) =>
        ByName.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no level theme \"{name}\".");
}
