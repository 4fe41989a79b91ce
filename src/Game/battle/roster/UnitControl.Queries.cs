/*
 * Answers who is on the roster, who is hostile to whom and who can be seen or attacked, by
 * filtering allUnits, allFactionList and the board's tiles without changing them. Hostile means
 * having another factionID; there are no alliances. The attack range queries walk the tiles around
 * a given tile, while the sight queries start from unit lists and pass over units that stand on no
 * tile.
 */
namespace Sixfold.Game;

// Questions about the units. Lists are new ones in roster order unless said otherwise.
public sealed partial class UnitControl
{
    /// <summary>The roster's own list.</summary>
    public static List<UnitTB> GetAllUnit() => instance.allUnits;

    public static int GetAllUnitCount() => instance.allUnits.Count;

    /// <summary>
    /// Searches by factionID, which can differ from the turn index. Gives null for an unknown ID,
    /// and for any ID before OnBattleStart has formed the factions.
    /// </summary>
    public static Faction? GetFaction(int factionID)
    {
        foreach (var faction in instance.allFactionList)
        {
            if (faction.factionID == factionID)
            {
                return faction;
            }
        }

        return null;
    }

    public List<Faction> GetFactionsWithUnitRemain() => allFactionList.FindAll(faction => faction.StillStands);

    public static List<UnitTB> GetAllUnitsOfFaction(int factionID) => GetAllUnit().FindAll(unit => unit.factionID == factionID);

    public static List<UnitTB> GetAllHostile(int factionID) => GetAllUnit().FindAll(unit => unit.factionID != factionID);

    public static List<UnitTB> GetAllNonFactionSwitchedNonSpawnedPlayerUnitsOfFaction(int factionID) =>
        GetAllUnitsOfFaction(factionID)
            .FindAll(unit => unit.isPartyMember && !unit.factionSwitched && !unit.GetSpawnInGameFlag());

    public static List<UnitTB> GetHostileInRangeFromTile(Tile srcTile, UnitTB srcUnit) =>
        GetHostileInRangeFromTile(srcTile, srcUnit, visibleOnly: false);

    public static List<UnitTB> GetVisibleHostileInRangeFromTile(Tile srcTile, UnitTB srcUnit) =>
        GetHostileInRangeFromTile(srcTile, srcUnit, visibleOnly: true);

    /// <summary>The hostiles that the unit could attack if it stood on that tile, nearest ring first.</summary>
    public static List<UnitTB> GetHostileInRangeFromTile(Tile srcTile, UnitTB srcUnit, bool visibleOnly)
    {
        List<UnitTB> hostiles = [];
        var (nearest, farthest) = (srcUnit.GetUnitAttackRangeMin(), srcUnit.GetUnitAttackRangeMax());
        // Range is measured from srcTile and not from where srcUnit stands, so a position can be
        // judged before the unit moves there.
        foreach (var tile in GridManager.GetTilesWithinRange(srcTile, nearest, farthest))
        {
            if (tile.unit.Exists() && tile.unit.factionID != srcUnit.factionID
                && (!visibleOnly || GridManager.IsInLOS(tile, srcTile)))
            {
                hostiles.Add(tile.unit);
            }
        }

        return hostiles;
    }

    /// <summary>A hostile is listed once for each unit of the faction that sees it.</summary>
    public static List<UnitTB> GetAllHostileWithinFactionSight(int factionID)
    {
        var hostiles = GetAllHostile(factionID);
        // Two watchers that see the same hostile put it in the result twice, so the count is one
        // of sightings, not of hostiles.
        return [.. GetAllUnitsOfFaction(factionID).SelectMany(watcher => hostiles.Where(hostile => Sees(watcher, hostile)))];
    }

    public static List<UnitTB> GetAllHostileWithinUnitSight(UnitTB srcUnit) =>
        GetUnitInLOSFromList(srcUnit, GetAllHostile(srcUnit.factionID));

    /// <summary>
    /// Line of sight alone decides here, at any distance; Sees also applies the watcher's sight
    /// radius.
    /// </summary>
    public static List<UnitTB> GetUnitInLOSFromList(UnitTB srcUnit, List<UnitTB> targets) =>
        targets.FindAll(target => srcUnit.occupiedTile is { } from && target.occupiedTile is { } to
            && GridManager.IsInLOS(to, from));

    /// <summary>
    /// Null when srcUnit stands on no tile or no hostile does, since MinBy gives null for an empty
    /// sequence of units.
    /// </summary>
    public static UnitTB? GetNearestHostile(UnitTB srcUnit) =>
        GetNearestHostileFromList(srcUnit, GetAllHostile(srcUnit.factionID));

    /// <summary>Nearest in a straight line; the first of equals.</summary>
    public static UnitTB? GetNearestHostileFromList(UnitTB srcUnit, List<UnitTB> targets) =>
        srcUnit.occupiedTile is { } from
            ? targets.Where(target => target.occupiedTile.Exists())
                .MinBy(target => Vector3.Distance(from.pos, target.occupiedTile!.pos))
            : null;

    /// <summary>
    /// False when either unit is off the board. The radius is inclusive: with a sight of 5, a
    /// hostile at distance 5 counts if the line is clear, and one at 6 does not.
    /// </summary>
    private static bool Sees(UnitTB watcher, UnitTB other) =>
        watcher.occupiedTile is { } from
        && other.occupiedTile is { } to
        && GridManager.Distance(from, to) <= watcher.GetSight()
        && GridManager.IsInLOS(to, from);
}
