using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Ui;

/// <summary>Where a thing stands for a widget that goes to it: a widget's centre, or a world node seen through the main camera.</summary>
public static class CanvasPoint
{
    /// <summary>The point in window pixels.</summary>
    public static Vector2 InWindow(Node node)
    {
        if (node is Widget w)
            return w.WindowRect.Center;
        var camera = CameraManager.Instance?.Node.GetComponent<Camera>();
        return camera?.WorldToScreen(node.Position2) ?? node.Position2;
    }

    /// <summary>The point in the rectangle of <paramref name="parent"/> (reference pixels from its top left), where a child's offset puts it.</summary>
    public static Vector2 In(Widget? parent, Node node)
    {
        var window = InWindow(node);
        return parent is null ? window : parent.FromWindow(window);
    }
}
