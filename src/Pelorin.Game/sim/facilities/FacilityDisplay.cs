/*
 * Tracks which customers stand at which rally point and lets the cat stock the shelf while it is
 * in the product zone. InitStacker has to run before customers come, since it creates the counters
 * that AddWaitCustomer reads. AddWaitCustomer and RemoveWaitCustomer keep two maps in step, one
 * counting heads per point and one remembering each customer's point. The door animation is worked
 * out from those counts and from the cat's presence.
 */
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Sim;

/// <summary>A shelf: holds one product, stocked by the cat or a stocker, emptied by customers waiting at its rally points.</summary>
public sealed class FacilityDisplay : FacilityBase, ICustomerShelf
{
    /// <summary>
    /// Keyed by rally point index; the value is the number of customers sent there. A customer must
    /// be removed before being added again, or its earlier point would stay counted.
    /// </summary>
    readonly Dictionary<int, int> waitCustomerContainer = [];
    readonly Dictionary<Customer, int> customerOrderContainer = [];
    float _timer;
    bool _isPlayer;

    public FacilityDisplay() => facilityType = FacilityType.Display;

    public float productThreshold { get; set; } = 0.2f;

    public ProductStacker ProductStacker => Parts.Stack("product")!;

    public IReadOnlyList<Node> customerRallyPoints => Parts.Rally;

    /// <summary>Customers standing at the shelf for its goods.</summary>
    public int WaitingCustomerCount => customerOrderContainer.Count;

    public override void InitStacker()
    {
        InitWaitCustomerContainer();
        ProductStacker.Init(ValueId, null, null, null, false);
        if (Parts.ProductSign is { } sign)
        {
            var icon = Tables.Instance!.GetTable<ProductTable>()!.GetData(ValueId)._Icon;
            sign.Sprite = ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_Product, icon);
        }
    }

    public void InitWaitCustomerContainer()
    {
        waitCustomerContainer.Clear();
        for (var i = 0; i < customerRallyPoints.Count; i++)
            waitCustomerContainer[i] = 0;
    }

    public override void InitTrigger()
    {
        if (Parts.Zone("product") is not { } zone)
            return;
        Action tick = () =>
        {
            // A push does not reset the timer, so productThreshold delays the first try after
            // entry and later ticks try straight away. Without a player the comparison with true
            // fails and nothing happens.
            _timer += DeltaTime;
            if (_timer >= productThreshold && player?.ProductStacker.TryPush(ProductStacker) == true)
                CheckTutorial();
        };
        zone.WhilePlayerIn(tick,
            entered: () =>
            {
                _timer = 0;
                _isPlayer = true;
                PlayDoorAnimation();
            },
            left: () =>
            {
                _isPlayer = false;
                PlayDoorAnimation();
            });
    }

    /// <summary>A free rally point in order, else a random one; the customer walks there.</summary>
    public Node AddWaitCustomer(Customer customer)
    {
        var index = -1;
        // The first empty point wins: counts 1, 0, 0 give index 1. With 1, 1, 1 a random point is
        // shared and its count becomes 2, so a shelf needs at least one rally point.
        for (var i = 0; i < customerRallyPoints.Count && index < 0; i++)
            if (waitCustomerContainer[i] == 0)
                index = i;
        if (index < 0)
            index = Node.Scene!.Random.Range(0, customerRallyPoints.Count);
        waitCustomerContainer[index]++;
        customerOrderContainer[customer] = index;
        return customerRallyPoints[index];
    }

    public void RemoveWaitCustomer(Customer customer)
    {
        // A customer not on record changes nothing, which keeps the counts from falling below
        // zero.
        if (!customerOrderContainer.Remove(customer, out var index))
            return;
        waitCustomerContainer[index]--;
        PlayDoorAnimation();
    }

    /// <summary>The first goods on a shelf end the steps that led there.</summary>
    public static void CheckTutorial()
    {
        Ui.TutorialManager.Instance?.ClearTutorial_InGame(TutorialStep_InGame.Stack);
        Ui.TutorialManager.Instance?.ClearTutorial_InGame(TutorialStep_InGame.Display);
    }

    /// <summary>
    /// Both reasons are checked on each call, so the cat leaving does not close the door on a
    /// waiting customer, nor the other way round.
    /// </summary>
    public void PlayDoorAnimation() =>
        processAnimator?.SetBool("Open", _isPlayer || waitCustomerContainer.Values.Any(n => n > 0));
}
