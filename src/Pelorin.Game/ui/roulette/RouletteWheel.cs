using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Ui;

/// <summary>
/// The wheel: a rim round a ring of wedges, each carrying its prize's icon and amount, that turns
/// under a fixed pointer. Slot i sits i × 360 / n degrees clockwise from the top, so turning the
/// wheel to that many degrees (counter-clockwise) brings it under the pointer.
/// </summary>
public sealed class RouletteWheel : Widget
{
    public const float Diameter = 560;
    const float IconRadius = 186;

    static readonly Color[] s_wedgeTints = [Color.FromHex("#ffe9a8"), Color.FromHex("#ffd0d6"), Color.FromHex("#cfeccf"), Color.FromHex("#cfe3ff")];

    readonly Widget _axis;
    readonly Image _glow;
    readonly Image _pointer;

    public RouletteWheel(int slotCount) : base("roulette wheel")
    {
        Size = new Vector2(Diameter + 40, Diameter + 70);
        Add(new Image(null, "rim") { Anchor = new Vector2(0.5f, 0.55f), Size = new Vector2(Diameter + 40, Diameter + 40), RaycastTarget = false }
            .Art(RouletteArt.Rim, ResourcesLoader.Atlas_UI_Shop));
        _axis = Add(new Widget("axis") { Anchor = new Vector2(0.5f, 0.55f), Size = new Vector2(Diameter, Diameter) });
        for (var i = 0; i < slotCount; i++)
        {
            var angle = i * 360f / slotCount;
            _axis.Add(new Image(null, "wedge")
            {
                Anchor = new Vector2(0.5f, 0.5f),
                Pivot = new Vector2(0.5f, 1),
                Size = new Vector2(232, 280),
                LocalRotation = -angle,
                Tint = s_wedgeTints[i % s_wedgeTints.Length],
                RaycastTarget = false,
            }.Art(RouletteArt.Segment, ResourcesLoader.Atlas_UI_Shop));
            var rad = angle * MathF.PI / 180;
            var holder = _axis.Add(new Widget("slot")
            {
                Anchor = new Vector2(0.5f, 0.5f),
                Size = new Vector2(120, 140),
                Offset = new Vector2(MathF.Sin(rad), -MathF.Cos(rad)) * IconRadius,
                LocalRotation = -angle,
            });
            var icon = holder.Add(new Icon(null, "prize") { Anchor = new Vector2(0.5f, 0.38f), Size = new Vector2(84, 84), PreserveAspect = true, RaycastTarget = false });
            var amount = holder.Add(new Label("", TextStyles.Small with { FontSize = 26 }) { Anchor = new Vector2(0.5f, 0.92f), Size = new Vector2(130, 34), ShrinkToFit = true });
            Items.Add(new RouletteItem(icon, amount));
        }
        _glow = _axis.Add(new Image(null, "glow")
        {
            Anchor = new Vector2(0.5f, 0.5f),
            Pivot = new Vector2(0.5f, 1),
            Size = new Vector2(260, 296),
            RaycastTarget = false,
        }.Art(RouletteArt.Glow, ResourcesLoader.Atlas_UI_Shop));
        _glow.SetActive(false);
        Add(new Image(null, "hub") { Anchor = new Vector2(0.5f, 0.55f), Size = new Vector2(120, 120), RaycastTarget = false }
            .Art(RouletteArt.Hub, ResourcesLoader.Atlas_UI_Shop));
        _pointer = Add(new Image(null, "pointer") { Anchor = new Vector2(0.5f, 0), Pivot = new Vector2(0.5f, 0.3f), Offset = new Vector2(0, 35), Size = new Vector2(92, 118), RaycastTarget = false }
            .Art(RouletteArt.Pointer, ResourcesLoader.Atlas_UI_Shop));
    }

    /// <summary>The slots in wheel order.</summary>
    public List<RouletteItem> Items { get; } = [];

    /// <summary>The turning part: its rotation in degrees, counter-clockwise.</summary>
    public Widget Axis => _axis;

    /// <summary>The slot under the pointer at the wheel's current rotation.</summary>
    public int SlotUnderPointer
    {
        get
        {
            var step = 360f / Items.Count;
            var turned = ((_axis.LocalRotation % 360) + 360) % 360;
            return (int)MathF.Round(turned / step) % Items.Count;
        }
    }

    /// <summary>A peg drags the pointer's tip along with the clockwise turn; it springs back.</summary>
    public void FlickPointer()
    {
        Tweens.Kill(_pointer);
        _pointer.LocalRotation = 14;
        _pointer.TweenLocalRotation(0, 0.12f).SetEase(Ease.OutBack);
    }

    /// <summary>The lit slot, −1 when none.</summary>
    public int GlowSlot { get; private set; } = -1;

    /// <summary>Lights the prize's wedge, or puts the light out (a negative slot).</summary>
    public void ShowGlow(int slot)
    {
        GlowSlot = Math.Max(slot, -1);
        _glow.SetActive(slot >= 0);
        if (slot < 0)
            return;
        _glow.LocalRotation = -slot * 360f / Items.Count;
        _glow.SetAsLastSibling();
        Tweens.Kill(_glow);
        _glow.LocalScale = Vector3.One;
        Tweens.Sequence(_glow)
            .Append(_glow.TweenLocalScale(new Vector3(1.06f, 1.06f, 1), 0.25f).SetEase(Ease.OutQuad))
            .Append(_glow.TweenLocalScale(Vector3.One, 0.25f).SetEase(Ease.InQuad))
            .SetLoops(-1);
    }
}

/// <summary>A slot of the wheel: its prize's picture and amount, the bound row and what it pays.</summary>
public sealed class RouletteItem(Icon itemIcon, Label itemAmount)
{
    public Icon itemIcon { get; } = itemIcon;
    public Label itemAmount { get; } = itemAmount;
    public RouletteTableData RouletteData { get; set; }
    public RouletteResultType ResultType { get; set; }
}

public enum RouletteResultType { None = 0, Item = 1, Buff = 2 }
