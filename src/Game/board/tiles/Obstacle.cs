namespace Sixfold.Game;

/// <summary>Something that gives cover and may block sight. Its collider is what cover and sight rays hit.</summary>
public class Obstacle : Component
{
    private const float GapFillerRadius = 0.25f;

    public string obsName = "obstacle";
    public int prefabID = -1;
    public _CoverType coverType = _CoverType.BlockHalf;
    public _ObsType obsType = _ObsType.Obstacle;
    public _ObsTileType tileType = _ObsTileType.Universal;
    public Tile? occupiedTile;

    /// <summary>Obstacles on neighbouring tiles that already share a gap filler with this one.</summary>
    public List<Obstacle> adjacentObs = [];

    protected override void OnStart()
    {
        if (Get<Collider>() is { } collider)
        {
            collider.Enabled = true;
        }

        Object.Layer = LayerManager.GetLayerObstacle();
        if (!occupiedTile.Exists())
        {
            return;
        }

        foreach (var neighbour in occupiedTile.GetNeighbours())
        {
            if (neighbour.obstacle.Exists() && !adjacentObs.Contains(neighbour.obstacle))
            {
                FillGap(occupiedTile, neighbour, neighbour.obstacle);
            }
        }
    }

    /// <summary>Closes the seam between two adjacent obstacles, so that no ray slips through it.</summary>
    private void FillGap(Tile tile, Tile neighbour, Obstacle other)
    {
        adjacentObs.Add(other);
        other.adjacentObs.Add(this);

        var filler = new SceneObject("collider") { Layer = LayerManager.GetLayerObstacle() };
        filler.Transform.Position = (tile.pos + neighbour.pos) / 2;
        filler.Add(new SphereCollider { Radius = GridManager.GetTileSize() * GapFillerRadius });
        var full = coverType == _CoverType.BlockFull || other.coverType == _CoverType.BlockFull;
        filler.Add(new Obstacle { coverType = full ? _CoverType.BlockFull : _CoverType.BlockHalf });
        filler.Transform.SetParent(neighbour.Transform, keepWorld: true);
    }
}

/// <summary>The catalogue of obstacle templates.</summary>
public class ObstacleListPrefab : Component
{
    public List<Obstacle> obstacleList = [];
}
