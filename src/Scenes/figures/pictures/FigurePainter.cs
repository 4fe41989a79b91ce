/*
 * Turns a posed model into a flat list of triangles, already placed in view space and lit at the
 * corners, then draws them into a canvas. The constructor does the placing and lighting once.
 * `Whole` and `Locate` return points in that same view space, so callers can pass them to `Paint`
 * as the centre, and may paint several framings from one painter. `Paint` rasters at a higher
 * resolution, inks the depth edges and scales the result into the box.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Sixfold.Scenes;

/// <summary>Paints a posed figure on the processor, lit and outlined, so that pictures of it need no window.</summary>
internal sealed class FigurePainter
{
    /// <summary>
    /// Applies to each side, so every pixel comes from four; the smoothing happens when the image
    /// is drawn back into its box.
    /// </summary>
    private const int Oversampling = 2;
    /// <summary>
    /// Taken before oversampling, so a raster is at most 2048 pixels a side.
    /// </summary>
    private const int LargestSide = 1024;

    /// <summary>A step in depth, in units, that is inked as an edge.</summary>
    private const float EdgeDepth = 0.16f;

    /// <summary>
    /// Both point towards their light in view space, so the lighting stays with the viewer however
    /// the figure is turned. The viewer is on the negative Z side: the key light comes from the
    /// front and upper left, the rim light from behind on the right.
    /// </summary>
    private static readonly Vector3 KeyLight = Vector3.Normalize(new Vector3(-0.35f, 0.55f, -0.75f));
    private static readonly Vector3 RimLight = Vector3.Normalize(new Vector3(0.9f, 0.3f, 0.25f));

    private readonly List<(Vector3 A, Vector3 B, Vector3 C, Vector3 ColorA, Vector3 ColorB, Vector3 ColorC)> triangles = [];
    private readonly Dictionary<string, Matrix4x4> frames;
    private readonly Matrix4x4 view;

    /// <summary>Seen from above by the pitch, and turned by the yaw from facing the viewer.</summary>
    public FigurePainter(FigureModel model, Dictionary<string, BonePose> pose, float yaw, float pitch, bool showsGear = true)
    {
        // The yaw is applied first, then the pitch. The half turn brings the front of the figure,
        // which faces positive Z, round to the viewer.
        view = Matrix4x4.CreateRotationY(float.DegreesToRadians(180 + yaw))
            * Matrix4x4.CreateRotationX(-float.DegreesToRadians(pitch));
        frames = model.Frames(pose);
        // Without gear, the meshes of the grips that hold something are left out.
        foreach (var (bone, mesh) in model.Meshes.Where(each => showsGear || !model.Held.ContainsKey(each.Key)))
        {
            Add(mesh, frames[bone] * view);
        }
    }

    /// <summary>The smallest square that holds the whole figure.</summary>
    public (Vector3 Centre, float Radius) Whole()
    {
        // Depth does not count towards the radius: a figure 2 wide and 3 high gets 1.5. There must
        // be at least one triangle, or the aggregates throw.
        var corners = triangles.SelectMany(triangle => new[] { triangle.A, triangle.B, triangle.C }).ToList();
        var (min, max) = (corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
        return ((min + max) / 2, Math.Max(max.X - min.X, max.Y - min.Y) / 2);
    }

    /// <summary>Where a point on a bone is seen.</summary>
    public Vector3 Locate(string bone, Vector3 point) => Vector3.Transform(point, frames[bone] * view);

    /// <summary>Paints what lies within a radius of a point so that it fits the box.</summary>
    public void Paint(SKCanvas canvas, SKRect box, Vector3 centre, float radius)
    {
        // Measured after the canvas transform, so a scaled canvas still gets a raster that matches
        // its real pixels.
        var pixels = canvas.TotalMatrix.MapRect(box);
        var width = Math.Clamp((int)pixels.Width, 1, LargestSide) * Oversampling;
        var height = Math.Clamp((int)pixels.Height, 1, LargestSide) * Oversampling;
        // The shorter side spans twice the radius: a box of 180 pixels makes a raster of 360, and
        // a radius of 1.8 then gives 100 pixels to the unit. The radius must be above zero.
        var zoom = Math.Min(width, height) / (2 * radius);
        // There is no perspective. Y is flipped because rows count downwards, and Z is kept in
        // units, the measure `EdgeDepth` uses.
        Vector3 Project(Vector3 point) =>
            new((width / 2f) + ((point.X - centre.X) * zoom), (height / 2f) - ((point.Y - centre.Y) * zoom), point.Z);

        var raster = new Raster(width, height);
        foreach (var (a, b, c, colorA, colorB, colorC) in triangles)
        {
            raster.Fill(Project(a), Project(b), Project(c), colorA, colorB, colorC);
        }

        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        // Grows with the raster so that lines keep their weight: 360 gives 2, and anything below
        // 260 gives 1.
        var inked = raster.Inked(Math.Max(1, Math.Min(width, height) / 130), EdgeDepth);
        using var image = SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(inked.AsSpan()));
        canvas.DrawImage(image, box, new SKSamplingOptions(SKFilterMode.Linear));
    }

    private static Vector3 Shade(Vertex vertex, Matrix4x4 frame)
    {
        // Scaled bones change the length of a normal, which would change the brightness.
        var normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, frame));
        // The ambient part is a quarter stronger on faces that look up and a quarter weaker on
        // those that look down; the two lights add only to faces turned towards them.
        var light = (new Vector3(0.54f, 0.52f, 0.6f) * (1 + (normal.Y * 0.25f)))
            + (new Vector3(0.7f, 0.64f, 0.54f) * Math.Max(0, Vector3.Dot(normal, KeyLight)))
            + (new Vector3(0.25f, 0.33f, 0.48f) * Math.Max(0, Vector3.Dot(normal, RimLight)));
        var paint = new Vector3(vertex.Color.R, vertex.Color.G, vertex.Color.B);
        // Glow fades from lit paint at 0 to the bare paint colour at 1. Above 1 it brightens
        // further, and the clamp keeps the light from turning negative.
        return paint * ((light * Math.Max(0, 1 - vertex.Glow)) + new Vector3(vertex.Glow));
    }

    private void Add(Mesh mesh, Matrix4x4 frame)
    {
        Vector3 Place(Vertex vertex) => Vector3.Transform(vertex.Position, frame);
        Vertex Corner(int index) => mesh.Vertices[mesh.Indices[index]];
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (Corner(i), Corner(i + 1), Corner(i + 2));
            triangles.Add((Place(a), Place(b), Place(c), Shade(a, frame), Shade(b, frame), Shade(c, frame)));
        }
    }
}
