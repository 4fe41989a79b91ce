/*
 * Does arithmetic on colours channel by channel and converts them to and from packed integers,
 * hexadecimal text and vectors. Construction and multiplication do not clamp, so a channel can
 * leave 0 to 1; ToHex clamps its copy before rounding, and leaves alpha out.
 */
using System.Globalization;

namespace Sixfold.Engine;

/// <summary>Red, green, blue and alpha, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Grey => new(0.5f, 0.5f, 0.5f);

    public static Color Red => new(1, 0, 0);

    public static Color Green => new(0, 1, 0);

    public static Color Blue => new(0, 0, 1);

    public static Color Yellow => new(1, 0.92f, 0.016f);

    public static Color Cyan => new(0, 1, 1);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Brightens or darkens, leaving alpha alone.</summary>
    public static Color operator *(Color color, float factor) => color * new Color(factor, factor, factor);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new(((rgb >> 16) & 255) / 255f, ((rgb >> 8) & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Reads six hexadecimal digits, with or without a leading '#'.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        // This style admits neither signs nor spaces, so together with the length check below only
        // six digits pass.
        var isNumber = int.TryParse(text, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgb);
        // A failed parse leaves rgb at 0, so the caller then gets opaque black along with false.
        color = Hex(rgb);
        return isNumber && text.Length == 6;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t), Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>Six upper-case hexadecimal digits, as in a label's colour tag.</summary>
    public string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    /// <summary>
    /// Clamping first keeps the result within two hexadecimal digits: 1.5 gives 255, or FF, and 0.5
    /// gives 127.5, which rounds to the even 128, or 80.
    /// </summary>
    private static int ToByte(float channel) => Maths.RoundToInt(Maths.Clamp01(channel) * 255);
}
