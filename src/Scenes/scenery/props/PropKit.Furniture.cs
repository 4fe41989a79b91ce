/*
 * Models furniture, stores, tools and lights around their own origin, standing on y = 0. Methods
 * mostly build from the ground up, setting a paint that holds until the next one and overlapping
 * parts slightly to hide the joints. Frames opened with using move or turn what is drawn until
 * their scope ends. Small pieces such as Candle, Mug, Crate and Barrel take part in larger
 * arrangements, and sizes drawn with Between vary from one model to the next.
 */
namespace Sixfold.Scenes;

// Things of wood, cloth and metal.
internal sealed partial class PropKit
{
    private static readonly Color[] Wares =
        [Color.Hex(0xb03a34), Color.Hex(0x3a62a8), Color.Hex(0x4a8a4c), Color.Hex(0xc89a3c), Color.Hex(0x7a4a9a)];

    public void Crates()
    {
        foreach (var (x, z, size) in new[] { (-0.25f, 0.22f, 1.05f), (0.62f, -0.2f, 0.62f), (-0.15f, -0.68f, 0.5f) })
        {
            // The frame closes at the end of each pass, so every crate is placed from the prop's
            // origin and not from the crate before.
            using var frame = At(x, 0, z, Between(-14, 14), size);
            Crate();
        }
    }

    public void Barrels()
    {
        foreach (var (x, z, size) in new[] { (0f, 0.45f, 1.05f), (-0.47f, -0.32f, 0.95f), (0.45f, -0.3f, 0.82f) })
        {
            using var frame = At(x, 0, z, Between(0, 45), size);
            Barrel();
        }
    }

    public void Barrel()
    {
        b.Paint(Wood * Between(0.8f, 1)).Mottle(0.12f);
        // The staves are left open at the top, which the two patches below close. The second patch
        // is 0.01 higher so that it does not coincide with the first.
        b.Lathe(default, [new(0.36f, 0), new(0.46f, 0.35f), new(0.46f, 0.7f), new(0.37f, 1.05f)], capped: false);
        b.Paint(DarkWood).Patch(Vector3.UnitY * 1.05f, Outline.Regular(8, 0.37f, 22.5f));
        b.Paint(Wood * 1.1f).Patch(Vector3.UnitY * 1.06f, Outline.Regular(8, 0.3f, 22.5f));
        // Hoops follow the bulge about 0.02 outside it: at height 0.18 the staves have a radius of
        // 0.41 and the hoop 0.43.
        b.Paint(Iron).Lathe(default, [new(0.43f, 0.18f), new(0.46f, 0.28f)], capped: false);
        b.Lathe(default, [new(0.46f, 0.77f), new(0.435f, 0.87f)], capped: false);
    }

    public void Table()
    {
        b.Mottle(0.08f).Paint(Wood);
        for (var plank = -1; plank <= 1; plank++)
        {
            // Planks are 0.36 deep at steps of 0.38, leaving narrow gaps. Their tops are at 0.9,
            // the height that the plate, mug and candle below rely on.
            Block(Between(-0.03f, 0.03f), 0.8f, plank * 0.38f, 1.9f, 0.1f, 0.36f);
        }

        b.Paint(DarkWood).Mirrored(() => b.TaperedBox(new(0.68f, 0, 0), new(0.16f, 0.95f), new(0.14f, 0.6f), 0.8f));
        Block(0, 0.3f, 0, 1.4f, 0.12f, 0.12f);
        b.Paint(Steel * 0.8f).Cylinder(new(-0.45f, 0.9f, -0.1f), 0.24f, 0.03f).Paint(Color.Hex(0xc98a3e));
        b.Dome(new(-0.45f, 0.93f, -0.1f), new(0.18f, 0.13f, 0.11f), 6);
        Mug(new Vector3(0.55f, 0.9f, -0.25f));
        Candle(new Vector3(0.1f, 0.9f, 0.2f), 0.25f);
    }

