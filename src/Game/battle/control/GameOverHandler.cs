namespace Sixfold.Game;

/// <summary>Leaves a finished battle for the camp, or plays its level again.</summary>
public sealed class GameOverHandler : Component
{
    public SceneObject? fadeOutScreen;

    public void OnMenuButton()
    {
        var secondSet = Stage.SceneName.Contains("ZQ-");
        Log.Info(secondSet ? "Loading to ZQ Camp Site" : "Loading to Camp Site");
        LeaveFor(secondSet ? "ZQ-CampSite" : "CampSite");
    }

    public void OnRestartButton() => LeaveFor(Stage.SceneName);

    private void LeaveFor(string scene)
    {
        Time.Scale = 1;
        Preferences.SetInt(PrefKeys.IsBattleInProgress, 0);
        Preferences.SetString(PrefKeys.BattleLevelInProgress, "CampSite");
        SceneFlow.Go(this, scene, fadeOutScreen);
    }
}
