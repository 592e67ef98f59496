/*
 * Holds the machine's state and wires it to its stacks, bubbles, buffs, model and zones.
 * InitStacker reads the product row, sets up one input per material and registers the buff
 * callbacks; InitTrigger lets the cat deliver, collect and repair; PurchasedCB shows the bubbles,
 * applies upgrades and starts the working routine. Speed buffs and upgrades meet in ApplySpeed,
 * which also refreshes the gauges. OnDisable gives the bubbles back to the pool, and OnDestroy
 * removes the callbacks.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Sim;

/// <summary>
/// A machine: eats one piece of each material, works for its processing time and puts one product
/// on its output; it tires after a number of products and sleeps until woken.
/// </summary>
public sealed partial class FacilityMaker : FacilityBase
{
    /// <summary>
    /// Index i belongs to InputStackers[i]; the list may be shorter, since TakeBubble can fail, so
    /// readers check the index.
    /// </summary>
    readonly List<ProductsBubble> productBubbles = [];
    ProductTableData _product;
    /// <summary>
    /// The maximum is the product's count plus the stamina buff; the current value counts down per
    /// product and is refilled by Repair.
    /// </summary>
    int _maxFailureCount, _currentFailureCount;
    bool _canBreak, _isBreak, _isMaking;
    /// <summary>
    /// The two buffs are percentages taken off the make time, and the times are in seconds.
    /// </summary>
    float _maxProcessTime, _currentProcessTime, _upgradeProcessBuff, _speedBuff;
    float _inputTimer, _outputTimer;
    Action<int>? _machineStaminaCB, _machineSpeedCB;
    Action<bool>? _machineSpeedBoostCB;
    /// <summary>
    /// Each is set back to null by the callback given with the effect, so a value here means one is
    /// still showing.
    /// </summary>
    EffectItem? _boostEffect, _upgradeEffect;

    public FacilityMaker() => facilityType = FacilityType.Maker;

    public float inputTimeThreshold { get; set; } = 0.15f;
    public float outputTimeThreshold { get; set; } = 0.2f;
    public float animationTime { get; set; } = 0.1f;

    public Node? machineParentTransform { get; set; }

    public MachineTableData machineData { get; private set; }

    public MakerAnimator? makerAnimatorListener { get; private set; }

    public Node? outputSpawnPos { get; private set; }

    public Node MachineParentTransform => machineParentTransform ?? Node;

    public List<ProductStacker> InputStackers { get; } = [];

    public ProductStacker OutputStacker => Parts.Stack("output")!;

    public MachineTableData MachineData => machineData;

    /// <summary>One bubble per material, over the machine: what it needs, and how far the product in the making is.</summary>
    public IReadOnlyList<ProductsBubble> ProductBubbles => productBubbles;

    public Node ClockPoint => Parts.Point("clock") ?? Node;

    public bool IsBreak => _isBreak;

    public float MaxProcessTime => _maxProcessTime;

    /// <summary>How many products this machine has finished since the stage was built.</summary>
    public int MadeCount { get; private set; }

    /// <summary>Loads a machine model; set by the stage builder, which knows where the models are.</summary>
    public Func<MachineTableData, Node?>? ModelLoader { get; set; }

    public override void InitStacker()
    {
        _product = Tables.Instance!.GetTable<ProductTable>()!.GetData(ValueId);
        InputStackers.Clear();
        // Stacks are looked up as input0, input1 and so on until one is missing. A material id of
        // zero or less ends the loop too, so a product with one material uses one input even if
        // the machine has two.
        for (var i = 0; Parts.Stack("input" + i) is { } input; i++)
        {
            var material = i == 0 ? _product._MaterialId1 : _product._MaterialId2;
            if (material <= 0)
                break;
            // A bubble already held for this input is used again, so repeating the setup does not
            // draw another from the pool.
            var bubble = productBubbles.ElementAtOrDefault(i) ?? TakeBubble(i);
            // The lambda needs its own copy: the loop variable is shared, and the callbacks would
            // otherwise all see its final value.
            var index = i;
            Action<int> show = _ => ShowInput(index);
            input.Init(material, show, show, null, false);
            InputStackers.Add(input);
            bubble?.SetProductList([(material, input.MaxProductCount)]);
            // Stays hidden until PurchasedCB turns it on.
            bubble?.SetActive(false);
        }
        OutputStacker.Init(ValueId, null, null, null, false);
        _maxFailureCount = _product._FailureCount;
        _currentFailureCount = _maxFailureCount;
        _isBreak = false;
        _canBreak = _product._FailureCount > 0;
        _maxProcessTime = _product._MakeTime;
        SetBubblesMaxTime();
        var data = UserData.Instance;
        // Changes the maximum alone; the countdown under way keeps its value until the next
        // Repair. A count of 10 with a buff of 5 then refills to 15.
        _machineStaminaCB ??= buff =>
        {
            if (_canBreak)
                _maxFailureCount = _product._FailureCount + buff;
        };
        // The new buff replaces the last one, whereas upgrade speed is added up.
        _machineSpeedCB ??= buff =>
        {
            _speedBuff = buff;
            ApplySpeed();
        };
        data.AddBuffChangeCallback(BuffType.MachineStamina, _machineStaminaCB);
        data.AddBuffChangeCallback(BuffType.MachineSpeed, _machineSpeedCB);
        // Registered just when the delegate is first created, so repeating the setup does not add
        // it again.
        if (_machineSpeedBoostCB is null)
        {
            _machineSpeedBoostCB = ShowSpeedBoost;
            data.AddBoostChangeCallback(BuffType.MachineSpeed, _machineSpeedBoostCB);
        }
        // A product without a first material or a machine id loads no model and keeps the animator
        // it has.
        if (_product._MaterialId1 > 0 && _product._MakeMachine > 0)
            LoadMachine(_product._MakeMachine);
        _upgradeEffect?.PushItem();
    }

    /// <summary>While a machine-speed boost runs, the machine sparkles with rising arrows and coins.</summary>
    void ShowSpeedBoost(bool isOn)
    {
        if (!isOn)
        {
            _boostEffect?.PushItem();
            return;
        }
        // A boost reported again while its effect still shows must not start a second one, whose
        // handle would replace the first.
        if (_boostEffect is not null)
            return;
        _boostEffect = EffectManager.Instance?.ShowLoopVFX(VFX_Type.VFX_Buff_Machine, VFXPoint, Vector3.Zero, () => _boostEffect = null);
    }

    /// <summary>A level reached: gears spin up over the machine, from the start again when one is still turning.</summary>
    void ShowUpgradeEffect()
    {
        // The old effect is released before the new one is stored, because its end callback clears
        // this same field.
        _upgradeEffect?.PushItem();
        _upgradeEffect = EffectManager.Instance?.ShowVFX(VFX_Type.VFX_ForceMachine, VFXPoint, Vector3.Zero, isLoop: false, () => _upgradeEffect = null);
    }

    ProductsBubble? TakeBubble(int i)
    {
        // Without a bubble layer or a pool the machine works on with no bubble; callers accept
        // null.
        if (Stage?.BubbleLayer is not { } layer || PrefabManager.Instance is not { } pool)
            return null;
        var bubble = pool.GetPrefab<ProductsBubble>(PoolKeys.KEY_Product_Bubble_Machine, layer);
        if (bubble is null)
            return null;
        bubble.Target = Parts.Bubbles.ElementAtOrDefault(i) ?? Node;
        productBubbles.Add(bubble);
        return bubble;
    }

    void ShowInput(int i)
    {
        if (productBubbles.ElementAtOrDefault(i) is { } bubble && i < InputStackers.Count)
            bubble.ChangeCurrentCount(InputStackers[i].CurrentProductIndex, InputStackers[i].TempProductCount);
    }

    void ApplySpeed()
    {
        // The percentages are summed before they are applied: a make time of 10 with 20 from
        // upgrades and 30 from the buff gives (100 - 50) * 10 / 100 = 5. At a sum of 100 or more
        // the result is zero or less, and MakeProcess then finishes a product without waiting.
        _maxProcessTime = (100 - (_upgradeProcessBuff + _speedBuff)) * _product._MakeTime / 100f;
        SetBubblesMaxTime();
    }

    void SetBubblesMaxTime()
    {
        // The gauges are fed plain seconds, so their maximum has to follow each change of
        // _maxProcessTime.
        foreach (var bubble in productBubbles)
            bubble.SetGuageMaxTime(_maxProcessTime);
    }

    void SetBubblesGauge(float currentTime)
    {
        foreach (var bubble in productBubbles)
            bubble.ChangeGuage(currentTime);
    }

    /// <summary>Loads the model "Machines/{Concept or Common}/{machine id}" under the machine's parent.</summary>
    public void LoadMachine(int machineIndex)
    {
        machineData = Tables.Instance!.GetTable<MachineTable>()!.GetData(machineIndex);
        // With no model the spawn node stays as it was; while it is null, materials fly to the
        // facility's own node and products grow in their slot.
        if (ModelLoader?.Invoke(machineData) is not { } model)
            return;
        MachineParentTransform.Add(model);
        makerAnimatorListener = model.GetComponentInChildren<MakerAnimator>();
        processAnimator = model.GetComponentInChildren<FacilityAnimator>() ?? processAnimator;
        outputSpawnPos = MachineParentTransform;
    }

    public override void InitTrigger()
    {
        if (Parts.Zone("input") is { } input)
        {
            Action tick = () =>
            {
                _inputTimer += DeltaTime;
                if (_inputTimer < inputTimeThreshold)
                    return;
                // Reset at each try, so deliveries are tried at most once per inputTimeThreshold;
                // the whole list is offered, since what the cat carries may suit any input.
                _inputTimer = 0;
                player?.ProductStacker.TryPush(InputStackers);
            };
            input.WhilePlayerIn(tick, entered: () => _inputTimer = 0, left: () => _inputTimer = 0);
        }
        if (Parts.Zone("output") is { } output)
        {
            Action tick = () =>
            {
                _outputTimer += DeltaTime;
                // This timer is not reset after a pop, so the threshold delays the first pickup
                // after entry and later ticks try straight away.
                if (_outputTimer >= outputTimeThreshold)
                    player?.ProductStacker.TryPop(OutputStacker);
            };
            output.WhilePlayerIn(tick,
                entered: () =>
                {
                    _outputTimer = 0;
                    OutputStacker.HasPlayer = true;
                },
                left: () => OutputStacker.HasPlayer = false);
        }
        // Runs as the zone's tick, so it may be called again and again; Repair returns at once
        // while the machine is awake.
        Parts.Zone("repair")?.WhilePlayerIn(Repair);
    }

    public override void PurchasedCB(bool isLoad)
    {
        base.PurchasedCB(isLoad);
        foreach (var bubble in productBubbles)
            bubble.SetActive(true);
        for (var i = 0; i < InputStackers.Count; i++)
            ShowInput(i);
        // Comes before the routine starts, so the first product is already made with the upgraded
        // room and speed.
        SetUpgradeData();
        StartRoutine(MakerProcess(), nameof(MakerProcess));
    }

    protected override void OnDisable()
    {
        // The list is cleared once the bubbles are back in the pool, so later gauge updates do not
        // touch bubbles that may serve elsewhere.
        foreach (var bubble in productBubbles)
            bubble.Kill(PoolKeys.KEY_Product_Bubble_Machine);
        productBubbles.Clear();
    }

    protected override void OnDestroy()
    {
        // Checked first because the user data may already be gone, and then there is nothing to
        // unregister from.
        if (!UserData.HasInstance)
            return;
        UserData.Instance.RemoveBuffChangeCallback(BuffType.MachineStamina, _machineStaminaCB);
        UserData.Instance.RemoveBuffChangeCallback(BuffType.MachineSpeed, _machineSpeedCB);
        if (_machineSpeedBoostCB is not null)
            UserData.Instance.RemoveBoostChangeCallback(BuffType.MachineSpeed, _machineSpeedBoostCB);
    }
}
