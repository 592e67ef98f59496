using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Shell;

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
        var dir = Vector2.Normalize(next - from);
        var input = game.Scene.Input;
        if (!_down)
        {
            input.Enqueue(InputEvent.Down(Anchor));
            _down = true;
        }
        // Screen y points down.
        input.Enqueue(InputEvent.Move(Anchor + new Vector2(dir.X, -dir.Y) * Push));
        return false;
    }

    public void Release()
    {
        if (!_down)
            return;
        game.Scene.Input.Enqueue(InputEvent.Up(Anchor));
        _down = false;
    }
}
