namespace Sixfold.Game;

/// <summary>The stats whose level-up totals a save slot stores. The names are part of the keys.</summary>
public enum StatBoost
{
    // Stored as integers.
    FullHP,
    FullAP,
    APGainMin,
    APGainMax,
    AttackPerTurn,
    DamageReduc,
    MeleeDamageMax,
    MeleeDamageMin,
    MovementRange,
    CounterAttack,
    RangeDamageMax,
    RangeDamageMin,

    // Stored as reals.
    AttMelee,
    AttRange,
    CritDef,
    CriticalMelee,
    CriticalRange,
    Defend,
    Courage,
}
