/*
 * Holds the two palettes, Heroic and Eerie, that a backdrop can be built in. Of picks one from the
 * campaign flag; the set builders then pass their theme through Recolour and take KeyLight for
 * lamps, while NightSky paints with the sky and moon colours. Both are shared, immutable
 * instances, and builders compare a mood with Eerie to choose props.
 */
using static Sixfold.Engine.Color;

namespace Sixfold.Scenes;

/// <summary>The colours that tell one campaign's backdrops from the other's.</summary>
internal sealed record Mood
{
    /// <summary>Dusk in the mountains, with honest firelight.</summary>
    public static readonly Mood Heroic = new()
    {
        Zenith = Hex(0x0b1230),
        Twilight = Hex(0x2c3a6c),
        Horizon = Hex(0xd9824f),
        Moon = Hex(0xf4efd8),
        MoonSize = 3,
        Moonshine = Hex(0x9fb8ff, 0.35f),
        KeyLight = Hex(0xffb874),
        Recolour = theme => theme,
    };

    /// <summary>A red moon over a withered wood, with green fires.</summary>
    public static readonly Mood Eerie = new()
    {
        Zenith = Hex(0x12061c),
        Twilight = Hex(0x3a1440),
        Horizon = Hex(0xb8323c),
        Moon = Hex(0xff8f70),
        MoonSize = 6.5f,
        Moonshine = Hex(0xff4a3c, 0.45f),
        KeyLight = Hex(0xe8d4c0),
        Recolour = theme => theme with
        {
            Fire = Hex(0x46d98c),
            Magic = Hex(0x7dffb4),
            Motes = Hex(0x8dffc0, 0.8f),
            Cloth = Hex(0x5c2a80),
            Earth = Hex(0x5c5a52),
            Growth = Hex(0x4e4850),
            Stain = Hex(0x66586c),
            Leaves = Hex(0x9a3c3c),
            Needles = Hex(0x4a2a52),
            Sky = theme.Sky * new Color(1.12f, 0.92f, 0.98f),
            Sun = theme.Sun * new Color(1.3f, 0.88f, 0.85f),
            Background = Hex(0x0d0612),
        },
    };

    /// <summary>
    /// Fills the sky from height 55 upwards.
    /// </summary>
    public required Color Zenith { get; init; }

    /// <summary>The sky halfway up.</summary>
    public required Color Twilight { get; init; }

    /// <summary>
    /// Also tints the twilight and the haze on the mountains.
    /// </summary>
    public required Color Horizon { get; init; }

    public required Color Moon { get; init; }

    /// <summary>
    /// Scales the moon's disc, its spots and its halo, whose size is 16 + 6 times this: 34 for
    /// Heroic, 55 for Eerie.
    /// </summary>
    public required float MoonSize { get; init; }

    public required Color Moonshine { get; init; }

    /// <summary>The light on the figures.</summary>
    public required Color KeyLight { get; init; }

    /// <summary>
    /// Eerie overwrites most colours outright but multiplies Sky and Sun, so changes to those two
    /// made beforehand still count. To keep another colour, set it after the call, as Clearing does
    /// with Fire.
    /// </summary>
    public required Func<LevelTheme, LevelTheme> Recolour { get; init; }

    public static Mood Of(bool isZQ) => isZQ ? Eerie : Heroic;
}
