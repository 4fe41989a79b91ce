namespace Sixfold.Game;

/// <summary>The kind of one attack. An ability's shot counts as <see cref="Range_Normal"/>.</summary>
public enum _AttackType
{
    Range_Normal,
    Range_Counter,
    Melee_Normal,
    Melee_Counter,
    Misc,
}

/// <summary>How a unit fights. A hybrid strikes within its melee reach and shoots beyond it.</summary>
public enum _AttackMode
{
    Melee,
    Range,
    Hybrid,
}

/// <summary>A unit's memory of someone who attacked it.</summary>
public class Attacker(UnitTB unit)
{
    public UnitTB unit = unit;
    public int roundSinceLastAttack;
}
