using SkiaSharp;

namespace Sixfold.Scenes;

/// <summary>
/// Short ways to draw the theme's shapes. A shape that one of them returns belongs to the caller; a shader given to a fill
/// belongs to the fill, which disposes of it.
/// </summary>
internal static class Ink
{
    public static readonly SKColor[] Brass = [new(0xFFE2C47F), new(0xFF9A7739), new(0xFF6A4F25)];
    public static readonly SKColor[] DullBrass = [new(0xFF9C8250), new(0xFF67522E), new(0xFF54421F)];

    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();

    public static SKRect Inset(this SKRect box, float by) => SKRect.Inflate(box, -by, -by);

    public static SKPath Polygon(params ReadOnlySpan<SKPoint> corners)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(corners);
        return builder.Detach();
    }

    /// <summary>The box with its corners cut off: the theme's basic shape.</summary>
    public static SKPath Cut(this SKRect box, float by) => Polygon(
        new(box.Left + by, box.Top), new(box.Right - by, box.Top),
        new(box.Right, box.Top + by), new(box.Right, box.Bottom - by),
        new(box.Right - by, box.Bottom), new(box.Left + by, box.Bottom),
        new(box.Left, box.Bottom - by), new(box.Left, box.Top + by));

    public static SKPath Diamond(float x, float y, float radius) =>
        Polygon(new(x, y - radius), new(x + radius, y), new(x, y + radius), new(x - radius, y));

    public static SKPath Oval(this SKRect box)
    {
        using var builder = new SKPathBuilder();
        builder.AddOval(box);
        return builder.Detach();
    }

    /// <summary>Fills a shape with colours from top to bottom.</summary>
    public static void Fill(this SKCanvas canvas, SKPath shape, params SKColor[] colors) =>
        canvas.Fill(shape, Downward(shape.Bounds, colors));

    public static void Fill(this SKCanvas canvas, SKPath shape, SKShader shader)
    {
        using (shader)
        using (var paint = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawPath(shape, paint);
        }
    }

    /// <summary>Fills a box.</summary>
    public static void Fill(this SKCanvas canvas, SKRect box, SKShader shader)
    {
        using var shape = box.Cut(0);
        canvas.Fill(shape, shader);
    }

    /// <summary>Fills a box with colours from top to bottom.</summary>
    public static void Fill(this SKCanvas canvas, SKRect box, params SKColor[] colors) =>
        canvas.Fill(box, Downward(box, colors));

    /// <summary>Outlines a shape with colours from top to bottom.</summary>
    public static void Stroke(this SKCanvas canvas, SKPath shape, float width, params SKColor[] colors)
    {
        using var shader = Downward(shape.Bounds, colors);
        using var paint = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = width, Shader = shader };
        canvas.DrawPath(shape, paint);
    }

    /// <summary>A soft shadow or glow around a shape, and none within it.</summary>
    public static void Halo(this SKCanvas canvas, SKPath shape, float blur, SKColor color, float drop = 0)
    {
        canvas.Save();
        canvas.ClipPath(shape, SKClipOperation.Difference, antialias: true);
        canvas.Translate(0, drop);
        canvas.Blur(shape, blur, color);
        canvas.Restore();
    }

    /// <summary>A soft shadow or glow along the inside of a shape's edge.</summary>
    public static void InnerHalo(this SKCanvas canvas, SKPath shape, float blur, SKColor color)
    {
        canvas.Save();
        canvas.ClipPath(shape, antialias: true);
        canvas.Blur(shape, blur, color, strokeWidth: 2 * blur);
        canvas.Restore();
    }

    public static void Blur(this SKCanvas canvas, SKPath shape, float blur, SKColor color, float strokeWidth = 0)
    {
        using var soft = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        using var paint = new SKPaint { IsAntialias = true, Color = color, IsStroke = strokeWidth > 0, MaskFilter = soft };
        paint.StrokeWidth = strokeWidth;
        canvas.DrawPath(shape, paint);
    }

    public static SKShader Across(SKRect box, params SKColor[] colors) =>
        SKShader.CreateLinearGradient(new(box.Left, 0), new(box.Right, 0), colors, SKShaderTileMode.Clamp);

    /// <summary>Colours from the middle outward, reaching the last at `reach` times the way to the box's edges.</summary>
    public static SKShader Outward(SKRect box, float reach, params SKColor[] colors)
    {
        using var round = SKShader.CreateRadialGradient(default, reach, colors, SKShaderTileMode.Clamp);
        return round.WithLocalMatrix(SKMatrix.CreateScaleTranslation(box.Width / 2, box.Height / 2, box.MidX, box.MidY));
    }

    public static SKShader Downward(SKRect box, params SKColor[] colors) => colors.Length == 1
        ? SKShader.CreateColor(colors[0])
        : SKShader.CreateLinearGradient(new(0, box.Top), new(0, box.Bottom), colors, SKShaderTileMode.Clamp);
}
