/*
 * Prices an item for one hero by adding up amount times weight over the item's calculated stats.
 * Quartermaster subtracts two such sums to see whether a swap pays off.
 */
using static Sixfold.Game.InvStat.Identifier;

namespace Sixfold.Playtest;

/// <summary>What an item does for a hero, in hit points.</summary>
internal static class ItemWorth
{
    /// <summary>
    /// No item gives 0, so an empty slot can be compared like a filled one.
    /// </summary>
    public static float Of(InvGameItem? item, UnitTB hero) => item?.CalculateStats().Sum(stat => Of(stat, hero)) ?? 0;

    private static float Of(InvStat stat, UnitTB hero)
    {
        var (melee, missile) = hero.attackMode switch
        {
            _AttackMode.Melee => (1f, 0f),
            _AttackMode.Range => (0f, 1f),
            _ => (0.3f, 0.8f),
        };
        // The switch binds tighter than the multiplication. For a hero who is neither Melee nor
        // Range, 4 points of DamageMaxMissile give 4 * 2.5 * 0.8 = 8; an unlisted stat adds
        // nothing.
        return stat.amount * stat.id switch
        {
            HP => 1,
            AP or APRegenMin or APRegenMax => hero.isWizard ? 0.8f : 0.4f,
            HPRegenMin or HPRegenMax => 2,
            MovementRange or CounterAttackPerTurn => 6,
            SightRange => 2,
            AttackPerTurn => 30,
            AttackRangeMissile => 6 * missile,
            AttackRangeMelee => 6 * melee,
            DamageMinMelee or DamageMaxMelee => 2.5f * melee,
            DamageMinMissile or DamageMaxMissile => 2.5f * missile,
            HitChanceMelee or CritChanceMelee => 0.4f * melee,
            HitChanceMissile or CritChanceMissile => 0.4f * missile,
            DodgeChance => 0.7f,
            CritImmunity or CounterMod => 0.15f,
            DamageReduction => 4,
            _ => 0,
        };
    }
}
