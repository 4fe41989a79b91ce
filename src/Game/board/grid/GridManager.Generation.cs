/*
 * Builds a board step by step when GenerateGrid is asked for a new one. The hex and the square
 * layout each work out cell coordinates and hand them to LayOut, which creates the tiles and fills
 * allTiles. The later steps work on that list: they close tiles, link neighbours and put down
 * collectibles and units. Each relies on what the earlier ones left on the tiles, so the order
 * matters.
 */
namespace Sixfold.Game;

// Laying out a new board and scattering obstacles and collectibles over it.
public partial class GridManager
{
    /// <summary>The distance between two columns of hexes, in cells.</summary>
    public const float HexColumnStep = 0.86627907f;

    /// <summary>Reaches into the neighbours that share an edge with a tile, but not those that share only a corner.</summary>
    private const float NeighbourReach = 0.6f;

    private const int DefaultTileLayer = 8;

    public float width = 7;
    public float length = 11;
    public SceneObject? hexTilePrefab;
    public SceneObject? squareTilePrefab;

    /// <summary>
    /// The share of all tiles to close, rounded down: at 0.1, a board of 77 tiles loses at most 7.
    /// </summary>
    public float unwalkableRate;

    /// <summary>Closes the same tiles every time, as a battle that can be resumed needs.</summary>
    public int? layoutSeed;

    public bool useObstacle;
    public bool enableInvUnwalkable;
    public bool enableVUnwalkable = true;
    public List<Obstacle> obstaclePrefabList = [];

    public bool addColletible;
    public int minCollectibleCount = 1;
    public int maxCollectibleCount = 3;
    public List<CollectibleTB> collectiblePrefabList = [];

    /// <param name="generateNew">False only marks the placement tiles again.</param>
    public void GenerateGrid(bool generateNew)
    {
        if (generateNew)
        {
            DestroyBoard();
            if (type == _TileType.Hex)
            {
                GenerateHexGrid();
            }
            else
            {
                GenerateSquareGrid();
            }

            ScatterUnwalkableTiles();
            LinkNeighbours();
            // Before the units, since Spawn passes over tiles that hold a collectible, whereas
            // this step asks only whether a tile is walkable.
            ScatterCollectibles();
            GenerateUnit();
        }

        InitPlacementTile(true);
    }

    public void GenerateHexGrid()
    {
        var cells = new List<Vector2>();
        for (var column = 0; column < width; column++)
        {
            var odd = column % 2;
            // An odd length gives the even columns one tile more: 11 makes (int)6.5 = 6 tiles
            // there and (int)5.5 = 5 in the odd columns, while 10 makes 5 in both.
            var count = (int)(length * 0.5f + (odd == 1 ? 0 : length % 2));
            for (var i = 0; i < count; i++)
            {
                cells.Add(new Vector2(HexColumnStep * column, 0.5f * odd + i));
            }
        }

        hexTilePrefab ??= Catalogue.Load<SceneObject>("ScenePrefab/HexTile");
        LayOut(hexTilePrefab, cells, gridSize * Tile.HexScale);
    }

    public void GenerateSquareGrid()
    {
        var cells = new List<Vector2>();
        for (var column = 0; column < width; column++)
        {
            for (var row = 0; row < length; row++)
            {
                cells.Add(new Vector2(column, row));
            }
        }

        squareTilePrefab ??= Catalogue.Load<SceneObject>("ScenePrefab/SquareTile");
        LayOut(squareTilePrefab, cells, gridSize);
    }

    /// <summary>Creates a tile for each cell, with the whole centred on the board's object.</summary>
    private void LayOut(SceneObject? template, List<Vector2> cells, float scale)
    {
        if (!template.Exists() || cells.Count == 0)
        {
            return;
        }

        // The cells start at 0, so half the largest coordinates is the middle: square columns 0 to
        // 6 are centred on 3.
        var centre = cells.Aggregate(Vector2.Max) / 2;
        foreach (var cell in cells)
        {
            var place = (cell - centre) * GetTileSize();
            var tile = Stage.Instantiate(template).Get<Tile>()!;
            tile.Object.Layer = DefaultTileLayer;
            tile.Transform.SetParent(Transform, keepWorld: false);
            tile.Transform.LocalPosition = new Vector3(place.X, baseHeight, place.Y);
            tile.Transform.LocalRotation = Rotations.FromEuler(-90, 0, 0);
            tile.Transform.LocalScale *= scale;
            // Read only once parent and local position are set, since linking and obstacles need
            // the world position.
            tile.pos = tile.Transform.Position;
            allTiles.Add(tile);
        }
    }