    public void Mug(Vector3 foot)
    {
        b.Paint(DarkWood * 1.3f).Frustum(foot, 0.11f, 0.095f, 0.24f, 6)
            .Box(foot + new Vector3(0.13f, 0.12f, 0), new(0.08f, 0.12f, 0.03f));
        b.Paint(Bone * 1.1f).Dome(foot + Vector3.UnitY * 0.24f, new(0.1f, 0.06f, 0.1f), 6);
    }

    public void Stool() => b.Paint(Wood).Cylinder(Vector3.UnitY * 0.48f, 0.3f, 0.09f, 7).Paint(DarkWood)
        .Around(3, _ => b.Rod(new(0, 0, 0.28f), new(0, 0.5f, 0.15f), 0.05f, 0.05f, 4));

    public void Barricade()
    {
        b.Mottle(0.1f).Paint(DarkWood).Rod(new(-1.05f, 0.52f, 0), new(1.05f, 0.52f, 0), 0.15f, 0.15f);
        for (var stake = 0; stake < 6; stake++)
        {
            // Stakes lean alternately forwards and back so that they cross. With a lean of 0.6 a
            // stake passes z = -0.02 at height 0.52, which is through the beam.
            var (x, lean) = (-0.85f + stake * 0.34f, stake % 2 == 0 ? 0.6f : -0.6f);
            b.Paint(Wood * 0.85f, Linen, 0.85f, 1.15f);
            b.Tube([new(x, 0, -lean), new(x, 0.92f, lean * 0.7f), new(x, 1.2f, lean * 1.2f)], [0.1f, 0.1f, 0], 5);
        }
    }

    public void Shelves()
    {
        b.Paint(DarkWood).Mirrored(() => Block(0.85f, 0, 0, 0.12f, 2.7f, 0.75f));
        Block(0, 0, 0, 1.7f, 2.7f, 0.1f);
        b.Paint(Wood * 0.85f);
        Slab(2.7f, 2, 0.14f, 0.9f);
        // Four shelves, at 0.1, 0.75, 1.4 and 2.05. Between two boards 0.57 is free, so wares of
        // up to 0.5 fit.
        for (var y = 0.1f; y < 2.5f; y += 0.65f)
        {
            // The wares change the paint, so it is set again for each board.
            b.Paint(Wood * 0.85f);
            Block(0, y, 0, 1.7f, 0.08f, 0.75f);
            // Steps of at least 0.2 keep wares 0.17 wide apart, and the limit of 0.7 keeps the
            // last one clear of the side panel, whose inner face is at 0.79.
            for (var x = -0.66f; x < 0.7f; x += Between(0.2f, 0.32f))
            {
                b.Paint(rng.Pick(Wares) * Between(0.7f, 1));
                Block(x, y + 0.08f, 0, 0.17f, Between(0.32f, 0.5f), 0.62f);
            }
        }
    }

    public void WeaponRack()
    {
        b.Paint(DarkWood).Mirrored(() => b.TaperedBox(new(0.75f, 0, 0), new(0.12f, 0.6f), new(0.1f, 0.12f), 1.2f));
        Block(0, 1, 0, 1.6f, 0.1f, 0.12f);
        for (var x = -0.45f; x < 0.5f; x += 0.3f)
        {
            var tip = new Vector3(x, Between(1.4f, 1.7f), 0.06f);
            // The shaft leans from z = -0.3 at the ground to 0.06 at the tip and so rests on the
            // crossbar. The head is placed at the same tip, so it follows the random height.
            b.Paint(Wood).Rod(new(x, 0, -0.3f), tip, 0.03f, 0.03f, 4).Paint(Steel);
            b.Lathe(tip, [new(0.02f, 0), new(0.1f, 0.1f), new(0, 0.42f)], 4);
        }

        // The shield's frame lasts to the end of the method, so anything added after this line
        // would be tilted with it.
        using var shield = b.At(new(0.45f, 0.4f, -0.42f), new Vector3(-70, 0, 0));
        b.Paint(Iron).Cylinder(default, 0.42f, 0.04f).Paint(theme.Cloth).Frustum(default, 0.37f, 0.3f, 0.08f);
        b.Paint(Steel).Dome(Vector3.UnitY * 0.08f, new Vector3(0.11f), 6);
    }

