using SkiaSharp;

namespace Sixfold.Engine;

/// <summary>Everything that decides how a text is set. It shrinks as far as `SmallestSize` to fit into `Room`.</summary>
internal readonly record struct TextSpec(
    string Text,
    FontFace Face,
    float Size,
    float SmallestSize,
    Vector2 Room,
    Anchor Align,
    bool Tags = true,
    float Leading = 1.2f);

/// <summary>Characters of one colour on one line. `Edges` holds the left edge of each.</summary>
internal sealed record TextRun(SKTextBlob Blob, Color? Color, int Start, float[] Edges);

/// <summary>
/// A text broken into lines. It never changes, so labels share it. The cache owns its runs, and disposes of them when it lets
/// it go: a label that holds it asks for its text anew.
/// </summary>
internal sealed class TextLayout : Asset
{
    private const int MostKept = 2048;
    private const float Slack = 0.5f;
    private static readonly Dictionary<TextSpec, TextLayout> Kept = [];

    private readonly string plain;
    private readonly List<Color?>? colors;
    private readonly ushort[] glyphs;
    private readonly List<(int Start, int End, float Width)> lines = [];
    private readonly float[] advances;
    private bool splitsWord;
    private TextRun[]? runs;

    private TextLayout(TextSpec spec)
    {
        Spec = spec;
        (plain, colors) = spec.Tags ? ColorTags.Parse(spec.Text) : (spec.Text, null);
        glyphs = Fonts.Glyphs(spec.Face, plain);
        advances = new float[glyphs.Length];
        SetAt(spec.Size);
        while (Overflows && FontSize > spec.SmallestSize)
        {
            SetAt(Math.Max(FontSize - 1, spec.SmallestSize));
        }
    }

    public TextSpec Spec { get; }
    public Vector2 Size { get; private set; }
    public float FontSize { get; private set; }
    public int Length => plain.Length;

    /// <summary>Whether it is higher than its room, or a word had to be split.</summary>
    public bool Overflows => splitsWord || Size.Y - FontSize * (Spec.Leading - 1) > Spec.Room.Y + Slack;

    /// <summary>Whether it is still in the cache, and so may be drawn.</summary>
    public bool IsKept { get; private set; } = true;

    public TextRun[] Runs => IsKept
        ? runs ??= [.. MakeRuns()]
        : throw new ObjectDisposedException(nameof(TextLayout), $"The layout of \"{plain}\" has left the cache.");

    public static TextLayout For(in TextSpec spec)
    {
        if (!Kept.TryGetValue(spec, out var layout))
        {
            if (Kept.Count >= MostKept)
            {
                foreach (var old in Kept.Values)
                {
                    old.Release();
                }

                Kept.Clear();
            }

            Kept[spec] = layout = new TextLayout(spec);
        }

        return layout;
    }

    /// <summary>Disposes of the runs. What has been painted with them holds references of its own.</summary>
    private void Release()
    {
        IsKept = false;
        foreach (var run in runs ?? [])
        {
            run.Blob.Dispose();
        }

        runs = null;
    }

    private void SetAt(float size)
    {
        FontSize = size;
        splitsWord = false;
        lines.Clear();
        Fonts.Get(Spec.Face, size).GetGlyphWidths(glyphs, advances, default);
        for (var start = 0; start < plain.Length;)
        {
            var end = LineEnd(start);
            lines.Add((start, end, advances[start..end].Sum()));
            start = end < plain.Length && plain[end] is ' ' or '\n' ? end + 1 : end;
        }

        Size = lines.Count == 0 ? Vector2.Zero : new Vector2(lines.Max(line => line.Width), lines.Count * size * Spec.Leading);
    }

    private int LineEnd(int start)
    {
        float width = 0;
        var lastBreak = start;
        for (var i = start; i < plain.Length; i++)
        {
            if (plain[i] == '\n')
            {
                return i;
            }

            lastBreak = plain[i] == ' ' || (i > start + 1 && plain[i - 1] == '-' && char.IsLetter(plain[i])) ? i : lastBreak;
            width += advances[i];
            if (width > Spec.Room.X + Slack && i > start)
            {
                splitsWord |= lastBreak == start;
                return lastBreak > start ? lastBreak : i;
            }
        }

        return plain.Length;
    }

    private IEnumerable<TextRun> MakeRuns()
    {
        var font = Fonts.Get(Spec.Face, FontSize);
        using var builder = new SKTextBlobBuilder();
        foreach (var (row, line) in lines.Index())
        {
            var x = (Size.X - line.Width) * (Spec.Align.Direction().X + 1) / 2;
            var baseline = (row + 0.5f) * FontSize * Spec.Leading + font.Metrics.CapHeight * 0.47f;
            for (int start = line.Start, end = start; start < line.End; start = end)
            {
                var edges = new List<float>();
                for (; end < line.End && Equals(colors?[end], colors?[start]); end++)
                {
                    edges.Add(x);
                    x += advances[end];
                }

                builder.AddHorizontalRun(glyphs.AsSpan(start..end), font, edges.ToArray(), baseline);
                yield return new TextRun(builder.Build()!, colors?[start], start, [.. edges]);
            }
        }
    }
}
