/*
 * Runs a card that shows one unit in a short and a long form. Show(UnitTB) stores the unit and
 * fills in its figures and ability icons, the switch button flips between the forms, and hovering
 * an icon swaps the figures for that ability's text. Icons are matched to the unit's abilityIDList
 * by position, and the IDs are looked up in unitAbilityList, which OnCreate loads.
 */
namespace Sixfold.Game;

/// <summary>
/// The setup screen's card for one unit: its story in the short form, its figures and abilities in the long one.
/// </summary>
public sealed partial class UILumoUnitSelectInfo : Component
{
    public enum _Detail
    {
        Less,
        More,
    }

    public LumoButton buttonSwitch = null!;
    public Label statBioLbl = null!;
    public _Detail detail;
    public SceneObject detailLessObject = null!;
    public SceneObject detailMoreObject = null!;
    public Label abilNameLbl = null!;
    public Label lbAbilityTooltip = null!;
    public List<EffectItem> abilityItems = [];
    public List<UnitAbility> unitAbilityList = [];
    public SceneObject abilityTooltipObject = null!;
    public SceneObject nonAbilityStatObject = null!;
    /// <summary>
    /// Set by Show and cleared by Hide; Show(UnitTB) reads it to tell whether the card must be
    /// opened first.
    /// </summary>
    public bool isOn;

    /// <summary>
    /// Null until the first Show(UnitTB), and kept through Hide. The ability methods treat null as
    /// a unit without abilities.
    /// </summary>
    public UnitTB? currentUnit { get; private set; }

    public SceneObject thisObj => Object;

    public void Show()
    {
        isOn = true;
        thisObj.SetActive(true);
        SetDetail(_Detail.Less);
    }

    /// <summary>
    /// A card that is already open keeps its form, so going from unit to unit in the long form
    /// stays there. Only a closed card starts again in the short one.
    /// </summary>
    public void Show(UnitTB unit)
    {
        if (!isOn)
        {
            Show();
        }

        // Has to be set before ShowAbilities, which takes the unit from here and not from a
        // parameter.
        currentUnit = unit;
        ShowFigures(unit);
        ShowAbilities();
    }

    public void Hide()
    {
        isOn = false;
        thisObj.SetActive(false);
    }

    public void OnSwitchButton()
    {
        SetDetail(detail == _Detail.More ? _Detail.Less : _Detail.More);
        if (detail == _Detail.More)
        {
            ShowTooltip(false);
            // ShowAbilities switches icons on only in the long form, so a unit first shown in the
            // short form needs this second pass after detail has changed.
            ShowAbilities();
        }
    }

    public void OnHoverAbilityItem(SceneObject butObj, bool state)
    {
        var position = abilityItems.FindIndex(item => item.rootObj == butObj);
        // Without a current unit the count is null and the comparison is false, as it is for an
        // icon past the end of the unit's list.
        if (state && position >= 0 && position < currentUnit?.abilityIDList.Count
            && unitAbilityList.Find(ability => ability.ID == currentUnit.abilityIDList[position]) is { } pressed)
        {
            lbAbilityTooltip.Text = pressed.desp;
            abilNameLbl.Text = pressed.name;
        }

        ShowTooltip(state);
    }

    public void LoadUnitAbility()
    {
        if (Catalogue.Load<UnitAbilityListPrefab>(UnitAbilityListPrefab.ResourcePath) is { } catalogue)
        {
            unitAbilityList = catalogue.unitAbilityList;
        }
        else
        {
            Log.Info("load unit ability fail, make sure the resource file exists");
        }
    }

    protected override void OnCreate()
    {
        buttonSwitch.Init();
        foreach (var item in abilityItems)
        {
            item.Init();
            PointerEvents.On(item.rootObj).Pressed += OnHoverAbilityItem;
        }

        LoadUnitAbility();
    }

    private void SetDetail(_Detail form)
    {
        detail = form;
        // The label names the other form, the one a press leads to: "Story" while the figures are
        // up.
        statBioLbl.Text = form == _Detail.More ? "Story" : "Stats";
        detailMoreObject.SetActive(form == _Detail.More);
        detailLessObject.SetActive(form == _Detail.Less);
    }

    /// <summary>
    /// The tooltip and the figures take turns: after each call exactly one of the two objects is
    /// switched on.
    /// </summary>
    private void ShowTooltip(bool shown)
    {
        abilityTooltipObject.SetActive(shown);
        nonAbilityStatObject.SetActive(!shown);
    }

    private void ShowAbilities()
    {
        var ids = currentUnit?.abilityIDList ?? [];
        foreach (var (position, item) in abilityItems.Index())
        {
            // With 3 abilities and 5 icons, positions 0 to 2 are filled and 3 and 4 are hidden, in
            // either form.
            if (position >= ids.Count)
            {
                item.rootObj.SetActive(false);
                continue;
            }

            if (unitAbilityList.FindLast(ability => ability.ID == ids[position]) is { } ability)
            {
                item.spIcon.SpriteName = ability.iconName;
            }

            if (detail == _Detail.More)
            {
                item.rootObj.SetActive(true);
            }
        }
    }
}
