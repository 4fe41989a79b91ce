/*
 * Builds carved and masoned props: pillars, figures, an obelisk, a tomb, an altar, graves, urns
 * and a furnace. Parts are stacked from the ground up at fixed heights, so a part's start repeats
 * or slightly overlaps the end of the one below, and changing one height means moving what stands
 * on it. PillarFoot carries both pillars and Pedestal the three figures. Figures face -Z, with
 * paired limbs written once and given to Mirrored.
 */
namespace Sixfold.Scenes;

// Things that masons made.
internal sealed partial class PropKit
{
    public void Pillar()
    {
        PillarFoot();
        b.Paint(Stone * 0.95f, Stone * 1.15f, 0.5f, 3)
            .Lathe(default, [new(0.52f, 0.5f), new(0.49f, 1.6f), new(0.44f, 2.7f)], 8, false);
        // The band is a little wider than the shaft, which is about 0.47 at this height, so the
        // cloth lies on the stone and not inside it.
        b.Paint(theme.Cloth).Lathe(default, [new(0.5f, 2.1f), new(0.48f, 2.4f)], 8, capped: false);
        b.Paint(Stone).Lathe(default, [new(0.52f, 2.6f), new(0.5f, 2.72f), new(0.57f, 2.95f)], 8, capped: false);
        b.Paint(Stone * 1.05f);
        Slab(2.95f, 1.05f, 0.2f, 1.05f, 0.08f);
        b.Paint(Stone * 0.85f).Frustum(Vector3.UnitY * 3.15f, 0.4f, 0.28f, 0.12f);
    }

    public void BrokenPillar()
    {
        PillarFoot();
        var rim = Outline.Regular(8, 0.5f, 22.5f);
        var foot = Array.ConvertAll(rim, point => new Vector3(point.X, 0.5f, point.Y));
        // The break slopes with x by 0.6 a unit, plus up to 0.2 of roughness at a corner.
        var top = Array.ConvertAll(rim, point => new Vector3(point.X, 2.65f + point.X * 0.6f + Between(-0.2f, 0.2f), point.Y));
        b.Paint(Color.Lerp(Stone, theme.Growth, 0.5f), Stone * 1.15f, 0.5f, 2.2f);
        // Loft joins rings corner by corner, so the centre of the break is one point repeated 8
        // times to match the rim. A change to the number of sides must be made in both places.
        b.Loft([foot, top, [.. Enumerable.Repeat(new Vector3(0, 2.55f, 0), 8)]], capped: false);
        b.Paint(Stone);
        Rock(new Vector3(-0.75f, 0, -0.6f), 0.3f, 0.35f);
    }

    public void Statue()
    {
        Pedestal();
        var marble = Color.Lerp(Stone, Color.White, 0.3f);
        b.Paint(marble).Mirrored(() =>
        {
            b.Rod(new(0.2f, 0.8f, 0), new(0.16f, 1.7f, 0), 0.15f, 0.19f, 5).Sphere(new(0.46f, 2.42f, 0), 0.24f, 6);
            b.Tube([new(0.48f, 2.35f, 0), new(0.44f, 1.95f, -0.2f), new(0.05f, 1.95f, -0.42f)], 0.14f, 0.11f, 4);
        });
        b.Lathe(default, [new(0.44f, 1.4f), new(0.3f, 1.85f), new(0.44f, 2.35f), new(0.16f, 2.58f)], 6);
        b.Lathe(default, [new(0.25f, 2.56f), new(0.27f, 2.92f), new(0, 3.2f)], 6);
        b.Paint(marble * 0.85f).TaperedBox(new(0, 0.8f, 0.34f), new(1, 0.16f), new(0.7f, 0.1f), 1.7f);
        b.Paint(Hollow).Box(new(0, 2.82f, -0.22f), new(0.28f, 0.05f, 0.06f));
        b.Paint(Gold * 0.8f).Box(new(0, 1.8f, -0.46f), new(0.56f, 0.08f, 0.08f)).Sphere(new(0, 2.14f, -0.46f), 0.07f, 4);
        // A blade standing point down: it widens from 0.06 at the pedestal to 0.2 at 1.8, where
        // the golden crosspiece lies.
        b.Paint(marble * 1.1f).TaperedBox(new(0, 0.8f, -0.46f), new(0.06f, 0.04f), new(0.2f, 0.06f), 1);
    }

