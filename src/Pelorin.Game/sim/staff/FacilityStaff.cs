using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Sim;

/// <summary>
/// A hiring point: buying it hires the worker of its NPC row, who comes into play at the first
/// rally point. The same point brings advert-hired workers (second point) and special ones (third).
/// </summary>
public sealed class FacilityStaff : FacilityBase
{
    /// <summary>How long after the puff of smoke starts the worker stands in it.</summary>
    const float HireEffectDelay = 0.2f;

    int _npcIndex;
    NPCTableData _npcTableData;

    public FacilityStaff() => facilityType = FacilityType.Staff;

    /// <summary>[0] the regular worker's, [1] the advert-hired worker's, [2] the special worker's; the point itself where the template gives fewer.</summary>
    public IReadOnlyList<Node> staffRallyPoints => Parts.Rally;

    /// <summary>Hires a guard for a row of that kind; the guard's own code installs it.</summary>
    public static Action<FacilityStaff, NPCTableData, Node>? HireGuard { get; set; }

    public NPCTableData NpcTableData => _npcTableData;

    Node RallyPoint(int i) => i < Parts.Rally.Count ? Parts.Rally[i] : Parts.Rally.Count > 0 ? Parts.Rally[0] : Node;

    public override void PurchasedCB(bool isLoad)
    {
        base.PurchasedCB(isLoad);
        var initTransform = RallyPoint(0);
        if (isLoad)
        {
            PurchaseStaff(initTransform, true);
            return;
        }
        ShowHireEffect(initTransform, () => PurchaseStaff(initTransform, false));
        CameraManager.Instance?.AddCameraEvent(initTransform, null, 0);
    }

    public void ShowHireEffect(Node? pointTr, Action callback)
    {
        if (pointTr is null)
            return;
        EffectManager.Instance?.ShowVFX(VFX_Type.VFX_Spawn_NPC, pointTr.Position2);
        StartRoutine(After(HireEffectDelay, callback), nameof(ShowHireEffect));
    }

    static IEnumerable<Wait> After(float seconds, Action callback)
    {
        yield return Wait.Seconds(seconds);
        callback();
    }

    public void PurchaseStaff(Node initTransform, bool isLoad)
    {
        ReadRow();
        if (EnumNames.TryConvert<StaffType>(_npcTableData._Type) == StaffType.Guard)
        {
            HireGuard?.Invoke(this, _npcTableData, initTransform);
            return;
        }
        if (TakeStaff(initTransform, "Staff_" + _npcIndex) is not { } staff)
            return;
        // A worker bought while the save is replayed starts once the whole market stands.
        if (isLoad && Stage is { IsBuilt: false } stage)
            stage.StageLoadCallback += () => staff.SetStageData(initTransform);
        else
            staff.SetStageData(initTransform);
        Dress(staff, _npcTableData._Prefab);
        if (Stage?.CachedStageStaffData.GetValueOrDefault(_npcIndex) is { } record)
            record.isEnable = true;
    }

    /// <summary>An advert-hired worker for <paramref name="duration"/> seconds.</summary>
    public void EmployNPC(long duration)
    {
        ReadRow();
        var point = RallyPoint(1);
        ShowHireEffect(point, () =>
        {
            if (TakeStaff(point, $"Staff_{_npcIndex}(AD)") is not { } staff)
                return;
            Dress(staff, _npcTableData._Prefab);
            var npc = _npcIndex;
            UserTimeDataOrNull()?.HireStaff(npc);
            staff.SetHired(duration, () => UserTimeDataOrNull()?.EndHire(npc));
            staff.SetStageData(point);
        });
    }

    /// <summary>A special worker in a tuxedo, with twice the stamina.</summary>
    public void EmploySuperNPC()
    {
        ReadRow();
        var point = RallyPoint(2);
        ShowHireEffect(point, () =>
        {
            if (TakeStaff(point, $"Staff_{_npcIndex}(Super)") is not { } staff)
                return;
            Dress(staff, nameof(CatColorType.Cat_Tuxedo));
            staff.SetHired(-1, null);
            staff.SetStageData(point);
        });
    }

    void ReadRow()
    {
        _npcIndex = ValueId;
        _npcTableData = Tables.Instance!.GetTable<NPCTable>()!.GetData(_npcIndex);
    }

    Staff? TakeStaff(Node at, string name)
    {
        if (GameScene.Instance is not { } scene || PrefabManager.Instance is not { } pool)
            return null;
        scene.staffParent ??= scene.Game.World.Add(new Node("Staffs"));
        if (pool.GetPrefab<Staff>(PoolKeys.KEY_Staff, scene.staffParent) is not { } staff)
            return null;
        staff.Node.Name = name;
        staff.Node.Position = at.Position with { Z = 0 };
        staff.bodyTransform.LocalPosition = new System.Numerics.Vector3(0, 0, at.Position.Y);
        staff.InitStaff(_npcTableData);
        scene.CurrentStaffs.Add(staff);
        return staff;
    }

    /// <summary>The body stays hidden until its fur is on, then shows in its row's costumes.</summary>
    static void Dress(Staff staff, string? fur)
    {
        staff.bodyTransform.SetActive(false);
        staff.CatBodyManager.SetCatColor(fur ?? "", () =>
        {
            staff.bodyTransform.SetActive(true);
            staff.SetCostume();
        });
    }

    static State.UserTimeData? UserTimeDataOrNull() => State.UserData.HasInstance ? State.UserData.Instance.UserTimeData : null;
}