    public void Sacks()
    {
        foreach (var (x, z) in new[] { (0f, 0.3f), (-0.45f, -0.25f), (0.42f, -0.25f) })
        {
            using var frame = b.At(new(x, 0, z), new Vector3(Between(-10, 10), Between(0, 90), 0), Between(0.8f, 1.05f));
            b.Paint(Linen * Between(0.7f, 0.9f)).Jitter(0.03f);
            // The outline narrows to 0.1 at the neck and widens again above it, which makes the
            // sack look tied.
            b.Lathe(default, [new(0.3f, 0), new(0.42f, 0.25f), new(0.33f, 0.6f), new(0.1f, 0.76f), new(0.19f, 0.92f)], 6);
        }
    }

    public void Anvil()
    {
        b.Paint(DarkWood).Mottle(0.1f).Frustum(default, 0.72f, 0.62f, 0.42f).Paint(Iron * 1.3f);
        b.TaperedBox(new(0, 0.42f, 0), new(0.85f, 0.6f), new(0.42f, 0.28f), 0.22f);
        // Starts with the size at which the base ended, 0.42 by 0.28 at height 0.64, so the waist
        // has no step.
        b.TaperedBox(new(0, 0.64f, 0), new(0.42f, 0.28f), new(1.05f, 0.5f), 0.22f).Paint(Steel * 0.8f);
        Slab(0.86f, 1.1f, 0.14f, 0.52f, 0.03f);
        b.Rod(new(0.5f, 0.86f, 0), new(1.05f, 0.96f, 0), 0.17f, 0.01f, 5);
        // Box is placed by its middle, unlike Slab and TaperedBox, which stand on their foot. The
        // hot bar therefore begins at 1.005, just above the anvil's top at 1.
        b.Paint(theme.Fire, glow: 1.2f).Box(new(-0.1f, 1.03f, 0), new(0.55f, 0.05f, 0.12f));
    }

    public void OreCart()
    {
        b.Paint(Color.Hex(0x7a5240)).TaperedBox(new(0, 0.28f, 0), new(1.3f, 0.8f), new(1.6f, 1.05f), 0.6f).Paint(Iron);
        Slab(0.8f, 1.68f, 0.1f, 1.13f, bevel: 0);
        // Each rod passes right under the cart and shows as a wheel on both sides, so two rods
        // give four wheels.
        b.Mirrored(() => b.Rod(new(0.45f, 0.26f, -0.52f), new(0.45f, 0.26f, 0.52f), 0.27f, 0.27f, 8));
        for (var i = 0; i < 5; i++)
        {
            b.Paint(i % 2 == 0 ? Hollow * 3 : Gold * 0.85f);
            // Lumps are spread from -0.54 to 0.54 and alternate between z = -0.15 and 0.15, three
            // of them dark and two gold.
            Rock(new Vector3(i * 0.27f - 0.54f, 0.88f, i % 2 * 0.3f - 0.15f), 0.3f, 0.28f);
        }
    }

    public void Ingots()
    {
        // The metal is chosen once, so a pile is never mixed.
        b.Paint(rng.Value < 0.5f ? Gold * 0.9f : Steel * 0.8f).Mottle(0.08f);
        for (var row = 0; row < 3; row++)
        {
            for (var i = row; i < 3; i++)
            {
                // Rows hold 3, 2 and 1 ingots. Taking off half the row centres each one: row 1
                // lies at -0.19 and 0.19, over the gaps of row 0, and row 2 at 0.
                b.TaperedBox(new((i - row / 2f - 1) * 0.38f, row * 0.2f, 0), new(0.35f, 0.85f), new(0.24f, 0.72f), 0.2f);
            }
        }
    }

