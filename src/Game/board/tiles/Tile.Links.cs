namespace Sixfold.Game;

// The links between neighbouring tiles, and the walls that cut them.
public partial class Tile
{
    /// <summary>The scale at which the hex tile template fills a cell of size 1.</summary>
    public const float HexScale = 1.1628f;

    private const float HexWallScale = 1.2f;

    public List<Tile> neighbours = [];

    /// <summary>Adjacent tiles that a wall has cut off.</summary>
    public List<Tile> disconnectedNeighbour = [];

    public List<SceneObject> wall = [];
    public List<Wall> walls = [];

    /// <summary>
    /// The longest link made between two tiles, which is the most ground that one step can cover. It only grows: a longer link
    /// on an earlier board leaves a path search more cautious, never wrong.
    /// </summary>
    public static float LongestLink { get; private set; }

    public void SetNeighbours(List<Tile> tiles)
    {
        neighbours = tiles;
        tiles.ForEach(NoteLink);
    }

    public List<Tile> GetNeighbours() => neighbours;

    public void RemoveNeighbour(Tile? tile)
    {
        if (tile.Exists())
        {
            Disconnect(tile);
            tile.Disconnect(this);
        }
    }

    public void AddNeighbour(Tile? tile)
    {
        if (tile.Exists())
        {
            Connect(tile);
            tile.Connect(this);
        }
    }

    /// <summary>Builds a wall on the edge that faces a bearing.</summary>
    /// <returns>The neighbour behind the wall, or null when none was built.</returns>
    public Tile? AddWall(float angle, Obstacle? wallPrefab = null)
    {
        // A wall cuts its link, so the edge that already has one is found among the disconnected tiles.
        var neighbour = neighbours.Concat(disconnectedNeighbour).FirstOrDefault(tile => Faces((int)BearingTo(tile.pos), angle));
        if (neighbour.Exists() && walls.Exists(built => built.Contains(neighbour, this)))
        {
            Log.Info($"wall existed   {neighbour}    {this}");
            return null;
        }

        if (!neighbour.Exists() || !neighbours.Contains(neighbour))
        {
            Log.Info($"no neighbour    {this}");
            return null;
        }

        var bearing = BearingTo(neighbour.pos);
        var wallObj = wallPrefab.Exists() ? CreateWallObject(wallPrefab, neighbour, bearing) : null;
        walls.Add(new Wall(wallObj, neighbour, this, bearing));
        neighbour.walls.Add(new Wall(wallObj, neighbour, this, bearing + 180));
        RemoveNeighbour(neighbour);
        return neighbour;
    }

    /// <returns>The neighbour that is connected again, or null when no wall faces the bearing.</returns>
    public Tile? RemoveWall(float angle)
    {
        if (walls.Find(built => Faces(built.angle, angle)) is not { } found)
        {
            return null;
        }

        walls.Remove(found);
        var other = found.tile1 == this ? found.tile2 : found.tile1;
        AddNeighbour(other);
        if (other.walls.Find(built => built.Contains(this, other)) is { } twin)
        {
            other.walls.Remove(twin);
        }

        found.wallObj?.Object.DestroyNow();
        return other;
    }

    private Transform CreateWallObject(Obstacle template, Tile neighbour, float bearing)
    {
        var hex = type == _TileType.Hex;
        var cellSize = hex ? Transform.LocalScale.X / HexScale : Transform.LocalScale.X;
        var position = pos + Vector3.Normalize(neighbour.pos - pos) * cellSize * 0.5f;
        var wallObj = Stage.Instantiate(template, position, Rotations.FromEuler(0, -(bearing + 90), 0)).Transform;
        wallObj.LocalScale = new Vector3(hex ? cellSize * HexWallScale : cellSize);
        wallObj.SetParent(Transform, keepWorld: true);
        return wallObj;
    }

    private bool Faces(float bearing, float angle) =>
        MathF.Abs(MathF.IEEERemainder(bearing - angle, 360)) < (type == _TileType.Hex ? 30 : 45);

    private void NoteLink(Tile tile) => LongestLink = MathF.Max(LongestLink, Vector3.Distance(pos, tile.pos));

    private void Disconnect(Tile tile)
    {
        if (neighbours.Remove(tile))
        {
            disconnectedNeighbour.Add(tile);
        }
    }

    private void Connect(Tile tile)
    {
        if (!neighbours.Contains(tile))
        {
            neighbours.Add(tile);
            disconnectedNeighbour.Remove(tile);
            NoteLink(tile);
        }
    }
}
