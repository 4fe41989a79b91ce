namespace Sixfold.Scenes;

/// <summary>The look of the board's highlights, markers and cover shields.</summary>
public static class TileLooks
{
    public static readonly Material Selected = Highlight("Selected", new Color(1, 0.95f, 0.75f));
    public static readonly Material Walkable = Highlight("Walkable", new Color(0.35f, 0.9f, 0.45f, 0.75f));
    public static readonly Material Unwalkable = Highlight("Unwalkable", new Color(0.1f, 0.1f, 0.1f));
    public static readonly Material Hostile = Highlight("Hostile", new Color(1, 0.2f, 0.15f), pulse: 0.3f);
    public static readonly Material AbilityRange = Highlight("Ability range", new Color(0.35f, 0.6f, 1, 0.75f));

    /// <summary>The (x, z) outline of a cell whose opposite edges lie so far apart.</summary>
    public static Vector2[] CellOutline(bool isHex, float size) =>
        isHex ? Outline.Regular(6, size / MathF.Sqrt(3), bearing: 90) : Outline.Rectangle(new Vector2(size));

    /// <summary>A tile's highlight. Tiles are pitched to face upwards, so it is drawn facing +z.</summary>
    /// <param name="isHex">The shape of the tile.</param>
    /// <param name="size">The size of a cell in the tile's own space.</param>
    public static Mesh Highlight(bool isHex, float size) => new(b =>
    {
        using var frame = b.At(Vector3.Zero, new Vector3(90, 0, 0), size);
        var lift = new Vector3(0, 0.02f, 0);
        b.Paint(Color.White.WithAlpha(0.25f)).Patch(lift, CellOutline(isHex, 0.86f));
        b.Paint(Color.White).Band(lift, CellOutline(isHex, 0.86f), CellOutline(isHex, 0.92f));
    });

    /// <summary>The "Select", "Cursor" or "Hostile" marker, for a cell of size 1.</summary>
    public static SceneObject Marker(string kind, bool isHex)
    {
        var color = kind switch { "Select" => Color.Hex(0xffd76a), "Hostile" => Color.Red, _ => Color.White };
        var mesh = new Mesh(b => b.Paint(color).Band(new Vector3(0, 0.03f, 0), CellOutline(isHex, 0.72f), CellOutline(isHex, 0.8f)));
        return MeshRenderer.Attach(null, kind + " marker", mesh, Material.Translucent).Object;
    }

    /// <summary>A cover shield in the x-z plane, up to 10 across, with its top towards -z; it is seen from both sides.</summary>
    public static SceneObject Shield(bool isFull)
    {
        var mesh = new Mesh(b =>
        {
            b.Paint(new Color(0.5f, 0.75f, 1, 0.9f)).Sheet(new(0, 0, -3), new(2.5f, 0, -3), new(2.5f, 0, 1), new(0, 0, 3.5f));
            b.Paint(new Color(0.5f, 0.75f, 1, isFull ? 0.9f : 0.3f)).Sheet(new(0, 0, -3), new(-2.5f, 0, -3), new(-2.5f, 0, 1), new(0, 0, 3.5f));
        });
        return MeshRenderer.Attach(null, "Cover shield", mesh, Material.Translucent).Object;
    }

    private static Material Highlight(string name, Color color, float pulse = 0) =>
        new(name) { Shader = Shaders.Translucent, Color = color, Pulse = pulse };
}
