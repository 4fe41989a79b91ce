namespace Sixfold.Game;

// The unit's abilities: building the list, availability, payment, and the use of those that need no target.
public partial class UnitTB
{
    public List<int> abilityIDList = [];
    public List<UnitAbility> unitAbilityList = [];
    public bool abilityInitialized;

    private UnitAbility? activeAbilityPendingTarget;

    /// <summary>The tile chosen for the latest targeted ability.</summary>
    public Tile? abilityTargetTile { get; private set; }

    public UnitAbility? GetActiveAbilityPendingTarget() => activeAbilityPendingTarget;

    public void SetActiveAbilityPendingTarget(UnitAbility? uAB) => activeAbilityPendingTarget = uAB;

    public void ClearSelectedAbility() => activeAbilityPendingTarget = null;

    public void SetAbilityTargetTile(Tile? tile) => abilityTargetTile = tile;

    /// <summary>Builds the unit's own copies of its abilities, scaled to its level. Only the first call counts.</summary>
    public void InitAbility()
    {
        if (abilityInitialized)
        {
            return;
        }

        abilityInitialized = true;

        // A unit that joins the battle keeps the level it came with: a summon's is its caster's, a patrol's its template's.
        if (spawnedInGame)
        {
            levelNum = Math.Max(1, levelNum);
        }

        // The catalogue's ids may have gaps, left by abilities taken out of the game, so it is not asked how long it is.
        foreach (var id in abilityIDList)
        {
            if (AbilityManagerTB.GetUnitAbility(id) is { } ability)
            {
                ability.factionID = factionID;
                ability.cooldown = 0;
                ability.effectAttrs.ForEach(FitToOwner);
                unitAbilityList.Add(ability);
            }
        }
    }

    /// <summary>The <see cref="AbilityStatus"/> of the ability at this position of the unit's list.</summary>
    public int IsAbilityAvailable(int ID) => unitAbilityList[ID] switch
    {
        var ability when activeAbilityPendingTarget?.ID == ability.ID => AbilityStatus.AwaitingTarget,
        _ when attacked && !GameControlTB.AllowAbilityAfterAttack() => AbilityStatus.TurnEnded,
        _ when IsStunned() => AbilityStatus.Stunned,
        _ when abilityDisabled > 0 => AbilityStatus.Disabled,

        // The shot would be refused with the attacks, after the ability had been paid for.
        { shootMode: not _AbilityShootMode.None } when attackDisabled > 0 => AbilityStatus.Disabled,
        { useLimit: > 0 } ability when ability.useCount >= ability.useLimit => AbilityStatus.UsedUp,
        var ability when AP < APNeededFor(ability) => AbilityStatus.InsufficientAP,
        { cooldown: > 0 } => AbilityStatus.OnCooldown,
        _ => AbilityStatus.Available,
    };

    /// <summary>True as soon as one ability cannot be used; the turn order then stops waiting for the others.</summary>
    public bool IsAllAbilityDisabled() => IsStunned() || abilityDisabled > 0
        || Enumerable.Range(0, unitAbilityList.Count).Any(i => IsAbilityAvailable(i) != AbilityStatus.Available);

    /// <summary>Uses the ability at this position if it is available, and returns its <see cref="AbilityStatus"/>.</summary>
    public int ActivateAbility(int ID)
    {
        if (InAction())
        {
            return AbilityStatus.Busy;
        }

        var status = IsAbilityAvailable(ID);
        if (status == AbilityStatus.Available)
        {
            _ActivateAbility(unitAbilityList[ID]);
            BattleScreen?.HideUndoMoveButton();
        }

        return status;
    }

    /// <summary>Uses an ability around the caster, or lets the board ask for its target.</summary>
    public int _ActivateAbility(UnitAbility unitAbility)
    {
        if (HasDied || !occupiedTile.Exists())
        {
            return AbilityStatus.Available;
        }

        if (unitAbility.requireTargetSelection)
        {
            GridManager.SetTargetTileSelectMode(occupiedTile, unitAbility);
            activeAbilityPendingTarget = unitAbility;
            return AbilityStatus.Available;
        }

        AbilityActivated(unitAbility, reselect: true);
        if (RollFailure(unitAbility))
        {
            var outcome = unitAbility.FailsQuietly ? "performed" : "failed to perform";
            AddToBattleLog($"{ShownName} {outcome} {unitAbility.name}.", this);
            PartyExperience?.AwardXPForAbilityFail(this, unitAbility);
            Reselect();
        }
        else
        {
            CastAround(occupiedTile, unitAbility);
        }

        return AbilityStatus.Available;
    }

