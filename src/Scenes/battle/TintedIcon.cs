namespace Sixfold.Scenes;

/// <summary>An icon written as "school/glyph", whose school also colours the model and the effects that go with it.</summary>
internal sealed record TintedIcon(string School, string Glyph)
{
    public string Sprite => $"{School}/{Glyph}";

    public Color Tint => Palette.Schools[School];

    public static TintedIcon Read(DataNode node) =>
        node.Text.Split('/') is [var school, var glyph] && Palette.Schools.ContainsKey(school) && SpriteNames.Has(node.Text)
            ? new TintedIcon(school, glyph)
            : throw node.Error($"expected a known school/glyph, not \"{node.Text}\"");
}
