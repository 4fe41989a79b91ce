namespace Sixfold.Engine;

/// <summary>
/// The immediate-mode GUI, for use in <c>OnDrawImmediate</c>. Rectangles are in the widgets' units from the top left of a
/// screen of <see cref="Width"/> by <see cref="Height"/>; at 1280 × 720 a unit is a pixel.
/// </summary>
public static partial class Gui
{
    private const float ImageInset = 3;
    private const float TrackHeight = 8;
    private const float ThumbSide = 18;

    public static GuiSkin Skin { get; set; } = new();
    public static GuiStyle LabelStyle => Skin.LabelStyle;
    public static GuiStyle ButtonStyle => Skin.ButtonStyle;
    public static int Width => Maths.RoundToInt(WidgetRoot.CanvasSize.X);
    public static int Height => Maths.RoundToInt(WidgetRoot.CanvasSize.Y);

    /// <summary>The tooltip of the button under the pointer, among those drawn so far in this pass.</summary>
    public static string Tooltip { get; private set; } = "";

    /// <summary>Whether the player has moved a slider in this pass.</summary>
    public static bool Changed { get; set; }

    /// <summary>A screen point (pixels from the bottom left) in the GUI's coordinates.</summary>
    public static Vector2 FromScreen(Vector2 point) => new Vector2(point.X, Screen.Height - point.Y) / WidgetRoot.Scale;

    public static Vector2 FromScreen(Vector3 point) => FromScreen(point.AsVector2());

    /// <summary>The size of a text when nothing makes it wrap.</summary>
    public static Vector2 Measure(string text, GuiStyle? style = null) =>
        TextLayout.For(Spec(text, style ?? LabelStyle, new Vector2(float.PositiveInfinity))).Size;

    public static void Box(Rect rect) => Add(new Piece(rect, Skin.Box) { Role = Role.Cover });

    /// <summary>Draws nothing, but keeps the pointer from whatever lies under the rectangle, as a box would.</summary>
    public static void Block(Rect rect) => Add(new Piece(rect, "") { Role = Role.Cover });

    public static void Texture(Rect rect, string spriteName, Color? color = null) =>
        Add(new Piece(rect, spriteName) { Color = color ?? Color.White });

    /// <summary>Draws a text; `color` replaces the style's.</summary>
    public static void Label(Rect rect, string text, GuiStyle? style = null, Color? color = null)
    {
        style ??= LabelStyle;
        Add(new Piece(rect, "") { Text = text, Style = style, Color = color ?? style.Color });
    }

    /// <summary>Draws a button and tells whether it was clicked in this frame.</summary>
    public static bool Button(Rect rect, string text, GuiStyle? style = null)
    {
        style ??= ButtonStyle;
        var tone = ToneAt(rect);
        var color = IsUnderPointer(rect) ? style.HoverColor ?? style.Color : style.Color;
        Add(new Piece(rect, Skin.Button) { Tone = tone, Role = Role.Button, Name = text });
        Add(new Piece(rect, "") { Tone = tone, Text = text, Style = style, Color = color, Shrinks = true });
        return TakeClick(rect);
    }

    public static bool ImageButton(Rect rect, string spriteName, string tooltip = "")
    {
        var tone = ToneAt(rect);
        var inner = new Rect(rect.X + ImageInset, rect.Y + ImageInset, rect.Width - 2 * ImageInset, rect.Height - 2 * ImageInset);
        Add(new Piece(rect, Skin.Button) { Tone = tone, Role = Role.ImageButton, Name = spriteName });
        Add(new Piece(inner, spriteName) { Tone = tone });
        Tooltip = IsUnderPointer(rect) ? tooltip : Tooltip;
        return TakeClick(rect);
    }

    /// <summary>Draws a horizontal slider and gives its new value.</summary>
    public static float Slider(Rect rect, float value, float min, float max)
    {
        var left = rect.X + ThumbSide / 2;
        var travel = rect.Width - ThumbSide;
        if (IsHeld(rect))
        {
            var next = min + (max - min) * Maths.Clamp01((pointer.X - shift.X - left) / travel);
            Changed |= next != value;
            value = next;
        }

        var x = rect.X + travel * (max > min ? Maths.Clamp01((value - min) / (max - min)) : 0);
        Add(new Piece(rect, "") { Role = Role.Cover });
        Texture(new Rect(rect.X, rect.Centre.Y - TrackHeight / 2, rect.Width, TrackHeight), Skin.Track);
        Add(new Piece(new Rect(x, rect.Centre.Y - ThumbSide / 2, ThumbSide, ThumbSide), Skin.Thumb) { Tone = ToneAt(rect) });
        return value;
    }
}
