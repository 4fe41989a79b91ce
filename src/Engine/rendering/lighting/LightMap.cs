/*
 * Bake turns the running scene's static scenery and lamps into one grid of light texels. It first
 * fills a height field with the shadow-casting static meshes, which must be complete before the
 * rows are worked out in parallel, because each texel reads heights and blocked rays from it. Two
 * blur passes then smooth the grid, along x and along z. Without a baked area, a single texel of
 * plain sky light and full sun serves instead.
 */
namespace Sixfold.Engine;

/// <summary>
/// The scene's baked light, seen from above: sky and lamp light in the colour channels, and in alpha how much of the
/// directional light arrives. It gives every surface soft shade and any number of torches for one texture read.
/// </summary>
public sealed class LightMap
{
    /// <summary>The light that a full colour channel stands for.</summary>
    public const float Brightest = 2.5f;

    private const float MostTexelsPerUnit = 8;
    private const float MostTexels = 110_000;
    /// <summary>
    /// Lifts each sampled point off its own surface, so that rises lower than this don't count as
    /// hiding the sky.
    /// </summary>
    private const float Clearance = 0.14f;
    private const float LampHousing = 0.8f;
    private const float LampLightInShade = 0.25f;

    private static readonly Vector2[] Compass = Outline.Regular(8, 1, 22.5f);

    private readonly HeightField field;
    private readonly float texelsPerUnit;
    private Vector4[] light;

    private LightMap(Rect area)
    {
        Area = area;
        // On large areas the texel budget overrides the finest resolution: 100 by 100 units gets
        // about 3.3 texels per unit, 20 by 20 the full 8.
        texelsPerUnit = MathF.Min(MostTexelsPerUnit, MathF.Sqrt(MostTexels / (area.Width * area.Height)));
        (Width, Height) = (Math.Max(1, (int)(area.Width * texelsPerUnit)), Math.Max(1, (int)(area.Height * texelsPerUnit)));
        field = new HeightField(area, texelsPerUnit * 1.5f);
        light = new Vector4[Width * Height];
    }

    public Rect Area { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Row by row, from the least x and z.</summary>
    public ReadOnlySpan<Vector4> Texels => light;

    /// <summary>Bakes the running scene's static meshes and lamps.</summary>
    public static LightMap Bake(Atmosphere atmosphere, Vector3 towardsSun)
    {
        var sky = atmosphere.SkyLight.ToVector() with { W = 0 };
        if (atmosphere.BakedArea.Width <= 0)
        {
            var even = new LightMap(new Rect(0, 0, 0.1f, 0.1f));
            even.light[0] = sky with { W = 1 };
            return even;
        }

        var map = new LightMap(atmosphere.BakedArea);
        foreach (var renderer in Renderer.All)
        {
            if (renderer is MeshRenderer { IsStatic: true, CastsShadow: true, Mesh: { } mesh })
            {
                map.field.Add(mesh, renderer.Transform.WorldMatrix);
            }
        }

        var lamps = Stage.FindAll<BakedLamp>().ConvertAll(lamp => new Lamp(
            lamp.Transform.Position, lamp.Range, lamp.Color.ToVector() with { W = 0 } * lamp.Intensity));
        // Each row writes only its own texels, so no lock is needed, but the visibility function
        // may run on several threads at once.
        Parallel.For(0, map.Height, row => map.BakeRow(row, sky, towardsSun, lamps, atmosphere.Visibility));
        map.Blur(1);
        map.Blur(map.Width);
        return map;
    }

    private void BakeRow(int row, Vector4 sky, Vector3 towardsSun, List<Lamp> lamps, Func<Vector2, float>? visibility)
    {
        var z = Area.Y + (row + 0.5f) / Height * Area.Height;
        var near = lamps.FindAll(lamp => MathF.Abs(lamp.Position.Z - z) < lamp.Range);
        for (var column = 0; column < Width; column++)
        {
            var x = Area.X + (column + 0.5f) / Width * Area.Width;
            var seen = visibility?.Invoke(new Vector2(x, z)) ?? 1;
            if (seen <= 0)
            {
                continue;
            }

            var point = new Vector3(x, field.Surface(x, z) + Clearance, z);
            // The ray need only climb past the highest scenery: 4 units up at a sun Y of 0.5 takes
            // 8 units. The floor of 0.2 bounds it when the sun is low.
            var sunReach = (field.Highest - point.Y) / MathF.Max(0.2f, towardsSun.Y);
            var openness = Openness(point);
            var sum = sky * openness;
            // Lamps carry a W of 0, so alpha stays the sun's share: 0 when blocked, otherwise
            // halfway from openness to 1, so 0.4 gives 0.7.
            sum.W = field.Blocks(point, towardsSun, 0.3f, sunReach) ? 0 : float.Lerp(openness, 1, 0.5f);
            foreach (var lamp in near)
            {
                sum += LampLight(lamp, point) * openness;
            }

            light[row * Width + column] = Soften(sum) * seen;
        }
    }

    /// <summary>Where lamps crowd together their light levels off, keeping its hue, instead of burning out to white.</summary>
    private static Vector4 Soften(Vector4 sum)
    {
        // One divisor for all three channels keeps the hue: (3, 1, 0) has an excess of 2 and is
        // divided by 1.9. Levels approach 1 / 0.45, about 2.2, and so stay below Brightest.
        var excess = MathF.Max(0, MathF.Max(sum.X, MathF.Max(sum.Y, sum.Z)) - 1);
        return (sum / (1 + excess * 0.45f)) with { W = sum.W };
    }

    /// <summary>The share of the sky that nearby scenery leaves in sight.</summary>
    private float Openness(Vector3 point)
    {
        var hidden = 0f;
        foreach (var direction in Compass)
        {
            foreach (var distance in (ReadOnlySpan<float>)[0.25f, 0.55f, 1.1f])
            {
                var rise = field.Surface(point.X + direction.X * distance, point.Z + direction.Y * distance) - point.Y;
                // A rise equal to its distance, 45 degrees, hides a sample fully; lower ground
                // adds nothing.
                hidden += Maths.Clamp01(rise / distance);
            }
        }

        // With 12 of 24 samples hidden, 0.45 stays open.
        return 1 - MathF.Min(0.6f, hidden / (Compass.Length * 3) * 1.1f);
    }

    private Vector4 LampLight(Lamp lamp, Vector3 point)
    {
        var way = lamp.Position - point;
        var distance = way.Length();
        if (distance >= lamp.Range)
        {
            return Vector4.Zero;
        }

        var strength = MathF.Pow(1 - distance / lamp.Range, 2);
        // The ray stops short of the lamp so that its own housing doesn't shade it.
        var isShaded = field.Blocks(point, way / distance, 0.3f, distance - LampHousing);
        return lamp.Light * strength * (isShaded ? LampLightInShade : 1);
    }

    private void Blur(int stride)
    {
        // Neighbours must be read unblurred, hence a second array.
        var blurred = new Vector4[light.Length];
        for (var i = stride; i < light.Length - stride; i++)
        {
            blurred[i] = light[i] * 0.4f + (light[i - stride] + light[i + stride]) * 0.3f;
        }

        light = blurred;
    }

    private readonly record struct Lamp(Vector3 Position, float Range, Vector4 Light);
}
