namespace Sixfold.Engine;

/// <summary>The stretch of a ray that lies inside a convex shape, narrowed one pair of faces at a time.</summary>
internal struct RaySpan(Vector3 origin, Vector3 direction)
{
    private float near = float.NegativeInfinity;
    private float far = float.PositiveInfinity;

    public readonly float Entry => near <= far ? near : -1;

    public void ClipBetween(Vector3 normal, float halfWidth)
    {
        var start = Vector3.Dot(origin, normal);
        var rate = Vector3.Dot(direction, normal);
        if (rate == 0)
        {
            near = Math.Abs(start) > halfWidth ? float.MaxValue : near;
            far = Math.Abs(start) > halfWidth ? float.MinValue : far;
            return;
        }

        var first = (-halfWidth - start) / rate;
        var second = (halfWidth - start) / rate;
        near = Math.Max(near, Math.Min(first, second));
        far = Math.Min(far, Math.Max(first, second));
    }
}
