namespace Sixfold.Game;

/// <summary>A direct effect is applied once and for good; a buff or a debuff lasts, and is undone when it runs out.</summary>
public enum _EffectType
{
    DirectPositive,
    DirectNegative,
    Buff,
    Debuff,
}

/// <summary>What an ability acts on: units, the ground itself (<see cref="AllTile"/>), or a free tile.</summary>
public enum _AbilityTargetType
{
    AllUnits,
    Friendly,
    Hostile,
    AllTile,
    EmptyTile,
}

/// <summary>The shape of an ability's area; the default is a blast around the chosen tile.</summary>
public enum _TargetArea
{
    Default,
    Line,
    Cone,
}

/// <summary>Whether an ability travels by projectile: one to the centre of its area, or one to each tile.</summary>
public enum _AbilityShootMode
{
    None,
    ShootToCenter,
    ShootToAll,
}

/// <summary>What one attribute of an effect changes.</summary>
public enum _EffectAttrType
{
    HPDamage,
    HPGain,
    APDamage,
    APGain,
    Damage,
    MovementRange,
    AttackRange,
    TurnPriority,
    HitChance,
    DodgeChance,
    CriticalChance,
    CriticalImmunity,
    ExtraAttack,
    ExtraCounterAttack,
    Stun,
    DisableAttack,
    DisableMovement,
    DisableAbility,
    DamageReduction,
    PointGain,
    Teleport,
    SpawnUnit,
    ChangeTargetFaction,
    SpawnCollectible,
    DamageMissile,
    CritChanceMissile,
    Courage,
    FailureRate,
}
