using System.Globalization;

namespace Sixfold.Engine;

/// <summary>Values of the save files, which another version of the game may have stored as another kind.</summary>
public static class StoredValue
{
    /// <summary>
    /// A stored value as the kind asked for, where it can be read as that kind: the text "1500" as the integer 1500, the real
    /// 1.0 as the integer 1, any number as its text. Null when it cannot.
    /// </summary>
    public static object? As<T>(object stored)
    {
        var culture = CultureInfo.InvariantCulture;
        return (typeof(T), stored) switch
        {
            (var kind, _) when kind == stored.GetType() => stored,
            (var kind, string text) when kind == typeof(int) =>
                int.TryParse(text.Trim(), NumberStyles.Integer, culture, out var whole) ? whole : null,
            (var kind, float real) when kind == typeof(int) =>
                real == MathF.Round(real) && MathF.Abs(real) < 2e9f ? (int)real : null,
            (var kind, string text) when kind == typeof(float) =>
                float.TryParse(text.Trim(), NumberStyles.Float, culture, out var real) && float.IsFinite(real) ? real : null,
            (var kind, long wide) when kind == typeof(int) => wide is >= int.MinValue and <= int.MaxValue ? (int)wide : null,
            (var kind, int whole) when kind == typeof(float) => (float)whole,
            (var kind, _) when kind == typeof(string) => Convert.ToString(stored, culture),
            _ => null,
        };
    }
}
