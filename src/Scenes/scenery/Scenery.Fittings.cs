/*
 * Builds the doors, levers, plates, exits and pickups of a board as new objects without a parent,
 * for the caller to place. Door and Lever consist of named child pieces moved by clips, and each
 * clip finds its piece by that name, so the two strings have to match. The lever plate and the
 * exit draw their meshes directly from cell outlines, while a pickup combines a model with glows
 * and, if it floats, with motion.
 */
namespace Sixfold.Scenes;

// What the player uses: doors, levers, exits and pickups.
public static partial class Scenery
{
    /// <summary>
    /// Door posts, lever handle and lever plate share this colour, which ties the lever to what it
    /// opens.
    /// </summary>
    private static readonly Color LeverYellow = Color.Hex(0xffcf3f);
    private static readonly Color ExitLight = Color.Hex(0x6fe8ff);

    /// <summary>
    /// A gate across x that is passed along z. Clips: "open", "in-open-slowly" (both stay open), "close", "in-close", "idle".
    /// </summary>
    public static ClipPlayer Door(string theme)
    {
        var door = new SceneObject("Door");
        // The frame can be static because the clips move just the leaf.
        Piece(door, "Frame", theme, kit => kit.DoorPosts(LeverYellow)).IsStatic = true;
        Piece(door, "Leaf", theme, kit => kit.DoorLeaf());
        // The door opens by sinking 0.94 of a cell into the ground, not by swinging.
        var (shut, open) = (BonePose.Rest, BonePose.Rest with { Offset = new Vector3(0, -0.94f, 0) });
        var player = door.Add<ClipPlayer>();
        player.AddClip(Motion("open", "Leaf", 0.8f, shut, open));
        player.AddClip(Motion("in-open-slowly", "Leaf", 1, shut, open));
        player.AddClip(Motion("close", "Leaf", 0.6f, open, shut));
        player.AddClip(Motion("in-close", "Leaf", 0.6f, open, shut));
        // Both keys are the shut pose, so this clip holds the door closed.
        player.AddClip(Motion("idle", "Leaf", 1, shut, shut));
        return player;
    }

    /// <summary>A lever at the +z edge of its cell, leaving room for a hero. Clip: "leverPull".</summary>
    public static ClipPlayer Lever(string theme)
    {
        var lever = new SceneObject("Lever");
        Piece(lever, "Housing", theme, kit => kit.LeverHousing()).Transform.LocalPosition = new Vector3(0, 0, 0.38f);
        // The handle's origin is its pivot, so it is set 0.18 up on the housing and the clip turns
        // it about that point.
        Piece(lever, "Handle", theme, kit => kit.LeverHandle(LeverYellow)).Transform.LocalPosition = new Vector3(0, 0.18f, 0.38f);
        var player = lever.Add<ClipPlayer>();
        player.AddClip(
            Motion("leverPull", "Handle", 0.5f, BonePose.Rest, BonePose.Rest with { Turn = Rotations.FromEuler(0, 0, 70) }));
        return player;
    }

    /// <summary>The yellow mark on a tile from which a lever is pulled.</summary>
    public static SceneObject LeverPlate(bool isHex)
    {
        var plate = MeshRenderer.Attach(null, "Lever plate", new Mesh(b =>
        {
            b.Paint(PropKit.Iron).Prism(default, TileLooks.CellOutline(isHex, 0.78f), 0.012f).Paint(LeverYellow, glow: 0.8f);
            // The yellow marks lie 0.002 above the iron's top at 0.012, so that the two surfaces
            // do not flicker through each other.
            var lift = Vector3.UnitY * 0.014f;
            b.Band(lift, TileLooks.CellOutline(isHex, 0.66f), TileLooks.CellOutline(isHex, 0.74f));
            b.Band(lift, Outline.Regular(16, 0.08f), Outline.Regular(16, 0.16f));
            b.Around(8, _ => b.Patch(lift + Vector3.UnitZ * 0.18f, Outline.Rectangle(new Vector2(0.07f))));
        }));
        return plate.Object;
    }

