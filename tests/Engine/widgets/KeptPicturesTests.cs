/*
 * Fills the caches of tints and texts, or replaces the sprites, inside DroppedNatives.During,
 * which names each Skia wrapper left to the finalizer. An empty list means that whatever was let
 * go of had been disposed. A second test compares pixels to show that a label does not depend on
 * the cache.
 */
using SkiaSharp;

namespace Sixfold.Tests;

/// <summary>What the widget kit keeps of its pictures and texts, and disposes of when it lets them go.</summary>
public class KeptPicturesTests
{
    /// <summary>
    /// Has to exceed what the caches hold: if nothing were pushed out, the tests would pass without
    /// trying anything.
    /// </summary>
    private const int ManyTimesWhatIsKept = 2100;

    [Theory]
    [InlineData("tints")]
    [InlineData("texts")]
    [InlineData("sprites")]
    public void WhatACacheLetsGoOfIsDisposed(string cache)
    {
        using var bench = new WidgetBench().Show();
        using var surface = SKSurface.Create(new SKImageInfo(64, 64));
        var brush = new Brush(surface.Canvas, Matrix3x2.Identity, Tone.Plain, null);
        var art = new Art((canvas, _) => canvas.Clear(SKColors.White)) { MostPixels = 4 };
        void Tints()
        {
            for (var i = 0; i < ManyTimesWhatIsKept; i++)
            {
                // The red part differs at each step, so no tint repeats an earlier one.
                brush.Draw(art, new Vector2(4), new Color(i / (float)ManyTimesWhatIsKept, 1, 1), Vector2.One);
            }
        }

        void Texts()
        {
            for (var i = 0; i < ManyTimesWhatIsKept; i++)
            {
                brush.Draw(TextLayout.For(Spec($"Jug {i}")), new Vector2(64), default, Color.White, TextEffect.Shadow);
            }
        }

        void Sprites()
        {
            // One sprite is drawn and Theme.Install() follows within the measured action, so a
            // picture dropped undisposed there is reported too.
            SpriteArt.ResolveWith(_ => new Art((canvas, _) => canvas.Clear(SKColors.Red)));
            brush.Draw(SpriteArt.Find("ui/elsewhere")!, new Vector2(4), Color.White, Vector2.One);
            Theme.Install();
        }

        Action overflow = cache switch { "tints" => Tints, "texts" => Texts, _ => Sprites };
        Assert.Empty(DroppedNatives.During(overflow));
    }

    /// <summary>A label keeps the layout of its text, which may leave the cache while it is still shown.</summary>
    [Fact]
    public void ALabelWhoseTextLeftTheCacheStillPaintsIt()
    {
        var label = Theme.Text("Quaff jugs").OfSize(30);
        using var bench = new WidgetBench(400, 200).Show(label);
        using var before = Painted();

        var dropped = DroppedNatives.During(() =>
        {
            for (var i = 0; i < ManyTimesWhatIsKept; i++)
            {
                // None of these texts is the label's own, so the loop crowds that one out without
                // asking for it again.
                TextLayout.For(Spec($"Mug {i}")).Runs.ToString();
            }

            bench.RunFrames();
        });
        using var after = Painted();

        Assert.Empty(dropped);
        Assert.Equal(before.Pixels, after.Pixels);
    }

    private static TextSpec Spec(string text) =>
        new(text, FontFace.Body, 18, 18, new Vector2(float.PositiveInfinity), Anchor.Centre);

    /// <summary>
    /// The caller owns the bitmap and disposes it. It is cleared first, so that two of them differ
    /// only by what the painter drew.
    /// </summary>
    private static SKBitmap Painted()
    {
        var picture = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(picture);
        canvas.Clear();
        WidgetPainter.Paint(canvas);
        return picture;
    }
}
