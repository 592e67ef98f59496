using System.Numerics;
using Pelorin.Engine;

namespace Pelorin.Game.Sim;

public sealed partial class Staff_Guard
{
    float _buffedDuration, _remainDuration;
    RoutineHandle _guradProcess;

    /// <summary>
    /// A spell of duty: to the nearest open problem, fix it, to the next, until the time is up; with
    /// nothing to fix it waits at its post and keeps looking. The clock runs while it walks.
    /// </summary>
    IEnumerable<Wait> GuadrWorkProcess()
    {
        _guardADProcess.Stop();
        SetGuardADEnable(false);
        _remainDuration = _buffedDuration;
        while (_remainDuration > 0)
        {
            if (Stage is not { } stage || stage.IssueList.Count == 0)
            {
                yield return Wait.For(WalkTo(_staffWaitPoint ?? Node));
                yield return _waitTick!;
                continue;
            }
            var key = GetNearestIssue();
            if (!stage.IssueList.TryGetValue(key, out var issue))
            {
                yield return _waitTick!;
                continue;
            }
            yield return Wait.For(WalkTo(issue.Transform));
            // Someone may have fixed it while the guard walked over: the cat, or its own worker waking.
            if (Stage is { } here && here.IssueList.TryGetValue(key, out var still))
            {
                still.CB?.Invoke();
                here.RemoveIssue(key);
            }
            yield return _waitTick!;
        }
        yield return Wait.For(WalkTo(_staffWaitPoint ?? Node));
        SetGuardADEnable(true);
    }

    IEnumerable<Wait> WalkTo(Node point)
    {
        SetDestination(point);
        yield return _waitUntilStop!;
    }

    /// <summary>The open problem nearest to the guard, the first listed on a tie; 0 when there is none.</summary>
    public int GetNearestIssue()
    {
        if (Stage is not { } stage)
            return 0;
        var best = 0;
        var min = float.MaxValue;
        var here = Node.Position2;
        foreach (var (key, issue) in stage.IssueList)
        {
            var d = Vector2.Distance(here, issue.Transform.Position2);
            if (d < min)
            {
                min = d;
                best = key;
            }
        }
        return best;
    }

    protected override void Update()
    {
        if (_remainDuration > 0 && Node.Scene is { } scene)
            _remainDuration -= (float)scene.Time.DeltaTime;
    }
}
