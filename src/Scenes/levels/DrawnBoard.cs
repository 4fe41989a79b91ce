/*
 * Turns a level's drawing into live tiles under the grid's object and fills them. The constructor
 * does the work in passes: it checks the layout, lays the tiles, links neighbours, finds the
 * party's start, and then adds walls, obstacles, pickups and units cell by cell. The order
 * matters, because links and walls look up the tiles of other cells, and units turn towards the
 * start. The passes and the later lookups share one dictionary from drawn cell to tile.
 * LevelEvents then finds its objective units and pickups through those tiles.
 */
namespace Sixfold.Scenes;

/// <summary>Builds the tiles of a drawn board with their obstacles, walls, pickups and units.</summary>
internal sealed class DrawnBoard
{
    private readonly Level level;
    private readonly GridManager grid;
    private readonly Dictionary<DrawnCell, Tile> tiles = [];

    public DrawnBoard(Level level, GridManager grid, SceneObject units)
    {
        this.level = level;
        this.grid = grid;
        Drawing = new BoardDrawing(level);
        // Must come before any building: BuildWalls takes the cell behind each wall for granted,
        // and this check refuses a wall that has none.
        LevelCheck.Layout(level, Drawing);
        grid.Object.Add<GridPainter>();

        var places = Drawing.Cells.ConvertAll(Drawing.PlaceOf);
        // The middle of the bounding box, not the average of the places, so an uneven outline is
        // still centred. Places from 0 to 8 give 4, and the tiles then run from -4 to 4, times
        // CellSize.
        var centre = (places.Aggregate(Vector2.Min) + places.Aggregate(Vector2.Max)) / 2;
        Drawing.Cells.ForEach(cell => tiles[cell] = LayTile(cell, (Drawing.PlaceOf(cell) - centre) * CellSize));
        // Needs a pass of its own, since a cell's neighbours may be laid after it.
        Drawing.Cells.ForEach(cell => tiles[cell].SetNeighbours([.. Drawing.Neighbours(cell).Select(TileOf)]));
        Start = Tile.CentreOf(TilesOf(TileRole.Placement));
        foreach (var cell in Drawing.Cells)
        {
            BuildWalls(cell);
            Furnish(cell);
            Populate(cell, units);
        }
    }

    public BoardDrawing Drawing { get; }

    /// <summary>The middle of the party's placement tiles.</summary>
    public Vector3 Start { get; }

    public float CellSize => grid.gridSize;

    public List<GroundCell> Ground =>
        Drawing.Cells.ConvertAll(cell => new GroundCell(tiles[cell].pos, cell.Entry.Ground, cell.Entry.Terrain));

    /// <summary>
    /// Filled while the board is built. The units in it still have the faction of their legend
    /// entry; changing sides is left to the user of this list.
    /// </summary>
    public List<UnitTB> Allies { get; } = [];

    public Tile TileOf(DrawnCell cell) => tiles[cell];

    /// <summary>
    /// Gives the first match if a symbol is drawn several times, and throws if it is not drawn.
    /// LevelCheck therefore wants the symbols of objectives on the board exactly once.
    /// </summary>
    public Tile TileOf(char symbol) => tiles[Drawing.Cells.First(cell => cell.Symbol == symbol)];

    /// <summary>The tiles with a role, in the order of their symbols.</summary>
    public List<Tile> TilesOf(TileRole role) => [.. Drawing.All(role).OrderBy(cell => cell.Symbol).Select(TileOf)];

    /// <summary>Stands something made for a cell of size 1 on the board.</summary>
    public void Place(SceneObject piece, Vector3 position, Vector3 facing = default)
    {
        piece.Transform.SetParent(grid.Transform, keepWorld: false);
        piece.Transform.Position = position;
        piece.Transform.Rotation = Rotations.Look(facing);
        // Multiplies, so that a piece keeps its own proportions: a scale of 0.5 becomes 1 on cells
        // of size 2. Placing the same piece twice would scale it twice.
        piece.Transform.LocalScale *= CellSize;
    }

