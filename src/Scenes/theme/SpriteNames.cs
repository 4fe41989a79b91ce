namespace Sixfold.Scenes;

/// <summary>
/// What a sprite name means: one of <see cref="Frames"/>; a glyph ("broadsword"); a glyph on a plate ("fire/fireball",
/// "#806040/boots"); a portrait ("portrait/Knight", or just "Knight"); or any of these dimmed ("grey/fire/fireball")
/// or crossed out ("crossed/fire/fireball").
/// </summary>
public static class SpriteNames
{
    public const string PortraitPrefix = "portrait/";
    public const string GreyPrefix = "grey/";
    public const string CrossedPrefix = "crossed/";

    private const string Unknown = "#806060/help";
    private const string FacelessGlyph = "cowled";

    /// <summary>Paints a figure's portrait; null for a figure that it does not know.</summary>
    public static Func<string, Art?>? Portraits { get; set; }

    /// <summary>Whether the name stands for a picture. Until there is a portrait painter, every portrait counts as one.</summary>
    public static bool Has(string name) => Find(name) is not null;

    /// <summary>The name of the dimmed version of a sprite.</summary>
    public static string Grey(string name) => GreyPrefix + name;

    /// <summary>The name of a sprite dimmed and marked with an X.</summary>
    public static string Crossed(string name) => CrossedPrefix + Grey(name);

    internal static Art? Resolve(string name)
    {
        if (Find(name) is { } art)
        {
            return art;
        }

        Log.Warning($"There is no sprite named \"{name}\".");
        return Figure(name) is { } figure ? Faceless(figure) : Find(Unknown);
    }

    private static Art? Find(string name) => name switch
    {
        // The names that the game's own code uses.
        "Button" => FrameArt.Find(Frames.Button),
        "Dark" => FrameArt.Find(Frames.ChosenTab),
        "Shield_Full" => GlyphArt.CoverShield(full: true),
        "Shield_Half" => GlyphArt.CoverShield(full: false),
        "None" or PortraitPrefix + "None" => new Art((_, _) => { }),
        "Textures/Bar" or Frames.Solid => Art.Solid,

        _ when name.StartsWith(GreyPrefix) => Find(name[GreyPrefix.Length..]) is { } art ? GlyphArt.Greyed(art) : null,
        _ when name.StartsWith(CrossedPrefix) => Find(name[CrossedPrefix.Length..]) is { } art ? GlyphArt.Crossed(art) : null,
        _ when Figure(name) is { } figure => Portraits is null ? Faceless(figure) : Portraits(figure),
        _ => FrameArt.Find(name) ?? (GlyphArt.Has(name) ? GlyphArt.Bare(name) : Plate(name)),
    };

    private static string? Figure(string name) =>
        name.StartsWith(PortraitPrefix) ? name[PortraitPrefix.Length..] : name is [>= 'A' and <= 'Z', ..] ? name : null;

    private static Art? Plate(string name) =>
        name.Split('/', 2) is [var tint, var glyph] && Palette.TryParse(tint, out var color) && GlyphArt.Has(glyph)
            ? GlyphArt.Plate(glyph, color)
            : null;

    private static Art Faceless(string figure) => GlyphArt.Plate(
        FacelessGlyph, Palette.Schools.Values.ElementAt(figure.Sum(letter => letter) % Palette.Schools.Count) * 0.7f);
}
