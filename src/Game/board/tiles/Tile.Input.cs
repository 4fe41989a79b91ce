namespace Sixfold.Game;

// What a hover, a tap and a right click on the tile do.
public partial class Tile
{
    public delegate void OnShowUnitInfoHandler(Tile tile);

    /// <summary>The player asks for the stat window of the unit on a tile.</summary>
    public static event OnShowUnitInfoHandler? onShowUnitInfoE;

    private static bool IsPartyEquipped =>
        GameControlTB.IsDemoBattle() || GameControlTB.instance.equipMgr is { invenLoaded: true };

    /// <summary>A closed tile takes the pointer only while an ability is being aimed.</summary>
    private bool TakesPointer => walkable || GridManager.IsInTargetTileSelectMode();

    private bool HasHoverBox => unit.Exists() || collectible.Exists() || HasTerrainModifier;

    public void OnTouchMouseEnter()
    {
        if (!IsPartyEquipped || !TakesPointer)
        {
            return;
        }

        GridManager.OnHoverEnter(this);
        if (unit.Exists())
        {
            UnitControl.hoveredUnit = unit;
        }

        if (HasHoverBox)
        {
            GameControlTB.BattleScreen?.ShowTileHoverBox(this);
        }
    }

    public void OnTouchMouseExit()
    {
        if (!IsPartyEquipped)
        {
            return;
        }

        GridManager.OnHoverExit();
        if (!TakesPointer)
        {
            return;
        }

        SetState(state);

        // Whatever the tile holds now: the unit that opened the box may have died or walked off since.
        UnitControl.hoveredUnit = null;
        GameControlTB.BattleScreen?.HideTileHoverBox();
    }

    public void OnTouchMouseDown()
    {
        if (!GameControlTB.instance.allHostilesDestroyed)
        {
            OnTouchMouseDownNoUICheck();
        }
    }

    public void OnTouchMouseDownNoUICheck()
    {
        if (GameControlTB.IsUnitPlacementState())
        {
            PlaceUnit();
            return;
        }

        // An ended turn still counts as the player's until the next begins, which may be seconds while an objective is weighed.
        if (!GameControlTB.IsTurnUnderWay()
            || (GameControlTB.GetTurnMode() != _TurnMode.SingleUnitPerTurn && !GameControlTB.IsPlayerTurn()))
        {
            return;
        }

        GameControlTB.BattleScreen?.ShowTileStatEffectsButton();
        GridManager.instance.highlightedTile = this;
        if (GameControlTB.IsActionInProgress() || !TakesPointer)
        {
            return;
        }

        var selected = UnitControl.selectedUnit;
        if (!selected.Exists() || !selected.IsControllable() || selected.InAction() || GridManager.IsInTargetTileSelectMode()
            || !(walkableToSelected || attackableToSelected))
        {
            ManualSelect();
        }
        else if (attackableToSelected && unit.Exists())
        {
            selected.Attack(unit);
        }
        else if (walkableToSelected)
        {
            selected.Move(this, false);
        }
        else
        {
            Log.Warning("error");
        }
    }

    /// <summary>Before the battle: places the next hero here, or takes back the one who stands here.</summary>
    public void PlaceUnit()
    {
        if (!openForPlacement)
        {
            GameControlTB.DisplayMessage("Invalid position");
            return;
        }

        var placing = UnitControl.GetPlayerUnitsBeingPlaced().factionID;
        if (!unit.Exists())
        {
            if (placementID == placing)
            {
                UnitControl.PlaceUnitAt(this);
            }
        }
        else if (unit.factionID == placing)
        {
            UnitControl.RemoveUnit(unit);
        }
    }

    public void ManualSelect()
    {
        if (GridManager.IsInTargetTileSelectMode() || MaySwitchToOccupant())
        {
            Select();
        }
    }

    public void Select()
    {
        if (walkable)
        {
            GridManager.Select(this);
        }
    }

    public void SetWalkableToSelectedFlag() => walkableToSelected = true;

    /// <summary>Opens the stat window of the unit here, or the tile's own effects window.</summary>
    public void OnRightClick()
    {
        var screen = UILumo.instance;
        if (GridManager.IsInTargetTileSelectMode() || !screen.Exists() || IsWindowOpen(screen) || !IsPartyEquipped)
        {
            return;
        }

        // The read-out of this tile replaces the box and the preview of another, which would otherwise stay behind it.
        if (GameControlTB.GetLastTileTouched() is { } previewed && previewed != this)
        {
            GameControlTB.ClearPreview();
        }

        if (unit.Exists() && unit.IsVisibleToPlayer())
        {
            onShowUnitInfoE?.Invoke(this);
            return;
        }

        screen.ShowTileStatEffectsButton();
        GridManager.instance.highlightedTile = this;
        screen.ShowTileEffectsWindow();
    }

    public void ShowTileStatEffects()
    {
        if (UILumo.instance.Exists())
        {
            UILumo.instance.ShowTileEffectsWindow();
        }
        else
        {
            Log.Warning("Error 999 - UILumo is null");
        }
    }

    public void HideTileStatEffects()
    {
        if (UILumo.instance.Exists())
        {
            UILumo.instance.HideTileEffectsWindow();
        }
        else
        {
            Log.Warning("Error 999 - UILumo is null when trying to hide Tile Select");
        }
    }

    public void ActivateExit()
    {
        if (isExitTile)
        {
            Log.Info("Tile Exit Activated! - Should highlight the cell as being active");
        }
    }

    private bool MaySwitchToOccupant()
    {
        var turnMode = GameControlTB.GetTurnMode();
        if (!GameControlTB.AllowUnitSwitching() || GameControlTB.GetMoveOrder() != _MoveOrder.Free
            || turnMode == _TurnMode.SingleUnitPerTurn)
        {
            return false;
        }

        if (turnMode == _TurnMode.FactionSingleUnitPerTurnAll && unit.Exists() && unit.MovedForTheRound())
        {
            Log.Info("unit has been moved");
            return false;
        }

        return true;
    }

    private static bool IsWindowOpen(UILumo screen) =>
        screen.tileEffectWindowOn || screen.isInvenOn || screen.helpMenuOn
        || screen.uiPerkMenu is { isOn: true } || screen.uiPauseMenu is { isOn: true } || screen.uiUnitInfo is { isOn: true };
}
