namespace Sixfold.Game;

/// <summary>Leaves a finished battle for the camp, or plays its level again.</summary>
public sealed class GameOverHandler : Component
{
    public SceneObject? fadeOutScreen;

    public void OnMenuButton()
    {
        Log.Info(SceneNames.IsSecondSetActive ? "Loading to ZQ Camp Site" : "Loading to Camp Site");
        LeaveFor(SceneNames.InActiveSet(SceneNames.CampSite));
    }

    public void OnRestartButton() => LeaveFor(Stage.SceneName);

    private void LeaveFor(string scene)
    {
        Time.Scale = 1;
        BattleInProgress.Clear();
        SceneFlow.GoTo(this, scene, fadeOutScreen);
    }
}
