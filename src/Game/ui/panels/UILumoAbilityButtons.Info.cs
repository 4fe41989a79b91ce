/*
 * Fills, opens and closes the two descriptions of an ability. Both take the texts and base figures
 * from the catalogue entry for the unit's ability ID; the standalone window also reads the unit's
 * own ability for its current cooldown and uses. Clicking or hovering over a button opens the info
 * box through ShowInfoBox. A click or the standalone window also stores the index in activeAbilID,
 * which the activate control uses later, while hovering over the bar leaves it alone.
 */
namespace Sixfold.Game;

// The two boxes that describe an ability: the info box with its activate control, and the standalone window.
public partial class UILumoAbilityButtons
{
    private const string NoCooldown = "No Cooldown";
    private const string NoLimit = "No Limit";

    public SceneObject InfoBoxObj = null!;
    public AlphaTween? InfoBoxAlphaTween;
    public PositionTween? InfoBoxPosTween;

    /// <summary>Catches the clicks that miss the info box.</summary>
    public Widget? infoBoxScreenColl;
    public Label lbAbilityName = null!;
    public Label lbAbilityDesp = null!;
    public Label lbAbilityCost = null!;
    public Label lbCoolDown = null!;
    public Label lbUseNumber = null!;

    public PositionTween standaloneTween = null!;
    public Label lbStandaloneName = null!;
    public Label lbStandaloneDesc = null!;
    public Label lbStandaloneAPCost = null!;
    public Label lbStandaloneUseLimit = null!;
    public Label lbStandaloneDuration = null!;

    /// <summary>
    /// The click catcher doubles as the open flag, so without one the box reads as closed even
    /// while it is shown.
    /// </summary>
    public bool IsInfoBoxOpen => infoBoxScreenColl is { Enabled: true };

    public void OnVornButtonClick(SceneObject butObj)
    {
        if (RequireUnit())
        {
            activeAbilID = GetButtonID(butObj);
            ShowInfoBox(activeAbilID);
        }
    }

    public void OnHoverAbilityButton(SceneObject? butObj, bool state)
    {
        if (state)
        {
            ShowInfoBox(GetButtonID(butObj));
        }
        else
        {
            HideInfoBox();
        }

        // Camera gestures stay blocked from the call with true until one with false, so a hover
        // that starts must also be ended.
        CameraGestures.Allow(!state);
    }

    public void VornCloseAbilityScreen()
    {
        HideInfoBox();
        UILumo.instance.HideAbilityCancelButton();
    }

    public void OnHoverStandalone(int abilIndex)
    {
        RefreshStandaloneAbilityWindow(abilIndex);
        standaloneTween.PlayForward();
    }

    public void RefreshStandaloneAbilityWindow(int abilIndex)
    {
        // Returns before activeAbilID changes, so a missing unit or an index past the list keeps
        // the earlier choice and texts.
        if (!RequireUnit() || CatalogueEntry(abilIndex) is not { } ability)
        {
            return;
        }

        activeAbilID = abilIndex;
        var own = selectedUnit!.unitAbilityList[abilIndex];
        lbStandaloneName.Text = ability.name;
        lbStandaloneDesc.Text = ability.desp;
        lbStandaloneAPCost.Text = $"{ability.totalCost}AP";
        // Counts up as the wait runs down: with a duration of 3 and 2 turns left it reads
        // "Cooldown: 1 / 3", and "3 / 3" when the wait is over.
        lbStandaloneDuration.Text =
            ability.cdDuration <= 0 ? NoCooldown : $"Cooldown: {ability.cdDuration - own.cooldown} / {ability.cdDuration}";
        // Shows the uses left, not those spent: a limit of 3 with 1 use made reads "Uses: 2 / 3".
        // A limit of zero or less means no limit.
        lbStandaloneUseLimit.Text =
            ability.useLimit <= 0 ? NoLimit : $"Uses: {ability.useLimit - own.useCount} / {ability.useLimit}";
    }

    /// <summary>
    /// Asks the player to reselect if the unit is null or destroyed. Hovering over the bar goes
    /// through CatalogueEntry alone, so it stays silent in that case.
    /// </summary>
    private bool RequireUnit()
    {
        if (!selectedUnit.Exists())
        {
            GameControlTB.instance.ShowGlobalMessage("Input Error - Reselect Current Unit and Try Again");
        }

        return selectedUnit.Exists();
    }

    /// <summary>
    /// The index is checked against unitAbilityList but used on abilityIDList, so the two lists
    /// must keep the same length and order.
    /// </summary>
    private UnitAbility? CatalogueEntry(int index) =>
        selectedUnit.Exists() && index < selectedUnit.unitAbilityList.Count
            ? AbilityManagerTB.GetUnitAbility(selectedUnit.abilityIDList[index])
            : null;

    /// <summary>
    /// Shows the catalogue's full cooldown and use limit, not what the unit has left of them; the
    /// standalone window gives those.
    /// </summary>
    private void ShowInfoBox(int index)
    {
        if (CatalogueEntry(index) is not { } ability)
        {
            return;
        }

        lbAbilityName.Text = ability.name;
        lbAbilityDesp.Text = ability.desp;
        lbAbilityCost.Text = $"{ability.totalCost}AP";
        lbCoolDown.Text = ability.cdDuration <= 0 ? NoCooldown : $"Cooldown: {ability.cdDuration}";
        lbUseNumber.Text = ability.useLimit <= 0 ? NoLimit : $"Uses: {ability.useLimit}";
        InfoBoxAlphaTween.ForwardOrActivate(InfoBoxObj);
        InfoBoxPosTween?.PlayForward();
        infoBoxScreenColl?.Enabled = true;
    }

    private void HideInfoBox()
    {
        InfoBoxAlphaTween.ReverseOrDeactivate(InfoBoxObj);
        InfoBoxPosTween?.PlayReverse();
        infoBoxScreenColl?.Enabled = false;
    }
}
