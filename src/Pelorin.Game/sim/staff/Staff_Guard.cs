using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;
using Pelorin.Game.Ui;

namespace Pelorin.Game.Sim;

/// <summary>
/// The market's guard: it waits at its post until the player hires it for a spell of duty with a
/// rewarded advert, then walks from one problem of the stage to the next (a sleeping machine, a
/// sleeping worker), fixes each, and comes back when its time is up. One per stage.
/// </summary>
public sealed partial class Staff_Guard : Chaser
{
    public const int AdIndex = (int)Services.ADRewardLogType.guard;

    /// <summary>How high over the guard's feet its offer bubble points, in world units.</summary>
    public const float BubbleHeight = 1.55f;

    const float _tick = 0.1f;

    Node? _staffWaitPoint;
    int npcIndex;
    StaffType staffType;
    ADBubble? _adBubble;
    ADTableData _adTableData;
    float _defaultSpeed;
    bool _isInit;
    Wait? _waitTick, _waitUntilStop;
    Action<int>? _speedBuffCB, _allSpeedBuffCB, _durationBuffCB;
    bool _buffsRegistered;

    public required CatBodyManager catBodyManager { get; init; }

    /// <summary>The zone in front of the guard where the player accepts its offer.</summary>
    public required ColliderTrigger hireTrigger { get; init; }

    /// <summary>The glow on the floor under the guard while its offer is open.</summary>
    public required Node effectStarUp { get; init; }

    public CatBodyManager CatBodyManager => catBodyManager;

    public Node BodyTransform => bodyTransform;

    public override Animator? BodyAnimator => catBodyManager.CurrentCatBody?.Animator;

    public int NpcIndex => npcIndex;

    public StaffType StaffType => staffType;

    public Node? WaitPoint => _staffWaitPoint;

    /// <summary>The offer bubble over the guard, taken from its pool on the first set-up.</summary>
    public ADBubble? ADBubble => _adBubble;

    /// <summary>How long a hire lasts, with the duty buff, in seconds.</summary>
    public float BuffedDuration => _buffedDuration;

    /// <summary>Duty time left; above 0 while on duty.</summary>
    public float RemainDuration => _remainDuration;

    public bool IsOnDuty => _remainDuration > 0;

    static StageObject? Stage => GameScene.Instance?.CurrentStage;

    /// <summary>Hires the guard of a bought hiring point: installed as the hiring point's guard hook.</summary>
    public static void Hire(FacilityStaff point, NPCTableData row, Node initTransform)
    {
        if (GameScene.Instance is not { } scene || PrefabManager.Instance is not { } pool)
            return;
        scene.staffParent ??= scene.Game.World.Add(new Node("Staffs"));
        if (pool.GetPrefab<Staff_Guard>(PoolKeys.KEY_Staff_Guard, scene.staffParent) is not { } guard)
            return;
        guard.Node.Name = "Staff_Guard_" + row._Index;
        guard.Node.Position = initTransform.Position with { Z = 0 };
        guard.FollowDepth();
        guard.Init();
        guard.bodyTransform.SetActive(false);
        guard.catBodyManager.SetCatColor(row._Prefab ?? "", () =>
        {
            guard.bodyTransform.SetActive(true);
            guard.SetGuardData(row, initTransform);
        });
    }

    /// <summary>Set-up by the hiring point: speed and duty from the buffs, the advert button, the hire zone.</summary>
    public void Init()
    {
        Init(null);
        _guardHirePretime = GameConfig.Time_Guard_Pretime;
        _adTableData = Tables.Instance!.GetTable<ADTable>()!.GetData(AdIndex);
        if (!_isInit)
        {
            _isInit = true;
            _waitTick = Wait.Seconds(_tick);
            _waitUntilStop = Wait.Until(() => !_isMoving);
            GuardTryAD = _ => TryAD();
            InitHireTrigger();
        }
        RegisterBuffs();
        UIManager.Instance?.guardADMain.SetData(_adTableData, GuardTryAD!);
        UIManager.Instance?.guardADMain.SetText(GameUtil.ConvertTimeToUnit((int)_buffedDuration, false, 1));
        InitGuard();
        EffectManager.Instance?.ShowVFX(VFX_Type.VFX_Spawn_NPC, Node.Position2);
        TutorialManager.Instance?.ShowTutorial_UI(TutorialStep.Guard, null, true, TutorialArrowDir.None, null);
    }

