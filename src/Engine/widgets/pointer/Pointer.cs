/*
 * Turns mouse state into hover, press, drag, click and drop messages for an object's PointerTarget
 * components. Update works through a frame in order: position, hover, press or drag, then release.
 * Pick finds the frontmost object under a point and Send passes the message on. The object picked
 * at the press is kept until release, so drags still reach it after the pointer has left it.
 */
namespace Sixfold.Engine;

/// <summary>Hands the mouse, or the first finger, to the widgets. It runs before the frame's updates.</summary>
public static class Pointer
{
    /// <summary>The units a press must travel to become a drag.</summary>
    private const float DragThreshold = 7;

    /// <summary>Widgets can move under a resting pointer, so the hover is looked at again every few frames.</summary>
    private const int RestingHoverPeriod = 6;

    private static SceneObject? hovered;
    private static SceneObject? pressed;
    private static Vector2 pressPoint;
    private static bool isDragging;
    /// <summary>
    /// Set by a press that began on a widget or the GUI; it keeps IsOverWidgets true at the pointer
    /// even once dragged onto empty ground.
    /// </summary>
    private static bool ownsPress;

    /// <summary>In pixels from the bottom left.</summary>
    public static Vector2 Position { get; private set; }

    /// <summary>Whether a widget that takes the pointer, or a piece of the immediate-mode GUI, covers a screen point.</summary>
    public static bool IsOverWidgets(Vector2 point) =>
        (ownsPress && point == Position) || Gui.Covers(point) || Pick(WidgetTree.Collect(), point, forPress: true) is not null;

    internal static void Reset() => (hovered, pressed, ownsPress, TextInput.Focused) = (null, null, false, null);

    internal static void Update()
    {
        // Needs the old position, so it comes before the assignment. At a scale of 2, 10 pixels of
        // travel give 5 units.
        var moved = (Input.MousePosition - Position) / WidgetRoot.Scale;
        Position = Input.MousePosition;
        var wasPressed = Input.WasPressed(MouseButton.Left);
        var wasReleased = Input.WasReleased(MouseButton.Left);
        // Ownership lasts through the frame of the release and lapses on the next.
        ownsPress &= wasReleased || Input.IsHeld(MouseButton.Left);
        if (moved != Vector2.Zero || Input.AnyPressed || wasReleased || Time.Frame % RestingHoverPeriod == 0)
        {
            Hover(Under(forPress: false));
        }

        if (wasPressed)
        {
            Press();
        }
        else if (pressed is not null && moved != Vector2.Zero)
        {
            Drag(moved);
        }

        // Tested after the press, so a button that goes down and up within one frame still gives
        // both. If no release was reported, the press ends without click or drop.
        if (pressed is not null && !Input.IsHeld(MouseButton.Left))
        {
            Release(completed: wasReleased);
        }

        if (Input.WasPressed(MouseButton.Right) && hovered.Exists())
        {
            hovered.Get<PointerEvents>()?.OnRightClick();
        }
    }

    /// <summary>The object of the frontmost widget that takes the pointer at a screen point.</summary>
    internal static SceneObject? Pick(List<ShownWidget> shown, Vector2 point, bool forPress)
    {
        var place = WidgetRoot.FromScreen(point);
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            var (widget, toCanvas, clip, _) = shown[i];
            // A matrix without an inverse, as at zero scale, gives no hit. A widget with
            // BlocksPointer is returned even if it takes nothing, which shields what lies behind.
            if (clip.Contains(place) && Matrix3x2.Invert(toCanvas, out var toLocal)
                && new Area(-widget.Size / 2, widget.Size / 2).Contains(Vector2.Transform(place, toLocal))
                && (widget.BlocksPointer || Takes(widget.Object, forPress)))
            {
                return widget.Object;
            }
        }

        return null;
    }

    private static SceneObject? Under(bool forPress) =>
        Position.X < 0 || Position.Y < 0 || Gui.Covers(Position) ? null : Pick(WidgetTree.Collect(), Position, forPress);

    private static void Hover(SceneObject? target)
    {
        if (target != hovered)
        {
            (var left, hovered) = (hovered, target);
            Send(left, false, static (each, over) => each.OnHover(over));
            Send(target, true, static (each, over) => each.OnHover(over));
        }
    }

    private static void Press()
    {
        pressed = Under(forPress: true);
        (pressPoint, isDragging, ownsPress) = (Position, false, pressed is not null || Gui.Covers(Position));
        TextInput.Focused = pressed?.Get<TextInput>() == TextInput.Focused ? TextInput.Focused : null;
        Send(pressed, true, static (each, down) => each.OnPress(down));
    }

    private static void Drag(Vector2 moved)
    {
        // Compared in pixels: at a scale of 2, more than 14. The flag only decides whether a
        // release can drop; OnDrag is sent from the first movement.
        if (!isDragging && pressed.Exists() && Vector2.Distance(Position, pressPoint) > DragThreshold * WidgetRoot.Scale)
        {
            isDragging = true;
        }

        Send(pressed, moved, static (each, delta) => each.OnDrag(delta));
    }

    private static void Release(bool completed)
    {
        (var source, pressed) = (pressed!, null);
        // Picked before OnPress goes out, as a handler may move or hide widgets.
        var target = completed ? Under(forPress: true) : null;
        Send(source, false, static (each, down) => each.OnPress(down));
        // Release over the pressed object counts as a click even after a drag.
        if (target == source)
        {
            Send(source, 0, static (each, _) => each.OnClick());
        }
        else if (isDragging)
        {
            Send(target, source, static (each, from) => each.OnDrop(from));
        }
    }

    private static bool Takes(SceneObject target, bool presses)
    {
        for (var i = 0; i < target.Components.Count; i++)
        {
            // A hover also finds PointerEvents that take no presses.
            if (target.Components[i] is PointerTarget { Enabled: true } each
                && (each.TakesPresses || (!presses && each is PointerEvents)))
            {
                return true;
            }
        }

        return false;
    }

    private static void Send<T>(SceneObject? target, T value, Action<PointerTarget, T> message)
    {
        // Existence and count are read again each turn, because a handler may destroy the target
        // or change its components.
        for (var i = 0; target.Exists() && i < target.Components.Count; i++)
        {
            if (target.Components[i] is PointerTarget { Enabled: true } each)
            {
                message(each, value);
            }
        }
    }
}
