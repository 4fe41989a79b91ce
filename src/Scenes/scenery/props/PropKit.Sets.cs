/*
 * Assembles large set pieces: gatehouse, campfire, tent, stall, dais and rose window, with Tower
 * as a part of the gatehouse. Fronts look towards -Z, so a detail that must be seen sits a little
 * further along -Z than the surface behind it. Mirrored adds the other half of a symmetrical piece
 * and Around repeats a part in a ring. Paint applies to the shapes drawn after it, so the order of
 * calls matters.
 */
namespace Sixfold.Scenes;

// The large pieces of the outdoor sets and the temple.
internal sealed partial class PropKit
{
    public void Gatehouse()
    {
        TallWall(7, 6.2f, 2, hasBattlements: true);
        ArchFrame(0, 3.6f, 4.8f);
        b.Paint(Color.Lerp(theme.Fire, Color.Yellow, 0.3f), theme.Fire * 0.2f, 0, 4.5f, glow: 1);
        Plate(0, 0, -0.21f, Arch(3.5f, 4.7f));
        b.Paint(Hollow * 2);
        // Seven bars stand from -1.5 to 1.5; the limit of 1.6 lets the last one in. Their tops
        // follow the arch, dropping from 4.7 in the middle to 4.025 at the ends, and they stop at
        // 2.5 like a raised grating.
        for (var x = -1.5f; x < 1.6f; x += 0.5f)
        {
            b.Rod(new(x, 4.7f - x * x * 0.3f, -0.26f), new(x, 2.5f, -0.26f), 0.09f, 0.04f, 4);
        }

        Block(0, 3.1f, -0.26f, 3.4f, 0.12f, 0.1f);
        using (Facing(0, 5.6f, -0.15f))
        {
            b.Paint(Gold, glow: 0.4f);
            Emblem(0.55f);
        }

        b.Mirrored(() =>
        {
            using var frame = At(4.4f, 0, 0.2f);
            Tower(radius: 1.9f, height: 7.7f);
            // The tower's flat side is 1.9 * 0.866 = 1.645 from its middle, so -1.68 hangs the
            // banner just before it. Change this along with the radius.
            using var front = At(0, 2.4f, -1.68f);
            Banner();
        });
    }

    public void Campfire()
    {
        b.Paint(Hollow * 2.5f).Patch(Vector3.UnitY * 0.1f, Outline.Regular(9, 0.85f)).Paint(Stone * 0.8f);
        b.Around(10, _ => Rock(new Vector3(0, 0, 0.88f), Between(0.2f, 0.27f), Between(0.2f, 0.3f)));
        b.Paint(DarkWood, theme.Fire * 0.8f, 0.15f, 0.6f, glow: 0.4f)
            .Around(5, _ => b.Rod(new(0, 0.08f, 0.62f), new(0.05f, 0.62f, 0.06f), 0.11f, 0.08f, 5));
        Flame(Vector3.UnitY * 0.15f, 1.1f);
    }

    public void Tent()
    {
        const float HalfWidth = 1.7f, Height = 2.5f, Length = 3;
        b.Mirrored(() =>
        {
            for (var stripe = 0; stripe < 5; stripe++)
            {
                // Stripes are 0.6 long: the first spans -1.5 to -0.9, the last 0.9 to 1.5.
                // Neighbours share an edge, so the cloth has no gaps.
                var (near, far) = (Length * (stripe / 5f - 0.5f), Length * (stripe / 5f - 0.3f));
                b.Paint(stripe % 2 == 0 ? theme.Cloth : Linen);
                b.Sheet(
                    new(0, Height, near), new(0, Height, far), new(HalfWidth * 0.55f, 1, far), new(HalfWidth * 0.55f, 1, near));
                b.Sheet(new(HalfWidth * 0.55f, 1, near), new(HalfWidth * 0.55f, 1, far), new(HalfWidth, 0, far),
                    new(HalfWidth, 0, near));
            }

            b.Paint(Linen)
                .Sheet(new(0, Height, -1.5f), new(HalfWidth * 0.55f, 1, -1.5f), new(HalfWidth, 0, -1.5f), new(0.8f, 0, -1.6f));
            b.Rod(new(0, Height, -1.5f), new(1.5f, 0, -2.6f), 0.015f, 0.015f, 3);
        });
        b.Paint(theme.Fire * 0.6f, Hollow, 0, Height, glow: 1);
        Plate(0, 0, -1.2f, [new(-1, 0), new(0, Height - 0.1f), new(1, 0)]);
        b.Paint(DarkWood).Cylinder(new(0, 0, -1.52f), 0.05f, Height + 0.7f, 5);
        b.Paint(Gold).Sheet(new(0, Height + 0.7f, -1.52f), new(0.65f, Height + 0.5f, -1.45f), new(0, Height + 0.35f, -1.52f));
    }

