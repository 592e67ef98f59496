using System.Globalization;
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Ui;

/// <summary>
/// The reward boost's button: the raised takings it offers and a red dot while it can be taken; a
/// clock and the time left while it runs.
/// </summary>
public sealed class RewardBoostButton : ADMain
{
    readonly RedDot reddot = new() { Offset = new Vector2(-2, 2) };
    readonly Image clock = new Image(null, "clock")
    {
        Anchor = new Vector2(0, 0),
        Offset = new Vector2(24, 24),
        Size = new Vector2(40, 40),
        PreserveAspect = true,
        RaycastTarget = false,
    }.Art(InGameSprites.IconIngameClock, ResourcesLoader.Atlas_UI_InGame);

    public RewardBoostButton() : base("reward boost")
    {
        Add(clock);
        Add(reddot);
        clock.SetActive(false);
    }

    public RedDot Reddot => reddot;

    /// <summary>The clock over the button, shown only while the boost runs.</summary>
    public Widget RemainTimeObject => clock;

    /// <summary>While the boost runs the line under the button counts down; idle, it says by how much the takings rise.</summary>
    public void ShowCountdown(bool shown)
    {
        clock.SetActive(shown);
        if (!shown)
            SetText(string.Format(CultureInfo.InvariantCulture, "+{0}%", Data._RewardValue1));
    }
}
