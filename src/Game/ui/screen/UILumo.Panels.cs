/*
 * Switches the battle screen's buttons, menus and overlays on and off at the request of other
 * code. Private helpers move groups of objects together, such as the end-turn button with the hero
 * summary. The flags isInvenOn and helpMenuOn record what is open, and the keyboard code reads
 * them to decide which keys may act, so these windows must be opened and closed through the
 * methods here to keep the flags true. Many fields are nullable, and a part that the scene lacks
 * is then skipped.
 */
namespace Sixfold.Game;

// The buttons and windows that battle code shows and hides.
public partial class UILumo
{
    public bool enablePerkButton = true;
    public bool helpMenuOn;
    public bool isInvenOn;

    public SceneObject HUDObj = null!;
    public SceneObject AbilityObj = null!;
    public SceneObject abilityButtonsGO = null!;
    public SceneObject portraitHUD = null!;
    public SceneObject abilityHUD = null!;
    public SceneObject perkHUD = null!;
    public SceneObject nextTurnHUD = null!;
    public SceneObject startButton = null!;
    public SceneObject cancelAbilityButton = null!;
    public SceneObject? endTurnButtonObj;
    public SceneObject? selectedHeroSummaryObj;
    public SceneObject? invenButtonObj;
    public SceneObject? invenWarningLabel;
    public SceneObject? uICameraObj;
    public SceneObject? fadeOutScreen;
    public List<SceneObject> learnerBattleAButton = [];

    public Label? perkPointNum;
    public PositionTween? undoMoveTween;
    public PositionTween? adScreenTween;
    public AlphaTween? helpMenuAlpha;
    public PositionTween? helpMenuPos;
    public TweenGroup? invenTween;
    /// <summary>
    /// Indexed by party member, from 0 to Party.Size - 1; an empty slot means that this member has
    /// no pulse to switch.
    /// </summary>
    public ScaleTween?[] itemUsableHighlight = new ScaleTween?[Party.Size];

    public Label? newRoundLbl;
    public PositionTween? newRoundTween1;
    public PositionTween? newRoundTween2;
    public PositionTween? newRoundTween3;

    public SceneObject objectiveScreen = null!;
    public AlphaTween objectiveAlphaTween = null!;
    public PositionTween objectivePosTween = null!;
    public Label? objWinLbl;
    public Label? objLossLbl;
    public Toggle? objWinToggle;
    public Toggle? objLossToggle;

    public static bool EnablePerkButton() => instance.enablePerkButton;

    public static void OnPause()
    {
        // The perk menu closes first, so that it is not left open under the pause menu.
        if (instance.uiPerkMenu.isOn)
        {
            instance.uiPerkMenu.Hide();
        }

        instance.uiPauseMenu.Show();
    }

    public static void OnResume() => instance.uiPauseMenu.Hide();

    public void ShowEndTurnButton() => SetEndTurnShown(true);

    public void HideEndTurnButton() => SetEndTurnShown(false);

    /// <summary>
    /// The cancel button and the end-turn group change places, so the end-turn button is off the
    /// screen while the cancel button is on it.
    /// </summary>
    public void ShowAbilityCancelButton()
    {
        HideEndTurnButton();
        cancelAbilityButton.SetActive(true);
    }

    public void HideAbilityCancelButton()
    {
        ShowEndTurnButton();
        cancelAbilityButton?.SetActive(false);
    }

    public void ShowUndoMoveButton() => UndoMoveTween()?.PlayForward();

    public void HideUndoMoveButton() => UndoMoveTween()?.PlayReverse();

    public void OnUndoMoveBUtton()
    {
        var unit = UnitControl.selectedUnit;
        // The pattern matches only when an origin tile is recorded and no unit stands on it now.
        // An occupied origin, a missing one or an action still running makes the press do nothing.
        if (unit.Exists() && unit.lastMoveOriginTile is { unit: null } origin && !GameControlTB.IsActionInProgress())
        {
            HideUndoMoveButton();
            unit.Move(origin, true);
        }
    }

    public void EnableStartButton() => startButton.SetActive(true);

    public void ToggleInvenButton(bool showButton) => invenButtonObj?.SetActive(showButton);

    public void OnInvenMenuButton()
    {
        // The warning shows while hostiles remain and goes once allHostilesDestroyed is set.
        invenWarningLabel?.SetActive(!GameControlTB.instance.allHostilesDestroyed);
        isInvenOn = true;
        uiInvMenu.Show();
    }

    public void OnInvenCloseButton()
    {
        isInvenOn = false;
        uiInvMenu.Hide();
    }

    public void OnPerkMenuButton() => uiPerkMenu.Show();

    public void ShowHelpMenu()
    {
        // The flag and the camera change even when a tween is missing, which keeps them in step
        // with HideHelpMenu, where the camera is given back.
        helpMenuOn = true;
        if (helpMenuAlpha.Exists() && helpMenuPos.Exists())
        {
            helpMenuAlpha.FadeInFromClear();
            helpMenuPos.PlayForward();
        }

        CameraControl.Disable();
    }

    public void HideHelpMenu()
    {
        helpMenuOn = false;
        CameraControl.Enable();
        if (helpMenuAlpha.Exists() && helpMenuPos.Exists())
        {
            helpMenuAlpha.PlayReverse();
            helpMenuPos.PlayReverse();
        }
    }

    public void VornHideHUD() => SetHUDShown(false);

    public void VornShowHUD() => SetHUDShown(true);

    public void DisplayUICam(bool showCam) => uICameraObj?.SetActive(showCam);

    public void ShowAdScreen()
    {
    }

    public void HideAdScreen() => adScreenTween?.PlayReverse();

    /// <summary>Pulses the portrait of a party member who can equip the dragged item.</summary>
    public void ToggleUsableHighlight(int member, bool turnOn)
    {
        if (itemUsableHighlight[member] is { } pulse)
        {
            pulse.Enabled = turnOn;
        }
    }

    public void TempDisableUnitOverlay()
    {
        // Remembers the setting before switching off, for TempReEnableUnitOverlay to restore, so
        // overlays that were already off stay off. The two calls must alternate: a second one here
        // before the restore would remember false.
        overlay.tempOverlaySetting = overlay.showUnitOverlay;
        SetUnitOverlaysShown(false);
    }

    public void TempReEnableUnitOverlay() => SetUnitOverlaysShown(overlay.tempOverlaySetting);

    public void ToggleUnitOverlay() => SetUnitOverlaysShown(!overlay.showUnitOverlay);

    public void HideUnitOverlay() => SetUnitOverlaysShown(false);

    private void SetUnitOverlaysShown(bool shown)
    {
        // The flag changes together with the objects, because ToggleUnitOverlay and
        // TempDisableUnitOverlay take it as the present state.
        overlay.showUnitOverlay = shown;
        foreach (var unitOverlay in overlay.unitOverlays)
        {
            unitOverlay.rootObj.SetActive(shown);
        }
    }

    private void SetEndTurnShown(bool shown)
    {
        endTurnButtonObj?.SetActive(shown);
        selectedHeroSummaryObj?.SetActive(shown);
    }

    private void SetHUDShown(bool shown)
    {
        HUDObj.SetActive(shown);
        AbilityObj.SetActive(shown);
    }

    private PositionTween? UndoMoveTween()
    {
        // A null tween is returned after the warning and skipped by the callers' null checks, so
        // an undo without a tween still goes on to move the unit.
        if (!undoMoveTween.Exists())
        {
            Log.Warning("UNdo Move Tween not assigned");
        }

        return undoMoveTween;
    }
}
