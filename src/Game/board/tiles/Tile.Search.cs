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

    private void Score(Tile neighbour, Tile destination)
    {
        tempScoreG = scoreG + StepCost;
        if (neighbour.listState == _ListState.Unassigned)
        {
            neighbour.scoreH = Vector3.Distance(neighbour.pos, destination.pos);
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
