namespace Sixfold.Engine;

/// <summary>Builds flat-shaded, vertex-coloured geometry with a brush, a stack of frames and a set of shapes.</summary>
/// <example><code>
/// new Mesh(b =>
/// {
///     b.Paint(wood).Cylinder(new(0, 0, 0), radius: 0.05f, height: 1);
///     using (b.At(new(0, 1, 0), euler: new(0, 0, 20)))
///     {
///         b.Paint(fire, glow: 1).Cone(new(0, 0, 0), radius: 0.1f, height: 0.3f);
///     }
/// });
/// </code></example>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Brush brush = new() { Frame = Matrix4x4.Identity, Color = Color.White };

    /// <summary>Sets the colour and glow of the shapes that follow.</summary>
    public MeshBuilder Paint(Color color, float glow = 0)
    {
        brush.Color = color;
        brush.Glow = glow;
        brush.Gradient = null;
        return this;
    }

    /// <summary>Colours each corner by its position in the current frame.</summary>
    public MeshBuilder Paint(Func<Vector3, Color> gradient, float glow = 0)
    {
        brush.Gradient = gradient;
        brush.Glow = glow;
        return this;
    }

    /// <summary>Blends between two colours by height in the current frame.</summary>
    public MeshBuilder Paint(Color low, Color high, float lowY, float highY, float glow = 0) =>
        Paint(point => Color.Lerp(low, high, Maths.Clamp01((point.Y - lowY) / (highY - lowY))), glow);

    /// <summary>Makes each face lighter or darker by up to this fraction; 0.05 looks hand-painted.</summary>
    public MeshBuilder Mottle(float amount)
    {
        brush.Mottle = amount;
        return this;
    }

    /// <summary>Displaces corners by up to this distance. Corners that meet move together, so shapes stay closed.</summary>
    public MeshBuilder Jitter(float distance)
    {
        brush.Jitter = distance;
        return this;
    }

    /// <summary>Enters a nested frame. Disposing of the result restores the frame and the brush.</summary>
    public Scope At(Vector3 position, Vector3 euler = default, float scale = 1) => At(position, euler, new Vector3(scale));

    public Scope At(Vector3 position, Vector3 euler, Vector3 scale) => At(position, Rotations.FromEuler(euler), scale);

    public Scope At(Vector3 position, Quaternion rotation, Vector3 scale) =>
        At(Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position));

    public Scope At(Matrix4x4 frame)
    {
        var scope = Keep();
        brush.Frame = frame * brush.Frame;
        brush.IsMirrored = brush.Frame.GetDeterminant() < 0;
        return scope;
    }

    /// <summary>Keeps the frame and the brush until the result is disposed of.</summary>
    public Scope Keep() => new(this);

    /// <summary>Draws a part, and again mirrored in x.</summary>
    public MeshBuilder Mirrored(Action part)
    {
        foreach (var side in (ReadOnlySpan<float>)[1, -1])
        {
            using var frame = At(Matrix4x4.CreateScale(side, 1, 1));
            part();
        }

        return this;
    }

    /// <summary>Draws a part several times, evenly turned about the y axis.</summary>
    public MeshBuilder Around(int count, Action<int> part)
    {
        for (var i = 0; i < count; i++)
        {
            using var frame = At(Matrix4x4.CreateRotationY(MathF.Tau * i / count));
            part(i);
        }

        return this;
    }

    /// <summary>A convex face, seen from the side on which its corners run clockwise.</summary>
    public MeshBuilder Face(params ReadOnlySpan<Vector3> corners)
    {
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        var normal = Vector3.Zero;
        for (var i = 0; i < corners.Length; i++)
        {
            placed[i] = Place(corners[i]);
            normal += i < 2 ? Vector3.Zero : Vector3.Cross(placed[i - 1] - placed[0], placed[i] - placed[0]);
        }

        if (normal.LengthSquared() < 1e-16f)
        {
            return this;
        }

        normal = Vector3.Normalize(brush.IsMirrored ? -normal : normal);
        var shade = brush.Mottle == 0 ? 1 : 1 + brush.Mottle * Scatter.Signed(placed[0] + placed[1] * 2 + placed[2] * 3);
        var first = vertices.Count;
        for (var i = 0; i < corners.Length; i++)
        {
            var color = brush.Gradient?.Invoke(corners[i]) ?? brush.Color;
            color = new Color(color.R * shade, color.G * shade, color.B * shade, color.A);
            vertices.Add(new Vertex(placed[i], normal, color, brush.Glow));
            if (i >= 2)
            {
                AddTriangle(first, first + i - 1, first + i);
            }
        }

        return this;
    }

    /// <summary>A convex face that is seen from both sides: a leaf, a wing, a banner.</summary>
    public MeshBuilder Sheet(params ReadOnlySpan<Vector3> corners) => Face(corners).BackFace(corners);

    /// <summary>Copies a finished mesh, with its own colours, into the current frame.</summary>
    public MeshBuilder Append(Mesh mesh) => Append(mesh.Vertices, mesh.Indices);

    internal (Vertex[] Vertices, int[] Indices) Finish() => ([.. vertices], [.. indices]);

    /// <summary>Copies triangles that share their corners into the current frame.</summary>
    public MeshBuilder Append(Vertex[] otherVertices, int[] otherIndices)
    {
        var first = vertices.Count;
        Matrix4x4.Invert(brush.Frame, out var inverse);
        var normalFrame = Matrix4x4.Transpose(inverse);
        foreach (var vertex in otherVertices)
        {
            var normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normalFrame));
            vertices.Add(vertex with { Position = Vector3.Transform(vertex.Position, brush.Frame), Normal = normal });
        }

        for (var i = 0; i < otherIndices.Length; i += 3)
        {
            AddTriangle(first + otherIndices[i], first + otherIndices[i + 1], first + otherIndices[i + 2]);
        }

        return this;
    }

    private MeshBuilder BackFace(ReadOnlySpan<Vector3> corners)
    {
        Span<Vector3> reversed = stackalloc Vector3[corners.Length];
        corners.CopyTo(reversed);
        reversed.Reverse();
        return Face(reversed);
    }

    private void AddTriangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(brush.IsMirrored ? c : b);
        indices.Add(brush.IsMirrored ? b : c);
    }

    private Vector3 Place(Vector3 point)
    {
        var placed = Vector3.Transform(point, brush.Frame);
        return brush.Jitter == 0 ? placed : placed + Scatter.Offset(placed) * brush.Jitter;
    }

    /// <summary>Restores a builder's frame and brush when disposed of.</summary>
    public readonly struct Scope(MeshBuilder builder) : IDisposable
    {
        private readonly Brush saved = builder.brush;

        public void Dispose() => builder.brush = saved;
    }

    private struct Brush
    {
        public Matrix4x4 Frame;
        public bool IsMirrored;
        public Color Color;
        public Func<Vector3, Color>? Gradient;
        public float Glow;
        public float Mottle;
        public float Jitter;
    }
}
