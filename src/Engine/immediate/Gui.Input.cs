namespace Sixfold.Engine;

// The pointer, and scrolling.
public static partial class Gui
{
    private const float WheelStep = 40;
    private const float ScrollBarWidth = 12;
    private const float ShortestThumb = 24;

    private static Vector2 pointer;
    private static Vector2? pressPoint;

    // Inside a scroll view: the way from its content's coordinates to the screen's, and the part of the screen in view.
    private static Vector2 shift;
    private static Rect? clip;

    /// <summary>
    /// Begins a view that scrolls up and down and gives its new position. Until <see cref="EndScroll"/>, rectangles are in the
    /// coordinates of `content`.
    /// </summary>
    public static Vector2 BeginScroll(Rect view, Vector2 position, Rect content)
    {
        var range = Math.Max(0, content.Height - view.Height);
        var bar = new Rect(view.XMax - ScrollBarWidth, view.Y, ScrollBarWidth, view.Height);
        var thumb = Math.Max(ShortestThumb, view.Height * view.Height / (view.Height + range));
        var y = position.Y - (IsUnderPointer(view) ? Input.Wheel * WheelStep : 0);
        if (range > 0 && IsHeld(bar))
        {
            y = (pointer.Y - bar.Y - thumb / 2) / (bar.Height - thumb) * range;
        }

        y = Math.Clamp(y, 0, range);
        if (range > 0)
        {
            Add(new Piece(bar, Skin.Track) { Role = Role.Cover });
            Texture(new Rect(bar.X + 2, bar.Y + (bar.Height - thumb) * y / range, bar.Width - 4, thumb), Skin.ScrollThumb);
        }

        (shift, clip) = (new Vector2(view.X - content.X, view.Y - content.Y - y), view);
        return new Vector2(0, y);
    }

    public static void EndScroll() => (shift, clip) = (Vector2.Zero, null);

    /// <summary>Forgets the last pass. Called once a frame, before the components draw.</summary>
    internal static void BeginPass()
    {
        Pieces.Clear();
        EndScroll();
        (Tooltip, Changed, pointer) = ("", false, FromScreen(Input.MousePosition));
        if (Input.WasPressed(MouseButton.Left))
        {
            pressPoint = pointer;
        }
        else if (!Input.IsHeld(MouseButton.Left) && !Input.WasReleased(MouseButton.Left))
        {
            pressPoint = null;
        }
    }

    private static bool Holds(Rect rect, Vector2? point) =>
        point is { } at && rect.Contains(at - shift) && (clip?.Contains(at) ?? true);

    private static bool IsUnderPointer(Rect rect) => Holds(rect, pointer);

    private static bool IsHeld(Rect rect) => Holds(rect, pressPoint);

    private static Tone ToneAt(Rect rect) =>
        IsHeld(rect) ? Tone.Plain.Pressed : IsUnderPointer(rect) ? Tone.Plain.Hovered : Tone.Plain;

    private static bool TakeClick(Rect rect)
    {
        if (!Input.WasReleased(MouseButton.Left) || !IsHeld(rect) || !IsUnderPointer(rect))
        {
            return false;
        }

        pressPoint = null;
        Control.Sound?.Invoke(ControlCue.Click);
        return true;
    }
}
