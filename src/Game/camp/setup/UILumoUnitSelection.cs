/*
 * Builds the buttons for offered and chosen units and keeps the chosen row in step with
 * selectedUnitList. Init empties the party, lays out both sets of buttons, focuses an offered unit
 * as a click would, and in a warband scene goes on to choose the units on offer. Button i stands
 * for unit i in both lists, and the click handlers rely on that. OnCreate must run before Init,
 * since it replaces a zero columnSeparator, by which the layout divides.
 */
namespace Sixfold.Game;

/// <summary>The setup screen's grid of offered units and its row of chosen ones.</summary>
public sealed partial class UILumoUnitSelection : Component
{
    private const int DefaultColumns = 5;

    /// <summary>
    /// The step between neighbouring buttons: x for each column, y for each row.
    /// </summary>
    private static readonly Vector2 AvailablePitch = new(74, -80);
    private static readonly Vector2 SelectedPitch = new(70, -70);
    /// <summary>
    /// Where Init parks the highlight until Focus places it over a button.
    /// </summary>
    private static readonly Vector3 OutOfSight = new(0, 50000, 0);

    public static UILumoUnitSelection instance = null!;

    public List<UnitTB> availableUnitList = [];

    /// <summary>The scene gives the first button; the others are copies of it.</summary>
    public List<LumoButton> availableButtonList = [];

    public int maxSelectedUnitCount = Party.Size;
    public List<UnitTB> selectedUnitList = [];

    /// <summary>The scene gives the first button; the others are copies of it.</summary>
    public List<LumoButton> selectedButtonList = [];

    public LumoButton buttonSwitch = null!;
    public Transform selectHighlight = null!;
    public UILumoUnitSelectInfo uiUnitInfo = null!;
    public List<SelectionAnimator> selectionAnimators = [];
    public List<Sound?> selectedSounds = [];
    public VornPlaySound vornPlayer = null!;
    public CharacterViewer cViewer = null!;
    public SceneObject NextButton = null!;
    public int buttonHorizontalOffset;
    public int columnSeparator;

    /// <summary>The name of each chosen hero, packed at the front.</summary>
    public List<string> heroNames = [.. Party.PerHero(() => "")];

    public Label currentHeroName = null!;
    public SceneObject nameChangerObj = null!;

    public SceneObject thisObj => Object;

    /// <summary>The points with which any full party on offer can be chosen.</summary>
    public int CostOfDearestParty =>
        maxSelectedUnitCount * availableUnitList.Select(unit => unit.pointCost).DefaultIfEmpty().Max();

    /// <summary>
    /// Builds the party scene's name for each warband number from 0 up and looks for the current
    /// scene among them.
    /// </summary>
    private static bool IsWarbandScene =>
        Enumerable.Range(0, LoadSpecifiedLevel.Warbands.Count).Select(SceneNames.WarbandParty).Contains(Stage.SceneName);

    /// <summary>
    /// Gives the screen's own list, not a copy, so changes made by a caller show up here. Null
    /// means there is no screen, and callers have to allow for it.
    /// </summary>
    public static List<UnitTB>? GetAvailableUnit() => instance.Exists() ? instance.availableUnitList : null;

    public void Init()
    {
        // Comes first because InitSelectedButtons draws the row from this list.
        selectedUnitList.Clear();
        InitAvailableButtons();
        InitSelectedButtons();
        buttonSwitch.Init();
        buttonSwitch.rootObj.SetActive(false);
        selectHighlight.LocalPosition = OutOfSight;
        // Needs the buttons laid out above, at least one offered unit, and a selectedID within the
        // list. Focus, reached through this call, shows the switch button again and moves the
        // highlight into place.
        OnAvailableUnitButton(availableButtonList[selectedID].rootObj);
        if (IsWarbandScene)
        {
            ChooseEveryOfferedUnit();
        }
    }

    public void InitAvailableButtons()
    {
        // The offset changes only the distance between columns: 6 turns a pitch of 74 into 80, and
        // the rows stay 80 apart.
        var pitch = AvailablePitch + new Vector2(buttonHorizontalOffset, 0);
        LayOut(availableButtonList, availableUnitList.Count, columnSeparator, pitch, OnAvailableUnitButton);
        foreach (var (button, unit) in availableButtonList.Zip(availableUnitList))
        {
            ShowUnit(button, unit);
        }
    }

    public void InitSelectedButtons()
    {
        // A full row, since the party size can be raised after the screen has started.
        LayOut(selectedButtonList, Math.Max(maxSelectedUnitCount, Party.Size), Party.Size, SelectedPitch, OnSelectedUnitButton);
        // LayOut makes buttons for the full row, so those without a unit have to be hidden
        // straight away.
        ShowSelectedUnits();
    }

    public void Show()
    {
        thisObj.SetActive(true);
        uiUnitInfo.Show();
        ShowSelectedUnits();
    }

    public void Hide()
    {
        thisObj.SetActive(false);
        uiUnitInfo.Hide();
    }

    protected override void OnCreate()
    {
        instance = this;
        if (columnSeparator == 0)
        {
            columnSeparator = DefaultColumns;
        }
    }

    /// <summary>
    /// Copies the first button until there are count of them; buttons already in the list are not
    /// moved. With 5 columns, i = 7 gives row 1 and column 2, which at a pitch of (74, -80) is
    /// (148, -80). Each run adds onClick to each button in the list, the first included.
    /// </summary>
    private static void LayOut(List<LumoButton> buttons, int count, int columns, Vector2 pitch, Action<SceneObject> onClick)
    {
        buttons[0].Init();
        for (var i = buttons.Count; i < count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            buttons.Add(buttons[0].CloneItem("ButtonUnit" + (i + 1), new Vector3(pitch * new Vector2(column, row), 0)));
        }

        foreach (var button in buttons)
        {
            PointerEvents.On(button.rootObj).Clicked += onClick;
        }
    }

    /// <summary>
    /// The icon and the label are optional on a button, and a missing one is skipped.
    /// </summary>
    private static void ShowUnit(LumoButton button, UnitTB unit)
    {
        button.spriteIcon?.SpriteName = unit.iconName;
        button.label?.Text = unit.pointCost.ToString();
    }

    /// <summary>
    /// Has to run after each change to selectedUnitList: it redraws the buttons below the party's
    /// count and hides the rest.
    /// </summary>
    private void ShowSelectedUnits()
    {
        foreach (var (position, button) in selectedButtonList.Index())
        {
            button.rootObj.SetActive(position < selectedUnitList.Count);
            if (position < selectedUnitList.Count)
            {
                ShowUnit(button, selectedUnitList[position]);
            }
        }
    }

    private void ChooseEveryOfferedUnit()
    {
        for (var i = 0; i < availableUnitList.Count; i++)
        {
            // OnAddToSelectedUnit takes its unit from selectedID, so this must be set before each
            // call. Its limits on party size and points hold here too.
            selectedID = i;
            OnAddToSelectedUnit();
        }

        // The screen shows the first hero, so that is the one a new name is meant for.
        selectedID = currentSelectedUnitIndex = 0;
        currentHeroName.Text = heroNames[0];
        // Focusing an offered unit in Init hid the rename control, and adding units does not bring
        // it back, so it is shown here.
        nameChangerObj.SetActive(true);
    }
}
