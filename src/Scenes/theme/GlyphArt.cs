/*
 * Makes Arts that paint a glyph, or another Art with a change laid over it. For a glyph, Outline
 * finds the path, either from the line signs kept here or from Glyphs, Fit scales it into the box,
 * and Draw paints a soft shadow and then the gradient fill. Fit alters the path it is given and
 * Draw disposes of it, so each drawing asks Outline for a path again and never keeps one.
 */
using SkiaSharp;

namespace Sixfold.Scenes;

/// <summary>Draws glyphs: bare and white for tinting, or on a coloured plate.</summary>
internal static class GlyphArt
{
    /// <summary>
    /// A share of the plate's shorter side, taken off at each edge: on a plate of 100 the glyph
    /// gets 74.
    /// </summary>
    private const float PlateMargin = 0.13f;
    /// <summary>
    /// Measured in the units of the sign paths, so it scales with the glyph. The bars of the pause
    /// sign are two such strokes 20 apart, which makes each 82 wide.
    /// </summary>
    private const float SignStroke = 62;
    /// <summary>
    /// A closed outline, filled as it is, unlike the signs. It is symmetrical about x = 256, which
    /// lets half cover be cut at the middle of the box.
    /// </summary>
    private const string Shield = "M256 30L450 90V250Q450 400 256 490Q62 400 62 250V90Z";

    /// <summary>Plain signs that the icon set lacks, as lines in its square.</summary>
    private static readonly Dictionary<string, string> Signs = new()
    {
        [Icons.Close] = "M120 120L392 392M392 120L120 392",
        [Icons.Check] = "M90 270L205 385L425 125",
        [Icons.Left] = "M320 96L160 256L320 416",
        [Icons.Right] = "M192 96L352 256L192 416",
        [Icons.Up] = "M96 320L256 160L416 320",
        [Icons.Down] = "M96 192L256 352L416 192",
        [Icons.Plus] = "M256 90V422M90 256H422",
        [Icons.Minus] = "M90 256H422",
        [Icons.Pause] = "M165 110V402M185 110V402M327 110V402M347 110V402",
        [Icons.Menu] = "M90 130H422M90 256H422M90 382H422",
    };

    /// <summary>
    /// Ask this before drawing a name that may be unknown, because Outline takes for granted that
    /// one of the two sources has it.
    /// </summary>
    public static bool Has(string glyph) => Signs.ContainsKey(glyph) || Glyphs.Has(glyph);

    public static Art Bare(string glyph) =>
        new((canvas, box) => Draw(canvas, Outline(glyph), box, 0xFFFFFFFF, 0xFFD2D2D2)) { Bleed = 3 };

    public static Art Plate(string glyph, Color tint) => new((canvas, box) =>
    {
        var side = Math.Min(box.Width, box.Height);
        using var shape = box.Cut(side * 0.07f);
        // The reach of 1.4 is just short of the distance to a corner, about 1.41, so the darkest
        // shade is met only there.
        canvas.Fill(shape, Ink.Outward(box, 1.4f, (tint * 0.86f).ToSkia(), (tint * 0.5f).ToSkia(), (tint * 0.16f).ToSkia()));
        canvas.InnerHalo(shape, side * 0.04f, 0x90000000);
        using var rim = box.Inset(0.5f).Cut(side * 0.07f);
        canvas.Stroke(rim, 1, tint.WithAlpha(0.9f).ToSkia(), (tint * 0.35f).ToSkia());
        var glow = Color.Lerp(tint, Color.White, 0.62f).ToSkia();
        Draw(canvas, Outline(glyph), box.Inset(side * PlateMargin), 0xFFFFFCF0, glow);
    });

