/*
 * Handles clicks on the offered and the chosen units and on the button that selects or removes. A
 * click on a unit sets currentTab and selectedID, and Focus brings the card, highlight and viewer
 * in line; OnSwitchButton then reads the tab to decide between adding and removing.
 * selectedUnitList and heroNames share positions, so both must change together. Adding takes the
 * unit's cost from the setup points and removing gives it back.
 */
namespace Sixfold.Game;

// Focusing, choosing and removing units.
public sealed partial class UILumoUnitSelection
{
    /// <summary>
    /// None is the starting value, for which OnSwitchButton does nothing. The other two tell which
    /// list selectedID points into.
    /// </summary>
    public enum _CurrentTab
    {
        None,
        Available,
        Selected,
    }

    /// <summary>The focused offered unit, or the focused position of the party: see <see cref="currentTab"/>.</summary>
    public int selectedID;

    public _CurrentTab currentTab;

    /// <summary>The position whose hero the rename control names.</summary>
    public int currentSelectedUnitIndex;

    public void OnAvailableUnitButton(SceneObject butObj)
    {
        // Button and unit share a position, so the index found here also serves for
        // availableUnitList and the viewer's model.
        selectedID = availableButtonList.FindIndex(button => button.rootObj == butObj);
        currentSelectedUnitIndex = 0;
        var unit = availableUnitList[selectedID];
        Focus(_CurrentTab.Available, butObj, unit, unit.heroName, model: selectedID);
    }

    public void OnSelectedUnitButton(SceneObject butObj)
    {
        selectedID = currentSelectedUnitIndex = selectedButtonList.FindIndex(button => button.rootObj == butObj);
        var unit = selectedUnitList[selectedID];
        // The viewer goes by offered position, so a chosen unit is traced back by its object's
        // name. The last match wins, and no match gives -1, which Max turns into the first model.
        var model = Math.Max(0, availableUnitList.FindLastIndex(offered => offered.Object.Name == unit.Object.Name));
        // Takes the name from heroNames and not from the unit, because that list holds the name
        // for this place in the party.
        Focus(_CurrentTab.Selected, butObj, unit, heroNames[selectedID], model);
    }

    public void OnSwitchButton()
    {
        if (currentTab == _CurrentTab.Selected)
        {
            OnRemoveFromSelectedUnit();
        }
        else if (currentTab == _CurrentTab.Available)
        {
            OnAddToSelectedUnit();
        }
    }

    /// <summary>
    /// Both checks come before any change, so a refusal leaves points and party as they were. A
    /// unit that costs exactly the points left is accepted, and the same unit can be chosen more
    /// than once.
    /// </summary>
    public void OnAddToSelectedUnit()
    {
        if (selectedUnitList.Count >= maxSelectedUnitCount)
        {
            UILumoSetup.DisplayMessage("Maximum Heroes Selected");
            return;
        }

        var unit = availableUnitList[selectedID];
        if (UILumoSetup.playerPoint < unit.pointCost)
        {
            UILumoSetup.DisplayMessage("Insufficient Points!");
            return;
        }

        UILumoSetup.UpdatePoints(-unit.pointCost);
        // Read before the Add, the count is the position the new unit will take: with two chosen,
        // it becomes 2 and the name goes to heroNames[2].
        currentSelectedUnitIndex = selectedUnitList.Count;
        selectedUnitList.Add(unit);
        currentHeroName.Text = heroNames[currentSelectedUnitIndex] = unit.heroName;
        ShowSelectedUnits();
        Greet(selectedID);
        if (selectedUnitList.Count >= maxSelectedUnitCount)
        {
            NextButton.SetActive(true);
        }
    }

    public void OnRemoveFromSelectedUnit()
    {
        var position = selectedID;
        UILumoSetup.UpdatePoints(selectedUnitList[position].pointCost);
        selectedUnitList.RemoveAt(position);
        // The later names move down in step with the units, and the blank added at the end keeps
        // the list's length. Removing position 1 from A, B, C, blank leaves A, C, blank, blank.
        heroNames.RemoveAt(position);
        heroNames.Add("");
        ShowSelectedUnits();
        if (selectedUnitList.Count > 0)
        {
            // Focus goes to the unit that moved into the gap, or to the new last one: after
            // removing position 2 of three, position 1 is focused.
            OnSelectedUnitButton(selectedButtonList[Math.Min(position, selectedUnitList.Count - 1)].rootObj);
        }
        else
        {
            OnAvailableUnitButton(availableButtonList[0].rootObj);
        }

        if (selectedUnitList.Count < maxSelectedUnitCount)
        {
            NextButton.SetActive(false);
        }

        currentHeroName.Text = heroNames[currentSelectedUnitIndex];
    }

    private void Focus(_CurrentTab tab, SceneObject button, UnitTB unit, string heroName, int model)
    {
        currentTab = tab;
        buttonSwitch.label?.Text = tab == _CurrentTab.Selected ? "Remove" : "Select";
        buttonSwitch.rootObj.SetActive(true);
        nameChangerObj.SetActive(tab == _CurrentTab.Selected);
        selectHighlight.PlaceAtScreenPoint(button.Transform.ScreenCentre());
        currentHeroName.Text = heroName;
        uiUnitInfo.Show(unit);
        cViewer.SwitchCharacter(model);
    }

    private void Greet(int offered)
    {
        // A position past the end of the list and an empty entry both give null, and then neither
        // sound nor animation is played.
        if (selectedSounds.ElementAtOrDefault(offered) is { } sound)
        {
            vornPlayer.PlaySound(sound);
            selectionAnimators.ElementAtOrDefault(offered)?.PlaySelectionAnimation();
        }
        else
        {
            Log.Info("Error - No Selection Sound to Play");
        }
    }
}
