namespace Sixfold.Game;

// Leaving a finished battle, and the campaign progress that this records.
public sealed partial class GameControlTB
{
    public string nextScene = "";
    public string mainMenu = "";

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
            Preferences.SetString(PrefKeys.LevelComplete(Stage.SceneName), "true");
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
            SceneFlow.Go(this, scene, BattleScreen?.fadeOutScreen);
        }
    }

    private void RecordProgress()
    {
        if (Stage.Find("ProgressManager")?.Get<ProgressManager>() is not { } progress)
        {
            Log.Warning("Error - Progress Manager is null");
            return;
        }

        if (progress.isFinalQuestLevel)
        {
            progress.OverrideNextLevel();
        }
        else
        {
            Log.Info("Not the final level of this quest");
        }

        if (progress.isBonusLevel)
        {
            return;
        }

        Preferences.SetString(PrefKeys.LevelInProgress, nextScene);
        Preferences.SetString(PrefKeys.ActiveQuestNumNoBlank, Preferences.GetString(PrefKeys.NextActiveQuestNum));
        if (progress.isZQ && progress.questNumZQ > 0 && progress.questNumZQ >= Preferences.GetInt(PrefKeys.CampaignLevelsAvailable))
        {
            Preferences.SetInt(PrefKeys.CampaignLevelsAvailable, progress.questNumZQ + 1);
        }
    }
}
