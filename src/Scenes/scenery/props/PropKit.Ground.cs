/*
 * Builds the ground shapes of one board cell at a time: floor, ledge, solid mass, pit and hanging
 * rock. Floor chooses between Flagstones and Soil by IsPaved, while Ledge and Mass reuse those two
 * at a greater height. Mass hands over to Outcrop when the theme is not built, and Pit adds Liquid
 * unless it is a chasm. Shapes are drawn about the cell's origin, and place serves to look up
 * world-wide patterns, so that patches cross cell borders. Sizes and tints come from the shared
 * rng as drawing goes on, so an added or moved draw alters what follows.
 */
namespace Sixfold.Scenes;

// What the cells of a board are made of. Outlines run clockwise about the origin; a place is the cell's spot in the world.
internal sealed partial class PropKit
{
    public const float WallHeight = 1.55f;
    public const float LedgeHeight = 0.4f;
    public const float LiquidLevel = -0.55f;

    /// <summary>
    /// Cell sides reach this far below floor level and meet their neighbours there, so a change
    /// moves the feet of stones, soil, walls and kerbs together.
    /// </summary>
    private const float JointDepth = 0.09f;
    private const float ChasmDepth = 5;

    public void Floor(Vector2[] outline, Vector3 place)
    {
        if (IsPaved(theme, place))
        {
            Flagstones(outline, Color.Lerp(theme.Flagstone, theme.Stain, Patchiness(place, 0.2f, salt: 1)));
        }
        else
        {
            Soil(outline, place, shade: 1);
        }
    }

    /// <summary>
    /// A Paving of 1 or more settles it without noise. Below that, a broad pattern with weight 0.8
    /// forms the paved areas and a finer value with weight 0.2 frays their edges. Being static, it
    /// can be asked without a kit and does not disturb rng.
    /// </summary>
    public static bool IsPaved(LevelTheme theme, Vector3 place) =>
        theme.Paving >= 1
            || Scatter.Smooth(place.X * 0.14f, place.Z * 0.14f, 2) * 0.8f + Scatter.Value(place) * 0.2f < theme.Paving;

    /// <summary>
    /// One to four stones. The joints between cells are wider than the cracks within them, so that cells can be counted.
    /// </summary>
    public void Flagstones(Vector2[] outline, Color color, Color? glowingJoints = null)
    {
        List<Vector2[]> stones = [outline];
        // Range leaves out its upper end, so there are 0 to 3 cuts. A cut swaps one stone for two,
        // and taking the largest keeps the sizes alike.
        for (var cuts = rng.Range(0, 4); cuts > 0; cuts--)
        {
            var largest = stones.MaxBy(stone => Outline.Area(stone))!;
            stones.Remove(largest);
            stones.AddRange(Crack(largest));
        }

        color *= Between(0.95f, 1.05f);
        foreach (var stone in stones)
        {
            var (paint, level) = (color * Between(0.94f, 1.06f), Between(-0.025f, 0));
            // The shrink by 0.965 is about the cell's origin, not the stone's middle, so it opens
            // the joint to the next cell but leaves the stones of this cell touching. The cracks
            // between those come from the inset alone, which is larger when a glow must show
            // through.
            var inner = Outline.Inset(Array.ConvertAll(stone, point => point * 0.965f), glowingJoints is null ? 0.03f : 0.07f);
            var top = Raised(inner, level);
            b.Mottle(0).Paint(paint).Face(top);
            // With no glow colour, glowingJoints * 0.4f is null too, so both fallbacks apply: dark
            // at the foot, the stone's own colour at the top.
            b.Paint(glowingJoints ?? paint * 0.45f, glowingJoints * 0.4f ?? paint, -JointDepth, level,
                glow: glowingJoints is null ? 0 : 1.2f);
            // The foot uses the unshrunk stone, so the sides slope outwards and close the joint at
            // the bottom.
            Skirt(top, Raised(stone, -JointDepth));
        }
    }