    public void Mourner()
    {
        Pedestal();
        var marble = Color.Lerp(Stone, Color.White, 0.28f);
        b.Paint(marble * 0.85f, marble, 0.8f, 2)
            .Lathe(default, [new(0.52f, 0.8f), new(0.33f, 1.8f), new(0.42f, 2.3f), new(0.15f, 2.5f)], 7);
        b.Sphere(new(0, 2.65f, -0.08f), new Vector3(0.29f, 0.35f, 0.32f), 6);
        b.Mirrored(() =>
        {
            b.Paint(marble).Tube([new(0.38f, 2.25f, 0), new(0.36f, 1.85f, -0.25f), new(0.04f, 2.05f, -0.48f)], 0.15f, 0.09f, 4);
            using var wing = At(0.1f, 1.2f, 0.3f, yaw: -25);
            b.Extrude(default, [new(0, 1.1f), new(0.4f, 1.9f), new(0.8f, 1.5f), new(0.75f, 0.6f), new(0.45f, 0), new(0.3f, 0.6f)],
                0.14f, 0.08f);
        });
        b.Paint(Hollow).Sphere(new(0, 2.6f, -0.27f), new Vector3(0.17f, 0.2f, 0.13f), 5);
    }

    public void Idol()
    {
        Pedestal();
        b.Paint(Stone * 0.85f).Lathe(default, [new(0.45f, 0.8f), new(0.32f, 1.4f), new(0.56f, 2.05f), new(0.2f, 2.35f)], 6);
        b.Sphere(new(0, 2.45f, -0.16f), 0.33f, 6).Mirrored(() =>
        {
            b.Paint(Stone * 0.85f)
                .Tube([new(0.5f, 2.05f, 0), new(0.62f, 1.5f, -0.2f), new(0.36f, 0.8f, -0.45f)], 0.19f, 0.13f, 4);
            b.Paint(Bone).Tube([new(0.2f, 2.62f, -0.15f), new(0.55f, 2.8f, -0.15f), new(0.48f, 3.3f, -0.25f)], 0.12f, 0, 4);
            b.Paint(theme.Magic, glow: 1.5f).Box(new(0.12f, 2.5f, -0.45f), new(0.12f, 0.07f, 0.06f));
            using var wing = At(0.2f, 1.3f, 0.3f, yaw: -20);
            b.Paint(Stone * 0.65f)
                .Extrude(default, [new(0, 0.7f), new(0.6f, 1.5f), new(0.9f, 0.2f), new(0.6f, 0.5f), new(0.4f, 0)], 0.08f);
        });
    }

    public void Obelisk()
    {
        b.Paint(Stone * 0.85f);
        Slab(0, 1.6f, 0.25f, 1.6f);
        Slab(0.25f, 1.25f, 0.25f, 1.25f);
        b.Paint(Stone * 0.55f, Stone * 0.9f, 0.5f, 3).Lathe(default, [new(0.68f, 0.5f), new(0.46f, 2.8f), new(0, 3.4f)], 4);
        b.Paint(theme.Magic, glow: 1.3f).Around(4, _ =>
        {
            for (var y = 1f; y < 2.6f; y += 0.48f)
            {
                // The shaft's face leans in by about 0.068 for a unit of height, and the sign
                // follows it. At y = 1 the face is about 0.447 out and the sign 0.462, just before
                // it. Signs have 3 or 4 corners, as Range leaves out its upper end.
                Plate(0, y, -0.53f + y * 0.068f, Outline.Regular(rng.Range(3, 5), 0.15f, 180));
            }
        });
    }

    public void Tomb()
    {
        // Three points of one half are mirrored to six. Plinth, body and lid are scalings of that
        // one shape, so they stay in line.
        Vector2[] Coffin(float size) =>
            [.. Outline.Symmetric(new(0.3f, 0.98f), new(0.54f, 0.5f), new(0.34f, -0.98f)).Select(point => point * size)];
        b.Paint(Stone * 0.8f).Prism(default, Coffin(1.08f), 0.16f, 0.05f);
        b.Paint(Stone).Prism(default, Coffin(0.92f), 0.7f);
        // About two lids in five sit askew. The frame lasts to the end of the method, so the
        // golden cross turns with the lid.
        using var lid = At(0, 0.7f, 0, yaw: rng.Value < 0.4f ? 11 : 0);
        b.Paint(Stone * 1.22f).Prism(default, Coffin(1.02f), 0.22f, 0.1f);
        b.Paint(Gold * 0.7f).Box(new(0, 0.23f, 0), new(0.1f, 0.05f, 1.3f)).Box(new(0, 0.23f, 0.35f), new(0.5f, 0.06f, 0.1f));
    }

    public void Altar()
    {
        b.Paint(Stone * 0.8f);
        Slab(0, 1.9f, 0.18f, 1.25f);
        b.Paint(Stone).TaperedBox(default, new(1.3f, 0.7f), new(1.5f, 0.85f), 0.8f).Paint(Stone * 1.25f);
        Slab(0.8f, 1.8f, 0.18f, 1.05f);
        b.Paint(theme.Cloth);
        // From 0.35 the cloth rises to 1.0, over the slab's top at 0.98, and being 1.09 deep it
        // hangs past the slab's 1.05 at front and back.
        Block(0, 0.35f, 0, 0.7f, 0.65f, 1.09f);
        b.Paint(Gold).Box(new(0, 0.38f, 0), new(0.72f, 0.07f, 1.11f));
        // The last point turns back inwards and down, which hollows the cup.
        b.Lathe(Vector3.UnitY, [new(0.13f, 0), new(0.04f, 0.08f), new(0.22f, 0.24f), new(0.15f, 0.22f)], 6);
        b.Mirrored(() => Candle(new Vector3(0.66f, 0.98f, 0.15f), 0.3f));
    }

