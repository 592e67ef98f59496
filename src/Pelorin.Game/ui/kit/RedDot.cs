using System.Numerics;
using Pelorin.Engine;

namespace Pelorin.Game.Ui;

/// <summary>The red dot on a button's top right corner that says something new waits there.</summary>
public class RedDot : Image
{
    public RedDot() : base(UiArt.Common(UiArt.RedDot), "red dot")
    {
        Anchor = new Vector2(1, 0);
        Offset = new Vector2(-6, 6);
        Size = new Vector2(32, 32);
        RaycastTarget = false;
        IgnoreLayout = true;
        SetActive(false);
    }

    public bool Shown => ActiveSelf;

    public void Show(bool shown) => SetActive(shown);
}
