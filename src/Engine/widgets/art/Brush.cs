using SkiaSharp;

namespace Sixfold.Engine;

/// <summary>Draws pictures and text about an origin, in units, y down, without allocating. Given a map, only marks it.</summary>
internal readonly struct Brush(SKCanvas canvas, Matrix3x2 toPixels, Tone tone, ChangeMap? map)
{
    /// <summary>The stretching middle of a frame is drawn this many units wide.</summary>
    private const float FrameMiddle = 24;

    /// <summary>How far glyphs and their shadows may reach beyond their lines, as a share of the font's size.</summary>
    private const float InkOverhang = 0.4f;

    private const float TagPaleness = 0.22f;
    private const int MostFilters = 512;
    private static readonly Vector3 Luminance = new(0.3f, 0.59f, 0.11f);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKPaint ImagePaint = new();
    private static readonly SKPaint FlatPaint = new();
    private static readonly SKPaint TextPaint = new() { IsAntialias = true };
    private static readonly Dictionary<(Vector3 Tint, bool Grey), SKColorFilter> Filters = [];

    /// <summary>Draws a picture centred on the origin; `fill` is the part of its width and height to show.</summary>
    public void Draw(Art art, Vector2 size, Color tint, Vector2 fill)
    {
        if (size.X <= 0 || size.Y <= 0 || tint.A <= 0)
        {
            return;
        }

        ImagePaint.Color = SKColors.White.WithAlpha(ToByte(tint.A * tone.Alpha));
        ImagePaint.ColorFilter = Filter(new Vector3(tint.R, tint.G, tint.B) * tone.Brightness, tone.Grey);

        // Images are laid out in their own pixels, so that a frame's corners and a glyph's edges stay sharp.
        var scale = ImageScale();
        var full = Vector2.Max(Vector2.Round((size + new Vector2(2 * art.Bleed)) * scale), Vector2.One);
        var matrix = Matrix3x2.CreateTranslation(-full / 2) * Matrix3x2.CreateScale(1 / scale) * toPixels;
        matrix.Translation = Vector2.Round(matrix.Translation);
        var box = new SKRect(0, 0, full.X, full.Y);
        Use(matrix);
        if (map is not null)
        {
            map.Mark(canvas, box, HashCode.Combine(art, size, tint, fill, tone));
            return;
        }

        canvas.Save();
        if (fill != Vector2.One)
        {
            canvas.ClipRect(new SKRect(0, full.Y * (1 - fill.Y), full.X * fill.X, full.Y));
        }

        if (art == Art.Solid)
        {
            FlatPaint.Color = Ink(tint, tone.Brightness);
            canvas.DrawRect(box, FlatPaint);
        }
        else if (art.Border > 0)
        {
            var image = art.Image(new Vector2(2 * art.Border + FrameMiddle), scale);
            var edge = (int)((art.Border + art.Bleed) * scale);
            var middle = new SKRectI(edge, edge, image.Width - edge, image.Height - edge);
            canvas.DrawImageNinePatch(image, middle, box, SKFilterMode.Linear, ImagePaint);
        }
        else
        {
            canvas.DrawImage(art.Image(size, scale), box, Smooth, ImagePaint);
        }

        canvas.Restore();
    }

    /// <summary>Draws the first `shown` characters of a text, aligned in a box about the origin.</summary>
    public void Draw(TextLayout text, Vector2 box, Insets padding, Color color, TextEffect effect, int shown = int.MaxValue)
    {
        var centre = text.Spec.Align.Direction() * (box - padding.Total - text.Size) / 2 + padding.Shift;
        var matrix = Matrix3x2.CreateTranslation(new Vector2(centre.X, -centre.Y) - text.Size / 2) * toPixels;
        matrix.Translation = Vector2.Round(matrix.Translation);
        Use(matrix);
        if (map is not null)
        {
            var inked = SKRect.Inflate(
                SKRect.Create(text.Size.X, text.Size.Y), InkOverhang * text.Spec.Size, InkOverhang * text.Spec.Size);
            map.Mark(canvas, inked, HashCode.Combine(text.Spec, color, effect, shown, tone));
            return;
        }

        foreach (var run in text.Runs)
        {
            if (shown >= run.Start + run.Edges.Length)
            {
                Draw(run, color, effect);
            }
            else if (shown > run.Start)
            {
                canvas.Save();
                canvas.ClipRect(new SKRect(-text.Size.X, -text.Size.Y, run.Edges[shown - run.Start], 2 * text.Size.Y));
                Draw(run, color, effect);
                canvas.Restore();
            }
        }
    }

    private void Draw(TextRun run, Color color, TextEffect effect)
    {
        var alpha = color.A * tone.Alpha;
        TextPaint.Color = SKColors.Black.WithAlpha(ToByte(alpha * alpha * 0.8f));
        if (effect == TextEffect.Outline)
        {
            canvas.DrawText(run.Blob, -1, -1, TextPaint);
            canvas.DrawText(run.Blob, 1, -1, TextPaint);
            canvas.DrawText(run.Blob, -1, 1, TextPaint);
        }

        if (effect != TextEffect.None)
        {
            canvas.DrawText(run.Blob, 1, 1, TextPaint);
        }

        // Pure red or blue can hardly be read on a dark ground.
        var ink = run.Color is { } tagged ? Color.Lerp(tagged, Color.White, TagPaleness) : color;
        TextPaint.Color = Ink(ink.WithAlpha(color.A), Math.Min(tone.Brightness, 1.12f));
        canvas.DrawText(run.Blob, 0, 0, TextPaint);
    }

    private SKColor Ink(Color color, float brightness)
    {
        var lit = new Vector3(color.R, color.G, color.B) * brightness;
        lit = tone.Grey ? new Vector3(Vector3.Dot(lit, Luminance)) : lit;
        return new SKColor(ToByte(lit.X), ToByte(lit.Y), ToByte(lit.Z), ToByte(color.A * tone.Alpha));
    }

    /// <summary>
    /// Pixels to a unit, in steps of two, so that a widget that grows or shrinks is not drawn anew every frame.
    /// </summary>
    private float ImageScale()
    {
        var zoom = MathF.Sqrt(Math.Abs(toPixels.GetDeterminant())) / WidgetRoot.Scale;
        return WidgetRoot.Scale * MathF.Pow(2, Math.Clamp(MathF.Ceiling(MathF.Log2(zoom) - 0.4f), -3, 2));
    }

    private void Use(in Matrix3x2 m)
    {
        var matrix = new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
        canvas.SetMatrix(in matrix);
    }

    private static SKColorFilter? Filter(Vector3 tint, bool grey)
    {
        if (tint == Vector3.One && !grey)
        {
            return null;
        }

        if (!Filters.TryGetValue((tint, grey), out var filter))
        {
            if (Filters.Count >= MostFilters)
            {
                // What has been painted with them holds references of its own.
                foreach (var old in Filters.Values)
                {
                    old.Dispose();
                }

                Filters.Clear();
            }

            var r = grey ? Luminance * tint : Vector3.UnitX * tint;
            var g = grey ? r : Vector3.UnitY * tint;
            var b = grey ? r : Vector3.UnitZ * tint;
            float[] matrix = [r.X, r.Y, r.Z, 0, 0, g.X, g.Y, g.Z, 0, 0, b.X, b.Y, b.Z, 0, 0, 0, 0, 0, 1, 0];
            Filters[(tint, grey)] = filter = SKColorFilter.CreateColorMatrix(matrix);
        }

        return filter;
    }

    private static byte ToByte(float value) => (byte)(Maths.Clamp01(value) * 255 + 0.5f);
}
