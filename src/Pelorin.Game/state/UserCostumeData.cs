using Pelorin.Engine;
using Pelorin.Game.Data;

namespace Pelorin.Game.State;

/// <summary>The costumes the player owns and wears, one per slot.</summary>
public sealed class UserCostumeData : SaveRecord
{
    static readonly CostumeType[] s_slots = [CostumeType.Head, CostumeType.Body, CostumeType.Accessory, CostumeType.Vehicle];

    int _currentIDNumber = 1;
    Dictionary<int, CostumeUserData> costumeInventoryData = [];
    Dictionary<CostumeType, int> equipedCostumeData = [];
    readonly Dictionary<int, List<int>> newCostumes = [];

    public IReadOnlyDictionary<int, CostumeUserData> CostumeInventoryData => costumeInventoryData;
    public IReadOnlyDictionary<CostumeType, int> EquipedCostumeData => equipedCostumeData;

    /// <summary>Costumes obtained in this run and not yet seen, by slot (as int); the wardrobe removes ids it has shown.</summary>
    public Dictionary<int, List<int>> NewCostumes => newCostumes;

    public int CurrentIDNumber => _currentIDNumber;

    public Action<CostumeType, bool>? CostumeEquipCallback { get; set; }
    public Action<CostumeUserData>? CostumeAddCallback { get; set; }
    public Action<int>? CostumeRemoveCallback { get; set; }
    public Action<CostumeUserData>? CostumeLevelChangeCallback { get; set; }

    internal override string Key => SaveKeys.UserCostume;

    internal override IReadOnlyList<RecordMember> Members =>
    [
        new("idNumber", "_currentIDNumber", w => SaveJson.Int(w, _currentIDNumber),
            e => { var v = SaveJson.ReadInt(e); return () => _currentIDNumber = v; }),
        new("costumeInventoryData", "costumeInventoryData", w => SaveJson.IntMap(w, costumeInventoryData, CostumeUserData.Write),
            e => { var m = SaveJson.ReadIntMap(e, CostumeUserData.Read); return () => costumeInventoryData = m; }, "{}"),
        new("equipedCostumeData", "equipedCostumeData", w => SaveJson.EnumMap(w, equipedCostumeData, SaveJson.Int),
            e => { var m = SaveJson.ReadEnumMap<CostumeType, int>(e, SaveJson.ReadInt); return () => equipedCostumeData = m; }, "{}"),
    ];

    UserData Data => Owner ?? throw new InvalidOperationException("the costume record is not part of a player state");

    public void SaveCostumeData() => Save();

    /// <summary>Four empty slots and the first id; written with the first change.</summary>
    public void InitCostumeData()
    {
        equipedCostumeData = s_slots.ToDictionary(s => s, _ => 0);
        _currentIDNumber = 1;
    }

    /// <summary>
    /// A save edited by hand or by an older build may wear what it does not own, miss a slot or
    /// reuse ids; such a save still plays, with the impossible parts taken off.
    /// </summary>
    internal override void AfterRead()
    {
        foreach (var slot in s_slots)
        {
            var id = equipedCostumeData.GetValueOrDefault(slot);
            if (id > 0 && !costumeInventoryData.ContainsKey(id))
            {
                Log.Warning($"The saved {slot} costume {id} is not owned; the slot is emptied.");
                id = 0;
            }
            equipedCostumeData[slot] = id;
        }
        foreach (var slot in equipedCostumeData.Keys.Where(s => !s_slots.Contains(s)).ToList())
            equipedCostumeData.Remove(slot);
        if (costumeInventoryData.Count > 0)
            _currentIDNumber = Math.Max(_currentIDNumber, costumeInventoryData.Keys.Max() + 1);
    }

    /// <summary>The (buff id, value) contributions of a costume at its level: main, then rare, then unique, each only after the one before.</summary>
    internal IEnumerable<(int Buff, int Value)> BuffsOf(CostumeUserData costume)
    {
        var row = Data.Tables.GetCostume(costume.CostumeIndex);
        var (main, rare, unique) = row.GetBuffValuesByLevel(costume.CostumeLevel);
        if (row._MainBuff <= 0)
            yield break;
        yield return (row._MainBuff, main);
        if (row._RareBuff <= 0)
            yield break;
        yield return (row._RareBuff, rare);
        if (row._UniqueBuff > 0)
            yield return (row._UniqueBuff, unique);
    }

