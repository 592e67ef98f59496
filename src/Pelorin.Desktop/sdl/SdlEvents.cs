using System.Numerics;
using System.Runtime.InteropServices;
using Pelorin.Engine;
using SDL;

namespace Pelorin.Desktop;

/// <summary>Turns SDL's input events into the game's: the left mouse button is pointer 0, touches are 1 and up.</summary>
sealed unsafe class SdlEvents
{
    readonly Dictionary<SDL_FingerID, int> _fingers = [];

    /// <summary>Window pixels per window unit, for mouse positions.</summary>
    public float Density { get; set; } = 1;

    /// <summary>The window's size in pixels, for touch positions (which SDL gives as fractions).</summary>
    public Vector2 PixelSize { get; set; }

    public InputEvent? Translate(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when e.motion.which != SDL3.SDL_TOUCH_MOUSEID:
                return InputEvent.Move(new Vector2(e.motion.x, e.motion.y) * Density);
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when e.button.which != SDL3.SDL_TOUCH_MOUSEID && e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                var p = new Vector2(e.button.x, e.button.y) * Density;
                return e.button.down ? InputEvent.Down(p) : InputEvent.Up(p);
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                return InputEvent.Wheel(new Vector2(e.wheel.mouse_x, e.wheel.mouse_y) * Density,
                    e.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -e.wheel.y : e.wheel.y);
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                return new InputEvent(InputKind.PointerDown, Finger(e.tfinger), FingerId(e.tfinger.fingerID, claim: true));
            case SDL_EventType.SDL_EVENT_FINGER_MOTION when _fingers.TryGetValue(e.tfinger.fingerID, out var moving):
                return new InputEvent(InputKind.PointerMove, Finger(e.tfinger), moving);
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED
                when _fingers.Remove(e.tfinger.fingerID, out var lifted):
                var kind = e.Type == SDL_EventType.SDL_EVENT_FINGER_UP ? InputKind.PointerUp : InputKind.PointerCancel;
                return new InputEvent(kind, Finger(e.tfinger), lifted);
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                var key = SdlKeys.ToKey(e.key.scancode);
                if (key == Key.None)
                    return null;
                return new InputEvent(e.key.down ? InputKind.KeyDown : InputKind.KeyUp, Key: key,
                    Modifiers: SdlKeys.ToModifiers(e.key.mod), Repeat: e.key.repeat);
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                var text = Marshal.PtrToStringUTF8((nint)e.text.text);
                return string.IsNullOrEmpty(text) ? null : InputEvent.Typed(text);
            default:
                return null;
        }
    }

    /// <summary>Forgets the fingers, when the window loses focus and the game drops what is held.</summary>
    public void ReleaseAll() => _fingers.Clear();

    Vector2 Finger(in SDL_TouchFingerEvent f) => new(f.x * PixelSize.X, f.y * PixelSize.Y);

    int FingerId(SDL_FingerID finger, bool claim)
    {
        if (_fingers.TryGetValue(finger, out var id) || !claim)
            return id;
        // The smallest free number, so ids stay small and a lifted finger's number comes back.
        id = 1;
        while (_fingers.ContainsValue(id))
            id++;
        _fingers[finger] = id;
        return id;
    }
}
