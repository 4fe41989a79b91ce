namespace Sixfold.Scenes;

/// <summary>The colours that the paint names in a shape stand for on one figure.</summary>
internal sealed record Paints(IReadOnlyDictionary<string, Color> Named, float Shine = 0)
{
    private const string OwnName = "own";
    private const string GlowName = "glow";
    private const float Darker = 0.7f;
    private const float Lighter = 0.28f;

    private static readonly Dictionary<string, Color> Stock = new()
    {
        ["main"] = Color.Hex(0x9A3A30),
        ["second"] = Color.Hex(0x5C4A3C),
        ["trim"] = Color.Hex(0xE0B44C),
        ["skin"] = Color.Hex(0xEBB58C),
        ["hair"] = Color.Hex(0x6B4226),
        ["metal"] = Color.Hex(0xB4BECC),
        [GlowName] = Color.Hex(0x7FD8FF),
        ["steel"] = Color.Hex(0xD5DCE6),
        ["iron"] = Color.Hex(0x5E6470),
        ["gold"] = Color.Hex(0xEBBC48),
        ["rust"] = Color.Hex(0xA8734E),
        ["wood"] = Color.Hex(0x946238),
        ["leather"] = Color.Hex(0x70482C),
        ["bone"] = Color.Hex(0xEAE0C4),
        ["stone"] = Color.Hex(0x8E9090),
        ["straw"] = Color.Hex(0xDDB95E),
        ["leaf"] = Color.Hex(0x5C9C3A),
        ["blood"] = Color.Hex(0xB0202A),
        ["white"] = Color.Hex(0xF6F2E8),
        ["dark"] = Color.Hex(0x1A151C),
    };

    /// <summary>For gear that belongs to no figure.</summary>
    public static Paints Plain { get; } = new(new Dictionary<string, Color>());

    /// <summary>The paint that was chosen for the part being drawn.</summary>
    private (Color Color, bool Glows)? Own { get; init; }

    public Paints WithOwn(string paint, DataNode source) => this with { Own = Find(paint, source) };

    /// <summary>Reads a name or six hexadecimal digits; each '-' after it darkens and each '+' lightens.</summary>
    public (Color Color, bool Glows) Find(string paint, DataNode source)
    {
        if (paint is [.. var plain, '-' or '+'])
        {
            var (basic, glows) = Find(plain, source);
            return (paint[^1] == '-' ? basic * Darker : Color.Lerp(basic, Color.White, Lighter), glows);
        }

        if (paint == OwnName)
        {
            return Own ?? Find("main", source);
        }

        return Named.TryGetValue(paint, out var color) || Stock.TryGetValue(paint, out color) || Color.TryParse(paint, out color)
            ? (color, paint == GlowName)
            : throw source.Error($"there is no paint named {paint}");
    }
}
