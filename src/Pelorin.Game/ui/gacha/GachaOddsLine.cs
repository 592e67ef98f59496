/*
 * Builds the row once for a fixed grade, then lets SetPercent fill badge, bar and text from one
 * whole number.
 */
using System.Globalization;
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Ui;

/// <summary>One grade's chance in a box: its badge, a bar as long as the chance and the percentage.</summary>
public sealed class GachaOddsLine : Row
{
    readonly CostumeGradeElement badge = new() { Size = new Vector2(130, 38) };
    readonly Gauge bar = new(GaugeColor.Yellow) { Size = new Vector2(250, 28) };
    readonly Label text = new("", TextStyles.Amount) { Size = new Vector2(110, 38) };

    public GachaOddsLine(GradeType grade) : base(spacing: 14)
    {
        Grade = grade;
        Add(badge);
        Add(bar);
        Add(text);
    }

    public GradeType Grade { get; }
    public string Text => text.Text;

    /// <summary>
    /// A percent of 3 gives a bar of 0.03 and the text "3%". Above 100 the bar stays full while the
    /// text keeps the number; at zero or below the whole line is hidden.
    /// </summary>
    public void SetPercent(int percent)
    {
        badge.SetGrade(Grade);
        bar.Amount = Math.Clamp(percent / 100f, 0, 1);
        bar.Fill.Tint = ColorManager.Instance?.GetGradeColor(Grade) ?? Color.White;
        text.Text = string.Format(CultureInfo.InvariantCulture, "{0}%", percent);
        SetActive(percent > 0);
    }
}
