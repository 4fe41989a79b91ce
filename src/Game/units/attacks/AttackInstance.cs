namespace Sixfold.Game;

/// <summary>One attack on one target: decided by <see cref="Process"/> when it is made, applied when it lands.</summary>
public class AttackInstance
{
    /// <summary>No attack is surer than this, and none less likely than its complement.</summary>
    private const float GreatestHitChance = 0.85f;
    private const float LeastHitChance = 0.15f;
    private const float LeastCriticalFactor = 1.15f;
    private const float GreatestCriticalFactor = 1.5f;

    public _AttackType type;
    public bool isCounterAttack;
    public UnitAbility? unitAbility;
    public ShootObjectTB? shootObj;
    public UnitTB srcUnit = null!;
    public UnitTB? targetUnit;
    public bool processed;
    public bool destroyed;
    public bool missed;
    public bool critical;

    /// <summary>The target strikes back, and its counter-attack will end the action.</summary>
    public bool counterAttacking;
    public int damageDone;
    public float destroyEffectDuration = 2;

    public bool IsRanged => type is _AttackType.Range_Normal or _AttackType.Range_Counter;

    public bool IsMelee => type is _AttackType.Melee_Normal or _AttackType.Melee_Counter;

    public bool IsCounter => type is _AttackType.Range_Counter or _AttackType.Melee_Counter;

    private XPManager? Experience => srcUnit.IsInPlayerParty ? srcUnit.xpMgr : null;

    public AttackInstance Clone()
    {
        var copy = (AttackInstance)MemberwiseClone();
        copy.isCounterAttack = false;
        return copy;
    }

    /// <summary>Rolls hit, critical and damage, logs them and credits experience. The target is not touched.</summary>
    public void Process(UnitTB unit)
    {
        // A volley processes one record for each of its targets in turn; nothing of the last one may stay.
        (missed, critical, destroyed, counterAttacking, damageDone) = (false, false, false, false, 0);
        processed = true;
        targetUnit = unit;
        isCounterAttack = IsCounter;
        var weapon = WeaponUsed();
        var deed = srcUnit.ShownName + (isCounterAttack ? " counter-attack " : " attacked ") + unit.ShownName;
        if (Rng.Rules.Value < 1 - HitChance(srcUnit, unit, weapon.HitRating))
        {
            missed = true;
            UnitTB.AddToBattleLog(deed + (isCounterAttack ? " and missed" : " and missed."), srcUnit, unit);
            Experience?.AwardXPForMiss(srcUnit);
            return;
        }

        critical = Rng.Rules.Value <= ExposedBonus(srcUnit, unit) + Maths.Clamp01(weapon.Critical - unit.GetCritDef());
        damageDone = RollDamage(weapon, unit);
        destroyed = damageDone >= unit.HP;
        destroyEffectDuration = unit.destroyEffectDuration;
        UnitTB.AddToBattleLog($"{deed} for {damageDone}{(critical ? " (critical)." : ".")}", srcUnit, unit);
        Experience?.AwardXPForHit(srcUnit, unit);
        if (destroyed)
        {
            Experience?.XPGainForKill(srcUnit, unit);
            UnitTB.AddToBattleLog(srcUnit.ShownName + " killed " + unit.ShownName + ".", srcUnit, unit);
        }
    }

    internal static float HitChance(UnitTB attacker, UnitTB target, float hitRating) =>
        Math.Clamp(hitRating - (Cover(attacker, target) + target.GetDefend()), LeastHitChance, GreatestHitChance);

    /// <summary>The critical chance added against a target that has no cover from the attacker.</summary>
    internal static float ExposedBonus(UnitTB attacker, UnitTB target) =>
        GameControlTB.EnableCover() && Cover(attacker, target) <= 0 ? GameControlTB.GetExposedCritBonus() : 0;

    private static float Cover(UnitTB attacker, UnitTB target) =>
        GameControlTB.EnableCover() && attacker.occupiedTile.Exists() && target.occupiedTile.Exists()
            ? target.occupiedTile.GetCoverDefendBonus(attacker.occupiedTile.pos)
            : 0;

    private Weapon WeaponUsed()
    {
        var weapon = IsRanged ? Weapon.Ranged(srcUnit) : IsMelee ? Weapon.Melee(srcUnit) : default;
        var factor = IsCounter ? srcUnit.GetCounterDmgModifier() : 1;
        return weapon with { Min = (int)(factor * weapon.Min), Max = (int)(factor * weapon.Max) };
    }

    /// <summary>
    /// The least and the most that an ordinary blow of the attacker's weapon does to the target, as the preview shows it.
    /// A critical hit strikes past the most.
    /// </summary>
    public static (int Least, int Most) DamageRange(UnitTB attacker, UnitTB target, bool ranged)
    {
        var weapon = ranged ? Weapon.Ranged(attacker) : Weapon.Melee(attacker);
        var modifier = DamageTable.GetModifier(target.armorType, weapon.DamageType);
        return (Landed(weapon, target, (int)(modifier * weapon.Min)), Landed(weapon, target, (int)(modifier * weapon.Max)));
    }

    private int RollDamage(Weapon weapon, UnitTB target)
    {
        var modifier = DamageTable.GetModifier(target.armorType, weapon.DamageType);
        return critical
            ? Math.Max(0, (int)(modifier * (int)(weapon.Max * Rng.Rules.Range(LeastCriticalFactor, GreatestCriticalFactor))))
            : Landed(weapon, target, (int)(modifier * Rng.Rules.Range(weapon.Min, weapon.Max + 1)));
    }

    /// <summary>
    /// What a struck amount leaves after the target's damage reduction: never less than the weapon's least damage, and,
    /// since a terrain penalty can push a weak weapon's range below zero, never less than nothing.
    /// </summary>
    private static int Landed(Weapon weapon, UnitTB target, int struck) =>
        Math.Max(0, Math.Max(weapon.Min, struck - target.GetDmgReduc()));

    private readonly record struct Weapon(float HitRating, float Critical, int Min, int Max, int DamageType)
    {
        public static Weapon Ranged(UnitTB of) =>
            new(of.GetRangeAttack(), of.GetRangeCritical(), of.GetRangeDamageMin(), of.GetRangeDamageMax(), of.damageTypeRange);

        public static Weapon Melee(UnitTB of) =>
            new(of.GetMeleeAttack(), of.GetMeleeCritical(), of.GetMeleeDamageMin(), of.GetMeleeDamageMax(), of.damageTypeMelee);
    }
}
