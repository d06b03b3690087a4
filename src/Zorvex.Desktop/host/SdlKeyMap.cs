/*
 * Translates SDL's scancodes and mouse button numbers into the engine's own enums, holding no
 * state. The event pump calls it for key and mouse button events and drops whatever has no
 * counterpart, which is Key.None for a key and null for a mouse button. Button numbers shift down
 * by one, so 1 becomes MouseButton 0 and 5 becomes 4, while 0 or 6 gives null.
 */
using SDL;

namespace Zorvex.Desktop;

/// <summary>The platform's physical key positions, as the engine's keys.</summary>
internal static class SdlKeyMap
{
    /// <summary>
    /// Scancodes name positions on the keyboard, not the letters printed there, so the result does
    /// not change with the user's layout. Letters, digits 1 to 9, function keys and keypad digits
    /// are mapped by their distance from the first of the run: scancode C is two past A, giving
    /// Key.A + 2. This needs each run in Key to be contiguous and in the same order as SDL's, so
    /// inserting a member inside one would shift the keys after it. Zero has its own arm in both
    /// digit groups because SDL places it after 9. F13 and other unlisted codes become Key.None.
    /// </summary>
    public static Key ToKey(SDL_Scancode code) => code switch
    {
        >= SDL_Scancode.SDL_SCANCODE_A and <= SDL_Scancode.SDL_SCANCODE_Z =>
            Key.A + (code - SDL_Scancode.SDL_SCANCODE_A),
        >= SDL_Scancode.SDL_SCANCODE_1 and <= SDL_Scancode.SDL_SCANCODE_9 =>
            Key.Digit1 + (code - SDL_Scancode.SDL_SCANCODE_1),
        SDL_Scancode.SDL_SCANCODE_0 => Key.Digit0,
        >= SDL_Scancode.SDL_SCANCODE_F1 and <= SDL_Scancode.SDL_SCANCODE_F12 =>
            Key.F1 + (code - SDL_Scancode.SDL_SCANCODE_F1),
        >= SDL_Scancode.SDL_SCANCODE_KP_1 and <= SDL_Scancode.SDL_SCANCODE_KP_9 =>
            Key.Keypad1 + (code - SDL_Scancode.SDL_SCANCODE_KP_1),
        SDL_Scancode.SDL_SCANCODE_KP_0 => Key.Keypad0,
        SDL_Scancode.SDL_SCANCODE_UP => Key.Up,
        SDL_Scancode.SDL_SCANCODE_DOWN => Key.Down,
        SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
        SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
        SDL_Scancode.SDL_SCANCODE_SPACE => Key.Space,
        SDL_Scancode.SDL_SCANCODE_RETURN => Key.Enter,
        SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_Scancode.SDL_SCANCODE_TAB => Key.Tab,
        SDL_Scancode.SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_Scancode.SDL_SCANCODE_DELETE => Key.Delete,
        SDL_Scancode.SDL_SCANCODE_INSERT => Key.Insert,
        SDL_Scancode.SDL_SCANCODE_HOME => Key.Home,
        SDL_Scancode.SDL_SCANCODE_END => Key.End,
        SDL_Scancode.SDL_SCANCODE_PAGEUP => Key.PageUp,
        SDL_Scancode.SDL_SCANCODE_PAGEDOWN => Key.PageDown,
        SDL_Scancode.SDL_SCANCODE_LSHIFT => Key.LeftShift,
        SDL_Scancode.SDL_SCANCODE_RSHIFT => Key.RightShift,
        SDL_Scancode.SDL_SCANCODE_LCTRL => Key.LeftControl,
        SDL_Scancode.SDL_SCANCODE_RCTRL => Key.RightControl,
        SDL_Scancode.SDL_SCANCODE_LALT => Key.LeftAlt,
        SDL_Scancode.SDL_SCANCODE_RALT => Key.RightAlt,
        SDL_Scancode.SDL_SCANCODE_LGUI => Key.LeftMeta,
        SDL_Scancode.SDL_SCANCODE_RGUI => Key.RightMeta,
        SDL_Scancode.SDL_SCANCODE_MINUS => Key.Minus,
        SDL_Scancode.SDL_SCANCODE_EQUALS => Key.Equals,
        SDL_Scancode.SDL_SCANCODE_LEFTBRACKET => Key.LeftBracket,
        SDL_Scancode.SDL_SCANCODE_RIGHTBRACKET => Key.RightBracket,
        SDL_Scancode.SDL_SCANCODE_BACKSLASH => Key.Backslash,
        SDL_Scancode.SDL_SCANCODE_SEMICOLON => Key.Semicolon,
        SDL_Scancode.SDL_SCANCODE_APOSTROPHE => Key.Apostrophe,
        SDL_Scancode.SDL_SCANCODE_GRAVE => Key.Grave,
        SDL_Scancode.SDL_SCANCODE_COMMA => Key.Comma,
        SDL_Scancode.SDL_SCANCODE_PERIOD => Key.Period,
        SDL_Scancode.SDL_SCANCODE_SLASH => Key.Slash,
        SDL_Scancode.SDL_SCANCODE_CAPSLOCK => Key.CapsLock,
        SDL_Scancode.SDL_SCANCODE_PRINTSCREEN => Key.PrintScreen,
        SDL_Scancode.SDL_SCANCODE_PAUSE => Key.Pause,
        SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.KeypadEnter,
        SDL_Scancode.SDL_SCANCODE_KP_PLUS => Key.KeypadPlus,
        SDL_Scancode.SDL_SCANCODE_KP_MINUS => Key.KeypadMinus,
        SDL_Scancode.SDL_SCANCODE_KP_MULTIPLY => Key.KeypadMultiply,
        SDL_Scancode.SDL_SCANCODE_KP_DIVIDE => Key.KeypadDivide,
        SDL_Scancode.SDL_SCANCODE_KP_PERIOD => Key.KeypadPeriod,
        _ => Key.None,
    };

    /// <summary>SDL numbers mouse buttons from 1: left, middle, right, back, forward.</summary>
    public static MouseButton? ToMouseButton(byte button) =>
        button is >= 1 and <= 5 ? (MouseButton)(button - 1) : null;
}
