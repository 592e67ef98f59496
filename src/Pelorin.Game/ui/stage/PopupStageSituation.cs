/*
 * Shows the progress of the current stage, pays its share rewards and leads on to the next stage.
 * ShowStageSituationPopup is the way in: for a stage already laid out it refreshes at once,
 * otherwise it sets the picture and starts a routine that places the markers a step later and then
 * calls ShowStageProgress. That method feeds both ShareReward rows and the bar from the player's
 * stage record. A claim comes back through Claim, which updates the same record, and
 * SetNextStageButton rereads it to decide whether the next-stage button has an action.
 */
using System.Globalization;
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

/// <summary>
/// How far the stage is: its progress bar with the reward markers, the facility and price shares
/// with their rewards, and the way on to the next stage once every reward is claimed.
/// </summary>
public sealed class PopupStageSituation : PopupBase
{
    readonly Icon nextStageImage = new(null, "next stage") { FillParent = true };

    // The market's own flourish, reaching a little past the picture's frame.
    readonly Icon nextStageDecoImage = new(null, "next stage deco") { Anchor = new Vector2(0.5f, 0.5f), Size = new Vector2(170, 140), RaycastTarget = false };
    readonly Label nextStageText = new("", TextStyles.Title with { FontSize = 34 }) { Size = new Vector2(380, 90), ShrinkToFit = true, MinFontSize = 24, Wrap = true, BalanceLines = true };
    readonly Label progressText = new("", TextStyles.Body) { Size = new Vector2(560, 34), ShrinkToFit = true };
    readonly Gauge bar = new(GaugeColor.Yellow) { Size = new Vector2(500, 34) };
    readonly ShareReward facility = new(), product = new();
    readonly CommonButton nextStageButton = new(CommonButtonColor.GREEN) { Size = new Vector2(320, 96) };
    readonly Button cloudSaveButton = new Button(null, name: "cloud save") { Size = new Vector2(90, 96) }.Art(UiArt.Icon_CloudSave, ResourcesLoader.Atlas_UI_Icon);
    readonly StageProgressBar stageProgressBar;
    /// <summary>
    /// Null while rewards are outstanding. The button's single listener, attached in the
    /// constructor, calls whatever is here, so changing this field switches the button without
    /// touching listeners.
    /// </summary>
    Action? _nextTap;
    /// <summary>
    /// Stage the popup was last laid out for; -1 until the first opening, so that opening takes the
    /// full path.
    /// </summary>
    int stageIndex = -1;
    /// <summary>
    /// Keeps the language handler from being registered again each time a last stage is laid out.
    /// </summary>
    bool _lastListening;

    public PopupStageSituation() : base(nameof(PopupStageSituation))
    {
        stageProgressBar = new StageProgressBar(bar, 64);
        nextStageButton.AddListener(() => _nextTap?.Invoke());
        cloudSaveButton.Clicked += () => PopupManager.Instance?.ShowDataSavePopup();
    }

    public StageProgressBar ProgressBar => stageProgressBar;
    public ShareReward FacilityReward => facility;
    public ShareReward ProductReward => product;
    public CommonButton NextStageButton => nextStageButton;
    public Button CloudSaveButton => cloudSaveButton;
    public Sprite? NextStageDeco => nextStageDecoImage.Sprite;
    public string NextStageText => nextStageText.Text;

    static UserData Data => UserData.Instance;
    static StageRewardTable Rewards => Tables.Instance!.GetTable<StageRewardTable>()!;

    protected override Widget Build() => new Dialog()
    {
        new Row(spacing: 16) { new Widget("picture") { Size = new Vector2(150, 120) }.With(nextStageImage, nextStageDecoImage), nextStageText },
        progressText,
        new Widget("bar") { Size = new Vector2(560, 110) }.With(bar),
        facility,
        product,
        new Row(spacing: 20) { cloudSaveButton, nextStageButton },
    };

    public void ShowStageSituationPopup()
    {
        ShowPopup();
        Dialog.Title = UiTexts.Get(UpgradeTexts.SituationTitle);
        progressText.Text = string.Format(CultureInfo.InvariantCulture, "Mart.{0} {1}", Data.UserStageData.StageIndex, UiTexts.Get(UiTexts.Progress));
        facility.SetTitle(UiTexts.Get(UpgradeTexts.FacilityShare));
        product.SetTitle(UiTexts.Get(UpgradeTexts.ProductShare));
        nextStageButton.Text = UiTexts.Get(UpgradeTexts.NextStage);
        bar.Anchor = new Vector2(0.5f, 0.5f);
        // The markers and picture are already in place for this stage, so only the values can have
        // changed.
        if (Data.UserStageData.StageIndex == stageIndex)
        {
            ShowStageProgress();
            return;
        }
        stageIndex = Data.UserStageData.StageIndex;
        var types = Tables.Instance!.GetTable<StageTypeTable>()!;
        var next = types.GetData(stageIndex + 1);
        // An _Index of zero or less means there is no next stage. With stageIndex 3 and a row for
        // 4, the text reads "Stage.04"; without one, the current stage's picture is shown with the
        // last-stage text.
        if (next._Index > 0)
        {
            ShowPicture(next._Icon);
            nextStageText.Text = string.Format(CultureInfo.InvariantCulture, "Stage.{0:00}", stageIndex + 1);
        }
        else
        {
            ShowPicture(types.GetData(stageIndex)._Icon);
            if (!_lastListening)
            {
                _lastListening = true;
                Data.UserSettingData.AddChangeLanguageEvent(ShowLastStageText, false);
            }
            ShowLastStageText();
        }
        // The first callback runs once the markers are placed, because ShowStageProgress works
        // only on markers that are shown. The second is stored on each marker as its reward
        // callback, since a marker's reward may be the last one the next-stage button was waiting
        // for.
        StartRoutine(stageProgressBar.WaitInitProgress(ShowStageProgress, () =>
        {
            SetNextStageButton();
            UIManager.Instance?.SetRewardConditios();
        }), nameof(StageProgressBar.WaitInitProgress));
    }

