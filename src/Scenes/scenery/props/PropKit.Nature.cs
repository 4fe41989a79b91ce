/*
 * Models loose props for the outdoors and the underground: rocks, crystals, fungi, trees, small
 * plants and bones. Public methods build a prop about the origin, many of them out of shared
 * private shapes such as Spire, Mushroom, Trunk, Fronds and Skull. Profiles are lists of radius
 * and height; one that ends at radius 0 closes itself, and many begin below 0 to sink into the
 * ground. Rock uses the paint in force, so its callers must paint first, while the private shapes
 * set their own.
 */
namespace Sixfold.Scenes;

// Rocks, plants and remains.
internal sealed partial class PropKit
{
    private Color Leaf => Color.Lerp(theme.Growth, theme.Leaves, 0.6f);

    /// <summary>A lump in the current paint.</summary>
    public void Rock(Vector3 foot, float radius, float height, int sides = 5)
    {
        using var frame = b.At(foot, new Vector3(0, Between(0, 360), 0));
        // Jitter is 0.15 of the smaller dimension, so that little rocks are not torn out of shape.
        b.Jitter(MathF.Min(radius, height) * 0.15f).Mottle(0.07f);
        b.Lathe(default,
            [new(radius * 0.92f, -0.1f), new(radius, height * 0.45f), new(radius * 0.6f, height * 0.92f), new(0, height)],
            sides, capped: false);
    }

    public void Boulder()
    {
        b.Paint(Stone * 0.85f, Stone * 1.2f, 0, 1);
        Rock(new Vector3(-0.1f, 0, 0.1f), 0.85f, 1.1f, 6);
        Rock(new Vector3(0.62f, 0, -0.45f), 0.42f, 0.55f);
        Rock(new Vector3(-0.55f, 0, -0.7f), 0.25f, 0.28f);
    }

    public void Crag()
    {
        var height = Between(2.6f, 4.2f);
        b.Paint(Stone * 0.9f, Stone * 0.6f, 0.5f, height).Jitter(0.25f).Mottle(0.1f);
        b.Lathe(default, [new(1.7f, -0.3f), new(1.45f, height * 0.4f), new(1.25f, height * 0.8f), new(0.7f, height),
            new(0, height)], 6, false);
    }

    public void Stalagmite()
    {
        Spire(default, 0.8f, 3.3f);
        Spire(new Vector3(0.6f, 0, -0.35f), 0.42f, 1.7f);
        Spire(new Vector3(-0.55f, 0, -0.45f), 0.36f, 1.1f);
    }

    public void Spires()
    {
        for (var i = 0; i < 3; i++)
        {
            Spire(Within(0.6f), 0.35f, Between(0.7f, 1.6f));
        }
    }

    public void Crystal()
    {
        b.Paint(Stone * 0.8f);
        Rock(default, 0.9f, 0.45f, 6);
        Shard(default, Between(-6, 6), 0.42f, 3.1f);
        // The ring climbs round the tall shard, from 1.1 in steps of 0.3 to 2.0.
        b.Around(4, i => Shard(new Vector3(0, 0, 0.35f), Between(14, 28), 0.26f, 1.1f + i * 0.3f));
    }

    public void Shards()
    {
        // Squashes a Crystal to 0.42 of its height, about 1.3 for the tall shard, and narrows it
        // to 0.85.
        using var frame = b.At(default, Vector3.Zero, new Vector3(0.85f, 0.42f, 0.85f));
        Crystal();
    }

    public void Mushrooms()
    {
        foreach (var (x, z, size) in new[] { (0f, 0.2f, 1.1f), (-0.55f, -0.4f, 0.7f), (0.55f, -0.4f, 0.55f) })
        {
            using var frame = b.At(new(x, 0, z), new Vector3(Between(-10, 10), 0, Between(-10, 10)), size);
            Mushroom(Color.Hex(0x9a58c8), glow: 0.3f);
            // The spots are placed to fit the cap in Mushroom, which passes radius 0.44 at height
            // 0.93. If that profile changes they will float or sink.
            b.Paint(theme.Magic, glow: 1.2f).Around(5, _ => b.Cone(new(0, 0.92f, 0.36f), 0.09f, 0.09f, 4));
        }
    }

    public void Toadstools()
    {
        for (var i = 0; i < 3; i++)
        {
            using var frame = Strewn(0.2f, Between(0.13f, 0.24f));
            var isUnderground = theme.Surround == Surround.Cliffs;
            Mushroom(isUnderground ? theme.Magic * 0.7f : Color.Hex(0xb86a44), isUnderground ? 0.4f : 0);
        }
    }

    public void Tree()
    {
        Trunk(2.1f);
        var leaf = Color.Lerp(Leaf, Color.Hex(0xb8a23a), Between(0, 0.4f));
        b.Paint(leaf * 0.6f, leaf * 1.25f, 1.9f, 3.7f).Jitter(0.11f).Mottle(0.08f)
            .Sphere(new(0, 3.05f, 0), new Vector3(0.85f, 0.72f, 0.85f), 6);
        // These lower clumps reach down to between 1.78 and 2.08, below the trunk's top at 2.1,
        // and so cover it.
        b.Around(3, _ => b.Sphere(new(0, Between(2.3f, 2.6f), 0.55f), new Vector3(0.66f, 0.52f, 0.66f), 5));
    }

