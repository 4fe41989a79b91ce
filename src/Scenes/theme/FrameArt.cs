/*
 * Turns a sprite name into an Art whose delegate paints that frame or ornament on a Skia canvas,
 * for whatever box it is handed. Find picks the painter and the border and bleed that suit it, so
 * a change to a painter's reach or corner size has to be matched there. The painters build their
 * shapes with Ink and lay them from back to front: outer shadow, fill, inner shadow, dark edge,
 * metal rim. They dispose of their own paths, while the fills dispose of the shaders.
 */
using SkiaSharp;

namespace Sixfold.Scenes;

/// <summary>Draws the sprites named in <see cref="Frames"/>.</summary>
internal static class FrameArt
{
    /// <summary>
    /// Drawn where an outline must stand out from what lies behind it. The first byte is alpha, so
    /// a little of the background still shows through.
    /// </summary>
    private static readonly SKColor Edge = new(0xE0050407);
    private static readonly SKColor Shadow = new(0xA0000000);

    /// <summary>
    /// Builds a new Art on each call and gives null for a name without a case. Each Border is
    /// larger than the corner cut of its shape, and for the window it is 44 because the corner
    /// brackets reach 42 units in. Bleed goes with painters that draw outside their box, such as
    /// shadows and outer edges.
    /// </summary>
    public static Art? Find(string name) => name switch
    {
        Frames.Panel => new Art((canvas, box) => Panel(canvas, box, 0xEB)) { Border = 14, Bleed = 10 },
        Frames.Menu => new Art((canvas, box) => Panel(canvas, box, 0xFF)) { Border = 14, Bleed = 10 },
        Frames.Window => new Art(Window) { Border = 44, Bleed = 24 },
        Frames.Inset => new Art(Inset) { Border = 9 },
        Frames.Card => new Art(Card) { Border = 7 },
        Frames.Button => Button(0xFF3D3843, 0xFF1D1A22, Ink.DullBrass),
        Frames.PrimaryButton => Button(0xFF9A3126, 0xFF4A1212, Ink.Brass),
        Frames.ChosenTab => Button(0xFF7D5E2A, 0xFF382811, Ink.Brass),
        Frames.RoundButton => new Art(RoundButton) { Bleed = 5 },
        Frames.Rim => new Art((canvas, box) => Rim(canvas, box, Ink.Brass)) { Border = 9, Bleed = 4 },
        Frames.Slot => new Art(Slot) { Border = 12 },
        Frames.Glow => new Art(Glow) { Border = 14, Bleed = 12 },
        Frames.Track => new Art(Track) { Border = 3, Bleed = 1 },
        Frames.Bar => new Art(Bar) { MostPixels = 64 },
        Frames.Thumb => new Art(Thumb) { Bleed = 4 },
        Frames.Divider => new Art(Divider),
        Frames.Banner => new Art(Banner),
        Frames.Halo => Soft(box => Ink.Outward(box, 1, 0xFFFFFFFF, 0xC0FFFFFF, 0x58FFFFFF, 0x18FFFFFF, 0x00FFFFFF)),
        Frames.Vignette => Soft(box => Ink.Outward(box, 1.45f, 0x00000000, 0x00000000, 0x10000000, 0x68000000, 0xE0000000)),
        Frames.Gradient => Soft(box => Ink.Downward(box, 0x00FFFFFF, 0x60FFFFFF, 0xFFFFFFFF)),
        Frames.Disc => new Art(Disc),
        Frames.Hexagon => new Art(Hexagon),
        _ => null,
    };

    /// <summary>
    /// The shader is made inside the delegate, anew for each drawing, because Fill disposes of it.
    /// One that was made once and kept would be dead by the second drawing.
    /// </summary>
    private static Art Soft(Func<SKRect, SKShader> shade) =>
        new((canvas, box) => canvas.Fill(box, shade(box))) { MostPixels = 256 };

