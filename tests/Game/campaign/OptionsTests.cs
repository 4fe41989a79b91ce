/*
 * Works the options screen and the start-up scene through a test game, and compares what the
 * controls show with what is stored or applied. xUnit makes a new instance for each case, so each
 * has its own game and its own list of requested resolutions. Display is static and outlives them:
 * the constructor subscribes to its event, and Dispose takes the handler off and puts the memory
 * size back.
 */
namespace Sixfold.Tests;

/// <summary>The options screen and what it stores.</summary>
public sealed class OptionsTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly int memory = Display.SystemMemoryMB;
    private readonly List<Resolution> requested = [];

    public OptionsTests() => Display.ResolutionRequested += OnRequested;

    public void Dispose()
    {
        Display.ResolutionRequested -= OnRequested;
        Display.SystemMemoryMB = memory;
        game.Dispose();
    }

    /// <summary>
    /// Moving a slider or ticking a box leaves the preferences as they were: 0.75 on the gameplay
    /// slider is stored as "Hard" only at Save. Defaults likewise resets the controls alone, hence
    /// the second Save.
    /// </summary>
    [Fact]
    public void ControlsAreAWorkingCopyUntilTheyAreSaved()
    {
        game.Open(SceneNames.Options);
        game.Use("Gameplay");
        game.Use("Camera buttons");
        Stage.Find<SaveLoadOptions>()!.gameplaySlider.Value = 0.75f;
        Stage.Find<SaveLoadOptions>()!.playerSoundFrequnecy.Value = 0.25f;
        Assert.Equal(("", "Normal"), Stored());

        game.Use("Save");
        Assert.Equal(0.25f, SliderOption.VoiceFrequency.Read());
        Assert.Equal(("true", "Hard"), Stored());

        game.Use("Defaults");
        Assert.Equal(("true", "Hard"), Stored());
        game.Use("Save");
        Assert.Equal(("false", "Normal"), Stored());

        static (string, string) Stored() => (Preferences.GetString("ShowCamControls"), Preferences.GetString("DifficultyText"));
    }

    [Fact]
    public void TheEffectsVolumeChangesOnlyWhenItIsSaved()
    {
        game.Open(SceneNames.Options);
        game.RunFrames(2);
        Stage.Find<SaveLoadOptions>()!.sfxSlider.Value = 0;
        Assert.NotEqual(0, Listener.Volume);

        game.Use("Save");

        Assert.Equal(0, Listener.Volume);
    }

    /// <summary>
    /// Low-memory mode switches bloom and fog off. Bloom then switches the mode off, but fog does
    /// not come back with it.
    /// </summary>
    [Fact]
    public void LowMemoryModeAndTheDetailOptionsRuleEachOtherOut()
    {
        game.Open(SceneNames.Options);
        var options = Stage.Find<SaveLoadOptions>()!;
        game.Use("Graphics");
        game.Use("Bloom");

        game.Use("Low-memory mode");
        Assert.Equal((true, false, false), Switches());
        game.Use("Bloom");
        Assert.Equal((false, true, false), Switches());

        (bool, bool, bool) Switches() =>
            (options.lowRAMModeCheckbox.Value, options.postEffectsCheckbox.Value, options.fogCheckbox.Value);
    }

    /// <summary>
    /// At 2700 MB the stored quality stands; at 2699 it drops to Fastest, and the same 1024x640 is
    /// no longer requested.
    /// </summary>
    [Theory]
    [InlineData(2700, "1024x640", "Finest", true)]
    [InlineData(2700, "7680x4320", "Finest", false)]
    [InlineData(2700, "x720", "Finest", false)]
    [InlineData(2699, "1024x640", "Fastest", false)]
    public void StartUpAppliesWhatTheMachineCanShow(int memoryMB, string resolution, string quality, bool resizes)
    {
        Display.SystemMemoryMB = memoryMB;
        Preferences.SetString(PrefKeys.QualitySettingsValue, "Finest");
        Preferences.SetString(PrefKeys.ScreenResolutionValue, resolution);

        game.Open(SceneNames.Startup);

        Assert.Equal(quality, Quality.Current.Name);
        Assert.Equal(resizes ? [new Resolution(1024, 640)] : [], requested);
    }

    private void OnRequested(Resolution resolution, bool fullScreen) => requested.Add(resolution);
}
