/*
 * Holds the board's tile list and settings, and sets the board up in stages. OnCreate publishes
 * the static instance that the static queries read, resets the static state, collects the tiles
 * and then generates a grid or prepares the laid one. OnStart builds on that result with the
 * indicator, the placeable tiles and the cover shields. OnEnable and OnDisable tie the board to
 * turn and placement events. The remaining methods find tiles by position, rectangle or screen
 * point, and SetStates does the highlighting for the whole class.
 */
namespace Sixfold.Game;

/// <summary>The battle board: its tiles, and everything that asks about them or highlights them.</summary>
public partial class GridManager : Component
{
    public static GridManager instance = null!;

    public _TileType type = _TileType.Hex;
    /// <summary>
    /// Takes precedence: when set, OnCreate returns after GenerateGrid and does not read
    /// randomizeUnitUponStart.
    /// </summary>
    public bool randomizeGridUponStart;
    public bool randomizeUnitUponStart;
    /// <summary>
    /// Multiplied by the ratio below to give the tile size, 2.5 × 1 = 2.5 by default, which also
    /// scales the sight rays and gap fillers.
    /// </summary>
    public float gridSize = 2.5f;
    public float gridToTileSizeRatio = 1;
    public float baseHeight;
    public float maxHeight = 50;

    /// <summary>Outlines the placement and spawn areas, for whoever is designing a level.</summary>
    public bool showGizmo = true;

    /// <summary>
    /// GetAllTile swaps in a new list, so a reference taken earlier through GetAllTiles then points
    /// to the old one.
    /// </summary>
    private List<Tile> allTiles = [];

    /// <summary>The distance between the centres of neighbouring tiles.</summary>
    public static float GetTileSize() => instance.gridSize * instance.gridToTileSizeRatio;

    /// <summary>The board's own list. Saved battles name tiles by their index in it.</summary>
    public static List<Tile> GetAllTiles() => instance.allTiles;

    /// <summary>
    /// Moves the point to the board's base height first, so its own height does not sway the
    /// choice. An empty board gives null.
    /// </summary>
    public static Tile? GetNearestTile(Vector3 position)
    {
        var onBoard = position with { Y = instance.baseHeight };
        return instance.allTiles.MinBy(tile => Vector3.Distance(tile.pos, onBoard));
    }

    /// <summary>
    /// Sets the link on both sides, tile and collectible. Whatever the tile's link held before is
    /// overwritten without a check.
    /// </summary>
    public static void InsertCollectible(CollectibleTB template, Tile tile)
    {
        var collectible = Stage.Instantiate(template, tile.Transform.Position, RandomFacing());
        collectible.Transform.SetParent(tile.Transform, keepWorld: true);
        collectible.occupiedTile = tile;
        tile.collectible = collectible;
    }

    protected override void OnCreate()
    {
        // Comes first because static members such as GetTileSize read the instance.
        instance = this;
        ForgetEarlierBoard();
        GetAllTile();
        if (randomizeGridUponStart)
        {
            GenerateGrid(true);
            return;
        }

        if (randomizeUnitUponStart)
        {
            GenerateUnit();
        }

        InitPlacementTile(false);
    }

    protected override void OnStart()
    {
        InitIndicator();
        // Taken here rather than in OnCreate, so that units placed during creation already exclude
        // their tiles.
        allPlaceableTiles = allTiles.FindAll(tile => tile.openForPlacement && !tile.unit.Exists());
        if (GameControlTB.EnableCover())
        {
            CreateCoverShields();
        }
    }

    protected override void OnEnable()
    {
        GameControlTB.onBattleStartE += OnBattleStart;
        GameControlTB.onNextTurnE += Deselect;
        UnitControl.onNewPlacementE += OnNewPlacement;
    }

    /// <summary>
    /// Mirrors OnEnable line for line; a handler missing here would still be called after the board
    /// is disabled, and twice once it is enabled again.
    /// </summary>
    protected override void OnDisable()
    {
        GameControlTB.onBattleStartE -= OnBattleStart;
        GameControlTB.onNextTurnE -= Deselect;
        UnitControl.onNewPlacementE -= OnNewPlacement;
    }

