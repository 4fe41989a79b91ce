namespace Sixfold.Scenes;

/// <summary>Fills the catalogue with the game's scenes and resources. A host calls it after starting the engine.</summary>
public static class GameContent
{
    public static void Register()
    {
        Preferences.Rules = PrefKeys.Rules;
        SnapshotIds.RetiredName = SavedIds.RetiredName;
        Effects.Register();
        Theme.Install();
        Portraits.Install();
        ControlSounds.Install();
        UnitTemplates.Register();
        Perks.Register();
        PartyScreens.Register();
        Levels.Register();
        FrontEnd.Register();
        CampScenes.Register();

        // What the player clicked is known without reading the level's file, which may be what keeps it from opening.
        LoadFailureNotice.TitleOf = scene => SkirmishScreen.TitleOf(scene) ?? Levels.TitleOf(scene);
    }
}