    void ShowLastStageText()
    {
        // The language handler stays registered after the player moves on, so it checks again that
        // no next stage exists before overwriting the text.
        if (Tables.Instance!.GetTable<StageTypeTable>()!.GetData(stageIndex + 1)._Index <= 0)
            nextStageText.Text = UiTexts.Get(UpgradeTexts.LastStage);
    }

    /// <summary>The market's picture from the world map with its flourish; the plain shop when a market has none.</summary>
    void ShowPicture(string? icon)
    {
        var named = !string.IsNullOrEmpty(icon);
        nextStageImage.Sprite = named ? ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_UI_WorldMap, icon!) : StageArt.Shop(StageArt.Next_Stage);
        nextStageDecoImage.Sprite = named ? ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_UI_WorldMap, icon + DecoSuffix) : null;
        // A picture may have no flourish in the atlas, and the plain shop gets none, so the icon
        // is hidden whenever no sprite was found.
        nextStageDecoImage.SetActive(nextStageDecoImage.Sprite is not null);
    }

    /// <summary>A world-map picture's flourish is the picture's name with this after it.</summary>
    public const string DecoSuffix = "_Deco";

    public void ShowStageProgress()
    {
        var record = Data.UserStageData;
        var p = record.GetPurchasedFacilitysProcess();
        var q = record.GetPriceUpgradeProgress();
        var facilityRow = Rewards.GetStageFacilityReward(stageIndex);
        // The positive index test keeps a row that stands for no reward from showing as claimed.
        facility.Show(facilityRow, p, record.StageRewards.Contains(facilityRow._Index) && facilityRow._Index > 0, () => Claim(facilityRow, facility));
        var productRow = Rewards.GetStageProductReward(stageIndex);
        product.Show(productRow, q, record.StageRewards.Contains(productRow._Index) && productRow._Index > 0, () => Claim(productRow, product));
        // The markers' reward state and the fill are refreshed before GetCanRewardItem reads them
        // below.
        stageProgressBar.SetRewardConditions();
        // The bar shows the plain mean of the two shares: all facilities bought and prices halfway
        // give (1 + 0.5) * 0.5 = 0.75.
        stageProgressBar.SetGuageFill((p + q) * 0.5f);
        SetNextStageButton();
        // The tutorial points at the first shown marker whose reward is ready and unclaimed; with
        // none ready it waits for a later refresh.
        if (!Data.UserTutorialData.IsTutorialCleared(TutorialStep.MartStatus) && stageProgressBar.GetCanRewardItem() is { } marker)
            TutorialManager.Instance?.ShowTutorial_UI(TutorialStep.MartStatus, marker, true, TutorialArrowDir.Bottom, this);
    }

    public void SetFacilityReward(StageRewardTableData row) => Claim(row, facility);

    public void SetProductReward(StageRewardTableData row) => Claim(row, product);

    /// <summary>
    /// Pays a share's reward once. Whether the share is whole is decided in ShareReward.Show, which
    /// passes the claim to its button only when p reaches 1; this method looks only at the stage
    /// record.
    /// </summary>
    void Claim(StageRewardTableData row, ShareReward share)
    {
        if (Data.UserStageData.StageRewards.Contains(row._Index))
            return;
        // Recorded before the items are added, so a repeated call for the same row returns at the
        // check above.
        Data.UserStageData.AddStageReward(row._Index);
        Data.AddItems(row._RewardId1, row._RewardValue1);
        EffectManager.Instance?.EarnGoodsEffect(row._RewardId1, row._RewardValue1, share.Button, null);
        // The second reward is optional, and an id of zero or less means there is none.
        if (row._RewardId2 > 0)
            Data.AddItems(row._RewardId2, row._RewardValue2);
        share.SetClaimed();
        SetNextStageButton();
    }

    /// <summary>The way on opens once every reward of the stage is claimed.</summary>
    public void SetNextStageButton()
    {
        var ids = Rewards.GetStageRewards(stageIndex) ?? [];
        // All is true for an empty list, so a stage without reward rows opens the way on at once.
        var all = ids.All(Data.UserStageData.StageRewards.Contains);
        _nextTap = all ? OnClickNextStage : null;
        if (all)
            nextStageButton.SetEnableColor();
        else
            nextStageButton.SetDisableColor();
    }

    public void OnClickNextStage()
    {
        // On the last stage every reward can be claimed and the button active with nowhere to go.
        // With MaxLevel 5, stage 4 passes because 5 is not below 5, while stage 5 stops here.
        if (Tables.Instance!.GetTable<StageTable>()!.MaxLevel < stageIndex + 1)
            return;
        SoundManager.Instance?.StopAllSFX();
        SoundManager.Instance?.PlaySFX(SFXType.SFX_Move_Stage, null);
        OnClickClose();
        GameScene.Instance?.NextStage(-1);
    }
}
