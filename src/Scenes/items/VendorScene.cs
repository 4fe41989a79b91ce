namespace Sixfold.Scenes;

/// <summary>The vendor's scene: the battle screen in shop mode, with the party waiting off a board that has no tiles.</summary>
internal static class VendorScene
{
    public static void Build(bool isZQ)
    {
        DefaultParty.Ensure(isZQ);
        MenuPieces.Stand(StoryData.Campaign(isZQ).Vendor, Backdrops.Build("vendor", isZQ).Places[0]);

        // The heroes are real units, so that their stats follow their equipment. They are never placed, so no battle begins.
        var root = new SceneObject("Vendor");
        root.Add<LayerManager>();
        new SceneObject("Board", root).Add<GridManager>();
        new SceneObject("GameControl", root).Add(new GameControlTB { enableUnitPlacement = true });
        new SceneObject("UnitControl", root).Add<UnitControl>();
        Perks.AddToBattle(root);

        var ui = BattleScreen.Build(root, isShop: true);
        ui.startButtonPressed = true;
        ui.saveMgr = root.Add<InGameSaveManager>();
        VendorCounter.Build(ui, PartyScreens.AddToBattle(root, ui), SceneNames.InSet(SceneNames.CampSite, isZQ));
        Stage.Add(root);
    }
}
