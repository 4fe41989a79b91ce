namespace Sixfold.Scenes;

/// <summary>The shot templates by name: thrown and fired things, and each school's bolt, missile and beam.</summary>
public static class Projectiles
{
    private static readonly Color Wood = Color.Hex(0x9a7040);
    private static readonly Color Iron = Color.Hex(0xc4ccd4);
    private static readonly Dictionary<string, Func<ShootObjectTB>> Recipes = ListRecipes();

    public static IEnumerable<string> Names => Recipes.Keys;

    public static bool Has(string name) => Recipes.ContainsKey(name);

    /// <summary>A new template, which the caller may adjust.</summary>
    public static ShootObjectTB Template(string name)
    {
        var shot = Recipes[name]();
        shot.Object.Name = name;
        return shot;
    }

    private static Dictionary<string, Func<ShootObjectTB>> ListRecipes()
    {
        var recipes = new Dictionary<string, Func<ShootObjectTB>>
        {
            ["arrow"] = Solid(speed: 24, arc: 18, b => Shaft(b, 1.1f, 0.03f, fletched: true)),
            ["quarrel"] = Solid(speed: 30, arc: 7, b => Shaft(b, 0.7f, 0.04f, fletched: true)),
            ["spear"] = Solid(speed: 19, arc: 22, b => Shaft(b, 1.9f, 0.045f, fletched: false)),
            ["knife"] = Solid(speed: 22, arc: 10, b => Shaft(b, 0.3f, 0.05f, fletched: false)),
            ["bullet"] = Solid(speed: 45, arc: 0, b => b.Paint(Color.Hex(0xffe0a0), glow: 1).Sphere(Vector3.Zero, 0.09f, 6)),
            ["axe"] = Solid(speed: 16, arc: 22, Axe, spins: true),
            ["rock"] = Solid(speed: 15, arc: 32, Rock, "earth", spins: true),
            ["bomb"] = Solid(speed: 13, arc: 40, Bomb, "fire", spins: true),
            ["web"] = Solid(speed: 15, arc: 16, Web, "frost", spins: true),
        };
        foreach (var (school, style) in SchoolStyle.All)
        {
            recipes[$"{school}-bolt"] = () => Orb(style, new ShootObjectTB { speed = 17, maxShootAngle = 7 });
            recipes[$"{school}-missile"] = () => Orb(style, new ShootObjectTB { type = _ShootObjectType.Missile, speed = 14 });
            recipes[$"{school}-beam"] = () => Beam(style, jaggedness: school == "lightning" ? 0.45f : 0.06f);
        }

        return recipes;
    }

    private static Func<ShootObjectTB> Solid(
        float speed, float arc, Action<MeshBuilder> shape, string school = "steel", bool spins = false)
    {
        var mesh = new Mesh(shape);
        var style = SchoolStyle.All[school];
        return () =>
        {
            var shot = new SceneObject("").Add(new ShootObjectTB { speed = speed, maxShootAngle = arc });
            shot.hitEffect = Effects.Impact(style, 0.7f);
            var model = MeshRenderer.Attach(shot.Object, "model", mesh);
            if (spins)
            {
                model.Transform.LocalEuler = new Vector3(0, 0, 90);
                model.Object.Add(new Rotate { randomSpeed = false, rotateSpeed = -22 });
            }

            shot.Object.Add(style.Plain(ParticleShape.Soft, 0.2f, 0.18f).Faint(0.35f)).RatePerUnit = 9;
            return shot;
        };
    }

    private static ShootObjectTB Orb(SchoolStyle style, ShootObjectTB shot)
    {
        new SceneObject("").Add(shot).hitEffect = Effects.Impact(style, 1.1f);
        shot.Object.Add(style.Plain(ParticleShape.Flare, 1.9f, 0.2f).Steady());
        shot.Object.Add(style.Plain(ParticleShape.Soft, 0.95f, 0.22f)).RatePerUnit = 7;
        var trail = shot.Object.Add(style.Motes(0.4f, 0.45f));
        (trail.RatePerUnit, trail.From, trail.Radius, trail.Speed) = (6, EmitterShape.Sphere, 0.15f, 0.8f);
        if (style.Glow > 0.5f)
        {
            shot.Object.Add(new Light { Color = style.Edge, Intensity = 1.4f, Range = 5 });
        }

        return shot;
    }

    private static ShootObjectTB Beam(SchoolStyle style, float jaggedness)
    {
        var shot = new SceneObject("").Add(new ShootObjectTB { type = _ShootObjectType.Beam, beamDuration = 0.4f });
        shot.shootEffect = Effects.Impact(style, 0.5f);
        shot.lineRenderer = shot.Object.Add(new LineRenderer
        {
            Width = 0.6f,
            Color = Color.Lerp(style.Core, style.Edge, 0.5f),
            Glow = style.Glow,
            Jaggedness = jaggedness,
            FadeSeconds = 0.55f,
        });
        return shot;
    }

    private static void Shaft(MeshBuilder b, float length, float radius, bool fletched)
    {
        var tail = new Vector3(0, 0, -length);
        b.Paint(Wood).Rod(tail, Vector3.Zero, radius, radius, 4);
        b.Paint(Iron).Rod(Vector3.Zero, new Vector3(0, 0, radius * 8), radius * 2.6f, 0, 4);
        if (fletched)
        {
            b.Paint(Color.Hex(0xe8dcc0)).Rod(tail, tail + new Vector3(0, 0, 0.3f), radius * 4, radius, 3);
        }
    }

    private static void Axe(MeshBuilder b)
    {
        b.Paint(Wood).Rod(new Vector3(0, 0, -0.4f), new Vector3(0, 0, 0.4f), 0.04f, 0.04f, 5);
        Vector2[] blade = [new(0, -0.07f), new(0, 0.07f), new(0.36f, 0.2f), new(0.36f, -0.2f)];
        b.Paint(Iron).Prism(new Vector3(0, -0.03f, 0.25f), blade, 0.06f);
    }

    private static void Rock(MeshBuilder b) => b.Paint(Color.Hex(0x8a8478)).Jitter(0.07f).Sphere(Vector3.Zero, 0.3f, 6);

    private static void Bomb(MeshBuilder b)
    {
        b.Paint(Color.Hex(0x30323a)).Sphere(Vector3.Zero, 0.26f);
        b.Paint(Color.Hex(0xffb040), glow: 1).Rod(new Vector3(0, 0, 0.22f), new Vector3(0, 0, 0.44f), 0.04f, 0.07f, 4);
    }

    private static void Web(MeshBuilder b)
    {
        b.Paint(Color.Hex(0xe8ecf0)).Torus(Vector3.Zero, 0.42f, 0.02f, 6, 3).Torus(Vector3.Zero, 0.22f, 0.02f, 6, 3);
        b.Around(6, _ => b.Rod(Vector3.Zero, new Vector3(0, 0, 0.55f), 0.02f, 0.02f, 3));
    }
}
