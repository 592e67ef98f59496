/*
 * Drives one reward marker through its states: unreached, waiting to be claimed, and claimed.
 * Assigning StageRewardTableData comes first, because the refreshes and the claim read that row.
 * SetRewardCondition then caches whether the saved stage data holds the row's index, and
 * SetCondition compares bar progress with the row's threshold, using that cached flag. A press
 * goes through OnClickButton, which either claims the reward or runs the timed bubble, depending
 * on the two cached flags.
 */
using System.Globalization;
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Services;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

/// <summary>
/// A reward marker on a progress bar: grey until the bar reaches it, lit and glowing while its
/// reward waits, ticked once claimed. A press claims it; pressed too early or again, it shows
/// what it holds for a second.
/// </summary>
public sealed class StageProgressReward : Button
{
    public const float PreviewSeconds = 1;

    readonly Image face, selectImage, rewardEffect;
    readonly Icon buttonIcon = new(null, "reward icon") { FillParent = true, Margins = Margins.All(12) };
    readonly Image rewardBubble;
    readonly Icon rewardIcon = new(null, "bubble icon") { Size = new Vector2(44, 44) }, reward2Icon = new(null, "bubble icon 2") { Size = new Vector2(44, 44) };
    readonly Label rewardText = new("", TextStyles.Small) { Size = new Vector2(56, 30) }, reward2Text = new("", TextStyles.Small) { Size = new Vector2(56, 30) };
    readonly Widget reward2;
    StageRewardTableData stageRewardTableData;
    /// <summary>
    /// Both are caches: presses act on the values left by the last SetRewardCondition and
    /// SetCondition, and until those run a press only previews.
    /// </summary>
    bool isRewarded, canReward;
    RoutineHandle _preview;

    public StageProgressReward(float size) : base(null, null, "reward marker")
    {
        Size = new Vector2(size, size);
        Pivot = new Vector2(0.5f, 0.5f);
        Tint = Color.Clear;
        HoverGlow = 0;
        // Added first so the glow lies behind the face; its negative margins let it reach 8 units
        // past each edge. The images ignore raycasts, leaving presses to the button itself.
        rewardEffect = Add(new Image(null, "glow") { FillParent = true, Margins = Margins.All(-8), Tint = Color.FromHex("#ffe27a"), RaycastTarget = false }.Art(StageArt.Marker_On, ResourcesLoader.Atlas_UI_Hud));
        face = Add(new Image(null, "face") { FillParent = true, RaycastTarget = false }.Art(StageArt.Marker_Off, ResourcesLoader.Atlas_UI_Hud));
        Add(buttonIcon);
        selectImage = Add(new Image(null, "claimed") { Anchor = new Vector2(1, 1), Size = new Vector2(size * 0.55f, size * 0.55f), RaycastTarget = false }.Art(StageArt.Marker_Check, ResourcesLoader.Atlas_UI_Hud));
        reward2 = new Row(spacing: 2) { reward2Icon, reward2Text };
        rewardBubble = Add(new Image(null, "bubble")
        {
            Anchor = new Vector2(0.5f, 1),
            Pivot = new Vector2(0.5f, 0),
            Offset = new Vector2(0, 12),
            Size = new Vector2(220, 70),
            Type = ImageType.Sliced,
            RaycastTarget = false,
            IgnoreLayout = true,
        }.Art(UiArt.Bubble).With(new Row(spacing: 6) { FillParent = true }.With(new Row(spacing: 2) { rewardIcon, rewardText }, reward2)));
        rewardBubble.SetActive(false);
        rewardEffect.SetActive(false);
        selectImage.SetActive(false);
        Clicked += OnClickButton;
    }

    public bool CanReward => canReward;
    public bool IsRewarded => isRewarded;
    public bool IsPreviewing => rewardBubble.ActiveSelf;
    public Action? RewardCallBack { get; set; }
    public int RewardOrder { get; set; }

    public StageRewardTableData StageRewardTableData
    {
        get => stageRewardTableData;
        set
        {
            stageRewardTableData = value;
            SetRewardData();
        }
    }

