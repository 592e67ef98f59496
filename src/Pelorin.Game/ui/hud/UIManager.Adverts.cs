using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Services;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

public sealed partial class UIManager
{
    public const int AutoADMainIndex = 0, GuardADMainIndex = 1, AtmADMainIndex = 2;

    Column? _advertColumn;
    ADMain[]? _adMains;
    readonly List<ADTableData> _cachedADList = [];
    int _currentADIndex;
    RoutineHandle _autoADProcess, _currentAutoADProcess;

    /// <summary>The display's countdowns tick once a second.</summary>
    static readonly Wait _wait = Wait.Seconds(1);

    /// <summary>The three offer buttons: the automatic boosts, the guard's and the cash machine's.</summary>
    public IReadOnlyList<ADMain> adMains => _adMains ?? BuildAdverts();

    public ADMain autoADMain => adMains[AutoADMainIndex];

    public ADMain guardADMain => adMains[GuardADMainIndex];

    public ADMain atmADMain => adMains[AtmADMainIndex];

    /// <summary>The offers that the automatic button goes through, in this pass's order.</summary>
    public IReadOnlyList<ADTableData> CachedADList => _cachedADList;

    /// <summary>The buff of the offer on the automatic button now, or last.</summary>
    public int CurrentADIndex => _currentADIndex;

    /// <summary>The boost routine of the current offer's buff, or none.</summary>
    public RoutineHandle CurrentAutoADBoostProcess => _boosts.GetValueOrDefault(_currentADIndex);

    bool CurrentOfferBoostRuns => CurrentAutoADBoostProcess.IsRunning;

    /// <summary>The advert buttons stand down the right edge, under the banks.</summary>
    ADMain[] BuildAdverts()
    {
        _advertColumn = Hud.Add(new Column(spacing: 28)
        {
            Anchor = new Vector2(1, 0),
            Pivot = new Vector2(1, 0),
            Offset = new Vector2(-HudLayout.SideMargin, 372),
            Name = "adverts",
        });
        _rewardBoostButton = _advertColumn.Add(new RewardBoostButton());
        _rewardBoostButton.SetActive(false);
        _adMains = [new ADMain("auto advert"), new ADMain("guard advert"), new ADMain("cash machine advert")];
        foreach (var main in _adMains)
            _advertColumn.Add(main);
        return _adMains;
    }

    /// <summary>Starts the boost offers and the reward boost once the guard has been introduced; before that, nothing.</summary>
    public void InitADProcess()
    {
        if (Data is not { } data || !data.UserTutorialData.IsTutorialCleared(TutorialStep.Guard))
            return;
        InitAutoADMain();
        InitRewardBoost();
    }

    /// <summary>
    /// A fresh pass over the offers, in table order at first. The pass and the row countdown that
    /// ran before both stop: two countdowns would take turns showing and hiding one button.
    /// </summary>
    void InitAutoADMain()
    {
        _autoADProcess.Stop();
        _currentAutoADProcess.Stop();
        if (!CurrentOfferBoostRuns)
            autoADMain.SetEnable(false);
        _cachedADList.Clear();
        if (Tables.Instance?.GetTable<ADTable>() is { } table)
            _cachedADList.AddRange(table.DataList.Where(r => r._LocalGroup == ADTableData.AutoOfferGroup));
        _autoADProcess = StartRoutine(AutoADMainProcess(true), nameof(AutoADMainProcess));
    }

    /// <summary>Pass after pass over the shuffled offers; the first offer of the first pass waits its first-appear time.</summary>
    IEnumerable<Wait> AutoADMainProcess(bool isInit)
    {
        while (_cachedADList.Count > 0)
        {
            var first = isInit ? _cachedADList[0]._FirstAppearTime : 0;
            var random = Scene?.Random;
            for (var i = 0; i < _cachedADList.Count; i++)
            {
                var j = random?.Range(0, i) ?? 0;
                (_cachedADList[i], _cachedADList[j]) = (_cachedADList[j], _cachedADList[i]);
            }
            var rows = _cachedADList.ToArray();
            for (var i = 0; i < rows.Length; i++)
            {
                _currentAutoADProcess = StartRoutine(CurrentAutoADProcess(rows[i], isInit && i == 0 ? first : 0), nameof(CurrentAutoADProcess));
                yield return Wait.For(_currentAutoADProcess);
            }
            isInit = false;
        }
    }

    /// <summary>One offer's turn on the button: hidden for its appear time, shown for its keep time; it stands still while its boost runs.</summary>
    IEnumerable<Wait> CurrentAutoADProcess(ADTableData row, int initTime)
    {
        if (row._RewardType != ADRewardType.Buff || Tables.Instance?.GetTable<BuffTable>()?.GetData(row._RewardId) is not { _Index: > 0 })
            yield break;
        if (row._RewardId == (int)BuffType.PlayerSpeed && Data?.UserCostumeData.EquipedCostumeData.GetValueOrDefault(CostumeType.Vehicle) > 0)
            yield break;
        _currentADIndex = row._RewardId;
        autoADMain.SetData(row, _ => OnClickAutoAD(row));
        autoADMain.SetText(Shell.GameUtil.ConvertTimeToUnit(row._RewardValue2, false, 1));
        var appear = initTime > 0 ? initTime : row._AppearTime;
        var keep = row._KeepTime;
        while (true)
        {
            if (!CurrentOfferBoostRuns)
            {
                if (appear >= 0)
                {
                    if (--appear <= 0)
                        autoADMain.SetEnable(true);
                }
                else if (keep >= 0)
                {
                    if (--keep <= 0)
                        autoADMain.SetEnable(false);
                }
                else
                    yield break;
            }
            yield return _wait;
        }
    }

    void OnClickAutoAD(ADTableData row) =>
        Qob_Adverts.Instance?.ShowRewardedAd(row._Index, () =>
        {
            if (CurrentOfferBoostRuns)
                return;
            AddBoostProcess(row._RewardId, row._RewardValue1, row._RewardValue2);
            autoADMain.SetEnable(false);
        }, null, false, "");

    /// <summary>A costume now gives the current offer's buff for good: the offer's boost stops (the buff itself is the store's).</summary>
    public void KillAutoADBoostProcess(int buffType)
    {
        if (buffType != _currentADIndex || !_boosts.TryGetValue(buffType, out var running) || !running.IsRunning)
            return;
        running.Stop();
        _boosts.Remove(buffType);
    }
}
