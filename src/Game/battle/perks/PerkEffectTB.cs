namespace Sixfold.Game;

/// <summary>The stats that a perk can change; also the positions in <see cref="UnitStatModifier.stats"/>.</summary>
public enum _PerkTypeTB
{
    BonusHP,
    BonusAP,
    BonusHPRegen,
    BonusAPRegen,
    BonusMoveRange,
    BonusAttackRange,
    BonusDamage,
    BonusDamageMin,
    BonusDamageMax,
    BonusRangeDamage,
    BonusRangeDamageMin,
    BonusRangeDamageMax,
    BonusMeleeDamage,
    BonusMeleeDamageMin,
    BonusMeleeDamageMax,
    BonusCounterModifier,
    BonusHitRange,
    BonusHitMelee,
    BonusCritRange,
    BonusCritMelee,
    BonusMove,
    BonusAttack,
    BonusCounter,
    BonusDodge,
    BonusCritImmune,
    BonusDamageReduc,
    APAttackReduc,
    APMoveReduc,
}

/// <summary>One change that a perk makes to one stat.</summary>
public sealed class PerkEffectTB
{
    public _PerkTypeTB type;
    public float value = 1;

    /// <summary>The value is a multiple of the unit's own stat rather than a fixed amount.</summary>
    public bool isModifier;

    public PerkEffectTB Clone() => (PerkEffectTB)MemberwiseClone();
}
