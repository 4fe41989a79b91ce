/*
 * Computes a square one-channel picture, cut into a grid of equal cells, with one cell for each
 * particle shape in the order of the enum's values. Paint walks the cells, turns each texel into a
 * point between about -1 and 1 with y growing by row, and stores what Coverage returns for it.
 * Coverage builds most shapes from distances that are negative within an outline, which Inside,
 * Stroke and Fade turn into soft-edged values. Locate finds the same cells from outside, so it and
 * Paint must agree on the layout.
 */
namespace Sixfold.Engine;

/// <summary>The picture that holds every particle shape, computed from formulas.</summary>
public static class ParticleAtlas
{
    public const int Size = Columns * CellSize;

    /// <summary>
    /// Six columns and six rows make 36 cells, numbered from 0. A shape with the value 36 would
    /// make Paint write past the end of its array.
    /// </summary>
    private const int Columns = 6;
    private const int CellSize = 96;

    /// <summary>
    /// Turns a point from 0 to 1 across a shape into texture coordinates. It spans 94 of the cell's
    /// 96 texels, so that filtering at the rim does not pick up the neighbour. Shape 8 lies in
    /// column 2 of row 1, so its point (0, 0) gives (193, 97) / 576.
    /// </summary>
    public static Vector2 Locate(ParticleShape shape, Vector2 point) =>
        (new Vector2((int)shape % Columns, (int)shape / Columns) * CellSize + Vector2.One + point * (CellSize - 2)) / Size;

    /// <summary>One byte of coverage for each texel.</summary>
    public static byte[] Paint()
    {
        var texels = new byte[Size * Size];
        foreach (var shape in Enum.GetValues<ParticleShape>())
        {
            // The integer division must come first, as it picks the row of cells. Shape 8 starts
            // at 1 * 96 * 576 + 2 * 96 = 55488.
            var first = (int)shape / Columns * CellSize * Size + (int)shape % Columns * CellSize;
            // Two texels on each side of a cell stay 0, which keeps neighbouring shapes apart
            // under filtering.
            for (var row = 2; row < CellSize - 2; row++)
            {
                for (var column = 2; column < CellSize - 2; column++)
                {
                    // The middle is 47.5, which no whole column or row hits, so the point is never
                    // zero and Flash can divide by its length. Column 2 gives -45.5 / 46, about
                    // -0.99.
                    var point = (new Vector2(column, row) - new Vector2((CellSize - 1) / 2f)) / (CellSize / 2 - 2);
                    // Layers added together can pass 1 and the holes of Skull can go below 0, so
                    // the value is clamped before the cast.
                    texels[first + row * Size + column] = (byte)(Maths.Clamp01(Coverage(shape, point)) * 255);
                }
            }
        }

        return texels;
    }

