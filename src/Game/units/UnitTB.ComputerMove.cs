using System.Diagnostics.CodeAnalysis;

namespace Sixfold.Game;

// The computer's move, followed by its attacks.
public partial class UnitTB
{
    private const float ComputerWindUp = 0.85f;
    private const float PauseBetweenAttacks = 0.25f;

    /// <summary>The computer opponent waits for this unit's move to end, whether or not the unit lives to see it.</summary>
    private bool isOnComputerMove;

    /// <summary>Walks a computer unit towards the destination and attacks what it can reach; false when it may not.</summary>
    public bool MoveAttack(Tile destination, bool attackOnly = false)
    {
        var disabled = destination == occupiedTile ? attackDisabled > 0 : !attackOnly && movementDisabled > 0;
        if (IsStunned() || disabled || HasDied || !occupiedTile.Exists())
        {
            return false;
        }

        if (--moveRemain <= 0)
        {
            moved = true;
        }

        UnitControl.MoveUnit(this);
        Run(MoveAttackRoutine(occupiedTile, destination, movementRange));
        return true;
    }

    public IEnumerable<Wait> MoveAttackRoutine(Tile start, Tile destination, int range)
    {
        isOnComputerMove = true;
        if (start != destination)
        {
            yield return Run(Approach(start, destination, range));
        }

        StandAsObstacle();
        var targets = TargetsFromHere();
        UnitTB? target = null;
        var attackMade = false;
        while (attackRemain > 0 && MayAttack(ability: null) && CanPayForAttack && ChooseTarget(targets, ref target))
        {
            if (animationTB is { usesAnimator: true })
            {
                yield return Wait.Seconds(ComputerWindUp);
            }

            if (!IsHostileInReach(target))
            {
                continue;
            }

            if (!Attack(target))
            {
                break;
            }

            attackMade = true;
            while (GameControlTB.IsActionInProgress())
            {
                yield return Wait.Frame;
            }

            if (!IsDestroyed() && attackRemain > 0)
            {
                yield return Wait.Seconds(PauseBetweenAttacks);
            }
        }

        // An attack ends the action by itself.
        if (!attackMade && actionQueued == 0)
        {
            CompleteAllAction(MoveCompleteDelay);
        }

        AIManager.ClearUnitInActionFlag();
        isOnComputerMove = false;
    }

    private IEnumerable<Wait> Approach(Tile start, Tile destination, int range)
    {
        start.ClearUnit();
        if (!IsVisibleToPlayer())
        {
            GameControlTB.DisplayMessage("Hidden Movement");
        }

        Run(RotateTurretToOrigin());
        var path = AStar.SearchToOccupiedTile(start, destination);
        if (path.Count > 1 && path[^1].unit.Exists())
        {
            path.RemoveAt(path.Count - 1);
        }

        path = [.. path.Take(Math.Max(1, range + 1))];
        if (TakeActionFlag())
        {
            yield return Wait.Frame;
        }

        var end = path.Count > 1 ? path[^1] : start;
        if (end != start)
        {
            SetOff(destination);
            HandPathToAgent(end, byComputer: true);
        }

        actionQueued++;
        foreach (var wait in Walk(path))
        {
            yield return wait;
        }

        Arrive(end);
        BattleCamera?.StopLerping();
        BattleCamera?.disableLerpLock();
        FinishQueuedAction();
    }

    /// <summary>The hostiles that the computer opponent noted on this tile, or failing those, any in reach.</summary>
    private List<UnitTB> TargetsFromHere()
    {
        if (!occupiedTile.Exists())
        {
            return [];
        }

        // The tile's list may be left over from another unit's analysis.
        var inReach = UnitControl.GetHostileInRangeFromTile(occupiedTile, this);
        var noted = occupiedTile.AIHostileList.FindAll(inReach.Contains);
        occupiedTile.AIHostileList = noted.Count > 0 ? noted : inReach;
        return [.. occupiedTile.AIHostileList];
    }

    /// <summary>Keeps the present target while it can be attacked, or draws another; false when none is left.</summary>
    private bool ChooseTarget(List<UnitTB> targets, [NotNullWhen(true)] ref UnitTB? target)
    {
        targets.RemoveAll(unit => !IsHostileInReach(unit));
        if (target is null || !targets.Contains(target))
        {
            target = targets.Count > 0 ? Rng.Rules.Pick(targets) : null;
        }

        return target is not null;
    }

    private bool IsHostileInReach(UnitTB unit) => unit.Exists() && !unit.IsDestroyed() && occupiedTile.Exists()
        && UnitControl.GetHostileInRangeFromTile(occupiedTile, this).Contains(unit);
}
