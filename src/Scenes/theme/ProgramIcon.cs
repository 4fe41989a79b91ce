using SkiaSharp;

namespace Sixfold.Scenes;

/// <summary>The program's icon: the emblem of the game's banners, six hexes in a ring, in gold on a crimson plate.</summary>
public static class ProgramIcon
{
    private const int Hexes = 6;

    /// <summary>The icon at that side in pixels. Its alpha is not premultiplied, as windows and icon files take it.</summary>
    public static SKBitmap Draw(int side)
    {
        using var drawn = new SKBitmap(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(drawn))
        {
            canvas.Clear(SKColors.Transparent);
            Paint(canvas, side);
        }

        var icon = new SKBitmap(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var pixels = drawn.PeekPixels();
        pixels.ReadPixels(icon.Info, icon.GetPixels(), icon.RowBytes);
        return icon;
    }

    /// <summary>The icon at that side, as a PNG file.</summary>
    public static byte[] Png(int side)
    {
        using var icon = Draw(side);
        using var pixels = icon.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, zLibLevel: 9))!;
        return png.ToArray();
    }

    private static void Paint(SKCanvas canvas, float side)
    {
        var plate = new SKRect(0, 0, side, side).Inset(side * 0.03f);
        using var shape = plate.Cut(side * 0.17f);
        canvas.Fill(shape, Ink.Outward(plate, 1.25f, new(0xFFB8352C), new(0xFF7C1C1B), new(0xFF3C0C0E)));
        canvas.InnerHalo(shape, side * 0.05f, 0xA0000000);
        var rim = Math.Max(1, side * 0.04f);
        using var edge = plate.Inset(rim / 2).Cut((side * 0.17f) - (rim / 4));
        canvas.Stroke(edge, rim, Ink.Brass);

        var (middle, ring, hex) = (side / 2, side * 0.235f, side * 0.128f);
        for (var i = 0; i < Hexes; i++)
        {
            var towards = (i * MathF.Tau / Hexes) - (MathF.PI / 2);
            using var cell = Hexagon(middle + (ring * MathF.Cos(towards)), middle + (ring * MathF.Sin(towards)), hex);
            canvas.Save();
            canvas.Translate(0, side * 0.015f);
            canvas.Blur(cell, Math.Max(0.5f, side * 0.012f), 0xC0000000);
            canvas.Restore();
            canvas.Fill(cell, new SKColor(0xFFFFEDB5), new SKColor(0xFFF0C060), new SKColor(0xFFC98A2C));
            canvas.Stroke(cell, Math.Max(0.5f, side * 0.01f), new SKColor(0xFF5A3510));
        }
    }

    /// <summary>A hexagon with a flat side towards the middle of the ring, as the banners have it.</summary>
    private static SKPath Hexagon(float x, float y, float radius) => Ink.Polygon(
        [.. Enumerable.Range(0, 6).Select(corner => corner * MathF.Tau / 6)
            .Select(angle => new SKPoint(x + (radius * MathF.Cos(angle)), y + (radius * MathF.Sin(angle))))]);
}
