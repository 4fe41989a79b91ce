/*
 * Sorts the renderers that a camera's layers admit into lists for the drawing passes. Collect
 * empties and refills the same lists on each call, so their contents hold only until the next one.
 * Meshes go through Add, which works out a bounding sphere and tests it against the frustum;
 * effects are listed without that test.
 */
namespace Sixfold.Desktop;

/// <summary>A mesh to draw, with the sphere that holds it in the world.</summary>
internal readonly record struct MeshDraw(
    MeshRenderer Renderer, Mesh Mesh, Vector3 Centre, float Radius, int Order, float Distance);

/// <summary>What one camera sees, sorted for drawing.</summary>
internal sealed class DrawList
{
    /// <summary>Near to far, scenery last, so that hidden pixels are not shaded.</summary>
    public List<MeshDraw> Opaque { get; } = [];

    /// <summary>
    /// Lowest order first, then far to near, since each draw blends over what is already behind it.
    /// </summary>
    public List<MeshDraw> Blended { get; } = [];

    /// <summary>Includes those out of sight, whose shadows may not be.</summary>
    public List<MeshDraw> ShadowCasters { get; } = [];

    public List<(EffectRenderer Renderer, float Distance)> Effects { get; } = [];

    public void Collect(Camera camera, in Frustum frustum)
    {
        Opaque.Clear();
        Blended.Clear();
        ShadowCasters.Clear();
        Effects.Clear();
        var eye = camera.Transform.Position;
        foreach (var renderer in Renderer.All)
        {
            if (!camera.Sees(renderer.Object.Layer))
            {
                continue;
            }

            if (renderer is MeshRenderer { Mesh: { Indices.Length: > 0 } mesh } meshRenderer)
            {
                Add(meshRenderer, mesh, eye, frustum);
            }
            else if (renderer is EffectRenderer effect)
            {
                Effects.Add((effect, Vector3.Distance(eye, effect.Transform.Position)));
            }
        }

        // Order decides first and distance only breaks ties, so a near piece of scenery still
        // comes after a far moving object.
        Opaque.Sort(static (a, b) => a.Order != b.Order ? a.Order - b.Order : a.Distance.CompareTo(b.Distance));
        Blended.Sort(static (a, b) => a.Order != b.Order ? a.Order - b.Order : b.Distance.CompareTo(a.Distance));
        Effects.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
    }

    private void Add(MeshRenderer renderer, Mesh mesh, Vector3 eye, in Frustum frustum)
    {
        ref readonly var world = ref renderer.Transform.WorldMatrix;
        var centre = Vector3.Transform(mesh.Centre, world);
        // The longest of the transformed axes scales the radius, so the sphere still holds the
        // mesh when the scaling is uneven. Scales of 1, 3 and 2 turn a radius of 2 into 6.
        var scale = MathF.Sqrt(MathF.Max(world.X.LengthSquared(), MathF.Max(world.Y.LengthSquared(), world.Z.LengthSquared())));
        var material = renderer.Material;
        // The two alphas multiply, so a solid material with a tint of 0.5 is blended.
        var isOpaque = material.Shader == Shaders.Diffuse && material.Color.A * renderer.Tint.A >= 1;
        // Opaque meshes ignore the material's order: moving ones get 0 and static ones 1.
        var order = !isOpaque ? material.Order : renderer.IsStatic ? 1 : 0;
        var draw = new MeshDraw(renderer, mesh, centre, mesh.Radius * scale, order, Vector3.Distance(eye, centre));
        if (isOpaque && renderer.CastsShadow)
        {
            ShadowCasters.Add(draw);
        }

        if (frustum.Touches(centre, draw.Radius))
        {
            (isOpaque ? Opaque : Blended).Add(draw);
        }
    }
}
