/*
 * Lets the player fill a party from the units on offer, paying with the points that UISetup keeps.
 * Both lists share one selection, made up of tab and selectedID. DrawUnitMenu draws the first
 * list, the button that buys or removes, the second list, and then the panel for whatever is
 * selected by then.
 */
using static Sixfold.Game.Drawing;

namespace Sixfold.Game;

/// <summary>The unit tab of the immediate-mode setup screen: the units on offer and the party being bought.</summary>
public sealed partial class UISetupUnit : Component
{
    public enum _Tab
    {
        Available,
        Selected,
    }

    private const int Columns = 5;
    private const int PanelHeight = 550;

    /// <summary>
    /// Static, so that UISetup can replace it with a saved party, check that it is not empty, and
    /// hand it over to the battle.
    /// </summary>
    public static List<UnitTB> selectedUnits = [];

    /// <summary>
    /// An index into the list that tab names. The two have to change together, or the number would
    /// point into the wrong list.
    /// </summary>
    public int selectedID;
    public List<UnitTB> availableUnits = [];
    public _Tab tab;
    public string texBar = "";
    public List<UnitAbility> unitAbilityList = [];
    public Vector2 scrollPosition1;
    public Vector2 scrollPosition2;

    private static int PanelTop => MidY - PanelHeight / 2;

    /// <summary>
    /// Null when the index lies outside the list, as with an empty one, and then there is no panel
    /// and nothing to buy.
    /// </summary>
    private UnitTB? Shown => (tab == _Tab.Selected ? selectedUnits : availableUnits).ElementAtOrDefault(selectedID);

    public void LoadUnitAbility()
    {
        AbilityManagerTB.LoadUnitAbility();
        unitAbilityList = AbilityManagerTB.unitAbilityList;
    }

    public void DrawUnitMenu()
    {
        var panel = new Rect(MidX - 35, PanelTop, 385, PanelHeight);
        DarkBox(panel);
        Gui.Label(panel.Moved(0, 8), "Unit Selection", Title, UI.colorH);

        Gui.Label(panel.Moved(14, 36), "Available Units:", Left, UI.colorN);
        DrawList(new Rect(panel.X + 10, panel.Y + 58, 365, 280), _Tab.Available, availableUnits, ref scrollPosition1);
        var button = new Rect(panel.XMax - 90, panel.Y + 348, 80, 30);
        if (Gui.Button(button, tab == _Tab.Available ? "Select" : "Remove", UI.buttonStyle) && Shown is { } unit)
        {
            BuyOrRemove(unit);
        }

        Gui.Label(panel.Moved(14, 378), "Selected Units:", Left, UI.colorN);
        DrawList(new Rect(panel.X + 10, panel.Y + 400, 365, 140), _Tab.Selected, selectedUnits, ref scrollPosition2);
        // Looked up again after the button and both lists, so the panel follows a purchase, a
        // removal or a click made in this same pass.
        if (Shown is { } shown)
        {
            DrawSelectedUnit(shown);
        }
    }

    protected override void OnStart()
    {
        texBar = BarTexture;
        LoadUnitAbility();
    }

    private void BuyOrRemove(UnitTB unit)
    {
        if (tab == _Tab.Selected)
        {
            // The full price is refunded before the unit leaves the list. The selection then steps
            // back by one: removing index 2 selects 1, and removing index 0 keeps 0. Once the
            // party is empty, the selection returns to the units on offer.
            UISetup.UpdatePoints(unit.pointCost);
            selectedUnits.RemoveAt(selectedID);
            selectedID = Math.Max(selectedID - 1, 0);
            tab = selectedUnits.Count == 0 ? _Tab.Available : _Tab.Selected;
        }
        else if (UISetup.playerPoint >= unit.pointCost)
        {
            UISetup.UpdatePoints(-unit.pointCost);
            selectedUnits.Add(unit);
        }
    }

    private void DrawList(Rect view, _Tab list, List<UnitTB> units, ref Vector2 scrollPosition)
    {
        Gui.Box(view);
        scrollPosition = Gui.BeginScroll(view, scrollPosition, view with { Height = GridHeight(units.Count, Columns) });
        for (var i = 0; i < units.Count; i++)
        {
            // Only the list that tab names shows a highlight, since the same index usually exists
            // in the other one too.
            if (IconButton(GridCell(view, i, Columns), units[i].icon, tab == list && i == selectedID))
            {
                (tab, selectedID) = (list, i);
            }
        }

        Gui.EndScroll();
    }
}
