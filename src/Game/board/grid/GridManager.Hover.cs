namespace Sixfold.Game;

// The preview of a tile: its cover, the enemies that could be attacked from it, and the enemy who stands on it.
public partial class GridManager
{
    public delegate void HoverTileEnterHandler(Tile tile);

    public delegate void HoverTileExitHandler();

    public static event HoverTileEnterHandler? onHoverTileEnterE;

    public static event HoverTileExitHandler? onHoverTileExitE;

    /// <summary>Tiles marked hostile only for the preview.</summary>
    public static List<Tile> tempHostileTileList = [];

    /// <summary>The enemy shown in the enemy stat panel.</summary>
    public UnitTB? selectedEnemyUnit;

    /// <summary>The tile that the tile effects window describes.</summary>
    public Tile? highlightedTile;

    public static void OnHoverEnter(Tile tile)
    {
        MoveMarker(instance.indicatorCursor, tile.pos);
        if (targetTileSelectMode)
        {
            OnHoverTargetTileSelect(tile);
            return;
        }

        var selected = UnitControl.selectedUnit;
        if (selected.Exists())
        {
            if (!selected.attacked && tile.walkableToSelected && selected.IsControllable())
            {
                ShowCoverShields(tile);
                PreviewTargets(selected, tile);
            }

            instance.UpdateEnemyPanel(tile);
        }
        else
        {
            SelectFirstHero();
        }

        onHoverTileEnterE?.Invoke(tile);
    }

    public static void OnHoverExit()
    {
        if (targetTileSelectMode)
        {
            OnHoverTargetTileExit();
            return;
        }

        ResetCoverOverlay();
        foreach (var tile in tempHostileTileList.Where(tile => !tile.attackableToSelected))
        {
            if (!tile.rend.Exists())
            {
                Log.Warning("Error 999 - Rend is Null on Tile");
            }
            else
            {
                tile.SetState(_TileState.Default);
            }
        }

        tempHostileTileList = [];
        onHoverTileExitE?.Invoke();
    }

    private static void SelectFirstHero()
    {
        Log.Info("ERROR 999 - UnitControl.SelectedUnit is Null");

        // With a unit of the other player selected, the player in turn could select nobody.
        var faction = GameControlTB.IsHotSeatMode() ? GameControlTB.GetCurrentPlayerFactionID() : Faction.PartyID;

        // During placement the simulated tap would take the hero off the board again.
        if (!GameControlTB.IsUnitPlacementState() && UnitControl.GetAllUnitsOfFaction(faction) is [var hero, ..])
        {
            UnitControl.selectedUnit = hero;
            hero.SimulateClickOnCharacter();
        }
    }

    private static void PreviewTargets(UnitTB unit, Tile from)
    {
        var rangeMin = Math.Max(unit.GetAttackRangeMin(), 0);
        var rangeMax = Math.Clamp(unit.GetAttackRangeMax(), 0, unit.attackMode == _AttackMode.Melee ? 1 : int.MaxValue);
        foreach (var tile in GetTilesWithinRange(from, rangeMin, rangeMax))
        {
            // The same sight as the hostile list after the move, so that an enemy at the edge of sight is not promised.
            if (!tile.attackableToSelected && HoldsTarget(tile, unit, from, unit.GetUnitSight() - 1))
            {
                tempHostileTileList.Add(tile);
                tile.SetState(_TileState.Hostile);
            }
        }
    }

    private void UpdateEnemyPanel(Tile tile)
    {
        var screen = GameControlTB.BattleScreen;
        if (!tile.unit.Exists())
        {
            screen?.HideEnemyStatButton();
            selectedEnemyUnit = null;
            highlightedTile = tile;
        }
        else if (tile.unit.factionID == GameControlTB.GetPlayerFactionID())
        {
            screen?.HideEnemyStatButton();
            selectedEnemyUnit = null;
        }
        else if (tile.unit.IsVisibleToPlayer())
        {
            screen?.ShowEnemyStatButton();
            selectedEnemyUnit = tile.unit;
            highlightedTile = tile;
            screen?.RefreshEnemyStatButton();
        }
    }
}
