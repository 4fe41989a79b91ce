/*
 * Builds stone walls and the fittings that sit against them. Brickwork lays a single face of
 * stones; Wall puts four of them round a rectangle, while TallWall uses one in front of a plain
 * block, and both finish with Coping. The openings share a pattern: ArchFrame draws a solid
 * surround, then a Plate or Grille is laid over it to look like a hole. The viewer is on the -z
 * side, so whatever should be seen in front needs the smaller z. Colour is state of the builder,
 * set by Paint before the shapes that use it, and the seeded rng is shared by the whole kit.
 */
namespace Sixfold.Scenes;

// Masonry, and what hangs on it. A wall's face is the plane z = 0.
internal sealed partial class PropKit
{
    private const float CourseHeight = 0.55f;
    private const float BrickLength = 1.1f;
    private const float Joint = 0.03f;

    /// <summary>A face of coursed stone between two points of the ground, seen with the first on the left.</summary>
    public void Brickwork(Vector3 left, Vector3 right, float height, float topShade = 1)
    {
        var (length, up) = (Vector3.Distance(left, right), Vector3.UnitY);
        var along = (right - left) / length;
        // For a wall from left to right along +x this gives -z, towards the viewer. Swapping the
        // two points turns the stones to the other side.
        var outwards = Vector3.Cross(up, along);
        // Rounding to whole courses and bricks, at least one of each, stretches the stones to fit
        // exactly: a length of 3 gives 3 bricks of 1 instead of 2.73 of 1.1.
        var courses = Math.Max(1, Maths.RoundToInt(height / CourseHeight));
        var bricks = Math.Max(1, Maths.RoundToInt(length / BrickLength));
        var (rise, run) = (height / courses, length / bricks);
        // The dark sheet behind the stones is what shows through the gaps as mortar.
        b.Mottle(0).Paint(Stone * 0.38f).Face(left, left + up * height, right + up * height, right);
        for (var course = 0; course < courses; course++)
        {
            // Odd courses start half a brick early and are clipped at both ends. With a length of
            // 3 and a run of 1 they start at -0.5, 0.5, 1.5 and 2.5, so the first and last are
            // half bricks. Stopping a joint short of the end avoids a sliver when rounding errors
            // add up.
            for (var start = course % 2 * -run / 2; start < length - Joint; start += run)
            {
                var from = left + along * (MathF.Max(0, start) + Joint) + up * (course * rise + Joint);
                var to = left + along * (MathF.Min(length, start + run) - Joint) + up * (course * rise + Joint);
                // The front stands proud of the sheet up to the chamfer, then slopes back to meet
                // it at top. A rise of 0.55 gives an upright front of 0.445 and a slope ending at
                // 0.52.
                var (proud, top, chamfer) = (outwards * Between(0.02f, 0.08f), up * (rise - Joint), up * (rise - Joint * 3.5f));
                // The cast keeps the division from being a whole-number one, which would give 0
                // for each course. With 4 courses the last gets 0.75 of the way to topShade.
                var shade = Between(0.84f, 1.08f) * float.Lerp(1, topShade, course / (float)courses);
                b.Paint(Color.Lerp(Stone, theme.Stain, Between(0, 0.5f)) * shade);
                b.Face(from + proud, from + proud + chamfer, to + proud + chamfer, to + proud);
                b.Face(from + proud + chamfer, from + top, to + top, to + proud + chamfer);
            }
        }
    }

    /// <summary>A free-standing length of wall along x, centred on the origin.</summary>
    public void Wall(float length, float height, float thickness, float topShade = 1)
    {
        var corners =
            Array.ConvertAll(Outline.Rectangle(new Vector2(length, thickness)), point => new Vector3(point.X, 0, point.Y));
        for (var i = 0; i < corners.Length; i++)
        {
            // The corners are passed against the outline's order, because Brickwork takes its
            // outward side from the direction between them.
            Brickwork(corners[(i + 1) % corners.Length], corners[i], height - 0.15f, topShade);
        }

        // The extra 0.16 of depth overhangs each face by 0.08, as far as the proudest stone
        // reaches.
        Coping(length, height - 0.15f, thickness + 0.16f, topShade);
    }

