/*
 * Models doors, levers and pickups around their own origin, with y = 0 as the floor. Each method
 * paints and then adds shapes, and a paint holds until the next one, so the order of calls decides
 * the colours. Doors and levers are split into a fixed and a separate second piece, while Pickup
 * chooses one of the item drawings by name.
 */
namespace Sixfold.Scenes;

// Doors, levers and things to pick up.
internal sealed partial class PropKit
{
    public void DoorPosts(Color signal)
    {
        b.Paint(Iron);
        Block(0, 0, 0, 2.3f, 0.04f, 0.4f);
        // One post is described at x = 1.22 and mirrored to the other side. The iron sill reaches
        // 1.15 each way and so ends beneath both posts.
        b.Mirrored(() =>
        {
            using var frame = At(1.22f, 0, 0);
            b.Mottle(0.06f).Paint(Stone * 1.1f);
            Slab(0, 0.62f, 0.4f, 1.15f);
            Slab(0, 0.46f, WallHeight, 0.98f, bevel: 0);
            Slab(WallHeight, 0.6f, 0.22f, 1.1f, 0.12f);
            // The signal's foot is at 0.2 above the wall while the capstone ends at 0.22, so it is
            // sunk slightly and shows no gap.
            b.Paint(signal, glow: 0.9f)
                .Lathe(Vector3.UnitY * (WallHeight + 0.2f), [new(0.06f, 0), new(0.2f, 0.2f), new(0, 0.48f)], 4);
        });
    }

    /// <summary>Deep enough to be known for a door from above, and when it is seen edge on.</summary>
    public void DoorLeaf()
    {
        const float Depth = 0.8f;
        // Six planks, from -0.84 to 0.84, each 0.31 wide with a gap of 0.026. The limit of 0.9
        // leaves room for rounding in the repeated addition.
        for (var x = -0.84f; x < 0.9f; x += 0.336f)
        {
            b.Paint(Wood * Between(0.8f, 1.05f));
            Block(x, 0, 0, 0.31f, 2.05f, Depth);
        }

        b.Paint(Iron);
        Block(0, 0.35f, 0, 2, 0.17f, Depth + 0.08f);
        Block(0, 1.55f, 0, 2, 0.17f, Depth + 0.08f);
        Block(0, 2.05f, 0, 2, 0.05f, 0.16f);
        var cog = Outline.Star(8, 0.42f, 0.3f);
        // The cog runs through the leaf and stands 0.02 proud of the straps on both faces; a
        // second one lies on top, where it can be seen from above.
        b.Paint(Gold, glow: 0.5f).Extrude(new Vector3(0, 1.04f, 0), cog, Depth + 0.12f).Prism(Vector3.UnitY * 2.05f, cog, 0.1f);
    }

    public void LeverHousing()
    {
        b.Paint(Stone);
        Slab(0, 1.05f, 0.42f, 0.55f, 0.1f);
        // The drum's axis is only 0.03 above the slab, so little more than its upper half shows.
        b.Paint(Gold * 0.8f).Rod(new(0, 0.45f, -0.16f), new(0, 0.45f, 0.16f), 0.32f, 0.32f, 8);
    }

    public void LeverHandle(Color signal)
    {
        // The handle starts at the origin and leans about 35 degrees towards +x, so a turn about z
        // swings the knob.
        Vector3 knob = new(0.66f, 0.95f, 0);
        b.Paint(Steel).Rod(default, knob, 0.075f, 0.06f, 5).Paint(signal, glow: 0.8f).Sphere(knob, 0.19f, 6);
    }

    /// <summary>
    /// The look is matched exactly, and anything unknown becomes a relic. Gold and chests keep
    /// their own colours and ignore the one given.
    /// </summary>
    public void Pickup(string look, Color color)
    {
        Action draw = look switch
        {
            "gold" => Coins,
            "chest" => Chest,
            "potion" => () => Potion(color),
            "scroll" => () => Scroll(color),
            "trap" => () => Trap(color),
            _ => () => Relic(color),
        };
        draw();
    }

