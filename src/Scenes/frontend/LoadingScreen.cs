namespace Sixfold.Scenes;

/// <summary>The loading scenes: little more than a progress bar.</summary>
public static class LoadingScreen
{
    public static void Build(bool isBonusLoader = false, bool startsMusic = false)
    {
        if (startsMusic)
        {
            MenuMusic.CarryMenuTheme();
        }

        var bar = Theme.Bar(Palette.Brass, 260, 8);
        bar.Value = 0;
        Dress(bar).Add(new LevelLoaderAsynch { progressBar = bar, isBonusLoader = isBonusLoader });
    }

    public static void BuildForwarderToCamp() => Dress(null).Add(new LevelToLoad { levelToLoad = SceneNames.CampSite });

    // Most loads take a few frames, so the sign fades in slowly and only a long one shows it.
    private static SceneObject Dress(ProgressBar? bar) => MenuPieces.DarkScreen()
        .With(Theme.Column(14, LaunchScreens.Emblem(96), Theme.Heading("Loading"), bar), Theme.FadeIn(0.5f));
}