    public void Rubble()
    {
        b.Paint(Stone * 0.75f);
        Rock(default, 0.95f, 0.5f);
        foreach (var place in Raised(Outline.Regular(5, 0.58f), 0.3f).Append(new Vector3(0, 0.68f, 0)))
        {
            using var frame = b.At(place, new Vector3(Between(-22, 22), Between(0, 180), Between(-22, 22)), Between(0.75f, 1.1f));
            b.Paint(Stone * Between(0.95f, 1.25f));
            // Starting at -0.22 with a height of 0.46 roughly centres the block on its frame, so
            // it tilts about its middle.
            Slab(-0.22f, 0.8f, 0.46f, 0.5f);
        }
    }

    public void Gravestone()
    {
        b.Paint(theme.Earth * 0.9f).Dome(new(0, 0, -0.2f), new(0.42f, 0.2f, 0.7f), 6);
        using var lean = b.At(new(0, 0, 0.5f), new Vector3(Between(-10, 10), 0, Between(-9, 9)));
        b.Paint(Stone * 0.9f, Stone * 1.25f, 0, 1).Extrude(default, Arch(0.8f, 1.2f), 0.2f);
        b.Paint(Stone * 0.5f).Box(new(0, 0.68f, -0.1f), new(0.07f, 0.55f, 0.02f))
            .Box(new(0, 0.78f, -0.1f), new(0.34f, 0.07f, 0.02f));
    }

    public void Urns()
    {
        foreach (var (x, z, size) in new[] { (0f, 0.3f, 1.1f), (-0.5f, -0.35f, 0.8f), (0.5f, -0.3f, 0.68f) })
        {
            using var frame = At(x, 0, z, scale: size);
            var clay = Color.Hex(0xa8714c) * Between(0.8f, 1.1f);
            b.Paint(clay)
                .Lathe(default, [new(0.22f, 0), new(0.44f, 0.5f), new(0.4f, 0.7f), new(0.18f, 0.86f), new(0.27f, 1)], 7, false);
            b.Paint(theme.Cloth).Lathe(default, [new(0.45f, 0.52f), new(0.425f, 0.64f)], 7, capped: false);
            // A dark disc just below the rim at 1 passes for the opening.
            b.Paint(Hollow).Patch(Vector3.UnitY * 0.98f, Outline.Regular(7, 0.24f));
        }
    }

    public void Furnace()
    {
        b.Paint(Stone * 0.8f, Stone * 1.1f, 0, 2)
            .Lathe(default, [new(1.1f, 0), new(1.05f, 1.4f), new(0.55f, 2.1f), new(0.5f, 3)], 4);
        b.Paint(Iron);
        Slab(1.3f, 1.6f, 0.14f, 1.6f);
        Slab(2.85f, 0.9f, 0.22f, 0.9f);
        // The slab beneath ends at 2.85 + 0.22 = 3.07, so the fire lies 0.01 above it.
        b.Paint(theme.Fire, glow: 1.2f).Patch(Vector3.UnitY * 3.08f, Outline.Rectangle(new Vector2(0.5f)));
        // A four-sided body of radius 1.1 has its sides about 0.778 out, so -0.79 sets the grilles
        // just before them.
        b.Around(4, _ => Grille(0, 0.25f, -0.79f, 0.8f, 0.9f));
    }

    /// <summary>
    /// The collar ends at 0.6 while both shafts start at 0.5, which hides the joint inside it.
    /// </summary>
    private void PillarFoot()
    {
        b.Paint(Stone * 0.9f).Mottle(0.06f);
        Slab(0, 1.5f, 0.32f, 1.5f);
        b.Lathe(default, [new(0.7f, 0.32f), new(0.68f, 0.45f), new(0.5f, 0.6f)], 8, capped: false);
    }

    /// <summary>
    /// The top is at 0.64 + 0.17 = 0.81. Figures start at 0.8 and so sink in by 0.01, which leaves
    /// no gap under them.
    /// </summary>
    private void Pedestal()
    {
        b.Paint(Stone * 0.85f);
        Slab(0, 1.55f, 0.22f, 1.55f);
        Slab(0.22f, 1.15f, 0.42f, 1.15f, bevel: 0);
        b.Paint(Stone);
        Slab(0.64f, 1.35f, 0.17f, 1.35f);
    }
}
