/*
 * Paints the whole sky as one flat mesh and hangs it behind a set. Add attaches the mesh to the
 * set's root, far along +z, and gives it a halo at the moon; Paint fills it from back to front
 * with Strip, Shape and Mountain. The builder keeps the colour of the last Paint call, so each
 * shape must follow the colour meant for it. A fixed seed gives the same stars and peaks each
 * time.
 */
namespace Sixfold.Scenes;

/// <summary>The painted sky behind an outdoor set: a glow at the horizon, stars, the moon and ranges of mountains.</summary>
internal static class NightSky
{
    private const float Distance = 90;

    /// <summary>The feet of the mountains lie below the horizon, behind the far edge of the ground.</summary>
    private const float Sunk = 5;
    /// <summary>
    /// At 16:9 the camera sees about 61 to either side at this distance, so wider windows have room
    /// to spare.
    /// </summary>
    private const float HalfWidth = 130;
    private const float Height = 55;

    private static readonly Color Starlight = Color.Hex(0xf4efd8);

    /// <summary>
    /// The moon is given in the sky's own plane, before sinking: a y of 34 ends up at height 29
    /// with the default.
    /// </summary>
    public static void Add(Diorama set, Mood mood, Vector2 moon, float sunk = Sunk)
    {
        var material = new Material("Sky") { Shader = Shaders.Translucent, Order = -100 };
        var sky = MeshRenderer.Attach(set.Root, "Sky", new Mesh(b => Paint(b, mood, moon, set.Theme.Background)), material);
        sky.Transform.Position = new Vector3(0, -sunk, Distance);
        sky.Object.Add(Glows.Halo(mood.Moonshine, 16 + mood.MoonSize * 6, new Vector3(moon, -1)));
    }

    // Later shapes cover earlier ones.
    private static void Paint(MeshBuilder b, Mood mood, Vector2 moon, Color ground)
    {
        var (horizon, size) = (mood.Horizon, mood.MoonSize);
        var dusk = Color.Lerp(mood.Twilight, horizon, 0.25f);
        Strip(b.Paint(horizon, dusk, 11, 27), 0, 27);
        Strip(b.Paint(dusk, mood.Zenith, 27, Height), 27, Height);
        Strip(b.Paint(mood.Zenith), Height, Height * 2);
        // Stars and mountains draw from the same sequence, so changing the number of stars also
        // reshapes the mountains.
        var rng = new Rng(3);
        for (var i = 0; i < 260; i++)
        {
            var place = new Vector2(rng.Range(-HalfWidth, HalfWidth), rng.Range(19, Height));
            // Stars fade towards the horizon: at height 27.5 the alpha lies between 0.1 and 0.6.
            Shape(b.Paint(Starlight.WithAlpha(rng.Range(0.2f, 1.2f) * place.Y / Height)), place,
                Outline.Regular(4, rng.Range(0.12f, 0.24f)));
        }

        Shape(b.Paint(mood.Moon), moon, Outline.Regular(24, size));
        // Offsets and radii are fractions of the moon's size, so the spots stay within the disc in
        // either mood. The second spot reuses this colour.
        Shape(b.Paint(mood.Moon * 0.87f), moon + new Vector2(-0.3f, 0.27f) * size, Outline.Regular(9, size * 0.27f));
        Shape(b, moon + new Vector2(0.33f, -0.3f) * size, Outline.Regular(8, size * 0.18f));
        // From the furthest range to the nearest: peaks reach up to 26, 20 and 14, while the rock
        // nears the ground's colour and the haze thins.
        for (var range = 0; range < 3; range++)
        {
            var rock = Color.Lerp(Color.Lerp(dusk, horizon, 0.12f), ground, 0.15f + range * 0.22f);
            for (var x = -HalfWidth; x < HalfWidth; x += rng.Range(11f, 19f))
            {
                Mountain(
                    b, x, rng.Range(0.6f, 1) * (26 - range * 6), rock, Color.Lerp(rock, horizon, 0.35f - range * 0.13f), rng);
            }
        }

        // Fades the feet of the mountains into the ground's colour, which is the theme's
        // Background.
        Strip(b.Paint(ground, ground.WithAlpha(0), 0, 3), 0, 3);
        Strip(b.Paint(ground), -Height, 0);
    }

    /// <summary>
    /// Each half spreads 1.4 times the height, so even the lowest peak, 8.4, is 23.5 wide at its
    /// foot and overlaps a neighbour at most 19 away.
    /// </summary>
    private static void Mountain(MeshBuilder b, float x, float height, Color rock, Color haze, Rng rng)
    {
        Vector3 peak = new(x, height, 0);
        // Knee and foot are drawn once for both halves, so that they meet along one crooked ridge.
        Vector3 knee = new(x + rng.Range(-3f, 3f), height * 0.55f, 0);
        Vector3 foot = new(x + rng.Range(-6f, 6f), 0, 0);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var (shoulder, edge) = (new Vector3(x + side * height * rng.Range(0.4f, 0.6f), height * 0.6f, 0),
                new Vector3(x + side * height * 1.4f, 0, 0));
            // The left half is brightened by 13% and the right darkened by as much, as if lit from
            // the left.
            b.Paint(haze, rock * (1 - side * 0.13f), 0, height * 0.7f).Sheet(peak, shoulder, knee)
                .Sheet(knee, shoulder, edge, foot);
        }
    }

    /// <summary>
    /// Corners run clockwise as seen from the camera; keep that order.
    /// </summary>
    private static void Strip(MeshBuilder b, float low, float high) =>
        b.Face(new(-HalfWidth, low, 0), new(-HalfWidth, high, 0), new(HalfWidth, high, 0), new(HalfWidth, low, 0));

    private static void Shape(MeshBuilder b, Vector2 centre, Vector2[] outline) =>
        b.Face(Array.ConvertAll(outline, point => new Vector3(centre + point, 0)));
}