    public void AddCostume(int costumeIndex, int level, bool isSave)
    {
        var costume = new CostumeUserData(_currentIDNumber++, costumeIndex, level);
        costumeInventoryData[costume.IDNumber] = costume;
        CostumeAddCallback?.Invoke(costume);
        var slot = Data.Tables.GetCostume(costumeIndex)._Type;
        if (!newCostumes.TryGetValue(slot, out var list))
            newCostumes[slot] = list = [];
        list.Add(costume.IDNumber);
        if (isSave)
            Save();
    }

    public void AddCostumes(IEnumerable<int> costumeIndexes)
    {
        foreach (var index in costumeIndexes)
            AddCostume(index, 1, false);
        Save();
    }

    /// <summary>Callers never remove a worn costume; the slot is left as it is.</summary>
    public void RemoveCostume(int number, bool isSave)
    {
        if (costumeInventoryData.Remove(number))
            CostumeRemoveCallback?.Invoke(number);
        if (isSave)
            Save();
    }

    public void RemoveCostumes(IEnumerable<int> numbers)
    {
        foreach (var number in numbers)
            RemoveCostume(number, false);
        Save();
    }

    public void EquipCostume(int idNumber)
    {
        if (!costumeInventoryData.TryGetValue(idNumber, out var costume))
            return;
        var slot = (CostumeType)Data.Tables.GetCostume(costume.CostumeIndex)._Type;
        if (!s_slots.Contains(slot))
            return; // a costume row that names no slot cannot be worn
        var worn = equipedCostumeData.GetValueOrDefault(slot);
        if (worn == idNumber)
            return;
        if (worn > 0)
            UnequipCostume(worn, true);
        foreach (var (buff, value) in BuffsOf(costume))
            Data.AddCurrentCostumeBuff(buff, value);
        equipedCostumeData[slot] = idNumber;
        CostumeEquipCallback?.Invoke(slot, true);
        Data.Host.DressCat(slot, costume.CostumeIndex);
        Save();
    }

    /// <summary>Takes a worn costume off; while it is being changed the cat keeps its look and nothing is saved.</summary>
    public void UnequipCostume(int idNumber, bool isChange)
    {
        if (!costumeInventoryData.TryGetValue(idNumber, out var costume))
            return;
        var slot = (CostumeType)Data.Tables.GetCostume(costume.CostumeIndex)._Type;
        if (equipedCostumeData.GetValueOrDefault(slot) == 0)
            return;
        foreach (var (buff, value) in BuffsOf(costume))
            Data.RemoveCurrentCostumeBuff(buff, value);
        equipedCostumeData[slot] = 0;
        CostumeEquipCallback?.Invoke(slot, false);
        if (isChange)
            return;
        Data.Host.DressCat(slot, 0);
        Save();
    }

    public void CostumeLevelUp(CostumeUserData costume) => ChangeLevel(costume, costume.CostumeLevel + 1);

    public void CostumeReset(CostumeUserData costume) => ChangeLevel(costume, 1);

    void ChangeLevel(CostumeUserData costume, int newLevel)
    {
        var wasWorn = false;
        foreach (var slot in s_slots)
        {
            if (equipedCostumeData.GetValueOrDefault(slot) != costume.IDNumber)
                continue;
            UnequipCostume(costume.IDNumber, true);
            wasWorn = true;
        }
        var changed = new CostumeUserData(costume.IDNumber, costume.CostumeIndex, newLevel);
        costumeInventoryData[costume.IDNumber] = changed;
        if (wasWorn)
            EquipCostume(costume.IDNumber);
        CostumeLevelChangeCallback?.Invoke(changed);
        Save();
    }

    /// <summary>The id of the first owned costume of that row, or −1.</summary>
    public int FindCostume(int costumeIndex)
    {
        foreach (var (id, costume) in costumeInventoryData)
            if (costume.CostumeIndex == costumeIndex)
                return id;
        return -1;
    }
}
