/*
 * Counts the time since the scene began and, at the first input or once autoLoadTime is exceeded,
 * stores levelDestination and opens levelToLoad, after a fade if there is a fade screen.
 */
namespace Sixfold.Game;

/// <summary>Ends a splash scene after a while, or sooner at a key or a touch.</summary>
public sealed class LevelSkipper : Component
{
    public string levelToLoad = "";
    public float autoLoadTime;
    public float counter;
    public string levelDestination = "";
    public SceneObject? fadeOutScreen;
    public bool levelSkipStarted;

    public IEnumerable<Wait> WaitForFadeOutAndChangeLevel(float waitTime) =>
        SceneFlow.FadeThen(fadeOutScreen, waitTime, () => Stage.LoadAsync(levelToLoad));

    protected override void OnUpdate()
    {
        counter += Time.Delta;
        if (levelSkipStarted || !(Input.AnyPressed || Input.Touches.Count > 0 || counter > autoLoadTime))
        {
            return;
        }

        // Set before the fade starts, since updates go on during it and would otherwise begin
        // another load each frame.
        levelSkipStarted = true;
        Preferences.SetString(PrefKeys.LevelToLoad, levelDestination);
        if (fadeOutScreen.Exists())
        {
            Run(WaitForFadeOutAndChangeLevel(SceneFlow.FadeSeconds));
        }
        else
        {
            Stage.LoadAsync(levelToLoad);
        }
    }
}