    public void Stall()
    {
        using (At(0, 0, -0.7f))
        {
            Counter(length: 4.4f);
        }

        // The posts end just under the sloping cloth, which hangs at about 3.18 over the front
        // pair and 3.92 over the back pair.
        b.Paint(DarkWood)
            .Mirrored(() => b.Cylinder(new(2.4f, 0, -1.2f), 0.09f, 3.1f, 5).Cylinder(new(2.4f, 0, 1.6f), 0.09f, 3.9f, 5));
        for (var stripe = 0; stripe < 9; stripe++)
        {
            var (left, right) = (stripe * 0.6f - 2.7f, stripe * 0.6f - 2.1f);
            b.Paint(stripe % 2 == 0 ? theme.Cloth : Linen, glow: 0.15f);
            b.Sheet(new(left, 3.1f, -1.5f), new(left, 3.95f, 1.7f), new(right, 3.95f, 1.7f), new(right, 3.1f, -1.5f));
            Plate(left + 0.3f, 3.1f, -1.5f, Outline.Symmetric(new(0.3f, 0), new(0.3f, -0.25f), new(0, -0.42f)));
        }

        using var back = At(0, 0, 1.7f);
        b.Paint(theme.Cloth * 0.5f);
        Block(0, 0, 0.2f, 4.8f, 3.9f, 0.05f);
        BottleShelves();
    }

    public void Dais(float radius, int steps, float carpetLength)
    {
        const float Rise = 0.18f, Tread = 0.5f;
        for (var step = 0; step < steps; step++)
        {
            b.Mottle(0.05f).Paint(Stone * (0.9f + step * 0.1f));
            // The lowest step is the widest. With radius 2 and 3 steps the radii are 3, 2.5 and 2,
            // and the top lies at 0.54.
            b.Prism(Vector3.UnitY * Rise * step, Outline.Regular(6, radius + (steps - 1 - step) * Tread, 30), Rise, bevel: 0.05f);
        }

        var top = Vector3.UnitY * (Rise * steps + 0.005f);
        b.Paint(Gold, glow: 0.35f).Band(top, Outline.Regular(6, radius - 0.26f, 30), Outline.Regular(6, radius - 0.18f, 30));
        for (var step = 0; carpetLength > 0 && step <= steps; step++)
        {
            // Pass 0 lies on the floor and pass n on top of the nth step. The factor 0.866 is cos
            // 30, which turns a hexagon's radius into the distance to its flat side, and 0.02 more
            // hangs over the riser. With radius 2 and 3 steps, pass 1 is 3 * 0.866 + 0.02 = 2.618
            // long.
            var length = step == 0 ? carpetLength : (radius + (steps - step) * Tread) * 0.866f + 0.02f;
            b.Mottle(0).Paint(Gold * 0.8f);
            Block(0, 0, -length / 2, 1.7f, Rise * step + 0.012f, length);
            b.Paint(theme.Cloth);
            // Narrower by 0.2 and higher by 0.008 than the gold, the cloth leaves a border of 0.1
            // on both sides.
            Block(0, 0, -length / 2 - 0.01f, 1.5f, Rise * step + 0.02f, length);
        }
    }

    public void RoseWindow()
    {
        // Facing stands the flat work upright, so UnitY points out of the wall here, and 0.02 of
        // it lifts the glass off the dark backing.
        using var frame = Facing(0, 0, 0);
        b.Paint(Stone * 1.1f).Torus(default, 1.65f, 0.2f, 12).Paint(Hollow * 2).Patch(default, Outline.Regular(12, 1.6f, 15));
        b.Paint(theme.Magic, glow: 1.2f).Patch(Vector3.UnitY * 0.02f, Outline.Regular(12, 0.42f)).Around(12, pane =>
        {
            b.Paint(pane % 2 == 0 ? theme.Magic : Color.Hex(0x6fa8ff), glow: 1);
            b.Patch(Vector3.UnitY * 0.02f, Outline.Symmetric(new(0, 1.47f), new(0.27f, 1.2f), new(0.09f, 0.55f)));
        });
    }

    private void Tower(float radius, float height)
    {
        var corners = Raised(Outline.Regular(6, radius, 30), 0);
        for (var i = 0; i < corners.Length; i++)
        {
            Brickwork(corners[(i + 1) % corners.Length], corners[i], height);
        }

        b.Paint(Stone).Mottle(0.06f)
            .Lathe(Vector3.UnitY * height, [new(radius, -0.4f), new(radius + 0.35f, 0), new(radius + 0.35f, 0.4f)], 6);
        b.Around(6, _ => Block(0, height + 0.4f, radius * 0.87f + 0.1f, 1.1f, Between(0.4f, 0.8f), 0.4f));
    }
}
