namespace Sixfold.Game;

// One unit's turn: an ability perhaps, then its move and attack.
public sealed partial class AIManager
{
    /// <summary>Closes the turn of a unit that does nothing.</summary>
    public void NoActionForUnit(UnitTB unit)
    {
        UnitControl.MoveUnit(unit);
        unit.CompleteAllAction(0);
        unitInAction = false;
    }

    /// <summary>Whether a unit of the party could see someone who walks from one tile to the other.</summary>
    public bool CheckEncounterOnPath(Tile srcTile, Tile targetTile)
    {
        var watchers = UnitControl.GetAllUnitsOfFaction(Faction.PartyID);
        return AStar.SearchWalkableTile(srcTile, targetTile).Exists(step => watchers.Exists(watcher =>
            watcher.occupiedTile is { } post
            && GridManager.Distance(step, post) <= watcher.GetSight()
            && GridManager.IsInLOS(step, post)));
    }

    /// <summary>Puts the unit as far along the way to the tile as it could have walked.</summary>
    public void MoveUnitToTileInstant(UnitTB unit, Tile tile)
    {
        unitInAction = false;
        if (unit.occupiedTile is not { } start)
        {
            return;
        }

        var path = AStar.SearchToOccupiedTile(start, tile);
        var freeLength = path.Count > 0 && path[^1].unit.Exists() ? path.Count - 1 : path.Count;
        var length = Math.Min(freeLength, Math.Max(1, unit.GetMoveRange() + 1));
        if (length == 0)
        {
            return;
        }

        var end = path[length - 1];
        start.unit = null;
        end.unit = unit;
        unit.occupiedTile = end;
        unit.Transform.Position = end.pos;
    }

    private IEnumerable<Wait> PlayUnit(UnitTB unit)
    {
        while (GameControlTB.IsActionInProgress())
        {
            yield return Wait.Frame;
        }

        if (IsOnBoard(unit) && unit.IsStunned())
        {
            NoActionForUnit(unit);
            yield break;
        }

        if (IsOnBoard(unit) && TryCast(unit) is var castTime and > 0)
        {
            yield return Wait.Seconds(castTime);
        }

        // An ability slower than the usual cast is still landing.
        while (IsOnBoard(unit) && unit.InAction())
        {
            yield return Wait.Frame;
        }

        // The cast may have ended the battle, or the caster.
        if (GameControlTB.battleEnded || !IsOnBoard(unit))
        {
            unitInAction = false;
            yield break;
        }

        FollowIfVisible(unit);
        var destination = aIStance == _AIStance.Trigger && !unit.triggered ? null : Analyse(unit);
        if (!destination.Exists() || !TryMoveAndAttack(unit, unit.occupiedTile!, destination))
        {
            NoActionForUnit(unit);
        }
    }

    private bool TryMoveAndAttack(UnitTB unit, Tile start, Tile destination)
    {
        var hasTarget = destination.AIHostileList.Count > 0;
        if (destination == start)
        {
            unitInAction = hasTarget;
            return !hasTarget || unit.MoveAttack(start, attackOnly: true);
        }

        if (GameControlTB.EnableFogOfWar() && !hasTarget && !CheckEncounterOnPath(start, destination))
        {
            MoveUnitToTileInstant(unit, destination);
            unit.CompleteAllAction(0);
            return true;
        }

        Follow(unit);
        return unit.MoveAttack(destination);
    }
}
