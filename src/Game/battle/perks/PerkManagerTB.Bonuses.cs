/*
 * Works out how much the perks in force add to a unit's stats, looked up by prefabID. Each getter
 * names a base value on the template and the stat slots that count towards it, and Bonus adds up
 * those slots from the unit's own modifier and from globalUnitStats. The result is the addition
 * alone, without the base stat. The modifiers are made by LoadUnit and filled by ApplyEffects, so
 * until LoadUnit has run the answer is 0.
 */
using static Sixfold.Game._PerkTypeTB;

namespace Sixfold.Game;

// What the perks in force add to each stat. Multiples are taken of the template's value, not of the live unit's.
public sealed partial class PerkManagerTB
{
    /// <summary>
    /// Returns the live modifier, so a change to it changes later bonuses. A prefabID that no party
    /// template carries is logged and gives null, which Bonus turns into 0.
    /// </summary>
    public static UnitStatModifier? GetSpecificUnitStat(int prefabID)
    {
        var modifier = unitStats.Find(candidate => candidate.unit?.prefabID == prefabID);
        if (modifier is null)
        {
            Log.Info("error, no unit prefab found");
        }

        return modifier;
    }

    public static int GetPerkHPBonus(int prefabID) => (int)Bonus(prefabID, unit => unit.HP, BonusHP);

    public static int GetPerkAPBonus(int prefabID) => (int)Bonus(prefabID, unit => unit.AP, BonusAP);

    /// <summary>
    /// The base is the midpoint of the gain. With a gain of 2 to 5 and a multiple of 0.5, 3.5 * 0.5
    /// = 1.75, which the cast cuts to 1.
    /// </summary>
    public static int GetPerkHPRegenBonus(int prefabID) =>
        (int)Bonus(prefabID, unit => (unit.HPGainMin + unit.HPGainMax) * 0.5f, BonusHPRegen);

    public static int GetPerkAPRegenBonus(int prefabID) =>
        (int)Bonus(prefabID, unit => (unit.APGainMin + unit.APGainMax) * 0.5f, BonusAPRegen);

    public static int GetPerkMoveRangeBonus(int prefabID) => (int)Bonus(prefabID, unit => unit.movementRange, BonusMoveRange);

    public static int GetPerkAttackRangeBonus(int prefabID) =>
        (int)Bonus(prefabID, unit => unit.attackRangeMax, BonusAttackRange);

    /// <summary>
    /// The multiple is taken of the caller's damage, not of a template stat. With dmg 20, a
    /// BonusDamage multiple of 0.25 and a fixed BonusRangeDamage of 3, the result is 5 + 3 = 8.
    /// </summary>
    public static int GetPerkRangeDamageBonus(int prefabID, int dmg) =>
        (int)Bonus(prefabID, _ => dmg, BonusDamage, BonusRangeDamage);

    public static int GetPerkMeleeDamageBonus(int prefabID, int dmg) =>
        (int)Bonus(prefabID, _ => dmg, BonusDamage, BonusMeleeDamage);

    /// <summary>
    /// Reads only the slots for the minimum; BonusDamage and BonusRangeDamage count in
    /// GetPerkRangeDamageBonus instead.
    /// </summary>
    public static int GetPerkMinRangeDamageBonus(int prefabID) =>
        (int)Bonus(prefabID, unit => unit.rangeDamageMin, BonusDamageMin, BonusRangeDamageMin);

    public static int GetPerkMaxRangeDamageBonus(int prefabID) =>
        (int)Bonus(prefabID, unit => unit.rangeDamageMax, BonusDamageMax, BonusRangeDamageMax);

    public static int GetPerkMinMeleeDamageBonus(int prefabID) =>
        (int)Bonus(prefabID, unit => unit.meleeDamageMin, BonusDamageMin, BonusMeleeDamageMin);

    public static int GetPerkMaxMeleeDamageBonus(int prefabID) =>
        (int)Bonus(prefabID, unit => unit.meleeDamageMax, BonusDamageMax, BonusMeleeDamageMax);

    /// <summary>
    /// Stays a float, since a cast to int would drop a bonus smaller than 1.
    /// </summary>
    public static float GetPerkCounterModifierBonus(int prefabID) =>
        Bonus(prefabID, unit => unit.counterDmgModifier, BonusCounterModifier);

    public static float GetPerkRangeAttackBonus(int prefabID) => Bonus(prefabID, unit => unit.attRange, BonusHitRange);

    public static float GetPerkMeleeAttackBonus(int prefabID) => Bonus(prefabID, unit => unit.attMelee, BonusHitMelee);

    public static float GetPerkRangeCriticalBonus(int prefabID) => Bonus(prefabID, unit => unit.criticalRange, BonusCritRange);

    public static float GetPerkMeleeCriticalBonus(int prefabID) => Bonus(prefabID, unit => unit.criticalMelee, BonusCritMelee);

    public static int GetPerkMoveCountBonus(int prefabID) => (int)Bonus(prefabID, unit => unit.movePerTurn, BonusMove);

    public static int GetPerkAttackCountBonus(int prefabID) => (int)Bonus(prefabID, unit => unit.attackPerTurn, BonusAttack);

    public static int GetPerkCounterCountBonus(int prefabID) => (int)Bonus(prefabID, unit => unit.counterPerTurn, BonusCounter);

    public static float GetPerkDefendBonus(int prefabID) => Bonus(prefabID, unit => unit.defend, BonusDodge);

    public static float GetPerkCritImmuneBonus(int prefabID) => Bonus(prefabID, unit => unit.critDef, BonusCritImmune);

    public static float GetPerkDamageReductionBonus(int prefabID) => Bonus(prefabID, unit => unit.damageReduc, BonusDamageReduc);

    /// <summary>
    /// The sign is turned, so that a positive effect becomes a negative change in cost: 2 gives -2,
    /// and 1.5 is first cut to 1 and gives -1.
    /// </summary>
    public static int GetPerkAttackAPReductionBonus(int prefabID) =>
        -(int)Bonus(prefabID, unit => unit.APCostAttack, APAttackReduc);

    public static int GetPerkMoveAPReductionBonus(int prefabID) => -(int)Bonus(prefabID, unit => unit.APCostMove, APMoveReduc);

    /// <summary>
    /// Fractions are summed before a getter casts the total, so 0.5 from the unit's own perks and
    /// 0.5 from the global ones make 1.
    /// </summary>
    private static float Bonus(int prefabID, Func<UnitTB, float> baseValueOf, params ReadOnlySpan<_PerkTypeTB> slots)
    {
        // A unit without its own modifier gets nothing, not even the global bonuses, because there
        // is no template to take the base value from.
        if (GetSpecificUnitStat(prefabID) is not { unit: { } template } own)
        {
            return 0;
        }

        var baseValue = baseValueOf(template);
        var sum = 0f;
        foreach (var slot in slots)
        {
            sum += Share(own.stats[(int)slot], baseValue) + Share(globalUnitStats.stats[(int)slot], baseValue);
        }

        return sum;
    }

    /// <summary>
    /// With a base of 40, mod 0.25 and value 3 give 10 + 3 = 13. The fixed part is not multiplied.
    /// </summary>
    private static float Share(EffectValue stat, float baseValue) => (stat.mod * baseValue) + stat.value;
}
