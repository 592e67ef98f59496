namespace Pelorin.Game.Shell;

/// <summary>String-table ids that the shell shows.</summary>
public static class Texts
{
    public const int UpdateTitle = 1400;
    public const int UpdateMain = 1401;
    public const int UpdateButton = 1402;
    public const int StageLoadTitle = 1403;
}
