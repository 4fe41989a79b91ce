/*
 * Builds the window that lists what a tile does to a unit standing on it, and stores the label of
 * each line in the ui. The window starts hidden, and its object and fade are stored in the ui as
 * well.
 */
using Sixfold.Game;

namespace Sixfold.Scenes;

/// <summary>The table of a tile's nine ground modifiers.</summary>
internal static class TileEffectsWindow
{
    private const float Width = 320;

    public static ThemedWindow Build(UILumo ui)
    {
        // Some fields are named differently from their lines: attackModifierLbl is the hit chance,
        // defendModifierLbl the dodge and critDefModifierLbl the critical immunity.
        var window = Theme.Window("Tile Effects", 400, 372, ui.HideTileEffectsWindow).Hidden().With(Theme.Column(
            6,
            ui.HPGainModifierLbl = Theme.Stat("Life each turn", Width, Icons.Life),
            ui.APGainModifierLbl = Theme.Stat("Action points each turn", Width, Icons.ActionPoints),
            ui.damageModifierLbl = Theme.Stat("Damage", Width, Icons.Damage),
            ui.attRangeModifierLbl = Theme.Stat("Attack range", Width, Icons.Ranged),
            ui.attackModifierLbl = Theme.Stat("Hit chance", Width, Icons.Attack),
            ui.defendModifierLbl = Theme.Stat("Dodge", Width, Icons.Dodge),
            ui.criticalModifierLbl = Theme.Stat("Critical chance", Width, Icons.Critical),
            ui.critDefModifierLbl = Theme.Stat("Critical immunity", Width, Icons.Defence),
            ui.sightModifierLbl = Theme.Stat("Sight", Width, Icons.Sight)));
        ui.tileInfoWindow = window.Object;
        ui.tileInfoAlpha = window.FadeEndingIn(ui.ToggleTileStatWindow);
        return window;
    }
}
