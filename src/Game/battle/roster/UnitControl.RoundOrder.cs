namespace Sixfold.Game;

// The order of the units in a round, and which factions have units left to move.
public sealed partial class UnitControl
{
    public static int GetActiveFactionsCount() => activeFactionCount;

    public static Faction GetFactionInTurn(int turnID) => instance.allFactionList[turnID];

    /// <summary>
    /// The turn index of the first player faction that still has units, else of the first player faction, or -1. In a
    /// hot-seat battle one player may have lost all his units while the battle goes on.
    /// </summary>
    public static int GetPlayerFactionTurnID()
    {
        var standing = instance.allFactionList.FindIndex(faction =>
            GameControlTB.IsPlayerFaction(faction.factionID) && faction.allUnitList.Count > 0);
        return standing >= 0
            ? standing
            : instance.allFactionList.FindIndex(faction => GameControlTB.IsPlayerFaction(faction.factionID));
    }

    /// <summary>Whether the faction at that turn index has any unit left.</summary>
    public static bool IsFactionStillActive(int ID)
    {
        if (ID < 0 || ID >= instance.allFactionList.Count)
        {
            Log.Warning("Faction doesnt exist");
            return false;
        }

        return instance.allFactionList[ID].allUnitList.Count > 0;
    }

    /// <summary>Whether every unit of the faction at that turn index has had its turn.</summary>
    public static bool AllUnitInFactionMoved(int factionID) => instance.allFactionList[factionID].allUnitMoved;

    public static bool AllUnitInAllFactionMoved() => instance.allFactionList.TrueForAll(faction => faction.allUnitMoved);

    public static int CheckUnmovedUnitInFaction(Faction faction) => faction.allUnitList.Count - CheckMovedUnitInFaction(faction);

    public static int CheckMovedUnitInFaction(Faction faction) => faction.allUnitList.Count(unit => unit.IsAllActionCompleted());

    public static void ArrangeAllUnitOnTurnPriority() => instance.allUnits = ByPriority(instance.allUnits);

    public static void ArrangeFactionUnitOnTurnPriority()
    {
        foreach (var faction in instance.allFactionList)
        {
            faction.allUnitList = ByPriority(faction.allUnitList);
        }
    }

    public static void ShuffleAllUnit()
    {
        foreach (var faction in instance.allFactionList)
        {
            List<UnitTB> left = [.. faction.allUnitList];
            faction.allUnitList = [];
            while (left.Count > 0)
            {
                var drawn = Rng.Rules.Range(0, left.Count);
                faction.allUnitList.Add(left[drawn]);
                left.RemoveAt(drawn);
            }
        }
    }

    public static void ResetFactionUnitMoveList()
    {
        foreach (var faction in instance.allFactionList)
        {
            faction.unitYetToMove = [.. Enumerable.Range(0, faction.allUnitList.Count)];
        }
    }

    /// <summary>Under the free move order, registers that the unit has acted.</summary>
    public static void MoveUnit(UnitTB unit)
    {
        if (GameControlTB.GetMoveOrder() != _MoveOrder.Free)
        {
            return;
        }

        var faction = GetFaction(unit.factionID);
        var position = faction?.allUnitList.IndexOf(unit) ?? -1;
        if (faction is null || position < 0)
        {
            Log.Warning("Error: no unit found trying to registered a unit moved ");
            return;
        }

        faction.MarkMoved(position);
    }

    private void OnNewRound(int roundCounter)
    {
        foreach (var faction in allFactionList)
        {
            faction.allUnitMoved = faction.allUnitList.Count == 0;
        }

        var mode = GameControlTB.GetTurnMode();
        if (mode.IsRealTime())
        {
            allUnits.ForEach(unit => unit.waitedTime = unit.waitingTime);
        }
        else if (mode == _TurnMode.SingleUnitPerTurn)
        {
            currentUnitTurnID = -1;
            ArrangeAllUnitOnTurnPriority();
        }
        else
        {
            OrderFactionUnits(roundCounter);
        }
    }

    private static void OrderFactionUnits(int round)
    {
        switch (GameControlTB.GetMoveOrder())
        {
            case _MoveOrder.Free:
                ResetFactionUnitMoveList();
                break;
            case _MoveOrder.FixedRandom when round == 1:
                ShuffleAllUnit();
                break;
            case _MoveOrder.FixedStatsBased:
                ArrangeFactionUnitOnTurnPriority();
                break;
        }
    }

    /// <summary>Highest first; units of equal priority keep their order.</summary>
    private static List<UnitTB> ByPriority(List<UnitTB> units) => [.. units.OrderByDescending(unit => unit.GetTurnPriority())];
}
