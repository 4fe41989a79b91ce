namespace Sixfold.Game;

// Line of sight: three parallel rays, of which one must pass all full cover.
public partial class GridManager
{
    private const float HexSideRayOffset = 0.4f;
    private const float SquareSideRayOffset = 0.6f;
    private const float DebugRaySeconds = 1.5f;

    private static readonly List<RayHit> SightHits = [];

    public static bool IsInLOS(Tile? targetTile, Tile? srcTile, bool debugging = false) =>
        targetTile.Exists() && srcTile.Exists() && IsInLOS(targetTile.pos, srcTile.pos, debugging);

    /// <param name="debugging">Draws the rays: white when clear, red when blocked.</param>
    public static bool IsInLOS(Vector3 pos1, Vector3 pos2, bool debugging = false)
    {
        if (pos1 == pos2)
        {
            return true;
        }

        var direction = Vector3.Normalize(pos2 - pos1);
        var offset = instance.type == _TileType.Hex ? HexSideRayOffset : SquareSideRayOffset;
        var side = new Vector3(-direction.Z, 0, direction.X) * GetTileSize() * offset;
        var inSight = false;
        foreach (var shift in (ReadOnlySpan<Vector3>)[Vector3.Zero, side, -side])
        {
            var clear = IsRayClear(pos1 + shift, direction, Vector3.Distance(pos1, pos2));
            inSight |= clear;
            if (debugging)
            {
                DebugLines.Draw(pos1 + shift, pos2 + shift, clear ? Color.White : Color.Red, DebugRaySeconds);
            }
            else if (clear)
            {
                break;
            }
        }

        return inSight;
    }

    /// <summary>A place for a breakpoint: tests the line from a tile to the first of the board.</summary>
    public static void LOS(Tile targetTile) => IsInLOS(targetTile, instance.allTiles.FirstOrDefault());

    private static bool IsRayClear(Vector3 origin, Vector3 direction, float distance)
    {
        Physics.RaycastAll(origin, direction, distance, Layers.Mask(LayerManager.GetLayerObstacle()), SightHits);
        return !SightHits.Exists(hit => hit.Collider.Get<Obstacle>() is { coverType: _CoverType.BlockFull });
    }
}
