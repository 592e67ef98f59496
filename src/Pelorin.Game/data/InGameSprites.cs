/*
 * Holds the atlas name and its sprite names as compile-time text, so that callers share one
 * spelling; an assembly that uses a constant copies its value and must be rebuilt when it changes.
 */
namespace Pelorin.Game.Data;

/// <summary>Sprite names of the in-game interface atlas: the bubbles, icons and markers over the world.</summary>
public static class InGameSprites
{
    public const string Atlas = "UIInGame";

    public const string ArrowTutorial = "UI_Arrow_Tutorial";
    public const string BadgeMax = "UI_Badge_Max";
    public const string BubbleIngameTail = "UI_Bubble_Ingame_Tail";
    public const string BubbleMachine = "UI_Bubble_Machine";
    public const string BubbleMachineGauge = "UI_Bubble_Machine_Gauge";
    public const string BubbleNotice = "UI_Bubble_Notice";
    public const string BubblePurchase = "UI_Bubble_Purchase";
    public const string BubblePurchaseFill = "UI_Bubble_Purchase_Fill";
    public const string BubbleWish = "UI_Bubble_Wish";
    public const string IconIngameClock = "UI_Icon_Ingame_Clock";
    /// <summary>
    /// Identifiers drop the UI_ prefix and the underscores, so the text can't be rebuilt from them:
    /// here no underscore parts Goto from Next.
    /// </summary>
    public const string IconIngameGotoNext = "UI_Icon_Ingame_GotoNext";
    public const string IconIngameVIP = "UI_Icon_Ingame_VIP";
    public const string IconIngameObjectUpgrade = "UI_Icon_Ingame_ObjectUpgrade";
    public const string IconIngameZz = "UI_Icon_Ingame_Zz";
    public const string RingFill = "UI_Ring_Fill";
    public const string RingTrack = "UI_Ring_Track";
}
