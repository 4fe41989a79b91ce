/*
 * Shows a card for the unit to be placed next, or the start button instead once the faction has
 * none left. UpdateUnitInfo makes that choice from UnitControl, which holds the placement index
 * and the unplaced units; the next and previous buttons move the index there and redraw. No
 * placement state is kept here, so UpdateUnitInfo has to be called again after a unit is placed.
 */
namespace Sixfold.Game;

/// <summary>The card of the next unit to place, and the button that starts the battle once all stand on the board.</summary>
public class UILumoUnitPlacement : ScreenPanel
{
    public LumoButton buttonStart = new();
    public SceneObject controlObj = null!;
    public Sprite spUnitIcon = null!;
    public Label lbUnitName = null!;
    public Label lbUnitDesp = null!;
    public Label lbUnitRemain = null!;

    protected override void OnCreate()
    {
        buttonStart.Init();
        PutAway();
    }

    public void Show()
    {
        thisObj.SetActive(true);
        UpdateUnitInfo();
    }

    public void Hide() => thisObj.SetActive(false);

    public void UpdateUnitInfo()
    {
        var allPlaced = UnitControl.IsFactionAllUnitPlaced();
        controlObj.SetActive(!allPlaced);
        buttonStart.rootObj.SetActive(allPlaced);
        // With all units placed there is none left to index below.
        if (allPlaced)
        {
            return;
        }

        var unplaced = UnitControl.GetUnplacedUnit();
        var unit = unplaced[UnitControl.GetUnitPlacementID()];
        spUnitIcon.SpriteName = unit.iconName;
        lbUnitName.Text = unit.unitName;
        lbUnitDesp.Text = unit.desp;
        lbUnitRemain.Text = $"Unit remained to be deployed: {unplaced.Count}";
    }

    public void OnNextUnitButton()
    {
        UnitControl.NextUnitPlacementID();
        UpdateUnitInfo();
    }

    public void OnPrevUnitButton()
    {
        UnitControl.PrevUnitPlacementID();
        UpdateUnitInfo();
    }

    public void OnAutoPlaceButton() => UnitControl.AutoPlaceUnit();

    public void OnStartButton()
    {
        Log.Info("entered On battle start");
        if (!UnitControl.IsFactionAllUnitPlaced())
        {
            UILumo.DisplayMessage("You must place all your unit first!");
        }
        else if (UnitControl.GetPlayerUnitsRemainng() == 1)
        {
            // A count of exactly 1 completes the placement; any other count passes it on to the
            // next faction.
            GameControlTB.UnitPlacementCompleted();
        }
        else
        {
            UnitControl.NextFactionPlacementID();
        }
    }
}
