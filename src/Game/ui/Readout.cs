namespace Sixfold.Game;

/// <summary>Turns a unit's numbers into bar fillings and label texts.</summary>
public static class Readout
{
    /// <summary>How full a bar is. Anything out of nothing fills it.</summary>
    public static float Ratio(float value, float full) => full > 0 ? Maths.Clamp01(value / full) : value > 0 ? 1 : 0;

    /// <summary>A fraction as a whole number of hundredths: 0.756 reads "76".</summary>
    public static string Hundredths(float fraction) => $"{(int)MathF.Round(fraction * 100, MidpointRounding.AwayFromZero)}";

    /// <summary>A chance, such as dodge or a critical hit, as a whole percentage: 0.25 reads "25%".</summary>
    public static string Percent(float fraction) => Hundredths(fraction) + "%";

    /// <summary>A unit's morale as every window shows it: its courage in hundredths, or "Fearless" for one that never breaks.</summary>
    public static string Morale(UnitTB unit) => unit.isFearless ? "Fearless" : Hundredths(Math.Max(0, unit.courage));

    /// <summary>Up to seven significant digits, which hides the noise of single precision.</summary>
    public static string Real(float value) => value.ToString("G7");
}
