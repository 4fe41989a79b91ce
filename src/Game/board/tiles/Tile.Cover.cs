namespace Sixfold.Game;

// Directional cover: six sectors around a hex tile, four around a square one.
public partial class Tile
{
    private const int HexSectors = 6;
    private const int SquareSectors = 4;
    private const float ShieldDistance = 0.475f;
    private const float ShieldHeight = 0.3f;

    public List<_CoverType> cover = [];

    /// <summary>Where each sector's cover shield is shown.</summary>
    public List<Vector3> overlayPos = [];

    /// <summary>Works out the tile's cover one frame from now, when every obstacle has its collider in place.</summary>
    public void InitCover() => Run(InitCoverNextFrame());

    public void InitCoverHex() => FindCover(HexSectors);

    public void InitCoverSquare() => FindCover(SquareSectors);

    public bool GotCover() => cover.Exists(side => side != _CoverType.None);

    /// <summary>The tile's cover against an attack from a position.</summary>
    public _CoverType GetCoverType(Vector3 posS) => type == _TileType.Hex ? GetCoverTypeHex(posS) : GetCoverTypeSquare(posS);

    public _CoverType GetCoverTypeHex(Vector3 posS) => CoverFacing(posS, HexSectors);

    public _CoverType GetCoverTypeSquare(Vector3 posS) => CoverFacing(posS, SquareSectors);

    public float GetCoverDefendBonus(Vector3 posS) => BonusOf(GetCoverType(posS));

    public float GetCoverDefendBonusHex(Vector3 posS) => BonusOf(GetCoverTypeHex(posS));

    public float GetCoverDefendBonusSquare(Vector3 posS) => BonusOf(GetCoverTypeSquare(posS));

    private IEnumerable<Wait> InitCoverNextFrame()
    {
        yield return Wait.Frame;
        FindCover(type == _TileType.Hex ? HexSectors : SquareSectors);
    }

    private void FindCover(int sectors)
    {
        if (cover.Count != sectors)
        {
            cover = [.. Enumerable.Repeat(_CoverType.None, sectors)];
            overlayPos = [.. Enumerable.Repeat(GridManager.ShieldParking, sectors)];
        }

        var size = GridManager.GetTileSize();
        var obstacles = Layers.Mask(LayerManager.GetLayerObstacle());
        foreach (var neighbour in neighbours.Concat(disconnectedNeighbour))
        {
            var sector = SectorOf(BearingTo(neighbour.pos), sectors).Sector;
            var direction = Vector3.Normalize(neighbour.pos - pos);
            overlayPos[sector] = pos + direction * size * ShieldDistance + Vector3.UnitY * size * ShieldHeight;
            if (Physics.Raycast(pos, direction, out var hit, Vector3.Distance(pos, neighbour.pos), obstacles)
                && hit.Collider.Get<Obstacle>() is { } blocker)
            {
                cover[sector] = blocker.coverType;
            }
        }
    }

    private _CoverType CoverFacing(Vector3 position, int sectors)
    {
        if (cover.Count < sectors)
        {
            Log.Info("error getting cover, cover value not setup properly");
            return _CoverType.None;
        }

        var bearing = BearingTo(position);
        if (bearing is not (>= 0 and < 360))
        {
            Log.Info("error getting cover, angle exceed 360");
            return _CoverType.None;
        }

        // An attack along the line between two sectors meets the better of the two.
        var (sector, onEdge) = SectorOf(bearing, sectors);
        var previous = cover[(sector + sectors - 1) % sectors];
        return onEdge && previous > cover[sector] ? previous : cover[sector];
    }

    /// <summary>The sector of a bearing, and whether the bearing lies exactly on the edge where that sector begins.</summary>
    private static (int Sector, bool OnEdge) SectorOf(float bearing, int sectors)
    {
        var width = 360.0 / sectors;
        var turned = sectors == SquareSectors ? bearing + width / 2 : bearing;
        return ((int)(turned / width) % sectors, turned % width == 0);
    }

    private static float BonusOf(_CoverType coverType) => coverType switch
    {
        _CoverType.BlockFull => GameControlTB.GetCoverFull(),
        _CoverType.BlockHalf => GameControlTB.GetCoverHalf(),
        _ => 0,
    };
}
