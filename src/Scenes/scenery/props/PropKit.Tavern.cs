/*
 * Draws the inside of a tavern from boxes, turned shapes and the class's shared masonry. Each
 * method adds to the builder b in the current frame, which a using on At or b.At moves until its
 * scope ends. Paint colours the shapes after it, so it must come first. Random sizes and shades
 * share one seeded rng, so an extra draw alters the random values that follow.
 */
namespace Sixfold.Scenes;

// The inside of the tavern.
internal sealed partial class PropKit
{
    /// <summary>A plank floor and a half-timbered wall at its back.</summary>
    public void TimberRoom(float width, float back)
    {
        const float PlankWidth = 0.55f, Front = -5;
        for (var x = -width / 2; x < width / 2; x += PlankWidth)
        {
            // Each row starts up to 3 early, so that the end joints of neighbouring rows do not
            // line up. Slab is centred, hence the frame half a plank further on.
            for (var z = Front - Between(0, 3); z < back; z += 3)
            {
                using var frame = At(x, 0, z + 1.5f);
                b.Paint(Color.Lerp(DarkWood, Wood, Between(0.35f, 0.8f)));
                Slab(-0.1f, PlankWidth, 0.1f, 3, bevel: 0.025f);
            }
        }

        Brickwork(new Vector3(-width / 2, 0, back - 0.1f), new Vector3(width / 2, 0, back - 0.1f), 1.1f);
        b.Paint(Linen * 0.9f, Linen * 0.35f, 1.5f, 6);
        Block(0, 0, back + 0.2f, width, 6, 0.4f);
        b.Paint(DarkWood).Mottle(0.1f);
        Block(0, 1.1f, back, width, 0.22f, 0.4f);
        Block(0, 4, back, width, 0.35f, 0.5f);
        for (var x = 2.4f; x < width / 2; x += 4.8f)
        {
            // The turns of a for loop share one x, so the closure captures a copy that stays put.
            var post = x;
            b.Mirrored(() =>
            {
                Block(post, 0, back, 0.36f, 6, 0.55f);
                b.Tube([new(post - 1, 4.1f, back), new(post, 3.1f, back), new(post + 1, 4.1f, back)], 0.15f, 0.15f, 4);
            });
        }
    }

    public void Counter(float length)
    {
        for (var x = 0.2f - length / 2; x < length / 2; x += 0.42f)
        {
            b.Paint(Color.Lerp(DarkWood, Wood, Between(0.1f, 0.5f)));
            Block(x, 0, 0, 0.4f, 0.95f, 0.7f);
        }

        b.Paint(Wood * 1.1f);
        // The top ends at 0.95 + 0.14 = 1.09, where the mugs, candle and coins stand. The candle's
        // fixed x of 1.9 needs a length of at least 3.4.
        Slab(0.95f, length + 0.4f, 0.14f, 1.05f, 0.04f);
        Mug(new Vector3(-1.3f, 1.09f, -0.2f));
        Mug(new Vector3(-0.95f, 1.09f, 0));
        Candle(new Vector3(1.9f, 1.09f, 0), 0.28f);
        using var till = At(1.2f, 1.09f, -0.1f, scale: 0.4f);
        Coins();
    }

    public void BottleShelves()
    {
        for (var y = 1.5f; y < 3.3f; y += 0.78f)
        {
            b.Paint(Wood * 0.8f);
            Block(0, y, 0, 4.3f, 0.09f, 0.6f);
            // Steps of at least 0.3 and girths of at most 0.15 keep neighbouring bottles from
            // overlapping.
            for (var x = -1.9f; x < 2; x += Between(0.3f, 0.55f))
            {
                var (girth, height) = (Between(0.09f, 0.15f), Between(0.36f, 0.58f));
                b.Paint(rng.Pick(Wares), glow: 0.2f);
                b.Lathe(new(x, y + 0.09f, -0.1f),
                    [new(girth, 0), new(girth, height * 0.55f), new(0.04f, height * 0.75f), new(0.045f, height)], 6);
            }
        }
    }

    public void Hearth()
    {
        using (At(0, 0, -0.7f))
        {
            TallWall(2.9f, 2.3f, 0.9f, hasBattlements: false);
            ArchFrame(0.1f, 1.6f, 1.5f);
            b.Paint(theme.Fire * 0.7f, Hollow, 0, 1.4f, glow: 1);
            Plate(0, 0, -0.21f, Arch(1.6f, 1.55f));
            b.Paint(DarkWood).Rod(new(-0.55f, 0.12f, -0.45f), new(0.55f, 0.16f, -0.35f), 0.12f, 0.12f, 5);
            Flame(new Vector3(0, 0.2f, -0.4f), 0.8f);
        }

        // The hearth's frame has closed, so this one is measured from the prop's origin; 2.3 is
        // the height of the wall below.
        using var chimney = At(0, 2.3f, -0.45f);
        TallWall(2, 3.8f, 0.6f, hasBattlements: false);
    }

    public void Kegs()
    {
        foreach (var (x, y) in new[] { (-0.62f, 0.6f), (0.62f, 0.6f), (0f, 1.62f) })
        {
            // The tilt lays the barrel down with its top towards the viewer, so the tap's local
            // height of 1.05 points forwards.
            using var frame = b.At(new(x, y, 0.7f), new Vector3(-90, 0, 0), 1.35f);
            Barrel();
            b.Paint(Gold).Cylinder(new(0, 1.05f, -0.15f), 0.045f, 0.16f, 5);
        }
    }

    /// <summary>
    /// The origin is the middle of the glass, not a foot, and the chain runs up from 0.3 to 3.3.
    /// </summary>
    public void Lantern()
    {
        b.Paint(Iron).Cylinder(Vector3.UnitY * 0.3f, 0.018f, 3, 3).Cone(Vector3.UnitY * 0.18f, 0.26f, 0.2f)
            .Cylinder(-Vector3.UnitY * 0.22f, 0.18f, 0.05f, 6);
        b.Around(6, _ => b.Rod(new(0.075f, -0.2f, 0.13f), new(0.1f, 0.2f, 0.175f), 0.018f, 0.018f, 3));
        b.Paint(Color.Lerp(theme.Fire, Color.White, 0.4f), glow: 1.2f).Frustum(-Vector3.UnitY * 0.18f, 0.14f, 0.19f, 0.36f, 6);
    }
}
