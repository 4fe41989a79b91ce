/*
 * Runs the pause window of a battle: its sliders pass volumes to AudioManager and store camera
 * speeds in Preferences, and three of its buttons leave the scene through one shared method. Show
 * turns camera control off and Hide turns it on again, so the two belong together. The isOn flag
 * follows them and must be set for Resume to work. The first exit taken sets leaving, which
 * nothing here clears, so later exits and Resume do nothing.
 */
namespace Sixfold.Game;

/// <summary>Volumes, camera speeds and the ways out of a running battle.</summary>
public class UILumoPauseMenu : ScreenPanel
{
    public bool isOn;
    public Slider sliderVolumeSFX = null!;
    public Slider sliderVolumeMusic = null!;
    public Slider? sliderZoom;
    public Slider? sliderRotate;
    public SceneObject? fadeOutScreen;
    public AlphaTween? alTween;

    private bool leaving;

    private static string CampScene => SceneNames.InActiveSet(SceneNames.CampSite);

    /// <summary>The vendor's scene has this menu but no camera rig.</summary>
    private static CameraControl? Rig => CameraControl.instance.Exists() ? CameraControl.instance : null;

    protected override void OnCreate()
    {
        PutAway();
        sliderVolumeMusic.Value = Preferences.GetFloat(PrefKeys.MusicValue);
        sliderVolumeSFX.Value = Preferences.GetFloat(PrefKeys.SFXValue);
        ShowCameraSpeeds();
    }

    public void Show()
    {
        isOn = true;
        CameraControl.Disable();
        // The volumes AudioManager reports now replace the stored ones that OnCreate put on the
        // sliders.
        sliderVolumeSFX.Value = AudioManager.GetSFXVolume();
        sliderVolumeMusic.Value = AudioManager.GetMusicVolume();

        // On a first run the camera stores its default speeds only after this menu was created.
        ShowCameraSpeeds();
        thisObj.SetActive(true);
        alTween?.PlayForward();
    }

    public void Hide()
    {
        isOn = false;
        CameraControl.Enable();
        alTween.ReverseOrDeactivate(thisObj);
    }

    public void SwithONPauseMenu() => thisObj.SetActive(true);

    public void SwithOFFPauseMenu() => thisObj.SetActive(false);

    public void TogglePauseMenu() => alTween.DeactivateIfClear(thisObj);

    public void OnSFXVolume() => AudioManager.SetSFXVolume(sliderVolumeSFX.Value);

    public void OnMusicVolume() => AudioManager.SetMusicVolume(sliderVolumeMusic.Value);

    public void OnZoomChange()
    {
        var speed = StoreSpeed(PrefKeys.ZoomSpeedMod, sliderZoom);
        // When Rig is null the whole assignment is skipped, its right-hand side included, so the
        // inner Rig.touchZoomSpeed is not reached. The setting has been stored by then all the
        // same.
        Rig?.zoomSpeed = Rig.touchZoomSpeed = speed;
        Log.Info($"Zoom Speed: {Readout.Real(speed)}");
        Log.Info($"Touch Zoom Speed: {Readout.Real(speed)}");
    }

    public void OnRotateChange()
    {
        var speed = StoreSpeed(PrefKeys.PanSpeedMod, sliderRotate);
        Rig?.rotateSpeed = Rig.rotationSpeed = speed;
        Log.Info($"Rotate Speed: {Readout.Real(speed)}");
        Log.Info($"Rotation Speed: {Readout.Real(speed)}");
    }

    public void OnResumeButton()
    {
        // The button can still be hit while the menu fades away.
        if (isOn && !leaving && !GameControlTB.TogglePause())
        {
            UILumo.OnResume();
        }
    }

    public void OnLoadAutoSave()
    {
        if (BattleInProgress.Exists)
        {
            // This goes to the same scene as Restart. The difference is that the record of the
            // battle in progress is kept here and cleared there.
            Leave(Stage.SceneName, abandonBattle: false);
        }
        else
        {
            UILumo.DisplayMessage("No Auto Save to Load");
        }
    }

    public void OnMenuButton()
    {
        Log.Info("Got to load level bit without crash");

        // A skirmish has no camp to go back to.
        Leave(GameControlTB.IsDemoBattle() ? GameControlTB.instance.mainMenu : CampScene, abandonBattle: true);
    }

    public void OnRestartButton() => Leave(Stage.SceneName, abandonBattle: true);

    /// <summary>
    /// Preferences hold the raw slider value, not the speed; SpeedAt converts it on the way out.
    /// Without a slider nothing is written, and the speed comes from the value already stored.
    /// </summary>
    private static float StoreSpeed(string key, Slider? slider)
    {
        if (slider is not null)
        {
            Preferences.SetFloat(key, slider.Value);
        }

        return CameraControl.SpeedAt(Preferences.GetFloat(key));
    }

    private void ShowCameraSpeeds()
    {
        // Both sliders must be present, or neither is filled.
        if (sliderRotate is not null && sliderZoom is not null)
        {
            sliderRotate.Value = Preferences.GetFloat(PrefKeys.PanSpeedMod);
            sliderZoom.Value = Preferences.GetFloat(PrefKeys.ZoomSpeedMod);
        }
    }

    private void Leave(string scene, bool abandonBattle)
    {
        if (leaving)
        {
            return;
        }

        leaving = true;
        // The time scale goes back to 1 whatever it was, so a scale left by the pause does not
        // last into the scene change.
        Time.Scale = 1;
        if (abandonBattle)
        {
            BattleInProgress.Clear(CampScene);
        }

        // Not run by this menu: if it is already fading away, it would take the scene change with it.
        SceneFlow.GoTo(UILumo.instance, scene, fadeOutScreen);
    }
}
