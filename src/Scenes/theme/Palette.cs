/*
 * Holds the colours shared by the interface as fixed values, plus a table of schools that sprite
 * names can refer to. TryParse looks in that table first and reads hex text only after a "#", so
 * "fire/fireball" gets its plate's tint from the "fire" entry. SpriteNames also picks a faceless
 * portrait's tint by letter sum modulo the table's count, so adding or removing a school recolours
 * those portraits.
 */
namespace Sixfold.Scenes;

/// <summary>The game's colours.</summary>
public static class Palette
{
    public static readonly Color Parchment = Color.Hex(0xEADFC6);
    public static readonly Color Muted = Color.Hex(0xB0A48C);
    public static readonly Color Gold = Color.Hex(0xF0CB78);
    public static readonly Color Brass = Color.Hex(0xB08D4C);
    /// <summary>
    /// Dimmer lays this over the screen at a given opacity, so a full fade ends on this near-black,
    /// not on pure black.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x0B0A0E);
    public static readonly Color Good = Color.Hex(0x8FD672);
    public static readonly Color Bad = Color.Hex(0xF0705C);

    /// <summary>
    /// TryParse can't find these by field name, as it searches only Schools.
    /// </summary>
    public static readonly Color Life = Color.Hex(0xD93F35);
    public static readonly Color ActionPoints = Color.Hex(0x3F92E6);
    public static readonly Color Morale = Color.Hex(0xEDA52E);
    public static readonly Color Experience = Color.Hex(0x9E72E0);

    /// <summary>The colour of each school of ability, by its name in the data files.</summary>
    public static readonly IReadOnlyDictionary<string, Color> Schools = new Dictionary<string, Color>
    {
        ["steel"] = Color.Hex(0x8E9DB0),
        ["fire"] = Color.Hex(0xF06A24),
        ["frost"] = Color.Hex(0x5FC3EE),
        ["lightning"] = Color.Hex(0x6F86FF),
        ["holy"] = Color.Hex(0xF2CC5A),
        ["shadow"] = Color.Hex(0x7548AE),
        ["poison"] = Color.Hex(0x97C42C),
        ["nature"] = Color.Hex(0x3FAA5C),
        ["arcane"] = Color.Hex(0xD055D6),
        ["blood"] = Color.Hex(0xC4222F),
        ["earth"] = Color.Hex(0xAD7A45),
    };

    /// <summary>Reads a school's name or "#rrggbb".</summary>
    public static bool TryParse(string text, out Color color) =>
        Schools.TryGetValue(text, out color) || (text.StartsWith('#') && Color.TryParse(text, out color));
}
