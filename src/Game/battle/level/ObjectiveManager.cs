/*
 * Holds a level's special win and loss rules and shows them on the battle screen. OnStart, given a
 * special objective and a screen, marks the units concerned and writes the goal texts into the
 * labels. The two check methods then compare the current battle state with winObj and lossObj and
 * return the verdict, touching only the toggles and the loss label; they do not end the battle
 * themselves. A win rule that lacks its unit or tile logs a warning and counts as not met, whereas
 * a missing escort or key unit counts as a loss.
 */
namespace Sixfold.Game;

/// <summary>A level's own ways to win and to lose, besides the fall of one side.</summary>
public sealed class ObjectiveManager : Component
{
    /// <summary>The special ways to win a battle.</summary>
    public enum _winObjective
    {
        none,
        killSpecificEnemy,
        escortToTile,
        getToTile,
        survival,
        pickUpItem,
    }

    /// <summary>The special ways to lose a battle.</summary>
    public enum _lossCondition
    {
        none,
        escortKilled,
        keyUnitKilled,
        winWithinTimeLimit,
    }

    /// <summary>
    /// Gates only the set-up in OnStart; both checks go by winObj and lossObj alone.
    /// </summary>
    public bool hasSpecialObjective;
    public bool stunKeyUnit;

    public _winObjective winObj;
    public UnitTB? enemyToKill;
    /// <summary>
    /// Shared by the win rule escortToTile and the loss rule escortKilled, so one unit serves both.
    /// </summary>
    public UnitTB? escort;
    public Tile? exitTile;
    public int roundsToSurvive;
    public CollectibleTB? itemToPickup;

    public _lossCondition lossObj;
    public UnitTB? keyUnit;
    public int timeLimit;

    private static UILumo? BattleScreen => GameControlTB.BattleScreen;

    public bool CheckIfWinConditionMet()
    {
        // Each arm that needs a unit or tile tests that it exists before reading it, and falls
        // back to NotSetUp, which yields false. Survival is met as soon as the counter reaches the
        // number: with roundsToSurvive at 5, a roundCounter of 4 is not enough and 5 is. The value
        // none lands in the default arm, so this method never reports a win for it.
        var met = winObj switch
        {
            _winObjective.killSpecificEnemy => enemyToKill.Exists()
                ? enemyToKill.HP <= 0
                : NotSetUp("Error - target enemy to kill not assigned"),
            _winObjective.escortToTile => escort.Exists() && exitTile.Exists()
                ? exitTile.unit == escort
                : NotSetUp("Error - No escort unit or exit tile assigned"),
            _winObjective.getToTile => exitTile.Exists()
                ? exitTile.unit.Exists() && exitTile.unit.factionID == GameControlTB.GetPlayerFactionID()
                : NotSetUp("Error - No Exit Tile Defined"),
            _winObjective.survival => GameControlTB.roundCounter >= roundsToSurvive,
            _winObjective.pickUpItem => GameControlTB.instance.objectiveItemPickedUp,
            _ => false,
        };

        // A win sets both toggles, so the loss condition is shown as fulfilled along with the
        // goal. Without a screen the result is still returned.
        if (met && BattleScreen is { } screen)
        {
            screen.objWinToggle?.Value = true;
            screen.objLossToggle?.Value = true;
        }

        return met;
    }

    public bool CheckIfLossConditionMet()
    {
        switch (lossObj)
        {
            case _lossCondition.winWithinTimeLimit:
                // The limit itself already counts as too late: with timeLimit at 8, a roundCounter
                // of 7 passes and 8 fails.
                return MarkFailedIf(GameControlTB.roundCounter >= timeLimit);
            case _lossCondition.escortKilled or _lossCondition.keyUnitKilled:
                var ward = lossObj == _lossCondition.escortKilled ? escort : keyUnit;
                // The existence test comes first because HP can't be read from a missing unit.
                // That case returns true straight away and leaves the label as it is; only a unit
                // that is present with no HP left goes through MarkFailedIf.
                return !ward.Exists() || MarkFailedIf(ward.HP <= 0);
            default:
                return false;
        }
    }

