using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Shell;
using Pelorin.Game.Sim;

namespace Pelorin.Pilot;

/// <summary>
/// The pilot's finger: it walks the cat toward a world point by holding the stick down and pointing
/// it along the navigation path, as a player drags, and lets go on arrival.
/// </summary>
sealed class Hands(PelorinGame game)
{
    // Where the finger goes down, and how far it pushes the knob.
    static readonly Vector2 Anchor = new(375, 1000);
    const float Push = 90;
    const float Arrived = 0.25f;

    readonly List<Vector2> _corners = [];
    bool _down;
    long _pressedAt;

    /// <summary>One step toward the target; true once the cat stands on it.</summary>
    public bool WalkTo(Vector2 from, Vector2 target)
    {
        if (Vector2.Distance(from, target) < Arrived)
        {
            Release();
            return true;
        }
        var next = target;
        if (game.NavMeshSurface.Mesh.FindPath(from, target, _corners) != PathStatus.NoPath)
            next = _corners.FirstOrDefault(c => Vector2.Distance(c, from) > 0.15f, target);
        var dir = Detour(from, Vector2.Normalize(next - from));
        var input = game.Scene.Input;
        // A press that something else took (a popup closing under the finger) is lifted and made again.
        if (_down && _pressedAt + 2 < game.Scene.Time.StepIndex && game.Ui.Children.OfType<Joystick>().FirstOrDefault() is { IsTouch: false })
            Release();
        if (!_down)
        {
            _pressedAt = game.Scene.Time.StepIndex;
            input.Enqueue(InputEvent.Down(Anchor));
            _down = true;
        }
        // Screen y points down.
        input.Enqueue(InputEvent.Move(Anchor + new Vector2(dir.X, -dir.Y) * Push));
        return false;
    }

    // Pressed against something the path does not know of, the finger steers aside for a moment, each time the other way.
    const int StuckSteps = 20;
    const int DetourSteps = 30;
    Vector2 _lastFrom;
    int _still, _detour, _side = 1;

    Vector2 Detour(Vector2 from, Vector2 dir)
    {
        _still = Vector2.Distance(from, _lastFrom) < 0.004f ? _still + 1 : 0;
        _lastFrom = from;
        if (_still > StuckSteps && _detour == 0)
        {
            _detour = DetourSteps;
            _side = -_side;
        }
        if (_detour == 0)
            return dir;
        _detour--;
        return Vector2.Normalize(dir + new Vector2(-dir.Y, dir.X) * 2 * _side);
    }

    public void Release()
    {
        if (!_down)
            return;
        game.Scene.Input.Enqueue(InputEvent.Up(Anchor));
        _down = false;
    }
}
