namespace Sixfold.Scenes;

/// <summary>One cell of a drawn board, at the row and column of its symbol.</summary>
public sealed record DrawnCell(int Row, int Column, char Symbol, LegendEntry Entry)
{
    /// <summary>The walls on the cell's sides: its legend entry's, and one drawn to its right.</summary>
    public Dictionary<CellSide, _CoverType> Walls { get; } = new(Entry.Walls);
}

/// <summary>
/// A board drawn as text. Cells stand two columns apart, and on a hex board every other row is shifted by one. Rows run along
/// +z and follow each other along +x, so a camera that looks along -x sees the board as it is drawn.
/// </summary>
public sealed class BoardDrawing
{
    private static readonly LegendEntry Floor = new();
    private static readonly Dictionary<char, _CoverType> EdgeWalls =
        new() { ['|'] = _CoverType.BlockFull, [':'] = _CoverType.BlockHalf };

    private readonly Dictionary<(int Row, int Column), DrawnCell> cellAt = [];
    private readonly Level level;

    public BoardDrawing(Level level)
    {
        this.level = level;
        var rows = level.Board.TrimEnd().Split('\n');
        for (var row = 0; row < rows.Length; row++)
        {
            for (var column = 0; column < rows[row].Length; column++)
            {
                Read(row, column, rows[row][column]);
            }
        }

        if (Cells.Count == 0)
        {
            throw level.Error("board", "a level needs a board, boardOf or generate");
        }
    }

    /// <summary>In reading order, which is also the order of the board's tiles.</summary>
    public List<DrawnCell> Cells { get; } = [];

    private bool IsHex => level.Shape == _TileType.Hex;

    private CellSide[] Sides => IsHex
        ? [CellSide.UpLeft, CellSide.UpRight, CellSide.Left, CellSide.Right, CellSide.DownLeft, CellSide.DownRight]
        : [CellSide.Up, CellSide.Left, CellSide.Right, CellSide.Down];

    public List<DrawnCell> All(TileRole role) => Cells.FindAll(cell => cell.Entry.Role == role);

    public DrawnCell? Beside(DrawnCell cell, CellSide side)
    {
        var (rows, columns) = side switch
        {
            CellSide.Left => (0, -2),
            CellSide.Right => (0, 2),
            CellSide.Up => (-1, 0),
            CellSide.Down => (1, 0),
            CellSide.UpLeft => (-1, -1),
            CellSide.UpRight => (-1, 1),
            CellSide.DownLeft => (1, -1),
            _ => (1, 1),
        };
        return cellAt.GetValueOrDefault((cell.Row + rows, cell.Column + columns));
    }

    public IEnumerable<DrawnCell> Neighbours(DrawnCell cell) => Sides.Select(side => Beside(cell, side)).OfType<DrawnCell>();

    public bool IsWallBetween(DrawnCell a, DrawnCell b) =>
        a.Walls.Keys.Any(side => Beside(a, side) == b) || b.Walls.Keys.Any(side => Beside(b, side) == a);

    /// <summary>The cell's place on the ground (x, z), in cells.</summary>
    public Vector2 PlaceOf(DrawnCell cell) => new(cell.Row * (IsHex ? GridManager.HexColumnStep : 1), cell.Column * 0.5f);

    /// <summary>A fault at the line of the file in which a cell is drawn.</summary>
    public DataException Error(DrawnCell cell, string problem) => Error(cell.Row, cell.Column, cell.Symbol, problem);

    private DataException Error(int row, int column, char symbol, string problem)
    {
        var board = level.Source["board"] ?? level.Source;
        var reused = level.BoardOf is null ? "" : $" (as used by {level.Name})";
        return (board with { Line = board.Line + 1 + row }).Error($"'{symbol}' in column {column + 1}{reused} {problem}");
    }

    private void Read(int row, int column, char symbol)
    {
        if (char.IsWhiteSpace(symbol))
        {
            return;
        }

        if (EdgeWalls.TryGetValue(symbol, out var cover))
        {
            var left = cellAt.GetValueOrDefault((row, column - 1)) ?? throw Error(row, column, symbol, "has no cell to its left");
            left.Walls[CellSide.Right] = cover;
            return;
        }

        if (Cells is [var first, ..] && (column - first.Column + (IsHex ? row - first.Row : 0)) % 2 != 0)
        {
            throw Error(row, column, symbol, "is out of step with the first cell");
        }

        var entry = EntryFor(symbol) ?? throw Error(row, column, symbol, "is not in the legend");
        Cells.Add(cellAt[(row, column)] = new DrawnCell(row, column, symbol, entry));
    }

    private LegendEntry? EntryFor(char symbol) =>
        level.Legend.GetValueOrDefault(symbol)
        ?? (level.Enemies.Keys.Concat(level.Allies.Keys).Concat(level.Pickups.Keys).Contains(symbol) ? Floor : null)
        ?? BoardData.Shared.Legend.GetValueOrDefault(symbol);
}
