/*
 * Turns two fixed lists of inputs and effects into a window with two tables side by side. The
 * lists are only text: nothing is bound here, so a control changed elsewhere must be changed here
 * by hand. The window's fade and slide are handed to the UILumo, which also supplies the handler
 * that closes it.
 */
using Sixfold.Game;

namespace Sixfold.Scenes;

/// <summary>The list of the controls.</summary>
internal static class HelpWindow
{
    /// <summary>
    /// Rows appear in this order, and the texts are shown as they stand.
    /// </summary>
    private static readonly (string Input, string Effect)[] Mouse =
    [
        ("Click a hero", "Select the hero"),
        ("Click a tile", "Preview a move, an attack or a skill"),
        ("Click it again", "Carry it out"),
        ("Click a skill", "Read about it, then activate it"),
        ("Right click", "Inspect a unit or a tile; cancel a skill"),
        ("Drag", "Move the camera"),
        ("Middle drag", "Turn the camera"),
        ("Wheel", "Zoom"),
    ];

    /// <summary>
    /// Each list has eight entries, and one more makes its table 37 taller, a row of 32 and a gap
    /// of 5, while the window stays at 480.
    /// </summary>
    private static readonly (string Input, string Effect)[] Keys =
    [
        ("1 to 6", "Use a skill"),
        ("Tab", "Next hero"),
        ("Space, Enter", "Ask to end the turn"),
        ("I", "The hero's details"),
        ("P", "Spend favour"),
        ("C", "Skip a close-up"),
        ("F1", "This help"),
        ("Esc", "Close, cancel or pause"),
    ];

    public static ThemedWindow Build(UILumo ui)
    {
        var window = Theme.Window("Controls", 900, 480, ui.HideHelpMenu).With(
            Table("Mouse", Mouse, 130, 330).At(Anchor.TopLeft, 8),
            Table("Keyboard", Keys, 116, 190).At(Anchor.TopRight, -8),
            Theme.Flavour("Order your heroes as you like, but move and use skills first: attacking ends a hero's turn.")
                .At(Anchor.Bottom, 0, 6));
        // Leaves the window clear until the fade is played. Nothing is bound to the fade's end
        // here.
        window.Fade.Rewind();
        ui.helpMenuAlpha = window.Fade;
        ui.helpMenuPos = window.Frame.Sliding(0, 30, 0.18f);
        return window;
    }

    /// <summary>
    /// A table is as wide as both columns and the gap of 14: 474 for the mouse and 320 for the
    /// keyboard, which leaves 106 of the window's 900.
    /// </summary>
    private static Panel Table(string heading, (string Input, string Effect)[] lines, float inputWidth, float effectWidth) =>
        Theme.Column(5, Theme.Heading(heading)).Aligned(Anchor.Left).With(lines.Select(line => Theme.Row(
            14,
            Theme.Card(inputWidth, 32).With(Theme.Strong(line.Input).OfSize(17).Tinted(Palette.Gold)),
            Theme.Text(line.Effect).OfSize(18).Sized(effectWidth, 32).Aligned(Anchor.Left))));
}
