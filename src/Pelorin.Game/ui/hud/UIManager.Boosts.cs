using Pelorin.Engine;

namespace Pelorin.Game.Ui;

public sealed partial class UIManager
{
    readonly Dictionary<int, RoutineHandle> _boosts = [];

    /// <summary>Buffs whose temporary boost is running now.</summary>
    public IEnumerable<int> RunningBoosts => _boosts.Where(b => b.Value.IsRunning).Select(b => b.Key);

    /// <summary>
    /// The one timer of temporary boosts: the buff rises by <paramref name="buffValue"/> for
    /// <paramref name="duration"/> seconds. A new boost of the same buff replaces the running one.
    /// </summary>
    public void AddBoostProcess(int buffIndex, int buffValue, float duration)
    {
        if (Data is not { } data || duration <= 0)
            return;
        if (_boosts.TryGetValue(buffIndex, out var running))
            running.Stop();
        data.AddBoostBuff(buffIndex, buffValue);
        _boosts[buffIndex] = StartRoutine(RunBoost(buffIndex, duration), nameof(AddBoostProcess));
    }

    IEnumerable<Wait> RunBoost(int buffIndex, float duration)
    {
        yield return Wait.Seconds(duration);
        _boosts.Remove(buffIndex);
        Data?.RemoveBoostBuff(buffIndex);
    }
}