    private static float Coverage(ParticleShape shape, Vector2 point)
    {
        var (x, y, r) = (MathF.Abs(point.X), MathF.Abs(point.Y), point.Length());
        var soft = Fade(r, 0, 1);
        // Multiplying masks keeps their overlap, adding them lays one over another, and the larger
        // of two distances is the overlap of two outlines. The last arm draws Swirl, and would
        // also draw any shape added to the enum without an arm here.
        return shape switch
        {
            ParticleShape.Soft => soft * (0.4f + 0.6f * soft),
            ParticleShape.Disc => Inside(r - 0.92f),
            ParticleShape.Ring => Stroke(r - 0.86f, 0.06f) + 0.4f * Inside(r - 0.86f) * Fade(r, 0.9f, 0.4f),
            ParticleShape.Shockwave => Inside(r - 0.94f) * MathF.Pow(r / 0.94f, 5),
            ParticleShape.Spark => Fade(MathF.Sqrt(x) + MathF.Sqrt(y), 0.65f, 1.05f) + 0.35f * soft * soft,
            ParticleShape.Star => Inside(Star(point)),
            ParticleShape.Smoke => Fade(r + 0.45f * Billow(point), 0.45f, 1.1f) * (1 - 0.35f * Billow(point * 1.7f)),
            ParticleShape.Flame => Flame(point),
            ParticleShape.Shard => Inside(x * 2.2f + y - 0.95f) * (point.X < 0 ? 1 : 0.72f),
            ParticleShape.Drop => Inside(Teardrop(point)),
            ParticleShape.Plus => Inside(MathF.Max(MathF.Min(x, y) - 0.24f, MathF.Max(x, y) - 0.8f)),
            ParticleShape.Chevron => Stroke(point.Y + x - 0.4f, 0.28f) * Inside(x - 0.8f),
            ParticleShape.Square => Inside(MathF.Max(x, y) - 0.9f),
            ParticleShape.Crescent => Inside(r - 0.92f) * Fade(Vector2.Distance(point, new Vector2(0, -0.45f)), 1.3f, 0.95f),
            ParticleShape.Rune => Rune(point),
            ParticleShape.Flare => Fade(r, 0.12f, 0.3f) + 0.55f * soft,
            ParticleShape.Sweep => MathF.Pow(point.X / 2 + 0.5f, 2.5f) * Inside(point.X - 0.94f),
            ParticleShape.Reticle => Stroke(r - 0.84f, 0.07f) * Inside(0.22f - MathF.Min(x, y))
                + Inside(MathF.Min(x, y) - (MathF.Max(x, y) - 0.66f) * 0.45f) * Inside(r - 0.97f),
            ParticleShape.HexFrame => Frame(MathF.Max(y / 0.866f, x + y * 0.577f)),
            ParticleShape.SquareFrame => Frame(MathF.Max(x, y)),
            ParticleShape.Flash => Inside(r - 0.36f - Rays(point, 9) * Rays(point, 9) * (0.35f + 0.3f * Billow(point / r))),
            ParticleShape.Bolt => Bolt(point),
            ParticleShape.Shaft => Fade(x, 0.25f, 1) * Fade(point.Y, -0.6f, 1) * Fade(point.Y, -0.9f, -1),
            ParticleShape.Spike => Inside(x - 0.5f * MathF.Min(1 - point.Y, (point.Y + 1) * 7)) * (point.X < 0 ? 1 : 0.8f),
            ParticleShape.Snowflake => Snowflake(Folded(point, 6)),
            ParticleShape.Leaf => Inside(x - 0.5f * (1 - y * y) + 0.03f) * (1 - 0.4f * Inside(x - 0.04f)),
            ParticleShape.Bubble => Inside(r - 0.9f) * (0.3f + MathF.Pow(r / 0.9f, 6)) + Spot(point, -0.3f, 0.35f, 0.18f),
            ParticleShape.Skull => Skull(point with { X = x }),
            ParticleShape.Claws => Claw(point, -0.42f) + Claw(point, 0) + Claw(point, 0.42f),
            ParticleShape.Splat => Inside(r - 0.92f + 0.55f * Billow(point * 1.15f)),
            ParticleShape.Stone => Inside(Folded(point * new Vector2(1.25f, 1), 5).Y - 0.72f),
            ParticleShape.Cracks => Stroke(Folded(point + new Vector2(Billow(point) - 0.5f) * 0.3f, 7).X, 0.075f * (0.9f - r)),
            _ => Fade(MathF.Sin(MathF.Atan2(point.Y, point.X) * 3 + r * 9), 0.9f, 0.1f) * Fade(r, 0.6f, 1),
        };
    }

    /// <summary>Mirrors a point into the half of one of so many sectors that lies to the right of the upward axis.</summary>
    private static Vector2 Folded(Vector2 point, int sectors)
    {
        // Atan2 takes X first, so the angle counts from the upward axis. The remainder is the
        // signed angle to the nearest sector's middle, and Abs mirrors it. With 5 sectors of 72
        // degrees, 50 degrees becomes -22 and then 22.
        var (sin, cos) = MathF.SinCos(MathF.Abs(MathF.IEEERemainder(MathF.Atan2(point.X, point.Y), MathF.Tau / sectors)));
        return new Vector2(sin, cos) * point.Length();
    }

    /// <summary>1 along each of so many rays, and 0 between them.</summary>
    private static float Rays(Vector2 point, int count) => Zigzag(MathF.Atan2(point.X, point.Y) / MathF.Tau * count);

    /// <summary>
    /// A wave of period 1: 1 at whole phases, 0 halfway between, and 0.5 at 0.25. Floor makes it
    /// work for negative phases too.
    /// </summary>
    private static float Zigzag(float phase) => MathF.Abs((phase - MathF.Floor(phase)) * 2 - 1);

    private static float Spot(Vector2 point, float x, float y, float radius) =>
        Inside(Vector2.Distance(point, new Vector2(x, y)) - radius);

    private static float Bolt(Vector2 point)
    {
        // Two zigzags of unlike pitch add up to a sideways course that stays within 0.5 of the
        // middle.
        var course = (Zigzag(point.Y * 1.3f) - 0.5f) * 0.7f + (Zigzag(point.Y * 3.1f + 0.3f) - 0.5f) * 0.3f;
        var away = MathF.Abs(point.X - course);
        return (Inside(away - 0.11f) + 0.35f * Fade(away, 0, 0.5f)) * Fade(point.Y, 0.7f, 1);
    }

    /// <summary>
    /// Expects a point already folded into one arm, with Y along it and X across. The parts are the
    /// spine, a barb that climbs outwards from 0.48, and the core.
    /// </summary>
    private static float Snowflake(Vector2 arm) => Inside(arm.X - 0.07f) * Inside(arm.Y - 0.92f)
        + Stroke(arm.Y - 0.48f - arm.X * 0.7f, 0.075f) * Inside(arm.X - 0.26f) + Inside(arm.Y - 0.22f);

