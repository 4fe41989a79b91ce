/*
 * Finds where a ray enters a ball centred on the origin, and the ball's nearest point to another.
 */
namespace Sixfold.Engine;

/// <summary>A ball, measured in its object's own space.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override Vector3 Extent => new(Radius);

    private protected override float Enter(Vector3 origin, Vector3 direction)
    {
        var a = direction.LengthSquared();
        var b = Vector3.Dot(origin, direction);
        // Zero when the ray's line only touches the ball, which still counts as an entry; below
        // zero the line misses.
        var discriminant = (b * b) - (a * (origin.LengthSquared() - (Radius * Radius)));
        return discriminant < 0 ? -1 : (-b - MathF.Sqrt(discriminant)) / a;
    }

    private protected override Vector3 Nearest(Vector3 point) => Maths.MoveTowards(Vector3.Zero, point, Radius);
}
