namespace Sixfold.Engine;

// Skins and flat shapes.
public sealed partial class MeshBuilder
{
    /// <summary>Stretches a skin over rings of equally many points. Whichever way they run, it faces outwards.</summary>
    public MeshBuilder Loft(ReadOnlySpan<Vector3[]> rings, bool capped = true)
    {
        var inverted = Volume(rings) < 0;
        for (var level = 1; level < rings.Length; level++)
        {
            var (low, high) = inverted ? (rings[level], rings[level - 1]) : (rings[level - 1], rings[level]);
            for (var i = 0; i < low.Length; i++)
            {
                var next = (i + 1) % low.Length;
                Facet(low[i], low[next], high[next], high[i]);
            }
        }

        if (capped)
        {
            Polygon([.. Enumerable.Reverse(inverted ? rings[^1] : rings[0])]);
            Polygon(inverted ? rings[0] : rings[^1]);
        }

        return this;
    }

    /// <summary>A flat shape of (x, z) points that faces up.</summary>
    public MeshBuilder Patch(Vector3 centre, Vector2[] plan) => Polygon(Lift(Outline.Clockwise(plan), centre));

    /// <summary>A flat disc that faces up, with a corner in its middle so that a gradient can run outwards.</summary>
    public MeshBuilder Disc(Vector3 centre, float radius, int sides = 12) =>
        Band(centre, Outline.Regular(sides, 0), Outline.Regular(sides, radius));

    /// <summary>The flat strip between two plans of equally many points, facing up.</summary>
    public MeshBuilder Band(Vector3 centre, Vector2[] inner, Vector2[] outer)
    {
        var (inside, outside) = (Lift(inner, centre), Lift(outer, centre));
        if (Outline.Area(outer) < 0)
        {
            (inside, outside) = (outside, inside);
        }

        for (var i = 0; i < inside.Length; i++)
        {
            var next = (i + 1) % inside.Length;
            Facet(outside[i], outside[next], inside[next], inside[i]);
        }

        return this;
    }

    /// <summary>Like <see cref="Face"/>, but the corners need not be convex.</summary>
    public MeshBuilder Polygon(Vector3[] corners)
    {
        var normal = AreaNormal(corners);
        var left = corners.Distinct().ToList();
        bool Turns(Vector3 a, Vector3 b, Vector3 c) => Vector3.Dot(Vector3.Cross(b - a, c - b), normal) >= -1e-10f;
        (Vector3, Vector3, Vector3) Corner(int i) =>
            (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
        bool IsConvex(int i) => Corner(i) is var (a, b, c) && Turns(a, b, c);
        bool IsEar(int i) => IsConvex(i) && Corner(i) is var (a, b, c)
            && !left.Exists(p => p != a && p != b && p != c && Turns(a, b, p) && Turns(b, c, p) && Turns(c, a, p));

        while (left.Count > 3 && !Enumerable.Range(0, left.Count).All(IsConvex))
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            var (before, tip, after) = Corner(ear);
            Face(before, tip, after);
            left.RemoveAt(ear);
        }

        return left.Count < 3 ? this : Face([.. left]);
    }

    private void Facet(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        if (a == b || b == c)
        {
            Face(a, c, d);
        }
        else if (c == d || d == a)
        {
            Face(a, b, c);
        }
        else if (brush.Jitter == 0)
        {
            Face(a, b, c, d);
        }
        else
        {
            Face(a, b, c).Face(a, c, d);
        }
    }

    private static Vector3 AreaNormal(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
        {
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        }

        return sum;
    }

    /// <summary>Six times the volume that the rings enclose, negative when their skin would face inwards.</summary>
    private static float Volume(ReadOnlySpan<Vector3[]> rings)
    {
        var origin = rings[0][0];
        var volume = Vector3.Dot(rings[^1][0] - origin, AreaNormal(rings[^1]));
        for (var level = 1; level < rings.Length; level++)
        {
            var (low, high) = (rings[level - 1], rings[level]);
            for (var i = 0; i < low.Length; i++)
            {
                var next = (i + 1) % low.Length;
                volume += Vector3.Dot(low[i] - origin, AreaNormal([low[i], low[next], high[next], high[i]]));
            }
        }

        return volume;
    }
}
