namespace Sixfold.Scenes;

/// <summary>Fills the catalogue with the game's scenes and resources. A host calls it after starting the engine.</summary>
public static class GameContent
{
    public static void Register()
    {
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
    }
}
