/*
 * Builds the stages for the stories from a level's theme. BuildTableau picks the theme and mood,
 * derives the lighting, lays the ground, lets Enclose close off the back, and then adds props,
 * sky, light and the place. Unlike the named sets, a tableau is not looked up through Build:
 * BuildTableau opens the set itself and returns it already in the scene.
 */
namespace Sixfold.Scenes;

// The stages on which the stories are told. The page covers the lower third, so the camera looks below the figures.
public static partial class Backdrops
{
    private static readonly Vector3 TableauEye = new(0, 3.2f, -13.4f);
    private static readonly Vector3 TableauTarget = new(0, 0.95f, 0);

    /// <summary>Adds a stage in one of the levels' themes. Its one place is the middle of the row of figures.</summary>
    public static Backdrop BuildTableau(string themeName, bool isZQ)
    {
        var (theme, mood) = (LevelThemes.Named(themeName), Mood.Of(isZQ));
        var isOutdoors = theme.Surround is Surround.Trees or Surround.Ramparts;
        // Outdoors the level borrows the dusk light before the mood recolours it. Indoors it is
        // only dimmed, so there the mood shows in the key light alone.
        var lit = isOutdoors
            ? mood.Recolour(theme with { Sky = Dusk.Sky * 1.15f, Sun = Dusk.Sun, Background = Dusk.Background })
            : theme with { Sky = theme.Sky * 0.85f, Sun = theme.Sun * 0.55f };
        var set = new BackdropSet(lit, TableauEye, TableauTarget);
        // Built themes are paved throughout indoors, but outdoors only in a strip 10 wide; other
        // themes get earth.
        set.Ground(new Rect(-24, -11, 48, 27), at => theme.IsBuilt && (!isOutdoors || MathF.Abs(at.X) < 5), trodden: 4);
        Enclose(set);
        // An array, because Index works on an IEnumerable, which a span is not.
        foreach (var (index, side) in ((float[])[-1, 1]).Index())
        {
            set.Put(theme.Lamp, side * 7.6f, 1.8f);
            // Counts from the end while the next line counts from the start. With two entries,
            // left gets [1] then [0] and right [0] then [1]. FullCover and HalfCover both need at
            // least two entries.
            set.Put(theme.FullCover[^(index + 1)], side * 4.4f, 5, yaw: side * 15, scale: 1.2f);
            set.Put(theme.FullCover[index], side * 10.2f, 3, yaw: side * 30, scale: 1.3f);
            set.Put(theme.HalfCover[index], side * 7.6f, -1.6f, yaw: side * 50, scale: 0.85f);
            set.Row(new(side * 2.5f, 6.3f), new(side * 13, 5.5f), 5, 1, theme.Dressing);
        }

        if (isOutdoors)
        {
            // This camera slopes downwards, so the sky sinks by 12 instead of 5, which puts the
            // moon's middle at height 10.
            NightSky.Add(set, mood, moon: new(-41, 22), sunk: 12);
        }

        set.Shine(new Vector3(2.5f, 4, -4), Color.Lerp(mood.KeyLight, Color.White, 0.4f), intensity: 1, range: 15);
        set.Place(Vector3.Zero);
        set.Illuminate(pitch: 42, yaw: 40, near: 10, far: 24);
        set.AddMotes();
        return set.Open();
    }

    private static void Enclose(BackdropSet set)
    {
        var bays = set.Theme.Bays;
        // Nine bays mirrored about a gateway: even distances take bays[0], odd ones bays[1], or
        // bays[0] if there is just one. The array is filled for each kind of surround, so an empty
        // Bays throws even where no wall is built.
        string[] ornaments =
            [.. Enumerable.Range(-4, 9).Select(bay => bay == 0 ? "gateway" : bays[Math.Abs(bay) % 2 % bays.Length])];
        switch (set.Theme.Surround)
        {
            case Surround.Trees:
                set.Row(new(-20, 12), new(-8, 11), 5, 1.3f, bays);
                set.Row(new(2, 14), new(20, 10), 7, 1.4f, bays);
                set.Row(new(-10, 9), new(10, 9), 9, 1, "bush", "fern", "boulder");
                break;
            case Surround.Cliffs:
                set.Row(new(-19, 9), new(19, 9), 13, 1.9f, bays);
                set.Row(new(-8, 6.5f), new(8, 6.5f), 3, 1.1f, "shards", "mushrooms");
                break;
            default:
                set.BackWall(new Vector3(0, 0, 8), 4, set.Theme.Surround == Surround.Ramparts ? 3.3f : 6.6f, ornaments);
                // At x = -2 and 2 the gateway's bay meets its neighbours.
                set.Put("sconce", -2, 7.2f);
                set.Put("sconce", 2, 7.2f);
                break;
        }
    }
}
