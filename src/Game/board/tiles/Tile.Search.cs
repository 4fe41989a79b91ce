namespace Sixfold.Game;

// The scratch state that a path search keeps on the tiles.
public partial class Tile
{
    private const float StepCost = 1;

    public Tile? parent;
    public _ListState listState;
    public float scoreG;
    public float scoreH;
    public float scoreF;
    public float tempScoreG;

    /// <summary>A unit could step onto the tile now.</summary>
    public bool IsFree => walkable && !unit.Exists();

    /// <summary>Scores the neighbours that can be walked through, and the destination whatever stands on it.</summary>
    public void ProcessWalkableNeighbour(Tile destination)
    {
        foreach (var neighbour in neighbours)
        {
            if (neighbour.IsFree || neighbour == destination)
            {
                Score(neighbour, destination);
            }
        }
    }

    public void ProcessAllNeighbours(Tile destination)
    {
        foreach (var neighbour in neighbours)
        {
            Score(neighbour, destination);
        }
    }

    public void UpdateScoreF() => scoreF = scoreG + scoreH;

    /// <summary>The way left to the destination, from the straight-line distance to it, always under one step.</summary>
    /// <remarks>
    /// A step costs one whatever the size of the tiles, and a tile that is not the destination is at least a step from it, so
    /// the estimate never counts more way than is left, nor drops by more than a step from a tile to the next: the first path
    /// found is a shortest one. Of the tiles as many steps out, the nearest the destination is still tried first. The distance
    /// in world units would outweigh the steps on tiles larger than one and trade a shorter way for a straighter one.
    /// </remarks>
    private static float Estimate(float distance) => distance / (distance + 1);

    private void Score(Tile neighbour, Tile destination)
    {
        tempScoreG = scoreG + StepCost;
        if (neighbour.listState == _ListState.Unassigned)
        {
            neighbour.scoreH = Estimate(Vector3.Distance(neighbour.pos, destination.pos));
        }
        else if (neighbour.listState == _ListState.Close || neighbour.scoreG <= tempScoreG)
        {
            return;
        }

        neighbour.parent = this;
        neighbour.scoreG = tempScoreG;
        neighbour.UpdateScoreF();
    }
}
