using Pelorin.Engine;

namespace Pelorin.Game.Sim;

/// <summary>The interface layer under everything else that holds the widgets following world points.</summary>
public static class WorldBubbleLayer
{
    public const string Name = "InGameUI";

    /// <summary>The layer of this interface, made on first use as the bottom child of the root.</summary>
    public static Widget Of(UiRoot ui)
    {
        if (ui.FindChild(Name) is Widget layer)
            return layer;
        layer = ui.Add(new Widget(Name) { FillParent = true });
        layer.SetAsFirstSibling();
        return layer;
    }
}
