namespace Sixfold.Game;

/// <summary>A battle's place in its campaign. It moves the slot's progress forward, and never back.</summary>
public sealed class ProgressManager : Component
{
    public const string ObjectName = "ProgressManager";

    public bool isFinalQuestLevel;
    public bool isBonusLevel;
    public string questID = "";
    public bool isZQ;
    public int questNumZQ;

    private int LevelNumber => isZQ ? questNumZQ : CampaignLevels.Find(Stage.SceneName)?.Number ?? 0;

    /// <summary>Whether the slot has already won this level.</summary>
    private bool IsReplay
    {
        get
        {
            var quest = CampaignLevels.QuestIndex(questID);
            var activeQuest = CampaignLevels.QuestIndex(Preferences.GetString(PrefKeys.ActiveQuestNum));
            return (quest >= 0 && quest < activeQuest)
                || (LevelNumber > 0 && LevelNumber < Preferences.GetInt(PrefKeys.CampaignLevelsAvailable));
        }
    }

    /// <summary>Fills in the fields from the scene's name. A scene outside the campaigns is a bonus level.</summary>
    public void Describe(string scene)
    {
        var level = CampaignLevels.Find(scene);
        isZQ = SceneNames.IsOfSecondSet(scene);
        isBonusLevel = level is null;
        if (level is not null)
        {
            isFinalQuestLevel = level.EndsQuest;
            questID = isZQ ? CampaignLevels.SecondSetQuestID : CampaignLevels.QuestIDs[level.Quest - 1];
            questNumZQ = isZQ ? level.Number : 0;
        }
    }

    /// <summary>Stores the progress that winning this level brings.</summary>
    public void RecordVictory(string nextScene)
    {
        if (IsReplay)
        {
            return;
        }

        if (isFinalQuestLevel)
        {
            OverrideNextLevel();
            PrefFlag.Set(PrefKeys.QuestInProgress, false);
        }
        else
        {
            Log.Info("Not the final level of this quest");
        }

        if (isBonusLevel)
        {
            return;
        }

        Preferences.SetString(PrefKeys.LevelInProgress, nextScene);
        Preferences.SetString(PrefKeys.ActiveQuestNumCopy, Preferences.GetString(PrefKeys.NextActiveQuestNum));
        if (LevelNumber > 0)
        {
            Preferences.SetInt(PrefKeys.CampaignLevelsAvailable, LevelNumber + 1);
        }
    }

    /// <summary>After a quest's last level, makes the next quest active and queues its story for the camp.</summary>
    public void OverrideNextLevel()
    {
        var next = CampaignLevels.QuestIndex(questID) + 1;
        if (!isFinalQuestLevel)
        {
            Preferences.SetString(PrefKeys.OverrideNextScene, "");
        }
        else if (next > 0 && next < CampaignLevels.QuestIDs.Count && !IsReplay)
        {
            Preferences.SetString(PrefKeys.OverrideNextScene, SceneNames.Story(next + 1));
            Preferences.SetString(PrefKeys.NextActiveQuestNum, CampaignLevels.QuestIDs[next]);
            Preferences.SetString(PrefKeys.ActiveQuestNum, CampaignLevels.QuestIDs[next]);
        }
    }

    /// <summary>The other progress step, which passes over the story scenes and ends with the first chapter.</summary>
    public void UpdateLevelProgress()
    {
        const int LastQuestOfChapter = 4;
        if (IsReplay)
        {
            return;
        }

        if (isFinalQuestLevel)
        {
            var next = CampaignLevels.QuestIndex(questID) + 1;
            var goesOn = next is > 0 and <= LastQuestOfChapter;
            var scene = goesOn ? CampaignLevels.FirstOfQuest(next + 1, isZQ: false).Scene : SceneNames.Ending;
            Preferences.SetString(PrefKeys.LevelInProgress, scene);
            Preferences.SetString(PrefKeys.ActiveQuestNum, CampaignLevels.QuestIDs[goesOn ? next : LastQuestOfChapter]);
        }
        else
        {
            Preferences.SetString(PrefKeys.LevelInProgress, GameControlTB.instance.nextScene);
        }

        Preferences.Save();
    }

    protected override void OnStart()
    {
        if (isBonusLevel || LevelNumber == 0 || IsReplay)
        {
            return;
        }

        PrefFlag.Set(PrefKeys.QuestInProgress, true);
        Preferences.SetString(PrefKeys.LevelInProgress, Stage.SceneName);

        // Reached from the campaign screen, the quest's story is still queued; it would send the quest button back.
        Preferences.SetString(PrefKeys.OverrideNextScene, "");
    }
}