    /// <summary>Level soil shows the edge of its cell; soil with a hump runs on into its neighbours.</summary>
    public void Soil(Vector2[] outline, Vector3 place, float shade, float hump = 0, float trodden = 0)
    {
        var showsEdge = hump == 0;
        // Trodden ground is a disc about the world's origin: growth is nil up to trodden * 1.4 - 2
        // and unhindered from trodden * 1.4. For 5 that is 5 and 7; at 0 the factor is 1
        // everywhere.
        float Growth(Vector3 spot) => Patchiness(spot, 0.22f, salt: 3) * Maths.Clamp01(1 + (spot.Length() - trodden * 1.4f) / 2);
        Color At(Vector3 point) => Color.Lerp(theme.Earth, theme.Growth, Growth(place + point)) * shade;
        // A level cell stops short at 0.955 to leave its edge visible. With a hump the rim is the
        // full outline at -JointDepth, the same line that a humped neighbour uses, so the two
        // join.
        var rim =
            Raised(showsEdge ? Array.ConvertAll(outline, point => point * 0.955f) : outline, showsEdge ? -0.04f : -JointDepth);
        var middle = Within(0.4f) + Vector3.UnitY * Between(0, hump);
        b.Mottle(0.035f).Paint(At);
        for (var i = 0; i < rim.Length; i++)
        {
            b.Face(middle, rim[i], rim[(i + 1) % rim.Length]);
        }

        if (showsEdge)
        {
            b.Paint(point => At(point) * (point.Y < -0.05f ? 0.6f : 0.92f));
            Skirt(rim, Raised(outline, -JointDepth + 0.02f));
        }
    }

    /// <summary>The low shelf that rings the board and carries its dressing.</summary>
    public void Ledge(Vector2[] outline, bool[] hasKerb, Vector3 place)
    {
        using var frame = At(0, LedgeHeight, 0);
        Soil(outline, place, shade: 0.72f, hump: 0.14f);
        // Heights count from the raised frame here: -0.4 - 0.09 puts the kerb's foot at JointDepth
        // below the floor.
        var corners = Raised(outline, -LedgeHeight - JointDepth);
        for (var i = 0; i < corners.Length; i++)
        {
            if (hasKerb[i])
            {
                Kerb(corners[i], corners[(i + 1) % corners.Length]);
            }
        }
    }

    /// <summary>A cell filled with masonry or rock. Only its open sides are faced.</summary>
    public void Mass(Vector2[] outline, bool[] isOpen, Vector3 place)
    {
        // Rock does not look at isOpen, since Outcrop wraps the whole outline.
        if (!theme.IsBuilt)
        {
            Outcrop(outline, place);
            return;
        }

        var (foot, brim) = (Raised(outline, -JointDepth), Raised(outline, WallHeight));
        using (At(0, WallHeight + 0.1f, 0))
        {
            Flagstones(outline, Color.Lerp(Stone, theme.Stain, 0.3f) * 0.46f);
        }

        var inner = Raised(Outline.Inset(outline, 0.36f), WallHeight + 0.14f);
        for (var i = 0; i < outline.Length; i++)
        {
            var next = (i + 1) % outline.Length;
            if (isOpen[i])
            {
                Brickwork(foot[next], foot[i], WallHeight + JointDepth);
                var previous = (i + outline.Length - 1) % outline.Length;
                // Beside another open side the coping ends in the inset corner, where the next
                // coping meets it. Beside a closed one it runs 0.4 straight along that side, so
                // that it can carry on in the neighbouring cell.
                var back = isOpen[previous] ? inner[i] : Along(i, previous);
                var front = isOpen[next] ? inner[next] : Along(next, (next + 1) % outline.Length);
                Vector2[] cap = [outline[i] * 1.05f, outline[next] * 1.05f, new(front.X, front.Z), new(back.X, back.Z)];
                b.Paint(Stone * Between(0.92f, 1.1f))
                    .Prism(Vector3.UnitY * (WallHeight - 0.04f), cap, Between(0.17f, 0.22f), 0.05f);
            }
        }

        Vector3 Along(int corner, int towards) => Maths.MoveTowards(brim[corner], brim[towards], 0.4f);
    }

