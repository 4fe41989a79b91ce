/*
 * Ties item stat identifiers to the names, weight and effect they carry. The table is built once,
 * with the type, and Of is the way into it; the caller then runs the rule's Apply with a unit and
 * an amount. Apply adds that amount straight onto the unit's fields and keeps no record of it, so
 * taking an item's effect back means calling it again with the negated amount. The static using
 * lets the table's keys stand as bare names.
 */
using static Sixfold.Game.InvStat.Identifier;

namespace Sixfold.Game;

/// <summary>What an item stat is called, what one point of it is worth, and which of a unit's values it changes.</summary>
internal sealed record StatRule(string FullName, string Subject, int Weight, Action<UnitTB, int> Apply)
{
    /// <summary>
    /// Stats with a maximum and a remaining value raise both by n, so a unit at 20 of 30 hit points
    /// given 5 stands at 25 of 35. Chances and modifiers come in whole percent and are stored as
    /// fractions: 15 adds 0.15, and without the f the integer division would add 0. The index form
    /// of the initializer lets a repeated key silently replace the earlier rule instead of
    /// throwing.
    /// </summary>
    private static readonly Dictionary<InvStat.Identifier, StatRule> Rules = new()
    {
        [HP] = new("Hit Points", "HP", 9, (u, n) => (u.fullHP, u.HP) = (u.fullHP + n, u.HP + n)),
        [AP] = new("Action Points", "AP", 10, (u, n) => (u.fullAP, u.AP) = (u.fullAP + n, u.AP + n)),
        [HPRegenMin] = new("Min Life Regeneraiton", "HPRegen", 15, (u, n) => u.HPGainMin += n),
        [HPRegenMax] = new("Max Life Regeneration", "HPRegen", 15, (u, n) => u.HPGainMax += n),
        [APRegenMin] = new("Min Action Regeneration", "APRegen", 7, (u, n) => u.APGainMin += n),
        [APRegenMax] = new("Max Action Regeneration", "APRegen", 7, (u, n) => u.APGainMax += n),
        [MovementRange] = new("Movement Range", "Movement", 50, (u, n) => u.movementRange += n),
        [SightRange] = new("Sight Range", "Sight", 5, (u, n) => u.sight += n),
        [AttackPerTurn] = new("Attack Per Turn", "AttacksPerTurn", 100,
            (u, n) => (u.attackPerTurn, u.attackRemain) = (u.attackPerTurn + n, u.attackRemain + n)),
        [MovePerTurn] = new("Move Per Turn", "MovePerTurn", 150, (u, n) => u.movePerTurn += n),
        [CounterAttackPerTurn] = new("Counter Attacks Per Turn", "CounterAttackPerTurn", 50,
            (u, n) => (u.counterPerTurn, u.counterAttackRemain) = (u.counterPerTurn + n, u.counterAttackRemain + n)),
        [AttackRangeMissile] = new("Missile Attack Range", "MovePerTurn", 25, (u, n) => u.attackRangeMax += n),
        [AttackRangeMelee] = new("Melee Attack Range", "CounterAttackPerTurn", 35, (u, n) => u.attackRangeMelee += n),
        [DamageMinMelee] = new("Min Melee Damage", "Damage", 7, (u, n) => u.meleeDamageMin += n),
        [DamageMaxMelee] = new("Max Melee Damage", "Damage", 7, (u, n) => u.meleeDamageMax += n),
        [DamageMinMissile] = new("Min Missile Damage", "Damage", 10, (u, n) => u.rangeDamageMin += n),
        [DamageMaxMissile] = new("Max Missile Damage", "Damage", 10, (u, n) => u.rangeDamageMax += n),
        [CounterMod] = new("", "CounterMod", 0, (u, n) => u.counterDmgModifier += n / 100f),
        [HitChanceMissile] = new("Missile Hit Chance", "HitChance", 10, (u, n) => u.attRange += n / 100f),
        [HitChanceMelee] = new("Melee Hit Chance", "HitChance", 8, (u, n) => u.attMelee += n / 100f),
        [CritChanceMelee] = new("Melee Critical Chance", "CritChance", 6, (u, n) => u.criticalMelee += n / 100f),
        [CritChanceMissile] = new("Missile Critical Chance", "CritChance", 7, (u, n) => u.criticalRange += n / 100f),
        [DodgeChance] = new("Dodge Chance", "DodgeChance", 12, (u, n) => u.defend += n / 100f),
        [CritImmunity] = new("Critical Immunity", "CritImmunity", 5, (u, n) => u.critDef += n / 100f),
        [DamageReduction] = new("Damage Reduction", "DamageReduction", 10, (u, n) => u.damageReduc += n),
        [Other] = new("", "Other", 25, (_, _) => { }),
    };

    /// <summary>
    /// Gives null for an identifier without an entry, so callers must check. Other does have one,
    /// whose Apply changes nothing.
    /// </summary>
    public static StatRule? Of(InvStat.Identifier id) => Rules.GetValueOrDefault(id);
}
