namespace Pelorin.Game.Sim;

/// <summary>The kinds of facility; a facility's identity is its stage level.</summary>
public enum FacilityType
{
    None = 0,
    Farm = 1,
    Maker = 2,
    Display = 3,
    Counter = 4,
    TrashCan = 5,
    ATM = 6,
    Staff = 7,
    VIPCustomer = 8,
    Expansion = 9,
    NextStage = 10,
}

/// <summary>Tags that trigger zones test.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Customer = "Customer";
}
