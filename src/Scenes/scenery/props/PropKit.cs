namespace Sixfold.Scenes;

/// <summary>
/// Draws scenery in a theme's colours. A prop stands on the origin with its front towards -z, at the size that suits a cell of
/// <see cref="CellSize"/> and a figure about 2 tall.
/// </summary>
internal sealed partial class PropKit(MeshBuilder b, LevelTheme theme, int seed)
{
    public const float CellSize = 2.5f;

    public static readonly Color Wood = Color.Hex(0x8e6742);
    public static readonly Color DarkWood = Color.Hex(0x5e3f28);
    public static readonly Color Iron = Color.Hex(0x4a4d57);
    public static readonly Color Steel = Color.Hex(0xb4bcc8);
    public static readonly Color Gold = Color.Hex(0xf0bb45);
    public static readonly Color Bone = Color.Hex(0xddd3b5);
    public static readonly Color Linen = Color.Hex(0xcdb98e);
    public static readonly Color Hollow = Color.Hex(0x0d0b10);

    private readonly Rng rng = new(seed);

    public MeshBuilder Builder => b;

    private Color Stone => theme.Stone;

    private float Between(float least, float most) => rng.Range(least, most);

    private Vector3 Within(float radius) => new(Between(-radius, radius), 0, Between(-radius, radius));

    private MeshBuilder.Scope At(float x, float y, float z, float yaw = 0, float scale = 1) =>
        b.At(new Vector3(x, y, z), new Vector3(0, yaw, 0), scale);

    private MeshBuilder.Scope Strewn(float radius, float scale = 1) =>
        b.At(Within(radius), new Vector3(0, Between(0, 360), 0), scale);

    /// <summary>Tips the frame so that what stood upright points at the viewer, like a wheel on its axle.</summary>
    private MeshBuilder.Scope Facing(float x, float y, float z) => b.At(new Vector3(x, y, z), new Vector3(-90, 0, 0));

    /// <summary>A box that stands on the given height.</summary>
    private MeshBuilder Block(float x, float y, float z, float width, float height, float depth) =>
        b.Box(new Vector3(x, y + height / 2, z), new Vector3(width, height, depth));

    /// <summary>A centred block with a chamfered top.</summary>
    private MeshBuilder Slab(float y, float width, float height, float depth, float bevel = 0.06f) =>
        b.Prism(Vector3.UnitY * y, Outline.Rectangle(new Vector2(width, depth)), height, bevel);

    /// <summary>A flat (x, y) shape on a wall, seen from the front.</summary>
    private MeshBuilder Plate(float x, float y, float z, Vector2[] outline) =>
        b.Polygon(Array.ConvertAll(Outline.Clockwise(outline), point => new Vector3(x + point.X, y + point.Y, z)));

    private static Vector2[] Arch(float width, float height) => Outline.Symmetric(
        new(0, height), new(width * 0.26f, height - width * 0.14f), new(width * 0.44f, height - width * 0.38f),
        new(width / 2, height - width * 0.65f), new(width / 2, 0));

    /// <summary>The solid heart of a fire; particles add its life.</summary>
    public void Flame(Vector3 foot, float size)
    {
        using var frame = b.At(foot, default, size);
        b.Paint(Color.Lerp(theme.Fire, Color.White, 0.55f), theme.Fire, 0, 0.8f, glow: 1.25f);
        b.Lathe(default, [new(0.18f, 0), new(0.32f, 0.25f), new(0, 1)], 5, capped: false);
    }
}
