/*
 * Builds the sets for the menu, the road, the camp, the vendor and the training ground. Gatehouse,
 * StoneCircle and Road start from the Dusk theme, lay their own ground and hang a NightSky behind
 * it. Camp, Vendor and TrainingGround start from Clearing, which applies the Night theme, plants
 * the wood and has already called Illuminate and AddMotes, so they add only props, lights and
 * places. Each returns an unopened set, which Build then opens.
 */
namespace Sixfold.Scenes;

// The sets under the open sky.
public static partial class Backdrops
{
    /// <summary>
    /// A property, so each read derives a new theme and nothing depends on the order in which
    /// static fields of this partial class are initialised. BuildTableau also borrows its Sky, Sun
    /// and Background.
    /// </summary>
    private static LevelTheme Dusk => LevelThemes.Gate with
    {
        Sky = new(0.25f, 0.3f, 0.47f),
        Sun = new(0.27f, 0.32f, 0.46f),
        Background = Color.Hex(0x090d1a),
        Cloth = Color.Hex(0x9c2b2b),
    };

    /// <summary>
    /// Used by Clearing alone, which reads it once for the theme and once more for the fire.
    /// </summary>
    private static LevelTheme Night => LevelThemes.Forest with
    {
        Sky = new(0.2f, 0.27f, 0.45f),
        Sun = new(0.18f, 0.25f, 0.4f),
        Cloth = Color.Hex(0x9c3a2b),
        Growth = Color.Hex(0x55703f),
        Background = Color.Hex(0x060a12),
    };

    /// <summary>A hero before the gate of the hold, on the right; the menu covers the left.</summary>
    private static BackdropSet Gatehouse(Mood mood)
    {
        var set = new BackdropSet(mood.Recolour(Dusk), eye: new(0, 2f, -8.8f), target: new(0, 2.15f, 0));
        // The paved path is 5.2 wide and drifts right with depth: its middle is at x = 1.2 for z =
        // 0 and at 4.2 for z = 12, so it leads to the gate at 5.2. Paving stops at z = 15, where
        // the walls stand.
        set.Ground(new Rect(-24, -6, 48, 27), at => MathF.Abs(at.X - 1.2f - at.Z * 0.25f) < 2.6f && at.Z < 15);
        set.Draw(new Vector3(5.2f, 0, 14), kit => kit.Gatehouse());
        Glows.Lamp(set.Root, new Vector3(5.2f, 2, 11.5f), set.Theme.Fire, intensity: 1.8f, range: 9);
        // Three bays of 5 around 17.5 have their middles at 12.5, 17.5 and 22.5, to the right of
        // the gate.
        set.BackWall(new Vector3(17.5f, 0, 15), 5, 4.4f, "arrow-slit", "banner", "");
        // One empty name still builds one bay; with no names there would be no wall.
        set.BackWall(new Vector3(-3.5f, 0, 15), 5, 3.3f, "");
        set.Put("brazier", 5.2f, 3);
        set.Put("brazier", -0.4f, 4.5f);
        set.Put("statue", 8.6f, 8.5f, yaw: 25, scale: 1.25f);
        set.Put("broken-pillar", -2.4f, 8.5f, scale: 1.1f);
        set.Put("rubble", -3.2f, 6);
        set.Put("boulder", 5.2f, -0.2f, scale: 0.7f);
        set.Put("bush", 6.6f, 3.5f);
        set.Put("bones", 0, -0.8f);
        // Row divides by count - 1, so a count must be at least 2. Here the third pine of five
        // aims at (-7.5, 9.5) before its random shift.
        set.Row(new(-6, 3), new(-9, 16), 5, 1.6f, "pine");
        set.Row(new(-11, 6), new(-20, 18), 6, 1.9f, "pine");
        set.Row(new(10, 3), new(16, 9), 3, 1.7f, "pine");
        set.Shine(new Vector3(3.2f, 2.4f, -3.2f), mood.KeyLight, intensity: 1.4f, range: 8);
        set.Place(new Vector3(2.5f, 0, -0.6f), yaw: 182);
        NightSky.Add(set, mood, moon: new(-11, 34));
        set.Illuminate(pitch: 35, yaw: 60, near: 16, far: 30);
        set.AddMotes();
        return set;
    }

