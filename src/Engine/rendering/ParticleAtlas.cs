/*
 * Paints the particle shapes into one square picture of equal cells and tells where a point of a
 * shape lies in it. Paint asks Coverage for each texel, and Coverage builds most shapes from
 * distances that are negative inside an outline, which Inside, Stroke and Fade turn into
 * soft-edged coverage. Paint and Locate both derive a shape's cell from its enum value, so they
 * must keep the same layout.
 */
namespace Sixfold.Engine;

/// <summary>
/// The values are cell numbers, counted along the rows from 0, and the grid of 5 by 5 has room for
/// values up to 24.
/// </summary>
public enum ParticleShape
{
    /// <summary>A glow that fades from its middle.</summary>
    Soft,
    Disc,
    Ring,

    /// <summary>A ring with a sharp outside and a wake inside.</summary>
    Shockwave,
    Spark,
    Star,
    Smoke,
    Flame,
    Shard,
    Drop,
    Plus,
    Chevron,
    Square,
    Crescent,

    /// <summary>A magic circle.</summary>
    Rune,

    /// <summary>A bright core in a halo; as a line, a beam.</summary>
    Flare,

    /// <summary>Brightens from left to right; the cross-section of a weapon's trail.</summary>
    Sweep,

    /// <summary>A ring broken into four arcs.</summary>
    Reticle,

    /// <summary>The outline of a hexagon with corners to the left and right.</summary>
    HexFrame,
    SquareFrame,
}

/// <summary>The picture that holds every particle shape, computed from formulas.</summary>
public static class ParticleAtlas
{
    public const int Size = Columns * CellSize;

    private const int Columns = 5;
    private const int CellSize = 96;

    /// <summary>
    /// Insets the cell by one texel on each side, so that smooth sampling at a quad's edge does not
    /// pick up the neighbouring cell. Star is 5, so its middle is (0 + 1 + 47, 96 + 1 + 47) / 480 =
    /// (0.1, 0.3).
    /// </summary>
    public static Vector2 Locate(ParticleShape shape, Vector2 point) =>
        (new Vector2((int)shape % Columns, (int)shape / Columns) * CellSize + Vector2.One + point * (CellSize - 2)) / Size;

    /// <summary>One byte of coverage for each texel.</summary>
    public static byte[] Paint()
    {
        var texels = new byte[Size * Size];
        foreach (var shape in Enum.GetValues<ParticleShape>())
        {
            var first = (int)shape / Columns * CellSize * Size + (int)shape % Columns * CellSize;
            // The two outermost texels on each side stay 0, a blank border around the shape.
            for (var row = 2; row < CellSize - 2; row++)
            {
                for (var column = 2; column < CellSize - 2; column++)
                {
                    // Puts the origin in the cell's middle: column 2 becomes -45.5 / 46, or about
                    // -0.99, and column 93 about 0.99.
                    var point = (new Vector2(column, row) - new Vector2((CellSize - 1) / 2f)) / (CellSize / 2 - 2);
                    // Some shapes add up layers to more than 1, so the clamp must come before the
                    // cast to a byte.
                    texels[first + row * Size + column] = (byte)(Math.Clamp(Coverage(shape, point), 0, 1) * 255);
                }
            }
        }

        return texels;
    }

    private static float Coverage(ParticleShape shape, Vector2 point)
    {
        var (x, y, r) = (MathF.Abs(point.X), MathF.Abs(point.Y), point.Length());
        var soft = Fade(r, 0, 1);
        // The formulas that use x and y alone are mirrored about both axes; those that use point,
        // such as Chevron, have a direction. SquareFrame falls to the last arm, as would a new
        // value without an arm of its own.
        return shape switch
        {
            ParticleShape.Soft => soft * (0.4f + 0.6f * soft),
            ParticleShape.Disc => Inside(r - 0.92f),
            ParticleShape.Ring => Stroke(r - 0.86f, 0.05f) + 0.3f * Fade(MathF.Abs(r - 0.8f), 0, 0.2f),
            ParticleShape.Shockwave => Inside(r - 0.94f) * MathF.Pow(r / 0.94f, 5),
            ParticleShape.Spark => Fade(MathF.Sqrt(x) + MathF.Sqrt(y), 0.65f, 1.05f) + 0.35f * soft * soft,
            ParticleShape.Star => Inside(Star(point)),
            ParticleShape.Smoke => Fade(r + 0.45f * Billow(point), 0.45f, 1.1f) * (1 - 0.35f * Billow(point * 1.7f)),
            ParticleShape.Flame => Fade(Teardrop(point), -0.3f, 0.06f),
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
            _ => Frame(MathF.Max(x, y)),
        };
    }

    private static float Frame(float distance) =>
        Stroke(distance - 0.9f, 0.045f) + 0.4f * Inside(distance - 0.9f) * Fade(distance, 0.9f, 0.55f);

    private static float Rune(Vector2 point)
    {
        var (x, r) = (MathF.Abs(point.X), point.Length());
        // The larger of two edge distances outlines a triangle with a corner at the top, at 0.36 /
        // 0.5 = 0.72, just within the ring at 0.74.
        var triangle = Stroke(MathF.Max(-point.Y, x * 0.866f + point.Y * 0.5f) - 0.36f, 0.016f);
        // The sine dips low enough 18 times in a turn, which leaves 18 short ticks of the ring.
        var ticks = Stroke(r - 0.84f, 0.04f) * Inside(MathF.Sin(MathF.Atan2(point.Y, point.X) * 18) * 0.1f + 0.03f);
        return Stroke(r - 0.94f, 0.02f) + Stroke(r - 0.74f, 0.016f) + triangle + Stroke(r - 0.35f, 0.016f) + ticks;
    }

    private static float Star(Vector2 point)
    {
        const float Arm = MathF.Tau / 5;
        // Folds the angle from the top into 0 to 36 degrees, so one straight edge serves for all
        // ten. The tips reach 0.39 / 0.42, about 0.93.
        var (sin, cos) = MathF.SinCos(MathF.Abs(MathF.IEEERemainder(MathF.Atan2(point.X, point.Y), Arm)));
        return point.Length() * (cos * 0.42f + sin * 0.91f) - 0.39f;
    }

    /// <summary>
    /// A circle below and a narrowing point above, which meet at y = -0.35 with a half-width of
    /// 0.55 and close at y = 0.9. The split also keeps the base of Pow from going negative.
    /// </summary>
    private static float Teardrop(Vector2 point) => point.Y < -0.35f
        ? Vector2.Distance(point, new Vector2(0, -0.35f)) - 0.55f
        : MathF.Abs(point.X) - 0.55f * (1 - MathF.Pow((point.Y + 0.35f) / 1.25f, 1.5f));

    private static float Billow(Vector2 point) => Scatter.Smooth(point.X * 2.6f + 9, point.Y * 2.6f + 9);

    private static float Stroke(float distance, float halfWidth) => Inside(MathF.Abs(distance) - halfWidth);

    /// <summary>
    /// Gives 0.5 on the outline itself, and blends over 0.04, about two texels, to smooth the edge.
    /// </summary>
    private static float Inside(float distance) => Fade(distance, -0.02f, 0.02f);

    /// <summary>Eases from 1 at <paramref name="full"/> to 0 at <paramref name="none"/>.</summary>
    private static float Fade(float value, float full, float none)
    {
        // Works in either direction, since full may be above or below none, but the two must
        // differ. Fade(0.25, 0, 1) has t = 0.75 and returns about 0.84.
        var t = Math.Clamp((value - none) / (full - none), 0, 1);
        return t * t * (3 - 2 * t);
    }
}