    public void SetRewardData()
    {
        var row = stageRewardTableData;
        buttonIcon.Sprite = ResourcesLoader.LoadItemSprite(row._RewardId1);
        rewardIcon.Sprite = buttonIcon.Sprite;
        // An amount of 1 shows the icon alone; 50 shows "50".
        rewardText.Text = row._RewardValue1 > 1 ? row._RewardValue1.ToString(CultureInfo.InvariantCulture) : "";
        reward2.SetActive(row._RewardId2 > 0);
        reward2Icon.Sprite = ResourcesLoader.LoadItemSprite(row._RewardId2);
        reward2Text.Text = row._RewardValue2 > 1 ? row._RewardValue2.ToString(CultureInfo.InvariantCulture) : "";
    }

    public void SetCondition(float currentProgressValue)
    {
        // Progress is a fraction and _ConValue a percentage. The small tolerance absorbs float
        // rounding: for a threshold of 30, 0.299995 gives 29.9995 and passes, while 0.2999 gives
        // 29.99 and does not.
        canReward = currentProgressValue * 100 >= stageRewardTableData._ConValue - 1e-3f;
        // A claimed marker stays lit whatever the progress, but only an unclaimed one glows.
        var lit = canReward || isRewarded;
        face.Sprite = ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_UI_Hud, lit ? StageArt.Marker_On : StageArt.Marker_Off);
        OnOffRewardEffect(lit && !isRewarded);
    }

    public void SetRewardCondition()
    {
        isRewarded = UserData.Instance.UserStageData.StageRewards.Contains(stageRewardTableData._Index);
        if (isRewarded)
            OnOffRewardEffect(false);
        // This method can only turn the glow off; turning it on is left to SetCondition, so call
        // that afterwards when both values may have changed.
        selectImage.SetActive(isRewarded);
    }

    public void OnOffRewardEffect(bool on) => rewardEffect.SetActive(on);

    public void OnClickButton()
    {
        if (!canReward || isRewarded)
        {
            if (!_preview.IsRunning)
                _preview = StartRoutine(ShowBubble(), nameof(ShowBubble));
            return;
        }
        SetReceivedFacilityReward();
    }

    /// <summary>Claims the marker's reward.</summary>
    public void SetReceivedFacilityReward()
    {
        var data = UserData.Instance;
        var row = stageRewardTableData;
        var stage = data.UserStageData.StageIndex;
        // Recorded before SetRewardCondition below, which reads the claim back from this data to
        // set isRewarded and show the tick.
        data.UserStageData.AddStageReward(row._Index);
        Qob_Log.Log("m_quest_clear", [new("progress", RewardOrder.ToString(CultureInfo.InvariantCulture))]);
        // Stages up to 3 get an extra log name: stage 2 with order 1 gives "m_2stage_progress1".
        if (stage <= 3)
            Qob_Log.SimpleLog(string.Format(CultureInfo.InvariantCulture, "m_{0}stage_progress{1}", stage, RewardOrder));
        data.AddItems(row._RewardId1, row._RewardValue1);
        UIManager.Instance?.SetGoodsToFront(true);
        // Only the first reward gets the earning effect. Its callback keeps the goods in front
        // only if a popup is open at that moment.
        EffectManager.Instance?.EarnGoodsEffect(row._RewardId1, row._RewardValue1, this, () => UIManager.Instance?.SetGoodsToFront(PopupManager.Instance?.IsPopup == true));
        if (row._RewardId2 > 0)
            data.AddItems(row._RewardId2, row._RewardValue2);
        // Runs after the items are added but before this marker refreshes its own isRewarded.
        RewardCallBack?.Invoke();
        SetRewardCondition();
        if (!data.UserTutorialData.IsTutorialCleared(TutorialStep.MartStatus))
        {
            TutorialManager.Instance?.ClearTutorial(TutorialStep.MartStatus);
            UIManager.Instance?.UnlockCostumeShop();
        }
    }

    IEnumerable<Wait> ShowBubble()
    {
        // Presses stay off for as long as the bubble shows.
        Interactable = false;
        rewardBubble.SetActive(true);
        rewardBubble.SetAsLastSibling();
        yield return Wait.Seconds(PreviewSeconds);
        Interactable = true;
        rewardBubble.SetActive(false);
    }

    /// <summary>A hidden marker forgets its preview.</summary>
    public void ResetLook()
    {
        // Stopping the routine midway skips its closing steps, so the button and bubble are
        // restored here by hand.
        _preview.Stop();
        Interactable = true;
        rewardBubble.SetActive(false);
    }
}
