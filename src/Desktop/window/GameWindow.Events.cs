/*
 * Drains SDL's event queue once per call and turns what it finds into engine input. PumpEvents
 * passes each event to Report, which sends input to InputQueue and a quit request to App.
 * Positions are converted on the way, since SDL counts down from the top and the engine counts up
 * from the bottom. Once the queue is empty, the screen is measured again and text entry is matched
 * to the focused field.
 */
using SDL;
using static SDL.SDL3;

namespace Sixfold.Desktop;

// Hands the window's events to the engine.
public sealed unsafe partial class GameWindow
{
    /// <summary>Sleeps until something happens to the window.</summary>
    public static void WaitForEvent() => SDL_WaitEvent(null);

    public void PumpEvents()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            Report(happened);
        }

        MeasureScreen();

        // Text entry may raise an on-screen keyboard or an input method, so it is on only while a field wants it.
        var wantsText = TextInput.Focused.Exists();
        // SDL's own state is compared, so text entry is started or stopped only on a change, not
        // on each call.
        if (wantsText != SDL_TextInputActive(window))
        {
            _ = wantsText ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        }
    }

    /// <summary>
    /// SDL gives finger positions as fractions of the window, so they scale by Screen.Size without
    /// PixelsPerPoint. The mask keeps the low 31 bits of the id, which makes the int non-negative.
    /// </summary>
    private static void ReportFinger(in SDL_TouchFingerEvent finger, TouchPhase phase) => InputQueue.SetFinger(
        (int)((ulong)finger.fingerID & int.MaxValue), phase, new Vector2(finger.x, 1 - finger.y) * Screen.Size);

    private static MouseButton? ToButton(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        _ => null,
    };

    private void Report(SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                InputQueue.LoseFocus();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                ReportMouse(happened.motion.x, happened.motion.y);
                break;
            // A button that ToButton maps to null fails the guard, and the event is ignored. The
            // position goes in before the button, so that the click lands where it was made.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when ToButton(happened.button.Button) is { } button:
                ReportMouse(happened.button.x, happened.button.y);
                InputQueue.SetButton(button, happened.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                InputQueue.TurnWheel(happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP
                when KeyMap.Translate(happened.key.key, happened.key.scancode) is not Key.None and var key:
                InputQueue.SetKey(key, happened.key.down);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                InputQueue.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                ReportFinger(happened.tfinger, TouchPhase.Began);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                ReportFinger(happened.tfinger, TouchPhase.Moved);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                ReportFinger(happened.tfinger, TouchPhase.Ended);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                ReportFinger(happened.tfinger, TouchPhase.Canceled);
                break;
        }
    }

    /// <summary>
    /// From points to pixels, then flipped: with 2 pixels per point and a height of 1440, y = 100
    /// becomes 1440 - 200 = 1240.
    /// </summary>
    private void ReportMouse(float x, float y) =>
        InputQueue.MoveMouse(new Vector2(x * PixelsPerPoint, Screen.Height - y * PixelsPerPoint));
}