    public void Pine()
    {
        Trunk(1.4f);
        var needles = Color.Lerp(Leaf, theme.Needles, Between(0.4f, 0.8f));
        for (var tier = 0; tier < 4; tier++)
        {
            // Radii run 1.12, 0.9, 0.68 and 0.46, at steps of 0.58. The cones are 1.1 tall, so the
            // tiers overlap, and the yaw keeps their corners from lining up.
            var (y, radius) = (1.3f + tier * 0.58f, 1.12f - tier * 0.22f);
            using var frame = At(0, y, 0, yaw: tier * 25);
            b.Paint(needles * 1.2f, needles * 0.7f, 0, 0.9f).Jitter(0.06f).Mottle(0.08f).Cone(default, radius, 1.1f, 7);
        }
    }

    public void Palm()
    {
        // This point is both the trunk's end and the origin for nuts and fronds, so moving it
        // moves them along.
        Vector3 crown = new(0.4f, 3.1f, 0);
        b.Paint(Wood).Mottle(0.15f).Tube([default, new(0.02f, 1, 0), new(0.16f, 2.1f, 0), crown], 0.3f, 0.15f, 5);
        using var frame = b.At(crown);
        b.Paint(DarkWood).Around(3, _ => b.Sphere(new(0, -0.15f, 0.2f), 0.15f, 4));
        Fronds(7, 1.5f, droop: 0.55f);
    }

    public void Fern()
    {
        using var frame = At(0, 0.15f, 0);
        // A negative droop lifts the tips, here to 0.2 above the root of the frond.
        Fronds(7, Between(0.8f, 1.1f), droop: -0.2f);
    }

    public void Bush()
    {
        var leaf = Leaf * Between(0.85f, 1.1f);
        b.Paint(leaf * 0.55f, leaf * 1.25f, 0, 1.1f);
        Rock(default, 0.65f, 1.1f, 6);
        b.Around(3, _ => Rock(new Vector3(0, 0, 0.5f), 0.5f, Between(0.6f, 0.85f)));
        b.Paint(Color.Hex(0xd8483a)).Around(4, _ => b.Cone(new(0, Between(0.75f, 0.9f), Between(0.45f, 0.55f)), 0.07f, 0.12f, 3));
    }

    public void Log()
    {
        b.Paint(DarkWood * 1.15f).Mottle(0.14f).Rod(new(-1, 0.42f, 0), new(1, 0.38f, 0), 0.47f, 0.42f, 7);
        b.Rod(new(0.2f, 0.6f, 0), new(0.45f, 1.15f, 0.15f), 0.14f, 0.09f, 5);
        // The pale core is about 0.1 thinner than the bark and sticks out 0.02 at both ends, which
        // shows as cut wood within a ring of bark.
        b.Paint(Linen * 0.9f).Rod(new(-1.02f, 0.42f, 0), new(1.02f, 0.38f, 0), 0.37f, 0.33f, 7);
        b.Paint(theme.Growth * 1.1f).Dome(new(-0.4f, 0.74f, 0), new(0.42f, 0.18f, 0.3f), 6);
    }

    public void Grass() => Tuft(theme.Growth * 1.25f, 0.34f, 6);

    public void Tuft(Color color, float height, int blades)
    {
        b.Paint(color * 0.75f, color * 1.25f, 0, height);
        for (var i = 0; i < blades; i++)
        {
            using var frame = Strewn(0.18f);
            // A blade is a single triangle with its foot at -0.03, hidden in the soil. Tips reach
            // 0.6 to 1.1 of the height, so height is not a strict limit.
            b.Sheet(new(-0.06f, -0.03f, 0), new(0, height * Between(0.6f, 1.1f), height * 0.45f), new(0.06f, -0.03f, 0));
        }
    }

    public void Flowers()
    {
        Tuft(theme.Growth * 1.2f, 0.24f, 3);
        // The colour is drawn once, so the flowers of a clump match.
        b.Paint(rng.Pick([Color.Hex(0xf2e6c8), Color.Hex(0xf0c840), Color.Hex(0xb48ae0)]), glow: 0.15f);
        for (var i = 0; i < 4; i++)
        {
            b.Patch(Within(0.28f) + Vector3.UnitY * 0.2f, Outline.Regular(5, 0.06f));
        }
    }

    public void Pebbles() => Chips(Stone * 1.05f, glow: 0);

    public void Cinders() => Chips(theme.Fire * 0.7f, glow: 0.6f);

