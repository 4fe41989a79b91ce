/*
 * Turns a press on an ability into an activation by the selected unit. Both routes, the standalone
 * one and the one from the bar, check the unit, TakesOrders and the index before they call
 * Activate, which may first end the aiming of another ability. The unit's answer then goes to
 * HandleRefusal, which shows the reason for a refusal. Only the bar's route moves the highlight
 * onto the button.
 */
namespace Sixfold.Game;

// Using an ability, and telling the player why it cannot be used.
public partial class UILumoAbilityButtons
{
    /// <summary>Like the board, the bar takes no orders during an action, a pause or another side's turn.</summary>
    private static bool TakesOrders => GameControlTB.CanPlayerEndTurn() && !GameControlTB.IsPaused();

    /// <summary>
    /// Drops a missing unit or an index past its list silently, without the log line that
    /// OnVornActivateAbilityStandalone would write.
    /// </summary>
    public void OnVornDirectAbilityPress(int abilityIndex)
    {
        if (selectedUnit.Exists() && abilityIndex < selectedUnit.unitAbilityList.Count)
        {
            OnVornActivateAbilityStandalone(abilityIndex);
        }
    }

    public void OnVornActivateAbilityStandalone(int abilityIndex)
    {
        var unit = selectedUnit;
        if (!unit.Exists() || !TakesOrders)
        {
            return;
        }

        if (abilityIndex >= unit.unitAbilityList.Count)
        {
            Log.Info("No abilities for this unit");
            return;
        }

        HideInfoBox();
        HandleRefusal(Activate(unit, abilityIndex), unit.unitAbilityList[abilityIndex], "Insufficient Action Points");
    }

    public void OnVornAbilityButtonActivate() => ActivateFromButton(activeAbilID);

    public void OnAbilityButton(SceneObject butObj) => ActivateFromButton(GetButtonID(butObj));

    public void ExitUnitAbilityTargetSelect()
    {
        UILumo.instance.ShowEndTurnButton();
        selectedHightlight.Object.SetActive(false);
        UnitControl.selectedUnit?.SetActiveAbilityPendingTarget(null);
        GridManager.ExitTargetTileSelectMode();
        // Stands for the pointer leaving a button: it closes the info box and allows camera
        // gestures again.
        OnHoverAbilityButton(null, false);
    }

    private void ActivateFromButton(int index)
    {
        var unit = selectedUnit;
        if (!unit.Exists() || !TakesOrders || index >= unit.unitAbilityList.Count)
        {
            return;
        }

        var answer = Activate(unit, index);
        // The status is compared by number, so codes below Available also light the button.
        if (answer <= AbilityStatus.Available)
        {
            selectedHightlight.Object.SetActive(true);
            selectedHightlight.LocalPosition = buttonList[index].rootT.LocalPosition;
        }

        // Comes after the highlight, because an AwaitingTarget answer switches it off again
        // through ExitUnitAbilityTargetSelect.
        HandleRefusal(answer, unit.unitAbilityList[index], "Insufficient AP");
    }

    /// <summary>
    /// Target selection ends here only if the new ability is available; otherwise it is still
    /// running when the unit gives its answer.
    /// </summary>
    private int Activate(UnitTB unit, int index)
    {
        // The new ability takes the place of one that is being aimed.
        if (GridManager.IsInTargetTileSelectMode() && unit.IsAbilityAvailable(index) == AbilityStatus.Available)
        {
            ExitUnitAbilityTargetSelect();
        }

        return unit.ActivateAbility(index);
    }

    /// <summary>
    /// An answer without a text shows no message, and AwaitingTarget ends the target selection
    /// instead. A cooldown of 1 reads "Wait 1 Turn" and one of 3 "Wait 3 Turns". The callers word
    /// the lack of points differently and so pass that text in.
    /// </summary>
    private void HandleRefusal(int answer, UnitAbility ability, string tooFewPoints)
    {
        var reason = answer switch
        {
            AbilityStatus.UsedUp => "Ability is used up",
            AbilityStatus.InsufficientAP => tooFewPoints,
            AbilityStatus.OnCooldown => $"On Cooldown - Wait {ability.cooldown} Turn{(ability.cooldown < 2 ? "" : "s")}",
            AbilityStatus.Stunned => "Unit is stunned",
            AbilityStatus.Disabled => "Abilities are disabled",
            AbilityStatus.TurnEnded => "Unit has ended its turn",
            _ => null,
        };
        if (reason is not null)
        {
            UILumo.DisplayMessage(reason);
        }
        else if (answer == AbilityStatus.AwaitingTarget)
        {
            ExitUnitAbilityTargetSelect();
        }
    }
}
