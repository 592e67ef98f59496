using System.Numerics;

namespace Pelorin.Engine;

/// <summary>Keys the game reads; the host maps its own key codes onto these.</summary>
public enum Key
{
    None = 0,
    Escape, Enter, Backspace, Delete, Tab, Space,
    Left, Right, Up, Down, Home, End,
    A, C, D, S, V, W, X, Z,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    // Added after the rest so that the values above keep their numbers.
    Q, E, R,
}

[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,
    Control = 2,
    Alt = 4,
}

public enum InputKind
{
    PointerDown,
    PointerMove,
    PointerUp,
    /// <summary>A pointer that left the window or was taken away; treat as up without a click.</summary>
    PointerCancel,
    Wheel,
    KeyDown,
    KeyUp,
    Text,
}

/// <summary>
/// One input event from the host. Positions are window pixels, y down. The mouse is pointer 0;
/// touches carry their own ids from 1 up.
/// </summary>
public readonly record struct InputEvent(
    InputKind Kind,
    Vector2 Position = default,
    int PointerId = 0,
    Vector2 WheelDelta = default,
    Key Key = Key.None,
    KeyModifiers Modifiers = KeyModifiers.None,
    string? Text = null,
    bool Repeat = false)
{
    public static InputEvent Down(Vector2 p, int id = 0) => new(InputKind.PointerDown, p, id);
    public static InputEvent Move(Vector2 p, int id = 0) => new(InputKind.PointerMove, p, id);
    public static InputEvent Up(Vector2 p, int id = 0) => new(InputKind.PointerUp, p, id);
    public static InputEvent Wheel(Vector2 p, float dy) => new(InputKind.Wheel, p, 0, new Vector2(0, dy));
    public static InputEvent KeyPress(Key key, KeyModifiers mods = KeyModifiers.None) => new(InputKind.KeyDown, Key: key, Modifiers: mods);
    public static InputEvent KeyRelease(Key key) => new(InputKind.KeyUp, Key: key);
    public static InputEvent Typed(string text) => new(InputKind.Text, Text: text);
}

/// <summary>
/// The scene's input: events queued by the host between steps are handed out on the next step,
/// and held keys and pointers are tracked so that any reader can ask what is down now.
/// </summary>
public sealed class Input
{
    readonly List<InputEvent> _queued = [];
    readonly List<InputEvent> _current = [];
    readonly HashSet<Key> _held = [];
    readonly Dictionary<int, Vector2> _pointersDown = [];

    /// <summary>Events of the current step, in arrival order.</summary>
    public IReadOnlyList<InputEvent> Events => _current;

    public Vector2 PointerPosition { get; private set; }

    public bool IsKeyDown(Key key) => _held.Contains(key);

    public bool IsPointerDown(int id = 0) => _pointersDown.ContainsKey(id);

    public IReadOnlyDictionary<int, Vector2> PointersDown => _pointersDown;

    /// <summary>
    /// Queues an event for the next step. A pointer event at no real point (a coordinate that is not
    /// a number, or infinite) is dropped before anything can steer by it; a release there still lets
    /// go, as a cancel where the pointer was last, so that no press stays held.
    /// </summary>
    public void Enqueue(InputEvent e)
    {
        var pointer = e.Kind is InputKind.PointerDown or InputKind.PointerMove or InputKind.PointerUp or InputKind.PointerCancel or InputKind.Wheel;
        if (pointer && !(Finite(e.Position) && Finite(e.WheelDelta)))
        {
            if (e.Kind is not (InputKind.PointerUp or InputKind.PointerCancel))
                return;
            e = e with { Kind = InputKind.PointerCancel, Position = _pointersDown.GetValueOrDefault(e.PointerId, PointerPosition) };
        }
        _queued.Add(e);
    }

    static bool Finite(Vector2 v) => float.IsFinite(v.X) && float.IsFinite(v.Y);

    /// <summary>Drops held keys and pointers, when the window loses focus.</summary>
    public void ReleaseAll()
    {
        foreach (var k in _held)
            _queued.Add(InputEvent.KeyRelease(k));
        foreach (var (id, p) in _pointersDown)
            _queued.Add(new InputEvent(InputKind.PointerCancel, p, id));
    }

    internal void BeginStep()
    {
        _current.Clear();
        _current.AddRange(_queued);
        _queued.Clear();
        foreach (var e in _current)
        {
            switch (e.Kind)
            {
                case InputKind.KeyDown: _held.Add(e.Key); break;
                case InputKind.KeyUp: _held.Remove(e.Key); break;
                case InputKind.PointerDown: _pointersDown[e.PointerId] = e.Position; PointerPosition = e.Position; break;
                case InputKind.PointerMove:
                    PointerPosition = e.Position;
                    if (_pointersDown.ContainsKey(e.PointerId))
                        _pointersDown[e.PointerId] = e.Position;
                    break;
                case InputKind.PointerUp or InputKind.PointerCancel: _pointersDown.Remove(e.PointerId); PointerPosition = e.Position; break;
            }
        }
    }
}
