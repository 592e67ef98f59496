using System.Numerics;
using Pelorin.Engine;

namespace Pelorin.Game.Ui;

/// <summary>
/// A popup's window: the cream panel, the title on its ribbon across the top edge, the close
/// button at the top right and a column body. Children given in an initialiser go into the body,
/// top to bottom; unset, the panel's height is what the body needs.
/// </summary>
public class Dialog : Widget
{
    public const float DefaultWidth = 662;
    const float BodyTop = 72, BodyBottom = 46, BodySide = 32;

    public Dialog(string title = "", float width = DefaultWidth) : base("dialog")
    {
        Width0 = width;
        Panel = base.Add(new Image(UiArt.Common(UiArt.Popup_Panel), "panel") { FillParent = true, Type = ImageType.Sliced });
        Body = base.Add(new Column(spacing: 22)
        {
            AnchorMin = Vector2.Zero,
            AnchorMax = new Vector2(1, 0),
            Pivot = new Vector2(0.5f, 0),
            Margins = new Margins(BodySide, 0, BodySide, 0),
            Offset = new Vector2(0, BodyTop),
        });
        TitleText = new Label(title, TextStyles.Title) { ShrinkToFit = true, MinFontSize = 20, FillParent = true, Margins = new Margins(22, 0, 22, 10) };
        Ribbon = base.Add(new Widget("ribbon")
        {
            Anchor = new Vector2(0.5f, 0),
            Size = new Vector2(340, 88),
        }.With(new TitleRibbon(), TitleText));
        CloseButton = base.Add(new Button(UiArt.Common(UiArt.Button_Close), name: "close")
        {
            Anchor = new Vector2(1, 0),
            Offset = new Vector2(-26, 20),
            Size = new Vector2(72, 76),
        });
    }

    float Width0 { get; }

    public Image Panel { get; }
    public Widget Ribbon { get; }
    public Label TitleText { get; }
    public Button CloseButton { get; }
    public Column Body { get; }

    public string Title
    {
        get => TitleText.Text;
        set => TitleText.Text = value;
    }

    /// <summary>Adds to the body (what an initialiser lists).</summary>
    public new T Add<T>(T child) where T : Node => Body.Add(child);

    protected override Vector2 ContentSize => new(Width0, BodyTop + Body.PreferredSize.Y + BodyBottom);

    /// <summary>The ribbon's layers: the title plate drawn like a button face, over the same canvas.</summary>
    sealed class TitleRibbon : Image
    {
        public TitleRibbon() : base(UiArt.Common(UiArt.Popup_Title), "ribbon face")
        {
            FillParent = true;
            Margins = new Margins(-2, -2, -2, -10);
            Type = ImageType.Sliced;
        }
    }
}