    public void Coins()
    {
        // Jitter roughens the heap only; it is set back to 0 so that the coins stay round.
        b.Paint(Gold * 0.78f, glow: 0.35f).Mottle(0.25f).Jitter(0.03f)
            .Lathe(default, [new(0.52f, 0), new(0.3f, 0.2f), new(0, 0.36f)], 8)
            .Jitter(0);
        b.Around(
            7, i => b.Cylinder(new Vector3(0, 0, Between(0.5f, 0.72f)), 0.13f, i % 3 == 0 ? Between(0.2f, 0.36f) : 0.05f, 6));
    }

    public void Chest()
    {
        b.Paint(Wood * 0.9f).Mottle(0.08f).TaperedBox(default, new(1.05f, 0.65f), new(1.15f, 0.74f), 0.5f);
        // The lid is a whole rod whose lower half is hidden in the box. The gold bands have a
        // radius 0.03 larger, so they stand out from it.
        b.Rod(new(-0.57f, 0.5f, 0), new(0.57f, 0.5f, 0), 0.39f, 0.39f, 8).Paint(Gold, glow: 0.25f).Mirrored(() =>
        {
            b.Rod(new(0.34f, 0.5f, 0), new(0.47f, 0.5f, 0), 0.42f, 0.42f, 8);
            Block(0.405f, 0, 0, 0.13f, 0.5f, 0.77f);
        });
        b.Box(new(0, 0.46f, -0.39f), new(0.2f, 0.26f, 0.06f));
    }

    public void Potion(Color color)
    {
        b.Paint(color, glow: 0.6f).Mottle(0.12f)
            .Lathe(default, [new(0.18f, 0), new(0.36f, 0.18f), new(0.36f, 0.42f), new(0.2f, 0.56f)], 7);
        b.Paint(Color.Hex(0xd6ecf2), glow: 0.3f)
            .Lathe(default, [new(0.2f, 0.56f), new(0.11f, 0.64f), new(0.11f, 0.8f), new(0.16f, 0.84f)], 7);
        b.Paint(Wood).Cylinder(Vector3.UnitY * 0.84f, 0.1f, 0.13f, 5);
    }

    private void Scroll(Color color)
    {
        // Each cylinder starts at minus half its length, so the roll, rod and ribbon share a
        // middle and tilt about it.
        using var frame = b.At(new Vector3(0, 0.45f, 0), new Vector3(0, 0, 55));
        b.Paint(Bone * 1.1f, glow: 0.3f).Cylinder(-Vector3.UnitY * 0.5f, 0.18f, 1, 7).Paint(Gold)
            .Cylinder(-Vector3.UnitY * 0.63f, 0.07f, 1.26f, 5);
        b.Paint(color, glow: 0.6f).Cylinder(-Vector3.UnitY * 0.13f, 0.2f, 0.26f, 7);
    }

    private void Relic(Color color)
    {
        b.Paint(color, glow: 0.8f).Mottle(0.25f).Lathe(default, [new(0, 0.1f), new(0.3f, 0.6f), new(0, 1.1f)], 5);
        // The frame stands the ring upright around the gem and lasts to the end of the method, so
        // the gem has to be drawn before it.
        using var frame = Facing(0, 0.6f, 0);
        b.Mottle(0).Paint(Gold, glow: 0.3f).Torus(default, 0.54f, 0.06f)
            .Around(6, _ => b.Rod(new(0, 0, 0.54f), new(0, 0, 0.76f), 0.08f, 0, 4));
    }

    private void Trap(Color color)
    {
        b.Paint(Iron * 1.3f).Torus(Vector3.UnitY * 0.07f, 0.62f, 0.07f).Box(new(0, 0.04f, 0), new(1.6f, 0.07f, 0.14f));
        // The teeth rise from 0.6 to 0.5 from the middle, leaning inwards, and taper to a point.
        b.Paint(Steel).Around(10, _ => b.Rod(new(0, 0.08f, 0.6f), new(0, 0.4f, 0.5f), 0.1f, 0, 3));
        b.Paint(color, glow: 0.6f).Cylinder(default, 0.22f, 0.1f, 6);
    }
}
