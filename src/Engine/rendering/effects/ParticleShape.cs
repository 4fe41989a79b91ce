namespace Sixfold.Engine;

/// <summary>The pictures that a particle can have.</summary>
public enum ParticleShape
{
    /// <summary>A glow that fades from its middle.</summary>
    Soft,
    Disc,
    Ring,

    /// <summary>A ring with a sharp outside and a wake inside.</summary>
    Shockwave,
    Spark,
    Star,
    Smoke,
    Flame,
    Shard,
    Drop,
    Plus,
    Chevron,
    Square,
    Crescent,

    /// <summary>A magic circle.</summary>
    Rune,

    /// <summary>A bright core in a halo; as a line, a beam.</summary>
    Flare,

    /// <summary>Brightens from left to right; the cross-section of a weapon's trail.</summary>
    Sweep,

    /// <summary>A ring broken into four arcs.</summary>
    Reticle,

    /// <summary>The outline of a hexagon with corners to the left and right.</summary>
    HexFrame,
    SquareFrame,

    /// <summary>The jagged flash of a blow.</summary>
    Flash,

    /// <summary>A fork of lightning from top to bottom.</summary>
    Bolt,

    /// <summary>A column of light that fades upwards.</summary>
    Shaft,
    Spike,
    Snowflake,
    Leaf,
    Bubble,
    Skull,
    Claws,
    Splat,
    Stone,
    Cracks,
    Swirl,
}
