namespace Sixfold.Game;

/// <summary>Every key of the preference store. Their exact text, blanks included, is the save format.</summary>
public static partial class PrefKeys
{
    public const string ActiveSlot = "ActiveSlot";
    public const string LevelToLoad = "LevelToLoad";
    public const string BonusLevelToLoad = "BonusLevelToLoad";

    // Slider options: a real value and the text shown for it. See SliderOption.
    public const string DifficultyValue = "DifficultyValue";
    public const string DifficultyText = "DifficultyText";
    public const string GraphicsValue = "GraphicsValue";
    public const string GraphicsText = "GraphicsText";
    public const string ZoomSpeedMod = "ZoomSpeedMod";
    public const string ZoomSpeedModText = "ZoomSpeedModText";
    public const string PanSpeedMod = "PanSpeedMod";
    public const string PanSpeedModText = "PanSpeedModText";
    public const string SaveFreqMod = "SaveFreqMod";
    public const string SaveFreqModText = "SaveFreqModText";
    public const string MusicValue = "MusicValue";
    public const string MusicText = "MusicText";
    public const string SFXValue = "SFXValue";
    public const string SFXText = "SFXText";
    public const string PlayerSpeakFrequency = "Player Speak Frequency";
    public const string PlayerSpeakFrequencyText = "Player Speak Frequency Text";

    public const string ActivationMode = "ActivationMode";
    public const string QualitySettingsValue = "QualitySettingsValue";
    public const string ScreenResolutionValue = "ScreenResolutionValue";

    // Switches: "true" or "false". See PrefFlag.
    public const string EnableGlobalFog = "EnableGlobalFog";
    public const string LowRAMMode = "LowRAMMode";
    public const string EnableFog = "EnableFog";
    public const string ShowCamControls = "ShowCamControls";
    public const string DynamicCam = "DynamicCam";
    public const string PersistantCorpses = "PersistantCorpses";
    public const string EnableHighPoly = "EnableHighPoly";
    public const string EnableActionCam = "EnableActionCam";
    public const string EnablePostEffects = "EnablePostEffects";
    public const string EnableExtraDetail = "EnableExtraDetail";
    public const string DisableTouchZoomRotate = "DisableTouchZoomRotate";

    /// <summary>What every key of a slot begins with. Most suffixes bring their own blank; a few do not.</summary>
    public static string SlotPrefix(int slot) => $"Slot {slot}";

    /// <summary>A key of the given slot, or of the active one, which is read anew for every key.</summary>
    public static string InSlot(string suffix, int? slot = null) => SlotPrefix(slot ?? SlotInUse()) + suffix;

    /// <summary>
    /// What each entry of the preferences and of the snapshot may hold, declared beside its key in each part of this class.
    /// Any slot's or number's key reads through the rule of its shape.
    /// </summary>
    public static StoredRules Rules
    {
        get
        {
            if (rules is null)
            {
                // The keys are formed for slot 0 and only their shapes kept, so that declaring reads no preference.
                isDeclaring = true;
                try
                {
                    rules = new StoredRules([.. OptionRules(), .. SlotRules(), .. PartyRules(), .. InventoryRules(),
                        .. SnapshotRules()]);
                }
                finally
                {
                    isDeclaring = false;
                }
            }

            return rules;
        }
    }

    private static StoredRules? rules;
    private static bool isDeclaring;

    private static IEnumerable<(string, StoredRule)> OptionRules()
    {
        var share = StoredRule.Real(0, 1);
        yield return (ActiveSlot, StoredRule.Whole(0, 99));
        foreach (var key in new[] { DifficultyValue, GraphicsValue, ZoomSpeedMod, PanSpeedMod, SaveFreqMod, MusicValue, SFXValue,
            PlayerSpeakFrequency })
        {
            yield return (key, share);
        }
    }

    // A demo battle must leave every campaign alone.
    private static int SlotInUse() => isDeclaring ? 0
        : GameControlTB.IsDemoBattle() || OutsideCampaign.IsInScene ? NewGame.ScratchSlot : Preferences.GetInt(ActiveSlot);
}
