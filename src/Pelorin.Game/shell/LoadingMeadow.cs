using Pelorin.Engine;

namespace Pelorin.Game.Shell;

/// <summary>
/// The sky, hill and grass beside the loading illustration on a window wider than it. Each side
/// meets the picture's edge where its own hill and grass begin there, outlines and all, so that
/// the picture runs on without a seam.
/// </summary>
sealed class LoadingMeadow : Widget
{
    readonly Image _sky, _hill, _grass, _hillLine, _grassLine;
    readonly float _hillTop, _grassTop;
    float _scale = 1;

    /// <param name="hillTop">Where the hill begins at this edge of the picture, in its own units.</param>
    /// <param name="grassTop">Where the grass begins at this edge of the picture, in its own units.</param>
    public LoadingMeadow(float hillTop, float grassTop, Color grass) : base("meadow")
    {
        (_hillTop, _grassTop) = (hillTop, grassTop);
        _sky = Add(new Image { Tint = Color.FromHex("#cdeefa") });
        _hill = Add(new Image { Tint = Color.FromHex("#8bc866") });
        _grass = Add(new Image { Tint = grass });
        _hillLine = Add(new Image { Tint = Color.Outline });
        _grassLine = Add(new Image { Tint = Color.Outline });
    }

    /// <summary>Reference pixels per unit of the picture.</summary>
    public float Scale
    {
        get => _scale;
        set
        {
            _scale = value;
            MarkLayoutDirty();
        }
    }

    protected override bool Controls(Widget child) => true;

    protected override void ArrangeChildren()
    {
        float hill = _hillTop * _scale, grass = _grassTop * _scale, line = LineWidth * _scale;
        Place(_sky, new RectF(0, 0, Width, hill));
        Place(_hill, new RectF(0, hill, Width, grass - hill));
        Place(_grass, new RectF(0, grass, Width, Height - grass));
        Place(_hillLine, new RectF(0, hill - line / 2, Width, line));
        Place(_grassLine, new RectF(0, grass - line / 2, Width, line));
    }

    /// <summary>The picture's outline, in its own units.</summary>
    const float LineWidth = 3;
}
