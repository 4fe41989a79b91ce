namespace Sixfold.Game;

// The end of a turn and the hand-over to the next one.
public sealed partial class GameControlTB
{
    private const float SnapshotDelay = 0.1f;

    public static event Action? onNextTurnE;

    /// <summary>
    /// The position of the faction in turn in the roster's faction list or, in the unit-based modes, the faction ID of the
    /// acting unit; -1 while the party is being placed.
    /// </summary>
    public static int turnID = -1;

    /// <summary>The turns taken in this round, plus one.</summary>
    public static int turnIDLoop;
    public static int totalFactionInGame = 2;

    // False from the moment a turn is ended until the next one begins, so that no turn can be ended twice.
    private bool turnUnderWay;

    // A computer turn has ended, and the battle is to be saved as the next turn begins.
    private bool snapshotDue;

    /// <summary>A player's turn is running and nothing is moving: the end-turn controls may act.</summary>
    public static bool CanPlayerEndTurn() => IsTurnUnderWay() && playerFactionTurnID.Contains(turnID) && !IsActionInProgress();

    /// <summary>A turn has begun and has not been ended. Between turns, and after the outcome, no orders are taken.</summary>
    public static bool IsTurnUnderWay() => instance.turnUnderWay && !battleEnded;

    public static void OnEndTurn()
    {
        if (!instance.turnUnderWay)
        {
            return;
        }

        instance.turnUnderWay = false;
        instance.Run(instance._OnEndTurn());
    }

    /// <summary>Passes the turn to the next faction that still has units, or starts a new round.</summary>
    public static void MoveToNextTurn()
    {
        GridManager.Deselect();
        do
        {
            NextTurnID();
            if (turnIDLoop > totalFactionInGame)
            {
                turnIDLoop = 1;
                OnNewRound();
                return;
            }
        }
        while (!UnitControl.IsFactionStillActive(turnID));

        instance.StartNextTurn();
    }

    public static void NextTurnID()
    {
        turnIDLoop++;
        turnID++;
        if (turnID >= totalFactionInGame)
        {
            turnID = 0;
        }
    }

    /// <summary>
    /// Where sides take turns, a round opens with the first side in the turn order that still has units: the side that the
    /// last round ended before may have fallen since, and in a hot-seat battle the others fight on without it.
    /// </summary>
    private void PassOverFallenSides()
    {
        if (turnMode.IsUnitBased())
        {
            return;
        }

        for (var passed = 0; passed < totalFactionInGame && !UnitControl.IsFactionStillActive(turnID); passed++)
        {
            NextTurnID();
        }
    }

    public static void ResetTurnID()
    {
        turnID = Math.Max(0, UnitControl.GetPlayerFactionTurnID());
        turnIDLoop = 1;
    }

    private void StartNextTurn() => Run(OnNextTurn());

    private IEnumerable<Wait> OnNextTurn()
    {
        yield return Wait.Frame;
        if (onNextTurnE is null)
        {
            Log.Warning("Error - VORN - OnNextTurnE is NULL!");
            yield break;
        }

        turnUnderWay = true;
        onNextTurnE();

        // Saved once the turn has begun, and so after the upkeep of a new round: a resumed battle then gives every unit the
        // life, action points and effects that it had at this point. A new round begun by the roster comes first.
        if (snapshotDue && turnUnderWay)
        {
            snapshotDue = false;
            BattleScreen?.saveMgr?.SaveBattleInProgress();
        }
    }

    private IEnumerable<Wait> _OnEndTurn()
    {
        yield return Wait.Frame;
        if (!IsPlayerTurn())
        {
            yield return Wait.Seconds(SnapshotDelay);
            snapshotDue = !isDemoBattle;
        }

        if (!battleLoadedFromSave)
        {
            foreach (var wait in CheckForBattleEnd())
            {
                yield return wait;
            }
        }

        // After the outcome no turn begins: lasting effects would tick on, and the controls come back over the tally.
        if (!battleEnded)
        {
            AdvanceTurn();
        }
    }

    private void AdvanceTurn()
    {
        BattleScreen?.endTurnMgr?.Cancel();
        if (moveOrder == _MoveOrder.Free)
        {
            unitSwitchingLocked = false;
        }

        switch (turnMode)
        {
            case _TurnMode.FactionAllUnitPerTurn when moveOrder != _MoveOrder.Free && !UnitControl.AllUnitInFactionMoved(turnID):
                turnUnderWay = true;
                UnitControl.OnNextUnit();
                break;
            case _TurnMode.FactionAllUnitPerTurn or _TurnMode.FactionSingleUnitPerTurnSingle:
                MoveToNextTurn();
                break;
            case _TurnMode.FactionSingleUnitPerTurnAll:
                MoveToFactionWithUnmovedUnits();
                break;
            default:
                StartNextTurn();
                break;
        }
    }

    private void MoveToFactionWithUnmovedUnits()
    {
        if (UnitControl.AllUnitInAllFactionMoved())
        {
            GridManager.Deselect();
            ResetTurnID();
            OnNewRound();
            return;
        }

        NextTurnID();
        for (var skipped = 1; UnitControl.AllUnitInFactionMoved(turnID); skipped++)
        {
            NextTurnID();
            if (skipped > totalFactionInGame)
            {
                Log.Warning("error, no available faction");
                return;
            }
        }

        StartNextTurn();
    }
}
