using SkiaSharp;

namespace Sixfold.Engine;

/// <summary>Paints the widgets, and the immediate-mode GUI over them.</summary>
public static class WidgetPainter
{
    /// <summary>Paints onto a canvas of the screen's size whose coordinates are pixels.</summary>
    public static void Paint(SKCanvas canvas) => Paint(canvas, null);

    /// <summary>Given a map, paints nothing and only marks on it what would be painted.</summary>
    internal static void Paint(SKCanvas canvas, ChangeMap? map)
    {
        var scale = WidgetRoot.Scale;
        var toPixels = new Matrix3x2(scale, 0, 0, -scale, Screen.Width / 2f, Screen.Height / 2f);
        var clip = Area.Canvas;
        canvas.Save();
        foreach (var shown in WidgetTree.Collect())
        {
            if (shown.Clip != clip)
            {
                clip = shown.Clip;
                var pixels = Area.Around(clip.Size, Matrix3x2.CreateTranslation(clip.Centre) * toPixels);
                canvas.Restore();
                canvas.Save();
                canvas.ClipRect(new SKRect(pixels.Min.X, pixels.Min.Y, pixels.Max.X, pixels.Max.Y));
            }

            shown.Widget.Paint(new Brush(canvas, Matrix3x2.CreateScale(1, -1) * shown.ToCanvas * toPixels, shown.Tone, map));
        }

        canvas.Restore();
        Gui.Paint(canvas, map);
    }

    /// <summary>Paints on the processor, over a plain ground, into a PNG file. Needs no window.</summary>
    public static void SavePng(string path)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        surface.Canvas.Clear(new SKColor(0x34, 0x38, 0x40));
        Paint(surface.Canvas);
        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }
}
