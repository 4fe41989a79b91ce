/*
 * Checks sprite names, the drawing of sprites, and the painting of widgets. Most drawing tests
 * show widgets on a WidgetBench, paint them into a bitmap of the bench's size and look at the
 * pixels. Two tests concern cost instead: one looks for native objects left undisposed, the other
 * for managed memory allocated by an idle screen. Several tests list the sprites by reflection
 * over the fields of Icons and Frames, whose values are the sprite names.
 */
using SkiaSharp;

namespace Sixfold.Tests;

/// <summary>The theme's sprites.</summary>
public class ThemeTests
{
    /// <summary>
    /// Each part of a name must be known: "water/fireball" fails although the glyph exists, and
    /// "fire/no-such-glyph" fails although the prefix does.
    /// </summary>
    [Theory]
    [InlineData("broadsword", true)]
    [InlineData("fire/fireball", true)]
    [InlineData("grey/#806040/3d-glasses", true)]
    [InlineData("Shield_Half", true)]
    [InlineData("no-such-glyph", false)]
    [InlineData("fire/no-such-glyph", false)]
    [InlineData("water/fireball", false)]
    public void SpriteNamesAreChecked(string name, bool exists) => Assert.Equal(exists, SpriteNames.Has(name));

    [Fact]
    public void EverySharedSpriteLeavesAMark()
    {
        var sprite = Theme.Image("", 100, 100);
        using var bench = new WidgetBench().Show(sprite);
        using var bitmap = new SKBitmap(1280, 720);
        using var canvas = new SKCanvas(bitmap);
        using var middle = new SKBitmap();
        // The sprite of 100 by 100 sits in the centre of the screen: (1280 - 100) / 2 = 590 and
        // (720 - 100) / 2 = 310. The subset shares its pixels with the whole bitmap, so it shows
        // each later painting without being extracted again.
        bitmap.ExtractSubset(middle, SKRectI.Create(590, 310, 100, 100));

        foreach (var field in typeof(Icons).GetFields().Concat(typeof(Frames).GetFields()))
        {
            // Reading with a null target and casting requires each public field of both classes to
            // be a static string.
            sprite.SpriteName = (string)field.GetValue(null)!;
            // Without clearing, the mark of the sprite before would let an empty one pass.
            canvas.Clear();
            WidgetPainter.Paint(canvas);
            Assert.True(middle.Pixels.Any(pixel => pixel.Alpha > 0), field.Name);
        }

        Assert.Empty(bench.Complaints);
    }

    /// <summary>Every kind of picture that the theme draws, and the program's icon, dispose of the shapes and shaders.</summary>
    [Fact]
    public void DrawingThePicturesLeavesNothingToTheFinalizer()
    {
        using var game = new TestGame();
        string[] names =
        [
            .. typeof(Frames).GetFields().Select(field => (string)field.GetValue(null)!), Icons.Close, Icons.Coins, "fire/fireball",
            "Shield_Full", "grey/crossed/fire/fireball", "portrait/Knight", "portrait/Knight" + Portraits.WholeSuffix,
        ];
        using var surface = SKSurface.Create(new SKImageInfo(96, 96));

        var dropped = DroppedNatives.During(() =>
        {
            foreach (var name in names)
            {
                SpriteNames.Resolve(name)!.Draw(surface.Canvas, new SKRect(8, 8, 88, 88));
            }

            // The caller owns the icon that Draw returns; if it were not disposed here, the test
            // itself would leave something to the finalizer.
            ProgramIcon.Draw(64).Dispose();
        });

        Assert.Empty(dropped);
    }

    /// <summary>A symbol named like a frame would be drawn as that frame, which in a small button shows nothing.</summary>
    [Fact]
    public void NoSymbolSharesItsNameWithAFrame()
    {
        static IEnumerable<string> Names(Type type) => type.GetFields().Select(field => (string)field.GetValue(null)!);

        // The values are compared, not the names of the fields, since a sprite is looked up by its
        // value.
        Assert.Empty(Names(typeof(Icons)).Intersect(Names(typeof(Frames))));
    }

    [Fact]
    public void NothingShowsThroughAListThatDropsDown()
    {
        var backdrop = Theme.Image(Frames.Solid, 0, 0).Stretched();
        var popup = Theme.Popup(["Fastest", "Balanced", "Finest"]);
        using var bench = new WidgetBench(400, 300).Show(backdrop, popup);
        bench.Click(popup);
        bench.RunFrames();
        // The entries can be found only once the list is open, so their centres are taken after
        // the click.
        var (first, last) = (Centre("Fastest"), Centre("Finest"));
        using var bitmap = new SKBitmap(400, 300);
        using var canvas = new SKCanvas(bitmap);

        Vector2 Centre(string entry) => WidgetSurvey.Clickables().Single(each => each.Text == entry).Centre;
        SKColor[] Seen(Color behind)
        {
            backdrop.Color = behind;
            canvas.Clear();
            WidgetPainter.Paint(canvas);
            // Widgets measure y upwards and the bitmap downwards. With centres at y 200 and 140,
            // this reads 60 pixels down one column, from row 100 to row 159, and so crosses the
            // gaps between the entries.
            return [.. Enumerable.Range((int)(300 - first.Y), (int)(first.Y - last.Y)).Select(y => bitmap.GetPixel((int)first.X, y))];
        }

        // Only the backdrop differs between the two paintings, so a single pixel that lets it
        // through makes the columns unequal.
        Assert.Equal(Seen(Color.White), Seen(Color.Black));
    }

    [Fact]
    public void AnIdleScreenIsPaintedWithoutAllocating()
    {
        var window = Theme.Window("Options", 500, 400, () => { }).With(Theme.Column(
            Theme.Text("[00FF00]+1[-] Life"), Theme.Slider(), Theme.Popup(["Low"]), Theme.PlateButton("fire/fireball")));
        using var bench = new WidgetBench(320, 200).Show(window);
        using var bitmap = new SKBitmap(320, 200);
        using var canvas = new SKCanvas(bitmap);
        long Frames()
        {
            // The counter covers this thread alone, so work done on other threads does not disturb
            // the result.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 12; i++)
            {
                bench.RunFrames();
                WidgetPainter.Paint(canvas);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first run fills caches and compiles the code; only the second shows what an idle
        // screen costs.
        Frames();
        Assert.Equal(0, Frames());
    }
}
