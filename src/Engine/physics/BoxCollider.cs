/*
 * Gives Collider the box's half size, ray entry and nearest point, all in local space relative to
 * Centre, so the box spans -Extent to Extent.
 */
namespace Sixfold.Engine;

/// <summary>A box along its object's own axes.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>
    /// Reshape drops the cached bounds, so the next query rebuilds them.
    /// </summary>
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    private protected override Vector3 Extent => Size / 2;

    private protected override float Enter(Vector3 origin, Vector3 direction)
    {
        var span = new RaySpan(origin, direction);
        span.ClipBetween(Vector3.UnitX, Extent.X);
        span.ClipBetween(Vector3.UnitY, Extent.Y);
        span.ClipBetween(Vector3.UnitZ, Extent.Z);
        return span.Entry;
    }

    private protected override Vector3 Nearest(Vector3 point) => Vector3.Clamp(point, -Extent, Extent);
}
