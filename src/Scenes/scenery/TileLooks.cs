namespace Sixfold.Scenes;

/// <summary>The look of the board's highlights, markers and cover shields.</summary>
public static class TileLooks
{
    private const float Lift = 0.024f;

    public static readonly Material Selected = Highlight("Selected", new Color(1, 0.93f, 0.7f));
    public static readonly Material Walkable = Highlight("Walkable", new Color(0.6f, 1, 0.72f, 0.95f));
    public static readonly Material Unwalkable = Highlight("Unwalkable", new Color(0.1f, 0.1f, 0.1f));
    public static readonly Material Hostile = Highlight("Hostile", new Color(1, 0.16f, 0.1f, 1.7f), pulse: 0.35f);
    public static readonly Material AbilityRange = Highlight("Ability range", new Color(0.42f, 0.66f, 1, 1.5f));

    private static readonly Material Marking = new("Marker") { Shader = Shaders.Translucent, Order = 2 };
    private static readonly Material Badge = new("Cover shield") { Shader = Shaders.Translucent, Order = 5, ShowsThrough = true };

    /// <summary>The (x, z) outline of a cell whose opposite edges lie so far apart.</summary>
    public static Vector2[] CellOutline(bool isHex, float size) =>
        isHex ? Outline.Regular(6, size / MathF.Sqrt(3), bearing: 90) : Outline.Rectangle(new Vector2(size));

    /// <summary>A tile's highlight. Tiles are pitched to face upwards, so it is drawn facing +z.</summary>
    /// <param name="isHex">The shape of the tile.</param>
    /// <param name="size">The size of a cell in the tile's own space.</param>
    public static Mesh Highlight(bool isHex, float size) => new(b =>
    {
        using var frame = b.At(Vector3.Zero, new Vector3(90, 0, 0), size);
        var (lift, middle, rim) = (Vector3.UnitY * Lift, CellOutline(isHex, 0.62f), CellOutline(isHex, 0.87f));
        var halfway = (middle[0].Length() + rim[0].Length()) / 2;
        b.Paint(point => Color.White.WithAlpha(point.Length() > halfway ? 0.34f : 0.13f)).Patch(lift, middle)
            .Band(lift, middle, rim);
        b.Paint(Color.White).Band(lift, rim, CellOutline(isHex, 0.92f));
        b.Paint(Color.Black.WithAlpha(0.35f)).Band(lift, CellOutline(isHex, 0.92f), CellOutline(isHex, 1));
    });

    /// <summary>The "Select", "Cursor" or "Hostile" marker, for a cell of size 1.</summary>
    public static SceneObject Marker(string kind, bool isHex) => MeshRenderer.Attach(null, kind + " marker", new Mesh(b =>
    {
        using var frame = b.At(Vector3.UnitY * (Lift + 0.004f));
        if (kind == "Select")
        {
            SelectionRing(b, isHex);
        }
        else if (kind == "Hostile")
        {
            b.Paint(Color.Hex(0xffe2d0))
                .Around(4, _ => b.Patch(default, [new(0.2f, 0.2f), new(0.25f, 0.39f), new(0.39f, 0.25f)]));
        }
        else
        {
            CornerBrackets(b, isHex);
        }
    }), Marking).Object;

    /// <summary>A cover shield in the x-z plane, up to 10 across, with its top towards -z; it is seen from both sides.</summary>
    public static SceneObject Shield(bool isFull) => MeshRenderer.Attach(null, "Cover shield", new Mesh(b =>
    {
        Vector2[] half = [new(0, -3.1f), new(2.5f, -2.4f), new(2.4f, 0.4f), new(1.5f, 2.1f), new(0, 3.3f)];
        var (edge, steel, dark) = (Outline.Symmetric(half), Color.Hex(0xcfe6ff), Color.Hex(0x121a2a, 0.85f));
        foreach (var side in (ReadOnlySpan<float>)[1, -1])
        {
            using var frame = b.At(Matrix4x4.CreateScale(1.15f, side, 1.15f));
            b.Paint(dark).Patch(default, Outline.Inset(edge, -0.3f)).Paint(steel).Band(default, Outline.Inset(edge, 0.32f), edge);
            b.Paint(Color.Hex(0x6fb4ff))
                .Patch(default, isFull ? Outline.Inset(edge, 0.62f) : Outline.Inset(edge, 0.62f)[..half.Length]);
        }
    }), Badge).Object.Add<FacingTheCamera>().Object;

    private static void SelectionRing(MeshBuilder b, bool isHex)
    {
        const float GlowHeight = 0.16f;
        var (gold, rim) = (Color.Hex(0xffd76a), CellOutline(isHex, 0.93f));
        b.Paint(gold).Band(default, CellOutline(isHex, 0.84f), rim)
            .Paint(gold.WithAlpha(0.55f), gold.WithAlpha(0), 0, GlowHeight);
        for (var i = 0; i < rim.Length; i++)
        {
            var (from, to) = (rim[i], rim[(i + 1) % rim.Length]);
            b.Sheet(new(from.X, 0, from.Y), new(from.X, GlowHeight, from.Y), new(to.X, GlowHeight, to.Y), new(to.X, 0, to.Y));
        }
    }

    private static void CornerBrackets(MeshBuilder b, bool isHex)
    {
        const float Reach = 0.3f;
        var (outer, inner) = (CellOutline(isHex, 0.98f), CellOutline(isHex, 0.86f));
        b.Paint(Color.White.WithAlpha(0.14f)).Patch(default, inner).Paint(Color.White).Around(outer.Length, _ => b.Patch(default,
        [
            Vector2.Lerp(outer[0], outer[^1], Reach), outer[0], Vector2.Lerp(outer[0], outer[1], Reach),
            Vector2.Lerp(inner[0], inner[1], Reach), inner[0], Vector2.Lerp(inner[0], inner[^1], Reach),
        ]));
    }

    /// <summary>An alpha above 1 strengthens the faint middle of the highlight.</summary>
    private static Material Highlight(string name, Color color, float pulse = 0) =>
        new(name) { Shader = Shaders.Translucent, Color = color, Pulse = pulse, Order = -20 };
}
