/*
 * Builds a new shot object, with its look, its hit effect and its wake or beam, each time one is
 * asked for by name. ListRecipes runs once, as the class is initialised, and stores a factory
 * under each name; Template runs that factory and names the result. Solid makes its mesh while the
 * list is being built and shares it among the shots of that name, whereas Orb and Beam draw with
 * emitters and a line. Solid and Orb hand their trails to AddWake.
 */
namespace Sixfold.Scenes;

/// <summary>The shot templates by name: thrown and fired things, and each school's bolt, missile and beam.</summary>
public static class Projectiles
{
    /// <summary>At their true size, arrows and knives could not be followed from the camera's height.</summary>
    private const float Oversize = 1.7f;

    private static readonly Color Wood = Color.Hex(0x6a4420);
    private static readonly Color Iron = Color.Hex(0xc4ccd4);
    /// <summary>
    /// Must stay below Wood and Iron: static fields are set in the order of the text, and
    /// ListRecipes hands the shapes that read those colours to new meshes.
    /// </summary>
    private static readonly Dictionary<string, Func<ShootObjectTB>> Recipes = ListRecipes();

    public static IEnumerable<string> Names => Recipes.Keys;

    public static bool Has(string name) => Recipes.ContainsKey(name);

    /// <summary>A new template, which the caller may adjust.</summary>
    public static ShootObjectTB Template(string name)
    {
        // A name that is not listed throws here, so an uncertain one needs Has first.
        var shot = Recipes[name]();
        shot.Object.Name = name;
        return shot;
    }

    private static Dictionary<string, Func<ShootObjectTB>> ListRecipes()
    {
        var recipes = new Dictionary<string, Func<ShootObjectTB>>
        {
            ["arrow"] = Solid(speed: 22, arc: 28, b => Shaft(b, 0.9f, 0.032f, fletched: true)),
            ["quarrel"] = Solid(speed: 30, arc: 7, b => Shaft(b, 0.7f, 0.04f, fletched: true)),
            ["spear"] = Solid(speed: 19, arc: 22, b => Shaft(b, 1.4f, 0.04f, fletched: false)),
            ["knife"] = Solid(speed: 22, arc: 10, b => Shaft(b, 0.3f, 0.05f, fletched: false)),
            ["bullet"] = Solid(speed: 45, arc: 0, b => b.Paint(Color.Hex(0xffe0a0), glow: 1).Sphere(Vector3.Zero, 0.09f, 6)),
            ["axe"] = Solid(speed: 16, arc: 22, Axe, spins: true),
            ["rock"] = Solid(speed: 15, arc: 32, Rock, "earth", spins: true),
            ["bomb"] = Solid(speed: 13, arc: 40, Bomb, "fire", spins: true),
            ["web"] = Solid(speed: 15, arc: 16, Web, "frost", spins: true),
        };
        // The loop variables are new in each round, so each factory keeps its own school and
        // style. Eleven schools with three shots each give 33 names, such as fire-bolt, beside the
        // nine above.
        foreach (var (school, style) in SchoolStyle.All)
        {
            recipes[$"{school}-bolt"] = () => Orb(style, new ShootObjectTB { speed = 17, maxShootAngle = 7 });
            recipes[$"{school}-missile"] = () => Orb(style, new ShootObjectTB { type = _ShootObjectType.Missile, speed = 14 });
            recipes[$"{school}-beam"] = () => Beam(style, jaggedness: school == "lightning" ? 0.5f : 0.07f);
        }

        return recipes;
    }

    private static Func<ShootObjectTB> Solid(
        float speed, float arc, Action<MeshBuilder> shape, string school = "steel", bool spins = false)
    {
        // Mesh and style are fetched outside the factory, so a school that All lacks fails while
        // the class is initialised, not when a shot is made.
        var mesh = new Mesh(shape);
        var style = SchoolStyle.All[school];
        return () =>
        {
            var shot = new SceneObject("").Add(new ShootObjectTB { speed = speed, maxShootAngle = arc });
            shot.hitEffect = Effects.Impact(style, 0.7f);
            var model = MeshRenderer.Attach(shot.Object, "model", mesh);
            // Only the model is enlarged, not the shot's own object. An arrow's shaft of 0.9 shows
            // as 0.9 × 1.7 = 1.53.
            model.Transform.LocalScale = new Vector3(Oversize);
            if (spins)
            {
                model.Transform.LocalEuler = new Vector3(0, 0, 90);
                model.Object.Add(new Rotate { randomSpeed = false, rotateSpeed = -22 });
            }

            // Plain fades from Body to Edge, so this swap gives a trail that starts white and ends
            // in the school's body colour.
            var air = style with { Body = Color.White, Edge = style.Body };
            AddWake(shot, air.Plain(ParticleShape.Soft, 0.42f, 0.3f).Faint(0.55f).Trailing(10));
            return shot;
        };
    }

