/*
 * Draws the button that ends the turn and, where a perk manager was found, the one for the perk
 * menu, as long as isPlayerTurn is set. Draw reads that stored flag and does not ask the turn
 * controller itself. The flag is refreshed by a routine which onNextTurnE starts, and which
 * OnEnable also starts if a battle is already running.
 */
namespace Sixfold.Game;

/// <summary>The buttons that end the turn and open the perk menu.</summary>
public sealed class UIHUD : Component
{
    public bool isPlayerTurn;
    public bool perkManagerExist;

    public void OnNextTurn() => Run(_OnNextTurn());

    public void OnPerkMenu() => UI.OnPerkMenu();

    public void Draw()
    {
        if (isPlayerTurn)
        {
            PlayerHUD();
        }
    }

    public void OnEndTurnButton()
    {
        // Aiming is cancelled before the check below, so a press that is then refused still leaves
        // the target selection.
        if (GridManager.IsInTargetTileSelectMode())
        {
            StopAiming();
        }

        if (!GameControlTB.CanPlayerEndTurn())
        {
            return;
        }

        if (GameControlTB.GetTurnMode() != _TurnMode.SingleUnitPerTurn && GameControlTB.GetMoveOrder() == _MoveOrder.Free
            && UnitControl.selectedUnit is { } unit)
        {
            // Under free move order the selected unit gives up its move and its attack first, and
            // goes through MoveUnit before the turn is ended.
            unit.moved = unit.attacked = true;
            UnitControl.MoveUnit(unit);
        }

        GameControlTB.OnEndTurn();
    }

    protected override void OnStart() => perkManagerExist = Stage.Find<PerkManagerTB>().Exists();

    protected override void OnEnable()
    {
        GameControlTB.onNextTurnE += OnNextTurn;

        // A turn may have begun during the pause, in the frame that was still due.
        if (UI.instance.Exists() && UI.instance.battleStarted)
        {
            OnNextTurn();
        }
    }

    protected override void OnDisable() => GameControlTB.onNextTurnE -= OnNextTurn;

    private static void StopAiming()
    {
        if (UILumo.instance.Exists())
        {
            UILumo.instance.uiAbilityButtons.ExitUnitAbilityTargetSelect();
        }
        else
        {
            UI.instance.uiAbility.ExitUnitAbilityTargetSelect();
        }
    }

    private void PlayerHUD()
    {
        if (Gui.Button(Drawing.BottomRightButton, "Next\nTurn", UI.buttonStyle))
        {
            OnEndTurnButton();
        }

        if (perkManagerExist && Gui.Button(Drawing.BottomLeftButton, "Perk\nMenu", UI.buttonStyle))
        {
            OnPerkMenu();
        }
    }

    private IEnumerable<Wait> _OnNextTurn()
    {
        // Until this routine finishes, isPlayerTurn keeps its value from the turn before. With a
        // single unit per turn it also waits for a selected unit, and only then asks whose turn it
        // is.
        yield return Wait.Frame;
        while (GameControlTB.GetTurnMode() == _TurnMode.SingleUnitPerTurn && !UnitControl.selectedUnit.Exists())
        {
            yield return Wait.Frame;
        }

        isPlayerTurn = GameControlTB.IsPlayerTurn();
    }
}