    /// <summary>A row of cap stones along x.</summary>
    public void Coping(float length, float y, float depth, float shade = 1)
    {
        var count = Math.Max(1, Maths.RoundToInt(length / 1.4f));
        for (var i = 0; i < count; i++)
        {
            // Each stone is centred on its share of the length: a length of 5 gives 4 stones of
            // 1.25, at -1.875, -0.625, 0.625 and 1.875.
            using var frame = At((i + 0.5f) * length / count - length / 2, 0, 0);
            b.Paint(Stone * shade * Between(0.9f, 1.1f));
            Slab(y, length / count, Between(0.16f, 0.22f), depth);
        }
    }

    /// <summary>One bay of a high wall, darkening upwards. Its back is never seen.</summary>
    public void TallWall(float length, float height, float thickness, bool hasBattlements)
    {
        var shade = hasBattlements ? 0.95f : 0.6f;
        Brickwork(new Vector3(-length / 2, 0, 0), new Vector3(length / 2, 0, 0), height, shade);
        using var middle = At(0, 0, thickness / 2);
        b.Paint(Stone * 0.6f);
        // The block starts 0.02 behind the brick face, so the two surfaces do not coincide.
        Block(0, 0, 0.02f, length, height, thickness);
        Coping(length, height, thickness + 0.25f, shade);
        // Without battlements the condition fails at once. A length of 5 puts merlons at -1.3, 0
        // and 1.3, and a low draw of rng makes one a stump.
        for (var x = 1.2f - length / 2; hasBattlements && x < length / 2 - 1; x += 1.3f)
        {
            b.Paint(Stone * Between(0.85f, 1.05f));
            Block(x, height, -0.4f, 0.75f, rng.Value < 0.25f ? 0.4f : 0.85f, 0.5f);
        }
    }

    public void Post(float height)
    {
        b.Mottle(0.05f).Paint(Stone);
        Slab(0, 1.4f, height, 1.4f, 0.15f);
    }

    public void Buttress(float height)
    {
        b.Mottle(0.05f).Paint(Stone * 1.05f, Stone * 0.7f, 1, height);
        Slab(0, 0.8f, height, 0.9f, bevel: 0);
        Slab(height - 1.2f, 1, 0.2f, 1.1f);
        Slab(height, 1.05f, 0.3f, 1.15f, 0.15f);
    }

    public void Banner()
    {
        var flag = Outline.Symmetric(new(0.62f, 0), new(0.62f, -2.3f), new(0, -1.85f));
        b.Paint(Gold * 0.8f).Rod(new(-0.85f, 3.6f, -0.2f), new(0.85f, 3.6f, -0.2f), 0.05f, 0.05f, 4);
        // Border, cloth and emblem each lie 0.02 nearer the viewer than the last; the inset of
        // 0.07 leaves the gold showing as a hem.
        Plate(0, 3.6f, -0.16f, flag);
        b.Paint(theme.Cloth * 0.8f, theme.Cloth * 1.15f, 1.3f, 3.6f);
        Plate(0, 3.6f, -0.18f, Outline.Inset(flag, 0.07f));
        b.Paint(Gold);
        using var cloth = Facing(0, 2.8f, -0.2f);
        Emblem(0.42f);
    }

    public void Window()
    {
        ArchFrame(1.2f, 1.3f, 2.5f);
        b.Paint(theme.Magic * 0.4f, theme.Magic, 1.2f, 3.7f, glow: 1);
        Plate(0, 1.2f, -0.21f, Arch(1.3f, 2.5f));
        b.Paint(Hollow * 2);
        Block(0, 1.2f, -0.22f, 0.08f, 2.5f, 0.04f);
        Block(0, 2, -0.22f, 1.3f, 0.06f, 0.04f);
        Block(0, 2.8f, -0.22f, 1.3f, 0.06f, 0.04f);
    }

    public void ArrowSlit()
    {
        ArchFrame(1.9f, 0.3f, 1.2f);
        b.Paint(theme.Fire * 0.8f, glow: 1);
        Plate(0, 1.95f, -0.21f, Arch(0.26f, 1.1f));
    }

