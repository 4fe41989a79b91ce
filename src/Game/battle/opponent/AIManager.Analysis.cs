/*
 * Chooses the tile a unit should attack from or head for. Analyse first considers staying, then
 * the tiles within move range that offer a target, and last a direction to walk in. It stores the
 * reachable hostiles in each tile's AIHostileList, which the cover tests here and TryMoveAndAttack
 * read afterwards, so the lists must be filled before either runs.
 */
namespace Sixfold.Game;

// Where a unit should go.
public sealed partial class AIManager
{
    /// <summary>
    /// The unit's destination, or none. A destination that holds a hostile is a direction to walk in. Every tile looked at is
    /// left with the hostiles that the unit could attack from it.
    /// </summary>
    public Tile? Analyse(UnitTB unit)
    {
        if (unit.occupiedTile is not { } own)
        {
            return null;
        }

        var fog = GameControlTB.EnableFogOfWar();
        own.AIHostileList = UnitControl.GetHostileInRangeFromTile(own, unit, fog);
        // Staying wins at once if there is someone to attack and, where cover is in play, the tile
        // shields from all of them; otherwise a better tile is sought.
        if (own.AIHostileList.Count > 0 && (!GameControlTB.EnableCover() || CoversAgainstAll(own)))
        {
            return own;
        }

        var known = fog ? UnitControl.GetAllHostileWithinFactionSight(unit.factionID) : UnitControl.GetAllHostile(unit.factionID);
        if (known.Count == 0)
        {
            // With no hostile known, an attacker still on the board gives a direction even to a
            // passive unit.
            if (unit.attackerList.Find(attacker => IsOnBoard(attacker.unit)) is { } first)
            {
                return first.unit.occupiedTile;
            }

            if (aIStance == _AIStance.Passive)
            {
                return own;
            }
        }

        var candidates = GridManager.GetWalkableTilesWithinRange(own, unit.GetMoveRange());
        foreach (var candidate in candidates)
        {
            candidate.AIHostileList = UnitControl.GetHostileInRangeFromTile(candidate, unit, fog);
        }

        // PickAttackTile gives null only when no reachable tile offers a target, and just then is
        // an approach sought.
        return PickAttackTile(candidates.FindAll(tile => tile.AIHostileList.Count > 0))
            ?? PickApproach(unit, own, known, candidates);
    }

    private static Tile? PickAttackTile(List<Tile> attackTiles)
    {
        if (!GameControlTB.EnableCover())
        {
            return PickOrNone(attackTiles);
        }

        // Falls through from best to worst. With two hostiles in reach, a tile covered against
        // only one of them is chosen only if no tile is covered against both.
        return PickOrNone(attackTiles.FindAll(CoversAgainstAll))
            ?? PickOrNone(attackTiles.FindAll(CoversAgainstAny))
            ?? PickOrNone(attackTiles.FindAll(tile => tile.GotCover()))
            ?? PickOrNone(attackTiles);
    }

    private Tile? PickApproach(UnitTB unit, Tile own, List<UnitTB> known, List<Tile> candidates)
    {
        // Comes before the stance test, so a passive unit also pursues whoever attacked it.
        // Without such an attacker it gets null, and PlayUnit closes its turn.
        if (unit.GetNearestAttacker() is { } attacker && IsOnBoard(attacker))
        {
            return attacker.occupiedTile;
        }

        if (aIStance == _AIStance.Passive)
        {
            return null;
        }

        // With nobody known, the unit wanders to a random reachable tile, or gets null if there is
        // none.
        return known.Count > 0
            ? known.Distinct().MinBy(hostile => GridManager.Distance(own, hostile.occupiedTile))!.occupiedTile
            : PickOrNone(candidates);
    }

    /// <summary>
    /// Also true for an empty list, so callers first make sure that the tile has hostiles in reach.
    /// </summary>
    private static bool CoversAgainstAll(Tile tile) => tile.AIHostileList.TrueForAll(hostile => Covers(tile, hostile));

    private static bool CoversAgainstAny(Tile tile) => tile.AIHostileList.Exists(hostile => Covers(tile, hostile));

    private static bool Covers(Tile tile, UnitTB hostile) => tile.GetCoverType(hostile.Transform.Position) != _CoverType.None;
}
