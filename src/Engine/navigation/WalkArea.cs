namespace Sixfold.Engine;

/// <summary>A patch of ground that walkers can cross.</summary>
public interface IWalkCell
{
    Vector3 Centre { get; }

    bool IsOpen { get; }

    /// <summary>The cells that can be reached from this one in a step.</summary>
    IReadOnlyList<IWalkCell> Links { get; }
}

/// <summary>The navigation surface: the cells that have joined it, and the blockers standing on them.</summary>
public static class WalkArea
{
    /// <summary>How far a walker will go round rather than squeeze past a blocker.</summary>
    private const float BlockedCellCost = 1000;

    private static readonly List<IWalkCell> Cells = [];

    internal static List<WalkBlocker> Blockers { get; } = [];

    /// <summary>A cell joins when it is enabled and leaves when it is disabled.</summary>
    public static void Add(IWalkCell cell) => Cells.Add(cell);

    public static void Remove(IWalkCell cell) => Cells.Remove(cell);

    /// <summary>The centre of the nearest open cell within the radius, exactly as the cell gives it.</summary>
    public static bool Sample(Vector3 position, float radius, out Vector3 point)
    {
        var cell = Nearest(position, radius);
        point = cell?.Centre ?? Vector3.Zero;
        return cell is not null;
    }

    internal static IWalkCell? Nearest(Vector3 position, float radius = float.PositiveInfinity)
    {
        IWalkCell? nearest = null;
        foreach (var cell in Cells)
        {
            if (cell.IsOpen && Vector3.Distance(cell.Centre, position) is var distance && distance <= radius)
            {
                (nearest, radius) = (cell, distance);
            }
        }

        return nearest;
    }

    /// <summary>The cheapest way to the goal or, when there is none, to the reachable cell nearest to it.</summary>
    internal static List<IWalkCell> Route(IWalkCell start, IWalkCell goal, float walkerRadius)
    {
        var reached = new Dictionary<IWalkCell, (float Cost, IWalkCell? From)> { [start] = (0, null) };
        var frontier = new PriorityQueue<IWalkCell, float>([(start, 0)]);
        var best = start;
        while (best != goal && frontier.TryDequeue(out var cell, out _))
        {
            best = Remaining(cell) < Remaining(best) ? cell : best;
            foreach (var next in cell.Links.Where(link => link.IsOpen))
            {
                var isBlocked = next != goal && Blockers.Exists(blocker => blocker.Blocks(next.Centre, walkerRadius));
                var cost = reached[cell].Cost + Vector3.Distance(cell.Centre, next.Centre) + (isBlocked ? BlockedCellCost : 0);
                if (!reached.TryGetValue(next, out var known) || cost < known.Cost)
                {
                    reached[next] = (cost, cell);
                    frontier.Enqueue(next, cost + Remaining(next));
                }
            }
        }

        var route = new List<IWalkCell>();
        for (var cell = best; cell is not null; cell = reached[cell].From)
        {
            route.Insert(0, cell);
        }

        return route;

        float Remaining(IWalkCell from) => Vector3.Distance(from.Centre, goal.Centre);
    }
}