    public void Gateway()
    {
        ArchFrame(0, 2.1f, 3.2f);
        b.Paint(Hollow);
        Plate(0, 0, -0.21f, Arch(2.1f, 3.2f));
        Bars(0, 0, -0.25f, 2.1f, 2.9f, 0.36f);
    }

    public void Niches() => b.Mirrored(() =>
    {
        foreach (var y in (ReadOnlySpan<float>)[1.2f, 2.6f])
        {
            using var frame = At(0.85f, 0, 0);
            ArchFrame(y, 1, 0.95f);
            b.Paint(Hollow);
            Plate(0, y, -0.21f, Arch(1, 0.95f));
            b.Paint(Stone);
            // The ledge's top is at y, the height at which the candle and the skull stand.
            Block(0, y - 0.1f, -0.3f, 1.3f, 0.1f, 0.5f);
            Candle(new Vector3(0.4f, y, -0.4f), Between(0.12f, 0.3f));
            using var shelf = At(-0.1f, y, -0.3f);
            Skull();
        }
    });

    public void Grate()
    {
        ArchFrame(0.9f, 2, 1.9f);
        Grille(0, 0.9f, -0.21f, 2, 1.9f);
    }

    public void Gears()
    {
        // The teeth reach 1 and 0.7025 from their centres, which are about 1.595 apart, so the two
        // wheels mesh.
        foreach (var (x, y, radius, metal) in new[] { (-0.5f, 2.6f, 1f, Gold * 0.65f), (0.85f, 1.75f, 0.65f, Steel * 0.6f) })
        {
            using var frame = Facing(x, y, -0.1f);
            b.Paint(metal).Cylinder(default, radius * 0.82f, 0.2f, 10)
                .Around(10, _ => Block(0, 0, radius * 0.85f, 0.24f, 0.19f, 0.3f));
            b.Paint(Iron).Cylinder(default, radius * 0.55f, 0.22f, 10).Paint(metal).Cylinder(default, radius * 0.2f, 0.32f, 6);
        }
    }

    /// <summary>Crossed iron bars that stand on a height.</summary>
    public void Bars(float x, float y, float z, float width, float height, float spacing)
    {
        b.Paint(Iron * 1.2f);
        // The fraction is dropped and the bars are centred: 2.1 / 0.36 gives 5 bars, the outermost
        // at 0.72 either side. A width below the spacing leaves just the two crossbars.
        var count = (int)(width / spacing);
        for (var i = 0; i < count; i++)
        {
            Block(x + (i - (count - 1) / 2f) * spacing, y, z, 0.07f, height, 0.07f);
        }

        Block(x, y + height * 0.3f, z, width, 0.08f, 0.09f);
        Block(x, y + height * 0.65f, z, width, 0.08f, 0.09f);
    }

    /// <summary>Six small hexagons round an empty middle, lying flat.</summary>
    private void Emblem(float radius) =>
        b.Around(6, _ => b.Patch(Vector3.UnitZ * radius * 0.68f, Outline.Regular(6, radius * 0.33f, 30)));

    /// <summary>
    /// The surround shows 0.225 at each side, 0.12 below and 0.38 - 0.12 = 0.26 above an opening of
    /// the given size.
    /// </summary>
    private void ArchFrame(float y, float width, float height) =>
        b.Paint(Stone * 1.15f).Extrude(new Vector3(0, y - 0.12f, -0.1f), Arch(width + 0.45f, height + 0.38f), 0.2f);

    private void Grille(float x, float y, float z, float width, float height)
    {
        b.Paint(Color.Lerp(theme.Fire, Color.Yellow, 0.5f), theme.Fire * 0.55f, y, y + height, glow: 1.2f);
        Plate(x, y, z, Arch(width, height));
        // Dividing by 4.5 gives 4 bars at any width, well clear of the whole number at which
        // rounding could lose one.
        Bars(x, y, z - 0.03f, width, height * 0.9f, width / 4.5f);
    }
}
