/*
 * Builds the audio, graphics and gameplay pages, and the button that deletes all data. Each page
 * method creates its controls straight into the fields of options, then copies the same references
 * to reset, so saving and restoring defaults work on the same controls. Compose calls these
 * methods once each, after it has added both components to the screen. Change handlers then keep
 * the labels, the music volume and the linked graphics controls in step.
 */
namespace Sixfold.Scenes;

// The pages of options.
public sealed partial class OptionsScreen
{
    /// <summary>
    /// Twenty-one positions from 0 to 1 lie 5% apart.
    /// </summary>
    private const int VolumeSteps = 21;
    /// <summary>
    /// Five positions from 0 to 1: 0, 0.25, 0.5, 0.75 and 1, each shown as a word by
    /// DifficultyLabel.
    /// </summary>
    private const int NamedSteps = 5;
    private const string Inert = "Stored, but has no effect.";

    /// <summary>
    /// Writes only when the slider changes, so a label keeps its earlier text until then. A value
    /// of 0.35 reads "35%"; rounding hides the float error of the product.
    /// </summary>
    private static void ShowAsPercentage(Slider slider, Label label) =>
        slider.Changed += () => label.Text = $"{MathF.Round(slider.Value * 100)}%";

    /// <summary>
    /// The flag that the caller sets on the namer tells it which setting's words to use. Its slider
    /// and label must be in place before the first change calls UpdateLabel.
    /// </summary>
    private static void NamePositions(Slider slider, Label label, DifficultyLabel namer)
    {
        (namer.diffSlider, namer.diffLabel) = ([slider], [label]);
        slider.Changed += slider.Object.Add(namer).UpdateLabel;
    }

    private Panel AudioPage()
    {
        // SliderRow assigns the option fields through its out parameters, so every line below that
        // reads them has to follow this call.
        var page = Page(
            SliderRow("Music", VolumeSteps, out options.musicSlider, out options.musicLbl),
            SliderRow("Effects", VolumeSteps, out options.sfxSlider, out options.sfxLbl),
            SliderRow("How often heroes speak", VolumeSteps, out options.playerSoundFrequnecy, out var voiceLabel),
            Theme.Space(0, 30),
            MenuPieces.Watermark(Icons.Music));
        (reset.musicSlider, reset.musicLbl) = (options.musicSlider, options.musicLbl);
        (reset.sfxSlider, reset.sfxLbl) = (options.sfxSlider, options.sfxLbl);
        reset.voiceFreqSlider = options.playerSoundFrequnecy;

        // This label belongs to neither options nor reset. It needs a starting text because
        // ShowAsPercentage waits for a change.
        voiceLabel.Text = "0%";
        ShowAsPercentage(options.musicSlider, options.musicLbl);
        ShowAsPercentage(options.sfxSlider, options.sfxLbl);
        ShowAsPercentage(options.playerSoundFrequnecy, voiceLabel);
        // Music follows the slider while it moves, whereas the effects volume reaches the listener
        // only when Save is clicked.
        options.musicSlider.Changed += () => music.musicSource.Volume = options.musicSlider.Value;
        return page;
    }

    private Panel GraphicsPage()
    {
        var quality = options.qualityPopUp = Theme.Popup(Quality.Names, ControlWidth).Named("Quality");
        var resolution = options.screenResPopUp = Theme.Popup([], ControlWidth).Named("Resolution");
        quality.Changed += screen.Add(new SetQualityOnPopUp { qualityPopUp = quality }).OnQualityPopChange;
        resolution.Changed += screen.Add(new SetResolutionOnChange { screenResPopUp = resolution }).OnListChange;
        // The chained assignments store one toggle in both components and in this array. The array
        // leaves out low-memory mode, which has a handler of its own, and its length matches the
        // "other five" in that switch's tip, so a new detail switch means a new tip.
        Toggle[] details =
        [
            options.highPolyModelsCheckbox = reset.highPolyCheckbox =
                Switch("Shadows in battle", "Figures and scenery cast shadows."),
            options.postEffectsCheckbox = reset.postEffectsCheckbox = Switch("Bloom", "Fire and magic glow."),
            options.fogCheckbox = reset.fogCheckbox = Switch("Drifting mist", "Mist drifts over the battlefield."),
            options.globalFogCheckbox = reset.globalFogCheckbox =
                Switch("Distance fog", "The far side of a battlefield fades into gloom."),
            options.extraDetailCheckbox = reset.extraDetailCheckbox = Switch("Extra detail", Inert),
        ];
        var lowMemory = Switch("Low-memory mode", "Switches the other five off and uses the fastest quality.");
        options.lowRAMModeCheckbox = reset.lowRAMModeCheckbox = lowMemory;
        lowMemory.Changed += options.OnLowRAMModeToggle;
        Array.ForEach(details, detail => detail.Changed += options.OnGraphicsOptionsToggle);

        var page = Page(
            SliderRow("Preset", SliderOption.Graphics.Positions.Length, out options.graphicsSlider, out options.graphicsLbl),
            Row("Quality", quality),
            Row("Resolution", resolution),
            Theme.Divider(RowWidth),
            Switches([.. details, lowMemory]),
            options.lowRamMessageLbl = Theme.Text("This machine has little memory, so some options are locked.")
                .Tinted(Palette.Bad));

        // Has to come after Page, whose preset row creates this slider and its label.
        var preset = reset.graphicsSlider = options.graphicsSlider;
        reset.graphicsLbl = options.graphicsLbl;
        var namer = screen.Add(new GraphicsLabel { graphicSlider = preset, graphicLabel = options.graphicsLbl });
        preset.Changed += namer.UpdateLabel;

        // Only the player's own choice of a preset picks a quality; loading the screen must keep the one in force.
        PointerEvents.On(preset.Object).Pressed += (_, isDown) =>
        {
            if (!isDown)
            {
                // Runs on release, not on press. The preset's 0 to 1 is stretched over the list
                // and rounded up: with six names, 0 gives index 0, 0.5 gives 2.5 and so index 3,
                // and 1 gives index 5, the last. A value above 1 would overrun the list.
                quality.Value = Quality.Names[(int)MathF.Ceiling(preset.Value * (Quality.Names.Count - 1))];
            }
        };
        return page;
    }

