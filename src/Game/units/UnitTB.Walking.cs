/*
 * Moves and turns the unit's object over many frames. A walk goes through SetOff, Walk and Arrive
 * in that order: SetOff records the destination in walkingTo, Walk updates occupiedTile at each
 * tile, and Arrive clears walkingTo and puts the unit on the tile. The turning routines share
 * TurnTowards, which does one frame's work, and their loops yield a frame between calls. Only one
 * facing turn is kept in facing, and a new turn or a walk stops it first.
 */
namespace Sixfold.Game;

// Carrying the unit's object along a path, and turning it.
public partial class UnitTB
{
    private const float ArrivalDistance = 0.1f;
    /// <summary>
    /// Each frame covers only a share of the angle left, so without this margin a turn would creep
    /// on without quite ending.
    /// </summary>
    private const float AlignedDegrees = 1;
    private const float TurretTurnSpeed = 5;

    public float rotateSpeed = 20;
    public float moveSpeed = 14;
    /// <summary>
    /// Only RotateToUnit heeds this; a walk still turns the unit.
    /// </summary>
    public bool dontRotate;

    /// <summary>The part that turns to aim a shot; the whole unit when unset.</summary>
    public Transform? turretObject;

    private Sequence? facing;

    private Transform Turret => turretObject ?? Transform;

    public void RotateToUnit(UnitTB target)
    {
        if (!dontRotate)
        {
            StopFacing();
            facing = Run(_RotateToUnit(target));
        }
    }

    public IEnumerable<Wait> _RotateToUnit(UnitTB target)
    {
        if (!occupiedTile.Exists() || !target.occupiedTile.Exists())
        {
            yield break;
        }

        // The heading runs from tile to tile and is taken once, so it does not follow a target
        // that moves.
        var heading = Heading(Transform, target.occupiedTile.pos - occupiedTile.pos);
        while (!TurnTowards(Transform, heading, rotateSpeed))
        {
            yield return Wait.Frame;
        }
    }

    public IEnumerable<Wait> RotateTurretToOrigin()
    {
        if (Turret == Transform)
        {
            yield break;
        }

        var heading = Transform.Rotation;
        // A new action cuts the turn short, and the line after the loop then snaps the turret to
        // the body's heading.
        while (!TurnTowards(Turret, heading, TurretTurnSpeed) && !InAction())
        {
            yield return Wait.Frame;
        }

        Turret.Rotation = heading;
    }

    /// <summary>Two turns at once would pull against each other, and neither would end.</summary>
    private void StopFacing() => facing?.Stop();

    /// <summary>
    /// Two points in the same place give no direction, so the part keeps its rotation.
    /// </summary>
    private static Quaternion Heading(Transform part, Vector3 direction) =>
        direction.LengthSquared() > 1e-6f ? Rotations.Look(direction) : part.Rotation;

    /// <summary>One frame of a turn; true once the part has the heading.</summary>
    private static bool TurnTowards(Transform part, Quaternion heading, float speed)
    {
        // At speed 20 a frame of 0.02 s covers 0.4 of the angle: 90 degrees become 54. The clamp
        // stops a long frame from overshooting.
        var turned = Rotations.Slerp(part.Rotation, heading, Maths.Clamp01(Time.Delta * speed));
        var aligned = Rotations.Angle(turned, heading) < AlignedDegrees;
        part.Rotation = aligned ? heading : turned;
        return aligned;
    }

    /// <summary>Whether the unit is on its way to the tile, which holds nobody until it arrives.</summary>
    public bool IsHeadedFor(Tile tile) => walkingTo == tile && InAction() && !HasDied;

    private void SetOff(Tile destination)
    {
        walkingTo = destination;
        StopFacing();
        HeardAudio?.PlayMove();
        animationTB?.PlayMove(GridManager.Distance(occupiedTile, destination));
    }

    private IEnumerable<Wait> Walk(List<Tile> path)
    {
        // The first tile is where the unit stands, so a path of one tile moves nothing.
        for (var i = 1; i < path.Count; i++)
        {
            foreach (var wait in IsAgentWalking ? WaitForAgent(path[^1]) : Step(path[i - 1], path[i]))
            {
                yield return wait;
            }

            // This must come before the fog checks, which measure from the occupied tile.
            occupiedTile = path[i];
            if (!GameControlTB.EnableFogOfWar())
            {
                continue;
            }

            // A party unit makes the others test whether they are seen; any other unit tests only
            // itself.
            if (IsInPlayerParty)
            {
                VornTestForVisible();
            }
            else
            {
                AIUnitCheckFogOfWar();
            }
        }
    }

    private IEnumerable<Wait> Step(Tile from, Tile to)
    {
        var heading = Heading(Transform, to.pos - from.pos);
        while (!TurnTowards(Transform, heading, rotateSpeed))
        {
            yield return Wait.Frame;
        }

        // A unit that dies on the way stays where it fell.
        while (!HasDied)
        {
            var ahead = to.pos - Transform.Position;
            var distance = ahead.Length();
            if (distance < ArrivalDistance)
            {
                Transform.Position = to.pos;
                break;
            }

            // The step is capped at the distance left: 14 × 0.02 is 0.28, but with 0.2 to go it
            // moves 0.2, and the next pass snaps to the tile.
            Transform.Position += ahead / distance * Math.Min(moveSpeed * Time.Delta, distance);
            yield return Wait.Frame;
        }
    }

    private void Arrive(Tile tile)
    {
        walkingTo = null;
        occupiedTile = tile;
        // Uses audioTB, not HeardAudio, so the sound also stops if the fog has hidden the unit on
        // the way.
        audioTB?.StopMove();
        if (!IsDestroyed())
        {
            animationTB?.StopMove();
            tile.SetUnit(this);
        }
    }
}
