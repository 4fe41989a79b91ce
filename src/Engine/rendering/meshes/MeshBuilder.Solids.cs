namespace Sixfold.Engine;

// Boxes, spheres and tori are placed by their centre, upright shapes by the middle of their foot.
public sealed partial class MeshBuilder
{
    public MeshBuilder Box(Vector3 centre, Vector3 size)
    {
        var plan = new Vector2(size.X, size.Z);
        return TaperedBox(centre - Vector3.UnitY * size.Y / 2, plan, plan, size.Y);
    }

    /// <summary>A box with chamfered edges, which catch the light.</summary>
    public MeshBuilder BevelBox(Vector3 centre, Vector3 size, float bevel)
    {
        var half = size / 2;
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        Vector3[] Level(float y, float inset)
        {
            var (x, z, inX, inZ) = (half.X - inset, half.Z - inset, half.X - bevel, half.Z - bevel);
            return Lift([new(-inX, z), new(inX, z), new(x, inZ), new(x, -inZ), new(inX, -z), new(-inX, -z), new(-x, -inZ),
                new(-x, inZ)], centre + Vector3.UnitY * y);
        }

        return Loft([Level(-half.Y, bevel), Level(bevel - half.Y, 0), Level(half.Y - bevel, 0), Level(half.Y, bevel)]);
    }

    /// <summary>A box whose top has its own width and depth and may lean; a top of zero makes a pyramid or a wedge.</summary>
    public MeshBuilder TaperedBox(Vector3 foot, Vector2 bottom, Vector2 top, float height, Vector2 lean = default) =>
        Loft([Lift(Outline.Rectangle(bottom), foot), Lift(Outline.Rectangle(top), foot + new Vector3(lean.X, height, lean.Y))]);

    public MeshBuilder Cylinder(Vector3 foot, float radius, float height, int sides = 8) =>
        Frustum(foot, radius, radius, height, sides);

    public MeshBuilder Cone(Vector3 foot, float radius, float height, int sides = 6) => Frustum(foot, radius, 0, height, sides);

    public MeshBuilder Frustum(Vector3 foot, float bottomRadius, float topRadius, float height, int sides = 8) =>
        Lathe(foot, [new(bottomRadius, 0), new(topRadius, height)], sides);

    /// <summary>Turns a profile of (radius, height) points about the vertical. A flat side faces +z.</summary>
    public MeshBuilder Lathe(Vector3 foot, ReadOnlySpan<Vector2> profile, int sides = 8, bool capped = true)
    {
        var rings = new Vector3[profile.Length][];
        for (var i = 0; i < rings.Length; i++)
        {
            rings[i] = Lift(Outline.Regular(sides, profile[i].X, 180f / sides), foot + Vector3.UnitY * profile[i].Y);
        }

        return Loft(rings, capped);
    }

    public MeshBuilder Sphere(Vector3 centre, float radius, int sides = 8) => Sphere(centre, new Vector3(radius), sides);

    public MeshBuilder Sphere(Vector3 centre, Vector3 radii, int sides = 8) =>
        Globe(centre, radii, sides, -MathF.PI / 2, Math.Max(2, (sides + 2) / 2));

    /// <summary>The upper half of a sphere.</summary>
    public MeshBuilder Dome(Vector3 foot, Vector3 radii, int sides = 8) => Globe(foot, radii, sides, 0, Math.Max(2, sides / 3));

    /// <summary>A tapering rod between two points: a limb, a horn, a shaft.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float fromRadius, float toRadius, int sides = 6) =>
        Tube([from, to], [fromRadius, toRadius], sides);

    /// <summary>A tube along a path whose radius changes evenly from end to end.</summary>
    public MeshBuilder Tube(ReadOnlySpan<Vector3> path, float startRadius, float endRadius, int sides = 6)
    {
        var radii = new float[path.Length];
        for (var i = 0; i < radii.Length; i++)
        {
            radii[i] = float.Lerp(startRadius, endRadius, i / (radii.Length - 1f));
        }

        return Tube(path, radii, sides);
    }

    public MeshBuilder Tube(ReadOnlySpan<Vector3> path, ReadOnlySpan<float> radii, int sides = 6)
    {
        var rings = new Vector3[path.Length][];
        var across = Vector3.UnitX;
        for (var i = 0; i < rings.Length; i++)
        {
            var along = Vector3.Normalize(path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]);

            // Carrying the last ring's axis forward keeps the tube from twisting.
            across = MathF.Abs(Vector3.Dot(across, along)) > 0.99f ? new Vector3(across.Y, across.Z, across.X) : across;
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            rings[i] = Ring(path[i], across * radii[i], Vector3.Cross(across, along) * radii[i], sides);
        }

        return Loft(rings);
    }

    /// <summary>A ring lying flat; thickness is the radius of its cross-section.</summary>
    public MeshBuilder Torus(Vector3 centre, float radius, float thickness, int segments = 10, int sides = 4)
    {
        var profile = Outline.Regular(sides, thickness).Select(point => point + new Vector2(radius, 0)).ToArray();
        return Lathe(centre, [.. profile, profile[0]], segments, capped: false);
    }

    /// <summary>Raises a ground plan of (x, z) points, convex or not, optionally chamfering its top edge.</summary>
    public MeshBuilder Prism(Vector3 foot, Vector2[] plan, float height, float bevel = 0)
    {
        var top = foot + Vector3.UnitY * height;
        return bevel == 0
            ? Loft([Lift(plan, foot), Lift(plan, top)])
            : Loft([Lift(plan, foot), Lift(plan, top - Vector3.UnitY * bevel), Lift(Outline.Inset(plan, bevel), top)]);
    }

    /// <summary>Gives an (x, y) outline a thickness in z. With a bevel its rim is a cutting edge of that width.</summary>
    public MeshBuilder Extrude(Vector3 centre, Vector2[] outline, float thickness, float bevel = 0)
    {
        Vector3[] Slice(Vector2[] points, float z) => Array.ConvertAll(points, point => centre + new Vector3(point, z));
        if (bevel == 0)
        {
            return Loft([Slice(outline, -thickness / 2), Slice(outline, thickness / 2)]);
        }

        var inner = Outline.Inset(outline, bevel);
        return Loft([Slice(inner, -thickness / 2), Slice(outline, 0), Slice(inner, thickness / 2)]);
    }

    private MeshBuilder Globe(Vector3 centre, Vector3 radii, int sides, float lowestLatitude, int bands)
    {
        var rings = new Vector3[bands + 1][];
        for (var i = 0; i <= bands; i++)
        {
            var (height, width) = MathF.SinCos(float.Lerp(lowestLatitude, MathF.PI / 2, (float)i / bands));
            width = width < 1e-4f ? 0 : width;
            var middle = centre + Vector3.UnitY * height * radii.Y;
            rings[i] = Ring(middle, Vector3.UnitX * width * radii.X, Vector3.UnitZ * width * radii.Z, sides);
        }

        return Loft(rings);
    }

    private static Vector3[] Ring(Vector3 centre, Vector3 x, Vector3 y, int sides) =>
        Array.ConvertAll(Outline.Regular(sides, 1, 180f / sides), point => centre + x * point.X + y * point.Y);

    private static Vector3[] Lift(Vector2[] plan, Vector3 origin) =>
        Array.ConvertAll(plan, point => origin + new Vector3(point.X, 0, point.Y));
}