    private void DestroyBoard()
    {
        foreach (var tile in allTiles.Where(tile => tile.Exists()))
        {
            // A spawned unit may hang under the Units object instead of its tile, so destroying
            // the tile alone could leave it behind.
            Component?[] contents = [tile.unit, tile.obstacle, tile.collectible];
            contents.FirstOrDefault(content => content.Exists())?.Object.DestroyNow();
            tile.Object.DestroyNow();
        }

        allTiles = [];
    }

    private void ScatterUnwalkableTiles()
    {
        // A seed gives the closed tiles and their obstacles a generator of their own; collectibles
        // and units draw from Rng.Rules regardless.
        var rng = layoutSeed is { } seed ? new Rng(seed) : Rng.Rules;
        for (var left = (int)(allTiles.Count * unwalkableRate); left > 0 && DrawTileToClose(rng) is { } tile; left--)
        {
            Close(tile, rng);
        }
    }

    private void Close(Tile tile, Rng rng)
    {
        if (!useObstacle)
        {
            tile.walkable = false;
            tile.StartUp();
            return;
        }

        // The draw numbers the bare kinds first, then the prefabs. With both bare kinds on and
        // three prefabs, 0 and 1 are bare and 2 to 4 mean prefabs 0 to 2.
        var bareKinds = (enableVUnwalkable ? 1 : 0) + (enableInvUnwalkable ? 1 : 0);
        var kind = rng.Range(0, bareKinds + obstaclePrefabList.Count);
        if (kind < bareKinds || obstaclePrefabList.Count == 0)
        {
            tile.SetToUnwalkable(!(enableInvUnwalkable && kind == 0));
            return;
        }

        var template = obstaclePrefabList[kind - bareKinds];
        var obstacle = Stage.Instantiate(template, tile.pos, template.Transform.Rotation);
        obstacle.Transform.LocalScale *= gridSize;
        obstacle.Transform.SetParent(tile.Transform, keepWorld: true);
        if (obstacle.Get<Collider>() is { } collider)
        {
            collider.Enabled = false;
        }

        obstacle.occupiedTile = tile;
        tile.obstacle = obstacle;
        tile.SetToUnwalkable(false);
    }

    private void LinkNeighbours()
    {
        var touched = new List<Collider>();
        foreach (var tile in allTiles)
        {
            // A square neighbour's edge is 0.5 tile sizes away and a diagonal one's corner about
            // 0.71, so 0.6 separates them. The sphere also meets the tile itself, hence the
            // exclusion.
            Physics.OverlapSphere(tile.pos, GetTileSize() * NeighbourReach, touched);
            tile.SetNeighbours([.. touched.Select(collider => collider.Get<Tile>()).OfType<Tile>().Except([tile])]);
        }
    }

    private void ScatterCollectibles()
    {
        if (!addColletible || collectiblePrefabList.Count == 0)
        {
            return;
        }

        var candidates = allTiles.FindAll(tile => tile.walkable);
        for (var left = Rng.Rules.Range(minCollectibleCount, maxCollectibleCount); left > 0 && candidates.Count > 0; left--)
        {
            var tile = TakeRandom(candidates);
            InsertCollectible(Rng.Rules.Pick(collectiblePrefabList), tile);
        }
    }

    /// <summary>
    /// Shortens the caller's list, so that a tile is not drawn twice. The list must not be empty.
    /// </summary>
    private static Tile TakeRandom(List<Tile> tiles)
    {
        var tile = Rng.Rules.Pick(tiles);
        tiles.Remove(tile);
        return tile;
    }
}
