namespace Sixfold.Game;

// The scratch state that a path search keeps on the tiles.
public partial class Tile
{
    private const float StepCost = 1;

    /// <summary>How much longer than the longest link a stride is taken to be, for rounding.</summary>
    private const float StrideMargin = 1.001f;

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

    /// <summary>The way left to the destination: the steps that the straight line to it would take at the longest stride.</summary>
    /// <remarks>
    /// A step costs one and covers no more ground than the longest link, so the estimate never counts more way than is left,
    /// nor drops by more than a step from a tile to the next: the first path found is a shortest one. It is shortened by a hair
    /// so that rounding cannot make it drop by more. An estimate in world units would outweigh the steps on tiles larger than
    /// one and trade a shorter way for a straighter one; one that stays under a step looks barely ahead, and a search for a
    /// tile ten steps off closes every tile within ten steps.
    /// </remarks>
    private static float Estimate(float distance) => distance / (LongestLink * StrideMargin);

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