    public void DisplayWinLossObjectives()
    {
        if (BattleScreen is not { } screen)
        {
            return;
        }

        screen.objectiveScreen?.SetActive(true);
        foreach (var tween in (ReadOnlySpan<Tween?>)[screen.objectivePosTween, screen.objectiveAlphaTween])
        {
            // Rewinding first makes the panel animate from its start each time it is shown, not
            // only the first time.
            tween?.Rewind();
            tween?.PlayForward();
        }
    }

    public void UpdateWinLossObjectives()
    {
    }

    protected override void OnStart()
    {
        if (!hasSpecialObjective || BattleScreen is not { } screen)
        {
            return;
        }

        // SetUpWinObjective also marks the unit, and it runs only when the label exists because it
        // is the second operand. A null text leaves the label's present wording alone.
        if (screen.objWinLbl is { } winLabel && SetUpWinObjective() is { } winText)
        {
            winLabel.Text = winText;
        }

        if (screen.objLossLbl is not { } lossLabel)
        {
            return;
        }

        // Null has several causes: no loss rule, an escort rule, or a key unit that is not
        // assigned. Only the first hides the toggle, so the other two keep both it and the label's
        // present text.
        if (SetUpLossCondition() is { } lossText)
        {
            lossLabel.Text = lossText;
        }
        else if (lossObj == _lossCondition.none)
        {
            screen.objLossToggle?.Object.SetActive(false);
        }
    }

    /// <summary>Marks the unit that the objective is about, and returns the objective's text.</summary>
    private string? SetUpWinObjective()
    {
        // The guards on the cases send a goal with missing references to the default, which
        // returns null instead of failing on the absent unit.
        switch (winObj)
        {
            case _winObjective.killSpecificEnemy when enemyToKill.Exists():
                enemyToKill.isEnemyToKill = true;
                return enemyToKill.ShownName + " must be destroyed.";
            case _winObjective.escortToTile when escort.Exists() && exitTile.Exists():
                escort.isEscort = true;
                return escort.ShownName + " must reach exit.";
            case _winObjective.getToTile when exitTile.Exists():
                return "Reach the exit safely.";
            case _winObjective.pickUpItem when itemToPickup.Exists():
                return itemToPickup.Object.Name + " must be collected.";
            case _winObjective.survival:
                return "Survive for " + roundsToSurvive + " turns.";
            case _winObjective.none:
                return "Kill all enemies.";
            default:
                return null;
        }
    }

    private string? SetUpLossCondition()
    {
        switch (lossObj)
        {
            case _lossCondition.keyUnitKilled when keyUnit.Exists():
                keyUnit.isKeyUnit = true;
                if (stunKeyUnit)
                {
                    keyUnit.stun = 1;
                }

                return keyUnit.ShownName + " must survive.";
            case _lossCondition.escortKilled when escort.Exists():
                // The mark is how a resumed battle finds its escort again, whatever the way to win.
                escort.isEscort = true;
                return null;
            case _lossCondition.winWithinTimeLimit:
                return "Finish within " + timeLimit + " turns.";
            default:
                return null;
        }
    }

    /// <summary>
    /// Hands its argument back unchanged, so a check can wrap its condition and return in one step.
    /// On failure the label's text stays readable behind the prefix, as in "FAILED - Finish within
    /// 8 turns."
    /// </summary>
    private static bool MarkFailedIf(bool failed)
    {
        if (failed && BattleScreen?.objLossLbl is { } label)
        {
            label.Text = "FAILED - " + label.Text;
        }

        return failed;
    }

    /// <summary>
    /// Returns false so that it can stand as the value of a switch arm.
    /// </summary>
    private static bool NotSetUp(string message)
    {
        Log.Warning(message);
        return false;
    }
}