    /// <summary>
    /// The button kinds share this one shape and differ only in their colours.
    /// </summary>
    private static Art Button(SKColor top, SKColor bottom, SKColor[] metal) => new((canvas, box) =>
    {
        using var shape = box.Cut(6);
        canvas.Halo(shape, 2, Shadow, drop: 1.5f);
        canvas.Fill(shape, top, bottom);
        canvas.InnerHalo(shape, 3, 0x70000000);
        // This highlight lies 2 to 3 units inside the box, clear of the rim, which takes up the
        // outer 1.5. Its alpha falls from 0x48 to nothing, so only the upper part catches light.
        using var sheen = box.Inset(2.5f).Cut(4.6f);
        canvas.Stroke(sheen, 1, 0x48FFF0D0, 0x08FFF0D0, 0x00FFF0D0);
        // The cut changes with the inset by about 0.59 for each unit, which keeps the slanted
        // corners as far apart as the straight sides. From a cut of 6, half a unit outward gives
        // 6.3 and 0.75 inward gives 5.6.
        using var edge = box.Inset(-0.5f).Cut(6.3f);
        canvas.Stroke(edge, 1, Edge);
        using var rim = box.Inset(0.75f).Cut(5.6f);
        canvas.Stroke(rim, 1.5f, metal);
    })
    { Border = 10, Bleed = 6 };

    /// <summary>
    /// Only the opacity of the fill differs between a panel, 0xEB, and a menu, 0xFF; shadows and
    /// rims are the same.
    /// </summary>
    private static void Panel(SKCanvas canvas, SKRect box, byte opacity)
    {
        using var shape = box.Cut(6);
        // Halo keeps the shadow out of the shape itself, so a fill that is not quite opaque is not
        // darkened by it.
        canvas.Halo(shape, 4, Shadow, drop: 1.5f);
        canvas.Fill(shape, new SKColor(0x21, 0x1E, 0x27, opacity), new SKColor(0x12, 0x10, 0x16, opacity));
        canvas.InnerHalo(shape, 4, 0x70000000);
        using var edge = box.Inset(-0.5f).Cut(6.3f);
        canvas.Stroke(edge, 1, Edge);
        using var rim = box.Inset(0.5f).Cut(5.7f);
        canvas.Stroke(rim, 1, Ink.DullBrass);
    }

