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
    const int PathEvery = 6;
    Vector2 _pathTarget;
    long _pathAt = -PathEvery;
    bool _hasPath;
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
        // The path is looked up again for a new target, and now and then on the way, as the cat strays from it.
        var step = game.Scene.Time.StepIndex;
        if (target != _pathTarget || step - _pathAt >= PathEvery)
        {
            _hasPath = game.NavMeshSurface.Mesh.FindPath(from, target, _corners) != PathStatus.NoPath;
            (_pathTarget, _pathAt) = (target, step);
        }
        var next = _hasPath ? NextCorner(from, target) : target;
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

    // Off the walkable area (in the margin it keeps round a bed), the path starts at the nearest point
    // on it, which may lie behind the cat: a corner close by that the path then turns back from is
    // skipped, or the cat would step to it and back for ever; one the cat stands on gives no
    // direction at all, so the finger points on past it.
    Vector2 NextCorner(Vector2 from, Vector2 target)
    {
        var i = _corners.FindIndex(c => Vector2.Distance(c, from) > 0.15f);
        if (i < 0)
            return target;
        while (i + 1 < _corners.Count && Vector2.Distance(_corners[i], from) < 0.5f
            && Vector2.Distance(from, _corners[i + 1]) < Vector2.Distance(_corners[i], _corners[i + 1]))
            i++;
        while (i < _corners.Count && Vector2.Distance(_corners[i], from) <= 0.15f)
            i++;
        return i < _corners.Count ? _corners[i] : target;
    }

    // Pressed against something the path does not know of (a notch between two beds that the walkable
    // area leaves out), the finger steers aside for a moment, each time in the next of these turns, so
    // that a cat wedged in a corner also tries backing out. A cat pushed back and forth on the spot
    // counts as stuck too: what is measured is how far it got over the last steps.
    static readonly float[] DetourTurns = [90, -90, 180, 135, -135, 45, -45];
    const int StuckSteps = 20;
    const int DetourSteps = 30;
    const float StuckDistance = 0.3f;
    Vector2 _mark;
    int _sinceMark, _detour, _turn = -1;

    Vector2 Detour(Vector2 from, Vector2 dir)
    {
        if (Vector2.Distance(from, _mark) > StuckDistance)
            (_mark, _sinceMark) = (from, 0);
        else
            _sinceMark++;
        if (_sinceMark > StuckSteps && _detour == 0)
        {
            _detour = DetourSteps;
            _turn = (_turn + 1) % DetourTurns.Length;
            (_mark, _sinceMark) = (from, 0);
        }
        if (_detour == 0)
            return dir;
        _detour--;
        var angle = DetourTurns[_turn] * MathF.PI / 180;
        var (sin, cos) = MathF.SinCos(angle);
        return new Vector2(dir.X * cos - dir.Y * sin, dir.X * sin + dir.Y * cos);
    }

    public void Release()
    {
        if (!_down)
            return;
        game.Scene.Input.Enqueue(InputEvent.Up(Anchor));
        _down = false;
    }
}