    public void Bones()
    {
        for (var i = 0; i < 2; i++)
        {
            using var frame = Strewn(0.22f);
            // The radii pair with the points: thick at both ends and thin between them makes the
            // knuckles.
            b.Paint(Bone * 0.85f)
                .Tube([new(-0.22f, 0.03f, 0), new(0, 0.03f, 0), new(0.22f, 0.03f, 0)], [0.055f, 0.025f, 0.055f], 3);
        }

        using var place = Strewn(0.25f, 0.55f);
        Skull();
    }

    public void Skulls()
    {
        b.Paint(Bone * 0.5f);
        Rock(default, 0.8f, 0.7f, 6);
        foreach (var (count, y, radius) in new[] { (6, 0.05f, 0.75f), (4, 0.42f, 0.48f), (1, 0.68f, 0f) })
        {
            b.Around(count, _ =>
            {
                // A skull looks along -Z, so setting it at -radius turns its face out of the heap.
                // The last row is a single skull at radius 0, on top.
                using var frame = b.At(new(0, y, -radius), new Vector3(Between(5, 25), Between(-25, 25), 0));
                Skull();
            });
        }
    }

    public void Spikes()
    {
        // The gradient is fixed at 0.4 to 1.7 while heights start from 0.9, so short spikes do not
        // reach the full tip colour.
        b.Paint(Stone * 0.4f, theme.Cloth * 1.2f, 0.4f, 1.7f).Around(4, _ =>
        {
            var height = Between(0.9f, 1.7f);
            b.Tube([new(0, -0.1f, 0.3f), new(0, height * 0.55f, 0.62f), new(0, height, 0.5f)], 0.26f, 0, 4);
        });
    }

    /// <summary>
    /// The eyes lie at -0.235, just in front of the ball's radius of 0.23. Hollow is left as the
    /// paint in force, so a caller that goes on drawing must paint anew.
    /// </summary>
    private void Skull()
    {
        b.Paint(Bone * Between(0.85f, 1)).Sphere(new(0, 0.24f, 0), 0.23f, 5)
            .TaperedBox(new(0, 0, -0.1f), new(0.18f, 0.2f), new(0.28f, 0.26f), 0.18f);
        b.Paint(Hollow).Mirrored(() => Plate(0.085f, 0.25f, -0.235f, Outline.Regular(4, 0.07f)));
    }

    private void Chips(Color color, float glow)
    {
        for (var i = 0; i < 4; i++)
        {
            var size = Between(0.06f, 0.15f);
            using var frame = Strewn(0.35f);
            b.Paint(color * Between(0.8f, 1.1f), glow).Lathe(default, [new(size, -0.03f), new(0, size * 0.8f)], 4, capped: false);
        }
    }

    private void Spire(Vector3 foot, float radius, float height)
    {
        using var frame = b.At(foot, new Vector3(0, Between(0, 360), 0));
        b.Paint(Stone * 0.85f, Stone * 1.45f, 0, height).Jitter(radius * 0.12f).Mottle(0.07f);
        b.Lathe(default, [new(radius, -0.1f), new(radius * 0.66f, height * 0.3f), new(radius * 0.42f, height * 0.68f),
            new(0, height)], 5, false);
    }

    /// <summary>
    /// Widest at 0.75 of the height, then straight to a point.
    /// </summary>
    private void Shard(Vector3 foot, float lean, float radius, float height)
    {
        using var frame = b.At(foot, new Vector3(lean, 0, 0));
        b.Paint(theme.Magic * 0.45f, Color.Lerp(theme.Magic, Color.White, 0.35f), 0, height, glow: 0.6f).Mottle(0.22f);
        b.Lathe(default, [new(radius * 0.7f, 0), new(radius, height * 0.75f), new(0, height)], 5, capped: false);
    }

    /// <summary>
    /// The stem ends at 0.75, above the cap's rim at 0.7, so no gap shows from the side.
    /// </summary>
    private void Mushroom(Color cap, float glow)
    {
        b.Paint(Bone).Lathe(default, [new(0.22f, 0), new(0.14f, 0.75f)], 5, capped: false);
        b.Paint(cap, glow).Lathe(default, [new(0.62f, 0.7f), new(0.44f, 0.93f), new(0, 1.06f)], 6, capped: false);
    }

    /// <summary>
    /// Height must exceed 0.35, where the flare at the foot ends, or the profile would double back.
    /// </summary>
    private void Trunk(float height) =>
        b.Paint(DarkWood * 1.1f).Mottle(0.1f)
            .Lathe(default, [new(0.55f, -0.05f), new(0.3f, 0.35f), new(0.22f, height)], 5, false);

    private void Fronds(int count, float length, float droop) => b.Around(count, _ =>
    {
        // Arch, tip and paint are settled before Mirrored, so both halves of a frond share one
        // midrib and one colour.
        var (arch, tip) = (new Vector3(0, Between(0.25f, 0.45f), length * 0.5f), new Vector3(0, -droop, length));
        b.Paint(Leaf * Between(0.9f, 1.3f)).Mirrored(() =>
        {
            var edge = arch + new Vector3(length * 0.2f, -0.1f, 0);
            b.Sheet(default, arch, edge).Sheet(arch, tip, edge);
        });
    });
}
