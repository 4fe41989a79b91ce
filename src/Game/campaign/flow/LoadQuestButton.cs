namespace Sixfold.Game;

/// <summary>The camp's quest button: opens the queued story, or else the level in progress.</summary>
public sealed class LoadQuestButton : Component
{
    public SceneObject? fadeOutScreen;

    public void OnQuestClicked()
    {
        var queuedStory = Preferences.GetString(PrefKeys.OverrideNextScene);
        if (queuedStory != "")
        {
            Preferences.SetString(PrefKeys.LevelInProgress, queuedStory);
            Preferences.SetString(PrefKeys.OverrideNextScene, "");
        }

        SceneFlow.GoTo(this, Preferences.GetString(PrefKeys.LevelInProgress), fadeOutScreen);
    }

    public IEnumerable<Wait> WaitForFadeOutAndChangeLevel(float waitTime) => SceneFlow.FadeAndLoad(fadeOutScreen, waitTime);
}
