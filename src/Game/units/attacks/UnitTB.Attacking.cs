/*
 * Spends what an attack costs, starts its routine and closes the action when the last part is
 * done. Attack checks and pays at once, then hands one AttackInstance to the melee routine here or
 * to the ranged one, and the blow falls later. Each routine raises actionQueued for the parts it
 * starts, and FinishAttack lowers it again. When the count reaches zero the action is completed,
 * or left for the target's counter-attack to end.
 */
namespace Sixfold.Game;

// Making an attack: paying for it, the melee blow, and ending the action. Shots are in UnitTB.Shooting.cs.
public partial class UnitTB
{
    private const float AttackCompleteDelay = 0.25f;
    private const float FollowThrough = 0.5f;

    /// <summary>
    /// A free attack passes whatever AP holds; at a price of 2, an AP of 1 is refused and 2 is
    /// enough.
    /// </summary>
    private bool CanPayForAttack => AttackPrice <= 0 || AP >= AttackPrice;

    private int AttackPrice => GameControlTB.AttackAPCostRule() == _AttackAPCostRule.PerAttack ? APCostAttack : 0;

    public bool Attack(UnitTB target) => target.occupiedTile.Exists() && Attack(target.occupiedTile);

    public bool Attack(Tile targetTile) => Attack([targetTile]);

    /// <summary>Attacks with the weapon, or shoots an ability. A refused attack answers false and spends nothing.</summary>
    public bool Attack(List<Tile> targetTileList, UnitAbility? ability = null)
    {
        Log.Info("OVERWATCH ATTACK INITIATED");
        if (!MayAttack(ability) || targetTileList.Count == 0)
        {
            return false;
        }

        if (!CanPayForAttack)
        {
            Log.Info("Insufficient AP");
            GameControlTB.DisplayMessage("Insufficient AP");
            return false;
        }

        AP -= AttackPrice;
        if (ability is null)
        {
            // Ability shots leave attackRemain alone. With two attacks left, the first brings it
            // to 1 and attacked stays false; the second brings it to 0 and sets attacked.
            attacked = --attackRemain <= 0;
            BattleScreen?.RefreshPlayerUnitHUDSummary(this);
            BattleScreen?.overlay?.OnHoverTileExit();
        }

        UnitControl.MoveUnit(this);
        BattleScreen?.HideUndoMoveButton();
        Reselect();

        // The first tile settles shot or blow for the whole list.
        var shoots = ability is null ? ShootsAt(targetTileList[0]) : ability.shootMode != _AbilityShootMode.None;
        var type = shoots ? _AttackType.Range_Normal : _AttackType.Melee_Normal;
        StartAttack(targetTileList, new AttackInstance { type = type, srcUnit = this, unitAbility = ability });

        if (attacked)
        {
            GridManager.ClearHostileList();
            if (moved && !GridManager.IsInTargetTileSelectMode())
            {
                GridManager.Select(null);
            }
        }

        return true;
    }

    public IEnumerable<Wait> AttackRoutineMelee(List<Tile> targetTileList, AttackInstance attInstance)
    {
        if (TakeActionFlag())
        {
            yield return Wait.Frame;
        }

        FaceOff(targetTileList);
        var heading = Heading(Transform, Tile.CentreOf(targetTileList) - Transform.Position);
        while (!TurnTowards(Transform, heading, rotateSpeed))
        {
            yield return Wait.Frame;
        }

        // Balanced by FinishAttack below, which is reached even if the attacker has died, so that
        // the action still ends.
        actionQueued++;
        if (!HasDied)
        {
            HeardAudio?.PlayMeleeAttack();
            yield return Wait.Seconds(animationTB?.PlayMeleeAttack() ?? 0);
        }

        // The attacker may have died during the wind-up, so it is checked again.
        if (!HasDied && targetTileList is [{ unit: { } target }, ..] && target.Exists())
        {
            attInstance.Process(target);
            // This may set counterAttacking, which FinishAttack reads, so the hit has to be
            // applied first.
            attInstance = target.ApplyHitEffect(attInstance);
            Transform.Position = occupiedTile?.pos ?? Transform.Position;
        }

        yield return Wait.Seconds(FollowThrough);
        FinishAttack(attInstance);
        GameControlTB.overwatchAttackInProgress = false;
    }

    /// <summary>
    /// An ability passes even when the unit's weapon attacks are used up.
    /// </summary>
    private bool MayAttack(UnitAbility? ability) =>
        (ability is not null || !attacked) && !IsStunned() && attackDisabled <= 0 && !HasDied;

    /// <summary>Whether an attack on that tile is a shot rather than a melee blow.</summary>
    internal bool ShootsAt(Tile tile) => attackMode == _AttackMode.Range
        || (attackMode == _AttackMode.Hybrid && AStar.Distance(occupiedTile, tile) > attackRangeMelee);

    private void StartAttack(List<Tile> tiles, AttackInstance attack) =>
        Run(attack.IsRanged ? AttackRoutineRange(tiles, attack) : AttackRoutineMelee(tiles, attack));

    /// <summary>The targets turn to this unit, which is about to turn to them.</summary>
    private void FaceOff(List<Tile> tiles)
    {
        StopFacing();
        foreach (var tile in tiles)
        {
            if (tile.unit.Exists() && tile.unit != this)
            {
                tile.unit.RotateToUnit(this);
            }
        }
    }

    /// <summary>Counts one part of the action as finished; true when it was the last.</summary>
    private bool FinishQueuedAction()
    {
        // Because of the floor at zero, a surplus call also answers true.
        actionQueued = Math.Max(0, actionQueued - 1);
        return actionQueued == 0;
    }

    private void FinishAttack(AttackInstance? attack)
    {
        if (!FinishQueuedAction())
        {
            return;
        }

        // A counter-attack ends the action of the unit it answered. An attack that is being
        // countered ends nothing here, as the counter will; a null attack completes like an
        // ordinary one.
        if (attack is { IsCounter: true })
        {
            FinishCounterAttack(attack);
        }
        else if (attack is not { counterAttacking: true })
        {
            CompleteAllAction(CompleteDelayAfter(attack));
        }
    }

    /// <summary>
    /// A kill waits for the target's own destroyEffectDuration, copied by Process; anything else,
    /// null included, waits 0.25.
    /// </summary>
    private static float CompleteDelayAfter(AttackInstance? attack) =>
        attack is { destroyed: true } ? attack.destroyEffectDuration : AttackCompleteDelay;
}