    private static ShootObjectTB Orb(SchoolStyle style, ShootObjectTB shot)
    {
        // Adding the shot has to come first, since the lines below hang their emitters on its
        // object.
        new SceneObject("").Add(shot).hitEffect = Effects.Impact(style, 1.1f);
        shot.Object.Add(style.Cored(ParticleShape.Flare, 2.6f, 0.2f).Steady().InFront());
        // Trailing comes last because it replaces what Motes set: the end scale goes from 0.45 to
        // 0.25, and a spread of 0.3 gives a speed of 0.3 × 4 = 1.2.
        AddWake(
            shot,
            style.Cored(ParticleShape.Soft, 1.3f, 0.28f).Trailing(8),
            style.Motes(0.65f, 0.5f).Trailing(2.5f, spread: 0.3f));
        return shot;
    }

    private static ShootObjectTB Beam(SchoolStyle style, float jaggedness)
    {
        var shot = new SceneObject("").Add(new ShootObjectTB { type = _ShootObjectType.Beam, beamDuration = 0.4f });
        (shot.shootEffect, shot.hitEffect) = (Effects.Impact(style, 0.5f), Effects.Impact(style, 1.1f));
        shot.lineRenderer = shot.Object.Add(new LineRenderer
        {
            Width = 1.1f,
            Color = style.Body,
            CoreColor = style.Core,
            Glow = style.Glow,
            Jaggedness = jaggedness,
            FadeSeconds = 0.7f,
        });
        shot.Object.Add<BeamTip>();
        shot.Object.Add(style.Cored(ParticleShape.Flash, 1.3f, 0.12f).Steady().Tumbling(900).InFront());
        return shot;
    }

    /// <summary>
    /// The trails go on a child object, not on the shot, because Wake detaches that child and lets
    /// it outlive the shot by one second. A trail's particles should therefore live for less than a
    /// second; the longest here last 0.5.
    /// </summary>
    private static void AddWake(ShootObjectTB shot, params ParticleEmitter[] trails)
    {
        var wake = new SceneObject("Wake", shot.Object).Add<Wake>();
        Array.ForEach(trails, trail => wake.Object.Add(trail));
    }

    private static void Shaft(MeshBuilder b, float length, float radius, bool fletched)
    {
        // The shaft runs back from the origin and the head forward from it, tapering to a point at
        // +Z. For an arrow of radius 0.032 the head is 0.256 long and 0.083 in radius at its base.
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
        // The blade widens from 0.14 at the handle to 0.4 at its cutting edge, 0.36 away.
        Vector2[] blade = [new(0, -0.07f), new(0, 0.07f), new(0.36f, 0.2f), new(0.36f, -0.2f)];
        b.Paint(Iron).Prism(new Vector3(0, -0.03f, 0.25f), blade, 0.06f);
    }

    private static void Rock(MeshBuilder b) => b.Paint(Color.Hex(0x8a8478)).Jitter(0.07f).Sphere(Vector3.Zero, 0.3f, 6);

    private static void Bomb(MeshBuilder b)
    {
        b.Paint(Color.Hex(0x30323a)).Sphere(Vector3.Zero, 0.26f);
        // The fuse starts at 0.22, inside the ball's radius of 0.26, so that no gap shows between
        // them.
        b.Paint(Color.Hex(0xffb040), glow: 1).Rod(new Vector3(0, 0, 0.22f), new Vector3(0, 0, 0.44f), 0.04f, 0.07f, 4);
    }

    private static void Web(MeshBuilder b)
    {
        b.Paint(Color.Hex(0xe8ecf0)).Torus(Vector3.Zero, 0.42f, 0.02f, 6, 3).Torus(Vector3.Zero, 0.22f, 0.02f, 6, 3);
        // The spokes reach 0.55, past the outer ring's 0.42, so their ends stick out.
        b.Around(6, _ => b.Rod(Vector3.Zero, new Vector3(0, 0, 0.55f), 0.02f, 0.02f, 3));
    }
}
