namespace Pelorin.Game.Ui;

/// <summary>The banks' drawings in the shop atlas.</summary>
public static class BankArt
{
    public const string PiggyBank = "UI_Bank_Piggy";
    public const string CostumeBank = "UI_Bank_Costume";
    public const string StepMarker = "UI_Bank_Step";
}
