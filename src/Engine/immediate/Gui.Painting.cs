/*
 * Keeps the list of pieces that a GUI pass draws, and answers from it what covers a point, which
 * texts are shown and what can be clicked. Add stores each piece in canvas units from the top
 * left, with the scroll view that was open at the time. Paint later draws the pieces in the order
 * they were added, so later ones lie on top. The list lasts until BeginPass clears it.
 */
using SkiaSharp;

namespace Sixfold.Engine;

// A pass only records what it draws, so that it runs without a window. The record is painted and asked afterwards.
public static partial class Gui
{
    private const float SmallestFontSize = 11;

    private static readonly List<Piece> Pieces = [];

    private enum Role
    {
        /// <summary>
        /// The default role, so a piece that names no role never keeps the pointer from what lies
        /// beneath.
        /// </summary>
        Decoration,
        Cover,
        Button,
        ImageButton,
    }

    internal static bool Covers(Vector2 screenPoint)
    {
        var point = FromScreen(screenPoint);
        foreach (var piece in Pieces)
        {
            if (piece.Role != Role.Decoration && piece.Shows(point))
            {
                return true;
            }
        }

        return false;
    }

    internal static IEnumerable<string> Texts() => Pieces.Select(piece => ColorTags.Strip(piece.Text ?? ""));

    /// <summary>Each text of the pass and its box, in pixels from the bottom left of the screen.</summary>
    internal static IEnumerable<(string Text, Vector2 Low, Vector2 High)> TextBoxes() =>
        from piece in Pieces
        where piece.Text is { }
        let text = piece.Text ?? ""
        let low = new Vector2(piece.Rect.X, piece.Rect.YMax) * WidgetRoot.Scale
        let high = new Vector2(piece.Rect.XMax, piece.Rect.Y) * WidgetRoot.Scale
        select (ColorTags.Strip(text), low with { Y = Screen.Height - low.Y }, high with { Y = Screen.Height - high.Y });

    /// <summary>
    /// Lists a button only if its centre is inside its scroll view. Results are in pixels from the
    /// bottom left: at scale 2 on a screen 1440 high, a centre of (100, 50) becomes (200, 1340).
    /// </summary>
    internal static IEnumerable<Clickable> Clickables() =>
        from piece in Pieces
        where piece.Role is Role.Button or Role.ImageButton && piece.Shows(piece.Rect.Centre)
        let centre = piece.Rect.Centre * WidgetRoot.Scale
        let text = piece.Role == Role.Button ? piece.Name : ""
        select new Clickable(text, piece.Name, new Vector2(centre.X, Screen.Height - centre.Y), true, null);

    internal static void Paint(SKCanvas canvas, ChangeMap? map)
    {
        var scale = WidgetRoot.Scale;
        foreach (var piece in Pieces)
        {
            // Paired with Restore, so that one piece's clip does not cut off the next.
            canvas.Save();
            if (piece.Clip is { } view)
            {
                canvas.ClipRect(new SKRect(view.X * scale, view.Y * scale, view.XMax * scale, view.YMax * scale));
            }

            var size = piece.Rect.Size;
            // Puts the origin at the piece's centre, then scales: at scale 2, a centre of (100,
            // 50) lands on pixel (200, 100).
            var toPixels = Matrix3x2.CreateTranslation(piece.Rect.Centre) * Matrix3x2.CreateScale(scale);
            var brush = new Brush(canvas, toPixels, piece.Tone, map);
            // Art wins over text; a piece with neither art nor a styled text paints nothing.
            if (SpriteArt.Find(piece.Sprite) is { } art)
            {
                brush.Draw(art, size, piece.Color, Vector2.One);
            }
            else if (piece is { Text: { } text, Style: { } style })
            {
                var room = size - style.Padding.Total;
                // Only a wrapping style limits the width; other text may run past its box.
                var spec = Spec(text, style, new Vector2(style.Wrap ? room.X : float.PositiveInfinity, room.Y));
                spec = piece.Shrinks ? spec with { SmallestSize = SmallestFontSize } : spec;
                brush.Draw(TextLayout.For(spec), size, style.Padding, piece.Color, TextEffect.Shadow);
            }

            canvas.Restore();
        }
    }

    private static TextSpec Spec(string text, GuiStyle style, Vector2 room) =>
        new(text, style.Face ?? (style.Bold ? FontFace.Bold : FontFace.Body), style.FontSize, style.FontSize, room, style.Align,
            Leading: style.Leading);

    /// <summary>
    /// Shift and clip are applied now because EndScroll resets them before painting. With a view at
    /// Y 100, content at 0 and a scroll of 40, the shift is 60, so a piece at 50 is stored at 110.
    /// </summary>
    private static void Add(Piece piece) =>
        Pieces.Add(piece with { Rect = piece.Rect with { X = piece.Rect.X + shift.X, Y = piece.Rect.Y + shift.Y }, Clip = clip });

    /// <summary>A sprite or a text that the pass has drawn.</summary>
    private readonly record struct Piece(Rect Rect, string Sprite)
    {
        public Color Color { get; init; } = Color.White;
        public Tone Tone { get; init; } = Tone.Plain;
        public Role Role { get; init; }
        public string Name { get; init; } = "";
        public string? Text { get; init; }
        public GuiStyle? Style { get; init; }
        public bool Shrinks { get; init; }
        public Rect? Clip { get; init; }

        public bool Shows(Vector2 point) => Rect.Contains(point) && (Clip?.Contains(point) ?? true);
    }
}
