using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Sim;

/// <summary>
/// The cat the player steers: it walks where the stick points, sliding along whatever is solid,
/// carries a pile that facilities fill and empty while it stands in their zones, and pays for
/// facilities by standing on them.
/// </summary>
public sealed partial class Player : Component
{
    const float Tick = 0.1f;

    readonly Dictionary<int, EffectItem> effects = [];
    readonly Action<int> _stackBuffCB;
    readonly Action<int> _speedBuffCB;
    readonly Action<bool> _speedBoostCB;
    UserData? _registeredOn;
    int _defaultStack;
    float _defaultSpeed;
    float _remainWalkTime;
    bool _isMoving;
    bool _isInit;

    public Player()
    {
        _stackBuffCB = OnStackBuff;
        _speedBuffCB = buff => _currentPlayerSpeed = _defaultSpeed * (100 + buff) / 100f;
        _speedBoostCB = OnSpeedBoost;
    }

    public required CatBody catBody { get; init; }

    public required ProductStacker productStacker { get; init; }

    public required Node bodyTransform { get; init; }

    /// <summary>The "full" marker over a full pile.</summary>
    public required Node maxStackObject { get; init; }

    public required KinematicBody2D body { get; init; }

    /// <summary>How long the run pose outlasts the last stick step.</summary>
    public float walkTime { get; set; } = 0.1f;

    public CatBody CatBody => catBody;

    public ProductStacker ProductStacker => productStacker;

    public Node BodyTransform => bodyTransform;

    public Animator bodyAnimator => catBody.Animator;

    public bool CanMove { get; set; }

    public bool isSit { get; private set; }

    public float CurrentPlayerSpeed => _currentPlayerSpeed;

    /// <summary>Whether a popup is open; movement waits while one is.</summary>
    public Func<bool> IsPopupOpen { get; set; } = () => false;

    float _currentPlayerSpeed;

    /// <summary>Pacing of purchase instalments, read and reset by the facility being paid for.</summary>
    public float _maxPurchaseCooldown { get; set; }

    public float _currentPurchaseCooldown { get; set; }

    public bool _isPurchaseStarted { get; set; }

    /// <summary>Called at every stage build: empties the pile and binds the buffs once to the current player state.</summary>
    public void Init()
    {
        if (!_isInit)
        {
            _isInit = true;
            StartRoutine(TickProcess(), nameof(TickProcess));
            _maxPurchaseCooldown = _currentPurchaseCooldown = GameConfig.Time_UI_Money_Input;
            bodyTransform.LocalScale = new Vector3(GameConfig.Const_Player_Scale);
        }
        _colorCount = 0;
        productStacker.Init(-1, product => { SetMaxStack(); AddColorCount(product); }, _ => SetMaxStack(), bodyAnimator, false);
        productStacker.CurrentPlayer = this;
        productStacker.Node.LocalScale = new Vector3(GameConfig.Const_Product_Scale);
        productStacker.IsScale = true;
        maxStackObject.SetParent(productStacker.GetStackParentTransform(1));
        _defaultStack = (int)GameConfig.Const_Player_Stack;
        productStacker.MaxProductCount = _defaultStack;
        _defaultSpeed = _currentPlayerSpeed = GameConfig.Const_Player_Speed;
        SetMaxStack();
        RegisterBuffs();
    }

    // A stage build runs this again, and a restored save brings a new player state: each callback is held once, by the state in use.
    void RegisterBuffs()
    {
        if (!UserData.HasInstance)
            return;
        var data = UserData.Instance;
        if (_registeredOn is { } old && old != data)
        {
            old.RemoveBuffChangeCallback(BuffType.PlayerStack, _stackBuffCB);
            old.RemoveBuffChangeCallback(BuffType.PlayerSpeed, _speedBuffCB);
            old.RemoveBoostChangeCallback(BuffType.PlayerSpeed, _speedBoostCB);
        }
        data.RemoveBoostChangeCallback(BuffType.PlayerSpeed, _speedBoostCB);
        data.AddBuffChangeCallback(BuffType.PlayerStack, _stackBuffCB);
        data.AddBuffChangeCallback(BuffType.PlayerSpeed, _speedBuffCB);
        data.AddBoostChangeCallback(BuffType.PlayerSpeed, _speedBoostCB);
        _registeredOn = data;
    }