    private Tile LayTile(DrawnCell cell, Vector2 place)
    {
        var tile = Stage.Copy(Catalogue.Load<SceneObject>($"ScenePrefab/{level.Shape}Tile")!).Get<Tile>()!;
        tile.Object.Name = $"Tile {cell.Row},{cell.Column}";
        tile.Transform.SetParent(grid.Transform, keepWorld: false);
        // The drawing's second coordinate becomes z, and the height stays 0. The same vector is
        // kept as pos, from which walls, units and pieces take their position.
        tile.Transform.LocalPosition = tile.pos = new Vector3(place.X, 0, place.Y);
        tile.Transform.LocalRotation = Rotations.FromEuler(-90, 0, 0);
        tile.Transform.LocalScale = new Vector3(level.Shape == _TileType.Hex ? CellSize * Tile.HexScale : CellSize);
        tile.walkable = cell.Entry.IsWalkable;
        if (cell.Entry.Role == TileRole.Placement)
        {
            tile.openForPlacement = true;
            // The list must not be empty here; LevelCheck.References refuses an empty one.
            tile.placementID = level.Rules.PlayerFactions[0];
            // A square with sides of 1 around the tile's middle: a tile at (3, 2) gets the corner
            // (2.5, 1.5).
            grid.playerPlacementAreas.Add(new Rect(place.X - 0.5f, place.Y - 0.5f, 1, 1));
        }

        if (cell.Entry.Terrain is { } terrain)
        {
            BoardData.Shared.Terrain[terrain].ApplyTo(tile);
        }

        return tile;
    }

    private void BuildWalls(DrawnCell cell)
    {
        foreach (var (side, cover) in cell.Walls)
        {
            // Measured between the two tiles' positions, so hexes and squares need no separate
            // tables of angles.
            var bearing = Utility.VectorToAngle(tiles[Drawing.Beside(cell, side)!].pos - tiles[cell].pos);
            tiles[cell].AddWall(bearing, BoardTemplates.EdgeWall(level.Theme, level.Shape, cover));
        }
    }

    private void Furnish(DrawnCell cell)
    {
        var tile = tiles[cell];
        // A wall wins over a named obstacle. The variant depends on the place alone, so a board
        // looks the same each time: row 2, column 5 gives 62 + 2 * 7 = 76, and column 4 gives the
        // same because the division drops the remainder.
        tile.obstacle = cell.Entry switch
        {
            { Ground: Scenes.Ground.Wall } => BoardTemplates.Block(level.Shape),
            { Obstacle: { } name } => BoardTemplates.Obstacle(level.Theme, name, variant: cell.Row * 31 + cell.Column / 2 * 7),
            _ => null,
        };
        if (tile.obstacle is not null)
        {
            tile.obstacle.occupiedTile = tile;
            Place(tile.obstacle.Object, tile.pos);
        }

        // The level's own pickup for a symbol goes before the one in the legend.
        if (level.Pickups.GetValueOrDefault(cell.Symbol, cell.Entry.Pickup!) is { } pickup)
        {
            tile.collectible = Stage.Copy(Pickups.Template(pickup).Object).Get<CollectibleTB>()!;
            tile.collectible.occupiedTile = tile;
            tile.collectible.Transform.Position = tile.pos;
            // Parented after it is positioned, and with its world placement kept, so the tile's
            // rotation and scale do not distort it.
            tile.collectible.Transform.SetParent(tile.Transform, keepWorld: true);
        }
    }

    private void Populate(DrawnCell cell, SceneObject units)
    {
        var ally = level.Allies.GetValueOrDefault(cell.Symbol);
        // An ally goes before the level's enemy, and that before the legend's. A cell with none of
        // them stays empty.
        if ((ally ?? level.Enemies.GetValueOrDefault(cell.Symbol) ?? cell.Entry.Enemy) is not { } name)
        {
            return;
        }

        var tile = tiles[cell];
        var unit = Stage.Copy(UnitTemplates.Get(name).Object).Get<UnitTB>()!;
        unit.Transform.SetParent(units.Transform, keepWorld: false);
        unit.Transform.Position = tile.pos;
        unit.Transform.Rotation = Rotations.Look(Start - tile.pos);

        // An ally starts among the enemies and changes sides: standing in the player's faction, it would take a party slot.
        unit.factionID = cell.Entry.Faction;
        unit.occupiedTile = tile;
        tile.unit = unit;
        if (ally is not null)
        {
            Allies.Add(unit);
        }
    }
}
