using System.Numerics;
using Pelorin.Engine;

namespace Pelorin.Game.Sim;

/// <summary>Decides whether a window point is over the interface, and taps the world object under it when it is not.</summary>
public sealed class InputHandler(UiRoot ui, Camera camera, Input input)
{
    readonly List<Widget> _hits = [];

    /// <summary>Interface layers that are always under the pointer: the stick's own area.</summary>
    public int fixedUICount { get; init; } = 1;

    public bool IsUITouched() => IsUITouched(input.PointerPosition);

    public bool IsUITouched(Vector2 windowPoint)
    {
        ui.HitTest(windowPoint, _hits);
        return _hits.Count > fixedUICount;
    }

    /// <summary>Taps the first tap target found under the window point.</summary>
    public void CheckRaycastTarget2D(Vector2 mousePosition)
    {
        var world = camera.ScreenToWorld(mousePosition);
        if (camera.Scene?.Get<PhysicsWorld>() is not { } physics)
            return;
        foreach (var collider in physics.OverlapPoint(world))
        {
            if (collider.Node.GetComponentInParent<ClickableObject>() is { } clickable)
            {
                clickable.OnObjClicked();
                return;
            }
        }
    }

    public void OnTouch(Vector2 mousePosition)
    {
        if (!IsUITouched(mousePosition))
            CheckRaycastTarget2D(mousePosition);
    }
}
