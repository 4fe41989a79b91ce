/*
 * Makes a unit attack in answer to another's action. After a hit or miss that MayCounter allows,
 * CounterAttackRoutine waits, strikes back and, through FinishCounterAttack, ends the action of
 * the unit it answered. TriggerOverWatch offers this unit as a target to the others; one that is
 * watching and can reach it spends its watch and goes through the ordinary Attack. Both paths have
 * to release the action even when no blow is struck.
 */
namespace Sixfold.Game;

// Attacks made out of turn: the counter-attack and overwatch.
public partial class UnitTB
{
    private const float CounterAttackDelay = 1.5f;

    public bool overwatching;

    /// <summary>The unit whose action this unit's counter-attack has to end.</summary>
    private UnitTB? counteredUnit;

    public IEnumerable<Wait> CounterAttackRoutine(UnitTB srcUnit)
    {
        // Spent before the delay, so a further hit during the wait finds one answer fewer.
        counterAttackRemain--;
        holdsAction = true;
        yield return Wait.Seconds(CounterAttackDelay);
        CounterAttack(srcUnit);
    }

    public void CounterAttack(UnitTB target)
    {
        // Set before the early way out, since FinishCounterAttack reads it to find whose action to
        // end.
        counteredUnit = target;
        var attack = new AttackInstance { srcUnit = this };
        // Either side may be gone after the delay. The attacker left its action open for this
        // counter, so it is finished even without a blow.
        if (HasDied || !target.Exists() || target.HasDied || !target.occupiedTile.Exists())
        {
            FinishCounterAttack(attack);
            return;
        }

        ShowUnitStatusMessage("Counter Attack");
        attack.type = ShootsAt(target.occupiedTile) ? _AttackType.Range_Counter : _AttackType.Melee_Counter;
        StartAttack([target.occupiedTile], attack);
    }

    /// <summary>Ends the action of this unit, whose attack has been answered.</summary>
    public void CounterAttackComplete(AttackInstance attInstance) => CompleteAllAction(CompleteDelayAfter(attInstance));

    /// <summary>Lets every watching unit fire at this one, and returns how many did.</summary>
    public int TriggerOverWatch() =>
        UnitControl.GetAllUnit().ToList().Count(other => other != this && other.CheckOverWatch(this));

    public bool CheckOverWatch(UnitTB? unit)
    {
        if (!unit.Exists() || !overwatching || unit.factionID == factionID
            || GridManager.Distance(occupiedTile, unit.occupiedTile) > GetUnitAttackRangeMax())
        {
            return false;
        }

        Log.Info("Attack In Range for Overwatch");
        if (GameControlTB.EnableFogOfWar())
        {
            if (!occupiedTile.Exists() || !unit.occupiedTile.Exists())
            {
                Log.Warning("Error - Occupied tile or unit's occupied tile is NULL!!!");
            }
            else if (!GridManager.IsInLOS(occupiedTile.pos, unit.occupiedTile.pos))
            {
                return false;
            }

            Log.Info("Target in LOS for Overwatch");
        }

        // One watch gives one attack, and an attack that is then refused uses it up too.
        overwatching = false;
        AttackOverWatch(unit);
        return true;
    }

    public void AttackOverWatch(UnitTB targetUnit)
    {
        TakeActionFlag();
        GameControlTB.overwatchAttackInProgress = true;
        GameControlTB.DisplayMessage("Overwatch!");
        if (BattleCamera is { actionCam: not null } && occupiedTile.Exists() && targetUnit.occupiedTile.Exists())
        {
            CameraControl.ActionCam(occupiedTile, targetUnit.occupiedTile);
        }

        targetUnit.animationTB?.StopMove();
        targetUnit.animationTB?.PlayIdle();
        Log.Info("Overwatch Attack Made!");
        // An accepted attack's routine clears the flag when it finishes. A refused one starts no
        // routine, so the flag and the action are both released here.
        if (!Attack(targetUnit))
        {
            GameControlTB.overwatchAttackInProgress = false;
            CompleteAllAction(0);
        }
    }

    private bool MayCounter(AttackInstance attack)
    {
        // Counters are not of a normal type, so an answer is never answered in turn. A miss can
        // be.
        if (attack.type is not (_AttackType.Range_Normal or _AttackType.Melee_Normal) || !GameControlTB.IsCounterAttackEnabled()
            || attack.destroyed || HasDied || counterAttackRemain <= 0 || IsStunned())
        {
            return false;
        }

        // With an attackRangeMelee of 1, an attacker 3 tiles away is answered only if ranged
        // counters are allowed and 3 lies within the attack range.
        var distance = AStar.Distance(occupiedTile, attack.srcUnit.occupiedTile);
        return GameControlTB.instance.allowRangedCounterAttacks
            ? distance >= GetAttackRangeMin() && distance <= GetAttackRangeMax()
            : distance <= attackRangeMelee;
    }

    private void FinishCounterAttack(AttackInstance attack)
    {
        // Should the answered unit be gone, this one completes the action in its stead.
        var countered = counteredUnit;
        counteredUnit = null;
        holdsAction = false;
        (countered.Exists() ? countered : this).CounterAttackComplete(attack);
    }
}
