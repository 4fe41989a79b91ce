namespace Sixfold.Playtest;

/// <summary>Finds where a scene leads.</summary>
internal static class SceneGraph
{
    /// <summary>Exploring ends after so many clicks in a row on controls that were tried before.</summary>
    private const int Patience = 30;

    /// <summary>The scenes that a battle names as its ways out, or that clicking through any other scene comes to.</summary>
    public static HashSet<string> ExitsOf(HeadlessGame game, string scene, int seed)
    {
        Explorer.OpenAsVeteran(game, scene);
        if (Levels.Names.Contains(scene))
        {
            return [GameControlTB.instance.nextScene, GameControlTB.instance.mainMenu];
        }

        if (Stage.Find<StoryTextManager>() is not null)
        {
            new MenuPlayer(new Hands(game), SceneSet.First).ReadStory();
            return [Stage.SceneName];
        }

        var exits = RandomPatrols().ToHashSet();
        void Note() => exits.Add(Stage.SceneName);

        var explorer = new Explorer(game, seed);
        for (var visit = 0; explorer.Repeats < Patience; visit++)
        {
            Explorer.OpenAsVeteran(game, scene);
            VaryProgress(scene, visit);
            Stage.SceneChanging += Note;
            while (Stage.SceneName == scene && explorer.Repeats < Patience)
            {
                explorer.ClickNext();
            }

            game.RunUntil(() => !Stage.IsLoading && !Explorer.IsLoadingScreen(Stage.SceneName));
            Stage.SceneChanging -= Note;
        }

        return exits;
    }

    /// <summary>What the scene's random-patrol button draws, pressed many times in each quest.</summary>
    private static IEnumerable<string> RandomPatrols()
    {
        const int Presses = 200;
        foreach (var button in Stage.FindAll<LoadSpecifiedLevel>().Where(button => button.isLoadToBonus))
        {
            foreach (var quest in CampaignLevels.QuestIDs.SelectMany(quest => Enumerable.Repeat(quest, Presses)))
            {
                Preferences.SetString(PrefKeys.ActiveQuestNum, quest);
                button.OnClick();
                yield return Preferences.GetString(PrefKeys.BonusLevelToLoad);
            }
        }
    }

    /// <summary>Some buttons lead elsewhere while a battle is in progress.</summary>
    private static void VaryProgress(string scene, int visit)
    {
        if (scene.EndsWith(SceneNames.LoadMenu, StringComparison.Ordinal) && visit % 2 == 1)
        {
            BattleInProgress.Exists = true;
        }
    }

    /// <summary>The stories that the camp's quest button opens: the first, and those that winning a quest queues.</summary>
    public static IEnumerable<string> StoriesQueuedBy(HeadlessGame game, CampaignLevel level)
    {
        var set = level.IsZQ ? SceneSet.Second : SceneSet.First;
        DefaultParty.Found(set.FirstSlot, set.IsZQ, set.Text.Warbands[0].Heroes);
        yield return Preferences.GetString(PrefKeys.LevelInProgress);

        Preferences.SetString(PrefKeys.ActiveQuestNum, CampaignLevels.QuestIDs[level.Quest - 1]);
        game.Open(level.Scene);
        Stage.Find<ProgressManager>()!.RecordVictory(GameControlTB.instance.nextScene);
        yield return Preferences.GetString(PrefKeys.LevelInProgress);
    }
}
