/*
 * Stands in for the market that customers shop in, with doors, shelves and counters kept in plain
 * lists that tests fill and read. A customer joins a shelf's or counter's waiting list and is
 * given a node to walk to. At the counter, OnCustomerPurchaseStart has to come before CounterPop,
 * because it sets the customer that the bagged pieces are booked to, and RemoveWaitCustomer ends
 * the visit by adding to Served.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Sim;

namespace Pelorin.Tests.Actors;

sealed class FakeMarket : IMarket
{
    public List<FakeDoor> Doors { get; } = [];
    public List<FakeShelf> Shelves { get; } = [];
    public List<FakeCounter> Counters { get; } = [];
    public SortedDictionary<int, bool> Prepared { get; } = [];

    public IReadOnlyList<IMartDoor> MartDoors => Doors;
    public IReadOnlyDictionary<int, bool> CachedProductData => Prepared;
    public IEnumerable<ICustomerShelf> PurchasedShelves => Shelves;

    /// <summary>
    /// The position plays no part: the first counter added is returned, or null while there is
    /// none.
    /// </summary>
    public ICustomerCounter? GetNearestCounter(Vector2 position) => Counters.FirstOrDefault();

    /// <summary>
    /// Returns an index into Doors. With no doors it gives 0, so the result names a door only once
    /// one was added.
    /// </summary>
    public int GetNearestDoor(Vector2 position) =>
        Doors.Count == 0 ? 0 : Doors.IndexOf(Doors.MinBy(d => Vector2.Distance(d.MartDoorPosition.Position2, position))!);
}

sealed record FakeDoor(Node MartDoorPosition, Node NPCSpawnPosition) : IMartDoor;

sealed class FakeShelf(ProductStacker stack, Node rally) : ICustomerShelf
{
    public ProductStacker ProductStacker => stack;
    public List<Customer> Waiting { get; } = [];
    public int DoorOpenings { get; private set; }

    /// <summary>
    /// The shelf has one rally point, which every waiting customer shares.
    /// </summary>
    public Node AddWaitCustomer(Customer customer)
    {
        Waiting.Add(customer);
        return rally;
    }

    public void RemoveWaitCustomer(Customer customer) => Waiting.Remove(customer);

    public void PlayDoorAnimation() => DoorOpenings++;
}

/// <summary>A counter manned by the player that records each bagged item as one amount, per customer.</summary>
sealed class FakeCounter(List<Node> line) : ICustomerCounter
{
    /// <summary>
    /// In order of arrival; index 0 is the customer whose turn it is.
    /// </summary>
    readonly List<Customer> _queue = [];
    Customer? _serving;

    public Node LastCustomerRallyPoint => line[^1];
    public Node? PaperBag => null;
    public bool HasStaff => false;
    public bool HasPlayer { get; set; } = true;
    public bool IsCalculating => false;
    public List<(Customer Customer, Product Item)> Bagged { get; } = [];
    public List<Customer> Served { get; } = [];

    public void AddWaitCustomer(Customer customer)
    {
        // Joining again keeps the old place in the queue.
        if (!_queue.Contains(customer))
            _queue.Add(customer);
    }

    public void SortWaitCustomers()
    {
        // Customers beyond the line's length share its last point: with three points, the fourth
        // and fifth customers both go to index 2.
        for (var i = 0; i < _queue.Count; i++)
            _queue[i].SetDestination(line[Math.Min(i, line.Count - 1)]);
    }

    public int GetWaitCustomerIndex(Customer customer) => _queue.IndexOf(customer);
    public void OnCustomerWaiting() { }
    /// <summary>
    /// The queue must not be empty here, as its front customer is taken without a check.
    /// </summary>
    public void OnCustomerPurchaseStart() => _serving = _queue[0];

    public void CounterPop(Product product)
    {
        // Booked before the piece is killed.
        Bagged.Add((_serving!, product));
        product.Kill();
    }

    public void RemoveWaitCustomer(Customer customer)
    {
        _queue.Remove(customer);
        // Served therefore lists customers in the order they left the queue.
        Served.Add(customer);
    }
}
