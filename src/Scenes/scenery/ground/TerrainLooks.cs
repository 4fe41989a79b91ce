/*
 * Draws the floor of a cell that has a terrain name. Add looks the name up in a table of drawing
 * methods, each of which replaces the plain floor with its own slab and then adds its marks,
 * plants, lights or particles. Slabs start 0.1 below the board's level and end close to it, so
 * that units can stand at the same height on all of them.
 */
namespace Sixfold.Scenes;

/// <summary>The floors that help or hinder whoever stands on them. Each can be told by its shape as well as its colour.</summary>
internal static class TerrainLooks
{
    private static readonly Color Holy = Color.Hex(0xffd77a);
    private static readonly Color Arcane = Color.Hex(0xa884ff);
    private static readonly Color Ember = Color.Hex(0xff6a1e);
    private static readonly Color Slime = Color.Hex(0x4d5a26);

    /// <summary>
    /// Names are matched exactly, case included. A new terrain needs only an entry here, since
    /// Names, Has and Add all read this table.
    /// </summary>
    private static readonly Dictionary<string, Action<Diorama, Vector3, Vector2[]>> ByName = new()
    {
        ["high-ground"] = HighGround,
        ["thicket"] = Thicket,
        ["shrine"] = (diorama, centre, corners) => Circle(diorama, centre, corners, Holy, points: 8),
        ["ley-line"] = (diorama, centre, corners) => Circle(diorama, centre, corners, Arcane, points: 4),
        ["embers"] = Embers,
        ["mire"] = Mire,
    };

    public static IEnumerable<string> Names => ByName.Keys;

    public static bool Has(string name) => ByName.ContainsKey(name);

    /// <summary>
    /// An unknown name is drawn as high ground instead of failing; use Has to find out beforehand.
    /// </summary>
    public static void Add(Diorama diorama, string name, Vector3 centre, Vector2[] corners) =>
        ByName.GetValueOrDefault(name, HighGround)(diorama, centre, corners);

    // Units stand at the board's own height, so this is a dais in outline only: a pale floor within a parapet.
    private static void HighGround(Diorama diorama, Vector3 centre, Vector2[] corners) => diorama.Draw(centre, kit =>
    {
        var (b, pale) = (kit.Builder, Color.Lerp(diorama.Theme.Flagstone, Color.Hex(0xe8dcc0), 0.5f));
        // The slab's top is at 0.03, from -0.1 plus 0.13, and the arrows below lie at 0.035 so
        // that the two surfaces do not coincide.
        b.Paint(pale).Prism(-Vector3.UnitY * 0.1f, corners, 0.13f, bevel: 0.1f);
        foreach (var corner in corners)
        {
            b.Paint(pale * 0.95f).Frustum(new Vector3(corner.X, 0, corner.Y) * 0.84f, 0.2f, 0.15f, 0.3f, 4);
        }

        foreach (var x in (ReadOnlySpan<float>)[-0.3f, 0.25f])
        {
            // Six points form an arrowhead with its tip towards -x, the way the opening view
            // looks.
            b.Paint(pale * 0.6f).Patch(new Vector3(x, 0.035f, 0),
                [new(-0.35f, 0), new(0.15f, 0.6f), new(0.38f, 0.6f), new(-0.1f, 0), new(0.38f, -0.6f), new(0.15f, -0.6f)]);
        }
    });

    private static void Thicket(Diorama diorama, Vector3 centre, Vector2[] corners)
    {
        var green = Color.Hex(0x4f8a3a);
        diorama.Draw(centre, kit => kit.Builder.Paint(green * 0.6f).Prism(-Vector3.UnitY * 0.1f, corners, 0.1f, bevel: 0.08f));
        // Eight tufts ring the edge and three stand near the middle, eleven in all, each drawn at
        // its own place.
        foreach (var spot in Outline.Regular(8, 0.88f).Concat(Outline.Regular(3, 0.35f)))
        {
            diorama.Draw(centre + new Vector3(spot.X, 0, spot.Y), kit => kit.Tuft(green * 1.15f, 0.75f, 5));
        }
    }

    /// <summary>
    /// Shrines and ley lines share this drawing and differ in colour and in the star's points, 8 or
    /// 4. The marks are lifted 0.015 because the slab's top is exactly at 0.
    /// </summary>
    private static void Circle(Diorama diorama, Vector3 centre, Vector2[] corners, Color color, int points)
    {
        diorama.Draw(centre, kit =>
        {
            var (b, lift, star) = (kit.Builder, Vector3.UnitY * 0.015f, Outline.Star(points, 0.85f, 0.42f));
            b.Paint(diorama.Theme.Stone * 0.6f).Prism(-Vector3.UnitY * 0.1f, corners, 0.1f, bevel: 0.08f);
            b.Paint(color, glow: 1).Band(lift, Outline.Regular(18, 0.92f), Outline.Regular(18, 1));
            // The star keeps the glowing paint set for the ring. Its inner outline is the same
            // star shrunk to 0.82, so both have equally many points to pair up.
            b.Band(lift, Array.ConvertAll(star, point => point * 0.82f), star).Patch(lift, Outline.Regular(6, 0.14f));
        });
        Glows.Lamp(diorama.Root, centre + Vector3.UnitY * 0.3f, color, 0.8f, 3.2f)
            .Add(Glows.Rising(color, 0.9f, 3, ParticleShape.Spark));
    }

    private static void Embers(Diorama diorama, Vector3 centre, Vector2[] corners)
    {
        diorama.Draw(centre, kit => kit.Flagstones(corners, Color.Hex(0x3a302e), glowingJoints: Ember * 1.3f));
        diorama.Put("cinders", Diorama.Frame(centre, scale: 1.8f));
        Glows.Lamp(diorama.Root, centre + Vector3.UnitY * 0.3f, Ember, 0.7f, 3.2f).Add(Glows.Rising(Ember, 1, 4));
    }

    private static void Mire(Diorama diorama, Vector3 centre, Vector2[] corners) => diorama.Draw(centre, kit =>
    {
        var b = kit.Builder;
        b.Paint(Color.Hex(0x453824)).Prism(-Vector3.UnitY * 0.1f, corners, 0.08f, bevel: 0.06f);
        // The edge is scattered by the cell's own position, so neighbouring pools differ in
        // outline while a given cell keeps its shape.
        Vector2[] pool =
            [.. Outline.Regular(11, 1).Select(point => point * (0.85f + Scatter.Value(centre + new Vector3(point, 0)) * 0.3f))];
        // The inner outline is all zeros, so the band closes on the centre and fills the pool.
        // This gives the paint a middle to shade from: 0.7 of the slime colour there, 1.2 at a
        // distance of 1. The mud's top is at -0.02, just under it.
        b.Paint(point => Slime * (0.7f + point.Length() * 0.5f), glow: 0.15f).Band(default, new Vector2[pool.Length], pool);
        b.Paint(Slime * 1.9f)
            .Around(4, i => b.Dome(new Vector3(0.1f * i, 0, 0.2f + 0.15f * i), new Vector3(0.07f + 0.02f * i), 5));
        b.Around(2, _ =>
        {
            using var bank = b.At(new Vector3(0.3f, 0, 0.95f));
            kit.Tuft(Slime * 1.7f, 0.6f, 4);
        });
    });
}
