namespace Sixfold.Game;

/// <summary>The values of a hero's stat panel in the inventory.</summary>
public enum HeroStat
{
    NumAttack,
    AttackRangeMelee,
    AttackRangeMissile,
    CritChanceMelee,
    CritChanceMissile,
    CritResist,
    DmgAbsorb,
    DodgeChance,
    HitChanceMelee,
    HitChanceMissile,
    MaxAP,
    MaxDmgMelee,
    MaxDmgMissile,
    MaxLife,
    MinDmgMelee,
    MinDmgMissile,
    Move,
    PinResist,
    RegenAPMax,
    RegenLifeMax,
    RegenAPMin,
    RegenLifeMin,
}
