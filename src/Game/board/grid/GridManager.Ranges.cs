namespace Sixfold.Game;

// Which tiles and how far. Every query returns a new list, nearer rings first.
public partial class GridManager
{
    private const float ConeHalfAngle = 33;

    public static int Distance(Tile? srcTile, Tile? targetTile)
    {
        if (srcTile.Exists() && targetTile.Exists())
        {
            return AStar.Distance(srcTile, targetTile);
        }

        Log.Warning("Error - incorrect usage of Distance function");
        return 0;
    }

    public static List<Tile> GetAOETile(Tile tile, int range) => GetTilesWithinRange(tile, 0, range);

    public static List<Tile> GetTilesWithinRange(Tile rootHT, int range) => GetTilesWithinRange(rootHT, 0, range);

    /// <summary>The tiles farther than the minimum and no farther than the maximum. A maximum of 1 ignores the minimum.</summary>
    public static List<Tile> GetTilesWithinRange(Tile rootHT, int rangeMin, int rangeMax)
    {
        var tiles = Spread(rootHT, rangeMax, freeTilesOnly: false);
        if (rangeMin > 0 && rangeMax > 1)
        {
            tiles.RemoveAll(tile => Distance(tile, rootHT) <= rangeMin);
        }

        return tiles;
    }

    /// <summary>The tiles that a unit on the root can walk to in so many steps.</summary>
    public static List<Tile> GetWalkableTilesWithinRange(Tile rootHT, int range) => Spread(rootHT, range, freeTilesOnly: true);

    public static List<Tile> GetAllNeighbouringTile(Tile tile) => [tile, .. tile.neighbours];

    /// <summary>The tiles in a straight line from the origin, in the one of the board's directions nearest the target.</summary>
    public static List<Tile> GetTileInLine(Tile tileOrigin, Tile targetTile, int range)
    {
        var square = instance.type == _TileType.Square;
        var sectorWidth = square ? 90 : 60;
        var bearing = Bearing(tileOrigin, targetTile) + (square ? 45 : 0);

        // Wrapped, or a square line aimed at exactly 315 degrees would find no side to follow.
        var sector = (int)(bearing % 360 / sectorWidth);

        var line = new List<Tile>();
        var current = tileOrigin;
        while (line.Count < range
            && current.neighbours.Find(tile => (int)(Bearing(current, tile) / sectorWidth) == sector) is { } next)
        {
            line.Add(next);
            current = next;
        }

        return line;
    }

    /// <summary>The wedge between the two hex directions on either side of the target.</summary>
    public static List<Tile> GetTileInCone60(Tile tileOrigin, Tile targetTile, int range)
    {
        var direction = Bearing(tileOrigin, targetTile);
        var centre = direction < 30 ? 360 : (int)((direction + 30) / 60) * 60;
        return GetAOETile(tileOrigin, range).FindAll(tile =>
            MathF.Abs(MathF.IEEERemainder(Bearing(tileOrigin, tile) - centre, 360)) < ConeHalfAngle);
    }

    private static float Bearing(Tile from, Tile to) => Utility.VectorToAngle(to.pos - from.pos);

    /// <summary>The tiles within so many steps of the root, without the root, in the order they are discovered.</summary>
    private static List<Tile> Spread(Tile root, int steps, bool freeTilesOnly)
    {
        List<Tile> found = [root];
        HashSet<Tile> seen = [root];
        var next = 0;
        for (var ring = 0; ring < steps && next < found.Count; ring++)
        {
            for (var ringEnd = found.Count; next < ringEnd; next++)
            {
                foreach (var neighbour in found[next].neighbours)
                {
                    if ((!freeTilesOnly || neighbour.IsFree) && seen.Add(neighbour))
                    {
                        found.Add(neighbour);
                    }
                }
            }
        }

        found.RemoveAt(0);
        return found;
    }
}
