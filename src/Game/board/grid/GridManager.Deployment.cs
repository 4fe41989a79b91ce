namespace Sixfold.Game;

// Spawning the factions' units, and the tiles on which the player places the party.
public partial class GridManager
{
    public List<Faction> factionList = [];

    /// <summary>Area i belongs to the i-th player faction.</summary>
    public List<Rect> playerPlacementAreas = [];

    /// <summary>The placement tiles that are still free.</summary>
    public List<Tile> allPlaceableTiles = [];

    private int spawnCounter;

    public static void PlaceUnitAt(Tile tile) => instance.allPlaceableTiles.Remove(tile);

    public static void RemoveUnitAt(Tile tile) => instance.allPlaceableTiles.Add(tile);

    public static bool AllPlaceableTileOccupied() => instance.allPlaceableTiles.Count == 0;

    public static List<Tile> GetAllPlaceableTiles() => instance.allPlaceableTiles;

    /// <summary>Replaces the units on the board by new ones drawn from the factions' spawn entries.</summary>
    public void GenerateUnit()
    {
        foreach (var tile in allTiles.Where(tile => tile.unit.Exists()))
        {
            tile.unit!.Object.DestroyNow();
            tile.unit = null;
        }

        spawnCounter = 0;
        foreach (var faction in factionList)
        {
            faction.spawnInfo.ForEach(entry => Spawn(faction.factionID, entry));
        }
    }

    /// <param name="flag">Whether the marked tiles are also highlighted.</param>
    public void InitPlacementTile(bool flag)
    {
        // The controller may not have been created yet, so it has neither published itself nor filled in its default.
        // Only the party is placed by hand: every other side, a second player's too, stands on the board from the start.
        // A drawn board gives each of its placement tiles an area of its own, so an area is no side's share.
        var party = Stage.Find<GameControlTB>()?.playerFactionID.FirstOrDefault(Faction.PartyID) ?? Faction.PartyID;
        allPlaceableTiles = [];
        foreach (var area in playerPlacementAreas)
        {
            foreach (var tile in GetTileWithinRect(area).Where(tile => tile.IsFree))
            {
                tile.openForPlacement = true;
                tile.placementID = party;
                allPlaceableTiles.Add(tile);
                if (flag)
                {
                    tile.SetState(_TileState.Walkable);
                }
            }
        }
    }

    public void OnNewPlacement(PlayerUnits pUnits)
    {
        allPlaceableTiles = allTiles.FindAll(tile => tile.openForPlacement && tile.placementID == pUnits.factionID);
        SetClear();
        SetStates(allPlaceableTiles, _TileState.Walkable);
    }

    public void OnBattleStart()
    {
        if (targetTileSelectMode)
        {
            ExitTargetTileSelectMode();
        }

        foreach (var tile in allTiles.Where(tile => tile.openForPlacement))
        {
            tile.openForPlacement = false;
            tile.SetState(_TileState.Default);
        }

        allPlaceableTiles = [];
    }

    private void Spawn(int factionID, FactionSpawnInfo entry)
    {
        if (entry.unitPrefabs.Length == 0 || entry.unitPrefabs.Any(template => !template.Exists()))
        {
            Log.Warning("unit assignment error for faction: " + factionID);
            return;
        }

        if (entry.unitCount < 1)
        {
            return;
        }

        var candidates = GetTileWithinRect(entry.area).FindAll(tile => tile.IsFree && !tile.collectible.Exists());
        if (entry.spawnQuota == _SpawnQuota.BudgetBased)
        {
            var cheapest = entry.unitPrefabs.Min(template => template.pointCost);
            var budget = entry.budget;
            while (budget >= cheapest && candidates.Count > 0)
            {
                budget -= Math.Max(1, SpawnUnit(factionID, entry, TakeRandom(candidates)).pointCost);
            }

            return;
        }

        var count = Math.Min(entry.unitCount, candidates.Count);
        for (spawnCounter = 0; spawnCounter < count; spawnCounter++)
        {
            SpawnUnit(factionID, entry, TakeRandom(candidates));
        }
    }

    private UnitTB SpawnUnit(int factionID, FactionSpawnInfo entry, Tile tile)
    {
        var template = Rng.Rules.Pick(entry.unitPrefabs);
        var facing = entry.unitRotation == 0 ? RandomFacing() : Rotations.FromEuler(0, entry.unitRotation * 60 - 60, 0);
        var unit = Stage.Instantiate(template, tile.Transform.Position, facing);
        if (Transform.Parent?.Children.FirstOrDefault(sibling => sibling.Object.Name == "Units") is { } units)
        {
            unit.Transform.SetParent(units, keepWorld: true);
        }

        unit.Object.Name = $"Gen{factionID}_{unit.unitName}_{spawnCounter}";
        unit.factionID = factionID;
        unit.occupiedTile = tile;
        tile.unit = unit;
        return unit;
    }
}
