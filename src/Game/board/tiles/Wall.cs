namespace Sixfold.Game;

/// <summary>A wall on the edge between two tiles, as seen from the tile whose list holds it.</summary>
public class Wall(Transform? wallObj, Tile tile1, Tile tile2, float angle)
{
    public Transform? wallObj = wallObj;

    /// <summary>The neighbour across the wall, as seen from the tile that built it.</summary>
    public Tile tile1 = tile1;

    /// <summary>The tile that built the wall.</summary>
    public Tile tile2 = tile2;

    public float angle = angle > 360 ? angle - 360 : angle < 0 ? angle + 360 : angle;

    public bool Contains(Tile t1, Tile t2) => (t1 == tile1 || t1 == tile2) && (t2 == tile1 || t2 == tile2);
}
