namespace Sixfold.Game;

// Choosing the tiles that a generated board closes, so that the battle on it can still be fought.
public partial class GridManager
{
    /// <summary>In cells: reaches the tiles that share an edge with a tile, but not those that share only a corner.</summary>
    private const float StepReach = 1.2f;

    /// <summary>Leaves the placement areas open, and a way from every open tile to every other.</summary>
    public bool keepPlayable;

    private Tile? DrawTileToClose(Rng rng)
    {
        var candidates = allTiles.FindAll(tile => tile.IsFree);
        if (keepPlayable)
        {
            candidates.RemoveAll(playerPlacementAreas.SelectMany(GetTileWithinRect).ToHashSet().Contains);
        }

        while (candidates.Count > 0)
        {
            var tile = rng.Pick(candidates);
            if (!keepPlayable || StaysConnectedWithout(tile))
            {
                return tile;
            }

            candidates.Remove(tile);
        }

        return null;
    }

    // By distance, for the tiles are linked only after the closed ones are known.
    private bool StaysConnectedWithout(Tile closed)
    {
        var unreached = allTiles.Where(tile => tile.walkable && tile != closed).ToList();
        var frontier = new Queue<Tile>(unreached.Take(1));
        while (frontier.TryDequeue(out var from))
        {
            foreach (var tile in unreached.FindAll(tile => Vector3.Distance(tile.pos, from.pos) < GetTileSize() * StepReach))
            {
                unreached.Remove(tile);
                frontier.Enqueue(tile);
            }
        }

        return unreached.Count == 0;
    }
}