    /// <summary>The same view for the second campaign: the ring of stones in which the monsters woke.</summary>
    private static BackdropSet StoneCircle(Mood mood)
    {
        var centre = new Vector3(4.2f, 0, 7);
        var set = new BackdropSet(mood.Recolour(Dusk), eye: new(0, 2f, -8.8f), target: new(0, 2.15f, 0));
        // Paves a disc around the stones and a wedge that points at them: the wedge ends at (2.4,
        // 3) and widens towards the camera, reaching from -0.6 to 5.4 at z = 0, so the figure
        // stands on stone.
        set.Ground(new Rect(-24, -6, 48, 27), at => Vector3.Distance(at, centre) < 5 || MathF.Abs(at.X - 2.4f) + at.Z < 3);
        set.Draw(centre, kit => kit.Dais(radius: 2.4f, steps: 2, carpetLength: 0));
        set.Put("altar", Diorama.Frame(centre with { Y = 0.36f }, scale: 1.2f));
        // Bearings are in degrees from +z, positive to the right. The stones stand just outside
        // the paved disc of radius 5; -85 gives about (-1.2, 7.5). No bearing lies between 105 and
        // 275, which leaves the ring open towards the camera.
        foreach (var bearing in (ReadOnlySpan<float>)[-85, -48, -14, 36, 70, 105])
        {
            var (sin, cos) = MathF.SinCos(bearing * Maths.DegreesToRadians);
            set.Put("obelisk", centre.X + sin * 5.4f, centre.Z + cos * 5.4f, yaw: bearing / 3, scale: 1.45f);
        }

        set.Put("brazier", 5.6f, 2);
        set.Put("brazier", -0.2f, 3.2f);
        set.Put("skulls", 4.9f, -0.4f, scale: 0.7f);
        set.Put("candles", 0.4f, 0.4f);
        set.Put("bones", -0.6f, -1);
        set.Put("gravestone", -1.7f, 6, yaw: -15);
        set.Row(new(-6, 3), new(-9, 16), 5, 1.6f, "pine", "tree");
        set.Row(new(-11, 6), new(-20, 18), 6, 1.9f, "pine");
        set.Row(new(12, 4), new(17, 17), 5, 1.7f, "pine", "tree");
        set.Shine(new Vector3(3.2f, 2.4f, -3.2f), mood.KeyLight, intensity: 1.4f, range: 8);
        set.Place(new Vector3(2.5f, 0, -0.6f), yaw: 200);
        NightSky.Add(set, mood, moon: new(19, 25));
        set.Illuminate(pitch: 35, yaw: 60, near: 16, far: 30);
        set.AddMotes(rate: 12);
        return set;
    }

    /// <summary>The old road into the mountains. Windows cover its middle, so its interest lies at the sides.</summary>
    private static BackdropSet Road(Mood mood)
    {
        // This set adds no place, so the Places of its Backdrop are empty.
        var set = new BackdropSet(mood.Recolour(Dusk), eye: new(0, 2.8f, -10), target: new(0, 2.9f, 0));
        // The middle of the road swings up to 1.5 to either side, one full wave taking about 25 in
        // z. Near z = 6.3 it is furthest right, and paved from -0.9 to 3.9.
        set.Ground(new Rect(-26, -5, 52, 27), at => MathF.Abs(at.X - MathF.Sin(at.Z * 0.25f) * 1.5f) < 2.4f);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            set.Put("brazier", side * 5.9f, 1);
            set.Put(mood == Mood.Eerie ? "idol" : "statue", side * 7.4f, 3.5f, yaw: side * 30, scale: 1.3f);
            set.Put(side < 0 ? "broken-pillar" : "pillar", side * 4.6f, 9);
            set.Put("rubble", side * 5.2f, 6);
            set.Put("fern", side * 4.6f, -0.6f, scale: 0.7f);
            set.Row(new(side * 10, 3), new(side * 9, 20), 6, 1.6f, "pine");
            set.Row(new(side * 14, 7), new(side * 21, 19), 6, 1.9f, "pine");
        }