    /// <summary>Pays for a use of the ability and registers that the unit has acted.</summary>
    public void AbilityActivated(UnitAbility uAB, bool reselect)
    {
        GameControlTB.LockUnitSwitching();
        PayFor(uAB);
        UnitControl.MoveUnit(this);
        if (reselect)
        {
            Reselect();
        }
    }

    public IEnumerable<Wait> SpawnAbilityEffect(SceneObject? effect, float delay, Vector3 position)
    {
        yield return Wait.Seconds(delay);
        if (effect is not null)
        {
            Stage.Instantiate(effect, position, effect.Transform.Rotation);
        }
    }

    /// <summary>Where attacks cost AP a shot does too; without it the ability would be paid for and never leave.</summary>
    private int APNeededFor(UnitAbility ability) => ability.shootMode != _AbilityShootMode.None && AttackPrice > 0
        ? Math.Max(ability.totalCost, ability.cost + AttackPrice)
        : ability.totalCost;

    private void FitToOwner(EffectAttr attr)
    {
        if (attr.ChangesPoints && attr.useDefaultDamageValue)
        {
            attr.value *= levelNum;
            attr.valueAlt *= levelNum;
        }
        else if (attr.type == _EffectAttrType.ChangeTargetFaction)
        {
            attr.valueAlt = factionID;
        }
    }

    private void CastAround(Tile centre, UnitAbility ability)
    {
        if (!IsInPlayerParty)
        {
            ShowUnitStatusMessage(ability.name);
        }

        PresentUse(ability);
        var area = GridManager.GetTilesWithinRange(centre, ability.aoeRange);
        Log.Info("Movement After Value is: " + ability.enableMovementAfter);
        if (ability.enableMovementAfter)
        {
            area.Add(centre);
        }

        foreach (var tile in area)
        {
            if (ApplyToTile(ability, tile))
            {
                Run(SpawnAbilityEffect(ability.effectTarget, ability.effectTargetDelay, tile.pos));
            }
        }

        foreach (var chained in AbilityManagerTB.ChainedTo(ability))
        {
            if (chained.requireTargetSelection)
            {
                FireThroughBoard(chained, centre);
            }
            else
            {
                _ActivateAbility(chained);
            }
        }

        PartyExperience?.AwardXPForAbilitySuccess(this, ability);
        LogSuccess(ability);
    }

    /// <summary>Gives the tile or its occupant a copy of the ability; false when the ability passes the tile by.</summary>
    private bool ApplyToTile(UnitAbility ability, Tile tile)
    {
        if (ability.targetType == _AbilityTargetType.AllTile)
        {
            tile.ApplyAbility(ability.Clone());
            return true;
        }

        if (tile.unit.Exists() && ability.Affects(tile.unit, factionID))
        {
            Run(tile.unit.ApplyAbilityDelay(ability.Clone()));
            return true;
        }

        return false;
    }

    /// <summary>Aims a chained ability at a tile as if the player had, so that the board's checks apply.</summary>
    private void FireThroughBoard(UnitAbility ability, Tile tile)
    {
        activeAbilityPendingTarget = ability;
        GridManager.SetTargetTileSelectMode(tile, ability);
        GridManager.OnHoverEnter(tile);
        GridManager.Select(tile);
    }

    private void PayFor(UnitAbility ability)
    {
        // A shot is animated by the ranged attack.
        if (ability.shootMode == _AbilityShootMode.None)
        {
            PlayAbilityAnimation(ability.name);
        }

        abilityTriggered = true;
        AP -= ability.cost;
        ability.cooldown = ability.cdDuration;
        ability.countTillNextTurn = Effect.TurnsPerRound;
        ability.useCount++;
        if (!ability.enableMovementAfter && !ability.enableAttackAfter)
        {
            attacked = true;
        }
    }
}
