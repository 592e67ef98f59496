/*
 * Holds the counters, flags and tick times of four features as plain fields, and describes each
 * field as a RecordMember through which it is written and read. Operations change the fields and
 * then call Save, while limits come from the table config through Owner. Nothing here runs on a
 * timer: a new day or week resets counts only when a caller runs RefreshDailyRouletteStatus or
 * TryRefreshADCostumeBank.
 */
using Pelorin.Game.Data;

namespace Pelorin.Game.State;

/// <summary>Daily roulette spins, the piggy bank, the membership and the advert costume bank.</summary>
public sealed class UserOtherData : SaveRecord
{
    long _lastDailyRouletteTime;
    int _usedFreeRouletteCount, _usedADRouletteCount, _piggyBankCount, _piggyBankStep;
    bool _isMembershipPurchased;
    long _dailyMembershipReceivedTime;
    int _adCostumeBankCount;
    bool _isAdCostumeBankReceived;
    long _adCostumeBankGetTime;
    int _adCostumeBankClothIndex;

    internal override string Key => SaveKeys.UserOtherData;

    /// <summary>
    /// Each access builds a new member whose lambdas work on the field itself, so it does not hold
    /// an old value. The string is the name in the save and has to stay as it is when the field is
    /// renamed, or stored values are no longer found.
    /// </summary>
    RecordMember LastRoulette => Ticks("_lastDailyRouletteTime", () => _lastDailyRouletteTime, v => _lastDailyRouletteTime = v);
    RecordMember UsedFree => Count("_usedFreeRouletteCount", () => _usedFreeRouletteCount, v => _usedFreeRouletteCount = v);
    RecordMember UsedAD => Count("_usedADRouletteCount", () => _usedADRouletteCount, v => _usedADRouletteCount = v);
    RecordMember PiggyCount => Count("_piggyBankCount", () => _piggyBankCount, v => _piggyBankCount = v);
    RecordMember PiggyStep => Count("_piggyBankStep", () => _piggyBankStep, v => _piggyBankStep = v);
    RecordMember Membership => Flag("_isMembershipPurchased", () => _isMembershipPurchased, v => _isMembershipPurchased = v);
    RecordMember MembershipTime => Ticks("_dailyMembershipReceivedTime", () => _dailyMembershipReceivedTime, v => _dailyMembershipReceivedTime = v);
    RecordMember BankCount => Count("_adCostumeBankCount", () => _adCostumeBankCount, v => _adCostumeBankCount = v);
    RecordMember BankReceived => Flag("_isAdCostumeBankReceived", () => _isAdCostumeBankReceived, v => _isAdCostumeBankReceived = v);
    RecordMember BankTime => Ticks("_adCostumeBankGetTime", () => _adCostumeBankGetTime, v => _adCostumeBankGetTime = v);
    RecordMember BankCloth => Count("_adCostumeBankClothIndex", () => _adCostumeBankClothIndex, v => _adCostumeBankClothIndex = v);

    internal override IReadOnlyList<RecordMember> Members =>
        [LastRoulette, UsedFree, UsedAD, PiggyCount, PiggyStep, Membership, MembershipTime, BankCount, BankReceived, BankTime, BankCloth];

    /// <summary>
    /// The whole-state text has its own order, with the membership after the bank, and repeats
    /// three values under their property names. Those copies get a writer and no reader; the values
    /// come back through the underscore names. A new field has to go into both lists, or one of the
    /// two texts loses it.
    /// </summary>
    internal override IReadOnlyList<RecordMember> WholeMembers =>
    [
        LastRoulette, UsedFree, UsedAD, PiggyCount, PiggyStep, BankCount, BankReceived, BankTime, BankCloth, Membership, MembershipTime,
        RecordMember.Copy("LastDailyRouletteTime", w => SaveJson.Long(w, _lastDailyRouletteTime)),
        RecordMember.Copy("UsedFreeRouletteCount", w => SaveJson.Int(w, _usedFreeRouletteCount)),
        RecordMember.Copy("UsedADRouletteCount", w => SaveJson.Int(w, _usedADRouletteCount)),
    ];

