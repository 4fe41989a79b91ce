namespace Sixfold.Game;

/// <summary>What one turn is, and when a round ends.</summary>
public enum _TurnMode
{
    FactionAllUnitPerTurn,
    FactionSingleUnitPerTurnSingle,
    FactionSingleUnitPerTurnAll,
    SingleUnitPerTurn,
    SingleUnitRealTime,
    SingleUnitRealTimeNoRound,
}

/// <summary>The order in which the units of one faction act.</summary>
public enum _MoveOrder
{
    Free,
    FixedRandom,
    FixedStatsBased,
}

/// <summary>What moving costs in action points.</summary>
public enum _MovementAPCostRule
{
    None,
    PerMove,
    PerTile,
}

/// <summary>Whether attacking costs action points.</summary>
public enum _AttackAPCostRule
{
    None,
    PerAttack,
}

/// <summary>When a unit may strike back.</summary>
public enum _CounterAttackRule
{
    None,
    flexible,
    Always,
}

/// <summary>Where a battle takes its party from.</summary>
public enum _LoadMode
{
    UsePersistantData,
    UseTemporaryData,
    UseCurrentData,
}

/// <summary>The kinds of goal that a battle can have.</summary>
public enum _ObjectiveType
{
    Default,
    FlagGrab,
    Defend,
    Escort,
}

/// <summary>The families of turn modes that share their mechanics.</summary>
public static class TurnModes
{
    /// <summary>Turns go to units, not to factions, so the turn index is a faction ID rather than a list position.</summary>
    public static bool IsUnitBased(this _TurnMode mode) => mode == _TurnMode.SingleUnitPerTurn || mode.IsRealTime();

    public static bool IsRealTime(this _TurnMode mode) =>
        mode is _TurnMode.SingleUnitRealTime or _TurnMode.SingleUnitRealTimeNoRound;

    /// <summary>Factions take turns, but only one unit acts in each.</summary>
    public static bool IsOneUnitPerFaction(this _TurnMode mode) =>
        mode is _TurnMode.FactionSingleUnitPerTurnSingle or _TurnMode.FactionSingleUnitPerTurnAll;
}
