namespace Sixfold.Game;

/// <summary>The camp's pause panel: the two volumes and the way to the main menu.</summary>
public sealed class CampPauseMenu : Component
{
    public Slider sliderVolumeSFX = null!;
    public Slider sliderVolumeMusic = null!;
    public SceneObject pauseMenu = null!;
    public string levelToLoadOnMenu = "";

    public void OnSFXVolume() => AudioManager.SetSFXVolume(sliderVolumeSFX.Value);

    public void OnMusicVolume() => AudioManager.SetMusicVolume(sliderVolumeMusic.Value);

    public void OnMenuButton() => SceneFlow.Open(levelToLoadOnMenu);

    public void OnResumeButton() => pauseMenu.SetActive(false);
}
