namespace Sixfold.Game;

// Using an ability, and telling the player why it cannot be used.
public partial class UILumoAbilityButtons
{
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

        HideInfoBox();
        HandleRefusal(unit.ActivateAbility(abilityIndex), unit.unitAbilityList[abilityIndex], "Insufficient Action Points");
    }

    public void OnVornAbilityButtonActivate() => ActivateFromButton(activeAbilID);

    public void OnAbilityButton(SceneObject butObj) => ActivateFromButton(GetButtonID(butObj));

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
        if (answer <= AbilityStatus.Available)
        {
            selectedHightlight.Object.SetActive(true);
            selectedHightlight.LocalPosition = buttonList[index].rootT.LocalPosition;
        }

        HandleRefusal(answer, unit.unitAbilityList[index], "Insufficient AP");
    }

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
        if (reason != null)
        {
            UILumo.DisplayMessage(reason);
        }
        else if (answer == AbilityStatus.AwaitingTarget)
        {
            ExitUnitAbilityTargetSelect();
        }
    }
}
