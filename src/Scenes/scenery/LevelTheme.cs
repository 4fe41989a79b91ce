namespace Sixfold.Scenes;

/// <summary>What stands around a level.</summary>
internal enum Surround
{
    Masonry,
    Ramparts,
    Cliffs,
    Trees,

    /// <summary>The board floats in the dark.</summary>
    Nothing,
}

/// <summary>What lies at the bottom of a theme's pits.</summary>
internal enum PitFill
{
    Chasm,
    Water,
    Lava,
}

/// <summary>The palette, light and furnishings of one kind of place. Props are named by their looks.</summary>
internal sealed record LevelTheme
{
    public required Color Stone { get; init; }

    public required Color Flagstone { get; init; }

    /// <summary>The flagstones drift towards this colour in patches.</summary>
    public required Color Stain { get; init; }

    public required Color Earth { get; init; }

    /// <summary>Grass, moss or whatever else lies on the earth in patches.</summary>
    public required Color Growth { get; init; }

    public Color Leaves { get; init; } = Color.Hex(0x3f8a3c);

    public Color Needles { get; init; } = Color.Hex(0x1f5f52);

    public Color Cloth { get; init; } = Color.Hex(0x9c2b2b);

    public Color Fire { get; init; } = Color.Hex(0xff9438);

    /// <summary>The glow of crystals, runes and windows.</summary>
    public Color Magic { get; init; } = Color.Hex(0x58c8ff);

    public required Color Sky { get; init; }

    /// <summary>The directional light at the intensity that battles give it.</summary>
    public required Color Sun { get; init; }

    public required Color Background { get; init; }

    /// <summary>The share of the floor that is paved.</summary>
    public float Paving { get; init; } = 1;

    public Surround Surround { get; init; }

    /// <summary>What fills the bays of a surrounding wall, in turn; or the trees or rocks that make up the surround.</summary>
    public string[] Bays { get; init; } = [];

    public PitFill Pit { get; init; }

    public Color Liquid { get; init; } = Color.Hex(0x1f5a70);

    public required string[] HalfCover { get; init; }

    public required string[] FullCover { get; init; }

    /// <summary>What stands beside the board.</summary>
    public required string[] Dressing { get; init; }

    /// <summary>What lies on the floor, too small to be taken for cover.</summary>
    public required string[] Litter { get; init; }

    public string Lamp { get; init; } = "torch";

    public Color Motes { get; init; } = Color.Hex(0xffd9a0, 0.5f);

    public bool IsBuilt => Surround is Surround.Masonry or Surround.Ramparts or Surround.Nothing;
}
