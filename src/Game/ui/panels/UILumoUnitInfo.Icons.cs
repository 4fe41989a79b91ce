/*
 * Fills the ability and effect slots of the unit window and turns a click or hover on a slot into
 * a tool-tip. BuildSlots makes the slots and subscribes their clicks when the window is created;
 * ShowIcons fills them for each unit shown. A slot does not hold its effect: its position is
 * looked up in the lists of currentUnit at the moment of the click or hover. After Hide there is
 * no current unit, and the lookup gives null.
 */
namespace Sixfold.Game;

// The icons of the unit's abilities and active effects, and their tool-tip.
public partial class UILumoUnitInfo
{
    public const float EffectSpacing = 75;

    private const int EffectSlots = 20;
    private const int EffectsPerRow = 4;

    public List<EffectItem> abilityItems = [];

    /// <summary>The scene supplies the first slot; the window copies it into a grid.</summary>
    public List<EffectItem> effectItems = [];
    public SceneObject effectBoxObj = null!;
    public List<Sprite> effectBoxBG = [];
    public SceneObject tooltipObj = null!;
    public Label lbTooltip = null!;
    public Label lbSkillNameTooltip = null!;

    public void ShowAbilityEffectToolTip(SceneObject butObj) => Describe(AbilityAt(butObj));

    public void ShowEffectToolTip(SceneObject butObj) => Describe(EffectAt(butObj));

    public void OnHoverAbilityItem(SceneObject butObj, bool state) => Hover(AbilityAt(butObj), state);

    public void OnHoverEffectItem(SceneObject butObj, bool state) => Hover(EffectAt(butObj), state);

    public void HideAbilityEffectToolTip() => tooltipObj.SetActive(false);

    /// <summary>
    /// An object that is in no slot gives -1 from FindLastIndex, which becomes slot 0.
    /// </summary>
    private static int SlotOf(List<EffectItem> slots, SceneObject obj) =>
        Math.Max(0, slots.FindLastIndex(slot => slot.rootObj == obj));

    /// <summary>
    /// Slots past the end of the list are switched off, and effects past the last slot are not
    /// shown: 23 effects in 20 slots show the first 20.
    /// </summary>
    private static void Fill(List<EffectItem> slots, IReadOnlyList<Effect> effects)
    {
        for (var i = 0; i < slots.Count; i++)
        {
            slots[i].rootObj.SetActive(i < effects.Count);
            if (i < effects.Count)
            {
                slots[i].spIcon.SpriteName = effects[i].iconName;
            }
        }
    }

    private void BuildSlots()
    {
        foreach (var slot in abilityItems)
        {
            slot.Init();
            PointerEvents.On(slot.rootObj).Clicked += ShowAbilityEffectToolTip;
        }

        effectItems[0].Init();
        for (var i = 1; i < EffectSlots; i++)
        {
            // Four slots to a row. For i = 6 the column is 2 and the row 1, so the offset is (150,
            // -75, 0) and the copy is named Icon7.
            var offset = new Vector3(i % EffectsPerRow, -(i / EffectsPerRow), 0) * EffectSpacing;
            effectItems.Add(effectItems[0].CloneItem($"Icon{i + 1}", offset));
        }

        foreach (var slot in effectItems)
        {
            PointerEvents.On(slot.rootObj).Clicked += ShowEffectToolTip;
        }

        effectBoxBG.AddRange(effectBoxObj.Backgrounds());
    }

    private void ShowIcons(UnitTB unit)
    {
        Fill(abilityItems, unit.unitAbilityList);
        var effects = unit.GetAllActiveEffect();
        effectBoxObj.SetActive(effects.Count > 0);
        Fill(effectItems, effects);
    }

    /// <summary>
    /// Gives null when no unit is shown or the slot lies beyond the unit's abilities, and the
    /// callers then show no tip.
    /// </summary>
    private Effect? AbilityAt(SceneObject obj) => currentUnit?.unitAbilityList.ElementAtOrDefault(SlotOf(abilityItems, obj));

    private Effect? EffectAt(SceneObject obj) => currentUnit?.GetAllActiveEffect().ElementAtOrDefault(SlotOf(effectItems, obj));

    private void Describe(Effect? effect)
    {
        if (effect is not null)
        {
            lbTooltip.Text = effect.desp;
            lbSkillNameTooltip.Text = effect.name;
            tooltipObj.SetActive(true);
        }
    }

    // Leaving a slot always frees the camera: the window may have been closed under the pointer.
    private void Hover(Effect? effect, bool state)
    {
        if (!state)
        {
            HideAbilityEffectToolTip();
            CameraGestures.Allow(true);
        }
        else if (effect is not null)
        {
            // Camera gestures are held back only while there is a tip to read; entering an empty
            // slot changes nothing.
            Describe(effect);
            CameraGestures.Allow(false);
        }
    }
}
