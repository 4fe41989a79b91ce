namespace Sixfold.Scenes;

/// <summary>Sets up a board that generates itself, and gives it its ground once the tiles are there.</summary>
internal sealed class GeneratedGround : Component
{
    private string theme = "";

    /// <returns>The area that the board will cover, and the middle of the party's part of it.</returns>
    public static (Rect Area, Vector3 Start) Configure(GridManager grid, Level level, GeneratedBoard plan)
    {
        var isHex = level.Shape == _TileType.Hex;
        grid.randomizeGridUponStart = true;
        grid.width = plan.Rows;
        grid.length = isHex ? plan.Columns * 2 - 1 : plan.Columns;
        grid.layoutSeed = level.Party.Count == 0 ? Rng.SeedFrom(level.Name) : null;
        grid.unwalkableRate = plan.Closed;
        grid.keepPlayable = true;
        grid.useObstacle = plan.Obstacles.Count > 0;
        grid.enableVUnwalkable = false;
        grid.obstaclePrefabList = [.. plan.Obstacles.Select((name, i) => BoardTemplates.Obstacle(level.Theme, name, i))];
        grid.addColletible = true;
        grid.collectiblePrefabList = plan.Pickups.ConvertAll(Pickups.Template);
        (grid.minCollectibleCount, grid.maxCollectibleCount) = (plan.MinPickups, plan.MaxPickups + 1);
        grid.Object.Add(new GeneratedGround { theme = level.Theme });

        var size = new Vector2(plan.Rows * (isHex ? GridManager.HexColumnStep : 1), plan.Columns) * grid.gridSize;
        var board = new Rect(-size.X / 2, -size.Y / 2, size.X, size.Y);
        var placement = Share(board, plan.Placement, plan, "placement");
        grid.playerPlacementAreas = [placement];
        grid.factionList = plan.Spawns.ConvertAll(spawn =>
            new Faction { factionID = spawn.Faction, spawnInfo = [SpawnInfo(spawn, board)] });
        return (board, new Vector3(placement.Centre.X, 0, placement.Centre.Y));
    }

    protected override void OnCreate()
    {
        var grid = GridManager.instance;
        var cells = GridManager.GetAllTiles().ConvertAll(tile =>
            new GroundCell(tile.pos, tile.walkable || tile.obstacle is not null ? Ground.Floor : Ground.Pit));

        // Built dormant, so that the scenery is complete before any of it wakes.
        var ground = new SceneObject("Ground");
        Scenery.BuildGround(ground, new GroundPlan(theme, grid.type == _TileType.Hex, grid.gridSize, cells));
        Stage.Add(ground);
    }

    private static FactionSpawnInfo SpawnInfo(GeneratedSpawn spawn, Rect board) => new()
    {
        area = Share(board, spawn.Area, spawn, "area"),
        unitPrefabs = [.. spawn.Units.Select(UnitTemplates.Get)],
        unitCount = spawn.Count,
        spawnQuota = spawn.Budget is null ? _SpawnQuota.UnitBased : _SpawnQuota.BudgetBased,
        budget = spawn.Budget ?? 0,
    };

    /// <summary>Part of the board as the player sees it, where right is +z and down is +x.</summary>
    private static Rect Share(Rect board, float[] share, DataRecord record, string field) =>
        share is [var left, var top, var width, var height]
            ? new Rect(board.X + top * board.Width, board.Y + left * board.Height, height * board.Width, width * board.Height)
            : throw record.Error(field, "expected left, top, width and height");
}
