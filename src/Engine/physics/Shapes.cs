/*
 * Gives sphere, box and prism colliders their geometry: bounds, ray entry and nearest point, with
 * each shape centred on the origin. The box and the prism make a RaySpan, clip it once for each
 * pair of opposite faces and read Entry last, while the sphere solves a quadratic. Either way the
 * entry is a multiple of the direction's length, and it is negative for a miss or a start inside.
 */
namespace Sixfold.Engine;

public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override Vector3 Extent => new(Radius);

    private protected override float Enter(Vector3 origin, Vector3 direction)
    {
        float a = direction.LengthSquared();
        float b = Vector3.Dot(origin, direction);
        // With b as half the usual middle term, the factors 4 and 2 drop out. From (0, 0, -2)
        // along +z with radius 0.5, a is 1, b is -2 and this is 0.25, so the entry is (2 - 0.5) /
        // 1 = 1.5.
        float discriminant = (b * b) - (a * (origin.LengthSquared() - (Radius * Radius)));
        return discriminant < 0 ? -1 : (-b - MathF.Sqrt(discriminant)) / a;
    }

    private protected override Vector3 Nearest(Vector3 point) => Maths.MoveTowards(Vector3.Zero, point, Radius);
}

public sealed class BoxCollider : Collider
{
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

/// <summary>An upright regular prism with an even number of sides.</summary>
public sealed class PrismCollider : Collider
{
    public int Sides { get; set; } = 6;

    /// <summary>From the middle to a corner.</summary>
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    public float Height { get; set => Reshape(ref field, value); } = 1;

    /// <summary>Where the first corner lies, in degrees from +x towards +z.</summary>
    public float CornerBearing { get; set; }

    /// <summary>Lays the prism along the object's z axis, for objects that are pitched to face upwards.</summary>
    public bool LiesAlongZ { get; init; }

    /// <summary>
    /// Reaches as far as a corner on both sideways axes, so it holds for any Sides and
    /// CornerBearing.
    /// </summary>
    private protected override Vector3 Extent => Upright(new Vector3(Radius, Height / 2, Radius));

    private float Apothem => Radius * MathF.Cos(MathF.PI / Sides);

    private protected override float Enter(Vector3 origin, Vector3 direction)
    {
        var span = new RaySpan(Upright(origin), Upright(direction));
        span.ClipBetween(Vector3.UnitY, Height / 2);
        // Faces side and side + Sides / 2 are opposite, so half the normals cover them all, but
        // only while Sides is even.
        for (int side = 0; side < Sides / 2; side++)
        {
            span.ClipBetween(NormalOf(side), Apothem);
        }

        return span.Entry;
    }

    private protected override Vector3 Nearest(Vector3 point) => Upright(NearestWhenUpright(Upright(point)));

    /// <summary>Converts between the object's space and that of the upright prism, either way.</summary>
    private Vector3 Upright(Vector3 v) => LiesAlongZ ? new Vector3(v.X, v.Z, v.Y) : v;

    private Vector3 NearestWhenUpright(Vector3 point)
    {
        float bearing = MathF.Atan2(point.Z, point.X) * Maths.RadiansToDegrees;
        // Floor rounds down where a cast would round towards zero: with 6 sides and CornerBearing
        // 0, a bearing of -10 gives -0.17 and so side -1, whose normal lies at -30 degrees.
        var normal = NormalOf((int)MathF.Floor((bearing - CornerBearing) * Sides / 360));
        var tangent = new Vector3(-normal.Z, 0, normal.X);
        float halfEdge = Radius * MathF.Sin(MathF.PI / Sides);
        // Limits the point separately along the face's normal, its edge and the height, so a point
        // inside comes back as it was.
        return (normal * Math.Min(Vector3.Dot(point, normal), Apothem))
            + (tangent * Math.Clamp(Vector3.Dot(point, tangent), -halfEdge, halfEdge))
            + (Vector3.UnitY * Math.Clamp(point.Y, -Height / 2, Height / 2));
    }

    private Vector3 NormalOf(int side)
    {
        var (sin, cos) = MathF.SinCos((CornerBearing + ((side + 0.5f) * 360 / Sides)) * Maths.DegreesToRadians);
        return new Vector3(cos, 0, sin);
    }
}

/// <summary>The stretch of a ray that lies inside a convex shape, narrowed one pair of faces at a time.</summary>
internal struct RaySpan(Vector3 origin, Vector3 direction)
{
    private float near = float.NegativeInfinity;
    private float far = float.PositiveInfinity;

    public readonly float Entry => near <= far ? near : -1;

    public void ClipBetween(Vector3 normal, float halfWidth)
    {
        float start = Vector3.Dot(origin, normal);
        float rate = Vector3.Dot(direction, normal);
        if (rate == 0)
        {
            // A ray that runs parallel to the faces and outside them cannot enter, so the span is
            // turned inside out, and later clips cannot undo that.
            near = Math.Abs(start) > halfWidth ? float.MaxValue : near;
            far = Math.Abs(start) > halfWidth ? float.MinValue : far;
            return;
        }

        float first = (-halfWidth - start) / rate;
        float second = (halfWidth - start) / rate;
        // A negative rate swaps which face is met first, hence Min and Max.
        near = Math.Max(near, Math.Min(first, second));
        far = Math.Min(far, Math.Max(first, second));
    }
}