    private static void Window(SKCanvas canvas, SKRect box)
    {
        using var shape = box.Cut(10);
        canvas.Halo(shape, 9, 0xD0000000, drop: 3);
        canvas.Fill(shape, 0xF82B2630, 0xF81C1922, 0xF8131117);
        canvas.InnerHalo(shape, 11, 0x88000000);
        using var edge = box.Inset(-0.5f).Cut(10.3f);
        canvas.Stroke(edge, 1, Edge);
        using var rim = box.Inset(1).Cut(9.4f);
        canvas.Stroke(rim, 2, Ink.Brass);
        // The cut stays at 10 here instead of shrinking with the inset. That puts the slanted part
        // of the line under the brackets, which are painted next and cover it.
        using var inner = box.Inset(6.5f).Cut(10);
        canvas.Stroke(inner, 1, 0x48B08D4C);
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(1, 1), (-1, 1), (1, -1), (-1, -1)])
        {
            canvas.Save();
            // A factor of -1 mirrors the canvas about the middle of the box, so the one drawing
            // for the upper left corner serves all four. Save and Restore keep the mirrorings from
            // adding up.
            canvas.Scale(x, y, box.MidX, box.MidY);
            Corner(canvas);
            canvas.Restore();
        }
    }

    /// <summary>
    /// The coordinates are fixed and counted from the canvas origin, so the box must begin there.
    /// The brackets of two neighbouring corners stay apart only if the box measures at least 84
    /// each way.
    /// </summary>
    private static void Corner(SKCanvas canvas)
    {
        using var bracket =
            Ink.Polygon(new(6, 42), new(6, 16), new(16, 6), new(42, 6), new(17.5f, 8.6f), new(8.6f, 17.5f));
        canvas.Fill(bracket, 0xFFC9A660, 0xFF8A6A34);
        using var stud = Ink.Diamond(5, 5, 6);
        // The stroke is 2 wide and the fill then hides its inner half, which leaves a dark line of
        // 1 around the stud.
        canvas.Stroke(stud, 2, Edge);
        canvas.Fill(stud, Ink.Brass);
        using var middle = Ink.Diamond(5, 5, 2.4f);
        canvas.Fill(middle, 0xFF2A1C0C);
    }

    private static void Inset(SKCanvas canvas, SKRect box)
    {
        using var shape = box.Cut(4);
        canvas.Fill(shape, 0xB8060509, 0xB80D0B11);
        canvas.InnerHalo(shape, 3, Shadow);
        using var rim = box.Inset(0.5f).Cut(3.7f);
        canvas.Stroke(rim, 1, 0x40B08D4C, 0x68B08D4C);
    }

    private static void Card(SKCanvas canvas, SKRect box)
    {
        using var shape = box.Cut(4);
        canvas.Fill(shape, 0xE0353039, 0xE025212A);
        using var rim = box.Inset(0.5f).Cut(3.7f);
        canvas.Stroke(rim, 1, 0x58C9B080, 0x28C9B080);
    }

    private static void RoundButton(SKCanvas canvas, SKRect box)
    {
        using var shape = box.Oval();
        canvas.Halo(shape, 2, Shadow, drop: 1);
        canvas.Fill(shape, 0xFF403A46, 0xFF19161D);
        canvas.InnerHalo(shape, 3, 0x90000000);
        using var edge = box.Inset(-0.5f).Oval();
        canvas.Stroke(edge, 1, Edge);
        using var rim = box.Inset(1).Oval();
        canvas.Stroke(rim, 2, Ink.Brass);
    }

    /// <summary>
    /// Nothing is filled, and Halo leaves out the inside, so the middle stays clear for what the
    /// frame surrounds.
    /// </summary>
    private static void Rim(SKCanvas canvas, SKRect box, SKColor[] metal)
    {
        using var shape = box.Cut(4);
        canvas.Halo(shape, 1.5f, Shadow, drop: 1);
        using var rim = box.Inset(1).Cut(3.4f);
        // Both strokes follow the same path, so the metal, 2 wide, leaves 1 unit of the dark one
        // showing on either side.
        canvas.Stroke(rim, 4, Edge);
        canvas.Stroke(rim, 2, metal);
    }

    /// <summary>
    /// Uses only white and pale grey, so that a tint gives the frame its colour. The middle is left
    /// clear but for a faint light along the edge.
    /// </summary>
    private static void Slot(SKCanvas canvas, SKRect box)
    {
        using var shape = box.Cut(4);
        canvas.InnerHalo(shape, 3.5f, 0x50FFFFFF);
        using var rim = box.Inset(0.75f).Cut(3.6f);
        canvas.Stroke(rim, 1.5f, 0xB8FFFFFF, 0x70D0D0D0);
    }

    private static void Glow(SKCanvas canvas, SKRect box)
    {
        using var shape = box.Cut(5);
        // The blur is given a stroke width, so it glows to both sides of the outline and leaves
        // the middle open.
        canvas.Blur(shape, 3.5f, 0xE0FFC24A, strokeWidth: 4);
        using var rim = box.Inset(0.5f).Cut(4.7f);
        canvas.Stroke(rim, 2, 0xFFFFF0BE, 0xFFFFD06A);
    }

    private static void Track(SKCanvas canvas, SKRect box)
    {
        // The lighter shape is one unit larger all round. The opaque groove covers the rest of it,
        // and what remains is a thin lip outside the box.
        using var rim = box.Inset(-1).Cut(2);
        canvas.Fill(rim, 0xFF57462A, 0xFF7A6338);
        using var groove = box.Cut(1);
        canvas.Fill(groove, 0xFF050407, 0xFF19161C);
    }

    private static void Bar(SKCanvas canvas, SKRect box) =>
        canvas.Fill(box, 0xFFE4E4E4, 0xFFFFFFFF, 0xFFCFCFCF, 0xFFABABAB, 0xFF868686);

    /// <summary>
    /// Only the height sets the size: a height of 20 gives a diamond of radius 10 around a red one
    /// of radius 4. The width serves for centring alone.
    /// </summary>
    private static void Thumb(SKCanvas canvas, SKRect box)
    {
        using var shape = Ink.Diamond(box.MidX, box.MidY, box.Height / 2);
        canvas.Halo(shape, 1.5f, SKColors.Black, drop: 1);
        canvas.Stroke(shape, 2, Edge);
        canvas.Fill(shape, 0xFFFFE9AE, 0xFFC49B4C, 0xFF7A5A28);
        using var middle = Ink.Diamond(box.MidX, box.MidY, box.Height / 5);
        canvas.Fill(middle, 0xFF3A1410, 0xFF9A3126);
    }

    private static void Divider(SKCanvas canvas, SKRect box)
    {
        // Puts the line, one unit thick, on whole coordinates so that it stays crisp: a middle of
        // 6 gives y = 5.5 and a line from 5 to 6.
        var y = MathF.Round(box.MidY) - 0.5f;
        // The lines stop 17 units from the middle to make room for the diamonds, whose outermost
        // points lie at 11 + 2.5 = 13.5. The box must therefore be wider than 34.
        var left = new SKRect(box.Left, y - 0.5f, box.MidX - 17, y + 0.5f);
        var right = new SKRect(box.MidX + 17, y - 0.5f, box.Right, y + 0.5f);
        canvas.Fill(left, Ink.Across(left, 0x00B08D4C, 0xB0B08D4C, 0xFFC9A660));
        canvas.Fill(right, Ink.Across(right, 0xFFC9A660, 0xB0B08D4C, 0x00B08D4C));
        foreach (var (x, radius, colors) in (ReadOnlySpan<(float, float, SKColor[])>)
            [(box.MidX, 5, Ink.Brass), (box.MidX - 11, 2.5f, [0xFFB08D4C]), (box.MidX + 11, 2.5f, [0xFFB08D4C])])
        {
            using var diamond = Ink.Diamond(x, y, radius);
            canvas.Fill(diamond, colors);
        }
    }

    private static void Banner(SKCanvas canvas, SKRect box)
    {
        canvas.Fill(box, Ink.Across(box, 0x000B0A0E, 0xC80B0A0E, 0xE00B0A0E, 0xE00B0A0E, 0xC80B0A0E, 0x000B0A0E));
        foreach (var y in (ReadOnlySpan<float>)[box.Top, box.Bottom - 1])
        {
            // Each line needs a shader of its own, since the fill disposes of it. The lower line
            // starts one unit above the bottom to stay within the box.
            canvas.Fill(SKRect.Create(box.Left, y, box.Width, 1), Ink.Across(box, 0x00B08D4C, 0xFFC9A660, 0x00B08D4C));
        }
    }

    private static void Disc(SKCanvas canvas, SKRect box)
    {
        using var shape = box.Oval();
        canvas.Fill(shape, SKColors.White);
    }

    private static void Hexagon(SKCanvas canvas, SKRect box)
    {
        // 0.433 is a quarter of the square root of 3, which makes the hexagon regular in a square
        // box. With a side of 100, the upright edges run from 25 to 75 and the slanted ones also
        // measure 50.
        var half = box.Width * 0.433f;
        var shoulder = box.Height / 4;
        using var shape = Ink.Polygon(
            new(box.MidX, box.Top), new(box.MidX + half, box.Top + shoulder), new(box.MidX + half, box.Bottom - shoulder),
            new(box.MidX, box.Bottom), new(box.MidX - half, box.Bottom - shoulder), new(box.MidX - half, box.Top + shoulder));
        canvas.Fill(shape, 0xFFFFFFFF, 0xFFC4C4C4);
    }
}