    /// <summary>A shaft of light over a ring of arrows.</summary>
    public static SceneObject Exit(bool isHex)
    {
        var rim = TileLooks.CellOutline(isHex, 0.84f);
        var exit = MeshRenderer.Attach(null, "Exit", new Mesh(b =>
        {
            var lift = Vector3.UnitY * 0.012f;
            b.Paint(Color.Hex(0x0c3346, 0.8f)).Patch(lift, rim).Paint(ExitLight)
                .Band(lift, TileLooks.CellOutline(isHex, 0.76f), rim);
            // One arrow for each side of the cell, with its tip at 0.1 and its tails at 0.28 from
            // the middle, so the arrows point inwards.
            b.Around(rim.Length, _ => b.Patch(lift, [new(0, 0.1f), new(0.1f, 0.28f), new(0, 0.23f), new(-0.1f, 0.28f)]));
            // The light fades from an alpha of 0.22 at the ground to 0 at a height of 0.8, the top
            // of the sheets below.
            b.Paint(ExitLight.WithAlpha(0.22f), ExitLight.WithAlpha(0), 0, 0.8f);
            for (var i = 0; i < rim.Length; i++)
            {
                // The remainder closes the ring: on a hex cell, corner 5 is joined to corner 0.
                var (from, to) = (rim[i], rim[(i + 1) % rim.Length]);
                b.Sheet(new(from.X, 0, from.Y), new(from.X, 0.8f, from.Y), new(to.X, 0.8f, to.Y), new(to.X, 0, to.Y));
            }
        }), new Material("Exit") { Shader = Shaders.Translucent, Pulse = 0.25f, Order = -30 }).Object;
        var motes = exit.Add(Glows.Rising(ExitLight, radius: 0.35f, rate: 5));
        (motes.StartSize, motes.Speed) = (0.08f, 0.5f);
        Glows.Lamp(exit, Vector3.UnitY * 0.3f, ExitLight, intensity: 0.6f, range: 3.5f);
        return exit;
    }

    /// <summary>
    /// Pickup does not check its look, so this list has to be kept in step with what it can draw.
    /// </summary>
    public static bool HasPickup(string look) => look is "gold" or "chest" or "potion" or "scroll" or "relic" or "trap";

    /// <summary>
    /// Something that lies on a tile: gold, chest, potion, scroll, relic or trap. Unlike the rest it is at full size.
    /// </summary>
    public static SceneObject Pickup(string look, Color color)
    {
        var pickup = new SceneObject(look);
        var floats = look is "potion" or "scroll" or "relic";
        var model =
            Piece(pickup, "Model", LevelThemes.Halls, Diorama.Frame(default, 290), kit => kit.Pickup(look, color), seed: 0);
        if (floats)
        {
            // Height, hover and spin apply to the model alone; the shadow and glows hang on the
            // pickup itself and so stay at the tile.
            model.Transform.LocalPosition = Vector3.UnitY * 0.35f;
            model.Object.Add(new Hover { speed = 2, magnitude = 0.16f });
            model.Object.Add<Spinning>();
            ContactShadow.Attach(pickup, 0.45f);
        }

        if (look != "trap")
        {
            // Gold and chests shine gold whatever colour is passed; floating pickups shine in
            // their own.
            var shine = floats ? color : PropKit.Gold;
            pickup.Add(Glows.Halo(shine.WithAlpha(0.36f), 2.3f, Vector3.UnitY * 0.08f)).Facing = ParticleFacing.Ground;
            pickup.Add(Glows.Rising(Color.Lerp(shine, Color.White, 0.5f), 0.5f, 2.5f, ParticleShape.Spark)).StartSize = 0.4f;
        }

        return pickup;
    }

    /// <summary>
    /// Two keys on one bone: "open" has the leaf shut at 0 and sunk at 0.8 seconds.
    /// </summary>
    private static AnimationClip Motion(string name, string bone, float seconds, BonePose from, BonePose to) =>
        new(name, seconds, new Dictionary<string, BoneKey[]> { [bone] = [new(0, from), new(seconds, to)] });
}
