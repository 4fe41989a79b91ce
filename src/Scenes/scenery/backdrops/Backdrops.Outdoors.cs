namespace Sixfold.Scenes;

// The sets under the open sky.
public static partial class Backdrops
{
    private static readonly Color Firelight = Color.Hex(0xffa552);
    private static readonly Color Afterglow = Color.Hex(0xd9824f);

    private static LevelTheme Dusk => LevelThemes.Gate with
    {
        Sky = new(0.25f, 0.3f, 0.47f),
        Sun = new(0.27f, 0.32f, 0.46f),
        Background = Color.Hex(0x090d1a),
        Cloth = Color.Hex(0x9c2b2b),
    };

    private static LevelTheme Night => LevelThemes.Forest with
    {
        Sky = new(0.2f, 0.27f, 0.45f),
        Sun = new(0.18f, 0.25f, 0.4f),
        Cloth = Color.Hex(0x9c3a2b),
        Growth = Color.Hex(0x55703f),
        Background = Color.Hex(0x060a12),
    };

    /// <summary>A hero before the gate of the hold, on the right; the menu covers the left.</summary>
    private static BackdropSet Menu()
    {
        var set = new BackdropSet(Dusk, eye: new(0, 2f, -8.8f), target: new(0, 2.15f, 0));
        set.Ground(new Rect(-24, -6, 48, 27), at => MathF.Abs(at.X - 1.2f - at.Z * 0.25f) < 2.6f && at.Z < 15);
        set.Draw(new Vector3(5.2f, 0, 14), kit => kit.Gatehouse());
        Glows.Lamp(set.Root, new Vector3(5.2f, 2, 11.5f), Firelight, intensity: 1.8f, range: 9);
        set.BackWall(new Vector3(17.5f, 0, 15), 5, 4.4f, "arrow-slit", "banner", "");
        set.BackWall(new Vector3(-3.5f, 0, 15), 5, 3.3f, "");
        set.Put("brazier", 5.2f, 3);
        set.Put("brazier", -0.4f, 4.5f);
        set.Put("statue", 8.6f, 8.5f, yaw: 25, scale: 1.25f);
        set.Put("broken-pillar", -2.4f, 8.5f, scale: 1.1f);
        set.Put("rubble", -3.2f, 6);
        set.Put("boulder", 5.2f, -0.2f, scale: 0.7f);
        set.Put("bush", 6.6f, 3.5f);
        set.Put("bones", 0, -0.8f);
        set.Row(new(-6, 3), new(-9, 16), 5, 1.6f, "pine");
        set.Row(new(-11, 6), new(-20, 18), 6, 1.9f, "pine");
        set.Row(new(10, 3), new(16, 9), 3, 1.7f, "pine");
        set.Shine(new Vector3(3.6f, 2, -1.6f), Firelight, intensity: 1.9f, range: 7);
        set.Place(new Vector3(2.5f, 0, -0.6f), yaw: 200);
        NightSky.Add(set, Afterglow, moon: new(-11, 34));
        set.Illuminate(pitch: 35, yaw: 60, near: 16, far: 30);
        set.AddMotes();
        return set;
    }

    /// <summary>The old road into the mountains. Windows cover its middle, so its interest lies at the sides.</summary>
    private static BackdropSet Story()
    {
        var set = new BackdropSet(Dusk, eye: new(0, 2.8f, -10), target: new(0, 2.9f, 0));
        set.Ground(new Rect(-26, -5, 52, 27), at => MathF.Abs(at.X - MathF.Sin(at.Z * 0.25f) * 1.5f) < 2.4f);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            set.Put("brazier", side * 5.9f, 1);
            set.Put(side < 0 ? "statue" : "broken-pillar", side * 7.4f, 3.5f, yaw: side * 30, scale: 1.3f);
            set.Put(side < 0 ? "broken-pillar" : "pillar", side * 4.6f, 9);
            set.Put("rubble", side * 5.2f, 6);
            set.Put("fern", side * 4.6f, -0.6f, scale: 0.7f);
            set.Row(new(side * 10, 3), new(side * 9, 20), 6, 1.6f, "pine");
            set.Row(new(side * 14, 7), new(side * 21, 19), 6, 1.9f, "pine");
        }

        NightSky.Add(set, Afterglow, moon: new(44, 33));
        set.Illuminate(pitch: 35, yaw: 290, near: 14, far: 28);
        set.AddMotes();
        return set;
    }

    private static BackdropSet Camp()
    {
        var set = Clearing(eye: new(0, 6.2f, -13.2f), target: new(0, 1.2f, 0.8f));
        set.Put("campfire", 0, -0.4f);
        set.Shine(new Vector3(0, 1.5f, -0.9f), Firelight, intensity: 1.6f, range: 9.5f);
        foreach (var bearing in (ReadOnlySpan<float>)[-16, 16, -50, 50, -92, 92])
        {
            var (sin, cos) = MathF.SinCos(bearing * Maths.DegreesToRadians);
            set.Place(new Vector3(sin * 3.4f, 0, cos * 3.2f - 0.6f), yaw: 180 + bearing * 0.65f);
        }

        set.Put("tent", -3.6f, 6.2f, yaw: -22);
        set.Put("tent", 4, 6.4f, yaw: 25, scale: 0.9f);
        set.Put("weapon-rack", 0.3f, 6);
        set.Put("log", -1.9f, -3, yaw: 25, scale: 0.7f);
        set.Put("sacks", 2.6f, -2.9f, scale: 0.7f);
        set.Put("barrels", -6.4f, 2.6f);
        set.Put("crate", 6.4f, 2.2f);
        set.Put("torch", -6.3f, 5);
        set.Put("torch", 6.7f, 4.8f);
        return set;
    }

    private static BackdropSet Vendor()
    {
        var set = Clearing(eye: new(0, 3.4f, -9.5f), target: new(0, 1.6f, 1));
        set.Draw(new Vector3(0, 0, 2), kit => kit.Stall());
        set.Put("weapon-rack", -4, 1.8f, yaw: -20);
        set.Put("barrels", 4.2f, 2.4f);
        set.Put("crate", 5.2f, 0.2f);
        set.Put("sacks", -5, -0.6f);
        set.Put("urns", 3.4f, -0.6f, scale: 0.8f);
        set.Put("tent", -6.5f, 6, yaw: -30);
        set.Put("torch", -5.8f, 1);
        set.Put("torch", 6.2f, 1.6f);
        set.Shine(new Vector3(0, 2.3f, -0.5f), Firelight, intensity: 1.8f, range: 8);
        set.Place(new Vector3(0, 0, 2.6f));
        return set;
    }

    private static BackdropSet Clearing(Vector3 eye, Vector3 target)
    {
        var set = new BackdropSet(Night, eye, target);
        set.Ground(new Rect(-20, -8, 40, 26), _ => false, trodden: 3);
        set.Row(new(-14, 9.5f), new(14, 10), 11, 1.55f, "pine", "pine", "tree");
        set.Row(new(-19, 13.5f), new(19, 13.5f), 13, 1.9f, "pine");
        set.Row(new(-9, 8.2f), new(9, 8.6f), 7, 1, "bush", "fern");
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            set.Row(new(side * 10, -1), new(side * 10.5f, 7), 3, 1.5f, "pine", "tree");
            set.Row(new(side * 6, -4), new(side * 8.5f, 3), 4, 0.9f, "bush", "boulder", "fern");
        }

        set.Illuminate(pitch: 48, yaw: 125, near: 8, far: 24);
        set.AddMotes();
        return set;
    }
}