    // Stored members are the field names without the leading underscore.
    static RecordMember Count(string field, Func<int> get, Action<int> set) =>
        new(field[1..], field, w => SaveJson.Int(w, get()), e => { var v = SaveJson.ReadInt(e); return () => set(v); });

    /// <summary>
    /// Like its neighbours, parses first and returns the assignment, so a bad value throws before
    /// the field is touched. The slice drops the first character whatever it is, so the name passed
    /// in has to start with the underscore.
    /// </summary>
    static RecordMember Ticks(string field, Func<long> get, Action<long> set) =>
        new(field[1..], field, w => SaveJson.Long(w, get()), e => { var v = SaveJson.ReadLong(e); return () => set(v); });

    static RecordMember Flag(string field, Func<bool> get, Action<bool> set) =>
        new(field[1..], field, w => SaveJson.Bool(w, get()), e => { var v = SaveJson.ReadBool(e); return () => set(v); }, "false");

    /// <summary>
    /// Gives 0 without an owner, which would make every cap built on it 0, so the record has to be
    /// attached before its operations are used.
    /// </summary>
    float Config(string key) => Owner?.Tables.GetConfig(key) ?? 0f;

    public void SaveOtherData() => Save();

    /// <summary>
    /// Whether the day of a stored time is over: unless its day, month and year each are at least
    /// today's. Kept field by field as the roulette always counted it.
    /// </summary>
    static bool IsNewDay(long storedTicks)
    {
        var last = TimeHelper.FromTicks(storedTicks);
        var now = TimeHelper.GetCurrentDateTime();
        // Stored 31 January against 1 February: the day passes, the month fails, so the result is
        // true. The same date gives false. A stored date later than today can also give true, as 1
        // February against 31 January does, because 1 is below 31.
        return !(last.Day >= now.Day && last.Month >= now.Month && last.Year >= now.Year);
    }

    public long LastDailyRouletteTime => _lastDailyRouletteTime;
    public int UsedFreeRouletteCount => _usedFreeRouletteCount;
    public int UsedADRouletteCount => _usedADRouletteCount;

    public int GetDailyFreeRouletteCount() => _isMembershipPurchased ? 2 : 1;

    public void RefreshDailyRouletteStatus()
    {
        // The stored time is not moved here, so until the next spin each call resets again and the
        // counts simply stay 0.
        if (IsNewDay(_lastDailyRouletteTime))
            _usedFreeRouletteCount = _usedADRouletteCount = 0;
        Save();
    }

    public void OnUseDailyRoulette()
    {
        // This makes today the stored day, so RefreshDailyRouletteStatus has to run before the
        // first spin of a day. Run afterwards, it would find no new day and leave yesterday's
        // counts standing.
        _lastDailyRouletteTime = TimeHelper.GetCurrentTime(true);
        // Free spins are used up first: a member with 1 of 2 used goes to 2, and the next spin
        // counts as an advert spin.
        if (_usedFreeRouletteCount < GetDailyFreeRouletteCount())
            _usedFreeRouletteCount++;
        else
            _usedADRouletteCount++;
        Save();
    }

    public void ResetRouletteUseCount()
    {
        _usedFreeRouletteCount = _usedADRouletteCount = 0;
        Save();
    }

    public int PiggyBankCount => _piggyBankCount;
    public int PiggyBankStep => _piggyBankStep;

    public void AddPiggyBackCount()
    {
        // The config value is a float, so the smaller number is picked as a float and the cast
        // drops any fraction. With a maximum of 300, a count of 300 stays 300.
        _piggyBankCount = (int)Math.Min(_piggyBankCount + 1, Config(StateConfigKeys.Const_Cat_Bank_Step3_Max));
        Save();
    }

