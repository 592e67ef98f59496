namespace Pelorin.Game.Data;

/// <summary>What a worker of the NPC table does.</summary>
public enum StaffType
{
    None = 0,
    Stocker = 1,
    Maker = 2,
    Cashier = 3,
    Guard = 4,
    VIPCustomer = 5,
}

/// <summary>Which machines a maker works: farms or kitchen machines.</summary>
public enum MakerType
{
    None = 0,
    Farmer = 1,
    Chef = 2,
}

/// <summary>The special staff, hired as held items; the values are item ids.</summary>
public enum SuperStaffType
{
    None = 0,
    StockerA = 31011,
    FarmerA = 32111,
    ChefA = 32211,
    StackerB = 31012,
}
