/*
 * Sets up the till and the money zone and holds the state that carries a sale through to its
 * payment. A product dropped in the bag adds its price to _processingMoney; when a customer is
 * served, MoneyPush moves those prices to _stackedMoney while it stacks money pieces. The tick
 * made in InitTrigger then pops pieces for MoneyPop, which pays the player. InitStacker readies
 * times and stacks, and OnDestroy removes the buff callbacks that InitTrigger registered.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Sim;

/// <summary>
/// The checkout: while the cat or a cashier mans the till, the first customer's goods go one by
/// one into a paper bag, each at the current price as one amount; each amount becomes one money
/// piece beside the counter, paid with the revenue buffs when the cat walks into the money zone.
/// </summary>
public sealed partial class FacilityCounter : FacilityBase, ICustomerCounter
{
    readonly List<BigInteger> _processingMoney = [];
    /// <summary>
    /// Pieces carry no amount of their own: MoneyPop pays the entry at the front, whichever piece
    /// was popped.
    /// </summary>
    readonly List<BigInteger> _stackedMoney = [];
    readonly List<Customer> _waitCustomerList = [];
    /// <summary>
    /// Percentages applied one after the other in whole numbers, each step rounding down: 7 at 150
    /// gives 10, and 10 at 200 gives 20, not 21.
    /// </summary>
    int _currentSalesRevenue = 100, _currentBoostRevenue = 100;
    Action<int>? _salesRevenueBuffCB, _boostRevenueBuffCB;
    /// <summary>
    /// _isCalculating and _isPoping last while one product or one money piece is in flight;
    /// _isPopingStarted lasts for a whole run of pieces, so the looping sound starts once.
    /// </summary>
    bool _hasPlayer, _hasStaff, _isCalculating, _isPoping, _isPopingStarted;
    RoutineHandle _moneyPush;
    float _moneyTimer;

    public FacilityCounter() => facilityType = FacilityType.Counter;

    public float paperBagProcessTime { get; set; } = 0.2f;
    public float moneyPushProcessTime { get; set; } = 0.15f;
    public float moneyPopProcessTime { get; set; } = 0.2f;
    public float moneyThreshold { get; set; } = 0.1f;

    public ProductStacker ProductStacker => Parts.Stack("product")!;

    public ProductStacker MoneyStacker => Parts.Stack("money")!;

    public Node? PaperBag => Parts.Point("bag");

    public bool HasStaff { get => _hasStaff; set => _hasStaff = value; }

    public bool HasPlayer => _hasPlayer;

    public bool IsCalculating => _isCalculating;

    public Node LastCustomerRallyPoint => Parts.Rally[^1];

    public IReadOnlyList<Customer> WaitCustomers => _waitCustomerList;

    /// <summary>Amounts bagged and not yet stacked, then stacked and not yet paid: oldest first.</summary>
    public int ProcessingCount => _processingMoney.Count;
    public int StackedCount => _stackedMoney.Count;

    public override void InitStacker()
    {
        paperBagProcessTime = Or(GameConfig.Time_Product_Stack_Speed_Counter, paperBagProcessTime);
        moneyPushProcessTime = Or(GameConfig.Time_Product_Stack_Speed_Counter_Push, moneyPushProcessTime);
        moneyPopProcessTime = Or(GameConfig.Time_Product_Stack_Speed_Counter_Pop, moneyPopProcessTime);
        ProductStacker.Init(-1, null, null, null, false);
        MoneyStacker.Init(-1, null, null, null, true);
        PaperBag?.SetActive(false);
    }

    /// <summary>
    /// A configured time of zero or less counts as not set and leaves the property's present value.
    /// </summary>
    static float Or(float configured, float fallback) => configured > 0 ? configured : fallback;

    public override void InitTrigger()
    {
        if (Parts.Zone("product") is { } till)
        {
            till.WhilePlayerIn(entered: () => _hasPlayer = true, left: () => _hasPlayer = false);
        }
        // The delegates are kept in fields because OnDestroy must hand back the same instances to
        // remove them.
        _salesRevenueBuffCB ??= buff => _currentSalesRevenue = 100 + buff;
        _boostRevenueBuffCB ??= buff => _currentBoostRevenue = 100 + buff;
        UserData.Instance.AddBuffChangeCallback(BuffType.SalesRevenue, _salesRevenueBuffCB);
        UserData.Instance.AddBuffChangeCallback(BuffType.ADBoosterRevenue, _boostRevenueBuffCB);
        if (Parts.Zone("money") is not { } money)
            return;
        Action tick = () =>
        {
            // The timer is reset on entry alone, so the threshold is a first delay; after it
            // _isPoping sets the pace, one piece starting once the last has landed. An empty stack
            // yields null, which makes MoneyPop end the sound.
            _moneyTimer += DeltaTime;
            if (_moneyTimer >= moneyThreshold && !_isPoping)
                MoneyPop(MoneyStacker.Pop(-1));
        };
        money.WhilePlayerIn(tick,
            entered: () => _moneyTimer = 0,
            left: () =>
            {
                _isPopingStarted = false;
                Sound?.StopSFX(SFXType.SFX_Get_Money, player?.Node);
                HapticManager.Instance?.CancelVibrate();
            });
    }

    protected override void OnDestroy()
    {
        if (!UserData.HasInstance)
            return;
        UserData.Instance.RemoveBuffChangeCallback(BuffType.SalesRevenue, _salesRevenueBuffCB);
        UserData.Instance.RemoveBuffChangeCallback(BuffType.ADBoosterRevenue, _boostRevenueBuffCB);
    }
}
