/*
 * Enters the builders of the menu scenes in the catalogue under their names. Register adds the two
 * scenes that belong to no set, then runs the private overload once for each SceneSet, whose
 * indexer supplies the scene names. The builders are passed as delegates, so no screen is built
 * here.
 */
namespace Sixfold.Scenes;

/// <summary>Registers the scenes of party creation and of the camp.</summary>
public static class CampScenes
{
    public static void Register()
    {
        Catalogue.AddScene(SceneNames.ClassSelection, ClassSelectionScreen.Build);
        Catalogue.AddScene(PatrolScreen.SecondQuickBattles, PatrolScreen.BuildSecondQuickBattles);
        Register(SceneSet.First);
        Register(SceneSet.Second);
    }

    private static void Register(SceneSet set)
    {
        // Passed as a function, so the paths are worked out when it is called and enumerated, not
        // at registration.
        IEnumerable<string> Classes() => set.Classes.Select(UnitResources.PathOf);

        Catalogue.AddScene(set[SceneNames.CreateNewParty], () => NewPartyScreen.Build(set));
        Catalogue.AddScene(set[SceneNames.ChooseWarband], () => WarbandScreen.Build(set));
        Catalogue.AddScene(set[SceneNames.TeamSelectorFinal], () => PartySetupScreen.BuildFreeChoice(set), Classes);
        Catalogue.AddScene(set[SceneNames.TeamReselector], () => PartySetupScreen.BuildReselection(set), Classes);
        Catalogue.AddScene(set.MercSelector, () => PartySetupScreen.BuildMercenaryChoice(set));
        // The index counts from 0 and becomes part of the scene name. Each pass has its own
        // warband variable, so every builder keeps the one it was registered with.
        foreach (var (index, warband) in set.Text.Warbands.Index())
        {
            Catalogue.AddScene(set[SceneNames.WarbandParty(index)], () => PartySetupScreen.BuildWarband(set, warband));
        }

        Catalogue.AddScene(set.Camp, () => CampScreen.Build(set));
        Catalogue.AddScene(set.Tavern, () => TavernScreen.Build(set));
        Catalogue.AddScene(set[SceneNames.Temple], () => TempleScreen.Build(set));
        Catalogue.AddScene(set[SceneNames.QuestMap], () => QuestMapScreen.Build(set));
        // The builder is chosen now, at registration, and takes no set.
        Catalogue.AddScene(set[SceneNames.Patrols], set.IsZQ ? PatrolScreen.BuildFirstQuickBattles : PatrolScreen.BuildPatrols);
        Catalogue.AddScene(set[SceneNames.Tutorials], () => TrainingScreen.Build(set));
    }
}
