/*
 * Lays six buttons and an upright zoom slider along the right edge, each set in a holder of its
 * own. Pressing and releasing a button call a pair of handlers on the UILumo, which also hears the
 * slider's changes. The holders' slides go to the HUD object, so both sets can move without losing
 * their own places.
 */
using Sixfold.Game;
using static Sixfold.Scenes.BattleScreen;

namespace Sixfold.Scenes;

/// <summary>The camera's buttons and zoom slider on the right edge. The options say whether each is shown.</summary>
internal static class CameraButtons
{
    private const float Size = 38;
    /// <summary>
    /// Clears the enemy button at rest, whose top lies at 190 + 64 = 254.
    /// </summary>
    private const float Bottom = 268;

    public static Panel Build(UILumo ui, UILumoHUD hud)
    {
        var pad = Theme.Grid(
            2,
            4,
            Held(Icons.Left, "Turn left", ui.RotateLeftPress, ui.RotateLeftRelease),
            Held(Icons.Right, "Turn right", ui.RotateRightPress, ui.RotateRightRelease),
            Held(Icons.Up, "Tilt up", ui.RotateUpPress, ui.RotateUpRelease),
            Held(Icons.Down, "Tilt down", ui.RotateDownPress, ui.RotateDownRelease),
            Held(Icons.Plus, "Zoom in", ui.ZoomInPress, ui.ZoomInRelease),
            Held(Icons.Minus, "Zoom out", ui.ZoomOutPress, ui.ZoomOutRelease));
        // As tall as the pad: three buttons and two gaps of 4 give 3 * 38 + 8 = 122.
        ui.touchZoomSlider = Theme.Slider(3 * Size + 8, onChange: ui.OnZoomSliderChange, upright: true).Named("Zoom");
        ui.touchZoomSlider.Object.Add<ToggleZoomSlider>();

        var padHolder = Theme.Group(pad.At(Anchor.BottomRight, -Edge - 34, Bottom));
        var sliderHolder = Theme.Group(ui.touchZoomSlider.At(Anchor.BottomRight, -Edge, Bottom));
        padHolder.Object.Add(new ToggleCamControls { controlAnchor = pad.Object });
        hud.camControlsPosTween = padHolder.Sliding(150, 0);
        // This is a slide like the pad's, despite the field's name.
        hud.camControlsRotTween = sliderHolder.Sliding(150, 0);
        return Theme.Group(padHolder, sliderHolder);
    }

    private static Button Held(string icon, string name, Action press, Action release) =>
        Theme.IconButton(icon, size: Size).Named(name).OnHold(press, release).Tip(name);
}
