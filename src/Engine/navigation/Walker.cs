namespace Sixfold.Engine;

/// <summary>How near a walker's route comes to its destination.</summary>
public enum RouteStatus
{
    /// <summary>The walker or the destination is off the surface.</summary>
    None,
    Partial,
    Complete,
}

/// <summary>Walks its object over the <see cref="WalkArea"/> while it is enabled, facing the way it goes.</summary>
public sealed class Walker : Component
{
    private const float SurfaceReach = 2;

    private readonly Queue<Vector3> waypoints = new();

    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = 720;

    public float Radius { get; set; } = 0.5f;

    public float Height { get; set; } = 2;

    public bool IsOnSurface => WalkArea.Nearest(Transform.Position, SurfaceReach) is not null;

    public bool IsWalking => waypoints.Count > 0;

    /// <summary>Sets off for the point, or for the nearest place to it that can be reached.</summary>
    public RouteStatus WalkTo(Vector3 destination)
    {
        Halt();
        if (WalkArea.Nearest(Transform.Position, SurfaceReach) is not { } start
            || WalkArea.Nearest(destination, SurfaceReach) is not { } goal)
        {
            return RouteStatus.None;
        }

        // Heading for the edges between cells rather than their centres straightens the zigzag of a hex board.
        var route = WalkArea.Route(start, goal, Radius * Transform.WorldScale.X);
        for (var i = 1; i < route.Count; i++)
        {
            waypoints.Enqueue((route[i - 1].Centre + route[i].Centre) / 2);
        }

        var isComplete = route[^1] == goal;
        waypoints.Enqueue(isComplete ? destination : route[^1].Centre);
        return isComplete ? RouteStatus.Complete : RouteStatus.Partial;
    }

    /// <summary>Places the object at once and forgets its route.</summary>
    public void Warp(Vector3 position)
    {
        Halt();
        Transform.Position = position;
    }

    public void Halt() => waypoints.Clear();

    protected override void OnDisable() => Halt();

    protected override void OnUpdate()
    {
        var stride = Speed * Time.Delta;
        while (stride > 0 && waypoints.TryPeek(out var next))
        {
            var way = next - Transform.Position;
            if (way.X != 0 || way.Z != 0)
            {
                var heading = Rotations.Look(way with { Y = 0 });
                Transform.Rotation = Rotations.TurnTowards(Transform.Rotation, heading, TurnSpeed * Time.Delta);
            }

            Transform.Position = Maths.MoveTowards(Transform.Position, next, stride);
            stride -= way.Length();
            if (stride >= 0)
            {
                waypoints.Dequeue();
            }
        }
    }
}
