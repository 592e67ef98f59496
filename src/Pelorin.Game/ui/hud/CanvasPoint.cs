using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Ui;

/// <summary>Where a thing stands on the interface canvas, in reference pixels: a widget's centre, or a world node seen through the main camera.</summary>
public static class CanvasPoint
{
    public static Vector2 Of(Node node, UiRoot? ui)
    {
        var scale = ui?.Scale ?? 1;
        if (node is Widget w)
            return w.WindowRect.Center / scale;
        var camera = CameraManager.Instance?.Node.GetComponent<Camera>();
        var screen = camera?.WorldToScreen(node.Position2) ?? node.Position2;
        return screen / scale;
    }
}
