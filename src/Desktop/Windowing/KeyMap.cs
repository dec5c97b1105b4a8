/*
 * Translates SDL scancodes, which stand for a key's position and not its letter, into the engine's
 * Key values, for the presses and releases that WindowInput's HandleKey does not deal with itself.
 */
using static SDL.SDL_Scancode;

namespace Gambolia.Desktop;

/// <summary>The engine's keys by their physical place, so that W A S D stay a cross on any layout.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Null means that the engine has no such key, and HandleKey then drops the event. Two
    /// scancodes may give one Key: left and right Shift both arrive as Key.Shift, so the feed
    /// cannot tell them apart.
    /// </summary>
    public static Key? Of(SDL.SDL_Scancode code) => code switch
    {
        SDL_SCANCODE_W => Key.W,
        SDL_SCANCODE_A => Key.A,
        SDL_SCANCODE_S => Key.S,
        SDL_SCANCODE_D => Key.D,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_I => Key.I,
        SDL_SCANCODE_J => Key.J,
        SDL_SCANCODE_K => Key.K,
        SDL_SCANCODE_L => Key.L,
        SDL_SCANCODE_T => Key.T,
        SDL_SCANCODE_F => Key.F,
        SDL_SCANCODE_G => Key.G,
        SDL_SCANCODE_H => Key.H,
        SDL_SCANCODE_KP_8 => Key.Keypad8,
        SDL_SCANCODE_KP_4 => Key.Keypad4,
        SDL_SCANCODE_KP_5 => Key.Keypad5,
        SDL_SCANCODE_KP_6 => Key.Keypad6,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_ESCAPE or SDL_SCANCODE_AC_BACK => Key.Escape,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_LSHIFT or SDL_SCANCODE_RSHIFT => Key.Shift,
        _ => null,
    };
}
