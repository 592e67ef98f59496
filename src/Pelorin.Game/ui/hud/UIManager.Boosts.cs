using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Services;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Ui;

public sealed partial class UIManager
{
    public const int rewardBoostADIndex = (int)ADRewardLogType.money_x2;

    readonly Dictionary<int, RoutineHandle> _boosts = [];
    RewardBoostButton? _rewardBoostButton;
    ADTableData rewardBoostADData;
    long rewardBoostRemainTime;
    RoutineHandle _rewardBoostProcess;

    /// <summary>Buffs whose temporary boost is running now.</summary>
    public IEnumerable<int> RunningBoosts => _boosts.Where(b => b.Value.IsRunning).Select(b => b.Key);

    /// <summary>The button that doubles the takings for a while, for an advert.</summary>
    public RewardBoostButton rewardBoostButton
    {
        get
        {
            if (_rewardBoostButton is null)
                BuildAdverts();
            return _rewardBoostButton!;
        }
    }

    /// <summary>Seconds left of the reward boost; 0 while it is not running.</summary>
    public long RewardBoostRemainTime => rewardBoostRemainTime;

    /// <summary>
    /// The one timer of temporary boosts: the buff rises by <paramref name="buffValue"/> for
    /// <paramref name="duration"/> seconds. A new boost of the same buff replaces the running one
    /// and starts the whole duration again; boosts of different buffs run side by side.
    /// </summary>
    public void AddBoostProcess(int buffIndex, int buffValue, float duration)
    {
        if (buffIndex <= 0 || Data is not { } data)
            return;
        if (_boosts.TryGetValue(buffIndex, out var running) && running.IsRunning)
        {
            running.Stop();
            data.RemoveBoostBuff(buffIndex);
        }
        _boosts[buffIndex] = StartRoutine(RunBoost(buffIndex, buffValue, duration), nameof(AddBoostProcess));
    }

    IEnumerable<Wait> RunBoost(int buffIndex, int buffValue, float duration)
    {
        Data?.AddBoostBuff(buffIndex, buffValue);
        yield return Wait.Seconds(duration);
        _boosts.Remove(buffIndex);
        Data?.RemoveBoostBuff(buffIndex);
    }

    /// <summary>
    /// Shows the reward boost's button. A boost already running keeps its countdown on the button
    /// (a stage change builds the display again while the boost goes on); idle, it shows its red dot.
    /// </summary>
    public void InitRewardBoost()
    {
        var running = rewardBoostRemainTime > 0;
        rewardBoostADData = Tables.Instance?.GetTable<ADTable>()?.GetData(rewardBoostADIndex) ?? default;
        rewardBoostButton.SetData(rewardBoostADData, _ => OnClickRewardBoost());
        rewardBoostButton.Reddot.Show(!running);
        rewardBoostButton.ShowCountdown(running);
        rewardBoostButton.SetEnable(true);
    }

    /// <summary>Asks for the reward boost's advert, unless the boost runs already.</summary>
    public void OnClickRewardBoost()
    {
        if (rewardBoostRemainTime > 0)
            return;
        Qob_Adverts.Instance?.ShowRewardedAd(rewardBoostADIndex, () =>
        {
            rewardBoostButton.Reddot.Show(false);
            rewardBoostButton.ShowCountdown(true);
            _rewardBoostProcess.Stop();
            _rewardBoostProcess = StartRoutine(RewardBoostProcess(), nameof(RewardBoostProcess));
        }, null, false, "");
    }

    IEnumerable<Wait> RewardBoostProcess()
    {
        Data?.AddBoostBuff(BuffType.ADBoosterRevenue, rewardBoostADData._RewardValue1);
        rewardBoostRemainTime = rewardBoostADData._RewardValue2;
        while (true)
        {
            if (rewardBoostRemainTime <= 0)
            {
                Data?.RemoveBoostBuff(BuffType.ADBoosterRevenue);
                rewardBoostButton.Reddot.Show(true);
                rewardBoostButton.ShowCountdown(false);
                yield break;
            }
            rewardBoostButton.SetText(GameUtil.ConvertTimeToUnit((int)rewardBoostRemainTime, false, 2));
            rewardBoostRemainTime--;
            yield return _wait;
        }
    }
}
