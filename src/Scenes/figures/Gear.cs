namespace Sixfold.Scenes;

/// <summary>The models of the weapons and shields that items show in a hero's hand. The grip is at the origin; y points along it.</summary>
public static class Gear
{
    private static readonly Color Metal = Color.Hex(0xC9CED6);
    private static readonly Color Wood = Color.Hex(0x7A5533);

    private static readonly Dictionary<string, Mesh> Meshes = new()
    {
        ["knife"] = Blade(0.35f),
        ["dagger"] = Blade(0.45f),
        ["claw"] = Blade(0.4f),
        ["sword"] = Blade(0.85f),
        ["rapier"] = Blade(0.95f),
        ["scimitar"] = Blade(0.8f),
        ["greatsword"] = Blade(1.35f),
        ["axe"] = Hafted(0.7f, new(0.05f, 0.25f, 0.35f)),
        ["mace"] = Hafted(0.7f, new(0.22f)),
        ["hammer"] = Hafted(0.7f, new(0.2f, 0.2f, 0.36f)),
        ["greataxe"] = Hafted(1.2f, new(0.06f, 0.4f, 0.6f)),
        ["greatclub"] = Hafted(1.1f, new(0.28f, 0.55f, 0.28f)),
        ["greathammer"] = Hafted(1.2f, new(0.3f, 0.3f, 0.55f)),
        ["halberd"] = Hafted(1.6f, new(0.05f, 0.4f, 0.35f)),
        ["staff"] = Hafted(1.3f, new(0.14f)),
        ["orb-staff"] = Hafted(1.3f, new(0.22f)),
        ["skull-staff"] = Hafted(1.3f, new(0.24f)),
        ["bow"] = Bow(0.55f),
        ["longbow"] = Bow(0.8f),
        ["pistol"] = Gun(0.45f),
        ["blunderbuss"] = Gun(0.7f),
        ["musket"] = Gun(1.1f),
        ["buckler"] = Shield(0.4f, 0.4f),
        ["round-shield"] = Shield(0.65f, 0.65f),
        ["kite-shield"] = Shield(0.55f, 0.8f),
        ["tower-shield"] = Shield(0.65f, 1.05f),
    };

    public static bool Has(string name) => Meshes.ContainsKey(name);

    /// <summary>A template whose own object carries the renderer, so that it takes the item's tint.</summary>
    public static SceneObject Template(string name) => MeshRenderer.Attach(null, name, Meshes[name]).Object;

    private static Mesh Blade(float length) => new(mesh => mesh
        .Paint(Wood).Cylinder(new(0, -0.12f, 0), 0.035f, 0.22f)
        .Paint(Metal).Box(new(0, 0.1f, 0), new(0.06f, 0.05f, 0.28f))
        .TaperedBox(new(0, 0.12f, 0), new(0.04f, 0.14f), new(0.01f, 0.04f), length));

    private static Mesh Hafted(float length, Vector3 head) => new(mesh => mesh
        .Paint(Wood).Cylinder(new(0, -0.25f, 0), 0.04f, length + 0.25f)
        .Paint(Metal).BevelBox(new(0, length, 0), head, 0.02f));

    private static Mesh Bow(float reach) => new(mesh => mesh
        .Paint(Wood).Tube([new(0, -reach, -0.22f), new(0, -reach / 2, -0.04f), Vector3.Zero, new(0, reach / 2, -0.04f), new(0, reach, -0.22f)], 0.035f, 0.035f)
        .Paint(Metal).Rod(new(0, -reach, -0.22f), new(0, reach, -0.22f), 0.008f, 0.008f));

    private static Mesh Gun(float length) => new(mesh => mesh
        .Paint(Wood).Box(Vector3.Zero, new(0.07f, 0.22f, 0.1f))
        .Paint(Metal).Rod(new(0, 0.1f, -0.05f), new(0, 0.1f, length), 0.045f, 0.055f));

    private static Mesh Shield(float width, float height) =>
        new(mesh => mesh.Paint(Metal).BevelBox(new(0, 0, 0.08f), new(width, height, 0.08f), 0.03f));
}
