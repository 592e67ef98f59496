using System.Numerics;
using Pelorin.Engine;

namespace Pelorin.Game.Ui;

/// <summary>
/// An on/off switch: green with the knob at the right when on, sand with it at the left when off.
/// </summary>
public sealed class SettingSwitch : Toggle
{
    readonly Image _track;
    readonly Image _knob;

    public SettingSwitch() : base(null, null)
    {
        Size = new Vector2(96, 52);
        _track = Add(new Image(null, "track") { FillParent = true, RaycastTarget = false }.Art(SettingsArt.Toggle_Off));
        _knob = Add(new Image(null, "knob") { Size = new Vector2(44, 48), RaycastTarget = false }.Art(SettingsArt.Toggle_Knob));
        Changed += _ => Redraw();
    }

    /// <summary>Shows a stored state; unlike a click, it is not reported as a change by the player.</summary>
    public void Show(bool on)
    {
        IsOn = on;
        Redraw();
    }

    void Redraw()
    {
        _track.Sprite = Shell.ResourcesLoader.LoadAtlasSprite(Shell.ResourcesLoader.Atlas_UI_Common, IsOn ? SettingsArt.Toggle_On : SettingsArt.Toggle_Off) ?? _track.Sprite;
        MarkLayoutDirty();
    }

    protected override bool Controls(Widget child) => child == _knob;

    protected override void ArrangeChildren()
    {
        Place(_knob, new RectF(IsOn ? Width - 48 : 4, (Height - 48) / 2 + 1, 44, 48));
    }
}
