namespace Sixfold.Engine;

/// <summary>Where a ray enters a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>Queries over the enabled colliders. They allocate nothing and visit only the layers asked for.</summary>
public static class Physics
{
    private static readonly List<Collider>[] ByLayer = [.. Enumerable.Range(0, Layers.Count).Select(_ => new List<Collider>())];

    /// <summary>The nearest hit.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RayHit hit, float distance, int mask) =>
        Cast(origin, direction, distance, mask, null, out hit);

    public static bool Raycast(Ray ray, out RayHit hit, float distance, int mask) =>
        Cast(ray.Origin, ray.Direction, distance, mask, null, out hit);

    /// <summary>Replaces the contents of the list by every hit, in no particular order.</summary>
    public static void RaycastAll(Vector3 origin, Vector3 direction, float distance, int mask, List<RayHit> hits)
    {
        hits.Clear();
        Cast(origin, direction, distance, mask, hits, out _);
    }

    /// <summary>Replaces the contents of the list by the colliders that touch the sphere, layer by layer, oldest first.</summary>
    public static void OverlapSphere(Vector3 centre, float radius, List<Collider> found, int mask = Layers.All)
    {
        found.Clear();
        for (var rest = mask; rest != 0; rest &= rest - 1)
        {
            foreach (var collider in ByLayer[BitOperations.TrailingZeroCount(rest)])
            {
                if (collider.Overlaps(centre, radius))
                {
                    found.Add(collider);
                }
            }
        }
    }

    internal static List<Collider> On(int layer) => ByLayer[layer];

    private static bool Cast(Vector3 origin, Vector3 direction, float length, int mask, List<RayHit>? hits, out RayHit nearest)
    {
        nearest = default;
        direction = Maths.Direction(direction);
        for (var rest = direction == Vector3.Zero ? 0 : mask; rest != 0; rest &= rest - 1)
        {
            foreach (var collider in ByLayer[BitOperations.TrailingZeroCount(rest)])
            {
                if (collider.Raycast(origin, direction, length, out var distance))
                {
                    var hit = new RayHit(collider, origin + (direction * distance), distance);
                    hits?.Add(hit);
                    nearest = nearest.Collider is null || distance < nearest.Distance ? hit : nearest;
                }
            }
        }

        return nearest.Collider is not null;
    }
}
