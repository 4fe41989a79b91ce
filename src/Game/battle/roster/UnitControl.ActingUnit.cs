/*
 * Picks the unit that acts next, by the rules of the turn mode, and selects it on the board.
 * OnNextTurn either hands a computer side's whole turn to AIManager or goes on to
 * SwitchToNextUnitInTurn, which asks the selector for the mode and passes a unit that is not the
 * player's to AIManager. A selector that returns null leaves nobody to move. Progress is kept in
 * currentUnitTurnID for all units and in each Faction's currentTurnID, unitYetToMove and
 * allUnitMoved.
 */
namespace Sixfold.Game;

// Who acts in a turn.
public sealed partial class UnitControl
{
    /// <summary>In <see cref="_TurnMode.SingleUnitPerTurn"/>, the position of the acting unit among all units.</summary>
    public static int currentUnitTurnID = -1;

    public static void OnNextUnit() => instance.OnNextTurn();

    /// <summary>Selects the next unit as soon as no action is running.</summary>
    public static void SwitchToNextUnit() => instance.Run(SwitchWhenIdle());

    public static void SwitchToNextUnitInTurn()
    {
        GridManager.Deselect();
        var mode = GameControlTB.GetTurnMode();
        // A computer side that moves as a whole gets null here, because AIRoutine runs its turn.
        var unit = mode switch
        {
            _TurnMode.SingleUnitPerTurn => instance.SelectNextInPriorityOrder(),
            _TurnMode.SingleUnitRealTime or _TurnMode.SingleUnitRealTimeNoRound => instance.SelectNextInRealTime(),
            _TurnMode.FactionAllUnitPerTurn when !GameControlTB.IsPlayerTurn() => null,
            _ => SelectNexUnit(GetFactionInTurn(GameControlTB.turnID)),
        };

        if (unit is not null && !GameControlTB.IsPlayerFaction(unit.factionID))
        {
            AIManager.MoveUnit(unit);
        }
    }

    /// <summary>The board has changed under the selected hero, whose marks show where it could go and strike before.</summary>
    internal static void RefreshSelection()
    {
        if (GameControlTB.CanPlayerEndTurn() && !GridManager.IsInTargetTileSelectMode() && selectedUnit is { } hero)
        {
            // Selecting the tile again redraws the marks; the sounds are muted meanwhile, as the
            // player has not chosen anything.
            hero.playSelectSounds = false;
            GridManager.Select(hero.occupiedTile);
            hero.playSelectSounds = true;
        }
    }

    private static IEnumerable<Wait> SwitchWhenIdle()
    {
        while (GameControlTB.IsActionInProgress())
        {
            yield return Wait.Frame;
        }

        SwitchToNextUnitInTurn();
    }

    private void OnNextTurn()
    {
        if (GameControlTB.battleEnded)
        {
            return;
        }

        var mode = GameControlTB.GetTurnMode();
        if (mode == _TurnMode.FactionAllUnitPerTurn && !GameControlTB.IsPlayerTurn())
        {
            AIManager.AIRoutine(GameControlTB.turnID);
            return;
        }

        // Waits run down only in the real-time modes, and not while holdWaitedTime is set.
        if (mode.IsRealTime() && !holdWaitedTime)
        {
            CountWaitsDown();
        }

        SwitchToNextUnitInTurn();
    }

    private UnitTB? SelectNextInPriorityOrder()
    {
        // Steps before it reads, so -1 leads to position 0. With three units, the call after
        // position 2 reaches 3, resets to -1 and starts a new round instead of returning a unit.
        if (++currentUnitTurnID >= allUnits.Count)
        {
            currentUnitTurnID = -1;
            GameControlTB.OnNewRound();
            return null;
        }

        var unit = allUnits[currentUnitTurnID];
        Select(unit);
        // The turn follows the unit, so consecutive turns may belong to the same faction.
        GameControlTB.turnID = unit.factionID;
        return unit;
    }

    private static UnitTB? SelectNexUnit(Faction faction)
    {
        if (faction.allUnitList.Count == 0)
        {
            Log.Warning("Error, UnitControl tried to select unit from empty faction");
            faction.allUnitMoved = true;
            GameControlTB.OnEndTurn();
            return null;
        }

        var freeOrder = GameControlTB.GetMoveOrder() == _MoveOrder.Free;
        // In the free order, a side with no positions left has finished, even if nothing has set
        // its flag yet.
        faction.allUnitMoved |= freeOrder && faction.unitYetToMove.Count == 0;
        if (faction.allUnitMoved)
        {
            Log.Info("Error, UnitControl tried to select unit from faction with all unit moved");
            // Only a computer's turn is ended here; the player's stays open until it is ended
            // elsewhere.
            if (!GameControlTB.IsPlayerTurn())
            {
                GameControlTB.OnEndTurn();
            }

            return null;
        }

        if (freeOrder)
        {
            // The position stays in unitYetToMove until Faction.MarkMoved takes it out, so picking
            // a unit does not use up its turn.
            faction.currentTurnID = Rng.Rules.Pick(faction.unitYetToMove);
        }

        var unit = faction.allUnitList[faction.currentTurnID];
        Select(unit);
        if (GameControlTB.IsPlayerTurn() && CameraControl.instance.Exists())
        {
            CameraControl.instance.LerpToUnitAlways(unit);
        }

        // In a fixed order the cursor moves on at selection and already names the following unit,
        // which Faction.Remove relies on. With three units, selecting position 2 wraps it to 0 and
        // marks the side as moved.
        if (!freeOrder && ++faction.currentTurnID >= faction.allUnitList.Count)
        {
            faction.currentTurnID = 0;
            faction.allUnitMoved = true;
        }

        return unit;
    }

    private static void Select(UnitTB unit)
    {
        selectedUnit = unit;
        // A unit without a tile still becomes selectedUnit, but nothing is selected on the board.
        unit.occupiedTile?.Select();
    }
}
