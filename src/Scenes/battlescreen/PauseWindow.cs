/*
 * Builds the pause menu of a battle and joins its controls to a UILumoPauseMenu, which does the
 * work behind them. Build makes the menu first, because the window, the sliders and the buttons
 * all bind its methods as handlers, and then puts it on the window's own object. The menu takes
 * ui.fadeOutScreen as it stands at that moment, so that field has to be set before Build runs.
 */
using Sixfold.Game;

namespace Sixfold.Scenes;

/// <summary>The pause menu: four sliders and the ways out.</summary>
internal static class PauseWindow
{
    private const float Width = 400;

    private const string LeavingNote =
        "Leaving gives this battle up. A campaign battle can be resumed later if you just close the game.";

    public static UILumoPauseMenu Build(UILumo ui)
    {
        var menu = ui.uiPauseMenu = new UILumoPauseMenu { fadeOutScreen = ui.fadeOutScreen };
        var window = Theme.Window("Paused", Width + 70, 500, menu.OnResumeButton);
        window.Object.Add(menu);
        menu.alTween = window.FadeEndingIn(menu.TogglePauseMenu);
        // The two half-width buttons are 400 / 2 - 5 = 195 wide, which with the row's gap of 10
        // fills the same 400 as the buttons above and below them.
        window.With(
            Theme.Column(
                10,
                Setting("Music", menu.sliderVolumeMusic = Slider(menu.OnMusicVolume)),
                Setting("Effects", menu.sliderVolumeSFX = Slider(menu.OnSFXVolume)),
                Setting("Zoom speed", menu.sliderZoom = Slider(menu.OnZoomChange)),
                Setting("Turning speed", menu.sliderRotate = Slider(menu.OnRotateChange))).At(Anchor.Top, 0, -6),
            Theme.Column(
                10,
                Theme.PrimaryButton("Resume", onClick: menu.OnResumeButton).Sized(Width, 50),
                Theme.Row(
                    10,
                    Theme.Button("Load Auto Save", onClick: menu.OnLoadAutoSave).Sized(Width / 2 - 5, 44),
                    Theme.Button("Restart Battle", onClick: menu.OnRestartButton).Sized(Width / 2 - 5, 44)),
                Theme.Button("Leave Battle", onClick: menu.OnMenuButton).Sized(Width, 44),
                Theme.Caption(LeavingNote).OfSize(16).Sized(Width, 42)).At(Anchor.Bottom, 0, 8));
        return menu;

        // The menu sets its sliders when it is created; only what the player does to them is stored.
        Slider Slider(Action changed) => Theme.Slider(260, onChange: () =>
        {
            // The flag is read at each change, not when the slider is built, so one handler serves
            // both states of the menu.
            if (menu.isOn)
            {
                changed();
            }
        });
    }

    private static Panel Setting(string name, Slider slider) =>
        Theme.Space(Width, 30).With(Theme.Text(name).At(Anchor.Left), slider.Named(name).At(Anchor.Right));
}
