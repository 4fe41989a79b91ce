using System.Runtime.InteropServices;
using SkiaSharp;

namespace Sixfold.Engine;

/// <summary>A picture of the widgets that is kept from frame to frame and painted again only where they have changed.</summary>
public sealed class WidgetLayer : IDisposable
{
    private readonly SKCanvas canvas;
    private readonly SKRegion region = new();
    private readonly ChangeMap changes;

    public WidgetLayer(int width, int height)
    {
        Picture = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        canvas = new SKCanvas(Picture);
        canvas.Clear();
        changes = new ChangeMap(width, height);
    }

    public SKBitmap Picture { get; }

    /// <summary>The parts that the last update painted, from the top down.</summary>
    public List<SKRectI> Changed { get; } = [];

    /// <summary>The parts outside which the picture is clear.</summary>
    public List<SKRectI> Covered { get; } = [];

    public void Update()
    {
        canvas.RestoreToCount(1);
        changes.BeginFrame();
        WidgetPainter.Paint(canvas, changes);
        changes.FindChanged(Changed);
        if (Changed.Count == 0)
        {
            return;
        }

        changes.FindCovered(Covered);
        region.SetRects(CollectionsMarshal.AsSpan(Changed));
        canvas.Save();
        canvas.ClipRegion(region);
        canvas.Clear();
        WidgetPainter.Paint(canvas);
    }

    public void Dispose()
    {
        region.Dispose();
        canvas.Dispose();
        Picture.Dispose();
    }
}
