/*
 * Changes one property at a time and compares the layer's updated picture with one painted from
 * nothing. A change that the layer overlooks leaves old pixels behind, which shows as a
 * difference.
 */
using SkiaSharp;

namespace Sixfold.Tests;

/// <summary>The kept picture of the widgets.</summary>
public class WidgetLayerTests
{
    [Fact]
    public void TheKeptPictureMatchesAFreshOneAfterEveryChange()
    {
        var (text, bar, icon) = (Theme.Text("Quaff jugs"), Theme.Slider(), Theme.Icon("broadsword", 52));
        var window = Theme.Window("Options", 500, 400, () => { }).With(Theme.Column(text, bar), icon);
        using var bench = new WidgetBench(970, 550).Show(window);
        using var layer = new WidgetLayer(970, 550);
        layer.Update();
        // The second update finds nothing altered since the first, so it must report no changed
        // area.
        layer.Update();
        Assert.Empty(layer.Changed);

        // The changes add up, each made on top of those before it. Hiding the window comes last,
        // as nothing after it would be seen.
        Action[] changes =
        [
            () => text.Text = "Quaff mugs",
            () => text.Color = Color.Red,
            () => bar.Value = 0.7f,
            () => icon.SpriteName = "fire/fireball",
            () => icon.Transform.LocalPosition += new Vector3(3, 0, 0),
            () => icon.Transform.LocalEuler = new Vector3(0, 0, 90),
            () => window.Get<Widget>()!.Alpha = 0.5f,
            () => window.Object.SetActive(false),
        ];
        foreach (var change in changes)
        {
            change();
            bench.RunFrames();
            layer.Update();
            // Takes the layer's own size and pixel format, so that the bytes can be compared one
            // by one.
            using var fresh = new SKBitmap(layer.Picture.Info);
            using var canvas = new SKCanvas(fresh);
            canvas.Clear();
            WidgetPainter.Paint(canvas);

            Assert.NotEmpty(layer.Changed);
            Assert.InRange(LargestDifference(fresh.GetPixelSpan(), layer.Picture.GetPixelSpan()), 0, 2);
        }

        // The window is hidden by now, so nothing is left to cover.
        Assert.Empty(layer.Covered);
    }

    private static int LargestDifference(ReadOnlySpan<byte> first, ReadOnlySpan<byte> second)
    {
        var largest = 0;
        for (var i = 0; i < first.Length; i++)
        {
            largest = Math.Max(largest, Math.Abs(first[i] - second[i]));
        }

        return largest;
    }
}
