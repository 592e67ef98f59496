using System.Numerics;
using Pelorin.Engine;

namespace Pelorin.Game.Sim;

/// <summary>What a shopper asks of a shelf: its stock, a place to wait and the little door it opens.</summary>
public interface ICustomerShelf
{
    ProductStacker ProductStacker { get; }

    /// <summary>Adds the customer to the shelf's waiters and gives the point to walk to.</summary>
    Node AddWaitCustomer(Customer customer);

    void RemoveWaitCustomer(Customer customer);

    void PlayDoorAnimation();
}

/// <summary>What a shopper asks of a checkout counter: its queue, whether someone serves it, and the bag.</summary>
public interface ICustomerCounter
{
    Node LastCustomerRallyPoint { get; }

    Node? PaperBag { get; }

    bool HasStaff { get; }

    bool HasPlayer { get; }

    bool IsCalculating { get; }

    void AddWaitCustomer(Customer customer);

    /// <summary>Sends every queued customer to its place in the line.</summary>
    void SortWaitCustomers();

    /// <summary>The customer's place in the line, 0 first; negative when not queued.</summary>
    int GetWaitCustomerIndex(Customer customer);

    void OnCustomerWaiting();

    void OnCustomerPurchaseStart();

    /// <summary>Bags one item and records its price as one amount.</summary>
    void CounterPop(Product product);

    /// <summary>The customer is served: it leaves the line and the counter pays out its amounts.</summary>
    void RemoveWaitCustomer(Customer customer);
}

/// <summary>A door of the market: where customers appear, and the point just inside it.</summary>
public interface IMartDoor
{
    Node MartDoorPosition { get; }

    Node NPCSpawnPosition { get; }
}

/// <summary>The stage as its actors see it: doors, shelves, counters and what is prepared.</summary>
public interface IMarket
{
    /// <summary>The doors in use, door 0 first.</summary>
    IReadOnlyList<IMartDoor> MartDoors { get; }

    /// <summary>The stage's products by id, in id order; true once prepared.</summary>
    IReadOnlyDictionary<int, bool> CachedProductData { get; }

    /// <summary>The shelves bought so far.</summary>
    IEnumerable<ICustomerShelf> PurchasedShelves { get; }

    /// <summary>The nearest bought counter, or none while none is bought.</summary>
    ICustomerCounter? GetNearestCounter(Vector2 position);

    int GetNearestDoor(Vector2 position);
}
