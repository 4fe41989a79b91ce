using SkiaSharp;

namespace Sixfold.Engine;

/// <summary>A picture made by drawing code. It is drawn once for each size in pixels and kept as an image.</summary>
public sealed class Art(Action<SKCanvas, SKRect> draw) : Asset
{
    private const int MostSizes = 64;

    private readonly Dictionary<(int Width, int Height, float Scale), SKImage> images = [];
    private float rootScale;

    /// <summary>One white pixel, for flat rectangles.</summary>
    public static Art Solid { get; } = new((canvas, _) => canvas.Clear(SKColors.White)) { MostPixels = 1 };

    /// <summary>
    /// For frames: the units along each edge that keep their size while the middle stretches. Zero for pictures.
    /// </summary>
    public float Border { get; init; }

    /// <summary>The units by which the drawing may spill over its box, for shadows and glows.</summary>
    public float Bleed { get; init; }

    /// <summary>The longest side of the kept image. Soft pictures can do with few pixels.</summary>
    public int MostPixels { get; init; } = 2048;

    /// <summary>The size in units at which the picture is shown when nothing else sizes it.</summary>
    public Vector2 NaturalSize { get; init; } = new(46);

    /// <summary>Draws into a box given in units.</summary>
    public void Draw(SKCanvas canvas, SKRect box) => draw(canvas, box);

    /// <summary>Disposes of the kept images. What has been painted with them holds references of its own.</summary>
    internal void Forget()
    {
        foreach (var image in images.Values)
        {
            image.Dispose();
        }

        images.Clear();
    }

    /// <summary>The picture for a box of the given size in units, bleed included.</summary>
    internal SKImage Image(Vector2 size, float scale)
    {
        var full = size + new Vector2(2 * Bleed);
        var pixels = Vector2.Clamp(Vector2.Round(full * scale), Vector2.One, new Vector2(MostPixels));
        var key = (Width: (int)pixels.X, Height: (int)pixels.Y, scale);
        if (images.TryGetValue(key, out var image))
        {
            return image;
        }

        if (images.Count >= MostSizes || rootScale != WidgetRoot.Scale)
        {
            rootScale = WidgetRoot.Scale;
            Forget();
        }

        using var surface = SKSurface.Create(new SKImageInfo(key.Width, key.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(pixels.X / full.X, pixels.Y / full.Y);
        surface.Canvas.Translate(Bleed, Bleed);
        draw(surface.Canvas, new SKRect(0, 0, size.X, size.Y));
        return images[key] = surface.Snapshot();
    }
}
