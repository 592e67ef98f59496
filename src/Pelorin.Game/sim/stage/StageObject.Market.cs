using System.Numerics;

namespace Pelorin.Game.Sim;

/// <summary>The stage as its customers see it.</summary>
public sealed partial class StageObject : IMarket
{
    readonly List<IMartDoor> _openDoors = [];

    /// <summary>The doors in use: one list kept in step with the stage's, since every walking customer asks each step.</summary>
    IReadOnlyList<IMartDoor> IMarket.MartDoors
    {
        get
        {
            var count = Math.Min(martDoors.Count, Math.Max(1, martDoorCount));
            var same = _openDoors.Count == count;
            for (var i = 0; same && i < count; i++)
                same = ReferenceEquals(_openDoors[i], martDoors[i]);
            if (!same)
            {
                _openDoors.Clear();
                for (var i = 0; i < count; i++)
                    _openDoors.Add(martDoors[i]);
            }
            return _openDoors;
        }
    }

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
