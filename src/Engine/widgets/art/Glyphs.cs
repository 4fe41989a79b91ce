using System.Text;
using SkiaSharp;

namespace Sixfold.Engine;

/// <summary>The icon set that lies beside the program. A glyph's outline is parsed when it is first drawn.</summary>
public static class Glyphs
{
    /// <summary>The side of the square in which every outline is given.</summary>
    public const float Side = 512;

    private static readonly Lazy<Dictionary<string, ReadOnlyMemory<byte>>> Bodies = new(ReadIndex);

    public static bool Has(string name) => Bodies.Value.ContainsKey(name);

    /// <summary>A new path with the glyph's outline, y down, or null for an unknown name.</summary>
    public static SKPath? Outline(string name)
    {
        if (!Bodies.Value.TryGetValue(name, out var body))
        {
            return null;
        }

        var data = After(body, " d=\\\""u8).Span;
        return SKPath.ParseSvgPathData(Encoding.UTF8.GetString(data[..data.IndexOf((byte)'\\')]));
    }

    // The file is 6 MB of `"name": { "body": "<path d=\"...\"/>" }`. Searching it takes a fraction of the time of parsing it.
    private static Dictionary<string, ReadOnlyMemory<byte>> ReadIndex()
    {
        var index = new Dictionary<string, ReadOnlyMemory<byte>>();
        ReadOnlyMemory<byte> rest = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "assets", "icons.json"));
        var marker = "\"body\""u8;
        for (int at; (at = rest.Span.IndexOf(marker)) >= 0;)
        {
            var upToName = rest.Span[..rest.Span[..at].LastIndexOf((byte)'"')];
            rest = rest[(at + marker.Length)..];
            index[Encoding.UTF8.GetString(upToName[(upToName.LastIndexOf((byte)'"') + 1)..])] = rest;
        }

        return index;
    }

    private static ReadOnlyMemory<byte> After(ReadOnlyMemory<byte> text, ReadOnlySpan<byte> marker) =>
        text[(text.Span.IndexOf(marker) + marker.Length)..];
}
