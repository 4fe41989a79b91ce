namespace Sixfold.Scenes;

/// <summary>A backdrop in the making: a diorama with a camera, live lights and places for figures.</summary>
internal sealed class BackdropSet : Diorama
{
    private readonly List<Transform> places = [];
    private readonly Camera camera;
    private readonly Rng rng = new(1);

    public BackdropSet(LevelTheme theme, Vector3 eye, Vector3 target)
        : base(new SceneObject("Backdrop"), theme)
    {
        camera = new SceneObject("Main Camera", Root).Add<Camera>();
        camera.Object.Add<WideFraming>();
        camera.Transform.Position = eye;
        camera.Transform.LookAt(target);
    }

    public Backdrop Open() => new(Stage.Add(Root), camera, places);

    /// <summary>A place for a figure; at yaw 180 it faces the camera.</summary>
    public void Place(Vector3 position, float yaw = 180)
    {
        var place = new SceneObject("Place", Root).Transform;
        (place.Position, place.Euler) = (position, new Vector3(0, yaw, 0));
        places.Add(place);
    }

    /// <summary>A live light, which models the figures near it as baked light cannot.</summary>
    public void Shine(Vector3 position, Color color, float intensity, float range) =>
        new SceneObject("Light", Root) { Transform = { Position = position } }
            .Add(new Light { Color = color, Intensity = intensity, Range = range, Flicker = 0.15f });

    /// <summary>Lights the set, which fades into the dark between two distances from the origin.</summary>
    public void Illuminate(float pitch, float yaw, float near, float far) => Illuminate(
        new Rect(-far, -far, far * 2, far * 2), pitch, yaw, point => Maths.Smooth(Maths.InverseLerp(far, near, point.Length())));

    /// <summary>Hex flagstones where the test allows them and earth elsewhere, trodden bare within a radius.</summary>
    public void Ground(Rect area, Predicate<Vector3> isPaved, float trodden = 0)
    {
        const float CellSize = 1.9f;
        var lattice = new Lattice(isHex: true, CellSize, default);
        foreach (var centre in lattice.CentresIn(area))
        {
            if (isPaved(centre))
            {
                Draw(centre, kit =>
                    kit.Flagstones(lattice.Corners, Color.Lerp(Theme.Flagstone, Theme.Stain, Scatter.Value(centre) * 0.6f)));
                continue;
            }

            Draw(centre, kit => kit.Soil(lattice.Corners, centre, shade: 1, hump: 0.06f, trodden));
            if (centre.Length() < 12 && centre.Length() >= trodden)
            {
                Put(rng.Pick(Theme.Litter), centre.X + rng.Range(-0.6f, 0.6f), centre.Z + rng.Range(-0.6f, 0.6f),
                    rng.Range(0, 360));
            }
        }
    }

    /// <summary>Props of the given looks, loosely lined up between two (x, z) points.</summary>
    public void Row(Vector2 from, Vector2 to, int count, float scale, params string[] looks)
    {
        for (var i = 0; i < count; i++)
        {
            var spot = Vector2.Lerp(from, to, i / (count - 1f)) + new Vector2(rng.Range(-0.5f, 0.5f), rng.Range(-0.8f, 0.8f));
            Put(rng.Pick(looks), spot.X, spot.Y, rng.Range(0, 360), scale * rng.Range(0.85f, 1.2f));
        }
    }

    /// <summary>A wall across the back of the set, with a bay for each ornament; an empty name leaves its bay bare.</summary>
    public void BackWall(Vector3 middle, float bayWidth, float height, params string[] ornaments)
    {
        foreach (var (bay, ornament) in ornaments.Index())
        {
            var foot = middle + Vector3.UnitX * (bay - (ornaments.Length - 1) / 2f) * bayWidth;
            Draw(foot, kit => kit.TallWall(bayWidth, height, 1.3f, Theme.Surround == Surround.Ramparts));
            Draw(foot + Vector3.UnitX * bayWidth / 2, kit => kit.Buttress(height + 0.3f));
            if (ornament != "")
            {
                Put(ornament, Frame(foot));
            }
        }
    }

    public void AddMotes(float rate = 7) =>
        Root.Add(Glows.Motes(Theme.Motes, new Vector3(0, 2, 1), new Vector3(16, 4, 8), rate)).StartSize = 0.1f;
}
