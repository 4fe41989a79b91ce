namespace Sixfold.Engine;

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

    private protected override Vector3 Extent => Upright(new Vector3(Radius, Height / 2, Radius));

    private float Apothem => Radius * MathF.Cos(MathF.PI / Sides);

    private protected override float Enter(Vector3 origin, Vector3 direction)
    {
        var span = new RaySpan(Upright(origin), Upright(direction));
        span.ClipBetween(Vector3.UnitY, Height / 2);
        for (var side = 0; side < Sides / 2; side++)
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
        var bearing = MathF.Atan2(point.Z, point.X) * Maths.RadiansToDegrees;
        var normal = NormalOf((int)MathF.Floor((bearing - CornerBearing) * Sides / 360));
        var tangent = new Vector3(-normal.Z, 0, normal.X);
        var halfEdge = Radius * MathF.Sin(MathF.PI / Sides);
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
