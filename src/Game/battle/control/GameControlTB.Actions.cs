namespace Sixfold.Game;

// The action flag, which keeps moves and attacks apart, and the lock on switching units.
public sealed partial class GameControlTB
{
    public static bool overwatchAttackInProgress;

    private static bool actionInProgress;
    private static bool unitSwitchingLocked;

    /// <summary>Takes the action flag. False when it was taken already; the caller may go on all the same.</summary>
    public static bool ActionCommenced()
    {
        LockUnitSwitching();
        if (actionInProgress)
        {
            return false;
        }

        actionInProgress = true;
        return true;
    }

    public static void OnActionCompleted(UnitTB unit) => actionInProgress = false;

    /// <summary>Gives the action flag back in the next frame.</summary>
    public IEnumerable<Wait> _OnActionCompleted()
    {
        yield return Wait.Seconds(0);
        actionInProgress = false;
    }

    public static bool IsActionInProgress() => actionInProgress || CameraControl.ActionCamInAction();

    public static bool ClearToProceedFromOverWatch() => !overwatchAttackInProgress;

    /// <summary>Where a faction's turn is one unit's, the unit that has begun to act keeps it.</summary>
    public static void LockUnitSwitching()
    {
        if (instance.turnMode.IsOneUnitPerFaction())
        {
            unitSwitchingLocked = true;
        }
    }

    public static bool AllowUnitSwitching() => !unitSwitchingLocked;

    /// <summary>A unit has used up its turn.</summary>
    public void UnitActionDepleted()
    {
        if (turnMode != _TurnMode.FactionAllUnitPerTurn)
        {
            OnEndTurn();
        }
        else if (playerFactionTurnID.Contains(turnID) && !UnitControl.AllUnitInFactionMoved(turnID))
        {
            UnitControl.SwitchToNextUnit();
        }
    }
}
