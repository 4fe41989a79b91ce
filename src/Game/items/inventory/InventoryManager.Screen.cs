/*
 * Writes the heroes' figures, the description of an item and the slot highlights to the inventory
 * screen. UpdateUnitStats walks the labels in statVal and fills each with StatText, which reads
 * the unit's current values. Nothing here watches for changes, so it must be called after
 * equipment has altered a hero, as EquipmentManager.ReadyParty does. UpdateInfoBox fills and shows
 * the box that ClearInfoBox hides. ShowEquipableSlot and HideSlotHighlights work on equipSlots and
 * the portraits together.
 */
using System.Text;

namespace Sixfold.Game;

// The stat panels, the information box and the highlights.
public sealed partial class InventoryManager
{
    /// <summary>
    /// Indexed in step with p1Units. Only stats that have a label in a hero's dictionary are
    /// written.
    /// </summary>
    public Dictionary<HeroStat, Label>[] statVal = Party.PerHero(() => new Dictionary<HeroStat, Label>());
    public Sprite infoBoxIcon = null!;
    public Label infoBoxDesc = null!;
    public SceneObject infoBox = null!;

    public void UpdateUnitStats()
    {
        // The smaller bound keeps the index inside both the hero list and the party's places.
        for (var n = 0; n < Math.Min(p1Units.Count, Party.Size); n++)
        {
            // A hero who is null or no longer exists is passed over, and his labels keep their
            // last text.
            if (p1Units[n] is { } hero && hero.Exists())
            {
                foreach (var (stat, label) in statVal[n])
                {
                    label.Text = StatText(hero, stat);
                }
            }
        }

        if (p1Units.Count < Party.Size)
        {
            Log.Info("Error - P1Unit Count is less than 6 - VORN");
        }
    }

    public void UpdateInfoBox(InvGameItem? item)
    {
        // An item without a definition leaves the box as it stands, neither refilled nor hidden.
        if (item?.baseItem is not { } definition)
        {
            return;
        }

        var type = HandSlots.Caption(definition.slot);
        // The bracketed codes are markup for the label: six hex digits start a colour and [-] ends
        // it.
        var text = new StringBuilder($"[{item.color.ToHex()}]{item.name}[-]\n\n[AFAFAF]Level {item.itemLevel} {type}");
        foreach (var stat in item.CalculateStats().Where(stat => stat.amount != 0))
        {
            // The order of the arms matters: a stat of kind Other is red and shows no number,
            // whatever its amount. Zero is filtered out above, so the last arm gets only negative
            // amounts, which bring their own minus sign. A percent stat of 5 reads "+5%" in green,
            // and a plain one of -3 reads "-3" in red.
            text.Append(stat switch
            {
                { id: InvStat.Identifier.Other } => "\n[FF0000]",
                { amount: > 0 } => $"\n[00FF00]+{stat.amount}",
                _ => $"\n[FF0000]{stat.amount}",
            });
            text.Append(stat.modifier == InvStat.Modifier.Percent ? "%" : "").Append($" {stat.GetFullStatName()}[-]");
        }

        text.Append($"\n\n[FFFFFF]{definition.description}\n\n[00FF00]{CalculateValue(item)} Gold");
        infoBoxIcon.SpriteName = definition.iconName;
        infoBoxDesc.Text = text.ToString();
        infoBox.SetActive(true);
    }

    public void ClearInfoBox() => infoBox.SetActive(false);

    /// <summary>Lights the slots that take the item, and the portraits of their heroes.</summary>
    public void ShowEquipableSlot(InvGameItem equipItem)
    {
        // Without this, the slots lit for the item shown before would stay lit beside the new
        // ones.
        HideSlotHighlights();
        // An item without a definition has no slot type to compare, so nothing is lit for it.
        foreach (var slot in equipSlots.Where(slot => slot.slot == equipItem.baseItem?.slot))
        {
            // A slot that has no highlight object still lights its hero's portrait.
            slot.highlight?.SetActive(true);
            HighlightHero(slot.owningUnitNum, true);
        }
    }

    public void HideSlotHighlights()
    {
        for (var n = 0; n < Party.Size; n++)
        {
            HighlightHero(n, false);
        }

        foreach (var slot in equipSlots)
        {
            slot.highlight?.SetActive(false);
        }
    }

    private static void HighlightHero(int n, bool turnOn)
    {
        // Owner numbers come from the slots, so one outside the party is ignored here, as is a
        // call while there is no UILumo.
        if (UILumo.instance.Exists() && Party.IsSlot(n))
        {
            UILumo.instance.ToggleUsableHighlight(n, turnOn);
        }
    }

    /// <summary>
    /// The hero's own figure, bounded as the rules bound it: what the levels and the gear make of him, without what a tile or
    /// a perk lends him in a battle. Min and max alike, so that a page never pairs the two layers.
    /// </summary>
    private static string StatText(UnitTB u, HeroStat stat)
    {
        // A new HeroStat needs an arm here; without one its label is blank.
        return stat switch
        {
            HeroStat.NumAttack => $"{u.attackPerTurn}",
            HeroStat.AttackRangeMelee => $"{u.attackRangeMelee}",
            HeroStat.AttackRangeMissile => Missile(u.attackRangeMax),
            HeroStat.HitChanceMelee => Readout.Hundredths(u.GetUnitMeleeAttack()),
            HeroStat.HitChanceMissile => Missile(Readout.Hundredths(u.GetUnitRangeAttack())),
            HeroStat.CritChanceMelee => Readout.Percent(u.GetUnitMeleeCritical()),
            HeroStat.CritChanceMissile => Missile(Readout.Percent(u.GetUnitRangeCritical())),
            HeroStat.MinDmgMelee => $"{u.GetUnitMeleeDamageMin()}",
            HeroStat.MaxDmgMelee => $"{u.GetUnitMeleeDamageMax()}",
            HeroStat.MinDmgMissile => Missile(u.GetUnitRangeDamageMin()),
            HeroStat.MaxDmgMissile => Missile(u.GetUnitRangeDamageMax()),
            HeroStat.CritResist => Readout.Percent(u.GetUnitCritDef()),
            HeroStat.DmgAbsorb => $"{u.damageReduc}",
            HeroStat.DodgeChance => Readout.Percent(u.GetUnitDefend()),
            HeroStat.MaxAP => $"{u.fullAP}",
            HeroStat.MaxLife => $"{u.fullHP}",
            HeroStat.Move => $"{u.movementRange}",
            HeroStat.PinResist => Readout.Morale(u),
            HeroStat.RegenAPMin => $"{u.APGainMin}",
            HeroStat.RegenAPMax => $"{u.APGainMax}",
            HeroStat.RegenLifeMin => $"{u.HPGainMin}",
            HeroStat.RegenLifeMax => $"{u.HPGainMax}",
            _ => "",
        };

        // Missile figures appear only for a hybrid attacker who is not pure melee; others get a
        // dash. The parameter is an object so that raw numbers and text already formatted by
        // Readout both fit.
        string Missile(object value) => u.attackMode == _AttackMode.Hybrid && !u.isPureMelee ? $"{value}" : " - ";
    }
}
