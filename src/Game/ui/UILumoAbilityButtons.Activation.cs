/*
 * Turns a press on an ability button, or a direct call with an index, into UnitTB.ActivateAbility
 * on the selected unit, and acts on the number that comes back. Both routes end in HandleRefusal,
 * which shows a message for a refusal or leaves target selection when the ability was already
 * waiting for a target. Only the button route moves the highlight.
 */
namespace Sixfold.Game;

// Using an ability, and telling the player why it cannot be used.
public partial class UILumoAbilityButtons
{
    // The answers of UnitTB.ActivateAbility.
    private const int Activated = 0;
    private const int UsedUp = 1;
    private const int TooFewPoints = 2;
    private const int CoolingDown = 3;
    private const int Stunned = 4;
    private const int Disabled = 5;
    private const int HasAttacked = 6;
    private const int AwaitingTarget = 7;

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
        if (!unit.Exists())
        {
            return;
        }

        if (abilityIndex >= unit.unitAbilityList.Count)
        {
            Log.Info("No abilities for this unit");
            return;
        }

        // The activation runs first, so the ability handed on is read after any change that the
        // attempt made to it.
        HandleRefusal(unit.ActivateAbility(abilityIndex), unit.unitAbilityList[abilityIndex], "Insufficient Action Points");
    }

    public void OnVornAbilityButtonActivate() => ActivateFromButton(activeAbilID);

    public void OnAbilityButton(SceneObject butObj) => ActivateFromButton(GetButtonID(butObj));

    /// <summary>
    /// Undoes every sign of aiming together: the hidden end-turn button, the highlight, the unit's
    /// pending ability, the grid's target mode and the hover display.
    /// </summary>
    public void ExitUnitAbilityTargetSelect()
    {
        UILumo.instance.ShowEndTurnButton();
        selectedHightlight.Object.SetActive(false);
        UnitControl.selectedUnit?.SetActiveAbilityPendingTarget(null);
        GridManager.ExitTargetTileSelectMode();
        OnHoverAbilityButton(null, false);
    }

    private void ActivateFromButton(int index)
    {
        var unit = selectedUnit;
        if (!unit.Exists() || index >= unit.unitAbilityList.Count)
        {
            return;
        }

        var answer = unit.ActivateAbility(index);
        // Zero or less counts as success here, and only then does the highlight move to the
        // pressed button; a refusal leaves it where it was.
        if (answer <= Activated)
        {
            selectedHightlight.Object.SetActive(true);
            selectedHightlight.LocalPosition = buttonList[index].rootT.LocalPosition;
        }

        HandleRefusal(answer, unit.unitAbilityList[index], "Insufficient AP");
    }

    /// <summary>
    /// The text for too few points comes from the caller because the two routes word it
    /// differently.
    /// </summary>
    private void HandleRefusal(int answer, UnitAbility ability, string tooFewPoints)
    {
        // A cooldown of 1 reads "Wait 1 Turn" and one of 2 reads "Wait 2 Turns". Success and a
        // pending target fall through to null, so neither shows a message.
        var reason = answer switch
        {
            UsedUp => "Ability is used up",
            TooFewPoints => tooFewPoints,
            CoolingDown => $"On Cooldown - Wait {ability.cooldown} {(ability.cooldown < 2 ? "Turn" : "Turns")}",
            Stunned => "Unit is stunned",
            Disabled => "Abilities are disabled",
            HasAttacked => "Unit has ended its turn",
            _ => null,
        };
        if (reason != null)
        {
            UILumo.DisplayMessage(reason);
        }
        else if (answer == AwaitingTarget)
        {
            // Pressing an ability that already waits for its target thus cancels the aim.
            ExitUnitAbilityTargetSelect();
        }
    }
}