    void OnStackBuff(int buff)
    {
        productStacker.MaxProductCount = _defaultStack + buff;
        SetMaxStack();
    }

    void OnSpeedBoost(bool isOn)
    {
        if (isOn)
        {
            if (effects.TryGetValue((int)BuffType.PlayerSpeed, out var shown))
                shown.SetLoopEffect(Node, Vector2.Zero, true, null);
            else if (EffectManager.Instance?.ShowLoopVFX(VFX_Type.VFX_Buff_CH, Node, Vector3.Zero, () => OnEffectPush((int)BuffType.PlayerSpeed)) is { } item)
                effects[(int)BuffType.PlayerSpeed] = item;
        }
        else if (effects.TryGetValue((int)BuffType.PlayerSpeed, out var item))
        {
            item.PushItem();
        }
    }

    public void OnEffectPush(int effectIndex) => effects.Remove(effectIndex);

    /// <summary>Places the cat (at the stage's start point).</summary>
    public void SetPosition(Vector3 position)
    {
        _remainWalkTime = 0;
        Node.Position = position with { Z = 0 };
        FollowDepth();
    }

    IEnumerable<Wait> TickProcess()
    {
        var wait = Wait.Seconds(Tick);
        while (true)
        {
            _currentPurchaseCooldown -= Tick;
            productStacker.CurrentPushCooltime += Tick;
            productStacker.CurrentPopCooltime += Tick;
            if (_remainWalkTime > 0)
            {
                _remainWalkTime -= Tick;
            }
            else
            {
                _remainWalkTime = 0;
                if (!isSit)
                    PlayBase(CatAnimations.Idle);
            }
            yield return wait;
        }
    }

    /// <summary>One stick step: <paramref name="moveVector"/> is the unit direction times the step's time.</summary>
    public void MoveVector(Vector3 moveVector)
    {
        if (!CanMove || IsPopupOpen())
            return;
        if (!isSit)
            PlayBase(CatAnimations.RunState);
        _remainWalkTime = walkTime;
        body.MoveAndSlide(new Vector2(moveVector.X, moveVector.Y) * _currentPlayerSpeed);
        FollowDepth();
        if (moveVector.X != 0)
        {
            var facing = moveVector.X > 0 ? -1 : 1;
            Node.LocalScale = new Vector3(facing, 1, 1);
            // The marker turns back so that its lettering reads the right way round.
            maxStackObject.LocalScale = new Vector3(facing, 1, 1);
        }
        StartMove();
    }

    void FollowDepth() => bodyTransform.LocalPosition = new Vector3(0, 0, Node.Position.Y);

    void PlayBase(string state)
    {
        if (!bodyAnimator.IsInState(state))
            bodyAnimator.Play(state);
    }

    public void StartMove()
    {
        if (_isMoving)
            return;
        _isMoving = true;
        SoundManager.Instance?.PlayLoopSFX(isSit ? SFXType.SFX_Vacuum : SFXType.SFX_Walk, Node);
    }

    public void StopMove()
    {
        if (!_isMoving)
            return;
        _isMoving = false;
        SoundManager.Instance?.StopSFX(isSit ? SFXType.SFX_Vacuum : SFXType.SFX_Walk, Node);
    }

    public void PurchaseExit()
    {
        _isPurchaseStarted = false;
        _currentPurchaseCooldown = _maxPurchaseCooldown;
        SoundManager.Instance?.StopSFX(SFXType.SFX_Facility_Open, Node);
        HapticManager.Instance?.CancelVibrate();
    }
}
