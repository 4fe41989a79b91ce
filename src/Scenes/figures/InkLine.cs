namespace Sixfold.Scenes;

/// <summary>The dark line that sets a figure off from the board: a larger copy of each shape, turned inside out.</summary>
internal static class InkLine
{
    private const float Width = 0.045f;

    /// <summary>Eyes, buckles and the like would drown in it.</summary>
    private const float SmallestRadius = 0.2f;

    /// <summary>The line is this share of the colour of what it surrounds.</summary>
    private const float Shade = 0.16f;

    public static void Around(Mesh shape, MeshBuilder target)
    {
        if (shape.Radius < SmallestRadius || shape.Vertices[0].Glow >= 1)
        {
            return;
        }

        // Faces that meet must move together, or the line would crack open at every edge.
        var corners = shape.Vertices.GroupBy(vertex => vertex.Position).ToList();
        var numbers = corners.Index().ToDictionary(corner => corner.Item.Key, corner => corner.Index);
        target.Append(
            [.. corners.Select(Pushed)], [.. Enumerable.Reverse(shape.Indices).Select(i => numbers[shape.Vertices[i].Position])]);
    }

    private static Vertex Pushed(IEnumerable<Vertex> corner)
    {
        // The middle of the range, not the mean: at the rim of a shield the many front faces must not outvote the back.
        var normals = corner.Select(vertex => vertex.Normal).ToList();
        var outward = normals.Aggregate(Vector3.Min) + normals.Aggregate(Vector3.Max) + new Vector3(0, 1e-4f, 0);
        var (position, _, color, _) = corner.First();
        return new Vertex(position + (Vector3.Normalize(outward) * Width), Vector3.UnitY, color * Shade, Glow: 1);
    }
}
