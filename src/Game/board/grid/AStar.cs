namespace Sixfold.Game;

/// <summary>Path search over the tiles' neighbour links. Of equally promising tiles, the one opened first wins.</summary>
public static class AStar
{
    // Searches never nest, and distances are asked for constantly, so the two lists are reused.
    private static readonly List<Tile> Open = [];
    private static readonly List<Tile> Closed = [];

    /// <summary>How many tiles the last search closed: the work that it did.</summary>
    internal static int TilesClosed => Closed.Count;

    /// <summary>The path through free tiles, with both ends; empty when there is none.</summary>
    public static List<Tile> SearchWalkableTile(Tile originTile, Tile destTile)
    {
        var backwards = new List<Tile>();
        for (var tile = Search(originTile, destTile, freeTilesOnly: true); tile is not null; tile = tile.parent)
        {
            backwards.Add(tile);
        }

        ResetGraph(destTile, Open, Closed);
        return InvertTileArray(backwards);
    }

    public static List<Tile> SearchToOccupiedTile(Tile originTile, Tile destTile) => SearchWalkableTile(originTile, destTile);

    /// <summary>The positions along the path, without the origin's.</summary>
    public static List<Vector3> SearchWalkablePos(Tile originTile, Tile destTile) =>
        [.. SearchWalkableTile(originTile, destTile).Skip(1).Select(tile => tile.pos)];

    /// <summary>Steps between two tiles, around walls but through obstacles and units; -1 when no links join them.</summary>
    public static int Distance(Tile? srcTile, Tile? targetTile)
    {
        if (!srcTile.Exists() || !targetTile.Exists())
        {
            Log.Warning("Error - source or target tile are null!");
            return 0;
        }

        var steps = -1;
        for (var tile = Search(srcTile, targetTile, freeTilesOnly: false); tile is not null; tile = tile.parent)
        {
            steps++;
        }

        ResetGraph(targetTile, Open, Closed);
        return steps;
    }

    public static List<Tile> InvertTileArray(List<Tile> tiles) => [.. Enumerable.Reverse(tiles)];

    public static List<Vector3> InvertArray(List<Vector3> positions) => [.. Enumerable.Reverse(positions)];

    public static void ResetGraph(Tile hTile, List<Tile> openList, List<Tile> closeList)
    {
        Reset(hTile);
        openList.ForEach(Reset);
        closeList.ForEach(Reset);
    }

    /// <returns>The destination, whose parents lead back to the origin, or null when it cannot be reached.</returns>
    private static Tile? Search(Tile origin, Tile destination, bool freeTilesOnly)
    {
        Open.Clear();
        Closed.Clear();

        // Counting on from an earlier search's score would let the scores grow until a step is lost in rounding.
        origin.scoreG = 0;
        var current = origin;
        while (current is not null && current != destination)
        {
            Closed.Add(current);
            current.listState = _ListState.Close;
            if (freeTilesOnly)
            {
                current.ProcessWalkableNeighbour(destination);
            }
            else
            {
                current.ProcessAllNeighbours(destination);
            }

            foreach (var neighbour in current.neighbours)
            {
                if (neighbour.listState == _ListState.Unassigned
                    && (!freeTilesOnly || neighbour.IsFree || neighbour == destination))
                {
                    neighbour.listState = _ListState.Open;
                    Open.Add(neighbour);
                }
            }

            current = TakeMostPromising();
        }

        return current;
    }

    private static Tile? TakeMostPromising()
    {
        if (Open.Count == 0)
        {
            return null;
        }

        var best = 0;
        for (var i = 1; i < Open.Count; i++)
        {
            if (Open[i].scoreF < Open[best].scoreF)
            {
                best = i;
            }
        }

        var tile = Open[best];
        Open.RemoveAt(best);
        return tile;
    }

    private static void Reset(Tile tile)
    {
        tile.listState = _ListState.Unassigned;
        tile.parent = null;
    }
}
