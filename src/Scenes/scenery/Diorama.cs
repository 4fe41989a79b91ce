/*
 * Groups draw callbacks and their frames by the 9 by 9 patch of ground they stand on, and gives
 * each patch one static renderer under the root. Put looks up a prop by name, queues its drawing
 * through Draw and hangs any light it has on the root as an object of its own. A patch's mesh
 * callback reads the patch's list when it runs, so parts have to be queued before the mesh is
 * built.
 */
namespace Sixfold.Scenes;

/// <summary>Gathers scenery that never moves into a few large meshes, one for each patch of ground, and lights it.</summary>
internal class Diorama(SceneObject root, LevelTheme theme, bool castsShadows = true)
{
    /// <summary>Battles set every directional light to this.</summary>
    private const float SunIntensity = 1.5f;
    private const float PatchSize = 9;

    private static readonly Material Background = new("Scenery") { Prominence = 0 };

    private readonly Dictionary<Vector3, List<(Matrix4x4 Frame, Action<PropKit> Draw)>> patches = [];

    public SceneObject Root => root;

    public LevelTheme Theme => theme;

    /// <summary>
    /// Scales, then turns by the yaw in degrees, then moves, so the position itself is neither
    /// scaled nor turned.
    /// </summary>
    public static Matrix4x4 Frame(Vector3 position, float yaw = 0, float scale = 1) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(yaw * Maths.DegreesToRadians)
        * Matrix4x4.CreateTranslation(position);

    public void Put(string look, float x, float z, float yaw = 0, float scale = 1) =>
        Put(look, Frame(new Vector3(x, 0, z), yaw, scale));

    public void Put(string look, Matrix4x4 frame)
    {
        var prop = Props.Named(look);
        Draw(frame, prop.Draw);
        if (prop.Light is { } light)
        {
            Glows.Light(root, frame, light, theme);
        }
    }

    public void Draw(Vector3 position, Action<PropKit> draw) => Draw(Frame(position), draw);

    public void Draw(Matrix4x4 frame, Action<PropKit> draw)
    {
        // Rounding centres the patches on multiples of 9, with height left out: x = 4 gives 0.44
        // and falls in patch 0, x = 13 gives 1.44 and falls in patch 1.
        var key = Vector3.Round(frame.Translation with { Y = 0 } / PatchSize);
        if (!patches.TryGetValue(key, out var parts))
        {
            // The list is stored before the count is read, so the first patch gets seed 1. The
            // mesh callback holds this same list, still empty here, and so sees the parts added
            // later.
            patches[key] = parts = [];
            var renderer = MeshRenderer.Attach(root, "Scenery", Merged(parts, seed: patches.Count), Background);
            (renderer.IsStatic, renderer.CastsShadow) = (true, castsShadows);
        }

        parts.Add((frame, draw));
    }

    /// <summary>Adds the theme's sky and its directional light, which shines at the given pitch and yaw.</summary>
    public Atmosphere Illuminate(Rect area, float pitch, float yaw, Func<Vector2, float> visibility)
    {
        var sun = new SceneObject("Sun", root);
        sun.Transform.Euler = new Vector3(pitch, yaw, 0);
        // Dividing the colour by the intensity makes their product theme.Sun: a red of 0.86
        // becomes 0.573, and 0.573 * 1.5 is 0.86 again.
        sun.Add(new Light
        {
            Kind = LightKind.Directional,
            Color = theme.Sun * (1 / SunIntensity),
            Intensity = SunIntensity,
            Shadows = LightShadows.Soft,
        });
        return root.Add(new Atmosphere
        {
            Background = theme.Background,
            SkyLight = theme.Sky,
            GroundLight = theme.Sky * new Color(0.66f, 0.58f, 0.54f),
            BakedArea = area,
            Visibility = visibility,
        });
    }

    private Mesh Merged(List<(Matrix4x4 Frame, Action<PropKit> Draw)> parts, int seed) => new(builder =>
    {
        var kit = new PropKit(builder, theme, seed);
        foreach (var (frame, draw) in parts)
        {
            using var scope = builder.At(frame);
            draw(kit);
        }
    });
}
