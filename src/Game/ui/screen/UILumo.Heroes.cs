/*
 * Keeps the hero summary and the enemy button of the battle HUD current, switches heroes and opens
 * the stat window. OnUnitSelected waits a frame, then redraws the summary and the ability buttons.
 * RefreshPlayerUnitHUDSummary also stores its unit in selectedPlayerUnit, so that field names the
 * unit last drawn, which need not be UnitControl.selectedUnit. Most requests to inspect a unit go
 * through a right click on its tile, while OnShowUnitInfo opens the window directly.
 */
namespace Sixfold.Game;

// The selected hero's summary, switching heroes, and the ways into the stat window.
public partial class UILumo
{
    public UnitTB? selectedPlayerUnit;

    public Sprite unitPortrait = null!;
    public Label? unitNameLbl;
    public Label unitLifeLabel = null!;
    public Label unitAPLabel = null!;
    public ProgressBar unitLifeSlider = null!;
    public ProgressBar unitAPSlider = null!;
    public Label? unitAttackRemLbl;
    public Label? unitCourageRemLbl;
    public ProgressBar? unitAttackRemSli;
    public ProgressBar? unitCourageRemSli;

    public SceneObject? enemyStatButton;
    public PositionTween? enemyStatPosTween;
    public Sprite enemyStatButtonPortrait = null!;
    public Label? enemyStatLifeLbl;
    public ProgressBar? enemyStatLifeSlider;

    public void OnUnitSelected(UnitTB sUnit) => Run(_OnUnitSelected(sUnit));

    private IEnumerable<Wait> _OnUnitSelected(UnitTB sUnit)
    {
        yield return Wait.Frame;
        // The unit may have gone during the frame waited above.
        if (!sUnit.Exists())
        {
            yield break;
        }

        RefreshPlayerUnitHUDSummary(sUnit);
        if (!sUnit.IsControllable())
        {
            uiAbilityButtons.Hide();
        }
        else if (!CameraControl.instance.Exists() || !CameraControl.instance.actionCamActivated)
        {
            // While the action camera is active this is skipped, and the ability buttons stay as
            // they are.
            uiAbilityButtons.Show(sUnit);
        }
    }

    public void RefreshPlayerUnitHUDSummary(UnitTB thisUnit)
    {
        selectedPlayerUnit = thisUnit;
        unitAPSlider.Value = Readout.Ratio(thisUnit.AP, thisUnit.GetFullAP());
        unitLifeSlider.Value = Readout.Ratio(thisUnit.HP, thisUnit.GetFullHP());
        unitAPLabel.Text = $"{thisUnit.AP}";
        unitLifeLabel.Text = $"{thisUnit.HP}";
        // Labels and bars that may be missing from the scene are skipped when null, and their
        // values are then not worked out either.
        unitAttackRemLbl?.Text = $"{thisUnit.attackRemain}";
        unitCourageRemLbl?.Text = Readout.Hundredths(thisUnit.courage);
        unitAttackRemSli?.Value = Readout.Ratio(thisUnit.attackRemain, thisUnit.GetAttackPerTurn());
        unitCourageRemSli?.Value = Readout.Ratio(thisUnit.courage, thisUnit.baseCourage);
        unitPortrait.SpriteName = thisUnit.iconName;
        unitNameLbl?.Text = thisUnit.ShownName;
    }

    public void RefreshPlayerUnitHUDSummaryAuto()
    {
        // With no unit selected the summary keeps showing the last one.
        if (!UnitControl.selectedUnit.Exists())
        {
            Log.Info("Selected Unit is Null - Error");
            return;
        }

        RefreshPlayerUnitHUDSummary(UnitControl.selectedUnit);
    }

    public void VornSelectThisHero(UnitTB unit)
    {
        // While an ability is aimed, the simulated click would cast it on the hero.
        if (AbilityAwaitsTarget)
        {
            uiAbilityButtons.ExitUnitAbilityTargetSelect();
        }

        GameControlTB.ClearPreview();
        HideEnemyStatButton();
        HideUndoMoveButton();
        // The hero is selected as if the player had clicked on it, so whatever a click means at
        // that moment applies. That is why the preview and the buttons tied to the earlier
        // selection are cleared first.
        unit.SimulateClickOnCharacter();
        CameraControl.instance.LerpToUnit(unit);
    }

    public void VornSelectNextHero()
    {
        if (BattleKeys.NextHero() is { } next)
        {
            VornSelectThisHero(next);
        }
    }

    public void SelectNextUnit() => UnitControl.SwitchToNextUnit();

    public void OnShowUnitInfo(Tile tile)
    {
        if (!tile.unit.Exists())
        {
            Log.Warning("Error - Selected Unit for Unit Info is Null");
            return;
        }

        OnShowUnitInfo(tile.unit);
    }

    public void OnShowUnitInfo(UnitTB unit) => uiUnitInfo.Show(unit);

    public void ShowSelectedPlayerUnitStatWindow() => Inspect(UnitControl.selectedUnit);

    /// <summary>
    /// Inspects the unit last drawn in the summary, whereas ShowSelectedPlayerUnitStatWindow asks
    /// UnitControl for the unit selected now.
    /// </summary>
    public void ShowSelectedPlayerUnitInfo() => Inspect(selectedPlayerUnit);

    public void ShowSelectedEnemyUnitInfo()
    {
        // Takes whichever unit stands on the highlighted tile; its faction is not checked here.
        var tile = GridManager.instance.highlightedTile;
        if (tile.Exists() && tile.unit.Exists())
        {
            tile.OnRightClick();
        }
    }

    public void ShowEnemyStatline()
    {
        // Inspect would ignore a missing unit silently; the test here adds a warning to the log.
        if (!GridManager.instance.selectedEnemyUnit.Exists())
        {
            Log.Warning("Error - Grid Manager selected Enemy Unit is Null");
            return;
        }

        Inspect(GridManager.instance.selectedEnemyUnit);
    }

    public void ShowEnemyStatButton()
    {
        if (EnemyStatButton() is { } button)
        {
            button.SetActive(true);
            enemyStatPosTween?.PlayForward();
        }
    }

    public void HideEnemyStatButton()
    {
        if (EnemyStatButton() is { } button)
        {
            enemyStatPosTween.ReverseOrDeactivate(button);
        }
    }

    /// <summary>
    /// Updates the button's content without showing it. With no enemy selected, the last portrait
    /// and life stay in place.
    /// </summary>
    public void RefreshEnemyStatButton()
    {
        var enemy = GridManager.instance.selectedEnemyUnit;
        if (enemy.Exists())
        {
            enemyStatButtonPortrait.SpriteName = enemy.iconName;
            enemyStatLifeLbl?.Text = $"{enemy.GetUnitHP()}";
            enemyStatLifeSlider?.Value = Readout.Ratio(enemy.GetUnitHP(), enemy.GetFullHP());
        }
    }

    /// <summary>
    /// The window is reached through the tile's right click, so a unit that stands on no tile
    /// cannot be inspected and the call does nothing.
    /// </summary>
    private static void Inspect(UnitTB? unit)
    {
        if (unit.Exists() && unit.occupiedTile.Exists())
        {
            unit.occupiedTile.OnRightClick();
        }
    }

    /// <summary>
    /// Logs a warning at each request when the scene has no such button. The callers test the
    /// result for null before using it, so showing and hiding then do nothing.
    /// </summary>
    private SceneObject? EnemyStatButton()
    {
        if (!enemyStatButton.Exists())
        {
            Log.Warning("Error - Enemy Stat Button is Null");
        }

        return enemyStatButton;
    }
}
