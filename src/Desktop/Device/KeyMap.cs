/*
 * Translates SDL's physical key positions into the game's keys through a fixed table, which
 * WindowEvents consults for both key-down and key-up events.
 */
using SDL;
using static SDL.SDL_Scancode;

namespace Hearthmarch.Desktop.Device;

/// <summary>Keys go by their place, not their print, so the movement keys lie together on every layout.</summary>
static class KeyMap
{
    /// <summary>
    /// Null marks a key the game does not use, and WindowEvents drops its event. Both Enter keys
    /// give Key.Enter, so the result does not tell them apart.
    /// </summary>
    public static Key? Of(SDL_Scancode place) => place switch
    {
        SDL_SCANCODE_W => Key.W,
        SDL_SCANCODE_A => Key.A,
        SDL_SCANCODE_S => Key.S,
        SDL_SCANCODE_D => Key.D,
        SDL_SCANCODE_B => Key.B,
        SDL_SCANCODE_C => Key.C,
        SDL_SCANCODE_1 => Key.One,
        SDL_SCANCODE_2 => Key.Two,
        SDL_SCANCODE_3 => Key.Three,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        _ => null,
    };
}
