using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Sim;

/// <summary>
/// The stage in play: binds each of the stage's rows to the facility of its level, builds the
/// unlock tree, replays the saved purchases and keeps what is bought, what is for sale, which
/// products are prepared, which workers can be hired and which issues are open.
/// </summary>
public sealed partial class StageObject : Component
{
    readonly List<FacilityBase> facilitys = [];
    readonly Dictionary<int, List<int>> _unlockLevels = [];
    readonly Dictionary<FacilityType, List<FacilityBase>> _purchasedLevels = [];
    readonly List<int> _purchasableLevels = [];
    // In the order the problems came up: the guard takes the first of equally near ones.
    readonly OrderedDictionary<int, (Node Transform, Action? CB)> issueList = [];
    readonly List<int> currentSuperStaffs = [];
    Dictionary<int, StageStaffData> cachedStageStaffData = [];
    Dictionary<int, bool> cachedProductData = [];
    IReadOnlyList<StageTableData> stageData = [];
    StageTypeTableData stageTypeData;
    int _nextLevel = -1;

    /// <summary>The data the stage was built from.</summary>
    public required StageTemplate Template { get; init; }

    /// <summary>The world art of the stage's concept.</summary>
    public required Atlas WorldAtlas { get; init; }

    public Node? facilitysParent { get; set; }

    public Node? martDootParent { get; set; }

    public int martDoorCount { get; set; } = 1;

    public List<MartDoor> martDoors { get; } = [];

    public Node? playerStartPoint { get; set; }

    public int StageIndex { get; private set; }

    public StageTypeTableData StageTypeData => stageTypeData;

    public IReadOnlyList<StageTableData> StageData => stageData;

    public List<MartDoor> MartDoors => martDoors;

    public Action? StageLoadCallback { get; set; }

    public IReadOnlyList<FacilityBase> Facilitys => facilitys;

    /// <summary>Run after each purchase the player completes; holds the navigation rebuild.</summary>
    public Action? FacilityAddCallback { get; set; }

    public IReadOnlyDictionary<int, StageStaffData> CachedStageStaffData => cachedStageStaffData;

    public Action<StageStaffData>? PreparedStaffAddCallback { get; set; }

    public List<int> CurrentSuperStaffs => currentSuperStaffs;

    public IReadOnlyDictionary<int, bool> CachedProductData => cachedProductData;

    public Action<int>? PreparedProductAddCallback { get; set; }

    public IReadOnlyDictionary<int, (Node Transform, Action? CB)> IssueList => issueList;

    public IReadOnlyList<int> PurchasableLevels => _purchasableLevels;

    /// <summary>Whether the build has replayed the saved state and the stage can be played.</summary>
    public bool IsBuilt { get; private set; }

    static UserStageData Record => UserData.Instance.UserStageData;

    /// <summary>The stage's build, started by the scene: rows to facilities, the saved purchases, then the first playable frame.</summary>
    public IEnumerable<Wait> InitStage(int stageIndex, bool isNext)
    {
        StageIndex = stageIndex;
        stageData = Tables.Instance!.GetTable<StageTable>()!.GetStageData(stageIndex);
        stageTypeData = Tables.Instance!.GetTable<StageTypeTable>()!.GetData(stageIndex);
        facilitys.Clear();
        facilitys.Add(null!);
        if (facilitysParent is not null)
            foreach (var child in facilitysParent.Children)
                if (child.ActiveSelf && child.GetComponent<FacilityBase>() is { } facility)
                    facilitys.Add(facility);
        FacilityAddCallback += () => GameScene.Instance?.UpdateNavMesh();
        Record.SetMaxUpgradeLevel();
        martDoors.Clear();
        if (martDootParent is not null)
            foreach (var child in martDootParent.Children)
                if (child.ActiveSelf && child.GetComponent<MartDoor>() is { } door)
                    martDoors.Add(door);
        InitExpansionGroups();
        SetSize(initWidth);
        DressCat();
        if (playerStartPoint is not null)
            GameScene.Instance?.player?.SetPosition(playerStartPoint.Position);

        yield return Wait.For(BindRows());

        // Behind the loading screen no advert may show; a move to the next stage shows one at once.
        GameScene.Instance?.KillFullLoading(() => Services.Qob_Adverts.Instance?.RunInterstitialADProcess(isNext));
        if (GameScene.Instance?.player is { } player)
            player.CanMove = true;
        Sound?.PlayBGM(stageTypeData._BGM ?? "", true);
        if (!isNext)
            OfferOfflineReward();
        UserData.Instance.UserTimeData.SetRecentAccessTime();
        if (Ui.TutorialManager.Instance is { } tutorial)
        {
            tutorial.InitializeTutorial();
            tutorial.ShowTutorial_UI(TutorialStep.Control, null, true, Ui.TutorialArrowDir.None, null);
        }
        UserData.Instance.UserShopData.InitPackages();
        if (isNext)
            OpenArrivalOffers(stageIndex);
    }

