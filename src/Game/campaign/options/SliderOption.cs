namespace Sixfold.Game;

/// <summary>An option that is stored as a value from 0 to 1 together with the text shown for it.</summary>
public sealed record SliderOption(string ValueKey, string TextKey, float DefaultValue, string DefaultText, string[] Positions)
{
    private static readonly string[] Speeds = ["Very Slow", "Slow", "Normal", "Fast", "Very Fast"];

    public static readonly SliderOption Graphics =
        new(PrefKeys.GraphicsValue, PrefKeys.GraphicsText, 0.5f, "Balanced", ["Max Battery", "Balanced", "Max Graphics"]);

    public static readonly SliderOption Difficulty =
        new(PrefKeys.DifficultyValue, PrefKeys.DifficultyText, 0.5f, "Normal", ["Casual", "Easy", "Normal", "Hard", "Extreme"]);

    public static readonly SliderOption ZoomSpeed = new(PrefKeys.ZoomSpeedMod, PrefKeys.ZoomSpeedModText, 0.5f, "Normal", Speeds);
    public static readonly SliderOption PanSpeed = new(PrefKeys.PanSpeedMod, PrefKeys.PanSpeedModText, 0.5f, "Normal", Speeds);

    public static readonly SliderOption SaveFrequency = new(PrefKeys.SaveFreqMod, PrefKeys.SaveFreqModText, 0.5f,
        "Every 3rd Turn", ["Never", "Every 4th Turn", "Every 3rd Turn", "Every 2nd Turn", "Every Turn"]);

    public static readonly SliderOption Music = new(PrefKeys.MusicValue, PrefKeys.MusicText, 0.5f, "50%", []);
    public static readonly SliderOption Effects = new(PrefKeys.SFXValue, PrefKeys.SFXText, 0.5f, "50%", []);

    public static readonly SliderOption VoiceFrequency =
        new(PrefKeys.PlayerSpeakFrequency, PrefKeys.PlayerSpeakFrequencyText, 1, "Set", []);

    /// <summary>The stored value. The first reader writes the default pair.</summary>
    public float Read()
    {
        EnsureDefault();
        return Preferences.GetFloat(ValueKey);
    }

    public string ReadText()
    {
        EnsureDefault();
        return Preferences.GetString(TextKey);
    }

    public void EnsureDefault()
    {
        if (Preferences.GetString(TextKey) == "")
        {
            Write(DefaultValue, DefaultText);
        }
    }

    public void Write(float value, string text)
    {
        Preferences.SetFloat(ValueKey, value);
        Preferences.SetString(TextKey, text);
    }

    /// <summary>The name of a slider position, or null for a value between positions.</summary>
    public string? NameOf(float value) => PositionOf(value, Positions.Length) is int position ? Positions[position] : null;

    /// <summary>Which of <paramref name="count"/> evenly spaced positions a value is on, if any.</summary>
    public static int? PositionOf(float value, int count)
    {
        const float Tolerance = 0.001f;
        var exact = value * (count - 1);
        var nearest = Maths.RoundToInt(exact);
        return nearest >= 0 && nearest < count && MathF.Abs(exact - nearest) < Tolerance ? nearest : null;
    }
}
