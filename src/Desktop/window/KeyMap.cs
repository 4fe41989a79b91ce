/*
 * Maps the symbol and scancode of an SDL key event to the engine's Key through one ordered switch.
 * GameWindow's event code calls it for presses and releases alike, and drops the event when the
 * result is Key.None.
 */
using SDL;
using static SDL.SDL_Scancode;

namespace Sixfold.Desktop;

/// <summary>Names a key: letters by what is printed on them, the rest by their place on the keyboard.</summary>
public static class KeyMap
{
    /// <summary>
    /// The first matching arm wins, so a printed Latin letter beats its place: 'a' on the Q place
    /// gives Key.A. A letter place counts only when its symbol lies beyond ASCII, as with a
    /// Cyrillic layout, where 1092 on the A place also gives Key.A. The range arms add an offset,
    /// F3 being Key.F1 + 2, so those Key members must stay consecutive and in order. Zero has its
    /// own arms because SDL numbers it after 9.
    /// </summary>
    public static Key Translate(SDL_Keycode symbol, SDL_Scancode place) => place switch
    {
        _ when (uint)symbol is >= 'a' and <= 'z' => Key.A + (int)((uint)symbol - 'a'),
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z when (uint)symbol > sbyte.MaxValue => Key.A + (place - SDL_SCANCODE_A),
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (place - SDL_SCANCODE_1),
        >= SDL_SCANCODE_KP_1 and <= SDL_SCANCODE_KP_9 => Key.Keypad1 + (place - SDL_SCANCODE_KP_1),
        >= SDL_SCANCODE_F1 and <= SDL_SCANCODE_F12 => Key.F1 + (place - SDL_SCANCODE_F1),
        SDL_SCANCODE_0 => Key.Digit0,
        SDL_SCANCODE_KP_0 => Key.Keypad0,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        SDL_SCANCODE_PAGEUP => Key.PageUp,
        SDL_SCANCODE_PAGEDOWN => Key.PageDown,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN => Key.Enter,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_MINUS => Key.Minus,
        SDL_SCANCODE_EQUALS => Key.Equals,
        SDL_SCANCODE_COMMA => Key.Comma,
        SDL_SCANCODE_PERIOD => Key.Period,
        SDL_SCANCODE_KP_PLUS => Key.KeypadPlus,
        SDL_SCANCODE_KP_MINUS => Key.KeypadMinus,
        SDL_SCANCODE_KP_ENTER => Key.KeypadEnter,
        SDL_SCANCODE_LSHIFT => Key.LeftShift,
        SDL_SCANCODE_RSHIFT => Key.RightShift,
        SDL_SCANCODE_LCTRL => Key.LeftControl,
        SDL_SCANCODE_RCTRL => Key.RightControl,
        SDL_SCANCODE_LALT => Key.LeftAlt,
        SDL_SCANCODE_RALT => Key.RightAlt,
        _ => Key.None,
    };
}
