namespace Sixfold.Engine;

/// <summary>One corner of a face. Glow blends from lit (0) to self-luminous (1); above 1 it overexposes.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, float Glow);

/// <summary>
/// Triangles made by a recipe. The recipe runs when they are first needed, so a run without a window never pays. It may
/// run on any thread, beside other recipes, and so must change nothing that they share.
/// </summary>
public sealed class Mesh(Action<MeshBuilder> recipe) : Asset
{
    public Vertex[] Vertices => Geometry.Vertices;

    public int[] Indices => Geometry.Indices;

    public Vector3 Min => Geometry.Min;

    public Vector3 Max => Geometry.Max;

    public Vector3 Centre => (Min + Max) * 0.5f;

    /// <summary>The radius of a sphere about <see cref="Centre"/> that holds the whole mesh.</summary>
    public float Radius => Vector3.Distance(Min, Max) * 0.5f;

    private Built Geometry => field ??= Build();

    /// <summary>Runs many recipes at once, on all cores.</summary>
    public static void BuildAll(IEnumerable<Mesh> meshes) => Parallel.ForEach(meshes.Distinct(), mesh => _ = mesh.Geometry);

    private Built Build()
    {
        var builder = new MeshBuilder();
        recipe(builder);
        var (vertices, indices) = builder.Finish();
        var min = vertices.Length > 0 ? vertices[0].Position : Vector3.Zero;
        var max = min;
        foreach (var vertex in vertices)
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }

        return new Built(vertices, indices, min, max);
    }

    private sealed record Built(Vertex[] Vertices, int[] Indices, Vector3 Min, Vector3 Max);
}
