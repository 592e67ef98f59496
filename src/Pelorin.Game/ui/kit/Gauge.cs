using System.Numerics;
using Pelorin.Engine;

namespace Pelorin.Game.Ui;

public enum GaugeColor { Blue, Green, Yellow }

/// <summary>
/// A rounded bar: the dark frame, a fill that grows from the left and, when given, an icon on its
/// right end (the gem of a level's reward). The fill keeps its rounded ends down to a sliver.
/// </summary>
public class Gauge : Widget
{
    const float Inset = 4;
    readonly Image _fill;
    float _amount;

    public Gauge(GaugeColor color = GaugeColor.Blue, Sprite? endIcon = null) : base("gauge")
    {
        Size = new Vector2(190, 26);
        Add(new Image(UiArt.Common(UiArt.Gauge_Frame), "frame") { FillParent = true, Type = ImageType.Sliced, RaycastTarget = false });
        _fill = Add(new Image(UiArt.Common(FillName(color)), "fill") { Type = ImageType.Sliced, RaycastTarget = false });
        EndIcon = Add(new Image(endIcon, "end icon")
        {
            Anchor = new Vector2(1, 0.5f),
            Size = new Vector2(40, 40),
            PreserveAspect = true,
            RaycastTarget = false,
        });
        EndIcon.SetActive(endIcon is not null);
        Amount = 0;
    }

    public Image Fill => _fill;
    public Image EndIcon { get; }

    /// <summary>0 to 1; values outside are held at the ends.</summary>
    public float Amount
    {
        get => _amount;
        set
        {
            _amount = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            _fill.SetActive(_amount > 0);
            MarkLayoutDirty();
        }
    }

    protected override bool Controls(Widget child) => child == _fill;

    protected override void ArrangeChildren()
    {
        var inner = MathF.Max(0, Width - 2 * Inset);
        var height = MathF.Max(0, Height - 2 * (Inset - 1));
        var minimum = MathF.Min(inner, height);
        Place(_fill, new RectF(Inset, Inset - 1, minimum + (inner - minimum) * _amount, height));
    }

    static string FillName(GaugeColor color) => color switch
    {
        GaugeColor.Green => UiArt.Gauge_Fill_Green,
        GaugeColor.Yellow => UiArt.Gauge_Fill_Yellow,
        _ => UiArt.Gauge_Fill_Blue,
    };
}
