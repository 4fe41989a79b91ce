namespace Sixfold.Game;

// What a unit may still do this round, the end of an action, and the upkeep between rounds.
public partial class UnitTB
{
    public int moveRemain = 1;
    public int attackRemain = 1;
    public int counterAttackRemain = 1;
    public int tilesMovedThisTurn;
    public bool moved;
    public bool attacked;
    public bool abilityTriggered;

    /// <summary>The unit has been seen or hit, which wakes it under the computer opponent's trigger stance.</summary>
    public bool triggered;

    /// <summary>The parts of an action (a walk, a blow, a shot in flight) that have started and not yet finished.</summary>
    public int actionQueued;

    public float waitingTime;
    public float waitedTime;

    /// <summary>The action flag waits for this unit, so its object must not go before the action has been ended.</summary>
    private bool holdsAction;

    private static bool StartsWithFullAP => GameControlTB.FullAPOnStart() || GameControlTB.FullAPOnNewRound();

    public bool InAction() => actionQueued > 0;

    public bool MovedForTheRound() => moved || attacked || abilityTriggered;

    /// <summary>Steps left over after an attack do not count, unless the rules allow a move after one.</summary>
    public bool CanStillMove() =>
        GetUnitMoveRange() > 0 && !moved && stun <= 0 && movementDisabled <= 0
        && (!attacked || GameControlTB.AllowMovementAfterAttack());

    public bool IsAllActionCompleted()
    {
        if (AP <= 0)
        {
            var movesCostAP = GameControlTB.MovementAPCostRule() != _MovementAPCostRule.None;
            var attacksCostAP = GameControlTB.AttackAPCostRule() != _AttackAPCostRule.None;
            if (movesCostAP && attacksCostAP)
            {
                return true;
            }

            moved |= movesCostAP;
            attacked |= attacksCostAP;
            if (moved && attacked)
            {
                return true;
            }
        }

        var mayStillMove = GameControlTB.AllowMovementAfterAttack() && !moved;
        var mayStillCast = GameControlTB.AllowAbilityAfterAttack() && IsPlayerControlled && !IsAllAbilityDisabled();
        return attacked && !mayStillMove && !mayStillCast;
    }

    public void ClearAllFlag()
    {
        moveRemain = GetMovePerTurn();
        attackRemain = GetAttackPerTurn();
        counterAttackRemain = GetCounterPerTurn();
        moved = false;
        attacked = false;
        abilityTriggered = false;
        actionQueued = 0;
    }

    public void EndUnitTurn()
    {
        GridManager.Deselect();
        onTurnDepletedE?.Invoke();
    }

    public void CompleteAllAction(float delay) => Run(ActionComplete(delay));

    /// <summary>Announces the end of the unit's action, which frees the battle's action flag, and reselects a hero.</summary>
    public IEnumerable<Wait> ActionComplete(float delay)
    {
        holdsAction = true;
        yield return Wait.Seconds(delay);
        holdsAction = false;
        onActionCompletedE?.Invoke(this);
        if (IsPlayerControlled && !IsDestroyed())
        {
            playSelectSounds = false;
            Reselect();
            ReselectQuietly();
        }
    }

    /// <summary>The upkeep at the start of a round; the real-time turn modes call it with round 0 at the unit's turn.</summary>
    public void OnNewRound(int round)
    {
        if (spawnedInGame && spawnedLastDuration > 0 && --spawnedLastDuration == 0)
        {
            Expire();
        }

        ClearAllFlag();
        AssignUnitIndicatorColour();
        LetHeroesSpeakAgain();
        if (!isFearless && occupiedTile.Exists())
        {
            TestForPinning();
        }

        if (round > 1)
        {
            RegenerateAndBleed();
            UpdateAttackerList();
            RegainAP();
        }
        else if (StartsWithFullAP)
        {
            GainAP(GetFullAP());
        }
    }

    /// <summary>Sets the action flag. True when it was free, in which case the action begins with the next frame.</summary>
    private bool TakeActionFlag()
    {
        holdsAction = true;
        return GameControlTB.ActionCommenced();
    }

    private void RegenerateAndBleed()
    {
        if (IsDestroyed())
        {
            return;
        }

        var change = CalculateHPGainPerTurn() + CalculateHPDamagePerTurn();
        if (change > 0)
        {
            ApplyHeal(change);
        }
        else if (change < 0)
        {
            _ApplyDamage(-change);
        }
    }

    private void RegainAP()
    {
        // A body left on the board still hears of each round.
        if (IsDestroyed())
        {
            return;
        }

        if (GameControlTB.FullAPOnNewRound())
        {
            GainAP(GetFullAP());
        }
        else if (!isPanicked && !isBerserk)
        {
            // A lasting drain can push the regain below zero, and then it takes points away.
            var gain = Rng.Rules.Range(GetAPGainMin(), GetAPGainMax());
            if (gain != 0)
            {
                GainAP(gain);
            }
        }
    }

    private static void LetHeroesSpeakAgain()
    {
        foreach (var unit in UnitControl.GetAllUnit())
        {
            if (unit.factionID == Faction.PartyID && unit.audioTB.Exists())
            {
                unit.audioTB.hasTalkSelect = false;
            }
        }
    }
}
