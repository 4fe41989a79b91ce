/*
 * Writes default values into the controls of the options screen in one call. The sliders take
 * their value and label text from the SliderOption records, so they show the same pair that
 * EnsureDefault stores. The checkboxes take fixed values, except for two that depend on the
 * device's memory.
 */
namespace Sixfold.Game;

/// <summary>Sets the options screen's controls to the defaults. Nothing is stored until the player saves.</summary>
public sealed class ResetOptions : Component
{
    public Slider graphicsSlider = null!;
    public Slider musicSlider = null!;
    public Slider sfxSlider = null!;
    public Slider voiceFreqSlider = null!;
    public Slider gameplaySlider = null!;
    public Slider zoomSlider = null!;
    public Slider panRotateSlider = null!;
    public Slider saveSlider = null!;

    public Toggle fogCheckbox = null!;
    public Toggle camControlCheckbox = null!;
    public Toggle dynamicCamCheckbox = null!;
    public Toggle actionCamCheckbox = null!;
    public Toggle extraDetailCheckbox = null!;
    public Toggle highPolyCheckbox = null!;
    public Toggle postEffectsCheckbox = null!;
    public Toggle zoomRotateCheckbox = null!;
    public Toggle lowRAMModeCheckbox = null!;
    public Toggle globalFogCheckbox = null!;
    public Toggle persistantCorpseChecbox = null!;

    public Label graphicsLbl = null!;
    public Label musicLbl = null!;
    public Label sfxLbl = null!;
    public Label gameplayLbl = null!;
    public Label zoomSliderLbl = null!;
    public Label panRotateSliderLbl = null!;
    public Label saveSliderLbl = null!;
    public PopupList? gameModeList;

    public void ResetToDefault()
    {
        Reset(SliderOption.Graphics, graphicsSlider, graphicsLbl);
        Reset(SliderOption.Difficulty, gameplaySlider, gameplayLbl);
        Reset(SliderOption.ZoomSpeed, zoomSlider, zoomSliderLbl);
        Reset(SliderOption.SaveFrequency, saveSlider, saveSliderLbl);
        Reset(SliderOption.PanSpeed, panRotateSlider, panRotateSliderLbl);
        Reset(SliderOption.Effects, sfxSlider, sfxLbl);
        // Voice frequency has no label here, so only its slider moves, to 1 rather than the 0.5 of
        // the other sliders.
        Reset(SliderOption.VoiceFrequency, voiceFreqSlider, null);
        Reset(SliderOption.Music, musicSlider, musicLbl);
        // The list takes the shown name, not the stored activation mode; a screen without the list
        // skips this.
        gameModeList?.Value = SaveLoadOptions.FactionPerMove;

        // Fog and low-memory mode get opposite values, since that mode rules fog out: with low
        // memory fog is off and the mode on, otherwise the reverse.
        fogCheckbox.Value = !Device.IsLowMemory;
        actionCamCheckbox.Value = false;
        extraDetailCheckbox.Value = false;
        highPolyCheckbox.Value = false;
        postEffectsCheckbox.Value = false;
        globalFogCheckbox.Value = false;
        lowRAMModeCheckbox.Value = Device.IsLowMemory;
        camControlCheckbox.Value = false;
        dynamicCamCheckbox.Value = true;
        persistantCorpseChecbox.Value = true;
        zoomRotateCheckbox.Value = false;
    }

    /// <summary>
    /// Takes value and text from one option so that the two agree; a null label is skipped.
    /// </summary>
    private static void Reset(SliderOption option, Slider slider, Label? label)
    {
        slider.Value = option.DefaultValue;
        label?.Text = option.DefaultText;
    }
}
