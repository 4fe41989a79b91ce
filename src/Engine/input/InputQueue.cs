namespace Sixfold.Engine;

/// <summary>The kinds of input that a host reports.</summary>
internal enum InputKind
{
    MouseMove,
    Button,
    Wheel,
    Key,
    Text,
    Finger,
    FocusLost,
}

/// <summary>One report from the host. Which of its values count depends on its kind.</summary>
internal readonly record struct InputEvent(
    InputKind Kind, int Code = 0, bool IsDown = false, Vector2 Point = default, TouchPhase Phase = default, string Text = "");

/// <summary>Where a host reports input, in order. Points are in pixels from the bottom left.</summary>
public static class InputQueue
{
    public static bool IsEmpty => Events.Count == 0;

    internal static Queue<InputEvent> Events { get; } = new();

    public static void MoveMouse(Vector2 point) => Events.Enqueue(new(InputKind.MouseMove, Point: point));

    public static void SetButton(MouseButton button, bool isDown) => Events.Enqueue(new(InputKind.Button, (int)button, isDown));

    /// <summary>Positive notches turn the wheel away from the player.</summary>
    public static void TurnWheel(float notches) => Events.Enqueue(new(InputKind.Wheel, Point: new Vector2(0, notches)));

    /// <summary>A further press of a key that is held counts as a repeat.</summary>
    public static void SetKey(Key key, bool isDown) => Events.Enqueue(new(InputKind.Key, (int)key, isDown));

    public static void Type(string text) => Events.Enqueue(new(InputKind.Text, Text: text));

    public static void SetFinger(int id, TouchPhase phase, Vector2 point) =>
        Events.Enqueue(new(InputKind.Finger, id, Point: point, Phase: phase));

    /// <summary>Lets go of everything, since the releases will go to another window.</summary>
    public static void LoseFocus() => Events.Enqueue(new(InputKind.FocusLost));
}
