namespace Sixfold.Game;

// The start of the battle and of each round.
public sealed partial class GameControlTB
{
    private const float NewRoundPause = 0.25f;

    public static event Action? onBattleStartE;
    public static event Action<int>? onNewRoundE;

    public static int roundCounter;

    public int unitsKilledInTurn;
    public bool favourGrantedThisTurn;

    private readonly float newRoundCD = 1;

    public static bool IsUnitPlacementState() => turnID < 0;

    /// <summary>Starts the battle. Both the placement panel and the equipment step ask for it; the first one counts.</summary>
    public static void UnitPlacementCompleted()
    {
        if (IsUnitPlacementState())
        {
            onBattleStartE?.Invoke();
        }
    }

    public static void OnNewRound()
    {
        if (roundCounter == 0 || IsUnitPlacementState())
        {
            ResetTurnID();
        }

        roundCounter++;
        unitSwitchingLocked = false;
        instance.turnUnderWay = false;
        instance.unitsKilledInTurn = 0;
        instance.favourGrantedThisTurn = false;
        foreach (var unit in UnitControl.GetAllUnit())
        {
            unit.tilesMovedThisTurn = 0;
        }

        BattleScreen?.endTurnMgr?.Cancel();
        instance.Run(instance._OnNewRound());
    }

    private IEnumerable<Wait> _OnNewRound()
    {
        // The flag is taken at once: an order given in the pause before the round would still be under way when the
        // next turn begins, and another unit could then walk onto its tile.
        actionInProgress = true;
        yield return Wait.Frame;
        if (battleEnded)
        {
            actionInProgress = false;
            Log.Info("Game has Ended - VORN CODE");
            yield break;
        }

        yield return Wait.Seconds(newRoundCD * NewRoundPause);
        actionInProgress = true;
        if (!IsPaused() && !IsBeingLeft)
        {
            Time.Scale = Math.Max(1, ChosenSpeed());
        }

        if (roundCounter > 1)
        {
            SlideRoundBanner(show: true);
            BattleScreen?.CamearaZoomBack();
        }

        onNewRoundE?.Invoke(roundCounter);

        yield return Wait.Seconds(newRoundCD * NewRoundPause * Time.Scale);
        SlideRoundBanner(show: false);

        // The wounds of a new round may have felled the enemy to kill, or the round may be the one to survive: the outcome
        // comes before the next turn, which would otherwise be saved as a battle still to be won.
        foreach (var wait in roundCounter > 1 ? CheckForBattleEnd() : [])
        {
            yield return wait;
        }

        if (battleEnded)
        {
            actionInProgress = false;
            yield break;
        }

        RunLevelEvents();
        BattleScreen?.EnableStartButton();
        actionInProgress = false;
        PassOverFallenSides();
        StartNextTurn();
    }

    private void RunLevelEvents()
    {
        if (patrolManager.Exists() && enablePatrols)
        {
            patrolManager.unitsArrivedThisTurn = false;
            patrolManager.CheckPatrol();
        }

        if (leverManager.Exists() && leverManager.doorAnimation.Exists() && !leverManager.doorOpened)
        {
            leverManager.CheckLeverStatus();
        }
    }

    private static void SlideRoundBanner(bool show)
    {
        if (BattleScreen is not
            { newRoundLbl: { } label, newRoundTween1: { } first, newRoundTween2: { } second, newRoundTween3: { } third })
        {
            return;
        }

        if (show)
        {
            label.Text = "Turn " + roundCounter;
        }

        foreach (var tween in (ReadOnlySpan<Tween>)[first, second, third])
        {
            if (show)
            {
                tween.PlayForward();
            }
            else
            {
                tween.PlayReverse();
            }
        }
    }
}