    /// <summary>The guard's row, rest point and clothes, once its fur is on.</summary>
    public void SetGuardData(NPCTableData data, Node waitPoint)
    {
        _staffWaitPoint = waitPoint;
        npcIndex = data._Index;
        staffType = StaffType.Guard;
        if (catBodyManager.CurrentCatBody is not { } body)
            return;
        body.InitCatBody(false);
        body.SetHeadCostume(data._HeadCostume);
        body.SetBodyCostume(data._BodyCostume);
    }

    /// <summary>Back at its post with the offer closed; the offer opens after the advert row's first wait.</summary>
    public void InitGuard()
    {
        Node.SetActive(true);
        if (GameScene.Instance is { } scene)
            scene.CurrentStaffGuard = this;
        if (_adBubble is null && UIManager.Instance is { } ui)
        {
            _adBubble = PrefabManager.Instance?.GetPrefab<ADBubble>(PoolKeys.KEY_ADBubble, ui.InGameUITransform);
            _adBubble?.Init(_guardHirePretime);
        }
        if (_adBubble is { } bubble)
        {
            bubble.SetActive(false);
            bubble.SetRewardIcon(GoodsType.None);
            bubble.SetRewardText(0);
            bubble.SetGuage(0);
        }
        SetStarUp(false);
        _remainDuration = 0;
        _guardADProcess.Stop();
        _moveCB = SetBubblePosition;
        SetBubblePosition();
        _guardEnableProcess.Stop();
        _guardEnableProcess = StartRoutine(SetGuardEnable(), nameof(SetGuardEnable));
    }

    /// <summary>Keeps the offer bubble over the guard's head.</summary>
    public void SetBubblePosition()
    {
        if (_adBubble is not { } bubble)
            return;
        bubble.Target = Node;
        bubble.Lift = BubbleHeight * SpriteRenderer.UnitsPerWorldUnit;
    }

    void RegisterBuffs()
    {
        UnregisterBuffs();
        _defaultSpeed = currentMoveSpeed = GameConfig.Const_Guard_Speed;
        _buffedDuration = _adTableData._RewardValue2;
        _speedBuffCB ??= _ => SetSpeed();
        _allSpeedBuffCB ??= _ => SetSpeed();
        _durationBuffCB ??= buff =>
        {
            _buffedDuration = _adTableData._RewardValue2 * (100 + buff) / 100;
            UIManager.Instance?.guardADMain.SetText(GameUtil.ConvertTimeToUnit((int)_buffedDuration, false, 1));
        };
        if (!UserData.HasInstance)
            return;
        var data = UserData.Instance;
        _buffsRegistered = true;
        data.AddBuffChangeCallback(BuffType.GuardSpeed, _speedBuffCB);
        data.AddBuffChangeCallback(BuffType.StaffSpeed, _allSpeedBuffCB);
        data.AddBuffChangeCallback(BuffType.GuardDuration, _durationBuffCB);
    }

    void SetSpeed()
    {
        var buffs = UserData.HasInstance ? UserData.Instance.GetBuff(BuffType.GuardSpeed) + UserData.Instance.GetBuff(BuffType.StaffSpeed) : 0;
        currentMoveSpeed = _defaultSpeed * (buffs + 100) / 100f;
    }

    void UnregisterBuffs()
    {
        if (!_buffsRegistered || !UserData.HasInstance)
            return;
        var data = UserData.Instance;
        data.RemoveBuffChangeCallback(BuffType.GuardSpeed, _speedBuffCB);
        data.RemoveBuffChangeCallback(BuffType.StaffSpeed, _allSpeedBuffCB);
        data.RemoveBuffChangeCallback(BuffType.GuardDuration, _durationBuffCB);
        _buffsRegistered = false;
    }

    public override void Kill(bool killByScene)
    {
        base.Kill(false);
        if (!killByScene && GameScene.Instance is { } scene && scene.CurrentStaffGuard == this)
            scene.CurrentStaffGuard = null;
        _adBubble?.SetActive(false);
        _guradProcess.Stop();
        _guardADProcess.Stop();
        _guardEnableProcess.Stop();
        _remainDuration = 0;
        _guardADEnable = false;
        _playerInZone = false;
        UIManager.Instance?.guardADMain.SetEnable(false);
        SetStarUp(false);
        PrefabManager.Instance?.KillPrefab(PoolKeys.KEY_Staff_Guard, Node);
        UnregisterBuffs();
    }
}
