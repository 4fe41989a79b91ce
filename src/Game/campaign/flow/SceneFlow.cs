namespace Sixfold.Game;

/// <summary>The one way from scene to scene: name the target, fade out, and let a loading scene open it.</summary>
public static class SceneFlow
{
    public const float FadeSeconds = 2;

    private static SceneObject? fading;

    /// <summary>A fade screen shown on the way out of this scene is up.</summary>
    public static bool IsFadingOut => fading is { IsActive: true } && fading.Exists();

    /// <summary>This scene is on its way out: what is shown now would vanish before the player could answer it.</summary>
    public static bool IsLeaving => Stage.IsLoading || IsFadingOut;

    /// <summary>Hands a scene to the loading scene: after a fade if there is a fade screen, else at once.</summary>
    public static void GoTo(Component owner, string scene, SceneObject? fadeOutScreen = null, bool save = false)
    {
        Preferences.SetString(PrefKeys.LevelToLoad, scene);
        Leave(owner, fadeOutScreen, SceneNames.Loading, save);
    }

    /// <summary>Opens <paramref name="scene"/> itself: after a fade if there is a fade screen, else at once.</summary>
    public static void Leave(Component owner, SceneObject? fadeOutScreen, string scene = SceneNames.Loading, bool save = false)
    {
        if (fadeOutScreen.Exists())
        {
            owner.Run(FadeAndLoad(fadeOutScreen, FadeSeconds, scene, save));
        }
        else
        {
            Open(scene);
        }
    }

    /// <summary>Releases unreferenced assets and begins loading a scene, with no loading scene in between.</summary>
    public static void Open(string scene)
    {
        Catalogue.ReleaseUnused();
        Stage.LoadAsync(scene);
    }

    /// <summary>Shows the fade screen, waits, saves the preference store if asked to, and opens a scene.</summary>
    public static IEnumerable<Wait> FadeAndLoad(
        SceneObject? fadeOutScreen, float waitTime, string scene = SceneNames.Loading, bool save = false)
    {
        return FadeThen(fadeOutScreen, waitTime, () =>
        {
            if (save)
            {
                Preferences.Save();
            }

            Open(scene);
        });
    }

    public static IEnumerable<Wait> FadeThen(SceneObject? fadeOutScreen, float waitTime, Action leave)
    {
        if (fadeOutScreen.Exists())
        {
            fading = fadeOutScreen;
            fadeOutScreen.SetActive(true);
        }

        yield return Wait.Seconds(waitTime);
        leave();
    }
}