    private Panel GameplayPage()
    {
        // Made ahead of the page because it shares its row with a caption, which SliderRow and
        // Switch have no room for.
        options.gameModeList = reset.gameModeList =
            Theme.Popup([SaveLoadOptions.FactionPerMove, SaveLoadOptions.UnitPerMove], ControlWidth);
        var page = Page(
            SliderRow("Difficulty", NamedSteps, out options.gameplaySlider, out options.gameplayLbl),
            SliderRow("Camera zoom speed", NamedSteps, out options.zoomSlider, out options.zoomLbl),
            SliderRow("Camera pan and turn speed", NamedSteps, out options.panRotateSlider, out options.panRotateLbl),
            SliderRow("Save frequency", NamedSteps, out options.saveSlider, out options.saveLbl)
                .Tip("Whatever this says, a battle is saved after every enemy turn."),
            Row("Turn order", options.gameModeList, Theme.Caption("Each battle sets its own")),
            Theme.Divider(RowWidth),
            Switches(
                options.dynamicCamCheckbox = reset.dynamicCamCheckbox =
                    Switch("Dynamic camera", "The camera follows the action."),
                options.actionCamCheckbox = reset.actionCamCheckbox = Switch("Action camera", Inert),
                options.camControlCheckbox = reset.camControlCheckbox =
                    Switch("Camera buttons", "Buttons that turn and zoom the view."),
                options.zoomRotateCheckbox = reset.zoomRotateCheckbox =
                    Switch("Zoom slider", "A slider in place of the zoom gesture."),
                options.persistantCorpses = reset.persistantCorpseChecbox =
                    Switch("The fallen stay", "Bodies remain on the board."),
                DeleteButton()));

        (reset.gameplaySlider, reset.gameplayLbl) = (options.gameplaySlider, options.gameplayLbl);
        (reset.zoomSlider, reset.zoomSliderLbl) = (options.zoomSlider, options.zoomLbl);
        (reset.panRotateSlider, reset.panRotateSliderLbl) = (options.panRotateSlider, options.panRotateLbl);
        (reset.saveSlider, reset.saveSliderLbl) = (options.saveSlider, options.saveLbl);
        // A DifficultyLabel with no flag names difficulties; the other three sliders each set
        // exactly one flag. These calls need the sliders that the page above created.
        NamePositions(options.gameplaySlider, options.gameplayLbl, new DifficultyLabel());
        NamePositions(options.zoomSlider, options.zoomLbl, new DifficultyLabel { isZoomLabel = true });
        NamePositions(options.panRotateSlider, options.panRotateLbl, new DifficultyLabel { isPanLabel = true });
        NamePositions(options.saveSlider, options.saveLbl, new DifficultyLabel { isSaveLabel = true });
        return page;
    }

    /// <summary>
    /// Returns a button that only opens the question. The deletion hangs on the dialog's own Delete
    /// button, so one click in the grid of switches removes nothing.
    /// </summary>
    private Button DeleteButton()
    {
        // LeadsTo adds its handler after DeletePrefs.OnClick, so the options scene is opened again
        // once the data is gone, and its controls are built anew rather than left showing deleted
        // values.
        var delete = Theme.PrimaryButton("Delete", onClick: screen.Add<DeletePrefs>().OnClick).LeadsTo(set[SceneNames.Options]);
        var cancel = Theme.Button("Cancel");
        var question = Theme.Text("Delete every saved game of both campaigns, and all options? This cannot be undone.");
        // Depth 1 puts the dialog in front of the options window yet far behind the notices of
        // MenuPieces, which start at 900.
        var dialog = Theme.Dialog("Delete All Data", question, delete, cancel).AtDepth(1).In(screen);
        cancel.Clicked += dialog.Close;
        return Theme.Button("Delete All Data", onClick: dialog.Open).Sized(220, 32);
    }
}