    static SoundManager? Sound => SoundManager.Instance;

    /// <summary>The earnings of the time since the last access; a clock set back counts as no time away.</summary>
    static void OfferOfflineReward()
    {
        var time = UserData.Instance.UserTimeData;
        var savedTick = time.RecentAccessTime;
        GameScene.Instance?.ShowOfflinePopup?.Invoke(savedTick, Math.Max(0, time.GetOfflineSeconds()));
    }

    /// <summary>The cat comes into every stage in what it wears, the saved slots read again after a restart or restore.</summary>
    static void DressCat() => GameScene.Instance?.player?.DressFromSlots(UserData.Instance.UserCostumeData);

    IEnumerable<Wait> BindRows()
    {
        foreach (var row in stageData)
        {
            if (row._ContentType == StageContentType.Skipped)
                continue;
            if (row._ContentType == StageContentType.Staff)
                cachedStageStaffData.TryAdd(row._ValueId1, new StageStaffData(row._ValueId1));
            if (row._ContentType == StageContentType.Product)
                cachedProductData.TryAdd(row._ValueId1, false);
            if (row._Level < facilitys.Count && row._Level > 0)
                facilitys[row._Level].StageData = row;
            if (!_unlockLevels.TryGetValue(row._UnlockLevel, out var children))
                _unlockLevels[row._UnlockLevel] = children = [];
            children.Add(row._Level);
        }
        cachedProductData = cachedProductData.OrderBy(p => p.Key).ToDictionary(p => p.Key, p => p.Value);
        var products = Tables.Instance!.GetTable<ProductTable>()!;
        foreach (var index in cachedProductData.Keys)
        {
            var product = products.GetData(index);
            if (product._MaterialId1 > 0 && cachedStageStaffData.TryGetValue(product._MakeNpc, out var maker))
            {
                maker.popProducts.Add(product._MaterialId1);
                if (product._MaterialId2 > 0)
                    maker.popProducts.Add(product._MaterialId2);
                maker.pushProducts.Add(index);
                maker.isHirable = true;
            }
            if (cachedStageStaffData.TryGetValue(product._DisplayNpc, out var display))
            {
                display.pushProducts.Add(index);
                display.isHirable = true;
            }
        }
        yield return Wait.For(ReplayPurchases());
        GameScene.Instance?.UpdateNavMesh();
        StageLoadCallback?.Invoke();
        StartSpawner();
        IsBuilt = true;
    }

    IEnumerable<Wait> ReplayPurchases()
    {
        var bought = Record.GetPurchasedFacilitys().ToHashSet();
        var replayed = new HashSet<int>();
        foreach (var (parent, children) in _unlockLevels)
        {
            if (bought.Contains(parent))
            {
                foreach (var child in children)
                {
                    var cost = Row(child).UnlockCost;
                    if (bought.Contains(child))
                        SetPurchasedObject(child, false, true);
                    else if (cost <= 0)
                        SetPurchasedObject(child, true, true);
                    else
                        SetPurchasableObject(child, cost);
                    replayed.Add(child);
                }
                continue;
            }
            foreach (var child in children)
                if (!_purchasableLevels.Contains(child) && !replayed.Contains(child) && !IsBought(child))
                    Facility(child)?.SetPurchaseCondition(false, false, false);
        }
        SetStageExpansion(0);
        yield break;
    }

    bool IsBought(int level) => Facility(level)?.isPurchased == true;

    /// <summary>The row of a level (a zeroed row for a level the stage does not have).</summary>
    public StageTableData Row(int level) => level >= 1 && level <= stageData.Count ? stageData[level - 1] : default;

    public FacilityBase? Facility(int level) => level >= 1 && level < facilitys.Count ? facilitys[level] : null;

    protected override void OnDestroy()
    {
        foreach (var f in facilitys.Skip(1))
            f?.purchaseBubble?.Kill();
    }
}
