using System.Numerics;
using Pelorin.Engine;

namespace Pelorin.Game.Ui;

/// <summary>The reward boost's button: the doubled takings, a red dot while it can be taken, and its countdown while it runs.</summary>
public sealed class RewardBoostButton : ADMain
{
    readonly RedDot reddot = new() { Offset = new Vector2(-2, 2) };

    public RewardBoostButton() : base("reward boost")
    {
        Add(reddot);
    }

    public RedDot Reddot => reddot;

    /// <summary>The countdown's pill and text, shown only while the boost runs.</summary>
    public Widget RemainTimeObject => TextBack;

    public void ShowCountdown(bool shown)
    {
        RemainTimeObject.SetActive(shown);
        ButtonText.SetActive(shown);
    }
}