    public void GetAllTile() => allTiles = [.. Stage.FindAll<Tile>()];

    public void SetClear() => SetStates(allTiles, _TileState.Default);

    /// <summary>The tiles in a rectangle of the ground (x, z); its lower edges are inside, its upper edges outside.</summary>
    public List<Tile> GetTileWithinRect(Rect rect)
    {
        // Lets the query work before OnCreate has collected the tiles.
        if (allTiles.Count == 0)
        {
            GetAllTile();
        }

        var corner = new Vector2(rect.X, rect.Y);
        var opposite = corner + new Vector2(rect.Width, rect.Height);
        // Sorting the corners allows for a negative width or height: X 4 with width -3 spans 1 to
        // 4, so a tile at 1 is in and one at 4 is out. The rectangle's Y is the world's Z.
        var (min, max) = (Vector2.Min(corner, opposite), Vector2.Max(corner, opposite));
        return allTiles.FindAll(tile =>
            tile.Transform.Position is var p && p.X >= min.X && p.X < max.X && p.Z >= min.Y && p.Z < max.Y);
    }

    /// <summary>Draws the placement areas in white and the spawn areas in their factions' colours.</summary>
    public void DrawAreaOutlines(float seconds)
    {
        if (!showGizmo)
        {
            return;
        }

        playerPlacementAreas.ForEach(area => Outline(area, Color.White, seconds));
        foreach (var faction in factionList)
        {
            faction.spawnInfo.ForEach(spawn => Outline(spawn.area, faction.color, seconds));
        }
    }

    /// <summary>The tile that a tap at a screen point would land on.</summary>
    public static Tile? TileAt(Vector2 screenPoint) => TileAt(screenPoint, Layers.Mask(LayerManager.GetLayerTile()));

    /// <summary>
    /// The mask decides what can stop the ray. With all layers, something in front of a tile may be
    /// hit instead, and the result is null if it carries no Tile, as it is without a camera or a
    /// hit.
    /// </summary>
    internal static Tile? TileAt(Vector2 screenPoint, int layerMask)
    {
        if (Camera.Main is not { } camera)
        {
            return null;
        }

        return Physics.Raycast(camera.ScreenToRay(screenPoint), out var hit, float.PositiveInfinity, layerMask)
            ? hit.Collider.Get<Tile>()
            : null;
    }

    private void Outline(Rect area, Color color, float seconds)
    {
        var (left, right, near, far) = (area.X, area.X + area.Width, area.Y, area.Y + area.Height);
        Vector3[] corners =
            [new(left, baseHeight, far), new(right, baseHeight, far), new(right, baseHeight, near), new(left, baseHeight, near)];
        for (var i = 0; i < corners.Length; i++)
        {
            // The remainder closes the loop: after corner 3 comes (3 + 1) % 4 = 0.
            DebugLines.Draw(corners[i], corners[(i + 1) % corners.Length], color, seconds);
        }
    }

    /// <summary>
    /// Static fields outlive the component, so without this a new board would start with the
    /// previous one's tiles and perhaps still in aiming mode.
    /// </summary>
    private static void ForgetEarlierBoard()
    {
        walkableList = [];
        hostileList = [];
        tempHostileTileList = [];
        currentAOETileGroup = [];
        tilesInAbilityRange = [];
        currentUAB = null;
        uABScrTile = null;
        targetTileSelectMode = false;
    }

    private static void SetStates(List<Tile> tiles, _TileState state)
    {
        foreach (var tile in tiles)
        {
            tile.SetState(state);
        }
    }

    /// <summary>
    /// Turns about the vertical axis in steps of 60 degrees, so a draw of 2 gives 120.
    /// </summary>
    private static Quaternion RandomFacing() => Rotations.FromEuler(0, Rng.Rules.Range(0, 6) * 60, 0);
}
