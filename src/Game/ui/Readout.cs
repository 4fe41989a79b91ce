namespace Sixfold.Game;

/// <summary>Turns a unit's numbers into bar fillings and label texts.</summary>
public static class Readout
{
    /// <summary>How full a bar is. Anything out of nothing fills it.</summary>
    public static float Ratio(float value, float full) => full > 0 ? Maths.Clamp01(value / full) : value > 0 ? 1 : 0;

    /// <summary>A fraction as a whole number of hundredths: 0.756 reads "76".</summary>
    public static string Hundredths(float fraction) => $"{(int)MathF.Round(fraction * 100, MidpointRounding.AwayFromZero)}";

    /// <summary>Up to seven significant digits, which hides the noise of single precision.</summary>
    public static string Real(float value) => value.ToString("G7");
}
