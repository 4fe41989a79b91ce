/*
 * Shapes the pickup models in code. Build makes a root with a glowing ring, a contact shadow and a
 * model, and the PickupLook decides which method draws the model into its MeshBuilder. Potions,
 * scrolls and relics are then raised and set turning, while the others rest on the ground.
 */
namespace Sixfold.Scenes;

/// <summary>
/// A value without its own arm in Build's switch falls to Jaws, as Trap does, so a new look needs
/// an arm there.
/// </summary>
internal enum PickupLook
{
    Gold,
    Chest,
    Potion,
    Scroll,
    Relic,
    Trap,
}

/// <summary>The models of the pickups: oversized, and each in a ring of its colour, to be told apart from afar.</summary>
internal static class PickupLooks
{
    private static readonly Color Gold = Color.Hex(0xf2c23c);
    private static readonly Color Wood = Color.Hex(0x7a4f2a);
    private static readonly Color Iron = Color.Hex(0x5c6068);
    private static readonly Color Parchment = Color.Hex(0xeadcb4);

    public static SceneObject Build(string name, PickupLook look, Color tint)
    {
        var root = new SceneObject(name);
        // A trap keeps its red ring whatever its tint, which colours the teeth instead. Gold and
        // chests show their tint in the ring alone.
        var ring = look == PickupLook.Trap ? Color.Hex(0xd8402c) : tint;
        MeshRenderer.Attach(root, "Ring", new Mesh(b => b.Paint(ring, glow: 0.8f).Torus(new Vector3(0, 0.04f, 0), 0.72f, 0.035f, 18)))
            .CastsShadow = false;
        ContactShadow.Attach(root, 0.55f);

        var model = MeshRenderer.Attach(root, "Model", new Mesh(look switch
        {
            PickupLook.Gold => Coins,
            PickupLook.Chest => Chest,
            PickupLook.Potion => b => Flask(b, tint),
            PickupLook.Scroll => b => Scroll(b, tint),
            PickupLook.Relic => b => Chalice(b, tint),
            _ => b => Jaws(b, tint),
        }));
        if (look is PickupLook.Potion or PickupLook.Scroll or PickupLook.Relic)
        {
            // Moves the model and not the root, so ring and shadow stay on the ground.
            model.Transform.LocalPosition = new Vector3(0, 0.2f, 0);
            model.Object.Add(new Rotate { randomSpeed = false, rotateSpeed = 0.8f });
        }

        return root;
    }

    private static void Coins(MeshBuilder b)
    {
        b.Paint(Wood).Mottle(0.08f).Sphere(new Vector3(-0.12f, 0.26f, 0), new Vector3(0.32f, 0.28f, 0.32f));
        b.Frustum(new Vector3(-0.12f, 0.48f, 0), 0.1f, 0.2f, 0.2f);
        b.Paint(Gold, glow: 0.35f).Dome(new Vector3(-0.12f, 0.68f, 0), new Vector3(0.17f, 0.08f, 0.17f));
        // The remainder of i * 7 by 4 runs 0, 3, 2, 1, 0, 3, so the six stacks are 0.06, 0.30,
        // 0.22, 0.14, 0.06 and 0.30 high: uneven, yet the same in each build.
        b.Around(6, i => b.Cylinder(new Vector3(0.08f, 0, 0.42f), 0.13f, 0.06f + (i * 7 % 4 * 0.08f)));
    }

    private static void Chest(MeshBuilder b)
    {
        b.Paint(Wood).Mottle(0.08f).BevelBox(new Vector3(0, 0.24f, 0), new Vector3(0.95f, 0.48f, 0.62f), 0.04f);
        // Puts the origin on the body's upper back edge, 0.48 high and 0.31 back, and tips it. The
        // lid's centre lies 0.31 forward, half its depth, so its back edge meets the hinge.
        // Leaving the block restores the upright frame for the bands.
        using (b.At(new Vector3(0, 0.48f, -0.31f), new Vector3(-105, 0, 0)))
        {
            b.BevelBox(new Vector3(0, 0.06f, 0.31f), new Vector3(0.95f, 0.14f, 0.62f), 0.05f);
        }

        b.Paint(Iron).Mirrored(() => b.Box(new Vector3(0.3f, 0.24f, 0), new Vector3(0.1f, 0.5f, 0.65f)));
        b.Paint(Gold, glow: 0.45f).Dome(new Vector3(0, 0.46f, 0), new Vector3(0.43f, 0.22f, 0.27f));
    }

    private static void Flask(MeshBuilder b, Color brew)
    {
        b.Paint(brew, glow: 0.55f).Sphere(new Vector3(0, 0.34f, 0), 0.34f);
        b.Paint(Color.Hex(0xcfe4ea)).Cylinder(new Vector3(0, 0.62f, 0), 0.11f, 0.24f).Torus(new Vector3(0, 0.86f, 0), 0.12f, 0.04f);
        b.Paint(Wood).Frustum(new Vector3(0, 0.86f, 0), 0.08f, 0.11f, 0.15f);
    }

    private static void Scroll(MeshBuilder b, Color seal)
    {
        // Holds the tilt to the end of the method, so the sheet, its rolls and the seal lean
        // together.
        using var tilted = b.At(new Vector3(0, 0.4f, 0), new Vector3(-40, 0, 0));
        b.Paint(Parchment, glow: 0.2f).Box(Vector3.Zero, new Vector3(0.62f, 0.03f, 0.72f));
        foreach (var end in (ReadOnlySpan<float>)[-0.4f, 0.4f])
        {
            b.Paint(Parchment, glow: 0.2f).Rod(new Vector3(-0.33f, 0.04f, end), new Vector3(0.33f, 0.04f, end), 0.1f, 0.1f, 8);
            b.Paint(Wood).Rod(new Vector3(-0.45f, 0.04f, end), new Vector3(0.45f, 0.04f, end), 0.045f, 0.045f);
        }

        b.Paint(seal, glow: 0.8f).Cylinder(new Vector3(0, -0.03f, 0), 0.19f, 0.07f, 6);
    }

    private static void Chalice(MeshBuilder b, Color light)
    {
        // The points are radius and height: a foot of 0.3, a stem of 0.07 and a rim of 0.38 at
        // 0.95. The light below is centred at 1.05 and reaches down into the bowl.
        b.Paint(Gold, glow: 0.3f).Lathe(Vector3.Zero, [new(0.3f, 0), new(0.07f, 0.16f), new(0.07f, 0.42f), new(0.3f, 0.6f), new(0.38f, 0.95f)]);
        b.Paint(light, glow: 1).Sphere(new Vector3(0, 1.05f, 0), new Vector3(0.2f, 0.3f, 0.2f), 4);
    }

    private static void Jaws(MeshBuilder b, Color teeth)
    {
        b.Paint(Iron).Torus(new Vector3(0, 0.06f, 0), 0.5f, 0.06f, 12).Cylinder(Vector3.Zero, 0.18f, 0.08f);
        b.Box(new Vector3(0, 0.03f, 0), new Vector3(1, 0.05f, 0.1f));
        // Ten teeth, 36 degrees apart, stand on the iron ring's own radius of 0.5.
        b.Paint(teeth).Around(10, _ => b.Cone(new Vector3(0, 0.08f, 0.5f), 0.08f, 0.3f, 4));
    }
}