    public void Brazier()
    {
        b.Paint(Stone * 0.9f).Lathe(default, [new(0.6f, 0), new(0.55f, 0.18f), new(0.28f, 0.3f), new(0.24f, 0.6f)], 6);
        b.Paint(Iron).Lathe(default, [new(0.2f, 0.58f), new(0.58f, 0.85f), new(0.62f, 1)], 6, capped: false);
        b.Around(6, _ => b.Rod(new(0.3f, 0.9f, 0.52f), new(0.36f, 1.25f, 0.62f), 0.06f, 0, 3));
        // The bowl has no cap, so this glowing cone closes it just below the rim, which is at
        // height 1.
        b.Paint(theme.Fire * 0.75f, glow: 1).Cone(Vector3.UnitY * 0.96f, 0.58f, 0.14f);
        Flame(Vector3.UnitY, 0.65f);
    }

    public void Torch()
    {
        b.Paint(Stone * 0.9f).Frustum(default, 0.3f, 0.2f, 0.25f, 5).Paint(DarkWood).Cylinder(default, 0.075f, 1.5f, 5);
        b.Paint(Iron).Frustum(Vector3.UnitY * 1.42f, 0.08f, 0.22f, 0.28f, 5);
        // The flame starts at 1.68, slightly inside the cup, whose rim is at 1.7.
        Flame(Vector3.UnitY * 1.68f, 0.48f);
    }

    /// <summary>A torch in a bracket, on a wall whose face is at z = 0.</summary>
    public void Sconce()
    {
        b.Paint(Iron).Box(new(0, 1.15f, -0.04f), new(0.22f, 0.42f, 0.1f)).Paint(DarkWood);
        // The bracket reaches towards -z, away from the wall; whoever places the sconce must turn
        // that side to the room.
        b.Rod(new(0, 1, -0.05f), new(0, 1.55f, -0.3f), 0.05f, 0.07f, 4).Paint(Iron)
            .Frustum(new(0, 1.48f, -0.3f), 0.08f, 0.18f, 0.22f, 5);
        Flame(new Vector3(0, 1.68f, -0.3f), 0.44f);
    }

    public void Candles()
    {
        for (var i = 0; i < 5; i++)
        {
            // Each place is drawn by itself, so candles may stand close together or overlap.
            Candle(Within(0.45f), Between(0.2f, 0.65f));
        }
    }

    public void Candle(Vector3 foot, float height)
    {
        b.Paint(Bone, glow: 0.3f).Cylinder(foot, 0.065f, height, 5);
        Flame(foot + Vector3.UnitY * height, 0.19f);
    }

    public void Papers()
    {
        for (var i = 1; i <= 2; i++)
        {
            using var frame = Strewn(0.25f);
            // The sheets lie at 0.008 and 0.016, so they can overlap without sharing a plane.
            b.Paint(Linen * Between(0.85f, 1)).Patch(Vector3.UnitY * 0.008f * i, Outline.Rectangle(new Vector2(0.24f, 0.32f)));
        }
    }

    private void Crate()
    {
        // The core is 0.98 wide, so the boards at 0.5 from the middle stand 0.01 proud of it.
        b.Mottle(0.07f).Paint(Wood * 0.78f).Box(new(0, 0.5f, 0), new Vector3(0.98f));
        var (outer, inner) = (Outline.Rectangle(Vector2.One), Outline.Rectangle(new Vector2(0.74f)));
        // One face is drawn flat, as a border and a diagonal brace whose ends reach the border's
        // inner edge at 0.37. It serves the four sides, stood upright by Facing, and the lid as it
        // is; the underside gets none.
        void Side() => b.Paint(Wood * 1.15f).Band(default, inner, outer)
            .Patch(default, [new(-0.37f, -0.27f), new(0.27f, 0.37f), new(0.37f, 0.37f), new(0.37f, 0.27f), new(-0.27f, -0.37f),
                new(-0.37f, -0.37f)]);
        b.Around(4, _ =>
        {
            using var side = Facing(0, 0.5f, -0.5f);
            Side();
        });
        using var lid = At(0, 1, 0);
        Side();
    }
}
