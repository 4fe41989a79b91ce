/*
 * Sets the quality level at start from the device's memory and the stored preferences. A
 * low-memory device, or a stored low-memory flag, forces level 0 and overwrites the detail
 * options; otherwise the stored quality and resolution apply. Either way, sound options without a
 * stored text then get their defaults.
 */
namespace Sixfold.Game;

/// <summary>The start-up step: suits the quality to the machine and writes the first-run sound options.</summary>
public sealed class QualityManager : Component
{
    protected override void OnStart()
    {
        if (Device.IsLowMemory || PrefFlag.IsTrue(PrefKeys.LowRAMMode))
        {
            EnterLowMemoryMode();
        }
        else
        {
            ApplyStoredGraphics();
        }

        SliderOption.Music.EnsureDefault();
        SliderOption.Effects.EnsureDefault();
        SliderOption.VoiceFrequency.EnsureDefault();
    }

    private static void EnterLowMemoryMode()
    {
        Quality.Level = 0;
        Preferences.SetFloat(PrefKeys.GraphicsValue, 0);
        PrefFlag.Set(PrefKeys.EnableFog, false);
        PrefFlag.Set(PrefKeys.EnableGlobalFog, false);
        PrefFlag.Set(PrefKeys.LowRAMMode, true);
        PrefFlag.Set(PrefKeys.EnablePostEffects, false);
        PrefFlag.Set(PrefKeys.EnableExtraDetail, false);
        PrefFlag.Set(PrefKeys.EnableHighPoly, false);
        Preferences.SetString(PrefKeys.QualitySettingsValue, "Fastest");
    }

    private static void ApplyStoredGraphics()
    {
        var quality = Preferences.GetString(PrefKeys.QualitySettingsValue);
        if (quality != "")
        {
            // IndexOf gives -1 for a name that is not in the list, which Max turns into level 0.
            Quality.Level = Math.Max(0, Quality.Names.ToList().IndexOf(quality));
        }

        Device.ApplyResolution(Preferences.GetString(PrefKeys.ScreenResolutionValue));
    }
}
