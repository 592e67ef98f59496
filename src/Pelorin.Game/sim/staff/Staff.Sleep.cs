using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Sim;

public sealed partial class Staff
{
    const float WakeUpSeconds = 0.5f;

    FacilityCounter? _counter;

    IEnumerable<Wait> SleepProcess()
    {
        if (productStacker.CurrentProductCount > 0)
            yield return Wait.For(TrashProcess());
        // With no trash can bought it keeps what it holds, and sleeps at its rest point all the same.
        yield return Wait.For(WalkTo(_staffWaitPoint ?? Node));
        _isSleep = true;
        BodyAnimator?.SetTrigger(CatAnimations.Sleep);
        var icon = _npcData._NoticeIcon + (_isSuper ? SuperIconSuffix : "");
        Stage?.AddIssue(_inGameIndex, Node, ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_UI_Icon, icon), Wake);
        while (_currentStamina <= 0)
            yield return _waitTick!;
        _isSleep = false;
        BodyAnimator?.SetTrigger(CatAnimations.Wake);
        SoundManager.Instance?.PlaySFX(SFXType.SFX_Wakeup_Cat, bodyTransform);
        EffectManager.Instance?.ShowVFX(VFX_Type.VFX_Clock, ClockPoint.Position2);
        yield return Wait.Seconds(WakeUpSeconds);
    }

    /// <summary>Rested at once: run by the cat in the worker's zone or by the guard through the issue.</summary>
    public void Wake()
    {
        Stage?.RemoveIssue(_inGameIndex);
        _currentStamina = _maxStamina;
        SoundManager.Instance?.PlaySFX(SFXType.SFX_Clock_Alarm, bodyTransform);
    }

    /// <summary>A cashier walks to its counter (the row's group, among the bought counters) and mans it.</summary>
    public void InitCashier()
    {
        if (Stage is not { } stage)
            return;
        var counters = stage.GetPurchasedFacilitys<FacilityCounter>(FacilityType.Counter);
        var at = _npcData._Group - 1;
        if (at < 0 || at >= counters.Count)
            return;
        var counter = counters[at];
        _destinationReachedEvent = () =>
        {
            Node.LocalScale = new Vector3(-1, 1, 1);
            counter.HasStaff = true;
            _counter = counter;
            _destinationReachedEvent = null;
        };
        SetDestination(RallyOf(counter.ProductStacker));
    }

    /// <summary>The counter stays manned while another cashier still stands at it.</summary>
    void LeaveCounter()
    {
        if (_counter is not { } counter)
            return;
        _counter = null;
        counter.HasStaff = GameScene.Instance?.CurrentStaffs.Any(s => s != this && s._counter == counter) == true;
    }

    IEnumerable<Wait> hireTimeProcess()
    {
        while (_remainHireTime > 0)
        {
            yield return _waitTick!;
            _remainHireTime -= _tick;
        }
        if (_isSleep)
        {
            Wake();
            _currentStaffProcess.Stop();
            StartRoutine(hireEndProcess(), nameof(hireEndProcess));
        }
        else if (!_currentStaffProcess.IsRunning)
        {
            // A worker without a work loop (a cashier) has no round to finish: it leaves now.
            StartRoutine(hireEndProcess(), nameof(hireEndProcess));
        }
    }

    IEnumerable<Wait> hireEndProcess()
    {
        LeaveCounter();
        yield return Wait.For(WalkTo(_staffWaitPoint ?? Node));
        hireEndCallback?.Invoke();
        Kill(false);
    }
}
