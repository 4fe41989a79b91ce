/*
 * Stops and resumes the battle and draws the menu shown meanwhile. TogglePause keeps the flag, the
 * clock and the enabled state of the panels in step, so code that pauses should go through it
 * rather than set the flag. PauseMenu draws the sliders and buttons on each pass and passes
 * changed volumes to the AudioManager.
 */
using static Sixfold.Game.Drawing;

namespace Sixfold.Game;

// The pause menu.
public sealed partial class UI
{
    public bool pause;
    public float musicVol = 0.7f;
    public float sfxVol = 0.7f;
    public int boxHeight = 400;

    private Memo<float> musicText;
    private Memo<float> sfxText;

    public void TogglePause()
    {
        // A restart loads the scene over a few frames; a pause then would carry a stopped clock into the new battle.
        if (GameControlTB.IsBeingLeft)
        {
            return;
        }

        pause = !pause;
        Time.Scale = pause ? 0 : 1;
        // The HUD and the ability bar follow the flag both ways, while the perk menu is only
        // closed, on pausing.
        uiHUD.Enabled = uiAbility.Enabled = !pause;
        if (pause)
        {
            uiPerkMenu.Enabled = uiPerkMenu.isOn = false;
        }
    }

    internal static void Restart()
    {
        // The pause menu calls this with the clock at 0, which would otherwise carry over into the
        // reloaded scene.
        Time.Scale = 1;
        SceneFlow.Open(Stage.SceneName);
    }

    private static float VolumeSlider(int y, string text, float value)
    {
        Gui.Label(new Rect(MidX - 60, y, 120, 30), text, OneLine, colorN);
        return Gui.Slider(new Rect(MidX - 60, y + 20, 120, 25), value, 0, 1);
    }

    private static bool MenuButton(int y, string text) => Gui.Button(new Rect(MidX - 60, y, 120, 25), text, buttonStyleAlt);

    private void PauseMenu()
    {
        DarkBox(new Rect(MidX - 70, MidY - 200, 140, boxHeight));
        Gui.Label(new Rect(MidX - 65, MidY - 195, 120, 25), "Paused", Title, colorH);

        // Cleared so that only the two sliders below can set it, not a control drawn earlier in
        // the pass.
        Gui.Changed = false;
        // The captions are built before the sliders are read, so a dragged value shows in its
        // caption from the next pass.
        var music = musicText.Of(musicVol, static volume => $"Music Volume: {Readout.Hundredths(volume)}%");
        var effects = sfxText.Of(sfxVol, static volume => $"SFX Volume: {Readout.Hundredths(volume)}%");
        musicVol = VolumeSlider(MidY - 140, music, musicVol);
        sfxVol = VolumeSlider(MidY - 85, effects, sfxVol);
        if (Gui.Changed)
        {
            AudioManager.SetSFXVolume(sfxVol);
            AudioManager.SetMusicVolume(musicVol);
        }

        if (MenuButton(MidY - 35, "Resume"))
        {
            TogglePause();
        }

        if (MenuButton(MidY - 5, "Restart"))
        {
            Restart();
        }

        if (MenuButton(MidY + 25, "MainMenu"))
        {
            GameControlTB.LoadMainMenu();
        }

        // The box starts at MidY - 200 and so ends at MidY + 60, 10 below the last button.
        boxHeight = 260;
    }
}
