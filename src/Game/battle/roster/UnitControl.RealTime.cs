namespace Sixfold.Game;

// The real-time turn modes: each unit waits in inverse proportion to its turn priority.
public sealed partial class UnitControl
{
    private readonly List<UnitTB> allUnitsMoved = [];
    private int highestUnitPriority;

    // Two units were due at once, so the next turn goes to the other one before any more time passes.
    private bool holdWaitedTime;

    private void InitWaitingTimes()
    {
        if (GameControlTB.GetTurnMode().IsRealTime())
        {
            highestUnitPriority = allUnits.Select(unit => unit.GetTurnPriority()).DefaultIfEmpty().Max();
            allUnits.ForEach(InitWaitingTime);
        }
    }

    private void InitWaitingTime(UnitTB unit)
    {
        unit.waitingTime = (float)highestUnitPriority / Math.Max(1, unit.GetTurnPriority());
        unit.waitedTime = unit.waitingTime;
    }

    private void CountWaitsDown() => allUnits.ForEach(unit => unit.waitedTime--);

    private UnitTB? SelectNextInRealTime()
    {
        if (GameControlTB.GetTurnMode() == _TurnMode.SingleUnitRealTime && allUnits.TrueForAll(allUnitsMoved.Contains))
        {
            GameControlTB.OnNewRound();
            allUnitsMoved.Clear();
            return null;
        }

        if (allUnits.Count == 0)
        {
            return null;
        }

        UnitTB? unit;
        while ((unit = FindUnitDue()) is null)
        {
            CountWaitsDown();
        }

        selectedUnit = unit;
        unit.waitedTime = unit.waitingTime;

        // Without rounds nothing else would ever give the unit its steps back.
        unit.tilesMovedThisTurn = 0;
        unit.OnNewRound(0);
        if (!allUnits.Contains(unit))
        {
            // A summon whose time ran out just now.
            return GameControlTB.battleEnded ? null : SelectNextInRealTime();
        }

        Select(unit);
        if (!allUnitsMoved.Contains(unit))
        {
            allUnitsMoved.Add(unit);
        }

        GameControlTB.turnID = unit.factionID;
        return unit;
    }

    private UnitTB? FindUnitDue()
    {
        holdWaitedTime = false;
        UnitTB? due = null;
        foreach (var unit in allUnits.Where(unit => unit.waitedTime <= 0))
        {
            if (due is null || unit.waitedTime < due.waitedTime)
            {
                due = unit;
            }
            else if (unit.waitedTime == due.waitedTime)
            {
                holdWaitedTime = true;
            }
        }

        return due;
    }
}
