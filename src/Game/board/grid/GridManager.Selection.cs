/*
 * Keeps one selected tile together with the lists of tiles its unit can walk to or attack. Select
 * drops the old selection through Deselect, then fills both lists for the new unit. Each list is
 * mirrored by flags and states on its tiles, which the hover preview reads, so the lists should be
 * changed through the Reset and Clear methods.
 */
namespace Sixfold.Game;

// Selecting a hero, and marking where it can walk and whom it can attack.
public partial class GridManager
{
    public static List<Tile> walkableList = [];
    public static List<Tile> hostileList = [];

    /// <summary>The tile of the selected unit.</summary>
    public Tile? selectedTile;

    /// <summary>Selects the player's unit on a tile or, while an ability is being aimed, makes the tile its target.</summary>
    public static void Select(Tile? ht)
    {
        if (targetTileSelectMode)
        {
            SelectAbilityTarget(ht);
            return;
        }

        if (!ht.Exists() || !ht.unit.Exists() || !GameControlTB.IsPlayerFaction(ht.unit.factionID))
        {
            return;
        }

        var unit = ht.unit;
        // Having nobody selected is only logged and the selection goes ahead; a selected unit of
        // another faction blocks it.
        if (!UnitControl.selectedUnit.Exists())
        {
            Log.Info("Null Reference Thrown - Unit was null.");
        }
        else if (UnitControl.selectedUnit.factionID != unit.factionID)
        {
            return;
        }

        Deselect();
        instance.selectedTile = ht;
        ht.SetState(_TileState.Selected);
        unit.Select();
        MoveMarker(instance.indicatorSelect, ht.pos);
        // A stunned unit is still selected, but gets no ranges.
        if (!unit.IsStunned())
        {
            ResetHostileList(ht);
            ResetWalkableList(ht);
            ResetCoverOverlay();
        }
    }

    public static void Deselect()
    {
        if (instance.selectedTile is not { } tile)
        {
            return;
        }

        ClearWalkableList();
        ClearHostileList();
        if (tile.unit.Exists())
        {
            tile.unit.Deselect();
        }

        tile.SetState(_TileState.Default);
        instance.selectedTile = null;
        MoveMarker(instance.indicatorSelect, SelectionParking);
        ExitTargetTileSelectMode();
    }

    public static void ResetWalkableList(Tile ht)
    {
        var unit = ht.unit;
        if (!unit.Exists() || unit.GetUnitMoveRange() == 0)
        {
            ClearWalkableList();
            return;
        }

        if ((unit.attacked && !GameControlTB.AllowMovementAfterAttack())
            || unit.moved || unit.stun > 0 || unit.movementDisabled > 0)
        {
            // Leaves existing marks alone, unlike the branch above. When called from Select,
            // Deselect has already cleared them.
            return;
        }

        // With 2 AP and a move range of 5, PerTile allows 2 steps. PerMove allows all 5 from 1 AP
        // upwards and none below that.
        var range = GameControlTB.MovementAPCostRule() switch
        {
            _MovementAPCostRule.PerTile => Math.Min(unit.AP, unit.GetUnitMoveRange()),
            _MovementAPCostRule.PerMove when unit.AP < 1 => 0,
            _ => unit.GetUnitMoveRange(),
        };
        // Must precede the assignment, or the old tiles would keep their flags with no list left
        // to find them by.
        ClearWalkableList();
        walkableList = GetWalkableTilesWithinRange(ht, range);
        foreach (var tile in walkableList)
        {
            tile.SetWalkableToSelectedFlag();
            tile.SetState(_TileState.Walkable);
        }
    }

    /// <summary>Adds the enemies that the unit on a tile can attack to the hostile list.</summary>
    public static void ResetHostileList(Tile ht)
    {
        var unit = ht.unit;
        if (!unit.Exists() || (GameControlTB.AttackAPCostRule() == _AttackAPCostRule.PerAttack && unit.AP <= 0))
        {
            ClearHostileList();
            return;
        }

        if (unit.attacked || unit.attackDisabled > 0)
        {
            return;
        }

        // The minimum itself is excluded: from 1 to 3 covers distances 2 and 3.
        foreach (var tile in GetTilesWithinRange(ht, unit.GetAttackRangeMin(), unit.GetAttackRangeMax()))
        {
            if (HoldsTarget(tile, unit, ht, sight: unit.GetUnitSight() - 1))
            {
                // Nothing is cleared first, so the list must be empty beforehand or tiles would
                // appear twice.
                hostileList.Add(tile);
                tile.attackableToSelected = true;
                tile.SetState(_TileState.Hostile);
            }
        }

        PlaceIndicatorH();
    }

    public static void ClearWalkableList()
    {
        SetStates(walkableList, _TileState.Default);
        walkableList.ForEach(tile => tile.walkableToSelected = false);
        // A new list instead of Clear, so code still holding the old one keeps its contents.
        walkableList = [];
    }

    public static void ClearHostileList()
    {
        ClearAllIndicatorH();
        SetStates(hostileList, _TileState.Default);
        hostileList.ForEach(tile => tile.attackableToSelected = false);
        hostileList = [];
    }

    /// <summary>Whether a tile holds an enemy that the attacker could make out from another tile.</summary>
    private static bool HoldsTarget(Tile tile, UnitTB attacker, Tile from, int sight)
    {
        if (!tile.unit.Exists() || tile.unit.factionID == attacker.factionID)
        {
            return false;
        }

        // Without fog, range alone decides. With fog, a unit sight of 6 arrives here as 5, so an
        // enemy 6 steps away is left out even if the range reaches it.
        return !GameControlTB.EnableFogOfWar()
            || (Distance(from, tile) <= sight && IsInLOS(tile, from) && tile.unit.IsVisibleToPlayer());
    }
}
