namespace Sixfold.Game;

// Abilities aimed at a tile, from the moment the target is chosen.
public partial class UnitTB
{
    /// <summary>No mind with more hit points than this can be taken over.</summary>
    public const int MindControlLimit = 100;

    public void UnitAbilityTargetSelected(Tile tile)
    {
        abilityTargetTile = tile;

        // For the player's party the board supplies the area.
        var radius = factionID == Faction.PartyID ? 0 : activeAbilityPendingTarget?.aoeRange ?? 0;
        UnitAbilityTargetSelected([.. GridManager.GetAOETile(tile, radius), tile]);
    }

    public void UnitAbilityTargetSelected(List<Tile> list)
    {
        // A line aimed off the edge of the board has no tiles.
        if (activeAbilityPendingTarget is not null && list.Count > 0)
        {
            AbilityActivated(activeAbilityPendingTarget, reselect: false);

            // The marks offer what the caster could afford before. They return when the ability has landed.
            GridManager.ClearWalkableList();
            GridManager.ClearHostileList();
            Run(UnitAbilityTargetSelectedRoutine([.. list]));
        }

        activeAbilityPendingTarget = null;
    }

    public IEnumerable<Wait> UnitAbilityTargetSelectedRoutine(List<Tile> tileList)
    {
        if (activeAbilityPendingTarget is not { } ability)
        {
            yield break;
        }

        activeAbilityPendingTarget = null;

        // Until the ability lands the caster is busy and takes no other order; the landing itself may be a shot or a leap.
        actionQueued++;
        yield return Wait.Frame;
        if (!TakesHold(ability, tileList[0].unit))
        {
            FinishQueuedAction();
            Reselect();
            yield break;
        }

        PresentUse(ability);
        PresentTargets(ability, tileList);
        yield return Wait.Seconds(ability.delay);
        FinishQueuedAction();
        if (ability.shootMode != _AbilityShootMode.None)
        {
            Attack(tileList, ability);
        }
        else
        {
            ApplyToTargets(ability, tileList, noticesArrival: true);
            UseChainedAbilities(ability);
            Reselect();
        }

        yield return Wait.Frame;
    }

    /// <summary>A plainer use for a computer unit: it leaves selection and turn order alone, and chains nothing.</summary>
    public void ActivateTargetAbilityAI(UnitAbility unitAbility, List<Tile> list)
    {
        if (unitAbility.shootMode == _AbilityShootMode.None)
        {
            Log.Info(AbilityAnimationNotice);
        }

        PayFor(unitAbility);
        Run(UnitAbilityTargetSelectedRoutineAI(unitAbility, list));
    }

    public IEnumerable<Wait> UnitAbilityTargetSelectedRoutineAI(UnitAbility uAb, List<Tile> tileList)
    {
        yield return Wait.Frame;
        if (RollFailure(uAb))
        {
            yield break;
        }

        ShowUnitStatusMessage(uAb.name);
        PresentUse(uAb);
        PresentTargets(uAb, tileList);
        yield return Wait.Seconds(uAb.delay);
        if (uAb.shootMode != _AbilityShootMode.None)
        {
            Attack(tileList, uAb);
        }
        else
        {
            ApplyToTargets(uAb, tileList, noticesArrival: false);
        }

        yield return Wait.Frame;
    }

    /// <summary>Decides whether the use succeeds, and logs the outcome.</summary>
    private bool TakesHold(UnitAbility ability, UnitTB? firstTarget)
    {
        if (RollFailure(ability))
        {
            var outcome = ability.FailsQuietly ? "performed" : "failed to perform";
            AddToBattleLog($"{ShownName} {outcome} the {ability.name} skill.", this);
            return false;
        }

        var controlled = ability.IsMindControl && firstTarget.Exists() ? firstTarget : null;
        if (controlled?.HP > MindControlLimit)
        {
            ShowFailure("Target is too Strong");
            AddToBattleLog(
                $"{ShownName} tried to mind control an enemy with more than {MindControlLimit} hit points and failed.", this);
            return false;
        }

        LogSuccess(ability);
        if (controlled is not null && IsInPlayerParty)
        {
            xpMgr?.XPGainForKill(this, controlled);
            Log.Info("Mind Control XP Awarded");
        }

        return true;
    }

    private void ApplyToTargets(UnitAbility ability, List<Tile> tiles, bool noticesArrival)
    {
        foreach (var tile in tiles)
        {
            if (ability.targetType == _AbilityTargetType.EmptyTile)
            {
                ability.effectAttrs.ForEach(attr => ApplyToEmptyTile(attr, tiles[0], noticesArrival));
            }
            else
            {
                ApplyToTile(ability, tile);
            }
        }
    }

    private void UseChainedAbilities(UnitAbility ability)
    {
        foreach (var chained in AbilityManagerTB.ChainedTo(ability))
        {
            var needsUnit = chained.targetType is not (_AbilityTargetType.AllTile or _AbilityTargetType.EmptyTile);
            if (!chained.requireTargetSelection)
            {
                _ActivateAbility(chained);
            }
            else if (abilityTargetTile.Exists() && (!needsUnit || abilityTargetTile.unit.Exists()) && HoldsSelection())
            {
                FireThroughBoard(chained, abilityTargetTile);
            }
        }
    }

    /// <summary>
    /// The board aims for the selected unit, and while an ability lands the player may choose another hero or walk
    /// this one off. It is chosen again where it can be; a unit on its way to a tile chains nothing.
    /// </summary>
    private bool HoldsSelection()
    {
        if (UnitControl.selectedUnit != this || GridManager.instance.selectedTile is not { } tile || tile.unit != this)
        {
            Reselect();
        }

        return UnitControl.selectedUnit == this && GridManager.instance.selectedTile is { } selected && selected.unit == this;
    }
}
