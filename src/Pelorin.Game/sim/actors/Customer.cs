/*
 * Carries a pooled customer from Init, which resets the last visit's state, hooks up the speed
 * callbacks and sends it to a door, to Kill, which drops the bubble, the speed callback and the
 * shelf and hands the node back to the pool. Arriving at the door starts RunLifeProcess, which
 * fills the shopping list and ends by calling Kill. Init must run before each reuse, because Kill
 * leaves the shopping list and counts as they were.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Sim;

/// <summary>
/// One shopper: comes in through a door, visits shelves one after another taking a few of one
/// product at each, queues at the nearest counter, pays and leaves with a bag through the nearest door.
/// </summary>
public sealed partial class Customer : Chaser
{
    /// <summary>The child of the body that the wish bubble stands on.</summary>
    public const string BubblePointName = "BubblePoint";

    /// <summary>
    /// Product index to the count wished for. Entries stay for the whole visit, so the keys also
    /// tell which products to skip.
    /// </summary>
    readonly Dictionary<int, int> _currentShoppingList = [];
    /// <summary>
    /// Kept in a field because removing the callback needs the same delegate that was added.
    /// </summary>
    readonly Action<int> _speedBuffCB;
    ProductsBubble? _customerBubble;
    ICustomerShelf? _currentDisplay;
    int _currentProductIndex;
    int currentRemainCount;
    float _defaultSpeed;
    bool _speedRegistered;
    /// <summary>
    /// Kill does not clear this, so a reused customer keeps its first boost registration instead of
    /// adding another.
    /// </summary>
    bool _boostRegistered;
    const float _tick = 0.1f;

    public Customer()
    {
        // The buff is a percentage on the default speed, so changes do not compound: speed 2 with
        // buff 50 gives 2 * 150 / 100 = 3.
        _speedBuffCB = buff => currentMoveSpeed = _defaultSpeed * (100 + buff) / 100f;
    }

    public required CatBodyManager catBodyManager { get; init; }

    public required Node paperBag { get; init; }

    public ClickableObject? _clickableObject { get; init; }

    public CatBodyManager CatBodyManager => catBodyManager;

    public override Animator? BodyAnimator => catBodyManager.CurrentCatBody?.Animator;

    public ProductsBubble? Bubble => _customerBubble;

    public IReadOnlyDictionary<int, int> ShoppingList => _currentShoppingList;

    public int CurrentRemainCount
    {
        get => currentRemainCount;
        set
        {
            currentRemainCount = value;
            _customerBubble?.ChangeRemainCount(_currentProductIndex, value);
        }
    }

    static IMarket? Market => GameScene.Instance?.CurrentMarket;

    public override void Init(Node? martDoorTransform)
    {
        KillBubble();
        _defaultSpeed = currentMoveSpeed = GameConfig.Const_Customer_Speed;
        if (UserData.HasInstance)
        {
            UserData.Instance.AddBuffChangeCallback(BuffType.CustomerSpeed, _speedBuffCB);
            _speedRegistered = true;
            if (!_boostRegistered)
            {
                _boostRegistered = true;
                UserData.Instance.AddBoostChangeCallback(BuffType.CustomerSpeed, OnSpeedBoost);
            }
        }
        paperBag.SetActive(false);
        Node.SetActive(true);
        base.Init(martDoorTransform);
        _moveCB = KeepBehindWall;
        // Called once directly so that the body gets its layer at the spawn point, before the
        // first move.
        KeepBehindWall();
        productStacker.MaxProductCount = (int)GameConfig.Const_Customer_ProductList_Max;
        currentRemainCount = 0;
        _currentShoppingList.Clear();
        _currentDisplay = null;
        _currentProductIndex = 0;
        _destinationReachedEvent = () => StartRoutine(RunLifeProcess(), nameof(RunLifeProcess));
        _clickableObject?.SetClickAction(OnCustomerTouch);
    }

    void OnSpeedBoost(bool isOn)
    {
        if (EffectManager.Instance is not { } effects)
            return;
        // Switching off copies the effect items to an array first, so pushing one back cannot
        // disturb the search through the children.
        if (isOn)
            effects.ShowLoopVFX(VFX_Type.VFX_Buff_NPC, Node, Vector3.Zero);
        else
            foreach (var item in Node.GetComponentsInChildren<EffectItem>().ToArray())
                if (item.EffectKey == VFX_Type.VFX_Buff_NPC)
                    item.PushItem();
    }

    public void OnCustomerTouch() => SoundManager.Instance?.PlaySFX(SFXType.SFX_Cat_Meow, bodyTransform);

    public override void Kill(bool killByScene)
    {
        // With killByScene true the scene's list is left as it is, so a caller can walk it while
        // killing its customers.
        if (!killByScene)
            GameScene.Instance?.CurrentCustomers.Remove(this);
        KillBubble();
        if (_speedRegistered && UserData.HasInstance)
            UserData.Instance.RemoveBuffChangeCallback(BuffType.CustomerSpeed, _speedBuffCB);
        _speedRegistered = false;
        _moveCB = null;
        // A pooled customer must not keep the shelf it last visited, nor through it a torn-down stage.
        _currentDisplay = null;
        base.Kill(false);
        PrefabManager.Instance?.KillPrefab(PoolKeys.KEY_Customer, Node);
    }

    void KillBubble()
    {
        _customerBubble?.Kill(PoolKeys.KEY_Product_Bubble_Customer);
        _customerBubble = null;
    }
}