    public float GetMaxPiggyBankAmount() => Config(StateConfigKeys.Const_Cat_Bank_Step3_Max);
    public float GetMinReceivePiggyBankAmount() => Config(StateConfigKeys.Const_Cat_Bank_Step1_Max);

    public void PiggyBankStepUp()
    {
        _piggyBankCount = 0;
        // The step runs 0, 1, 2 and then stays at 2, while the count starts again from 0 each
        // time.
        _piggyBankStep = Math.Min(_piggyBankStep + 1, 2);
        Save();
    }

    public bool IsMembershipPurchased => _isMembershipPurchased;
    public long DailyMembershipReceivedTime => _dailyMembershipReceivedTime;

    public void OnPurchaseMembership()
    {
        _isMembershipPurchased = true;
        Save();
    }

    public bool IsDailyMembershipAvaliable() => _isMembershipPurchased && IsNewDay(_dailyMembershipReceivedTime);

    public void OnDailyMembershipReceived()
    {
        _dailyMembershipReceivedTime = TimeHelper.GetCurrentTime(true);
        Save();
    }

    int FullBank => (int)Config(StateConfigKeys.Const_ADBank_RewardCount);

    /// <summary>The bank's points; full while rewarded adverts are removed.</summary>
    public int ADCostumeBankCount =>
        Owner is { } data && data.GetItem(GameConfig.removeRewardADIndex) > 0 ? FullBank : _adCostumeBankCount;

    public bool IsADCostumeBankReceived => _isAdCostumeBankReceived;
    public int ADCostumeBankClothIndex => _adCostumeBankClothIndex;

    public void AddADCostumeCount(int count)
    {
        // Works on the stored count and not on ADCostumeBankCount, so the full figure reported
        // while adverts are removed is not carried into the save.
        _adCostumeBankCount = Math.Min(FullBank, _adCostumeBankCount + count);
        Save();
    }

    public void OnGetADCostumeReward()
    {
        _isAdCostumeBankReceived = true;
        _adCostumeBankGetTime = TimeHelper.GetCurrentTime(true);
        Save();
    }

    /// <summary>Seconds from now to 00:00 of the first Monday after the day the bank costume was taken.</summary>
    public double GetADCostumeRemainTime()
    {
        var taken = TimeHelper.FromTicks(_adCostumeBankGetTime).Date;
        // DayOfWeek has Sunday as 0, so 8 - 0 would land on the Monday a week too late; Sunday
        // therefore gets 1. Monday gives 8 - 1 = 7 and Saturday 8 - 6 = 2.
        var days = taken.DayOfWeek == DayOfWeek.Sunday ? 1 : 8 - (int)taken.DayOfWeek;
        return (taken.AddDays(days) - TimeHelper.GetCurrentDateTime()).TotalSeconds;
    }

    public void TryRefreshADCostumeBank()
    {
        // Zero or less means that Monday has begun. The flag is tested first because a bank whose
        // costume was not taken keeps its points from week to week.
        if (_isAdCostumeBankReceived && GetADCostumeRemainTime() <= 0)
            RefreshADCostumeBank();
    }

    public void RefreshADCostumeBank()
    {
        // Goes 0, 1, 2 and back to 0, matching the three ids that GetADCostumeBankClothIndexes
        // returns.
        _adCostumeBankClothIndex = (_adCostumeBankClothIndex + 1) % 3;
        _adCostumeBankCount = 0;
        _isAdCostumeBankReceived = false;
        Save();
    }

    public int[] GetADCostumeBankClothIndexes() =>
    [
        (int)Config(StateConfigKeys.Const_ADBank_Cloth_Id1),
        (int)Config(StateConfigKeys.Const_ADBank_Cloth_Id2),
        (int)Config(StateConfigKeys.Const_ADBank_Cloth_Id3),
    ];
}
