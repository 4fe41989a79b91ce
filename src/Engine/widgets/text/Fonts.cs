using SkiaSharp;

namespace Sixfold.Engine;

/// <summary>The typefaces, each a file of that name beside the program.</summary>
public enum FontFace
{
    Body,
    Bold,
    Italic,
    Title,
}

/// <summary>Loads the typefaces on first use and turns text into glyphs.</summary>
internal static class Fonts
{
    private static readonly Dictionary<FontFace, (SKFont Font, Dictionary<ushort, ushort> Figures)> Faces = [];

    /// <summary>The face's one font object, set to the given size.</summary>
    public static SKFont Get(FontFace face, float size)
    {
        var font = Load(face).Font;
        font.Size = size;
        return font;
    }

    /// <summary>Every face has a glyph for the character, so that it shows wherever the text goes.</summary>
    public static bool CanDraw(char character) =>
        !char.IsSurrogate(character) && Enum.GetValues<FontFace>().All(face => Load(face).Font.ContainsGlyph(character));

    /// <summary>One glyph for each character.</summary>
    public static ushort[] Glyphs(FontFace face, string text)
    {
        var (font, figures) = Load(face);
        var glyphs = font.GetGlyphs(text.Select(character => (int)character).ToArray());
        return Array.ConvertAll(glyphs, glyph => figures.GetValueOrDefault(glyph, glyph));
    }

    private static (SKFont Font, Dictionary<ushort, ushort> Figures) Load(FontFace face)
    {
        if (!Faces.TryGetValue(face, out var loaded))
        {
            var path = Path.Combine(AppContext.BaseDirectory, "assets", $"{face}.ttf");

            // The font holds a reference of its own.
            using var typeface = SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"The font {path} is missing.");

            // Unhinted, fractional metrics make a text's layout the same at every scale and on every platform.
            var font = new SKFont(typeface) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
            Faces[face] = loaded = (font, LiningFigures.Read(typeface));
        }

        return loaded;
    }
}