    /// <summary>A hole whose banks are on the given sides.</summary>
    public void Pit(Vector2[] outline, bool[] hasBank, Vector3 place)
    {
        // A bank goes 0.1 below the liquid so that no gap shows at the surface.
        var depth = theme.Pit == PitFill.Chasm ? -ChasmDepth : LiquidLevel - 0.1f;
        var lit = theme.Pit == PitFill.Lava ? Color.Lerp(Stone, theme.Liquid, 0.7f)
            : theme.Pit == PitFill.Water ? Stone * 0.5f
            : Color.Black;
        for (var i = 0; i < outline.Length; i++)
        {
            if (hasBank[i])
            {
                var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
                // The lower colour is reached at 0.7 of the depth. For liquids that is -0.455,
                // above their surface at -0.55; for a chasm it is -3.5, so the rest of the way
                // down is black.
                b.Mottle(0.1f).Paint(lit, Stone * 0.8f, depth * 0.7f, 0, glow: theme.Pit == PitFill.Lava ? 0.35f : 0);
                b.Face(new(from.X, depth, from.Y), new(from.X, -0.04f, from.Y), new(to.X, -0.04f, to.Y), new(to.X, depth, to.Y));
            }
        }

        if (theme.Pit != PitFill.Chasm)
        {
            Liquid(outline, place);
        }
    }

    /// <summary>The rock that hangs under a floating cell.</summary>
    public void Root(Vector2[] outline)
    {
        var depth = Between(2, 4.5f);
        b.Mottle(0.1f).Paint(Stone * 0.2f, Stone * 0.8f, -depth, 0);
        b.Loft([Raised(outline, -0.05f), Raised(outline, -0.7f),
            Raised(Array.ConvertAll(outline, point => point * 0.2f), -depth)], false);
    }

    /// <summary>Dressed stones or an earthen bank along one side of a cell.</summary>
    private void Kerb(Vector3 from, Vector3 to)
    {
        const float Height = LedgeHeight + JointDepth;
        var (length, middle) = (Vector3.Distance(from, to), (from + to) / 2);
        // Look gets the level direction from the side's middle to the cell's origin, so that
        // middle must not lie on the origin.
        using var frame = b.At(middle, Rotations.Look(-middle with { Y = 0 }), Vector3.One);
        if (theme.IsBuilt)
        {
            using var stone = At(0, 0, 0.16f);
            b.Mottle(0.03f).Paint(Stone * Between(0.68f, 0.85f));
            // The extra 0.06 lets neighbouring kerbs overlap at the corners, and the top stands
            // 0.04 to 0.14 above the ledge.
            Slab(0, length + 0.06f, Height + Between(0.04f, 0.14f), 0.42f, bevel: 0.07f);
            return;
        }

        b.Mottle(0.08f).Paint(theme.Earth * 0.55f);
        Plate(0, Height / 2 - 0.02f, 0, Outline.Rectangle(new Vector2(length, Height - 0.04f)));
        for (var x = Between(-0.4f, -0.1f) * length; x < length / 2; x += Between(0.5f, 0.9f))
        {
            b.Paint(Color.Lerp(Stone, theme.Growth, Between(0, 0.5f)) * 0.78f);
            Rock(new Vector3(x, 0, 0.14f), Between(0.25f, 0.42f), Between(0.5f, 0.72f), sides: 4);
        }
    }

