namespace Sixfold.Scenes;

/// <summary>What all boards share, from data/board.yaml: the default legend, the obstacles and the kinds of terrain.</summary>
public sealed class BoardData : DataRecord
{
    public static BoardData Shared => field ??= DataFile.Read("board.yaml").As<BoardData>();

    public required Dictionary<char, LegendEntry> Legend { get; set; }

    /// <summary>The cover that each obstacle gives, by the name of its look.</summary>
    public required Dictionary<string, _CoverType> Obstacles { get; set; }

    public required Dictionary<string, Terrain> Terrain { get; set; }
}

/// <summary>The part that a tile plays in its level.</summary>
public enum TileRole
{
    None,
    Placement,
    Exit,
    Door,
    Lever,
    Entry,
}

/// <summary>The side of a cell, as it is drawn. Squares have no slanting sides; hexes have no top or bottom.</summary>
public enum CellSide
{
    Left,
    Right,
    Up,
    Down,
    UpLeft,
    UpRight,
    DownLeft,
    DownRight,
}

/// <summary>What a symbol of a drawn board stands for.</summary>
public sealed class LegendEntry : DataRecord
{
    public Ground Ground { get; set; }

    public TileRole Role { get; set; }

    public string? Obstacle { get; set; }

    public string? Terrain { get; set; }

    public string? Pickup { get; set; }

    public string? Enemy { get; set; }

    /// <summary>The side of the enemy who stands here.</summary>
    public int Faction { get; set; } = Level.EnemyFaction;

    public Dictionary<CellSide, _CoverType> Walls { get; set; } = [];

    public bool IsWalkable => Ground == Ground.Floor && Obstacle is null && Role != TileRole.Door;
}

/// <summary>The modifiers that a kind of ground gives to whoever stands on it.</summary>
public sealed class Terrain
{
    public int Life { get; set; }

    public int ActionPoints { get; set; }

    public int Damage { get; set; }

    public int Range { get; set; }

    public int Sight { get; set; }

    public float Hit { get; set; }

    public float Dodge { get; set; }

    public float Critical { get; set; }

    public float CriticalImmunity { get; set; }

    public void ApplyTo(Tile tile)
    {
        tile.HPGainModifier = Life;
        tile.APGainModifier = ActionPoints;
        tile.damageModifier = Damage;
        tile.attRangeModifier = Range;
        tile.sightModifier = Sight;
        tile.attackModifier = Hit;
        tile.defendModifier = Dodge;
        tile.criticalModifier = Critical;
        tile.critDefModifier = CriticalImmunity;
    }
}
