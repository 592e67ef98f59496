using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Sim;

/// <summary>
/// A worker: a stocker carries finished goods from farms and machines to shelves, a maker carries
/// materials into the machines that need them, a cashier mans a counter. Stockers and makers work
/// one fetch and one delivery after another, tire, and sleep at their rest point until woken.
/// </summary>
public sealed partial class Staff : Chaser
{
    /// <summary>The worker's notice and hire icons of a special worker carry this after the row's name.</summary>
    public const string SuperIconSuffix = "_Super";

    // Issue keys: a special worker's and an advert-hired worker's differ from the regular one's.
    public const int SuperIndexOffset = 10;
    public const int HiredIndexOffset = 20;

    const float _tick = 0.1f;

    NPCTableData _npcData;
    Node? _staffWaitPoint;
    int _inGameIndex;
    StaffType _staffType;
    MakerType _makerType;
    float _waitTime;
    bool _isSleep;
    bool _isHired, _isSuper;
    float _remainHireTime;
    Action? hireEndCallback;
    RoutineHandle _currentStaffProcess, _hireTimeProcess;
    Wait? _waitTick, _waitUntilStop;
    bool _isInit;
    readonly Dictionary<int, EffectItem> effects = [];

    public required CatBodyManager catBodyManager { get; init; }

    /// <summary>The zone in which the cat wakes a sleeping worker.</summary>
    public required ColliderTrigger repairTrigger { get; init; }

    public Node? clockPoint { get; init; }

    public CatBodyManager CatBodyManager => catBodyManager;

    public Node BodyTransform => bodyTransform;

    public Node ClockPoint => clockPoint ?? Node;

    public override Animator? BodyAnimator => catBodyManager.CurrentCatBody?.Animator;

    public NPCTableData NpcData => _npcData;

    public StaffType StaffType => _staffType;

    public MakerType MakerType => _makerType;

    public int InGameIndex => _inGameIndex;

    public bool IsSleep => _isSleep;

    public bool IsHired => _isHired;

    public bool IsSuper => _isSuper;

    public int CurrentStamina => _currentStamina;

    public int MaxStamina => _maxStamina;

    public Node? WaitPoint => _staffWaitPoint;

    static StageObject? Stage => GameScene.Instance?.CurrentStage;

    public void InitStaff(NPCTableData data)
    {
        Init(null);
        if (!_isInit)
        {
            _isInit = true;
            _waitTick = Wait.Seconds(_tick);
            _waitUntilStop = Wait.Until(() => !_isMoving);
            _waitTime = GameConfig.Time_Staff_Wait;
            repairTrigger.WhilePlayerIn(() =>
            {
                if (_isSleep)
                    Wake();
            });
        }
        _npcData = data;
        _inGameIndex = data._Index;
        _staffType = EnumNames.TryConvert<StaffType>(data._Type);
        _makerType = _staffType == StaffType.Maker ? EnumNames.TryConvert<MakerType>(data._SubType) : MakerType.None;

        _currentStaffProcess.Stop();
        _hireTimeProcess.Stop();
        _isSleep = false;
        _isHired = _isSuper = false;
        _remainHireTime = 0;
        hireEndCallback = null;
        RegisterBuffs();
        _currentStamina = _maxStamina;
        ClearProductData();
        catBodyManager.CurrentCatBody?.InitCatBody(false);
    }

    /// <summary>Gives the worker its jobs and its rest point, and sets it to work.</summary>
    public void SetStageData(Node waitPoint)
    {
        if (_staffType is StaffType.Stocker or StaffType.Maker && Stage is { } stage
            && stage.CachedStageStaffData.GetValueOrDefault(_npcData._Index) is { } record)
        {
            var products = Tables.Instance!.GetTable<ProductTable>()!;
            foreach (var id in record.popProducts)
                _popProducts.TryAdd(id, products.GetData(id));
            foreach (var id in record.pushProducts)
                if (!_pushProducts.Exists(p => p._Index == id))
                    _pushProducts.Add(products.GetData(id));
            // The dearest goods are carried first.
            _pushProducts.Sort((a, b) => b._PriceIndex.CompareTo(a._PriceIndex));
            foreach (var (id, prepared) in stage.CachedProductData)
                if (prepared && !_assignedProducts.Contains(id))
                    _assignedProducts.Add(id);
            ListenToStage(stage);
        }
        _staffWaitPoint = waitPoint;
        InitProcess();
    }

    /// <summary>The row's hat and clothes on a freshly undressed body.</summary>
    public void SetCostume()
    {
        if (catBodyManager.CurrentCatBody is not { } body)
            return;
        body.InitCatBody(false);
        body.SetHeadCostume(_npcData._HeadCostume);
        body.SetBodyCostume(_npcData._BodyCostume);
    }

    /// <summary>A duration above 0 hires for that many seconds; otherwise the worker is a special one.</summary>
    public void SetHired(long duration, Action? hireEndCallback)
    {
        if (duration <= 0)
        {
            _isSuper = true;
            _maxStamina = StaminaOf(_staminaBuffs);
            _currentStamina = _maxStamina;
            _inGameIndex += SuperIndexOffset;
            return;
        }
        _isHired = true;
        _remainHireTime = duration;
        _hireTimeProcess = StartRoutine(hireTimeProcess(), nameof(hireTimeProcess));
        if (hireEndCallback is not null)
            this.hireEndCallback = hireEndCallback;
        _inGameIndex += HiredIndexOffset;
    }

    public void OnEffectPush(int effectIndex) => effects.Remove(effectIndex);

    void OnSpeedBoost(bool isOn)
    {
        if (EffectManager.Instance is not { } manager)
            return;
        var key = (int)BuffType.StaffSpeed;
        if (isOn && !effects.ContainsKey(key))
        {
            if (manager.ShowLoopVFX(VFX_Type.VFX_Buff_NPC, Node, Vector3.Zero, () => OnEffectPush(key)) is { } item)
                effects[key] = item;
        }
        else if (!isOn && effects.TryGetValue(key, out var item))
        {
            effects.Remove(key);
            item.PushItem();
        }
    }

    public override void Kill(bool killByScene)
    {
        if (!killByScene)
            GameScene.Instance?.CurrentStaffs.Remove(this);
        ReleaseSource();
        _currentStaffProcess.Stop();
        _hireTimeProcess.Stop();
        // A worker that leaves takes its notice and its stage listener with it.
        if (Stage is { } stage)
        {
            stage.RemoveIssue(_inGameIndex);
            stage.PreparedProductAddCallback -= _preparedProductsAddCallback;
        }
        _listening = null;
        LeaveCounter();
        _isSleep = false;
        foreach (var item in effects.Values.ToArray())
            item.PushItem();
        effects.Clear();
        base.Kill(false);
        UnregisterBuffs();
        PrefabManager.Instance?.KillPrefab(PoolKeys.KEY_Staff, Node);
    }
}
