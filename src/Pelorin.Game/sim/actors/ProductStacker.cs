using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Sim;

/// <summary>
/// A pile of items: what a cat carries, a shelf's stock, a machine's trays, a farm's yield, the
/// counter's goods and money. Items move between piles one at a time, by a pop on the giver and a
/// push on the taker, each flying onto its slot. A pile never advances its own cool-downs: the
/// holder that acts adds the time in its own tick, so one transfer happens per tick of that holder.
/// </summary>
public sealed partial class ProductStacker : Component
{
    // Summing 0.1 s steps drifts a little under the maximum; this keeps one transfer per tick.
    const float CooltimeTolerance = 0.01f;

    List<Product> _stackProducts = [];
    Action<int>? _pushCB;
    Action<int>? _popCB;
    Animator? parentAnimator;
    bool _isCounter;
    bool _isInit;
    bool isScale;
    Vector3 popScale = Vector3.One;
    float tweenProcessTime;
    float productHeight;
    float maxPushCooltime;
    float maxPopCooltime;

    /// <summary>The columns of the pile; the template gives at least one.</summary>
    public List<Node> productParents { get; } = [];

    /// <summary>Where a worker stands to use this pile, when the template gives one.</summary>
    public Node? staffRallyPoint { get; set; }

    /// <summary>Set by the facility while the player stands in its zone; workers keep away meanwhile.</summary>
    public bool HasPlayer { get; set; }

    /// <summary>The player carrying this pile, if it is the player's.</summary>
    public Player? CurrentPlayer { private get; set; }

    public bool IsPlayerStacker => CurrentPlayer is not null;

    /// <summary>The worker that has claimed this pile as its source.</summary>
    public Chaser? CurrentStaff { get; set; }

    public Node? StaffRallyPoint => staffRallyPoint;

    /// <summary>The product this pile takes; 0 or less takes anything.</summary>
    public int CurrentProductIndex { get; set; }

    public int MaxProductCount { get; set; }

    /// <summary>Landed items plus those still flying here: what counts against capacity.</summary>
    public int TempProductCount { get; private set; }

    /// <summary>Items that have landed.</summary>
    public int CurrentProductCount { get; set; }

    public float ProductHeight { set => productHeight = value; }

    public float CurrentPushCooltime { get; set; }

    public float CurrentPopCooltime { get; set; }

    public float MaxPushCooltime => maxPushCooltime;

    public float MaxPopCooltime => maxPopCooltime;

    public bool IsScale
    {
        set
        {
            isScale = value;
            popScale = new Vector3(GameConfig.Const_Product_Scale_Pop);
        }
    }

    /// <summary>The items bottom first (on an actor's pile, those in flight too).</summary>
    public IReadOnlyList<Product> Products => _stackProducts;

    /// <summary>
    /// Empties the pile and sets what it takes. The timings are read at the first call only, and so
    /// is whether it is a money pile; the current cool-downs are kept.
    /// </summary>
    public void Init(int productIndex, Action<int>? pushCB, Action<int>? popCB, Animator? animator, bool isCounter)
    {
        if (!_isInit)
        {
            _isInit = true;
            _isCounter = isCounter;
            tweenProcessTime = GameConfig.Time_Product_Stack_Speed;
            productHeight = isCounter ? GameConfig.Const_Product_Stack_Height_Counter : GameConfig.Const_Product_Stack_Height;
            maxPushCooltime = maxPopCooltime = GameConfig.Time_Product_Stack_Cooltime;
        }
        Kill();
        CurrentProductIndex = productIndex;
        MaxProductCount = productParents.Count;
        parentAnimator = animator;
        _pushCB = pushCB;
        _popCB = popCB;
    }

    /// <summary>
    /// Points the pile at the animator of a new rig (a customer or worker given another fur colour)
    /// and carries its arm pose over.
    /// </summary>
    public void SetParentAnimator(Animator? animator)
    {
        parentAnimator = animator;
        parentAnimator?.SetLayerWeight(CatAnimations.CarryLayer, TempProductCount > 0 ? 1 : 0);
    }

    /// <summary>Returns every item under the pile's columns to the pool, flying or landed.</summary>
    public void Kill()
    {
        foreach (var parent in productParents)
            foreach (var product in parent.GetComponentsInChildren<Product>().ToArray())
                if (product.Node.ActiveSelf)
                    product.Kill();
        _stackProducts = [];
        TempProductCount = 0;
        CurrentProductCount = 0;
        SortStacks();
    }

    public bool CanPop(int productIndex)
    {
        if (CurrentProductCount <= 0)
            return false;
        return productIndex <= 0 || _stackProducts.Exists(p => p.ProductIndex == productIndex);
    }

    public bool CanPush(int productIndex) =>
        (CurrentProductIndex <= 0 || CurrentProductIndex == productIndex) && TempProductCount < MaxProductCount;

    public bool IsMax() => TempProductCount >= MaxProductCount;

    public Node GetStackParentTransform(int order) => productParents[order % productParents.Count];

    public Vector3 GetStackLocalPosition(int order)
    {
        var layer = order / productParents.Count;
        if (_isCounter && layer > GameConfig.Const_Product_Stack_Max_Counter)
            layer = (int)GameConfig.Const_Product_Stack_Max_Counter;
        return new Vector3(0, productHeight * layer, 0);
    }

    /// <summary>Lays the landed items out on their slots again; items still flying are left alone.</summary>
    public void SortStacks()
    {
        for (var i = 0; i < CurrentProductCount && i < _stackProducts.Count; i++)
        {
            var node = _stackProducts[i].Node;
            node.SetParent(GetStackParentTransform(i));
            node.LocalPosition = GetStackLocalPosition(i);
        }
        parentAnimator?.SetLayerWeight(CatAnimations.CarryLayer, TempProductCount > 0 ? 1 : 0);
        CurrentPlayer?.UpdateCurrentAnimation();
    }
}
