/*
 * Splits an effect's attributes into point changes, made at once by ChangePoints, and stat
 * changes, which ShiftStat adds with sign 1 and takes back with sign -1. ApplyAbility sends the
 * attributes of a direct effect to ApplyAbilityEffectDirect and those of a lasting one to
 * ApplyAbilityEffectBuff. When a lasting attribute's rounds run out, CalculateAbilityEffect calls
 * UndoAttribute. The undo recomputes the change from the attribute itself, so value and valueAlt
 * must stay as they were on application.
 */
namespace Sixfold.Game;

// What each attribute of an effect does to a unit, and how it is undone.
public partial class UnitTB
{
    /// <summary>The faction to return to when a change of sides runs out.</summary>
    public int defaultFactionID = Faction.NoID;

    public void ApplyAbilityEffectDirect(EffectAttr effect)
    {
        if (!effect.ChangesPoints)
        {
            ApplyAbilityEffectStat(effect);
            return;
        }

        ChangePoints(effect);
        if (effect.type == _EffectAttrType.APDamage)
        {
            // ChangePoints presents the hit itself for HPDamage but not for APDamage, so it is
            // added here.
            PresentHit();
        }
    }

    public void ApplyAbilityEffectBuff(EffectAttr effect)
    {
        if (!effect.ChangesPoints)
        {
            ApplyAbilityEffectStat(effect);
            return;
        }

        // A lasting gain works twice: an APGain of 1-2 raises the ends of the AP gain range by 1
        // and 2, then gives 1 or 2 AP at once. HPDamage has no case in ShiftStat;
        // CalculateHPDamagePerTurn reads it from the active effects instead.
        ShiftStat(effect, sign: 1);
        ChangePoints(effect);
    }

    public void ApplyAbilityEffectStat(EffectAttr effect)
    {
        if (effect.ChangesPoints)
        {
            return;
        }

        ShiftStat(effect, sign: 1);
        if (effect.type == _EffectAttrType.ExtraAttack && !HasDied)
        {
            if (BattleScreen is { } screen)
            {
                screen.selectedPlayerUnit = this;
            }

            SimulateClickOnCharacter();
        }
        else if (effect.type == _EffectAttrType.ChangeTargetFaction && defaultFactionID < 0 && !HasDied)
        {
            // Stored before the change, as the side to return to. While it is 0 or more a further
            // change of sides is ignored, and the first one to run out sends the unit back.
            defaultFactionID = factionID;
            // For an ability, FitToOwner has set valueAlt to the faction of the ability's owner.
            UnitControl.ChangeUnitFaction(this, (int)effect.valueAlt);
        }
    }

    private void UndoAttribute(EffectAttr attr)
    {
        // Only shifted stats are taken back; points already won or lost stay as they are.
        ShiftStat(attr, sign: -1);

        // A body that stays on the board must not be entered in a faction again.
        if (attr.type == _EffectAttrType.ChangeTargetFaction && defaultFactionID >= 0 && !HasDied)
        {
            UnitControl.ChangeUnitFaction(this, defaultFactionID);
            defaultFactionID = Faction.NoID;
        }
    }

    /// <summary>
    /// The armour takes its share of the amount rolled, to the nearest point: 90 % of a 1-point blow is still 1.
    /// </summary>
    private int RollDamage(EffectAttr attr) =>
        Maths.RoundToInt(attr.Roll() * DamageTable.GetModifier(armorType, attr.damageType));

    /// <summary>The change of hit or action points that an attribute makes at once.</summary>
    private void ChangePoints(EffectAttr attr)
    {
        switch (attr.type)
        {
            case _EffectAttrType.HPDamage:
                // Rolled once and kept, so that the text shows the number passed to _ApplyDamage;
                // a second roll could differ.
                var damage = RollDamage(attr);
                _ApplyDamage(damage);
                ShowText($"{damage}", AbilityDamageTextColor);
                PresentHit();
                break;
            case _EffectAttrType.HPGain:
                ApplyHeal((int)attr.Roll());
                break;
            case _EffectAttrType.APDamage:
                GainAP(-(int)attr.Roll());
                break;
            case _EffectAttrType.APGain:
                GainAP((int)attr.Roll());
                break;
        }
    }

    /// <summary>Adds (sign 1) or takes back (sign -1) the change that an attribute makes for as long as it lasts.</summary>
    private void ShiftStat(EffectAttr attr, int sign)
    {
        var amount = sign * attr.value;
        // The cast cuts towards zero for either sign, so 2.5 adds 2 and later takes back exactly
        // 2; rounding down would take back 3.
        var whole = (int)amount;
        var upper = (int)(sign * attr.valueAlt);
        switch (attr.type)
        {
            case _EffectAttrType.HPGain:
                HPGainMin += whole;
                HPGainMax += upper;
                break;
            case _EffectAttrType.APDamage:
                APGainMin -= whole;
                APGainMax -= upper;
                break;
            case _EffectAttrType.APGain:
                APGainMin += whole;
                APGainMax += upper;
                break;
            case _EffectAttrType.Damage:
                // Both ends move by value alone, so the range keeps its width; valueAlt plays no
                // part.
                meleeDamageMin += whole;
                meleeDamageMax += whole;
                break;
            case _EffectAttrType.DamageMissile:
                rangeDamageMin += whole;
                rangeDamageMax += whole;
                break;
            case _EffectAttrType.MovementRange:
                movementRange += whole;
                RefreshWalkableMarks();
                break;
            case _EffectAttrType.AttackRange:
                attackRangeMax += whole;
                RefreshHostileMarks();
                break;
            case _EffectAttrType.TurnPriority:
                turnPriority += whole;
                break;
            case _EffectAttrType.HitChance:
                // Chances use the uncut amount, because as a whole number 0.15 would become 0.
                attRange += amount;
                attMelee += amount;
                break;
            case _EffectAttrType.DodgeChance:
                defend += amount;
                break;
            case _EffectAttrType.CriticalChance:
                criticalMelee += amount;
                break;
            case _EffectAttrType.CritChanceMissile:
                criticalRange += amount;
                break;
            case _EffectAttrType.CriticalImmunity:
                critDef += amount;
                break;
            case _EffectAttrType.ExtraAttack:
                attackPerTurn += whole;
                attackRemain += whole;
                attacked = false;
                break;
            case _EffectAttrType.ExtraCounterAttack:
                counterPerTurn += whole;
                counterAttackRemain += whole;
                break;
            case _EffectAttrType.Stun:
                // Counts sources by sign, whatever the value: two overlapping stuns make 2, and
                // the end of one leaves 1. The three disabling counters below work alike.
                stun += sign;
                break;
            case _EffectAttrType.DisableAttack:
                attackDisabled += sign;
                break;
            case _EffectAttrType.DisableMovement:
                movementDisabled += sign;
                break;
            case _EffectAttrType.DisableAbility:
                abilityDisabled += sign;
                break;
            case _EffectAttrType.DamageReduction:
                damageReduc += whole;
                break;
            case _EffectAttrType.Courage:
                courage += amount;
                break;
        }
    }

    private void RefreshWalkableMarks()
    {
        // The marks are rebuilt only for the selected unit, and movementRange must already have
        // changed by then.
        if (UnitControl.selectedUnit == this && occupiedTile.Exists())
        {
            GridManager.ClearWalkableList();
            GridManager.ResetWalkableList(occupiedTile);
        }
    }

    private void RefreshHostileMarks()
    {
        if (UnitControl.selectedUnit == this && occupiedTile.Exists())
        {
            GridManager.ClearHostileList();
            GridManager.ResetHostileList(occupiedTile);
        }
    }
}
