namespace Sixfold.Game;

// The move that the player orders.
public partial class UnitTB
{
    private const float MoveCompleteDelay = 0.1f;
    private const float PauseAfterArrival = 0.25f;
    private const float TrailFadeTime = 0.1f;
    private const float TrailRestartDelay = 0.25f;

    /// <summary>Where the undo control takes the unit back to.</summary>
    public Tile? lastMoveOriginTile;
    public WeaponTrail? weaponTrail1;
    public WeaponTrail? weaponTrail2;

    private Tile? walkingTo;

    /// <summary>Walks to the destination at the player's order; false when the unit may not move, or not there.</summary>
    public bool Move(Tile destination, bool undo = false)
    {
        if ((moved && IsStunned()) || movementDisabled > 0 || HasDied || InAction() || !occupiedTile.Exists()
            || destination.unit.Exists())
        {
            return false;
        }

        // The way back of an undo, say, may have been blocked since; the unit would arrive without taking a step.
        var steps = AStar.SearchWalkableTile(occupiedTile, destination).Count - 1;
        if (steps < 1)
        {
            return false;
        }

        actionQueued++;
        UnitControl.MoveUnit(this);

        // The steps walked, as the move was offered and its price shown: the distance would go through what he walks round.
        AP -= GameControlTB.MovementAPCostRule() switch
        {
            _MovementAPCostRule.PerTile => steps * APCostMove,
            _MovementAPCostRule.PerMove => APCostMove,
            _ => 0,
        };
        walkingTo = destination;
        occupiedTile.ClearUnit();
        GridManager.Deselect();
        Run(MoveRoutine(occupiedTile, destination, undo));
        return true;
    }

    public IEnumerable<Wait> MoveRoutine(Tile start, Tile destination, bool undo)
    {
        playSelectSounds = false;
        weaponTrail1?.StopSmoothly(TrailFadeTime);
        weaponTrail2?.StopSmoothly(TrailFadeTime);
        Run(RotateTurretToOrigin());

        var path = AStar.SearchWalkableTile(start, destination);
        var steps = Math.Max(0, path.Count - 1);
        tilesMovedThisTurn += undo ? -steps : steps;
        if (TakeActionFlag())
        {
            yield return Wait.Frame;
        }

        SetOff(destination);
        HandPathToAgent(destination, byComputer: false);
        if (!undo)
        {
            lastMoveOriginTile = start;
        }

        foreach (var wait in Walk(path))
        {
            yield return wait;
        }

        Arrive(destination);
        if (IsInPlayerParty && !undo)
        {
            BattleScreen?.ShowUndoMoveButton();
        }

        yield return Wait.Seconds(PauseAfterArrival);
        if (FinishQueuedAction())
        {
            CompleteAllAction(MoveCompleteDelay);
        }

        if (!IsDestroyed())
        {
            ReselectQuietly();
            StandAsObstacle();
        }

        foreach (var trail in new[] { weaponTrail1, weaponTrail2 }.OfType<WeaponTrail>())
        {
            yield return Wait.Seconds(TrailRestartDelay);
            trail.Activate();
        }
    }
}
