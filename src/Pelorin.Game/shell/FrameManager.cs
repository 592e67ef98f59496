/*
 * Measures the time between successive updates and writes a smoothed value into a label, which the
 * owner shows through Overlay. Start must set the first timestamp, or the first frame would be
 * measured from zero.
 */
using System.Globalization;
using System.Numerics;
using Pelorin.Engine;

namespace Pelorin.Game.Shell;

/// <summary>The debug overlay of step time, smoothed, at the top left.</summary>
public sealed class FrameManager : Component
{
    static readonly TextStyle s_style = TextStyle.Default with { FontSize = 26, Color = new Color(0, 0, 0.5f, 1), OutlineWidth = 0, Align = TextAlign.TopLeft };

    readonly Label _label = new("", s_style) { Anchor = Vector2.Zero, Pivot = Vector2.Zero, Offset = new Vector2(12, 8), Size = new Vector2(360, 36) };
    long _last;
    double _deltaTime = GameTime.StepSeconds;

    /// <summary>Wall-clock source of the frame time (the game's own clock in tests).</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

    public Widget Overlay => _label;

    public double DeltaTime => _deltaTime;

    protected override void Start() => _last = Time.GetTimestamp();

    protected override void Update()
    {
        var now = Time.GetTimestamp();
        var frame = Time.GetElapsedTime(_last, now).TotalSeconds;
        _last = now;
        // Moves a tenth of the way to the new frame: at 20 ms, a single 120 ms frame shows as 30
        // ms.
        _deltaTime += (frame - _deltaTime) * 0.1;
        // The floor of 1e-6 seconds keeps the division from meeting zero.
        _label.Text = string.Format(CultureInfo.InvariantCulture, "{0:0.0} ms ({1:0.} fps)", _deltaTime * 1000, 1 / Math.Max(_deltaTime, 1e-6));
    }
}
