/*
 * Describes a single stat change and ranks stats for display. CompareArmor and CompareWeapon share
 * Compare and differ only in which of two stats leads; full names come from StatRule, with empty
 * text for a stat that has no rule.
 */
namespace Sixfold.Game;

/// <summary>One stat of an item: what it changes and by how much.</summary>
public sealed class InvStat
{
    /// <summary>The values of a unit that an item can change.</summary>
    public enum Identifier
    {
        /// <summary>
        /// Declaration order is the last tie-breaker in Compare, so moving a member changes the
        /// display order.
        /// </summary>
        HP,
        AP,
        HPRegenMin,
        HPRegenMax,
        APRegenMin,
        APRegenMax,
        MovementRange,
        SightRange,
        AttackPerTurn,
        MovePerTurn,
        CounterAttackPerTurn,
        AttackRangeMissile,
        AttackRangeMelee,
        DamageMinMelee,
        DamageMaxMelee,
        DamageMinMissile,
        DamageMaxMissile,
        CounterMod,
        HitChanceMissile,
        HitChanceMelee,
        CritChanceMelee,
        CritChanceMissile,
        DodgeChance,
        CritImmunity,
        DamageReduction,
        Other,
    }

    /// <summary>Whether a stat's amount is added or is a percentage.</summary>
    public enum Modifier
    {
        Added,
        Percent,
    }

    public Identifier id;
    public Modifier modifier;
    public int amount;

    public static string GetName(Identifier id) => id.ToString();

    public static string? GetDescription(Identifier id) =>
        StatRule.Of(id) is { } rule ? rule.Subject + " increases melee damage" : null;

    public static int CompareArmor(InvStat a, InvStat b) => Compare(a, b, Identifier.DamageReduction, Identifier.DamageMaxMelee);

    public static int CompareWeapon(InvStat a, InvStat b) => Compare(a, b, Identifier.DamageMaxMelee, Identifier.DamageReduction);

    public string GetFullStatName() => StatRule.Of(id)?.FullName ?? "";

    public override string ToString() => $"{id} {modifier} {amount}";

    private static int Compare(InvStat a, InvStat b, Identifier first, Identifier second)
    {
        // Tuples compare from left to right: the two leading stats, then gains before losses,
        // Added before Percent, and last the id. For armour, AP +2 ranks (2, false) and HP -3
        // ranks (2, true), so AP comes first although HP is declared before it.
        return Rank(a).CompareTo(Rank(b));

        (int Lead, bool IsMalus, Modifier Modifier, Identifier Id) Rank(InvStat stat) =>
            (stat.id == first ? 0 : stat.id == second ? 1 : 2, stat.amount < 0, stat.modifier, stat.id);
    }
}
