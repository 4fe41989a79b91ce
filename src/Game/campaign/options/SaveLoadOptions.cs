/*
 * Fills the options screen from the preferences at start and writes its controls back when
 * SaveSettings is called. Both directions walk the same two tables, Sliders and Switches, so an
 * option added to a table is loaded and saved alike. In between, the toggle handlers stop the
 * player from having the low-memory mode and a detail checkbox on together. They share
 * isWritingControls, which silences them while code changes the checkboxes.
 */
namespace Sixfold.Game;

/// <summary>The options screen. Its controls are a working copy of the options until they are saved.</summary>
public sealed class SaveLoadOptions : Component
{
    public const string FactionPerMove = "Faction Per Move";
    public const string UnitPerMove = "Unit Per Move";

    private const string FactionMode = "Faction";

    public PopupList? screenResPopUp;
    public PopupList? qualityPopUp;
    public PopupList? gameModeList;

    public Slider graphicsSlider = null!;
    public Slider zoomSlider = null!;
    public Slider panRotateSlider = null!;
    public Slider musicSlider = null!;
    public Slider sfxSlider = null!;
    public Slider gameplaySlider = null!;
    public Slider saveSlider = null!;
    public Slider playerSoundFrequnecy = null!;
    public Slider? partySizeSlider;

    public Label graphicsLbl = null!;
    public Label zoomLbl = null!;
    public Label panRotateLbl = null!;
    public Label musicLbl = null!;
    public Label sfxLbl = null!;
    public Label gameplayLbl = null!;
    public Label saveLbl = null!;
    public Label? partySizeLbl;
    public Label? lowRamMessageLbl;

    public Toggle globalFogCheckbox = null!;
    public Toggle lowRAMModeCheckbox = null!;
    public Toggle fogCheckbox = null!;
    public Toggle camControlCheckbox = null!;
    public Toggle dynamicCamCheckbox = null!;
    public Toggle persistantCorpses = null!;
    public Toggle highPolyModelsCheckbox = null!;
    public Toggle actionCamCheckbox = null!;
    public Toggle postEffectsCheckbox = null!;
    public Toggle extraDetailCheckbox = null!;
    public Toggle zoomRotateCheckbox = null!;

    /// <summary>Set while this component writes the checkboxes, whose change events are then not the player's doing.</summary>
    private bool isWritingControls;

    /// <summary>The switches that the low-memory mode rules out.</summary>
    private Toggle[] DetailCheckboxes =>
        [extraDetailCheckbox, postEffectsCheckbox, globalFogCheckbox, fogCheckbox, highPolyModelsCheckbox];

    private (SliderOption Option, Slider Slider, Label? Label)[] Sliders =>
    [
        (SliderOption.Graphics, graphicsSlider, graphicsLbl),
        (SliderOption.Difficulty, gameplaySlider, gameplayLbl),
        (SliderOption.ZoomSpeed, zoomSlider, zoomLbl),
        (SliderOption.PanSpeed, panRotateSlider, panRotateLbl),
        (SliderOption.SaveFrequency, saveSlider, saveLbl),
        (SliderOption.Music, musicSlider, musicLbl),
        (SliderOption.Effects, sfxSlider, sfxLbl),
        (SliderOption.VoiceFrequency, playerSoundFrequnecy, null),
    ];

    /// <summary>
    /// WhenUnset applies only where PrefFlag.IsUnset holds for the key. With nothing stored, a
    /// very-low-memory device starts with low-memory mode on and fog off, and other devices the
    /// reverse.
    /// </summary>
    private (string Key, Toggle Checkbox, bool WhenUnset)[] Switches =>
    [
        (PrefKeys.EnableGlobalFog, globalFogCheckbox, false),
        (PrefKeys.LowRAMMode, lowRAMModeCheckbox, Device.IsVeryLowMemory),
        (PrefKeys.EnableFog, fogCheckbox, !Device.IsVeryLowMemory),
        (PrefKeys.ShowCamControls, camControlCheckbox, false),
        (PrefKeys.DynamicCam, dynamicCamCheckbox, true),
        (PrefKeys.PersistantCorpses, persistantCorpses, true),
        (PrefKeys.EnableHighPoly, highPolyModelsCheckbox, false),
        (PrefKeys.EnableActionCam, actionCamCheckbox, false),
        (PrefKeys.EnablePostEffects, postEffectsCheckbox, false),
        (PrefKeys.EnableExtraDetail, extraDetailCheckbox, false),
        (PrefKeys.DisableTouchZoomRotate, zoomRotateCheckbox, false),
    ];

