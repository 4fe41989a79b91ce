namespace Sixfold.Engine;

/// <summary>Closed two-dimensional figures for <see cref="MeshBuilder"/> to raise, extrude or lay flat.</summary>
public static class Outline
{
    /// <summary>A regular polygon, clockwise from a corner at the given bearing (0 is +y, 90 is +x).</summary>
    public static Vector2[] Regular(int sides, float radius, float bearing = 0)
    {
        var points = new Vector2[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(bearing) + MathF.Tau * i / sides);
            points[i] = new Vector2(sin, cos) * radius;
        }

        return points;
    }

    public static Vector2[] Rectangle(Vector2 size)
    {
        var (x, y) = (size.X / 2, size.Y / 2);
        return [new(-x, y), new(x, y), new(x, -y), new(-x, -y)];
    }

    public static Vector2[] Star(int points, float outerRadius, float innerRadius) =>
        [.. Regular(points * 2, 1).Select((point, i) => point * (i % 2 == 0 ? outerRadius : innerRadius))];

    /// <summary>Completes the right half of a figure with its mirror image.</summary>
    public static Vector2[] Symmetric(params Vector2[] half) =>
        [.. half, .. Enumerable.Reverse(half).Where(point => point.X != 0).Select(point => point with { X = -point.X })];

    /// <summary>Moves every edge inwards by a distance.</summary>
    public static Vector2[] Inset(Vector2[] outline, float distance)
    {
        const float SharpestCorner = 0.25f;
        var inwards = Area(outline) < 0 ? -distance : distance;
        var inset = new Vector2[outline.Length];
        for (var i = 0; i < inset.Length; i++)
        {
            var before = RightOf(outline[i] - outline[(i + inset.Length - 1) % inset.Length]);
            var after = RightOf(outline[(i + 1) % inset.Length] - outline[i]);
            inset[i] = outline[i] + (before + after) * inwards / MathF.Max(SharpestCorner, 1 + Vector2.Dot(before, after));
        }

        return inset;
    }

    /// <summary>The enclosed area, negative when the points run anticlockwise.</summary>
    public static float Area(ReadOnlySpan<Vector2> outline)
    {
        var sum = 0f;
        for (var i = 0; i < outline.Length; i++)
        {
            var next = outline[(i + 1) % outline.Length];
            sum += next.X * outline[i].Y - outline[i].X * next.Y;
        }

        return sum / 2;
    }

    public static Vector2[] Clockwise(Vector2[] outline) => Area(outline) < 0 ? [.. Enumerable.Reverse(outline)] : outline;

    private static Vector2 RightOf(Vector2 edge) => edge == default ? default : Vector2.Normalize(new Vector2(edge.Y, -edge.X));
}