        NightSky.Add(set, mood, moon: new(46, 33));
        set.Illuminate(pitch: 35, yaw: 290, near: 14, far: 28);
        set.AddMotes();
        return set;
    }

    private static BackdropSet Camp(Mood mood)
    {
        var set = Clearing(mood, eye: new(0, 6.2f, -13.2f), target: new(0, 1.2f, 0.8f));
        set.Put("campfire", 0, -0.4f);
        set.Shine(new Vector3(0, 1.5f, -0.9f), mood.KeyLight, intensity: 1.25f, range: 9.5f);
        // The places run from the middle outwards, left before right, and callers see them in this
        // order. Bearing -17 gives about (-1.1, 2.7) and 96 gives (3.8, -1).
        foreach (var bearing in (ReadOnlySpan<float>)[-17, 17, -53, 53, -96, 96])
        {
            var (sin, cos) = MathF.SinCos(bearing * Maths.DegreesToRadians);
            // A yaw of 180 + bearing would face the middle of the ring. Taking 0.65 of the bearing
            // keeps the faces more towards the camera: at 96 the yaw is 242, not 276.
            set.Place(new Vector3(sin * 3.8f, 0, cos * 3.5f - 0.6f), yaw: 180 + bearing * 0.65f);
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

    private static BackdropSet Vendor(Mood mood)
    {
        var set = Clearing(mood, eye: new(0, 2.7f, -8.5f), target: new(0, 1.7f, 1));
        set.Draw(new Vector3(0, 0, 2), kit => kit.Stall());
        set.Put("weapon-rack", -4, 1.8f, yaw: -20);
        set.Put("barrels", 4.2f, 2.4f);
        set.Put("crate", 5.2f, 0.2f);
        set.Put("sacks", -5, -0.6f);
        set.Put("urns", 3.4f, -0.6f, scale: 0.8f);
        set.Put("tent", -6.5f, 6, yaw: -30);
        set.Put("torch", -5.8f, 1);
        set.Put("torch", 6.2f, 1.6f);

        // The shop runs a battle's controller, which puts out live lights.
        Glows.Lamp(set.Root, new Vector3(0, 2.2f, 0.6f), mood.KeyLight, intensity: 1.5f, range: 7);
        // Slightly further back than the stall at z = 2, so the stall comes between the figure and
        // the camera.
        set.Place(new Vector3(0, 0.3f, 2.3f));
        return set;
    }

    /// <summary>A pupil and two dummies, on the right; the lessons cover the left.</summary>
    private static BackdropSet TrainingGround(Mood mood)
    {
        var set = Clearing(mood, eye: new(0, 3.6f, -10.5f), target: new(0, 1.4f, 1));
        set.Put("weapon-rack", 2.6f, 4.6f);
        set.Put("tent", 7, 6, yaw: 25);
        set.Put("barricade", -0.6f, 4, yaw: -10);
        set.Put("torch", 0.2f, 2.4f);
        set.Put("torch", 6.4f, 1.6f);
        set.Shine(new Vector3(2.6f, 2.8f, -3), mood.KeyLight, intensity: 1.6f, range: 9);
        // The order of the places matters to whoever fills them. The first faces right and
        // forward; the other two, further right, are turned back towards it.
        set.Place(new Vector3(1.2f, 0, -0.6f), yaw: 135);
        set.Place(new Vector3(4, 0, -1), yaw: 225);
        set.Place(new Vector3(4.2f, 0, 2.2f), yaw: 200);
        return set;
    }

    /// <summary>
    /// The shared base of the three night sets. Its callers add props after Illuminate has been
    /// called and must not repeat that call or AddMotes.
    /// </summary>
    private static BackdropSet Clearing(Mood mood, Vector3 eye, Vector3 target)
    {
        // Whoever the company is, it cooks on an ordinary fire.
        var set = new BackdropSet(mood.Recolour(Night) with { Fire = Night.Fire }, eye, target);
        // Nothing is paved, so the ground is all earth. Litter falls only from 3 to 12 from the
        // origin, which keeps the middle clear for figures.
        set.Ground(new Rect(-20, -8, 40, 26), _ => false, trodden: 3);
        // Row picks a look at random for each prop, so naming pine twice makes it twice as likely
        // as tree.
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
