/*
 * Enters scene names and their builders in the Catalogue. The public Register adds the scenes that
 * both campaigns share, then calls the private overload once for each SceneSet, which adds that
 * campaign's menus, stories and ending under names taken from the set's indexer. Builders are
 * handed over as delegates that capture the set, so registering a scene does not itself call its
 * builder.
 */
namespace Sixfold.Scenes;

/// <summary>Registers the scenes that lead from the launch to a campaign, and its stories.</summary>
public static class FrontEnd
{
    public static void Register()
    {
        // The launch and the loading screens only lead on: a scene that fails after them goes back to the one before.
        Catalogue.AddScene(SceneNames.Startup, LaunchScreens.BuildStartup, isPassage: true);
        Catalogue.AddScene(SceneNames.Logo, LaunchScreens.BuildLogo, isPassage: true);
        Catalogue.AddScene(SceneNames.LoadingBonus, () => LoadingScreen.Build(isBonusLoader: true), isPassage: true);
        Catalogue.AddScene(SceneNames.LoadingToCampSite, LoadingScreen.BuildForwarderToCamp, isPassage: true);
        Catalogue.AddScene(SceneNames.Skirmishes, SkirmishScreen.Build);
        Catalogue.AddScene(Muster.SceneName, Muster.Build);
        Register(SceneSet.First);
        Register(SceneSet.Second);
    }

    private static void Register(SceneSet set)
    {
        Catalogue.AddScene(set[SceneNames.Loading], () => LoadingScreen.Build(), isPassage: true);
        Catalogue.AddScene(set[SceneNames.LoadingStartMusic], () => LoadingScreen.Build(startsMusic: true), isPassage: true);
        Catalogue.AddScene(set.MainMenu, () => MainMenuScreen.Build(set));
        Catalogue.AddScene(set[SceneNames.SaveMenu], () => SlotScreen.Build(set, isLoadMenu: false));
        // The last delegate lists the resources of the same classes whose templates SlotScreen
        // gives to its SaveManager in load mode.
        Catalogue.AddScene(set[SceneNames.LoadMenu], () => SlotScreen.Build(set, isLoadMenu: true),
            () => set.Classes.Select(UnitResources.PathOf));
        Catalogue.AddScene(set[SceneNames.ChooseSaveToLoad], () => ResumeScreen.Build(set));
        Catalogue.AddScene(set[SceneNames.Options], () => OptionsScreen.Build(set));
        Catalogue.AddScene(set[SceneNames.Credits], () => CreditsScreen.Build(set));
        Catalogue.AddScene(set[SceneNames.Manual], () => ManualScreen.Build(set));

        foreach (var level in CampaignLevels.Of(set.IsZQ).Where(level => level.OpensQuest))
        {
            // The name comes from the quest number alone, so each quest should be opened by just
            // one level of a set.
            var story = set[SceneNames.Story(level.Quest)];
            Catalogue.AddScene(story, () => StoryScreen.Build(set, story, $"Chapter {level.Quest}", level.Scene));
        }

        // Credits goes through the indexer too, which keeps the epilogue within its own campaign.
        var ending = set[SceneNames.Ending];
        Catalogue.AddScene(ending, () => StoryScreen.Build(set, ending, "Epilogue", set[SceneNames.Credits]));
    }
}
