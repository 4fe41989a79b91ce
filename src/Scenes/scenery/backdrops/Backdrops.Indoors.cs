/*
 * Builds three rooms: Tavern, Temple and Armoury. Each adapts LevelThemes.Halls, passes it through
 * the mood's Recolour, hands the result to a new BackdropSet with its camera, then furnishes and
 * lights that set. The set is returned unopened; Build calls Open on it, which puts it in the
 * scene. Each call makes a fresh set with a single place for a figure.
 */
namespace Sixfold.Scenes;

// The rooms. Panels cover their sides, so each has its figure in the middle.
public static partial class Backdrops
{
    private static BackdropSet Tavern(Mood mood)
    {
        var theme = LevelThemes.Halls with
        {
            Sky = new(0.42f, 0.45f, 0.6f),
            Sun = new(0.3f, 0.3f, 0.3f),
            Background = Color.Hex(0x0c0706)
        };
        var set = new BackdropSet(mood.Recolour(theme), eye: new(0, 3, -8), target: new(0, 1.55f, 1));
        set.Draw(Vector3.Zero, kit => kit.TimberRoom(width: 26, back: 3.6f));
        set.Draw(new Vector3(0, 0, -0.2f), kit => kit.Counter(length: 4.6f));
        set.Draw(new Vector3(0, 0, 3.3f), kit => kit.BottleShelves());
        set.Put("hearth", -5.2f, 3.4f);
        set.Put("kegs", 4.4f, 2.7f);
        set.Put("table", -4.2f, -0.9f, yaw: 20);
        set.Put("table", 4.6f, -0.8f, yaw: -25);
        set.Put("barrels", 7.6f, 2.2f);
        set.Put("sacks", -2.9f, 2.7f, scale: 0.8f);
        foreach (var x in (ReadOnlySpan<float>)[-5.6f, -1.5f, 0.1f, 1.6f, 3.4f])
        {
            // The turn is derived from x, so the stools differ without a random draw: -1.5 gives
            // -60 degrees and 3.4 gives 136.
            set.Put("stool", x, -1.4f, yaw: x * 40);
        }

        // Put with x and z takes no height, so things off the floor go through Frame instead.
        set.Put("lantern", Diorama.Frame(new Vector3(-1.75f, 3, 0.6f)));
        set.Put("lantern", Diorama.Frame(new Vector3(1.75f, 3.15f, 0.6f)));
        set.Shine(new Vector3(-1.2f, 2.9f, -1), mood.KeyLight, intensity: 1.3f, range: 7);
        set.Place(new Vector3(0, 0.3f, 1));
        set.Illuminate(pitch: 50, yaw: 335, near: 6, far: 15);
        set.AddMotes(rate: 4);
        return set;
    }

    private static BackdropSet Temple(Mood mood)
    {
        var theme = LevelThemes.Halls with
        {
            Stone = Color.Hex(0xa09c96),
            Flagstone = Color.Hex(0x8c8a88),
            Cloth = Color.Hex(0x2d4a94),
            Magic = Color.Hex(0xffd98a),
            Sky = new(0.3f, 0.34f, 0.5f),
            Sun = new(0.3f, 0.29f, 0.3f),
        };
        // Recolour runs after the changes above, so Eerie replaces this Cloth and Magic and tints
        // Sky and Sun, while Stone and Flagstone stay the same in both moods.
        var set = new BackdropSet(mood.Recolour(theme), eye: new(0, 2.7f, -8.5f), target: new(0, 2, 1));
        set.Ground(new Rect(-14, -8, 28, 15), _ => true);
        // Five bays of 4.4 have their middles at -8.8, -4.4, 0, 4.4 and 8.8. The empty name keeps
        // the bay at 0 bare for the rose window, which is drawn 0.2 in front of the wall.
        set.BackWall(new Vector3(0, 0, 6), 4.4f, 8.8f, "banner", "window", "", "window", "banner");
        set.Draw(new Vector3(0, 3.9f, 5.8f), kit => kit.RoseWindow());
        set.Draw(new Vector3(0, 0, 1.6f), kit => kit.Dais(radius: 3, steps: 2, carpetLength: 7));
        // The altar and the candles stand on the dais at 0.36, and the figure at 0.38; change
        // these heights together with the steps.
        set.Put("altar", Diorama.Frame(new Vector3(0, 0.36f, 2.6f), scale: 1.25f));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            set.Put(mood == Mood.Eerie ? "idol" : "mourner", side * 3.3f, 4.3f, yaw: side * 20, scale: 1.15f);
            set.Put("pillar", side * 5.6f, 1.5f, scale: 1.6f);
            set.Put("candles", Diorama.Frame(new Vector3(side * 1.7f, 0.36f, 0.9f)));
            set.Put("brazier", side * 3.9f, -0.6f, scale: 0.85f);
            set.Put("urns", side * 7.4f, 4);
        }

        // Reads the set's theme, not the local one, so that the halo follows the mood's Magic.
        set.Root.Add(Glows.Halo(set.Theme.Magic.WithAlpha(0.3f), 7, new Vector3(0, 3.8f, 4.8f)));
        set.Shine(new Vector3(0.8f, 3.2f, -2), Color.Hex(0xfff0d8), intensity: 0.9f, range: 7.5f);
        set.Place(new Vector3(0, 0.38f, 0));
        set.Illuminate(pitch: 55, yaw: 25, near: 7, far: 16);
        set.AddMotes();
        return set;
    }

    private static BackdropSet Armoury(Mood mood)
    {
        var theme = LevelThemes.Halls with { Sky = new(0.28f, 0.31f, 0.45f), Sun = new(0.36f, 0.35f, 0.36f) };
        var set = new BackdropSet(mood.Recolour(theme), eye: new(0, 2.3f, -8.3f), target: new(0, 0.85f, 0));
        set.Ground(new Rect(-14, -8, 28, 15), _ => true);
        // The number of names sets the number of bays: with seven, index 3 lies at x = 0, which
        // puts the gateway straight behind the figure.
        set.BackWall(new Vector3(0, 0, 5.5f), 3.6f, 7.7f, "", "window", "banner", "gateway", "banner", "window", "");
        set.Draw(Vector3.Zero, kit => kit.Dais(radius: 1.5f, steps: 1, carpetLength: 0));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            set.Put("brazier", side * 2.3f, 3.8f, scale: 0.9f);
            set.Put("weapon-rack", side * 5.2f, 3.6f, yaw: side * 15);
            set.Put(side < 0 ? "barrels" : "anvil", side * 5.4f, 0.6f);
        }

        set.Shine(new Vector3(1.6f, 2.8f, -2.6f), Color.Hex(0xf4f0ff), intensity: 0.8f, range: 7.5f);
        set.Place(new Vector3(0, 0.2f, 0));
        set.Illuminate(pitch: 48, yaw: 30, near: 4, far: 14);
        set.AddMotes(rate: 4);
        return set;
    }
}
