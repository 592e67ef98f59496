using Pelorin.Engine;

namespace Pelorin.Game.State;

/// <summary>
/// The start-up load. A record that cannot be read costs that record only: its text is kept beside
/// the save, it is taken from the last good copy (else it starts afresh), the log says so, and the
/// load goes on to its end. A load in which every record read cleanly refreshes the good copy.
/// </summary>
public sealed partial class UserData
{
    Dictionary<string, string>? _goodCopy;
    bool _goodCopyRead;

    /// <summary>Whether the last <see cref="LoadAllUserData"/> read every stored record as it was.</summary>
    public bool LoadedCleanly { get; private set; }

    public void LoadAllUserData(Action? cb = null)
    {
        LoadedCleanly = true;
        var texts = SaveKeys.All.ToDictionary(k => k, k => Store.GetString(k));

        if (LoadRecord(_goodsRecord))
            foreach (var (id, balance) in _userGoodsData.ToList())
                _goodsChangeCallbacks.Invoke(id, balance);
        LoadRecord(_itemRecord);
        LoadRecord(_martRecord);
        LoadRecord(_countRecord);
        LoadRecord(_logRecord);
        LoadRecord(_logCountRecord);
        LoadRecord(userStageData);
        userStageData.InitProductPrice();
        if (!LoadRecord(userCostumeData))
            userCostumeData.InitCostumeData();
        LoadRecord(userTutorialData);
        if (LoadRecord(userSettingData))
            Host.ApplySettings(userSettingData.IsSFXOn, userSettingData.IsBGMOn, userSettingData.IsHaptic, userSettingData.IsLowSpec);
        else
            userSettingData.InitSettings();
        userShopData.HookDayChange(userTimeData);
        if (LoadRecord(userShopData))
            userShopData.LoadTimingPackageRemainTime(-1);
        else
            Host.SetTimingPackageDatas([], 0);
        LoadRecord(userOtherData);
        SetAllBuff();
        userSettingData.SetLanguage(userSettingData.UserLanguage);
        if (!LoadRecord(userTimeData))
            userTimeData.StartAccessTime();
        else if (userTimeData.IsDayChanged())
            userTimeData.OnDayChanged();

        if (LoadedCleanly)
            _context.Folder?.WriteGoodCopy(texts.Where(p => p.Value.Length > 0));
        cb?.Invoke();
    }

    /// <summary>Reads one record; false when nothing usable is stored and the record keeps its first-run values.</summary>
    bool LoadRecord(SaveRecord record)
    {
        var text = Store.GetString(record.Key);
        if (text.Length == 0)
            return false;
        if (TryRead(record, text, out var problem))
            return true;

        LoadedCleanly = false;
        var kept = _context.Folder?.Quarantine(record.Key, text);
        Log.Warning($"The saved {record.Key} could not be read ({problem})" + (kept is null ? "." : $"; its text is kept in {kept}."));
        if (GoodCopy()?.GetValueOrDefault(record.Key) is { Length: > 0 } good && good != text && TryRead(record, good, out _))
        {
            Log.Warning($"{record.Key} is taken from the last good copy.");
            Write(record.Key, good);
            return true;
        }
        Log.Warning($"{record.Key} starts afresh.");
        Store.DeleteKey(record.Key);
        return false;
    }

    static bool TryRead(SaveRecord record, string text, out string problem)
    {
        try
        {
            record.ReadStoredText(text);
            record.AfterRead();
            problem = "";
            return true;
        }
        catch (SaveFormatException e)
        {
            problem = e.Message;
            return false;
        }
    }

    Dictionary<string, string>? GoodCopy()
    {
        if (!_goodCopyRead)
        {
            _goodCopy = _context.Folder?.ReadGoodCopy();
            _goodCopyRead = true;
        }
        return _goodCopy;
    }

    public void LoadGoodsData() => LoadRecord(_goodsRecord);
    public void LoadItemData() => LoadRecord(_itemRecord);
    public void LoadMartUpgradeData() => LoadRecord(_martRecord);
    public void LoadUserCountData() => LoadRecord(_countRecord);
    public void LoadSimpleLogData() => LoadRecord(_logRecord);
    public void LoadSimpleLogCount() => LoadRecord(_logCountRecord);
}
