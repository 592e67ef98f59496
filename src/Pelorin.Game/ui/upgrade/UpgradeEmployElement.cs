/*
 * Shows one worker as a row with a portrait, a name, up to four product icons and a button.
 * SetStaffData comes first, because it sets the worker id and, for a regular worker, the advert
 * that the SetEnable overloads rely on. The one-argument SetEnable serves regular workers and
 * hands the button to SetHireButton; the two-argument one serves special workers and settles the
 * button itself. Both finish by drawing the products through SetProducts, except for a special
 * worker the stage lacks, whose icons are hidden.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Services;
using Pelorin.Game.Shell;
using Pelorin.Game.Sim;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

/// <summary>
/// One worker of the stage on the staff tab. A regular worker is hired for a while by watching an
/// advert, and can be hired again once the same time has passed; a special worker the player owns
/// is put to work for good with one press.
/// </summary>
public sealed partial class UpgradeEmployElement : ListRow
{
    public const int ProductIconCount = 4;
    const string AdvertRewardNpc = "NPC";

    readonly Slot staffIcon = new() { Size = new Vector2(130, 130) };
    readonly Label staffText = new("", TextStyles.Name) { Size = new Vector2(206, 36), ShrinkToFit = true };
    // The list is built once and kept; the worker's name follows a change of language.
    readonly List<Slot> productElements = [];
    readonly CommonButton hireButton = new(CommonButtonColor.GREEN) { Size = new Vector2(176, 80) };

    int _npcIndex;
    bool _isStage, _isStaffEnable, _isSuper;
    int _adIndex;
    ADTableData _adTableData;
    long _currentRemainHireTime;
    RoutineHandle _currentTimeProcess;
    Action? _tap;

    public UpgradeEmployElement()
    {
        Name = nameof(UpgradeEmployElement);
        Add(staffIcon);
        var products = new Row(spacing: 6, alignment: TextAlign.Left);
        for (var i = 0; i < ProductIconCount; i++)
        {
            var slot = products.Add(new Slot { Size = new Vector2(46, 46) });
            slot.Icon.Margins = Engine.Margins.All(5);
            productElements.Add(slot);
        }
        Add(new Column(spacing: 10, alignment: TextAlign.Left) { staffText, products });
        Add(hireButton);
        // The button keeps this single listener for life; each state swaps _tap instead, and a
        // null _tap makes a press do nothing.
        hireButton.AddListener(() => _tap?.Invoke());
    }

    public CommonButton HireButton => hireButton;
    public int NpcIndex => _npcIndex;
    public string StaffName => staffText.Text;
    public bool IsSuper => _isSuper;
    public long RemainHireTime => _currentRemainHireTime;

    static UserData Data => UserData.Instance;
    static StageObject? Stage => GameScene.Instance?.CurrentStage;

    public void SetStaffData(NPCTableData npcData, bool isSuper)
    {
        // For the worker already shown, the advert and portrait stay as they are; only the flag
        // and the name are refreshed.
        if (npcData._Index == _npcIndex)
        {
            _isSuper = isSuper;
            InitText();
            return;
        }
        _npcIndex = npcData._Index;
        _isSuper = isSuper;
        // The test on _Index also turns away the empty result that FirstOrDefault gives when no
        // advert rewards this worker.
        if (!isSuper && Tables.Instance!.GetTable<ADTable>()!.DataList
                .FirstOrDefault(a => a._RewardType == AdvertRewardNpc && a._RewardId == _npcIndex) is { _Index: > 0 } ad)
        {
            _adIndex = ad._Index;
            _adTableData = ad;
        }
        staffIcon.SetIcon(StageArt.Staff(_npcIndex, npcData._HireIcon));
        InitText();
    }

    /// <summary>Writes the worker's name (its NPC id is its text id) in the player's language.</summary>
    public void InitText() => staffText.Text = GameUtil.GetDes(_npcIndex);

    /// <summary>A regular worker: whether its hiring point is bought.</summary>
    public void SetEnable(bool isStaffEnable)
    {
        _isStaffEnable = isStaffEnable;
        staffIcon.Tint = isStaffEnable ? Color.White : Color.FromHex("#b8aaa0");
        if (!isStaffEnable)
        {
            // A countdown left running would go on writing to the locked button and in the end
            // bring the advert back through SetHireButton.
            StopCountdown();
            hireButton.SetDisableColor();
            hireButton.SetIcon(ResourcesLoader.LoadLockIcon());
            hireButton.ButtonText.SetActive(false);
            _tap = null;
        }
        else
        {
            hireButton.ButtonText.SetActive(true);
            var last = Data.UserTimeData.GetLocalADHistory(_adIndex);
            // History is in ticks, the reward time in seconds. With a reward of 600, an advert
            // watched 200 seconds ago leaves 400, and one watched 900 seconds ago gives -300,
            // raised to 0. A negative history means no view yet: the huge elapsed time also ends
            // at 0, so the worker can be hired at once.
            var since = last < 0 ? long.MaxValue : (TimeHelper.GetCurrentTime(true) - last) / TimeSpan.TicksPerSecond;
            _currentRemainHireTime = Math.Max(0, _adTableData._RewardValue2 - since);
            SetHireButton();
        }
        SetProducts(_npcIndex, isStaffEnable);
    }

    /// <summary>A special worker: whether the stage has it, and whether its hiring point is bought.</summary>
    public void SetEnable(bool isStage, bool isStaffEnable)
    {
        _isStage = isStage;
        _isStaffEnable = isStaffEnable;
        StopCountdown();
        staffIcon.Tint = Color.White;
        hireButton.ButtonIcon.SetActive(false);
        hireButton.ButtonText.SetActive(true);
        hireButton.defaultColor = CommonButtonColor.ORANGE;
        if (!isStage)
        {
            SetSuperDisabled(UpgradeTexts.NotOnStage, null);
            foreach (var p in productElements)
                p.SetActive(false);
            return;
        }
        // The stage lists a special worker under an id 10 lower than its own, so 1015 would be
        // looked up as 1005. Both CurrentSuperStaffs and the product lookup need the lowered id.
        var regular = _npcIndex - 10;
        if (!isStaffEnable)
            SetSuperDisabled(UpgradeTexts.NotOnStage, null);
        else if (Stage?.CurrentSuperStaffs.Contains(regular) == true)
            SetSuperDisabled(UpgradeTexts.Working, UiArt.Common(UpgradeTexts.Icon_Work));
        else
        {
            hireButton.SetEnableColor();
            hireButton.SetEnableText();
            hireButton.Text = UiTexts.Get(UpgradeTexts.PutToWork);
            _tap = () =>
            {
                // A special hire has no end, so no real duration is passed. The button turns to
                // the working look right away, which also clears _tap and keeps a second press
                // from hiring again.
                Stage?.EmployStaff(regular, true, -1);
                SetSuperDisabled(UpgradeTexts.Working, UiArt.Common(UpgradeTexts.Icon_Work));
            };
        }
        SetProducts(regular, isStaffEnable);
    }

    void SetSuperDisabled(int text, Sprite? icon)
    {
        hireButton.SetDisableColor();
        hireButton.SetDisableText();
        hireButton.SetIcon(icon);
        hireButton.Text = UiTexts.Get(text);
        _tap = null;
    }

    void SetProducts(int stageNpc, bool enabled)
    {
        var products = Tables.Instance!.GetTable<ProductTable>()!;
        // Sorted by price index, so a worker with five products shows the four lowest. Without a
        // stage, or with an id the stage doesn't know, the list is empty and the loop hides the
        // slots.
        var list = Stage?.CachedStageStaffData.TryGetValue(stageNpc, out var staff) == true
            ? [.. staff!.pushProducts.OrderBy(p => products.GetData(p)._PriceIndex)]
            : new List<int>();
        for (var i = 0; i < productElements.Count; i++)
        {
            var slot = productElements[i];
            slot.SetActive(i < list.Count);
            if (i >= list.Count)
                continue;
            slot.SetIcon(ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_Product, products.GetData(list[i])._Icon));
            // An icon is bright when the hiring point is bought and the stage marks the product as
            // true; a product missing from that cache counts as false and is dimmed.
            var lit = enabled && Stage?.CachedProductData.GetValueOrDefault(list[i]) == true;
            slot.Icon.Alpha = lit ? 1 : 0.4f;
        }
    }
}
