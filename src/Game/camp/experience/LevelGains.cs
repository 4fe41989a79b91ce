/*
 * Rolling and applying are one act: each roll raises the live unit at once and adds the same
 * amount to the total stored under the slot, then returns what the screen should say. Both public
 * methods end in the two Gain overloads, one for whole numbers and one for steps of a tenth.
 * Calling either method twice therefore grants the gains twice.
 */
namespace Sixfold.Game;

/// <summary>Rolls what a hero gains with a level, gives it to the hero and adds it to the stored totals of its slot.</summary>
internal sealed class LevelGains(UnitTB unit, int slot)
{
    private const int LeastGain = 3;
    private const int KindCount = 10;
    private const int ActionPerTurn = 3;
    private const float Tenth = 0.1f;

    public (int Life, int Action) RollLifeAndAction()
    {
        // The first matching class sets the upper limits, so a unit flagged both shooter and
        // fighter rolls as a shooter. The lower limit is 3 for everyone.
        var (lifeLimit, actionLimit) = unit switch
        {
            { isShooter: true } => (7, 7),
            { isWizard: true } => (5, 9),
            { isFighter: true } => (9, 5),
            _ => (LeastGain, LeastGain),
        };
        var life = Rng.Rules.Range(LeastGain, lifeLimit);
        var action = Rng.Rules.Range(LeastGain, actionLimit);
        Gain(ref unit.fullHP, StatBoost.FullHP, life);
        Gain(ref unit.fullAP, StatBoost.FullAP, action);
        return (life, action);
    }

    /// <summary>Returns the three lines that name the boosts.</summary>
    public (string, string, string) RollBoosts(int level)
    {
        // All three are drawn even at levels 3, 6 and 9, where the extra attack replaces the
        // first, so each call takes the same number of draws. Repeats are allowed: two rolls of 3
        // give 2 armour.
        var first = Rng.Rules.Range(0, KindCount);
        var second = Rng.Rules.Range(0, KindCount);
        var third = Rng.Rules.Range(0, KindCount);
        return (level is 3 or 6 or 9 ? ExtraAttack() : Boost(first), Boost(second), Boost(third));
    }

    private string ExtraAttack()
    {
        Gain(ref unit.attackPerTurn, StatBoost.AttackPerTurn);
        return "+1 Attack";
    }

    private string Boost(int kind)
    {
        // Kind 0 depends on the class, tested as fighter, wizard, then shooter; a unit that is
        // none of them gains nothing and gets an empty line.
        switch (kind)
        {
            case 0 when unit.isFighter:
                Gain(ref unit.counterPerTurn, StatBoost.CounterAttack);
                // Makes the new counter attack usable at once; only the per-turn figure is stored.
                unit.counterAttackRemain++;
                return "+1 Counter Attack";
            case 0 when unit.isWizard:
            case 4:
                Gain(ref unit.APGainMin, StatBoost.APGainMin, ActionPerTurn);
                Gain(ref unit.APGainMax, StatBoost.APGainMax, ActionPerTurn);
                return "+3 AP Per Turn";
            case 0 when unit.isShooter:
                Gain(ref unit.attRange, StatBoost.AttRange);
                return "+10% Range Hit";
            case 1:
                Gain(ref unit.critDef, StatBoost.CritDef);
                return "+10% Crit Resist";
            case 2:
                Gain(ref unit.criticalMelee, StatBoost.CriticalMelee);
                Gain(ref unit.criticalRange, StatBoost.CriticalRange);
                return "+10% Crit Odds";
            case 3:
                Gain(ref unit.damageReduc, StatBoost.DamageReduc);
                return "+1 Armour";
            case 5:
                Gain(ref unit.defend, StatBoost.Defend);
                return "+10% Dodge";
            case 6:
                // Must be worked out before the gains below: a minimum of -1 means the ranged gain
                // is not stored, but once raised to 0 it would pass this test.
                var shoots = unit.rangeDamageMin + 1 != 0 && unit.attackRangeMax != 0;
                Gain(ref unit.meleeDamageMax, StatBoost.MeleeDamageMax);
                Gain(ref unit.meleeDamageMin, StatBoost.MeleeDamageMin);
                Gain(ref unit.rangeDamageMax, StatBoost.RangeDamageMax, store: shoots);
                Gain(ref unit.rangeDamageMin, StatBoost.RangeDamageMin, store: shoots);
                return "+1 Damage";
            case 7:
                Gain(ref unit.courage, StatBoost.Courage);
                return "+10% Courage";
            case 8:
                Gain(ref unit.attMelee, StatBoost.AttMelee);
                // The argument is evaluated before the gain, so the tenth is added to test the
                // value about to be reached. From -0.5 it would be -0.4, and nothing is stored.
                Gain(ref unit.attRange, StatBoost.AttRange, store: unit.attRange + Tenth > 0);
                return "+10% Hit Odds";
            case 9:
                Gain(ref unit.movementRange, StatBoost.MovementRange);
                return "+1 Move";
            default:
                return "";
        }
    }

    /// <summary>
    /// The ceiling applies to the stored total only; the live value takes the full amount. With
    /// store off, the gain stays on the live unit alone.
    /// </summary>
    private void Gain(ref int value, StatBoost stat, int amount = 1, bool store = true)
    {
        value += amount;
        if (store)
        {
            var key = PrefKeys.UnitBoost(slot, stat);
            Preferences.SetInt(key, Ceilings.Add(Preferences.GetInt(key), amount, Ceilings.WholeBoost));
        }
    }

    /// <summary>
    /// Adds a tenth, which the texts show as 10%, and caps the stored total in the same way.
    /// </summary>
    private void Gain(ref float value, StatBoost stat, bool store = true)
    {
        value += Tenth;
        if (store)
        {
            var key = PrefKeys.UnitBoost(slot, stat);
            Preferences.SetFloat(key, Math.Min(Preferences.GetFloat(key) + Tenth, Ceilings.RealBoost));
        }
    }
}
