/*
 * Runs the machine's working cycle and applies its upgrades. MakerProcess polls and hands over to
 * MakeProcess, which repeats three stages while CanMake holds: EatMaterials flies the inputs in, a
 * timed loop fills the gauge, and PutProduct places the result. After a set number of products
 * Sleep blocks the cycle until Repair clears _isBreak. Upgrades change stack room and processing
 * time, which the running cycle reads afresh.
 */
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Sim;

public sealed partial class FacilityMaker
{
    /// <summary>Machine levels: every upgrade step reached adds stack room and speed.</summary>
    public void SetUpgradeData()
    {
        // Sums the rows up to the current level: at level 3, rows 1, 2 and 3 are added. The sums
        // go on top of the present values, so a second call would count them twice.
        var level = UserData.Instance.UserStageData.GetMakerLevel(StageLevel);
        foreach (var row in Tables.Instance!.GetTable<StageUpgradeTable>()!.DataList)
            if (row._Lv <= level)
            {
                AddStackersCount(row._Stack);
                _upgradeProcessBuff += row._Speed;
            }
        ApplySpeed();
    }

    public void MakerLevelUp(int nextLevel)
    {
        // Adds the row of the new level alone, so levels must be taken one at a time; going from 2
        // straight to 4 would leave out row 3.
        var row = Tables.Instance!.GetTable<StageUpgradeTable>()!.GetData(nextLevel);
        AddStackersCount(row._Stack);
        _upgradeProcessBuff += row._Speed;
        ApplySpeed();
        ShowUpgradeEffect();
    }

    /// <summary>Each input holds as many as the output, which grows by <paramref name="addCount"/>.</summary>
    public void AddStackersCount(int addCount)
    {
        OutputStacker.MaxProductCount += addCount;
        for (var i = 0; i < InputStackers.Count; i++)
        {
            // Assigned, not added: an output raised from 4 to 6 sets the inputs to 6, whatever
            // they held before.
            InputStackers[i].MaxProductCount = OutputStacker.MaxProductCount;
            if (productBubbles.ElementAtOrDefault(i) is { } bubble)
            {
                bubble.SetProductList([(InputStackers[i].CurrentProductIndex, OutputStacker.MaxProductCount)]);
                ShowInput(i);
            }
        }
    }

    /// <summary>
    /// A machine without inputs passes the first test, since All is true for an empty list.
    /// </summary>
    public bool CanMake() =>
        InputStackers.All(s => s.CurrentProductCount >= 1)
        && OutputStacker.TempProductCount < OutputStacker.MaxProductCount
        && !_isBreak;

