namespace Sixfold.Game;

/// <summary>The resume screen: back into the battle in progress, or give it up for the camp.</summary>
public sealed class ChooseSaveToLoad : Component
{
    public SceneObject? fadeOutScreen;
    public string campSiteLevel = "";

    public void LoadAutoSave() => Leave(BattleInProgress.Scene);

    public void LoadToCamp()
    {
        BattleInProgress.Exists = false;
        Leave(campSiteLevel);
    }

    public IEnumerable<Wait> WaitForFadeOutAndChangeLevel(float waitTime) =>
        SceneFlow.FadeAndLoad(fadeOutScreen, waitTime, save: true);

    private void Leave(string scene)
    {
        Preferences.SetString(PrefKeys.LevelToLoad, scene);
        Run(WaitForFadeOutAndChangeLevel(SceneFlow.FadeSeconds));
    }
}
