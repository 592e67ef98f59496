using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

/// <summary>
/// A costume in a grid or a result: the grade's ground and corner, the costume's icon, its level,
/// the worn mark, the new-costume dot and the selection ring. A slot bound to an owned costume
/// redraws itself when that costume's level changes.
/// </summary>
public class CostumeSlotElement : Button
{
    public static readonly Vector2 DefaultSize = new(128, 128);

    readonly Image slotDeco;
    readonly Icon costumeIcon;
    readonly Label levelText;
    readonly Image wearingObjects;
    readonly RedDot reddot = new();
    readonly Image selectImage;
    Action? _reddotCallBack;
    Action? _clickAction;
    UserCostumeData? _watched;
    int idNumber;
    bool _isEquiped;

    public CostumeSlotElement(string? name = null) : base(null, null, name ?? "costume slot")
    {
        Size = DefaultSize;
        Type = ImageType.Sliced;
        HoverGlow = 0.1f;
        selectImage = Add(new Image(null, "select") { FillParent = true, Margins = Margins.All(-8), RaycastTarget = false }.Art(CostumeArt.Select));
        selectImage.SetActive(false);
        slotDeco = Add(new Image(null, "deco") { FillParent = true, RaycastTarget = false });
        costumeIcon = Add(new Icon(null, "costume icon") { FillParent = true, Margins = new Margins(14, 10, 14, 26) });
        levelText = Add(new Label("", TextStyles.Small with { FontSize = 22 })
        {
            AnchorMin = new Vector2(0, 1),
            AnchorMax = new Vector2(1, 1),
            Pivot = new Vector2(0.5f, 1),
            Margins = new Margins(6, 0, 6, 2),
            Size = new Vector2(0, 32),
            ShrinkToFit = true,
        });
        wearingObjects = Add(new Image(null, "worn") { Anchor = Vector2.Zero, Pivot = new Vector2(0.25f, 0.25f), Size = new Vector2(44, 44), RaycastTarget = false }.Art(CostumeArt.Worn));
        wearingObjects.SetActive(false);
        Add(reddot);
        Clicked += () => _clickAction?.Invoke();
    }

    public Button SlotButton => this;
    public int IDNumber => idNumber;
    public bool IsEquiped => _isEquiped;
    public bool ReddotShown => reddot.Shown;
    public bool Selected => selectImage.ActiveSelf;
    public string LevelText => levelText.Text;
    public Sprite? IconSprite => costumeIcon.Sprite;

    /// <summary>The one tap action of the slot; each binding replaces it.</summary>
    public void SetClickAction(Action? action) => _clickAction = action;

    /// <summary>Binds the slot to an owned costume: its look, its level, and its tap opening the info popup.</summary>
    public void SetCostumeIDNumber(int id)
    {
        idNumber = id;
        var costumes = UserData.Instance.UserCostumeData;
        if (_watched != costumes)
        {
            if (_watched is not null)
                _watched.CostumeLevelChangeCallback -= OnLevelChanged;
            _watched = costumes;
            costumes.CostumeLevelChangeCallback += OnLevelChanged;
        }
        SetEquipData(false);
        if (costumes.CostumeInventoryData.TryGetValue(id, out var costume))
            SetCostumeUserData(costume);
    }

    void OnLevelChanged(CostumeUserData changed)
    {
        if (changed.IDNumber == idNumber && ActiveInHierarchy)
            SetCostumeUserData(changed);
    }

    public void SetCostumeUserData(CostumeUserData costume)
    {
        SetCostumeTableData(costume.CostumeIndex, 1);
        SetCostumeLevel(costume.CostumeLevel);
        _clickAction = () =>
        {
            var current = UserData.Instance.UserCostumeData.CostumeInventoryData.GetValueOrDefault(costume.IDNumber, costume);
            PopupManager.Instance?.ShowCostumeInfoPopup(current, _isEquiped);
            reddot.Show(false);
            var action = _reddotCallBack;
            _reddotCallBack = null;
            action?.Invoke();
        };
    }

    /// <summary>The look of a costume row at a level, with no tap action of its own.</summary>
    public void SetCostumeTableData(int costumeIndex, int level)
    {
        var row = CostumeRows.Get(costumeIndex);
        SetCostumeLevel(level);
        costumeIcon.Sprite = CostumeArt.CostumeIcon(row._Icon);
        this.Art(CostumeArt.SlotPrefix + row._Grade);
        slotDeco.Art(CostumeArt.SlotPrefix + row._Grade + CostumeArt.DecoSuffix);
    }

    /// <summary>"Lv." in a smaller size before the level; empty below level 1.</summary>
    public void SetCostumeLevel(int level) => levelText.Text = level > 0 ? $"<SIZE=16>Lv.</SIZE> {level}" : "";

    public void SetEquipData(bool isEquiped)
    {
        _isEquiped = isEquiped;
        wearingObjects.SetActive(isEquiped);
    }

    public void SetSelect(bool isSelected) => selectImage.SetActive(isSelected);

    public void SetReddot(bool isActive, Action? action)
    {
        reddot.Show(isActive);
        _reddotCallBack = isActive ? action : null;
    }
}
