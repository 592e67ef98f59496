namespace Pelorin.Game.Ui;

/// <summary>String-table ids of the tutorial's own words.</summary>
public static class TutorialTexts
{
    /// <summary>Under the opening demonstration of the stick.</summary>
    public const int MoveHint = 1960;

    /// <summary>Beside the hand that holds a button down.</summary>
    public const int HoldHint = 1961;

    public const int GuardTitle = 1962;
    public const int GuardMain = 1963;
}