    /// <summary>The machine's life: make while it can, else idle, and look again every second.</summary>
    public IEnumerable<Wait> MakerProcess()
    {
        while (true)
        {
            if (!_isMaking)
            {
                if (CanMake())
                    yield return Wait.For(MakeProcess());
                else
                    SetModelTrigger("Idle", false);
            }
            // Also waited after a run of making, so materials that arrive just after a check may
            // lie for up to a second.
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>
    /// Makes products one after another while it can. Each product is a turn of this loop, so a
    /// machine that never stops working does not pile one routine inside the last.
    /// </summary>
    public IEnumerable<Wait> MakeProcess()
    {
        // Cleared in the finally block, so the flag also falls when the routine is disposed
        // halfway.
        _isMaking = true;
        try
        {
            while (CanMake())
            {
                yield return Wait.For(EatMaterials());
                while (true)
                {
                    SetBubblesGauge(_currentProcessTime);
                    // The limit is read again on each step, so a speed change acts on the product
                    // in the making: 2 seconds into a 4 second product, a cut to 1.5 finishes it
                    // at the next check.
                    if (_currentProcessTime >= _maxProcessTime)
                        break;
                    yield return Wait.NextStep;
                    _currentProcessTime += DeltaTime;
                }
                // Time past the limit is dropped, not carried into the next product.
                _currentProcessTime = 0;
                SetBubblesGauge(0);
                yield return Wait.For(PutProduct());
                MadeCount++;
                // Counts down before comparing, so a count of 3 puts the machine to sleep after
                // its third product. Machines that cannot break skip the countdown altogether.
                if (_canBreak && --_currentFailureCount <= 0)
                {
                    Sleep();
                    yield return Wait.Until(() => !_isBreak);
                }
            }
        }
        finally
        {
            _isMaking = false;
        }
    }

    IEnumerable<Wait> EatMaterials()
    {
        // With next to no processing time the eating and working animations are left out.
        if (_maxProcessTime >= 0.01f)
        {
            SetModelTrigger("Eat", true);
            SetModelTrigger("Process", true);
        }
        // Pieces still in the air: two materials take it to 2, and each landing lowers it by one.
        // An empty input is skipped, and with nothing flying the wait below is met at once.
        var flying = 0;
        var target = outputSpawnPos ?? Node;
        foreach (var input in InputStackers)
        {
            if (input.Pop(-1) is not { } piece)
                continue;
            flying++;
            piece.Node.SetParent(target, keepWorldPosition: true);
            piece.Node.TweenLocalPosition(System.Numerics.Vector3.Zero, animationTime).OnComplete(() =>
            {
                flying--;
                piece.Kill();
            });
        }
        yield return Wait.Until(() => flying <= 0);
    }

    IEnumerable<Wait> PutProduct()
    {
        // Taken before the push, while the count still points at the next free place.
        var slot = OutputStacker.GetStackParentTransform(OutputStacker.CurrentProductCount);
        if (PrefabManager.Instance?.GetPrefab<Product>(PoolKeys.KEY_Product, slot) is not { } product)
            yield break;
        product.SetProductData(ValueId);
        OutputStacker.Push(product);
        // The product starts at the spawn node's X and Y but keeps its own Z.
        if (outputSpawnPos is not null)
            product.Node.Position = product.Node.Position with { X = outputSpawnPos.Position.X, Y = outputSpawnPos.Position.Y };
        product.Node.LocalScale = System.Numerics.Vector3.Zero;
        var grown = false;
        product.Node.TweenLocalScale(System.Numerics.Vector3.One, animationTime).OnComplete(() => grown = true);
        // A product deactivated while it grows also ends the wait, so the machine does not hang on
        // its tween.
        yield return Wait.Until(() => grown || !product.Node.ActiveInHierarchy);
    }

    void Sleep()
    {
        // The flag makes CanMake false and holds MakeProcess in its wait; Repair, passed along
        // with the issue, releases it.
        _isBreak = true;
        SetModelTrigger("Sleep", false);
        Stage?.AddIssue(StageLevel, Parts.Point("repair") ?? Node,
            ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_UI_Icon, machineData._Index), Repair);
    }

    /// <summary>Wakes a sleeping machine (the cat in the repair zone, or the guard through the issue).</summary>
    public void Repair()
    {
        // The repair zone may call this while the machine is awake; returning here keeps the
        // counter, the effects and the issue untouched.
        if (!_isBreak)
            return;
        _isBreak = false;
        // A changed stamina buff reaches the countdown here, because its callback alters the
        // maximum alone.
        _currentFailureCount = _maxFailureCount;
        SetModelTrigger("Wake", false);
        if (machineData._Common == 1)
        {
            Sound?.PlaySFX(SFXType.SFX_Clock_Alarm, VFXPoint);
            EffectManager.Instance?.ShowVFX(VFX_Type.VFX_Clock, ClockPoint.Position2);
        }
        Stage?.RemoveIssue(StageLevel);
    }

    void SetModelTrigger(string trigger, bool repeat)
    {
        // The model's own animator gets the repeat flag and, for repeating triggers, the machine's
        // sound; without one the plain animator gets just the trigger.
        if (makerAnimatorListener is not null)
            makerAnimatorListener.SetTrigger(trigger, repeat, repeat ? machineData._Sfx ?? "" : "");
        else
            processAnimator?.SetTrigger(trigger);
    }
}
