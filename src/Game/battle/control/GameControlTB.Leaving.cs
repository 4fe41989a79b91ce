namespace Sixfold.Game;

// Leaving a finished battle, and the campaign progress that this records.
public sealed partial class GameControlTB
{
    public string nextScene = "";
    public string mainMenu = "";

    /// <summary>The battle runs on while the screen fades, but must no longer save itself, pause or change the speed.</summary>
    /// <remarks>The vendor, which shares the battle screen, fades out with a screen of its own.</remarks>
    public static bool IsBeingLeft =>
        Stage.IsLoading || SceneFlow.IsFadingOut || BattleScreen?.fadeOutScreen is { IsActive: true };

    public static void LoadNextScene()
    {
        Time.Scale = 1;
        if (instance.nextScene != "")
        {
            instance.LeaveAsWinner(instance.nextScene);
        }
    }

    public static void UpdateCompletionAndReturnToCamp()
    {
        if (!instance.isDemoBattle)
        {
            PrefFlag.Set(PrefKeys.SceneComplete(Stage.SceneName), true);
        }

        Time.Scale = 1;
        instance.LeaveAsWinner(instance.mainMenu);
    }

    public static void LoadMainMenu()
    {
        Time.Scale = 1;
        instance.LeaveFor(instance.mainMenu);
    }

    private void LeaveAsWinner(string scene)
    {
        if (nextScene != "" && !isDemoBattle)
        {
            RecordProgress();
        }

        Log.Info("Got to the loading level bit without crash");
        LeaveFor(scene);
    }

    private void LeaveFor(string scene)
    {
        if (scene != "")
        {
            SceneFlow.GoTo(this, scene, BattleScreen?.fadeOutScreen);
        }
    }

    private void RecordProgress()
    {
        if (Stage.Find(ProgressManager.ObjectName)?.Get<ProgressManager>() is not { } progress)
        {
            Log.Warning("Error - Progress Manager is null");
            return;
        }

        progress.RecordVictory(nextScene);
    }
}
