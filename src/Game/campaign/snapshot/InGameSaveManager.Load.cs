using System.Globalization;

namespace Sixfold.Game;

// Rebuilding a battle from its snapshot.
public sealed partial class InGameSaveManager
{
    /// <summary>The units of the last rebuild, by the keys of the tiles they were stored on, wherever they stand now.</summary>
    private static readonly List<(UnitTB Unit, TileKeys Keys)> Rebuilt = [];

    private SnapshotSource source = SnapshotSource.File;

    /// <summary>What the last rebuild left out, for this version lacks it.</summary>
    private SnapshotIds unknownIds = new();

    public void LoadBattleInProgress()
    {
        GameControlTB.roundCounter = FilePrefs.GetInt(PrefKeys.RoundCounter);
        GameControlTB.instance.goldCollectedInPlay = FilePrefs.GetInt(PrefKeys.GoldCollectedInPlay);
        GameControlTB.instance.pointGain = FilePrefs.GetInt(PrefKeys.PointGainInPlay);
        Rebuild(SnapshotSource.File);
        if (unknownIds.Words() is { } lacking)
        {
            notice = notice is null ? lacking : $"{notice} {lacking}";
        }

        UILumo.instance.uiHUD.Show();
        awaitingRestore = false;
    }

    /// <summary>Replaces the units, pickups, patrol counters and perks of the battle with those that a store holds.</summary>
    public void Rebuild(SnapshotSource store)
    {
        (source, unknownIds) = (store, new SnapshotIds());
        var controller = GameControlTB.instance;
        controller.battleLoadedFromSave = true;
        Log.Info("Load Battle In Progress Entered");
        if (controller.patrolManager.Exists())
        {
            controller.patrolManager.maxPatrolsToAppear = source.GetInt(PrefKeys.PatrolMaxToAppear);
            controller.patrolManager.arrivalTurn = source.GetInt(PrefKeys.PatrolArrivalTurn);
        }

        ClearBoard();
        foreach ((var tile, var keys) in TilesWithKeys())
        {
            if (source.GetInt(keys.OccupiedStatus) == 1)
            {
                RestoreUnit(tile, keys);
            }

            RestoreCollectible(tile, source.GetString(keys.CollectableName));
            RestoreGroundEffects(tile, keys);
        }

        UnitControl.OnRosterRebuilt();

        // The door is closed again, but not on somebody: nobody could select or attack a unit inside it.
        if (controller.leverManager is { doorTile.unit: not null } lever)
        {
            lever.OpenAtOnce();
        }

        UILumo.instance.overlay.VornInitiateUnitOverlays();
        RestorePerks();
        controller.battleLoadedFromSave = false;
    }

    /// <summary>
    /// Gives every unit the HP and AP that it had, once the heroes wear their equipment, which both include. The snapshot
    /// stores them without what perks gave. A unit is found by the tile it was stored on, wherever it stands now.
    /// </summary>
    public static void RestoreVitals()
    {
        foreach ((var unit, var keys) in Rebuilt)
        {
            if (FilePrefs.GetInt(keys.OccupiedStatus) == 1 && unit.Exists() && !unit.IsDestroyed() && !unit.vornBeenKilled)
            {
                unit.HP = Math.Max(1, Ceilings.Add(FilePrefs.GetInt(keys.HP), (int)unit.GetPerkHP(), Ceilings.Vitals));
                unit.AP = Ceilings.Add(FilePrefs.GetInt(keys.AP), (int)unit.GetPerkAP(), Ceilings.Vitals);
                MakeRoomForVitals(unit);
            }
        }
    }

    /// <summary>The snapshot holds no maxima, and those of a summoned unit had grown with its summoner's.</summary>
    private static void MakeRoomForVitals(UnitTB unit)
    {
        if (unit.unitNum == UnitTB.NoPartySlot)
        {
            unit.fullHP += Math.Max(0, unit.HP - unit.GetFullHP());
            unit.fullAP += Math.Max(0, unit.AP - unit.GetFullAP());
        }
    }

    private static IEnumerable<(Tile Tile, TileKeys Keys)> TilesWithKeys() =>
        GridManager.GetAllTiles().Select((tile, index) => (tile, PrefKeys.Tile(index)));

    private static void ClearBoard()
    {
        GridManager.Deselect();
        UILumo.instance.overlay.VornRemoveUnitOverlay();
        foreach (var tile in GridManager.GetAllTiles().Where(tile => tile.unit.Exists()))
        {
            tile.ClearUnit();
        }

        // At once, so that the old units do not hear of the perks and moves of the new ones.
        Stage.FindAll<UnitTB>().ForEach(unit => unit.Object.DestroyNow());
        UnitControl.instance.allFactionList.ForEach(faction => faction.allUnitList.Clear());
        UnitControl.instance.allUnits.Clear();
        Rebuilt.Clear();
    }

    private static void RestoreCollectible(Tile tile, string? name)
    {
        if (name == "" && tile.collectible.Exists())
        {
            tile.collectible.RemoveCollectableAtTile();
            tile.collectible = null;
        }
        else if (!string.IsNullOrEmpty(name) && !tile.collectible.Exists()
            && UILumo.instance.collectableList.FirstOrDefault(template => template.collectibleName == name) is { } template)
        {
            GridManager.InsertCollectible(template, tile);
        }
    }

    /// <summary>Older snapshots hold no ground effects, and the ground is as the level lays it.</summary>
    private void RestoreGroundEffects(Tile tile, TileKeys keys)
    {
        var ground = SavedEffects(keys.GroundEffects, AbilityManagerTB.GetUnitAbility, SnapshotIds.Abilities);
        foreach (var (effect, turnsToRound) in ground)
        {
            tile.RestoreAbility(effect, turnsToRound ?? Effect.TurnsPerRound);
        }

        if (source.Has(keys.GroundTurnsToRound))
        {
            tile.TurnsToOccupantsRound = Math.Max(1, source.GetInt(keys.GroundTurnsToRound));
        }
    }

    private void RestorePerks()
    {
        var menu = UILumo.instance.uiPerkMenu;
        var perks = Perks();
        NoteUnknownPerks(perks);
        for (var index = 0; index < perks.Count; index++)
        {
            var perk = perks[index];
            if (source.GetInt(PrefKeys.PerkLockStatus(perk.ID)) != 1 || perk.unlocked)
            {
                continue;
            }

            Log.Info($"Perk {perk.name} Unlocked From Save Data");
            menu.selectedPerk = perk;
            menu.selectedPerkID = index;
            menu.OnUnlockPerkButton();
            perk.evoked = true;
            menu.UpdatePerkInfo();
            menu.UpdateAllPerkButtons();
        }
    }

    /// <summary>The perks that the snapshot holds unlocked under numbers that this version does not give any perk.</summary>
    private void NoteUnknownPerks(List<PerkTB> perks)
    {
        var (prefix, suffix) = (PrefKeys.PerkLockStatus(0)[..^" 0 Lock Status".Length] + " ", " Lock Status");
        if (source != SnapshotSource.File || !PerkManagerTB.instance.Exists())
        {
            return;
        }

        foreach (var (key, _) in FilePrefs.Entries.Where(entry => StoredValue.As<int>(entry.Value) is 1))
        {
            if (key.StartsWith(prefix, StringComparison.Ordinal) && key.EndsWith(suffix, StringComparison.Ordinal)
                && int.TryParse(key[prefix.Length..^suffix.Length], CultureInfo.InvariantCulture, out var id)
                && !perks.Exists(perk => perk.ID == id))
            {
                unknownIds.Note(SnapshotIds.Perks, id);
            }
        }
    }
}
