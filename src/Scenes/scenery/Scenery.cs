namespace Sixfold.Scenes;

/// <summary>
/// The look of a battlefield. Everything but the ground is a dormant object without colliders, made for a cell of size 1, which
/// the level places and scales.
/// </summary>
public static class Scenery
{
    private static readonly string[] Themes = ["gate", "halls", "catacombs", "caverns", "forge", "sanctum", "forest", "void", "tropic"];
    private static readonly Color Stone = Color.Hex(0x77736b);
    private static readonly Color Wood = Color.Hex(0x8a5f35);

    public static bool Has(string theme) => Themes.Contains(theme);

    /// <summary>Floors, walls, pits, the surround, the light and the atmosphere, as a child named "Environment".</summary>
    public static void BuildGround(SceneObject parent, GroundPlan plan)
    {
        var environment = new SceneObject("Environment", parent);
        var outline = TileLooks.CellOutline(plan.IsHex, plan.CellSize * 0.97f);
        MeshRenderer.Attach(environment, "Ground", new Mesh(b =>
        {
            foreach (var cell in plan.Cells.Where(cell => cell.Kind != Ground.Pit))
            {
                b.Paint(cell.Terrain == null ? Stone : Color.Hex(0x5f8a55)).Mottle(0.05f);
                b.Prism(cell.Centre - Vector3.UnitY, outline, cell.Kind == Ground.Wall ? 2.6f : 1);
            }
        }));
        var sun = new SceneObject("Sun", environment);
        sun.Transform.Euler = new Vector3(55, 240, 0);
        sun.Add(new Light { Kind = LightKind.Directional, Color = new Color(0.6f, 0.55f, 0.45f) });
        environment.Add(new Atmosphere());
    }

    /// <summary>An obstacle by the name of its look; "half" and "full" are whatever gives such cover in the theme.</summary>
    /// <param name="theme">The level's theme.</param>
    /// <param name="look">The look named in the obstacle's data.</param>
    /// <param name="isTall">Whether it gives full cover.</param>
    /// <param name="variant">Any number; the same number gives the same object.</param>
    public static SceneObject Obstacle(string theme, string look, bool isTall, int variant) => Prop(look, b =>
        b.Paint(isTall ? Stone : Wood).Cylinder(Vector3.Zero, 0.3f, isTall ? 1 : 0.4f, sides: 4 + variant % 3));

    /// <summary>A wall on a cell's edge, running along x: 0.48 long on a hex board and 1 on a square one.</summary>
    public static SceneObject EdgeWall(string theme, bool isHex, bool isTall) => Prop("Wall", b =>
        b.Paint(Stone).Box(Vector3.Zero, new Vector3(isHex ? 0.48f : 1, isTall ? 1.4f : 0.6f, 0.1f)));

    /// <summary>A gate across x that is passed along z. Clips: "open", "in-open-slowly" (both stay open), "close", "in-close", "idle".</summary>
    public static ClipPlayer Door(string theme)
    {
        var door = new SceneObject("Door");
        MeshRenderer.Attach(door, "Leaf", new Mesh(b => b.Paint(Wood).Box(new Vector3(0, 0.45f, 0), new Vector3(1, 0.9f, 0.1f))));
        var (shut, open) = (BonePose.Rest, BonePose.Rest with { Offset = new Vector3(0, -0.92f, 0) });
        var player = door.Add<ClipPlayer>();
        player.AddClip(Motion("open", "Leaf", 0.8f, shut, open));
        player.AddClip(Motion("in-open-slowly", "Leaf", 1, shut, open));
        player.AddClip(Motion("close", "Leaf", 0.6f, open, shut));
        player.AddClip(Motion("in-close", "Leaf", 0.6f, open, shut));
        player.AddClip(Motion("idle", "Leaf", 1, shut, shut));
        return player;
    }

    /// <summary>A lever at the +z edge of its cell, leaving room for a hero. Clip: "leverPull".</summary>
    public static ClipPlayer Lever(string theme)
    {
        var lever = new SceneObject("Lever");
        var handle = MeshRenderer.Attach(lever, "Handle", new Mesh(b => b.Paint(Color.Yellow).Cylinder(Vector3.Zero, 0.03f, 0.5f)));
        handle.Transform.LocalPosition = new Vector3(0, 0, 0.38f);
        var player = lever.Add<ClipPlayer>();
        player.AddClip(Motion("leverPull", "Handle", 0.5f, BonePose.Rest, BonePose.Rest with { Turn = Rotations.FromEuler(0, 0, 60) }));
        return player;
    }

    /// <summary>The yellow mark on a tile from which a lever is pulled.</summary>
    public static SceneObject LeverPlate(bool isHex) => Mark("Lever plate", isHex, Color.Yellow);

    public static SceneObject Exit(bool isHex) => Mark("Exit", isHex, Color.Cyan);

    private static SceneObject Mark(string name, bool isHex, Color color) => Prop(name, b => b.Paint(color, glow: 1)
        .Band(new Vector3(0, 0.01f, 0), TileLooks.CellOutline(isHex, 0.6f), TileLooks.CellOutline(isHex, 0.8f)));

    private static SceneObject Prop(string name, Action<MeshBuilder> recipe) => MeshRenderer.Attach(null, name, new Mesh(recipe)).Object;

    private static AnimationClip Motion(string name, string bone, float seconds, BonePose from, BonePose to) =>
        new(name, seconds, new Dictionary<string, BoneKey[]> { [bone] = [new(0, from), new(seconds, to)] });
}
