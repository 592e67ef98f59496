using System.Numerics;

namespace Pelorin.Game.Sim;

/// <summary>The stage as its customers see it.</summary>
public sealed partial class StageObject : IMarket
{
    IReadOnlyList<IMartDoor> IMarket.MartDoors => [.. martDoors.Take(Math.Max(1, martDoorCount))];

    IEnumerable<ICustomerShelf> IMarket.PurchasedShelves => GetPurchasedFacilitys<FacilityDisplay>(FacilityType.Display);

    ICustomerCounter? IMarket.GetNearestCounter(Vector2 position) => GetNearestCounter(new Vector3(position, 0));

    int IMarket.GetNearestDoor(Vector2 position) => GetNearestDoor(new Vector3(position, 0));

    /// <summary>Lets customers in once something is prepared (started when the build has replayed the save).</summary>
    void StartSpawner()
    {
        var spawner = Node.GetComponent<CustomerSpawner>() ?? Node.AddComponent(new CustomerSpawner { Market = this });
        spawner.StartSpawner();
    }
}