    private void Liquid(Vector2[] outline, Vector3 place)
    {
        var isLava = theme.Pit == PitFill.Lava;
        var bright = Color.Lerp(theme.Liquid, isLava ? Color.Hex(0xffd24a) : Color.Hex(0x9fe0e8), isLava ? 0.65f : 0.25f);
        b.Mottle(0.05f).Paint(
            point => Color.Lerp(theme.Liquid * 0.8f, bright, Patchiness(place + point, 0.7f, salt: 4)), isLava ? 1 : 0.35f);
        var (surface, middle) = (Vector3.UnitY * LiquidLevel, Array.ConvertAll(outline, point => point * Between(0.35f, 0.65f)));
        // The irregular middle ring breaks the surface into smaller faces, and the array of zeros
        // is a ring shrunk to the origin, which closes the centre.
        b.Band(surface, middle, outline).Band(surface, new Vector2[outline.Length], middle);
        for (var i = 0; isLava && i < 2; i++)
        {
            using var frame = Strewn(0.7f, Between(0.5f, 1));
            b.Paint(Color.Hex(0x3a1c18), glow: 0.5f).Jitter(0.04f).Frustum(surface, 0.42f, 0.3f, 0.1f, 5);
        }
    }

    private void Outcrop(Vector2[] outline, Vector3 place)
    {
        var height = WallHeight * Between(0.9f, 1.2f);
        Vector3[] Ring(float size, float y) => Raised(Array.ConvertAll(outline, point => point * size), y);
        var crown = theme.Surround == Surround.Trees ? theme.Growth * 0.85f : Stone * 0.62f;
        Soil(outline, place, shade: 0.7f, hump: 0.2f);
        b.Jitter(0.17f).Mottle(0.09f).Paint(Stone * 0.8f, Stone * 1.05f, 0, height);
        b.Loft([Ring(1.02f, -0.3f), Ring(1.04f, height * 0.5f), Ring(0.92f, height * 0.92f)], capped: false);
        // This loft starts from the ring on which the rock ended, so the two join there, and a
        // ring of size 0 closes the top.
        b.Paint(crown).Loft([Ring(0.92f, height * 0.92f), Ring(0.5f, height * 1.08f), Ring(0, height * 1.1f)], capped: false);
    }

    /// <summary>
    /// Corner i of one ring is joined to corner i of the other, so both need the same number of
    /// corners in the same order.
    /// </summary>
    private void Skirt(Vector3[] top, Vector3[] bottom)
    {
        for (var i = 0; i < top.Length; i++)
        {
            var next = (i + 1) % top.Length;
            b.Face(bottom[i], bottom[next], top[next], top[i]);
        }
    }

    /// <summary>Cuts a convex stone in two, from its longest edge to one across from it.</summary>
    private Vector2[][] Crack(Vector2[] stone)
    {
        var count = stone.Length;
        // Side i runs from corner i to the next. The random factor keeps the equal sides of a
        // regular cell from yielding the same cut each time.
        var longest = Enumerable.Range(0, count)
            .MaxBy(i => Vector2.Distance(stone[i], stone[(i + 1) % count]) * Between(0.9f, 1));
        // Turning the list puts the longest side between its last corner and its first. In a
        // hexagon half is 3, so the cut ends opposite, between corners 2 and 3, and makes two
        // pieces of 5 corners. Both keep the winding and stay convex, so they can be cut again.
        Vector2[] turned = [.. stone[(longest + 1)..], .. stone[..(longest + 1)]];
        var half = count / 2;
        var start = Vector2.Lerp(turned[^1], turned[0], Between(0.35f, 0.65f));
        var end = Vector2.Lerp(turned[half - 1], turned[half], Between(0.3f, 0.7f));
        return [[start, .. turned[..half], end], [end, .. turned[half..], start]];
    }

    /// <summary>Patches with fairly sharp borders, from 0 outside them to 1 inside.</summary>
    private static float Patchiness(Vector3 place, float frequency, int salt) =>
        Maths.Smooth(Maths.InverseLerp(0.25f, 0.65f, Scatter.Smooth(place.X * frequency, place.Z * frequency, salt)));

    private static Vector3[] Raised(Vector2[] outline, float y) =>
        Array.ConvertAll(outline, point => new Vector3(point.X, y, point.Y));
}
