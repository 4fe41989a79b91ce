using System.Runtime.InteropServices;
using SkiaSharp;

namespace Sixfold.Engine;

/// <summary>A picture of the widgets that is kept from frame to frame and painted again only where they have changed.</summary>
public sealed class WidgetLayer : IDisposable
{
    private const int MostPixelsForOneThread = 100_000;
    private const int StripsAtATime = 4;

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
        var pixels = 0;
        foreach (var strip in Changed)
        {
            pixels += strip.Width * strip.Height;
        }

        if (pixels > MostPixelsForOneThread)
        {
            PaintInParallel();
        }
        else
        {
            canvas.Save();
            Erase(canvas, region, CollectionsMarshal.AsSpan(Changed));
            WidgetPainter.Paint(canvas);
        }
    }

    public void Dispose()
    {
        region.Dispose();
        canvas.Dispose();
        Picture.Dispose();
    }

    /// <summary>Clears the strips and confines further painting to them.</summary>
    private static void Erase(SKCanvas target, SKRegion scratch, ReadOnlySpan<SKRectI> strips)
    {
        scratch.SetRects(strips);
        target.ClipRegion(scratch);
        target.Clear();
    }

    // A fade changes the whole screen in every frame.
    private void PaintInParallel()
    {
        using var recorder = new SKPictureRecorder();
        WidgetPainter.Paint(recorder.BeginRecording(SKRect.Create(Picture.Width, Picture.Height)));
        using var recording = recorder.EndRecording();
        Parallel.ForEach(Changed.Chunk(StripsAtATime), strips =>
        {
            using var band = new SKCanvas(Picture);
            using var scratch = new SKRegion();
            Erase(band, scratch, strips);
            recording.Playback(band);
        });
    }
}
