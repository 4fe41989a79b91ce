/*
 * Draws one icon for each ability of the selected controllable unit and starts the one that is
 * clicked or named by a key. Selection events from UnitTB set the unit, a frame late, and
 * OnAbilityButton, Draw and the right mouse button work on it. selectedID marks the ability being
 * aimed: it makes the icon stand out, and IsOn reports it to the rest of the screen. The events
 * are heard only while the component is enabled, so OnEnable also picks up the unit on the
 * selected tile.
 */
namespace Sixfold.Game;

/// <summary>The row of the selected hero's abilities, and their tooltip.</summary>
public sealed class UIAbilityButtons : Component
{
    private const int Pitch = 65;

    public UnitTB? selectedUnit;

    /// <summary>The ability that waits for a target, or -1.</summary>
    public int selectedID = -1;

    /// <summary>
    /// Keyed by the cost alone, so moving between abilities of equal cost reuses the text.
    /// </summary>
    private Memo<int> costText;

    public bool IsOn() => selectedID >= 0;

    public void OnUnitSelected(UnitTB sUnit) => Run(_OnUnitSelected(sUnit));

    public void OnUnitDeselected() => selectedUnit = null;

    public void OnUnitDestroyed(UnitTB unit)
    {
        if (unit == selectedUnit)
        {
            OnUnitDeselected();
        }
    }

    /// <summary>
    /// Clears the bar's mark, the unit's pending ability and the grid's target mode together;
    /// leaving one set would make them disagree about whether an aim is under way.
    /// </summary>
    public void ExitUnitAbilityTargetSelect()
    {
        selectedID = -1;
        selectedUnit?.SetActiveAbilityPendingTarget(null);
        GridManager.ExitTargetTileSelectMode();
    }

    public void OnAbilityButton(int ID)
    {
        // A key names a place in the bar whether or not the hero has an ability there.
        if (!selectedUnit.Exists() || ID >= selectedUnit.unitAbilityList.Count || !GameControlTB.CanPlayerEndTurn())
        {
            return;
        }

        // The range of the ability aimed before must not stay marked under the new one's.
        if (GridManager.IsInTargetTileSelectMode() && selectedUnit.IsAbilityAvailable(ID) == AbilityStatus.Available)
        {
            ExitUnitAbilityTargetSelect();
        }

        // A refused activation leaves selectedID as it stands at this point.
        if (selectedUnit.ActivateAbility(ID) <= AbilityStatus.Available)
        {
            selectedID = ID;
        }
    }

    public void Draw()
    {
        if (selectedUnit is not { unitAbilityList: var abilities } unit)
        {
            return;
        }

        // Centres the row on the screen. With three abilities, left is MidX - 65 - 30 = MidX - 95,
        // so the icons, 60 wide, are centred on MidX - 65, MidX and MidX + 65.
        var left = Drawing.MidX - Pitch * (abilities.Count - 1) / 2 - Drawing.IconSide / 2;
        for (var i = 0; i < abilities.Count; i++)
        {
            // An ability that waits for its target keeps its normal icon, for it is in use rather
            // than barred.
            var isUsable = unit.IsAbilityAvailable(i) is AbilityStatus.Available or AbilityStatus.AwaitingTarget;
            var icon = isUsable ? abilities[i].icon : abilities[i].iconUnavailable;
            // The tooltip carries the index as text, which the code after the loop parses to find
            // the hovered ability.
            if (Drawing.IconButton(Drawing.BottomLeftButton with { X = left + Pitch * i }, icon, i == selectedID, i.ToString()))
            {
                OnAbilityButton(i);
            }
        }

        // An empty tooltip, or one that is not a number, fails to parse and shows no box.
        if (int.TryParse(Gui.Tooltip, out var hovered))
        {
            ShowTooltip(abilities[hovered]);
        }
    }

    public void ShowTooltip(UnitAbility ability) =>
        Drawing.InfoBox(ability.name, costText.Of(ability.cost, static cost => $"{cost}AP"), ability.desp);

    protected override void OnEnable()
    {
        UnitTB.onUnitSelectedE += OnUnitSelected;
        UnitTB.onUnitDeselectedE += OnUnitDeselected;
        UnitTB.onUnitDestroyedE += OnUnitDestroyed;

        // The selection may have changed during the pause.
        if (GridManager.instance.Exists() && GridManager.instance.selectedTile?.unit is { } unit && unit != selectedUnit)
        {
            OnUnitSelected(unit);
        }
    }

    protected override void OnDisable()
    {
        UnitTB.onUnitSelectedE -= OnUnitSelected;
        UnitTB.onUnitDeselectedE -= OnUnitDeselected;
        UnitTB.onUnitDestroyedE -= OnUnitDestroyed;
    }

    protected override void OnUpdate()
    {
        if (IsOn() && Input.WasPressed(MouseButton.Right))
        {
            ExitUnitAbilityTargetSelect();
        }
    }

    private IEnumerable<Wait> _OnUnitSelected(UnitTB unit)
    {
        // The unit is set a frame later, so a deselection raised in between does not clear the new
        // selection.
        yield return Wait.Frame;
        // The unit may have been destroyed during the wait, and one that the player cannot control
        // gets no bar.
        selectedUnit = unit.Exists() && unit.IsControllable() ? unit : null;
        selectedID = -1;
    }
}
