/*
 * Shows things on the board by moving ready-made objects about instead of creating and destroying
 * them. InitIndicator makes the ring, the cursor and a pool of hostile markers, and
 * CreateCoverShields makes one full and one half shield for each side of a tile. After that,
 * showing means copying a tile's position to a marker, and hiding means sending the marker far
 * away. The pool is sized by the number of units, so they should be on the board before
 * InitIndicator runs.
 */
namespace Sixfold.Game;

// The selection ring, the cursor, the hostile markers and the cover shields. Those not in use are parked out of sight.
public partial class GridManager
{
    internal static readonly Vector3 ShieldParking = new(50000);

    /// <summary>Hostile markers kept for units that join the battle later.</summary>
    private const int SpareHostileMarkers = 18;

    private const float SquareMarkerRatio = 0.85f;
    private const float ShieldScale = 0.06f;

    private static readonly Vector3 MarkerParking = new(0, 9999, 0);
    private static readonly Vector3 SelectionParking = new(0, 99999, 0);

    public Transform? indicatorSelect;
    public Transform? indicatorCursor;
    public Transform? indicatorHostile;
    public List<Transform> coverOverlayFull = [];
    public List<Transform> coverOverlayHalf = [];

    /// <summary>
    /// Entry 0 is indicatorHostile itself and the rest are its copies. Until CreateMarkers fills
    /// it, the loops over it do nothing.
    /// </summary>
    private Transform[] indicatorH = [];

    /// <summary>Creates the markers that the scene does not provide.</summary>
    public static void InitIndicator() => instance.CreateMarkers();

    public static void PlaceIndicatorH()
    {
        // Pairs the first marker with the first hostile tile and so on, until either runs out.
        // Markers beyond the list stay where they are, so clear them before the list gets shorter.
        foreach (var (marker, tile) in instance.indicatorH.Zip(hostileList))
        {
            marker.Position = tile.pos;
        }
    }

    public static void ParkCursor() => MoveMarker(instance.indicatorCursor, MarkerParking);

    public static void ClearAllIndicatorH()
    {
        foreach (var marker in instance.indicatorH)
        {
            marker.Position = MarkerParking;
        }
    }

    public static void ClearIndicatorH(Tile tile)
    {
        // No marker records its tile, so it is found by position. The exact comparison relies on
        // PlaceIndicatorH having copied the same tile.pos.
        foreach (var marker in instance.indicatorH.Where(marker => marker.Position == tile.pos))
        {
            marker.Position = MarkerParking;
        }
    }

    public static void ShowPlaySelectParticle(Tile thisTile)
    {
        if (GameControlTB.BattleScreen is { selectionParticleObj: { } effect, selectionParticles: [_, ..] emitters })
        {
            effect.Transform.Position = thisTile.pos;
            emitters.ForEach(emitter => emitter.Play());
        }
    }

    public static void ResetCoverOverlay()
    {
        foreach (var shield in instance.coverOverlayFull.Concat(instance.coverOverlayHalf))
        {
            shield.Position = ShieldParking;
        }
    }

    private static void ShowCoverShields(Tile tile)
    {
        // The sector number is the common index of the tile's cover, its overlay positions and
        // both shield lists. If a shield was not created, the lookup gives null and MoveMarker
        // does nothing.
        for (var sector = 0; sector < tile.cover.Count; sector++)
        {
            if (tile.cover[sector] != _CoverType.None)
            {
                var shields = tile.cover[sector] == _CoverType.BlockFull ? instance.coverOverlayFull : instance.coverOverlayHalf;
                MoveMarker(shields.ElementAtOrDefault(sector), tile.overlayPos[sector]);
            }
        }
    }

    private static void MoveMarker(Transform? marker, Vector3 position) => marker?.Position = position;

    private void CreateMarkers()
    {
        indicatorSelect ??= LoadMarker("Select");
        indicatorCursor ??= LoadMarker("Cursor");
        indicatorHostile ??= LoadMarker("Hostile");
        if (!indicatorHostile.Exists())
        {
            // The pool stays empty, so enemies can still be marked through their tiles' states.
            return;
        }

        indicatorHostile.Position = MarkerParking;
        // With 10 units this makes 28 entries: the marker itself and 27 copies.
        indicatorH = new Transform[UnitControl.GetAllUnitCount() + SpareHostileMarkers];
        indicatorH[0] = indicatorHostile;
        for (var i = 1; i < indicatorH.Length; i++)
        {
            indicatorH[i] = Stage.Instantiate(indicatorHostile.Object, MarkerParking, indicatorHostile.Rotation).Transform;
            indicatorH[i].SetParent(indicatorHostile.Parent, keepWorld: true);
        }
    }

    private Transform? LoadMarker(string kind)
    {
        var hex = type == _TileType.Hex;
        var path = hex ? "ScenePrefab/HexIndicators/HexIndicator" : "ScenePrefab/SquareIndicators/SqIndicator";
        if (Catalogue.Load<SceneObject>(path + kind) is not { } template)
        {
            return null;
        }

        var marker = Stage.Instantiate(template, MarkerParking, template.Transform.Rotation).Transform;
        // On a square board with tile size 2, the template is scaled by 1.7.
        marker.LocalScale *= GetTileSize() * (hex ? 1 : SquareMarkerRatio);
        return marker;
    }

    private void CreateCoverShields()
    {
        var sectors = type == _TileType.Hex ? 6 : 4;
        coverOverlayFull = CreateShields("ScenePrefab/OverlayShieldFull", sectors);
        coverOverlayHalf = CreateShields("ScenePrefab/OverlayShieldHalf", sectors);
    }

    private List<Transform> CreateShields(string path, int sectors)
    {
        var shields = new List<Transform>();
        if (Catalogue.Load<SceneObject>(path) is { } template)
        {
            for (var sector = 0; sector < sectors; sector++)
            {
                // Sector 1 keeps a turn of 0 and each further sector turns back by one side: 60,
                // 0, -60 and so on for hexes, 90, 0, -90, -180 for squares.
                var rotation = Rotations.FromEuler(90, 360f / sectors * (1 - sector), 0);
                var shield = Stage.Instantiate(template, new Vector3(0, ShieldParking.Y, 0), rotation).Transform;
                shield.LocalScale = new Vector3(gridSize * ShieldScale, 1, gridSize * ShieldScale);
                shields.Add(shield);
            }
        }

        return shields;
    }
}
