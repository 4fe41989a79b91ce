/*
 * Fills the lighting part of a camera's frame values and binds the light map that goes with them.
 * Describe bakes and uploads the map when the atmosphere differs from the one last baked, or after
 * Invalidate; a change to the sun alone does not cause a bake. The texture and its placement are
 * kept between frames, while point lights are chosen afresh for each camera.
 */
using Silk.NET.OpenGL;

namespace Sixfold.Desktop;

/// <summary>Turns the scene's atmosphere, baked light and live lights into what the shaders read.</summary>
internal sealed unsafe class SceneLighting(GL gl)
{
    private static readonly Vector2 NoFog = new(1e5f, 2e5f);

    private readonly List<(Light Light, float Weight)> candidates = [];
    private Atmosphere? bakedFor;
    private uint lightMap;
    private Vector4 placement;

    /// <summary>The directional light, if the scene has one.</summary>
    public static Light? Sun => Light.All.Find(static light => light.Kind == LightKind.Directional);

    /// <summary>Makes the next frame bake again.</summary>
    public void Invalidate() => bakedFor = null;

    public void Describe(ref FrameUniforms frame, Camera camera, in Frustum frustum)
    {
        var (atmosphere, sun) = (Atmosphere.Current, Sun);
        // The way to the sun is opposite to the way its light travels; without a sun it is
        // straight up.
        var towardsSun = -sun?.Transform.Forward ?? Vector3.UnitY;
        if (bakedFor != atmosphere)
        {
            bakedFor = atmosphere;
            Upload(LightMap.Bake(atmosphere, towardsSun));
        }

        gl.BindTextureAt(ShaderProgram.LightMapUnit, lightMap);
        frame.LightMapPlacement = placement;
        frame.BrightestBaked = LightMap.Brightest;
        frame.TowardsSun = new Vector4(towardsSun, 0);
        frame.SunColor = sun is null ? Vector4.Zero : sun.Color.ToVector() * sun.Intensity;
        // The floor keeps the division finite when the sky is black. Ground 0.2 under sky 0.5
        // gives 0.4, and black under black gives 1.
        var least = new Vector4(0.01f);
        frame.GroundTint =
            Vector4.Max(atmosphere.GroundLight.ToVector(), least) / Vector4.Max(atmosphere.SkyLight.ToVector(), least);
        frame.Background = atmosphere.Background.ToVector();
        frame.FogRange = atmosphere.HasFog ? new Vector2(atmosphere.FogStart, atmosphere.FogEnd) : NoFog;
        ChoosePointLights(ref frame, camera, frustum);
    }

    private void ChoosePointLights(ref FrameUniforms frame, Camera camera, in Frustum frustum)
    {
        candidates.Clear();
        foreach (var light in Light.All)
        {
            var position = light.Transform.Position;
            if (light is { Kind: LightKind.Point, Intensity: > 0, Range: > 0 } && camera.Sees(light.Object.Layer)
                && frustum.Touches(position, light.Range))
            {
                // A light counts for more when it is strong, wide and near: intensity 2, range 6
                // at distance 3 weighs 12 / 4 = 3. The added 1 keeps the weight finite at the
                // camera itself.
                candidates.Add(
                    (light, light.Intensity * light.Range / (1 + Vector3.Distance(position, camera.Transform.Position))));
            }
        }

        // Strongest first, so the cut below drops the weakest, and MeshPass can light a mesh with
        // light 0 alone.
        candidates.Sort(static (a, b) => b.Weight.CompareTo(a.Weight));
        frame.PointCount = Math.Min(candidates.Count, Math.Min(Quality.Current.PointLights, FrameUniforms.MostPointLights));
        for (var i = 0; i < frame.PointCount; i++)
        {
            var light = candidates[i].Light;
            // A Flicker of 0 gives exactly 1; with 0.2, a Smooth value of 0 gives 0.8 and one of 1
            // gives 1.2.
            var waver = 1 + light.Flicker * (Scatter.Smooth(Time.Now * 9, light.Range * 7) * 2 - 1);
            frame.PointPlaces[i] = new Vector4(light.Transform.Position, 1 / light.Range);
            frame.PointColors[i] = light.Color.ToVector() * light.Intensity * waver;
        }
    }

    private void Upload(LightMap map)
    {
        var packed = new uint[map.Texels.Length];
        // Colour is divided by Brightest to fit a byte, and the frame carries the same number so
        // that it can be scaled back. Alpha is kept.
        var range = new Vector4(new Vector3(LightMap.Brightest), 1);
        for (var i = 0; i < packed.Length; i++)
        {
            packed[i] = Channels.Unsigned(map.Texels[i] / range);
        }

        gl.DeleteTexture(lightMap);
        fixed (uint* texels = packed)
        {
            lightMap = gl.CreateTexture(map.Width, map.Height, InternalFormat.Rgba8, PixelFormat.Rgba, texels);
        }

        var area = map.Area;
        // XY scales and ZW shifts a ground position into 0 to 1 across the area. With X = -10 and
        // width 40, position 10 gives 10/40 + 10/40 = 0.5.
        placement = new Vector4(1 / area.Width, 1 / area.Height, -area.X / area.Width, -area.Y / area.Height);
    }
}
