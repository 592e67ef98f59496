/*
 * Names the sprites from which RouletteWheel builds its rim, wedges, glow, pointer and hub; each
 * must match an atlas entry.
 */
namespace Pelorin.Game.Ui;

/// <summary>The roulette's drawings in the shop atlas.</summary>
public static class RouletteArt
{
    public const string Rim = "UI_Roulette_Rim";
    public const string Segment = "UI_Roulette_Segment";
    public const string Glow = "UI_Roulette_Glow";
    public const string Pointer = "UI_Roulette_Pointer";
    public const string Hub = "UI_Roulette_Hub";
}
