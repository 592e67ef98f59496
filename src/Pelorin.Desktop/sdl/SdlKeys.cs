/*
 * Translates SDL's key codes and modifier bits into the game's own, for SdlEvents to put into key
 * events. Both methods are pure lookups with no state beyond a table that is filled once. A key
 * missing from the table comes out as Key.None, and SdlEvents then drops the event, so a new game
 * key needs an entry here before it can arrive.
 */
using Pelorin.Engine;
using SDL;

namespace Pelorin.Desktop;

/// <summary>The keyboard as the game knows it. Keys go by position (scancode), so WASD sits where it should on any layout.</summary>
static class SdlKeys
{
    /// <summary>
    /// Several scancodes may share one key: Return and the keypad's Enter both give Key.Enter, and
    /// the back button acts as Escape. The game cannot tell such pairs apart.
    /// </summary>
    static readonly Dictionary<SDL_Scancode, Key> s_map = new()
    {
        [SDL_Scancode.SDL_SCANCODE_ESCAPE] = Key.Escape,
        [SDL_Scancode.SDL_SCANCODE_AC_BACK] = Key.Escape,
        [SDL_Scancode.SDL_SCANCODE_RETURN] = Key.Enter,
        [SDL_Scancode.SDL_SCANCODE_KP_ENTER] = Key.Enter,
        [SDL_Scancode.SDL_SCANCODE_BACKSPACE] = Key.Backspace,
        [SDL_Scancode.SDL_SCANCODE_DELETE] = Key.Delete,
        [SDL_Scancode.SDL_SCANCODE_TAB] = Key.Tab,
        [SDL_Scancode.SDL_SCANCODE_SPACE] = Key.Space,
        [SDL_Scancode.SDL_SCANCODE_LEFT] = Key.Left,
        [SDL_Scancode.SDL_SCANCODE_RIGHT] = Key.Right,
        [SDL_Scancode.SDL_SCANCODE_UP] = Key.Up,
        [SDL_Scancode.SDL_SCANCODE_DOWN] = Key.Down,
        [SDL_Scancode.SDL_SCANCODE_HOME] = Key.Home,
        [SDL_Scancode.SDL_SCANCODE_END] = Key.End,
        [SDL_Scancode.SDL_SCANCODE_A] = Key.A,
        [SDL_Scancode.SDL_SCANCODE_C] = Key.C,
        [SDL_Scancode.SDL_SCANCODE_D] = Key.D,
        [SDL_Scancode.SDL_SCANCODE_S] = Key.S,
        [SDL_Scancode.SDL_SCANCODE_V] = Key.V,
        [SDL_Scancode.SDL_SCANCODE_W] = Key.W,
        [SDL_Scancode.SDL_SCANCODE_Q] = Key.Q,
        [SDL_Scancode.SDL_SCANCODE_E] = Key.E,
        [SDL_Scancode.SDL_SCANCODE_R] = Key.R,
        [SDL_Scancode.SDL_SCANCODE_X] = Key.X,
        [SDL_Scancode.SDL_SCANCODE_Z] = Key.Z,
        [SDL_Scancode.SDL_SCANCODE_F1] = Key.F1,
        [SDL_Scancode.SDL_SCANCODE_F2] = Key.F2,
        [SDL_Scancode.SDL_SCANCODE_F3] = Key.F3,
        [SDL_Scancode.SDL_SCANCODE_F4] = Key.F4,
        [SDL_Scancode.SDL_SCANCODE_F5] = Key.F5,
        [SDL_Scancode.SDL_SCANCODE_F6] = Key.F6,
        [SDL_Scancode.SDL_SCANCODE_F7] = Key.F7,
        [SDL_Scancode.SDL_SCANCODE_F8] = Key.F8,
        [SDL_Scancode.SDL_SCANCODE_F9] = Key.F9,
        [SDL_Scancode.SDL_SCANCODE_F10] = Key.F10,
        [SDL_Scancode.SDL_SCANCODE_F11] = Key.F11,
        [SDL_Scancode.SDL_SCANCODE_F12] = Key.F12,
    };

    public static Key ToKey(SDL_Scancode code) => s_map.GetValueOrDefault(code, Key.None);

    /// <summary>
    /// Each SDL mask covers the left and right key together, so a non-zero test accepts either
    /// side. Left Shift held with right Ctrl gives Shift | Control. Other bits, such as Caps Lock,
    /// are ignored.
    /// </summary>
    public static KeyModifiers ToModifiers(SDL_Keymod mod)
    {
        var m = KeyModifiers.None;
        if ((mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0) m |= KeyModifiers.Shift;
        if ((mod & SDL_Keymod.SDL_KMOD_CTRL) != 0) m |= KeyModifiers.Control;
        if ((mod & SDL_Keymod.SDL_KMOD_ALT) != 0) m |= KeyModifiers.Alt;
        return m;
    }
}
