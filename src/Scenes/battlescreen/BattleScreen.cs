using Sixfold.Game;

namespace Sixfold.Scenes;

/// <summary>Lays out the battle screen and wires it to its controller. The widget root is the controller's own object.</summary>
public static class BattleScreen
{
    /// <summary>The distance of the HUD from the edges of the screen.</summary>
    internal const float Edge = 12;

    public static UILumo Build(SceneObject root, bool isShop = false)
    {
        var screen = Theme.Screen("Battle screen", root);
        var ui = screen.Add(new UILumo { isShopScreen = isShop, fadeOutScreen = Theme.FadeScreen() });

        // A vendor's screen has the same registry, but nothing of the battle is seen on it.
        var battleOnly = Theme.Group(
            BoardOverlay.Build(ui),
            BattleLog.Build(ui),
            Hud.Build(ui),
            HoverBox.Build(ui),
            AbilityBar.Build(ui),
            PlacementPanel.Build(ui),
            SystemButtons.Build(ui),
            Announcements.Build(ui));
        battleOnly.Alpha = isShop ? 0 : 1;

        ui.uiPerkMenu = PerkWindow.Build(screen).AtDepth(BattleDepth.Windows);
        screen.With(
            battleOnly,
            StatWindow.Build(ui).AtDepth(BattleDepth.Windows),
            TileEffectsWindow.Build(ui).AtDepth(BattleDepth.Windows),
            HelpWindow.Build(ui).AtDepth(BattleDepth.Windows),
            PauseWindow.Build(ui).AtDepth(BattleDepth.Pause),
            Announcements.MessageStack(ui).AtDepth(BattleDepth.Messages),
            ui.fadeOutScreen);
        screen.With(GameOverPanel.Build(ui));
        return ui;
    }
}
