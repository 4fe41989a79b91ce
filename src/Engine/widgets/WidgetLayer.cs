using System.Runtime.InteropServices;
using SkiaSharp;

namespace Sixfold.Engine;

/// <summary>A picture of the widgets that is kept from frame to frame and painted again only where they have changed.</summary>
public sealed class WidgetLayer : IDisposable
{
    private const int MostPixelsForOneThread = 100_000;
    private const int RowsAtATime = 4;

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
        Parallel.ForEach(Bands(), band => PaintBand(recording, band));
    }

    /// <summary>The changed strips in runs of whole rows of tiles, from the top down, so that no two runs share a row.</summary>
    private List<ArraySegment<SKRectI>> Bands()
    {
        var bands = new List<ArraySegment<SKRectI>>();
        var strips = Changed.ToArray();
        for (int start = 0, rows = 0, i = 1; i <= strips.Length; i++)
        {
            if (i == strips.Length || (strips[i].Top != strips[i - 1].Top && ++rows == RowsAtATime))
            {
                bands.Add(new ArraySegment<SKRectI>(strips, start, i - start));
                (start, rows) = (i, 0);
            }
        }

        return bands;
    }

    /// <summary>Paints strips through a bitmap of the band's own over the picture's rows, which no other thread writes.</summary>
    private void PaintBand(SKPicture recording, ArraySegment<SKRectI> strips)
    {
        var (top, bottom) = (strips[0].Top, strips[^1].Bottom);
        using var rows = new SKBitmap();
        rows.InstallPixels(Picture.Info with { Height = bottom - top }, Picture.GetPixels() + top * Picture.RowBytes,
            Picture.RowBytes);
        using var band = new SKCanvas(rows);
        using var scratch = new SKRegion();
        Span<SKRectI> shifted = stackalloc SKRectI[strips.Count];
        for (var i = 0; i < shifted.Length; i++)
        {
            var strip = strips[i];
            shifted[i] = new SKRectI(strip.Left, strip.Top - top, strip.Right, strip.Bottom - top);
        }

        Erase(band, scratch, shifted);
        band.Translate(0, -top);
        recording.Playback(band);
    }
}
