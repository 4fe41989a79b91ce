/*
 * Checks camera projection, material ownership, particle counts and baked light on a headless host
 * that is disposed after each test. Particles are advanced by hand after each frame, and light is
 * baked by a direct call and read back from its texels.
 */
namespace Sixfold.Tests;

/// <summary>Cameras, materials, particles and baked light, without a window.</summary>
public sealed class RenderingTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void PickingAgreesWithWhatIsDrawn()
    {
        var camera = Stage.Add("Camera", new Camera());
        (camera.Transform.Position, camera.Transform.Euler) = (new Vector3(0, 10, 0), new Vector3(45, 90, 0));
        // The middle of the view meets the ground at x = 10, so this point appears above it;
        // facing along x puts negative z on the right.
        var point = new Vector3(12, 0, -3);

        var pixel = camera.WorldToScreen(point);
        var drawn = Vector4.Transform(point, camera.View * camera.Projection);
        var ray = camera.ScreenToRay(new Vector2(pixel.X, pixel.Y));

        Assert.True(pixel is { X: > 640, Y: > 360, Z: > 0 }, "The point lies right of the middle and beyond it.");
        // Clip space divided by W runs from -1 to 1 and is mapped to pixels here, to compare with
        // WorldToScreen.
        Assert.True(Vector2.Distance((drawn.AsVector2() / drawn.W + Vector2.One) / 2 * Screen.Size, pixel.AsVector2()) < 0.01f);
        Assert.True(Vector3.Distance(ray.Direction, Vector3.Normalize(point - camera.Transform.Position)) < 0.0001f);
        Assert.True(camera.WorldToScreen(new Vector3(-20, 10, 0)).Z < 0);
    }

    [Fact]
    public void RecolouringOneCopyLeavesItsTemplateAlone()
    {
        var template = MeshRenderer.Attach(null, "Sword", new Mesh(_ => { }));
        template.OwnMaterial.Color = Color.Green;

        // The copy needs a material of its own here, and the shared Material.Lit must stay white
        // throughout.
        Stage.Instantiate(template).OwnMaterial.Color = Color.Red;

        Assert.Equal((Color.Green, Color.White), (template.Material.Color, Material.Lit.Color));
    }

    [Fact]
    public void ParticlesBurstOnceFlowAtTheirRateAndOutliveAStop()
    {
        // Variety 0 keeps the counts exact: 0.52 seconds at a rate of 20 give 10.
        var burst = Stage.Add("Burst", new ParticleEmitter { Burst = 8, Loops = false, Duration = 0.2f, Variety = 0 });
        var flow = Stage.Add("Flow", new ParticleEmitter { Rate = 20, Variety = 0 });
        (int, int) After(float seconds)
        {
            for (var frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
            {
                host.RunFrames();
                EffectRenderer.AdvanceAll();
            }

            return (burst.Count, flow.Count);
        }

        Assert.Equal((8, 10), After(0.52f));
        flow.Stop();
        // Stopping ends the flow but leaves living particles to run out their time.
        Assert.Equal((8, 10), After(0.3f));
        Assert.Equal((0, 0), After(1));
        Assert.False(burst.IsPlaying);
        burst.Play();
        Assert.Equal((8, 0), After(0.1f));
    }

    [Fact]
    public void BakedLightIsBlockedByStaticMeshesOnly()
    {
        foreach (var z in new[] { -4, 4 })
        {
            var block = new Mesh(b => b.Box(new Vector3(0, 1.5f, z), new Vector3(1, 3, 3)));
            Stage.Add("Block", new MeshRenderer { Mesh = block, IsStatic = z > 0 });
            Stage.Add("Lamp", new BakedLamp { Color = Color.Red, Range = 7 }).Transform.Position = new Vector3(2, 1, z);
        }

        var atmosphere = new Atmosphere { SkyLight = Color.Black, BakedArea = new Rect(-8, -8, 16, 16) };
        var map = LightMap.Bake(atmosphere, towardsSun: Vector3.Normalize(new Vector3(1, 1, 0)));
        // Turns world x and z from -8..8 into a column and a row: x = -2 gives 6 / 16 of the
        // width.
        Vector4 At(float x, float z) =>
            map.Texels[(int)((z + 8) / 16 * map.Height) * map.Width + (int)((x + 8) / 16 * map.Width)];

        // W tells whether the sun reaches the ground. From x = -2 a ray at 45 degrees meets the
        // static block at height 1.5, below its top at 3; from x = -5 it passes over at 4.5.
        Assert.Equal((0, 1, 1), (At(-2, 4).W, At(-2, -4).W, At(-5, 4).W));
        Assert.InRange(At(-2, 4).X, 0, At(-2, -4).X / 2);
        Assert.InRange(At(-2, -4).X, 0.1f, At(2, -4).X);
    }
}
