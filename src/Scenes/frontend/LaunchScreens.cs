/*
 * Builds the start-up and logo scenes on plain dark screens, and draws the emblem that the loading
 * screens share. Start-up leads to the logo by itself; the logo's LevelSkipper names the
 * music-starting loading scene as its next stop and the first campaign's main menu as the
 * destination.
 */
namespace Sixfold.Scenes;

/// <summary>The first two scenes: the start-up step, and the logo that a click or a key cuts short.</summary>
public static class LaunchScreens
{
    private const float LogoSeconds = 2.5f;

    public static void BuildStartup()
    {
        var screen = MenuPieces.DarkScreen();
        screen.Add<QualityManager>();
        // Added between the two components, so recovery runs after QualityManager has started and
        // stands ahead of the loader that leaves this scene.
        MenuPieces.WhenStarted(BattleRecovery.Run);
        screen.Add(new LoadSpecifiedLevel { autoLoad = true, levelName = SceneNames.Logo });
    }

    public static void BuildLogo()
    {
        MenuPieces.DarkScreen()
            .With(
                Theme.Column(14,
                    Emblem(190),
                    Theme.Title("Sixfold").OfSize(78),
                    Theme.Divider(420),
                    Theme.Flavour("Six heroes. One move at a time.").OfSize(22)),
                Theme.FadeIn(0.9f))
            .Add(new LevelSkipper
            {
                levelToLoad = SceneNames.LoadingStartMusic,
                levelDestination = SceneNames.MainMenu,
                autoLoadTime = LogoSeconds,
            });
    }

    /// <summary>The game's sign: six hexagons around crossed swords.</summary>
    public static Panel Emblem(float size)
    {
        string[] schools = ["fire", "holy", "nature", "frost", "shadow", "blood"];
        var cell = size * 0.36f;
        var emblem = Theme.Space(size, size).With(Theme.Icon(Icons.Attack, cell * 0.74f).Tinted(Palette.Gold));
        foreach (var (index, school) in schools.Index())
        {
            // SinCos returns the sine first, so angles run from the vertical. At size 190 a cell
            // is 68.4 and the radius about 62.9: index 0 lies at 30 degrees, near (31.5, 54.5).
            var (x, y) = MathF.SinCos((index + 0.5f) * MathF.PI / 3);
            emblem.With(Theme.Image(Frames.Hexagon, cell, cell).Tinted(Palette.Brass).At(x * cell * 0.92f, y * cell * 0.92f)
                .With(Theme.Image(Frames.Hexagon, cell * 0.86f, cell * 0.86f).Tinted(Palette.Schools[school] * 0.62f)));
        }

        return emblem;
    }
}
