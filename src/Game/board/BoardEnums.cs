namespace Sixfold.Game;

/// <summary>The shape of a board's cells.</summary>
public enum _TileType
{
    Hex,
    Square,
}

/// <summary>How a tile is highlighted. A tile in the default state is not drawn.</summary>
public enum _TileState
{
    Default,
    Selected,
    Walkable,
    Hostile,
    AbilityRange,
}

/// <summary>A tile's part in the running path search.</summary>
public enum _ListState
{
    Unassigned,
    Open,
    Close,
}

/// <summary>Cover, from worst to best. Only full cover blocks sight.</summary>
public enum _CoverType
{
    None,
    BlockHalf,
    BlockFull,
}

/// <summary>Whether an obstacle stands on a tile or on the edge between two.</summary>
public enum _ObsType
{
    Obstacle,
    Wall,
}

/// <summary>The kind of board that an obstacle is made for.</summary>
public enum _ObsTileType
{
    Hex,
    Square,
    Universal,
}
