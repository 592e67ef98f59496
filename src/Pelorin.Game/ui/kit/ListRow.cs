using System.Numerics;
using Pelorin.Engine;

namespace Pelorin.Game.Ui;

/// <summary>
/// A white row of a list with a soft rim. Children given in an initialiser are laid left to right
/// inside it; one with a flexible width takes the room that is left.
/// </summary>
public class ListRow : Image
{
    public static readonly Vector2 DefaultSize = new(598, 170);

    public ListRow() : base(UiArt.Common(UiArt.ListRow), "list row")
    {
        Type = ImageType.Sliced;
        Size = DefaultSize;
        Content = base.Add(new Row(spacing: 20, alignment: TextAlign.Left)
        {
            FillParent = true,
            Margins = Margins.All(18),
            ControlChildMain = true,
        });
    }

    public Row Content { get; }

    public new T Add<T>(T child) where T : Node => Content.Add(child);
}
