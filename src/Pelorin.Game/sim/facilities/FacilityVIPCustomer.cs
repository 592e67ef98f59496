using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;
using Pelorin.Game.Ui;

namespace Pelorin.Game.Sim;

/// <summary>
/// The VIP bay: a car drives up and orders a list of the market's products; the cat brings them
/// to the car before its time runs out, and the VIP popup pays for the whole order. Then the car
/// leaves, and the next one comes after a cool-down. The order and its seconds left are saved.
/// </summary>
public sealed partial class FacilityVIPCustomer : FacilityBase
{
    /// <summary>Seconds the camera stays on the bay when a car arrives.</summary>
    public const float ArrivalLookSeconds = 2;

    readonly Dictionary<int, int> _cachedVIPCustomerData = [];
    readonly Wait _waitSeconds = Wait.Seconds(1);
    ProductsBubble? _vipBubble;
    PopupVIPCustomer? _vipPopup;
    Action<int>? _vipCustomerDurationBuffCB, _vipCustomerCooltimeBuffCB;
    float _vipCustomerMaxDuration, _vipCustomerCurrentDuration, _vipCustomerCooltime, _timer;
    RoutineHandle _thisVIP, _nextVIP;
    bool _isPlayer;

    public FacilityVIPCustomer() => facilityType = FacilityType.VIPCustomer;

    /// <summary>The car, a child of the bay at its parking place.</summary>
    public Node? carBody { get; set; }

    /// <summary>Seconds the car takes to drive in or out.</summary>
    public float moveTime { get; set; } = 1.5f;

    /// <summary>Where the car comes from and drives off to.</summary>
    public Node? exitTransform { get; set; }

    public float productThreshold { get; set; } = 0.2f;

    /// <summary>Seconds a delivered piece takes to fly into the car.</summary>
    public float animationTime { get; set; } = 0.15f;

    public ProductStacker? ProductStacker => Parts.Stack("product");

    ColliderTrigger? productTrigger => Parts.Zone("product");

    /// <summary>Each product wanted and how many pieces are still missing, in the order's order.</summary>
    public IReadOnlyDictionary<int, int> Order => _cachedVIPCustomerData;

    /// <summary>Whether a car stands in the bay with an order.</summary>
    public bool HasOrder => _cachedVIPCustomerData.Count > 0;

    /// <summary>Whether every piece of the order is delivered and the reward waits to be taken.</summary>
    public bool IsDone => HasOrder && _cachedVIPCustomerData.Values.All(r => r <= 0);

    public float MaxDuration => _vipCustomerMaxDuration;
    public float CurrentDuration => _vipCustomerCurrentDuration;
    public float Cooltime => _vipCustomerCooltime;

    public ProductsBubble? Bubble => _vipBubble;

    /// <summary>Whether the countdown of the present car is running.</summary>
    public bool IsCounting => _thisVIP.IsRunning;

    public override void InitTrigger()
    {
        _vipCustomerCurrentDuration = GameConfig.Time_VIP_Customer_Duration;
        _vipCustomerCooltime = GameConfig.Time_VIP_Customer_Cooltime;
        _vipCustomerDurationBuffCB = buff => _vipCustomerMaxDuration = GameConfig.Time_VIP_Customer_Duration * (buff + 100) / 100;
        _vipCustomerCooltimeBuffCB = buff => _vipCustomerCooltime = GameConfig.Time_VIP_Customer_Cooltime * (100 - buff) / 100;
        UserData.Instance.AddBuffChangeCallback(BuffType.VIPCustomerDuration, _vipCustomerDurationBuffCB);
        UserData.Instance.AddBuffChangeCallback(BuffType.VIPCustomerCooltime, _vipCustomerCooltimeBuffCB);
        if (productTrigger is not { } zone)
            return;
        Action deliveryTick = () =>
        {
            _timer += DeltaTime;
            if (_timer < productThreshold)
                return;
            if (player is not null)
                PlayerTryPop(player.ProductStacker);
            _timer = 0;
        };
        zone.WhilePlayerIn(deliveryTick,
            entered: () =>
            {
                _isPlayer = true;
                _timer = 0;
                if (HasOrder)
                    PopupManager.Instance?.ShowVIPCustomerPopup();
            },
            left: () =>
            {
                _isPlayer = false;
                PopupManager.Instance?.CloseVIPCustomerPopup();
            });
    }

    public override void PurchasedCB(bool isLoad)
    {
        base.PurchasedCB(isLoad);
        StartRoutine(InitVIPProcess(), nameof(InitVIPProcess));
    }

    /// <summary>The first car of this build comes after the initial wait; a saved car comes back the same way.</summary>
    public IEnumerable<Wait> InitVIPProcess()
    {
        carBody?.SetActive(false);
        yield return Wait.Seconds(GameConfig.Time_VIP_Customer_InitAppearTime);
        EnterProcess();
    }

    /// <summary>Seconds left on the present car, counted down once a second and saved each time.</summary>
    public IEnumerable<Wait> WaitThisVIP()
    {
        while (true)
        {
            if (_vipCustomerCurrentDuration <= 0)
            {
                ExitProcess();
                yield break;
            }
            _vipCustomerCurrentDuration -= 1;
            StageRecord.VIPDuration = (int)_vipCustomerCurrentDuration;
            _vipPopup?.ChangeRemainTime();
            yield return _waitSeconds;
        }
    }

    /// <summary>The cool-down between cars, in whole seconds, then the next car.</summary>
    public IEnumerable<Wait> WaitNextVIP()
    {
        var remain = _vipCustomerCooltime;
        while (remain > 0)
        {
            remain -= 1;
            yield return _waitSeconds;
        }
        EnterProcess();
    }

    protected override void OnDestroy()
    {
        ReleaseBubble();
        if (!UserData.HasInstance)
            return;
        UserData.Instance.RemoveBuffChangeCallback(BuffType.VIPCustomerDuration, _vipCustomerDurationBuffCB);
        UserData.Instance.RemoveBuffChangeCallback(BuffType.VIPCustomerCooltime, _vipCustomerCooltimeBuffCB);
    }

    void ReleaseBubble()
    {
        _vipBubble?.Kill(PoolKeys.KEY_Product_Bubble_VIPCustomer);
        _vipBubble = null;
    }
}
