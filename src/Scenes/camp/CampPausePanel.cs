/*
 * Sets up the sound of the camp and builds its pause window, which starts hidden. The
 * CampPauseMenu is created first, so that sliders and buttons can bind to it, and is then added to
 * the window it controls. Build returns that window's object for the caller to place and open.
 */
namespace Sixfold.Scenes;

/// <summary>The camp's pause menu, with the audio manager whose volumes it sets.</summary>
public static class CampPausePanel
{
    public static SceneObject Build(SceneSet set)
    {
        Stage.Add(AudioMixMgr.ObjectName, Sounds.MixerGroups());
        Stage.Add("AudioManager", new AudioManager { musicList = [Sounds.Get(MenuMusic.Camp)] });

        var menu = new CampPauseMenu
        {
            levelToLoadOnMenu = set.MainMenu,
            sliderVolumeMusic = Volume(SliderOption.Music),
            sliderVolumeSFX = Volume(SliderOption.Effects),
        };
        // The handlers are attached after Volume has set the stored values, so loading a value
        // does not count as a change by the player.
        menu.sliderVolumeMusic.Changed += menu.OnMusicVolume;
        menu.sliderVolumeSFX.Changed += menu.OnSFXVolume;
        menu.pauseMenu = Theme.Window("Paused", 460, 340, menu.OnResumeButton).Hidden().With(Theme.Column(12,
            Theme.Row(Theme.Text("Music").Sized(90, 28).Aligned(Anchor.Left), menu.sliderVolumeMusic),
            Theme.Row(Theme.Text("Effects").Sized(90, 28).Aligned(Anchor.Left), menu.sliderVolumeSFX),
            Theme.Space(0, 6),
            Theme.PrimaryButton("Resume", onClick: menu.OnResumeButton).Wide(260),
            Theme.Button("Main Menu", onClick: menu.OnMenuButton).Wide(260))).Object;
        return menu.pauseMenu.Add(menu).Object;
    }

    private static Slider Volume(SliderOption option)
    {
        var slider = Theme.Slider(260, steps: 21);
        slider.Value = option.Read();
        return slider;
    }
}
