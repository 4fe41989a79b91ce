/*
 * Decides what a hero should walk towards and measures the way there. For picks a goal from the
 * enemies, the level's objective and a lever that opens a door, and Field turns the goal into a
 * map of steps by searching outwards from it. Callers compare tiles through StepsFrom, where a
 * lower number is nearer. The maps are computed from the board as it stands, so they go stale when
 * units move or a door opens.
 */
using static Sixfold.Game.ObjectiveManager;

namespace Sixfold.Playtest;

/// <summary>Where a hero is headed, as the number of steps still to go from every tile.</summary>
/// <param name="IsErrand">The walk matters more than the fighting on the way.</param>
internal sealed record Orders(Dictionary<Tile, int> Steps, bool IsErrand)
{
    /// <summary>
    /// Stands in for a tile that is missing from a field, so that cut-off tiles compare as very far
    /// away.
    /// </summary>
    private const int Unreachable = 999;
    private const int StepsToClearAUnit = 3;

    public int StepsFrom(Tile tile) => Steps.GetValueOrDefault(tile, Unreachable);

    /// <summary>The objective if this hero is the one to see to it, else the lever if it is needed, else the enemy.</summary>
    public static Orders For(UnitTB hero, List<UnitTB> enemies)
    {
        var objectives = Objectives;
        // Non-essential units that deal no damage are no reason to walk anywhere.
        var foes = enemies.FindAll(enemy => !enemy.isNonEssential || Odds.Menace(enemy) > 0);
        var toFoes = Field(hero, foes.Select(foe => foe.occupiedTile!));
        var prize = objectives?.winObj switch
        {
            _winObjective.getToTile or _winObjective.escortToTile => objectives.exitTile,
            _winObjective.pickUpItem when objectives.itemToPickup.Exists() => objectives.itemToPickup.occupiedTile,
            _winObjective.killSpecificEnemy when objectives.enemyToKill.Exists() => objectives.enemyToKill.occupiedTile,
            _ => null,
        };
        // Without a prize this is the field of the foes, so the lever test below then asks whether
        // the foes can be reached.
        var toPrize = prize is null ? toFoes : Field(hero, [prize]);
        var here = hero.occupiedTile!;

        // The lever matters while its door is shut and either the goal is cut off from this hero
        // or some essential foe is.
        if (GameControlTB.instance.leverManager is { doorOpened: false, doorTile: not null } lever
            && (!toPrize.ContainsKey(here) || foes.Exists(foe => !foe.isNonEssential && !CanWalk(hero, foe))))
        {
            var toLever = Field(hero, lever.openTiles);
            // The nearest hero goes as an errand. Another goes along only if it has no way to any
            // foe, and it may still stop to fight.
            if (Nearest(hero, toLever) == hero || !toFoes.ContainsKey(here))
            {
                return new Orders(toLever, IsErrand: Nearest(hero, toLever) == hero);
            }
        }

        if (prize is null || !toPrize.ContainsKey(here))
        {
            return new Orders(toFoes, IsErrand: false);
        }

        // An escort walks to the exit while the others fight. For the remaining prizes the whole
        // party gets the same field, but only the nearest hero treats it as an errand.
        return objectives!.winObj switch
        {
            _winObjective.escortToTile => hero == objectives.escort ? new Orders(toPrize, true) : new Orders(toFoes, false),
            _winObjective.killSpecificEnemy => new Orders(toPrize, IsErrand: false),
            _ => new Orders(toPrize, IsErrand: Nearest(hero, toPrize) == hero),
        };
    }

    /// <summary>The level's special objectives, if it has any.</summary>
    public static ObjectiveManager? Objectives =>
        UILumo.instance.Exists() && UILumo.instance.objectMgr is { hasSpecialObjective: true } objectives ? objectives : null;

    /// <summary>The battle is lost if this unit falls.</summary>
    public static bool IsWard(UnitTB unit) => unit.isKeyUnit || unit.isEscort;

    private static bool CanWalk(UnitTB hero, UnitTB foe) => Field(hero, [foe.occupiedTile!]).ContainsKey(hero.occupiedTile!);

    /// <summary>
    /// Wards, stunned and immobile units are passed over; the result is null if nobody is left.
    /// </summary>
    private static UnitTB? Nearest(UnitTB hero, Dictionary<Tile, int> field) => UnitControl.GetAllUnitsOfFaction(hero.factionID)
        .Where(unit => unit.movementRange > 0 && !unit.IsStunned() && !IsWard(unit))
        .MinBy(unit => field.GetValueOrDefault(unit.occupiedTile!, Unreachable));

    /// <summary>
    /// Dijkstra's search from all goals at once. A tile without an entry has no way to any goal.
    /// </summary>
    private static Dictionary<Tile, int> Field(UnitTB hero, IEnumerable<Tile> goals)
    {
        var steps = new Dictionary<Tile, int>();
        var frontier = new PriorityQueue<Tile, int>(goals.Select(goal => (goal, 0)));
        while (frontier.TryDequeue(out var tile, out var cost))
        {
            // A tile can be queued several times. The queue yields the cheapest first, so later
            // copies are dropped.
            if (!steps.TryAdd(tile, cost))
            {
                continue;
            }

            // The toll is for passing through an occupied tile, and goals are exempt because foes
            // stand on them. With a unit on the tile next to the goal, that tile costs 1 and the
            // one behind it 1 + 3 = 4.
            var toll = cost > 0 && tile.unit.Exists() && tile.unit != hero ? StepsToClearAUnit : 1;
            foreach (var next in tile.neighbours)
            {
                if (next.walkable && next.Object.IsActive && !steps.ContainsKey(next))
                {
                    frontier.Enqueue(next, cost + toll);
                }
            }
        }

        return steps;
    }
}
