/*
 * Lets a tester change the saved game directly and try out language and music volume. The first
 * ShowPopup wires the controls, and each opening refreshes texts, language, volume and user id.
 * Goods travel as text: the chosen enum name, the number and the rank letter go through
 * GoodsAmount.Parse, and only a readable result reaches the user data. The handlers use
 * UserData.Instance without asking HasInstance, so user data must exist before the panel is used.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Services;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

/// <summary>The tester's panel under --debug: sets goods, grants every costume, clears the save, and sets language and music volume.</summary>
public sealed class PopupOption : PopupBase
{
    /// <summary>
    /// Only goods with a value above zero are offered; zero and negative enum values are left out.
    /// </summary>
    static readonly GoodsType[] GoodsChoices = [.. Enum.GetValues<GoodsType>().Where(g => (int)g > 0)];

    /// <summary>
    /// The entries are the exact enum names, because OnClickSetGoods parses the shown text back
    /// into a GoodsType and the match is case-sensitive. Translated names here would make every
    /// amount unreadable.
    /// </summary>
    readonly DropdownElement goodsDropdown = new([.. GoodsChoices.Select(g => g.ToString())], 220);
    /// <summary>
    /// Nine digits always fit the int that Parse reads: 999999999 is below 2147483647. A longer
    /// limit could let amounts overflow and be refused.
    /// </summary>
    readonly TextField numberField = new(TextStyles.Name with { Align = TextAlign.Center }) { Size = new Vector2(190, 76), MaxLength = 9 };
    /// <summary>
    /// Two characters may be typed, but Parse looks only at the first: "BC" counts as "B".
    /// </summary>
    readonly TextField rankField = new(TextStyles.Name with { Align = TextAlign.Center }) { Size = new Vector2(140, 76), MaxLength = 2 };
    readonly CommonButton setGoodsButton = new(CommonButtonColor.GREEN) { Size = new Vector2(560, 80) };
    readonly CommonButton addCostumesButton = new(CommonButtonColor.ORANGE) { Size = new Vector2(560, 80) };
    readonly CommonButton removeDataButton = new(CommonButtonColor.RED) { Size = new Vector2(560, 80) };
    readonly DropdownElement languageDropdown = new([.. SettingsTexts.Languages.Select(SettingsTexts.LanguageName)], 250);
    readonly Label volumeCaption = new("", TextStyles.Name);
    readonly Slider volumeSlider = new(
        new Image().Art(UiArt.Gauge_Frame), new Image().Art(UiArt.Gauge_Fill_Green),
        new Image(null, "knob") { Size = new Vector2(44, 48) }.Art(SettingsArt.Toggle_Knob))
    { Size = new Vector2(320, 36) };
    readonly Label userIdText = new("", TextStyles.Body) { ShrinkToFit = true, MinFontSize = 14, Size = new Vector2(560, 36) };
    bool _isWired;

    public PopupOption() : base(nameof(PopupOption)) { }

    public DropdownElement GoodsDropdown => goodsDropdown;
    public TextField NumberField => numberField;
    public TextField RankField => rankField;
    public CommonButton SetGoodsButton => setGoodsButton;
    public CommonButton AddCostumesButton => addCostumesButton;
    public CommonButton RemoveDataButton => removeDataButton;

    protected override Widget Build() => new Dialog(width: 640)
    {
        new Row(spacing: 12) { goodsDropdown, numberField.Art(SettingsArt.TextField), rankField.Art(SettingsArt.TextField) },
        setGoodsButton,
        addCostumesButton,
        removeDataButton,
        languageDropdown,
        new Row(spacing: 16) { volumeCaption, volumeSlider },
        userIdText,
    };

    public override void ShowPopup()
    {
        base.ShowPopup();
        if (!_isWired)
        {
            _isWired = true;
            goodsDropdown.sortListParent = this;
            // Choosing goods triggers nothing by itself; the choice is read when the set button is
            // clicked.
            goodsDropdown.Init(null);
            // Selects the first entry, so that CurrentButton has a goods name to read even if the
            // tester picks none.
            goodsDropdown.SetDropdownOrder(0);
            languageDropdown.sortListParent = this;
            // Positions count from 0 and languages from 1, so position 0 sets language 1.
            languageDropdown.Init(k => UserData.Instance.UserSettingData.SetLanguage((Language)(k + 1)));
            setGoodsButton.AddListener(OnClickSetGoods);
            addCostumesButton.AddListener(OnClickAddCostumes);
            removeDataButton.AddListener(() => UserData.Instance.RemoveUserData());
            volumeSlider.ValueChanged += v => SoundManager.Instance?.SetBGMVolume(v);
        }
        Dialog.Title = UiTexts.Get(SettingsTexts.TestPanel);
        numberField.Hint = UiTexts.Get(SettingsTexts.Amount);
        rankField.Hint = UiTexts.Get(SettingsTexts.Rank);
        setGoodsButton.Text = UiTexts.Get(SettingsTexts.SetGoods);
        addCostumesButton.Text = UiTexts.Get(SettingsTexts.AddAllCostumes);
        removeDataButton.Text = UiTexts.Get(SettingsTexts.RemoveSavedData);
        volumeCaption.Text = UiTexts.Get(SettingsTexts.MusicVolume);
        SettingsTexts.ShowLanguages(languageDropdown);
        // Reads the present volume at each opening; without a sound manager the slider shows 1.
        volumeSlider.Value = SoundManager.Instance?.BGMVolume ?? 1;
        userIdText.Text = Qob_GameServices.instance.UserId;
    }

    void OnClickSetGoods()
    {
        // Number "5" with rank "B" sets 5 * 1000^2 = 5000000, and an empty rank sets plain 5. A
        // lowercase rank or an empty number gives null, and the goods stay as they are. The amount
        // replaces the old one rather than being added to it.
        if (GoodsAmount.Parse(goodsDropdown.CurrentButton.Text, numberField.Text, rankField.Text) is { } goods)
            UserData.Instance.SetGoods(goods.Type, goods.Amount);
    }

    void OnClickAddCostumes()
    {
        var costumes = UserData.Instance.UserCostumeData;
        // A missing table instance or costume table yields an empty list, so the loop is skipped
        // while the save and the close still run.
        foreach (var row in Tables.Instance?.GetTable<CostumeTable>()?.DataList ?? [])
            costumes.AddCostume(row._Index, 1, false);
        // One save after the loop covers the whole batch.
        costumes.SaveCostumeData();
        OnClickClose();
    }
}