    /// <summary>The mark for cover: a whole shield, or one that is filled by half.</summary>
    public static Art CoverShield(bool full) => new((canvas, box) =>
    {
        using var shape = Fit(SKPath.ParseSvgPathData(Shield), box);
        // The stroke goes under the fill and the paler, narrower one over it. At a height of 100
        // they reach 10 and 4 units outward, which leaves a black border of 6.
        canvas.Stroke(shape, box.Height * 0.2f, SKColors.Black);
        canvas.Fill(shape, 0xFF20242C);
        canvas.Stroke(shape, box.Height * 0.08f, 0xFFE6EEF8);
        // The clip has to come after the strokes, or half cover would lose its right outline too.
        // The dark fill from before then shows in the right half.
        canvas.ClipRect(box with { Right = full ? box.Right : box.MidX });
        canvas.Fill(shape, 0xFFF4F8FF, 0xFF9DB4D2);
    })
    { Bleed = 3 };

    /// <summary>Another picture, drained of its colour and dimmed.</summary>
    public static Art Greyed(Art art) => new((canvas, box) =>
    {
        // The weights add up to 0.63, so white becomes a grey of 63 percent, and pure red one of
        // 20 percent. The last row of the matrix leaves alpha as it was.
        float[] row = [0.2f, 0.36f, 0.07f, 0, 0];
        using var drained = SKColorFilter.CreateColorMatrix([.. row, .. row, .. row, 0, 0, 0, 1, 0]);
        using var paint = new SKPaint { ColorFilter = drained };
        // The filter works on the finished layer when Restore lays it down, so the picture blends
        // in its own colours first.
        canvas.SaveLayer(paint);
        art.Draw(canvas, box);
        canvas.Restore();
    })
    { Bleed = art.Bleed, Border = art.Border };

    /// <summary>Another picture with a red X in its lower right corner.</summary>
    public static Art Crossed(Art art) => new((canvas, box) =>
    {
        art.Draw(canvas, box);
        // The X takes the lower right 60 percent of the box: 40 to 100 each way when the side is
        // 100.
        var corner = new SKRect(box.MidX - (box.Width / 10), box.MidY - (box.Height / 10), box.Right, box.Bottom);
        Draw(canvas, Outline(Icons.Close), corner, new SKColor(0xF0, 0x70, 0x5A), new SKColor(0xC0, 0x38, 0x2A));
    })
    { Bleed = art.Bleed, Border = art.Border };

    private static SKPath Outline(string glyph)
    {
        if (!Signs.TryGetValue(glyph, out var lines))
        {
            return Glyphs.Outline(glyph)!;
        }

        using var pen = new SKPaint { IsStroke = true, StrokeWidth = SignStroke, StrokeCap = SKStrokeCap.Round };
        pen.StrokeJoin = SKStrokeJoin.Round;
        using var strokes = SKPath.ParseSvgPathData(lines);
        // Turns the stroked lines into an outline, so that signs can be filled and blurred just
        // like glyphs. The caller owns the result.
        return pen.GetFillPath(strokes);
    }

    private static void Draw(SKCanvas canvas, SKPath outline, SKRect box, SKColor top, SKColor bottom)
    {
        using var shape = Fit(outline, box);
        // The shadow grows with the glyph within limits: 0.6 up to a height of 20, 0.9 at 30, and
        // 1.5 from 50 on.
        var softness = Math.Clamp(box.Height * 0.03f, 0.6f, 1.5f);
        canvas.Save();
        canvas.Translate(0, softness);
        canvas.Blur(shape, softness, 0xE0000000);
        canvas.Restore();
        canvas.Fill(shape, top, bottom);
    }

    /// <summary>
    /// Scales the path in place and returns that same path, so the caller must not hold it for
    /// other uses. The glyph keeps its proportions and is centred: in a box of 100 by 60 it fills a
    /// square of 60 that starts 20 from the left.
    /// </summary>
    private static SKPath Fit(SKPath outline, SKRect box)
    {
        var side = Math.Min(box.Width, box.Height);
        outline.Transform(SKMatrix.CreateScaleTranslation(
            side / Glyphs.Side, side / Glyphs.Side, box.MidX - side / 2, box.MidY - side / 2));
        return outline;
    }
}
