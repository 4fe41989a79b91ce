/*
 * Builds the row of round buttons in the top right corner and adds the component that changes the
 * game speed to the ui's object. Build needs ui.uiHUD to be set already, because the pause handler
 * is bound to it at once.
 */
using Sixfold.Game;
using static Sixfold.Scenes.BattleScreen;

namespace Sixfold.Scenes;

/// <summary>The buttons at the top right, which work in every turn.</summary>
internal static class SystemButtons
{
    private const float SpeedStep = 1.5f;

    public static Panel Build(UILumo ui)
    {
        var speed = ui.speedMgr = ui.Object.Add(new SpeedUpTimeFrame { speedMutiplier = SpeedStep });
        speed.buttonLbl = Theme.Outlined().OfSize(20).Tinted(Palette.Gold).At(Anchor.BottomRight, 4, -7);
        // The objectives button looks up ui.objectMgr at each click, so it may be set after Build,
        // and a click does nothing while it is null.
        return Theme.Row(
            6,
            Round(Icons.Quest, "Objectives", () => ui.objectMgr?.DisplayWinLossObjectives()),
            Round(Icons.Sight, "Unit bars", ui.ToggleUnitOverlay),
            Round(Icons.Speed, "Game speed", speed.OnButtonPress).With(speed.buttonLbl),
            Round(Icons.Help, "Help (F1)", ui.ShowHelpMenu),
            Round(Icons.Pause, "Pause (Esc)", ui.uiHUD.OnPauseButton)).At(Anchor.TopRight, -Edge, -Edge);
    }

    private static Button Round(string icon, string name, Action onClick) =>
        Theme.IconButton(icon, onClick: onClick, size: 40).Named(name).TipBelow(name);
}
