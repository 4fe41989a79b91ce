/*
 * Lays out a button for each ability of the selected unit, as far as there are buttons, with an
 * icon that tells whether it can be used. Show stores the unit, watches for its deselection or
 * destruction and refreshes the row; either event leads to Hide, which forgets the unit and stops
 * watching. Clicks go to OnVornButtonClick while the panel is enabled. A button's place in
 * buttonList is also the index of its ability.
 */
namespace Sixfold.Game;

/// <summary>The bar of the selected hero's abilities.</summary>
public partial class UILumoAbilityButtons : ScreenPanel
{
    public const float ButtonSpacing = 120;

    public List<LumoButton> buttonList = [];
    public PositionTween? abilButtonPosTween;
    public Transform selectedHightlight = null!;
    public UnitTB? selectedUnit;
    /// <summary>
    /// An index into the unit's ability list, not one of the IDs in abilityIDList.
    /// </summary>
    public int activeAbilID;

    protected override void OnCreate()
    {
        buttonList.ForEach(button => button.Init());
        selectedHightlight.Object.SetActive(false);
        PutAway();
    }

    protected override void OnEnable()
    {
        buttonList.ForEach(button => PointerEvents.On(button.rootObj).Clicked += OnVornButtonClick);
    }

    protected override void OnDisable()
    {
        // A button may have been destroyed before the bar is disabled, so only those that still
        // exist are unhooked.
        foreach (var button in buttonList.Where(button => button.rootObj.Exists()))
        {
            PointerEvents.On(button.rootObj).Clicked -= OnVornButtonClick;
        }

        StopWatchingUnit();
    }

    public void Show(UnitTB sUnit)
    {
        if (!UILumo.instance.isShopScreen)
        {
            UILumo.instance.abilityButtonsGO.SetActive(true);
        }

        selectedUnit = sUnit;
        // Show may run for another unit without a Hide in between. Removing the handlers before
        // adding them keeps each one subscribed once.
        StopWatchingUnit();
        UnitTB.onUnitDeselectedE += OnUnitDeselected;
        UnitTB.onUnitDestroyedE += OnUnitDestroyed;
        thisObj.SetActive(true);
        HideInfoBox();
        UpdateButton();
        selectedHightlight.Object.SetActive(false);
        abilButtonPosTween?.PlayForward();
    }

    public void Hide()
    {
        // Cleared at once, so a press while the bar slides out finds no unit and does nothing.
        selectedUnit = null;
        HideInfoBox();
        StopWatchingUnit();
        abilButtonPosTween.ReverseOrDeactivate(thisObj);
    }

    public void OnUnitDeselected() => Hide();

    public void OnUnitDestroyed(UnitTB unit)
    {
        if (unit == selectedUnit)
        {
            Hide();
        }
    }

    /// <summary>
    /// An object that is not on the bar gives -1 in FindIndex, which becomes 0. The result is
    /// therefore never negative, but an unknown object reads as the first button.
    /// </summary>
    public int GetButtonID(SceneObject? butObj) => Math.Max(0, buttonList.FindIndex(button => button.rootObj == butObj));

    public void UpdateButton()
    {
        if (!selectedUnit.Exists())
        {
            return;
        }

        var abilities = selectedUnit.unitAbilityList;
        ArrangeButtons(abilities.Count);
        for (var i = 0; i < buttonList.Count; i++)
        {
            // Buttons past the last ability are hidden; abilities past the last button get none.
            buttonList[i].rootObj.SetActive(i < abilities.Count);
            if (i < abilities.Count)
            {
                var available = selectedUnit.IsAbilityAvailable(i) == AbilityStatus.Available;
                buttonList[i].spriteIcon?.SpriteName = available ? abilities[i].iconName : abilities[i].iconUnavailableName;
            }
        }
    }

    public void ArrangeButtons(int num)
    {
        num = Math.Min(num, buttonList.Count);
        for (var i = 0; i < num; i++)
        {
            var root = buttonList[i].rootT;
            // Centers the row on X = 0 and keeps Y and Z. Three buttons stand at -120, 0 and 120,
            // two at -60 and 60.
            root.LocalPosition = root.LocalPosition with { X = ButtonSpacing * (i - ((num - 1) * 0.5f)) };
        }
    }

    private void StopWatchingUnit()
    {
        UnitTB.onUnitDeselectedE -= OnUnitDeselected;
        UnitTB.onUnitDestroyedE -= OnUnitDestroyed;
    }
}
