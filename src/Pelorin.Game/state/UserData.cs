/*
 * Builds the player state and holds the one current instance. Six plain collections are wrapped in
 * member records and seven larger parts are records themselves; all are attached to this object,
 * through which they reach its store, tables and host. Saving turns a record into text that is set
 * in the store under the record's key. Context has to be set before Instance is read for the first
 * time, or the constructor throws.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;

namespace Pelorin.Game.State;

/// <summary>
/// Everything the player owns and has done. Other parts of the game read its records and change
/// them only through its operations; each change writes its record at once (the step's commit puts
/// it on disk). Created on first use, after <see cref="Context"/> is set; a cloud restore replaces it whole.
/// </summary>
public sealed partial class UserData
{
    static UserData? s_instance;

    /// <summary>The store, tables and host of the instance created next.</summary>
    public static UserDataContext? Context { get; set; }

    public static UserData Instance
    {
        // Creating the instance does not load anything: it holds first-run values until
        // LoadAllUserData is called.
        get => s_instance ??= new UserData();
        // The callback maps belong to the instance, so listeners registered on the old one are not
        // on its replacement.
        set => s_instance = value;
    }

    /// <summary>Forgets the instance, when the game that owned it ends.</summary>
    public static void Release() => s_instance = null;

    /// <summary>Whether an instance exists (reading <see cref="Instance"/> would make one).</summary>
    public static bool HasInstance => s_instance is not null;

    readonly UserDataContext _context;

    /// <summary>
    /// These six fields are not readonly, because reading a record puts a new collection in place
    /// of the old. Code that keeps a reference to one, such as the map from UserMartUpgradeData,
    /// goes on seeing the old collection after a load.
    /// </summary>
    Dictionary<int, BigInteger> _userGoodsData = [];
    Dictionary<int, int> _userItemInventoryData = [];
    Dictionary<int, int> _userMartUpgradeData = [];
    Dictionary<int, int> _userInteractionCountData = [];
    List<string> _userSimpleLogData = [];
    Dictionary<LogCountType, int> _userLogCount = [];

    /// <summary>
    /// Each wraps one of the collections above, so that a plain map or list is saved and loaded on
    /// the same path as the larger records.
    /// </summary>
    readonly MemberRecord _goodsRecord, _itemRecord, _martRecord, _countRecord, _logRecord, _logCountRecord;

    UserStageData userStageData;
    UserCostumeData userCostumeData;
    UserTimeData userTimeData;
    UserTutorialData userTutorialData;
    UserSettingData userSettingData;
    UserShopData userShopData;
    UserOtherData userOtherData;

    public UserData() : this(Context ?? throw new InvalidOperationException("the player state is made before its store and tables are ready"))
    {
    }

    public UserData(UserDataContext context)
    {
        _context = context;
        // Reading has two steps in each of these records: the lambda parses the whole element,
        // then returns an action that assigns the field. Text that cannot be parsed throws before
        // the action exists, so the field keeps its collection. FromAllUserData uses the same
        // split to assign the collections only after every part has been read.
        _goodsRecord = new(SaveKeys.UserGoods, false, () => new("goods", "_userGoodsData",
            w => SaveJson.IntMap(w, _userGoodsData, SaveJson.Big),
            e => { var m = SaveJson.ReadIntMap(e, SaveJson.ReadBig); return () => _userGoodsData = m; }, "{}"));
        _itemRecord = new(SaveKeys.UserItem, false, () => new("item", "_userItemInventoryData",
            w => SaveJson.IntMap(w, _userItemInventoryData, SaveJson.Int),
            e => { var m = SaveJson.ReadIntMap(e, SaveJson.ReadInt); return () => _userItemInventoryData = m; }, "{}"));
        _martRecord = new(SaveKeys.UserMartUpgrade, true, () => new(null, "_userMartUpgradeData",
            w => SaveJson.IntMap(w, _userMartUpgradeData, SaveJson.Int),
            e => { var m = SaveJson.ReadIntMap(e, SaveJson.ReadInt); return () => _userMartUpgradeData = m; }, "{}"));
        _countRecord = new(SaveKeys.UserCount, false, () => new("interaction", "_userInteractionCountData",
            w => SaveJson.IntMap(w, _userInteractionCountData, SaveJson.Int),
            e => { var m = SaveJson.ReadIntMap(e, SaveJson.ReadInt); return () => _userInteractionCountData = m; }, "{}"));
        _logRecord = new(SaveKeys.SimpleLog, false, () => new("log", "_userSimpleLogData",
            w => SaveJson.StringList(w, _userSimpleLogData),
            e => { var l = SaveJson.ReadList(e, SaveJson.ReadString); return () => _userSimpleLogData = l; }, "[]"));
        _logCountRecord = new(SaveKeys.SimpleLogCount, false, () => new("count", "_userLogCount",
            w => SaveJson.EnumMap(w, _userLogCount, SaveJson.Int),
            e => { var m = SaveJson.ReadEnumMap<LogCountType, int>(e, SaveJson.ReadInt); return () => _userLogCount = m; }, "{}"));
        foreach (var r in new SaveRecord[] { _goodsRecord, _itemRecord, _martRecord, _countRecord, _logRecord, _logCountRecord })
            r.Attach(this);
        userStageData = Attach(new UserStageData());
        userCostumeData = Attach(new UserCostumeData());
        userTimeData = Attach(new UserTimeData());
        userTutorialData = Attach(new UserTutorialData());
        userSettingData = Attach(new UserSettingData());
        userShopData = Attach(new UserShopData());
        userOtherData = Attach(new UserOtherData());
    }

    /// <summary>
    /// Both the constructor and the property setters go through here, so no part is put in place
    /// without an owner. A part without one cannot reach the tables; UserOtherData, for example,
    /// then reads each config value as 0.
    /// </summary>
    T Attach<T>(T record) where T : SaveRecord
    {
        record.Attach(this);
        return record;
    }

    internal IStateTables Tables => _context.Tables;
    internal IUserDataHost Host => _context.Host;
    internal SettingsStore Store => _context.Store;

    internal void Write(string key, string text) => _context.Store.SetString(key, text);

    /// <summary>
    /// These setters only attach the new part. After the costume record is replaced, SetAllBuff has
    /// to run before the buff totals follow it.
    /// </summary>
    public UserStageData UserStageData { get => userStageData; set => userStageData = Attach(value); }
    public UserCostumeData UserCostumeData { get => userCostumeData; set => userCostumeData = Attach(value); }
    public UserTimeData UserTimeData { get => userTimeData; set => userTimeData = Attach(value); }
    public UserTutorialData UserTutorialData { get => userTutorialData; set => userTutorialData = Attach(value); }
    public UserSettingData UserSettingData { get => userSettingData; set => userSettingData = Attach(value); }
    public UserShopData UserShopData { get => userShopData; set => userShopData = Attach(value); }
    public UserOtherData UserOtherData { get => userOtherData; set => userOtherData = Attach(value); }

    /// <summary>Every record, in save order.</summary>
    IEnumerable<SaveRecord> Records =>
    [
        _goodsRecord, _itemRecord, _martRecord, _countRecord, _logRecord, _logCountRecord,
        userStageData, userCostumeData, userTimeData, userTutorialData, userSettingData, userShopData, userOtherData,
    ];

    /// <summary>
    /// A record covers its whole collection, so a change to one id writes all entries again.
    /// </summary>
    public void SaveGoodsData() => _goodsRecord.SaveNow();
    public void SaveItemData() => _itemRecord.SaveNow();
    public void SaveMartUpgradeData() => _martRecord.SaveNow();
    public void SaveUserCountData() => _countRecord.SaveNow();
    public void SaveSimpleLogData() => _logRecord.SaveNow();
    public void SaveSimpleLogCount() => _logCountRecord.SaveNow();

    /// <summary>Writes all 13 keys in save order.</summary>
    public void SaveAllUserData()
    {
        // Writes records whether or not they changed. A cloud restore needs this, since the store
        // still holds the texts of the state it replaced.
        foreach (var record in Records)
            Write(record.Key, record.ToStoredText());
    }

    /// <summary>
    /// Deletes every stored setting and every copy kept beside the save, then ends the application.
    /// </summary>
    public void RemoveUserData()
    {
        _context.Store.DeleteAll();
        // Committed here because the application ends next, so no later commit can be counted on.
        // The instance still has its values in memory, and a save after this point would put them
        // back into the emptied store.
        _context.Store.Commit();
        _context.Folder?.DeleteCopies();
        Host.Quit();
    }
}
