using System.Globalization;
using System.Text;

namespace Sixfold.Engine;

/// <summary>
/// Colour tags in text: "[RRGGBB]" colours what follows and "[-]" goes back to the colour before. "[[" is a bracket.
/// </summary>
public static class ColorTags
{
    private const string End = "[-]";
    private const string Bracket = "[[";
    private const int TagLength = 8;

    /// <summary>The text without its tags.</summary>
    public static string Strip(string text) => Parse(text).Plain;

    /// <summary>Text that a player or a file gave, to be shown as it stands, whatever brackets it holds.</summary>
    public static string Escape(string text) => text.Replace("[", Bracket, StringComparison.Ordinal);

    /// <summary>The text between a pair of tags.</summary>
    public static string Wrap(string text, Color color) => $"[{color.ToHex()}]{text}{End}";

    /// <summary>The text without its tags, and each character's colour (null for the label's own).</summary>
    internal static (string Plain, List<Color?> Colors) Parse(string text)
    {
        var plain = new StringBuilder();
        var colors = new List<Color?>();
        var open = new Stack<Color?>();
        for (var rest = text.AsSpan(); !rest.IsEmpty;)
        {
            if (rest.StartsWith(End))
            {
                open.TryPop(out _);
                rest = rest[End.Length..];
            }
            else if (rest is ['[', _, _, _, _, _, _, ']', ..]
                && int.TryParse(rest[1..(TagLength - 1)], NumberStyles.AllowHexSpecifier, null, out var rgb))
            {
                open.Push(Color.Hex(rgb));
                rest = rest[TagLength..];
            }
            else
            {
                plain.Append(rest[0]);
                colors.Add(open.TryPeek(out var color) ? color : null);
                rest = rest[(rest.StartsWith(Bracket) ? Bracket.Length : 1)..];
            }
        }

        return (plain.ToString(), colors);
    }
}
