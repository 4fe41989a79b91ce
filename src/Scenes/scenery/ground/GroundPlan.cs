namespace Sixfold.Scenes;

/// <summary>What a cell of the board is made of.</summary>
public enum Ground
{
    Floor,

    /// <summary>Masonry or rock that fills the cell and blocks sight.</summary>
    Wall,

    /// <summary>A chasm, water or lava, as suits the theme: it can be shot across but not entered.</summary>
    Pit,
}

/// <param name="Centre">The middle of the cell; floors lie at its height.</param>
/// <param name="Kind">What the cell is made of.</param>
/// <param name="Terrain">The look of a floor that has terrain modifiers.</param>
/// <summary>One cell of the ground to be built.</summary>
public sealed record GroundCell(Vector3 Centre, Ground Kind, string? Terrain = null);

/// <summary>A board as the scenery sees it. Hexes have their corners towards ±x; the opening view looks along -x.</summary>
public sealed record GroundPlan(string Theme, bool IsHex, float CellSize, IReadOnlyList<GroundCell> Cells);
