namespace Sixfold.Game;

// Units that arrive, fall or change sides during the battle.
public sealed partial class UnitControl
{
    public static event Action<UnitTB>? onNewUnitInRuntimeE;
    public static event Action<UnitTB>? onUnitFactionChangedE;
    public static event Action<int>? onFactionDefeatedE;

    /// <summary>Makes a unit from a template on a free tile. A duration above 0 is the number of rounds that it lives.</summary>
    public static UnitTB? InsertUnit(UnitTB? unit, Tile tile, int factionID, int duration)
    {
        if (!unit.Exists() || tile.unit.Exists())
        {
            Log.Warning(unit.Exists() ? "tile is occupied" : "no unit is specified");
            return null;
        }

        var arrival = Stage.Instantiate(unit, tile.pos, unit.Transform.Rotation);
        arrival.SetSpawnInGameFlag(true);
        if (duration > 0)
        {
            arrival.SetSpawnDuration(duration);
        }

        arrival.factionID = factionID;
        StandOn(arrival, tile);
        tile.walkableToSelected = false;
        if (arrival.Get<WalkBlocker>() is not null)
        {
            arrival.Get<Walker>()?.Warp(tile.pos);
        }

        GetFaction(factionID)?.allUnitList.Add(arrival);
        instance.allUnits.Add(arrival);
        instance.InitWaitingTime(arrival);
        onNewUnitInRuntimeE?.Invoke(arrival);
        KeepOverlaysHidden();
        arrival.AssignUnitIndicatorColour();
        arrival.HP = arrival.fullHP;
        arrival.attackRemain = arrival.attackPerTurn;

        // Last, because a trap may kill the newcomer.
        if (tile.collectible.Exists())
        {
            tile.collectible.Trigger(arrival);
        }

        return arrival;
    }

    public static void ChangeUnitFaction(UnitTB scUnit, int targetFactionID)
    {
        if (GetFaction(scUnit.factionID) is not { } source || GetFaction(targetFactionID) is not { } target)
        {
            Log.Warning("faction doesn't exist");
            return;
        }

        // A charm that wears off a fallen unit must not put it back in a faction.
        if (!instance.allUnits.Contains(scUnit))
        {
            return;
        }

        instance.OnPlayerLosing(scUnit);
        source.Remove(scUnit, GameControlTB.GetMoveOrder());
        target.allUnitList.Add(scUnit);
        scUnit.factionID = targetFactionID;
        onUnitFactionChangedE?.Invoke(scUnit);
        scUnit.AssignUnitIndicatorColour();
        scUnit.RevealIfInPlayerParty();
        scUnit.unitAbilityList.ForEach(ability => ability.factionID = targetFactionID);
        scUnit.SetSpawnInGameFlag(true);

        if (!GameControlTB.instance.battleLoadedFromSave
            && instance.GetFactionsWithUnitRemain() is [var last]
            && last.factionID == GameControlTB.GetPlayerFactionID())
        {
            GameControlTB.DeclareVictory();
        }
    }

    /// <summary>Brings the factions' standing and turn order up to date after a saved battle has replaced every unit.</summary>
    public static void OnRosterRebuilt()
    {
        foreach (var faction in instance.allFactionList)
        {
            faction.CountedOut = !faction.StillStands;
            faction.currentTurnID = 0;
        }

        activeFactionCount = instance.allFactionList.Count(faction => !faction.CountedOut);
        instance.playerUnits.ForEach(party => party.starting.Clear());
        instance.allUnitsMoved.Clear();
        instance.InitWaitingTimes();
        instance.OnNewRound(GameControlTB.roundCounter);

        GridManager.Deselect();
        selectedUnit = null;
        if (GameControlTB.CanPlayerEndTurn())
        {
            SwitchToNextUnitInTurn();
        }
    }

    /// <summary>A new unit gets an overlay, which must not show when the player has switched them off.</summary>
    internal static void KeepOverlaysHidden()
    {
        if (GameControlTB.BattleScreen is { overlay.showUnitOverlay: false } screen)
        {
            screen.HideUnitOverlay();
        }
    }

    private void OnUnitDestroyed(UnitTB unit)
    {
        var position = allUnits.IndexOf(unit);
        if (position < 0)
        {
            return;
        }

        OnPlayerLosing(unit);
        if (unit == selectedUnit)
        {
            GridManager.Deselect();
        }

        if (GameControlTB.GetTurnMode() == _TurnMode.SingleUnitPerTurn && currentUnitTurnID >= position)
        {
            currentUnitTurnID--;
        }

        allUnits.RemoveAt(position);
        LeaveFaction(unit);
        CheckLastSideStanding();
        foreach (var other in allUnits.ToArray())
        {
            other.ReduceUnitAbilityCountTillNextDown();
        }
    }

    /// <summary>
    /// A player's turn is left with nobody to give orders when the unit whose turn it is falls or changes sides in it, or,
    /// where sides take turns, the side's last unit does: the turn passes on by itself.
    /// </summary>
    private void OnPlayerLosing(UnitTB unit)
    {
        if (!GameControlTB.IsPlayerFaction(unit.factionID) || !GameControlTB.IsTurnUnderWay())
        {
            return;
        }

        var mode = GameControlTB.GetTurnMode();
        var orphaned = mode switch
        {
            _TurnMode.SingleUnitPerTurn => allUnits.ElementAtOrDefault(currentUnitTurnID) == unit,
            _ when mode.IsRealTime() => selectedUnit == unit && GameControlTB.turnID == unit.factionID,
            _ => GetFactionInTurn(GameControlTB.turnID) is { } side && side.factionID == unit.factionID
                && side.allUnitList.TrueForAll(other => other == unit),
        };
        if (orphaned)
        {
            Run(EndOrphanedTurn());
        }
    }

    private static IEnumerable<Wait> EndOrphanedTurn()
    {
        do
        {
            yield return Wait.Frame;
        }
        while (GameControlTB.IsActionInProgress());

        if (GameControlTB.CanPlayerEndTurn() && (selectedUnit is not { HP: > 0 } || !GameControlTB.IsPlayerTurn()))
        {
            GameControlTB.OnEndTurn();
        }
    }

    private static void LeaveFaction(UnitTB unit)
    {
        if (GetFaction(unit.factionID) is not { } faction)
        {
            Log.Warning("Error? cant find supposed faction with ID:" + unit.factionID);
            return;
        }

        faction.Remove(unit, GameControlTB.GetMoveOrder());
        if (!faction.StillStands && !faction.CountedOut)
        {
            faction.CountedOut = true;
            activeFactionCount--;
            onFactionDefeatedE?.Invoke(faction.factionID);
        }
    }

    private void CheckLastSideStanding()
    {
        if (GameControlTB.instance.battleLoadedFromSave)
        {
            return;
        }

        // The party's fall decides the battle, however many other sides fight on: else the next turn of a round could be
        // given to a party that has nobody left.
        var standing = GetFactionsWithUnitRemain();
        if (GameControlTB.playerFactionExisted && standing.Count > 1 && !standing.Exists(faction => faction.isPlayerControl))
        {
            GameControlTB.DeclareDefeat();
            return;
        }

        if (activeFactionCount != 1)
        {
            return;
        }

        switch (standing)
        {
            case [{ isPlayerControl: true }]:
                GameControlTB.DeclareVictory();
                break;
            case [var winner]:
                GameControlTB.BattleEnded(winner.factionID);
                break;
            case []:
                Log.Warning("all unit is dead. error?");
                break;
        }
    }
}
