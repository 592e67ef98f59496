using Pelorin.Engine;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Ui;

/// <summary>
/// The five layers of the common button over its parent's rectangle: shadow, rim, face, highlight
/// and outline. The layers' canvas reaches 2 units past the body at the sides and top and 10 below
/// it, where the shadow shows. The three middle layers take the colours of a scheme.
/// </summary>
public sealed class ButtonFace : Widget
{
    readonly Image _lineOut, _bg, _lineIn;
    readonly Color[] _colors = [Color.White, Color.White, Color.White];
    readonly Image[] _tinted;

    public ButtonFace() : base("face")
    {
        FillParent = true;
        Margins = new Margins(-2, -2, -2, -10);
        IgnoreLayout = true;
        Add(MakeLayer(UiArt.Button_Shadow));
        _lineOut = Add(MakeLayer(UiArt.Button_LineOut));
        _bg = Add(MakeLayer(UiArt.Button_Bg));
        _lineIn = Add(MakeLayer(UiArt.Button_LineIn));
        Add(MakeLayer(UiArt.Button_Outline));
        _tinted = [_bg, _lineIn, _lineOut];
    }

    /// <summary>The tinted layers in the order of <see cref="ColorManager.GetCommonButtonColors"/>: face, highlight, rim.</summary>
    public IReadOnlyList<Image> Tinted => _tinted;

    /// <summary>How much lighter the tinted layers are drawn (under the mouse).</summary>
    public float Lighten { get; set; }

    public void SetColors(IReadOnlyList<Color> colors)
    {
        for (var i = 0; i < _colors.Length && i < colors.Count; i++)
            _colors[i] = colors[i];
    }

    protected override void DrawSelf(UiDrawContext ctx)
    {
        var layers = _tinted;
        for (var i = 0; i < layers.Length; i++)
            layers[i].Tint = Color.Lerp(_colors[i], Color.White with { A = _colors[i].A }, Lighten);
    }

    static Image MakeLayer(string name) => new Image(null, name)
    {
        FillParent = true,
        RaycastTarget = false,
        Type = ImageType.Sliced,
    }.Art(name);
}