    public void SaveSettings()
    {
        if (qualityPopUp.Exists())
        {
            Preferences.SetString(PrefKeys.QualitySettingsValue, qualityPopUp.Value);
        }

        if (screenResPopUp.Exists())
        {
            Preferences.SetString(PrefKeys.ScreenResolutionValue, screenResPopUp.Value);
        }

        foreach ((var key, var checkbox, _) in Switches)
        {
            PrefFlag.Set(key, checkbox.Value);
        }

        // Level 0 is forced by the low-memory box or, on a low-memory device, by high-poly being
        // off. Otherwise the current level stays, since the list's choice was only stored above.
        if (lowRAMModeCheckbox.Value || (Device.IsLowMemory && !highPolyModelsCheckbox.Value))
        {
            Quality.Level = 0;
        }

        foreach ((var option, var slider, var label) in Sliders)
        {
            // A slider without a label stores the default text. EnsureDefault takes an empty text
            // for an option never stored, so a blank here would bring the default value back at
            // the next read.
            option.Write(slider.Value, label?.Text ?? option.DefaultText);
        }
    }

    public void OnLowRAMModeToggle()
    {
        if (!isWritingControls && lowRAMModeCheckbox.Value)
        {
            // Each cleared box may raise a change event. With post effects and fog both on,
            // clearing post effects would let OnGraphicsOptionsToggle find fog still on and switch
            // the low-memory mode off again.
            isWritingControls = true;
            Array.ForEach(DetailCheckboxes, checkbox => checkbox.Value = false);
            isWritingControls = false;
        }
    }

    public void OnGraphicsOptionsToggle()
    {
        if (!isWritingControls && Array.Exists(DetailCheckboxes, checkbox => checkbox.Value))
        {
            // This needs no flag, because OnLowRAMModeToggle acts only when its box is on.
            lowRAMModeCheckbox.Value = false;
        }
    }

    protected override void OnStart()
    {
        // Held to the end of the method: restoring the low-memory box would otherwise clear detail
        // boxes, and restoring a detail box would clear the low-memory one.
        isWritingControls = true;
        LockForLowMemory();
        if (Preferences.GetString(PrefKeys.ActivationMode) == "")
        {
            Preferences.SetString(PrefKeys.ActivationMode, FactionMode);
        }

        gameModeList?.Value = Preferences.GetString(PrefKeys.ActivationMode) == FactionMode ? FactionPerMove : UnitPerMove;
        foreach ((var option, var slider, var label) in Sliders)
        {
            slider.Value = option.Read();
            label?.Text = option.ReadText();
        }

        foreach ((var key, var checkbox, var whenUnset) in Switches)
        {
            // High-poly counts as on unless it is stored as false, while the other keys must be
            // stored as true.
            var isOn = key == PrefKeys.EnableHighPoly ? !PrefFlag.IsFalse(key) : PrefFlag.IsTrue(key);
            checkbox.Value = PrefFlag.IsUnset(key) ? whenUnset : isOn;
        }

        if (screenResPopUp.Exists())
        {
            screenResPopUp.Items.Clear();
            // This is the description that SetResolutionOnChange compares with, so the value does
            // not count as a change there.
            screenResPopUp.Value = Device.Describe(Display.Current);
            screenResPopUp.Items.AddRange(Display.Resolutions.Select(Device.Describe));
        }

        // The level serves as an index, so the items must follow the order of the quality levels;
        // SetQualityOnPopUp relies on the same order.
        qualityPopUp?.Value = qualityPopUp.Items[Quality.Level];
        isWritingControls = false;
    }

    private void LockForLowMemory()
    {
        lowRamMessageLbl?.Enabled = Device.IsLowMemory;
        if (Device.IsLowMemory)
        {
            Toggle[] locked = [.. DetailCheckboxes, actionCamCheckbox, lowRAMModeCheckbox];
            Array.ForEach(locked, checkbox => checkbox.Interactable = false);
        }
    }
}