    private static float Skull(Vector2 half)
    {
        var jaw = Inside(half.X - 0.4f) * Stroke(half.Y + 0.5f, 0.35f);
        // Since X is mirrored by the caller, one eye and one gap between teeth stand for two.
        var holes = Spot(half, 0.3f, 0.05f, 0.21f) + Spot(half, 0, -0.28f, 0.09f)
            + Stroke(half.X - 0.14f, 0.035f) * Inside(half.Y + 0.6f);
        return MathF.Max(Spot(half, 0, 0.2f, 0.7f), jaw) - holes;
    }

    private static float Claw(Vector2 point, float place)
    {
        // Outer claws are shorter: along reaches 1 at y = 0.95 for place 0, but at y = 0.77 for
        // place 0.42.
        var along = point.Y * (1.05f + MathF.Abs(place) * 0.6f);
        // Taking off 0.02, the reach of Inside's soft edge, lets the stroke vanish just where
        // along is 1 or -1.
        return Stroke(point.X - place - 0.25f * point.Y * point.Y + 0.1f, 0.13f * (1 - along * along) - 0.02f);
    }

    private static float Frame(float distance) =>
        Stroke(distance - 0.9f, 0.045f) + 0.4f * Inside(distance - 0.9f) * Fade(distance, 0.9f, 0.55f);

    private static float Rune(Vector2 point)
    {
        var (x, r) = (MathF.Abs(point.X), point.Length());
        // The larger of the distances to the base and to a mirrored side gives a triangle with its
        // tip at y = 0.72.
        var triangle = Stroke(MathF.Max(-point.Y, x * 0.866f + point.Y * 0.5f) - 0.36f, 0.016f);
        // The sine makes 18 ticks around the ring. The factor 0.1 brings it down to the scale of
        // Inside's edge, and the 0.03 makes ticks narrower than gaps.
        var ticks = Stroke(r - 0.84f, 0.04f) * Inside(MathF.Sin(MathF.Atan2(point.Y, point.X) * 18) * 0.1f + 0.03f);
        return Stroke(r - 0.94f, 0.02f) + Stroke(r - 0.74f, 0.016f) + triangle + Stroke(r - 0.35f, 0.016f) + ticks;
    }

    /// <summary>
    /// One slanted edge, folded five ways, makes the star. It meets the axis at 0.39 / 0.42 = 0.93,
    /// the tip, and the sector's border at about 0.45, the notch.
    /// </summary>
    private static float Star(Vector2 point) => Vector2.Dot(Folded(point, 5), new Vector2(0.91f, 0.42f)) - 0.39f;

    /// <summary>A wavering tongue between two lesser ones.</summary>
    private static float Flame(Vector2 point)
    {
        // The sway is nothing at y = -1 and grows upwards, so the foot stays put. The point is a
        // copy, so the caller's is unchanged.
        point.X += 0.09f * MathF.Sin(point.Y * 5) * (point.Y + 1);
        var left = Teardrop((point - new Vector2(-0.3f, -0.18f)) * new Vector2(1.7f, 1.45f));
        var right = Teardrop((point - new Vector2(0.33f, -0.3f)) * new Vector2(1.8f, 1.7f));
        // The smallest distance joins the three tongues, and the wide fade gives them a softer
        // edge than Inside would.
        return Fade(MathF.Min(Teardrop(point * new Vector2(1.15f, 1)), MathF.Min(left, right)), -0.16f, 0.05f);
    }

    /// <summary>
    /// A circle below y = -0.35 and a tapering tip above it, which meet there at a half-width of
    /// 0.55. The split also keeps the base of the fractional power from being negative, which would
    /// give NaN.
    /// </summary>
    private static float Teardrop(Vector2 point) => point.Y < -0.35f
        ? Vector2.Distance(point, new Vector2(0, -0.35f)) - 0.55f
        : MathF.Abs(point.X) - 0.55f * (1 - MathF.Pow((point.Y + 0.35f) / 1.25f, 1.5f));

    private static float Billow(Vector2 point) => Scatter.Smooth(point.X * 2.6f + 9, point.Y * 2.6f + 9);

    private static float Stroke(float distance, float halfWidth) => Inside(MathF.Abs(distance) - halfWidth);

    /// <summary>
    /// The edge is 0.04 wide, or nearly two texels at 46 texels to a unit, which smooths the
    /// outline.
    /// </summary>
    private static float Inside(float distance) => Fade(distance, -0.02f, 0.02f);

    /// <summary>Eases from 1 at <paramref name="full"/> to 0 at <paramref name="none"/>.</summary>
    private static float Fade(float value, float full, float none)
    {
        // Works in both directions, because the divisor's sign turns with the order of the ends:
        // from 0.9 to 0.4, a value of 0.65 gives 0.5. The two ends must differ.
        var t = Maths.Clamp01((value - none) / (full - none));
        return Maths.Smooth(t);
    }
}
