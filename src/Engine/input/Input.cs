namespace Sixfold.Engine;

/// <summary>
/// This frame's input. Nothing is pressed and released in one frame: the release waits for the next, so that even the
/// quickest click shows both of its phases. A click holds up what comes after it; keys and typing never do, so a burst of
/// them is taken in one frame, however long.
/// </summary>
public static class Input
{
    private static readonly List<Touch> Tracked = [];
    private static readonly System.Text.StringBuilder Typed = new();
    private static Switches keys = new();
    private static Switches buttons = new();

    /// <summary>Fingers, and the left mouse button as one more.</summary>
    public static IReadOnlyList<Touch> Touches => Tracked;

    /// <summary>In pixels from the bottom left. The first finger moves it too.</summary>
    public static Vector2 MousePosition { get; private set; }

    public static Vector2 MouseDelta { get; private set; }

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    /// <summary>What was typed in this frame, in order, with '\b' for each press or repeat of Backspace.</summary>
    public static string TypedText { get; private set; } = "";

    public const char Erase = '\b';

    public static bool AnyPressed => keys.Pressed.Count + buttons.Pressed.Count > 0;

    public static bool IsHeld(Key key) => keys.Held.Contains((int)key);

    public static bool WasPressed(Key key) => keys.Pressed.Contains((int)key);

    internal static bool AnyKeyPressed => keys.Pressed.Count > 0;

    /// <summary>
    /// The keys pressed in this frame, in no particular order. Copied without sequences over keys, whose code would be
    /// compiled in the frame of the first press.
    /// </summary>
    internal static Key[] PressedKeys
    {
        get
        {
            var pressed = new Key[keys.Pressed.Count];
            var next = 0;
            foreach (var code in keys.Pressed)
            {
                pressed[next++] = (Key)code;
            }

            return pressed;
        }
    }

    /// <summary>Takes a press away from the rest of the frame, once something has acted on it.</summary>
    internal static void Consume(Key key) => keys.Pressed.Remove((int)key);

    /// <summary>Gives a press that was held back from an earlier frame to this one.</summary>
    internal static void Repress(Key key) => keys.Pressed.Add((int)key);

    /// <summary>Pressed, or repeated by being held down.</summary>
    public static bool WasTyped(Key key) => WasPressed(key) || keys.Repeated.Contains((int)key);

    public static bool IsHeld(MouseButton button) => buttons.Held.Contains((int)button);

    public static bool WasPressed(MouseButton button) => buttons.Pressed.Contains((int)button);

    public static bool WasReleased(MouseButton button) => buttons.Released.Contains((int)button);

    internal static void Reset()
    {
        InputQueue.Events.Clear();
        Tracked.Clear();
        (keys, buttons, MousePosition) = (new(), new(), Screen.Size / 2);
    }

    internal static void BeginFrame()
    {
        keys.BeginFrame();
        buttons.BeginFrame();
        (Wheel, MouseDelta) = (0, Vector2.Zero);
        Typed.Clear();
        Tracked.RemoveAll(static touch => touch.IsOver);
        for (var i = 0; i < Tracked.Count; i++)
        {
            Tracked[i] = Tracked[i] with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };
        }

        while (InputQueue.Events.TryPeek(out var next) && !MustWait(next))
        {
            Apply(InputQueue.Events.Dequeue());
        }

        TypedText = Typed.ToString();
    }

    /// <summary>A mouse button waits for the frame after the keys before it, which may be typing that it ends.</summary>
    private static bool MustWait(in InputEvent next) => next.Kind switch
    {
        InputKind.Button => buttons.HasChanged(next.Code) || HasKeyed,
        InputKind.MouseMove or InputKind.FocusLost => buttons.Pressed.Count + buttons.Released.Count > 0,
        InputKind.Finger => IndexOf(next.Code) is int i and >= 0 && (Tracked[i].Phase == TouchPhase.Began || Tracked[i].IsOver),
        _ => false,
    };

    private static bool HasKeyed => Typed.Length + keys.Pressed.Count + keys.Repeated.Count > 0;

    private static void Apply(in InputEvent next)
    {
        switch (next.Kind)
        {
            case InputKind.MouseMove:
                MouseDelta += next.Point - MousePosition;
                MousePosition = next.Point;
                SetTouch(Touch.MouseId, TouchPhase.Moved, next.Point);
                break;
            case InputKind.Button:
                buttons.Set(next.Code, next.IsDown);
                if (next.Code == (int)MouseButton.Left)
                {
                    SetTouch(Touch.MouseId, next.IsDown ? TouchPhase.Began : TouchPhase.Ended, MousePosition);
                }

                break;
            case InputKind.Finger:
                ApplyFinger(next.Code, next.Phase, next.Point);
                break;
            case InputKind.Wheel:
                Wheel += next.Point.Y;
                break;
            case InputKind.Key:
                keys.Set(next.Code, next.IsDown);
                if (next.IsDown && next.Code == (int)Key.Backspace)
                {
                    Typed.Append(Erase);
                }

                break;
            case InputKind.Text:
                Typed.Append(next.Text);
                break;
            case InputKind.FocusLost:
                keys.Clear();
                buttons.Clear();
                for (var i = 0; i < Tracked.Count; i++)
                {
                    Tracked[i] = Tracked[i] with { Phase = TouchPhase.Canceled };
                }

                break;
        }
    }

    private static void ApplyFinger(int id, TouchPhase phase, Vector2 point)
    {
        SetTouch(id, phase, point);
        if (IndexOf(id) == 0)
        {
            MousePosition = point;
            if (phase == TouchPhase.Began || Tracked[0].IsOver)
            {
                buttons.Set((int)MouseButton.Left, phase == TouchPhase.Began);
            }
        }
    }

    private static void SetTouch(int id, TouchPhase phase, Vector2 point)
    {
        var index = IndexOf(id);
        if (index >= 0)
        {
            Tracked[index] = new Touch(id, phase, point, Tracked[index].Delta + point - Tracked[index].Position);
        }
        else if (phase == TouchPhase.Began)
        {
            Tracked.Add(new Touch(id, phase, point, Vector2.Zero));
        }
    }

    private static int IndexOf(int id)
    {
        var index = Tracked.Count - 1;
        while (index >= 0 && Tracked[index].Id != id)
        {
            index--;
        }

        return index;
    }
}
