/*
 * Holds the inclusive bounds of an amount, read from data text and written back in the same form.
 */
using System.Globalization;

namespace Sixfold.Scenes;

/// <summary>A whole number or a range of them, written "4" or "4-9".</summary>
public readonly record struct Amount(int Min, int Max)
{
    public static Amount Read(DataNode node) =>
        Parse(node.Text) ?? throw node.Error($"expected a range like 4-9, not \"{node.Text}\"");

    public static Amount? Parse(string text)
    {
        // Without a dash both ends are the same piece, so "4" gives 4-4. "-4" leaves an empty
        // first piece and "9-4" is out of order; both give null.
        var ends = text.Split('-');
        return ends.Length <= 2
            && int.TryParse(ends[0], CultureInfo.InvariantCulture, out var min)
            && int.TryParse(ends[^1], CultureInfo.InvariantCulture, out var max)
            && min <= max
                ? new Amount(min, max)
                : null;
    }

    /// <summary>
    /// Each end is rounded by itself: 4-8 times 1.3 becomes 5-10.
    /// </summary>
    public static Amount operator *(Amount amount, float factor) =>
        new(Maths.RoundToInt(amount.Min * factor), Maths.RoundToInt(amount.Max * factor));

    public override string ToString() => Min == Max ? $"{Min}" : $"{Min}-{Max}";
}
