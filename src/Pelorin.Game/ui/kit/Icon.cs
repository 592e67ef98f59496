using Pelorin.Engine;

namespace Pelorin.Game.Ui;

/// <summary>A picture kept in proportion that shows nothing, rather than a blank box, while it has no sprite.</summary>
public class Icon : Image
{
    public Icon(Sprite? sprite = null, string? name = null) : base(sprite, name ?? "icon")
    {
        PreserveAspect = true;
        RaycastTarget = false;
    }

    protected override void DrawSelf(UiDrawContext ctx)
    {
        if (Sprite is not null)
            base.DrawSelf(ctx);
    }
}
