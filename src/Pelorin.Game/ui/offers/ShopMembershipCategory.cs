/*
 * Runs the shop's membership card through its states: not joined, reward ready and reward claimed.
 * ShowMemberShip is the way in: it checks the tutorial, loads the row and wires the buttons once,
 * derives the status from UserOtherData and writes the texts and buttons from it. The status is a
 * cached answer, so a change to the membership or the daily claim has to be followed by Refresh.
 * Joining does that through the popup's callback, while claiming, which is granted here, calls it
 * directly.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

/// <summary>The membership's card in the shop: join once, then claim its reward once a calendar day.</summary>
public sealed class ShopMembershipCategory : Column
{
    public enum MembershipStatus { None = 0, UnPurchased = 1, Get_Ready = 2, Get_Complete = 3 }

    const float FooterHeight = 96;

    readonly Label categoryText = new("", TextStyles.Name with { FontSize = 30 }) { Size = new Vector2(600, 40) };
    readonly ShopPackageElement shopPackageElement = new();
    readonly CommonButton purchaseButton = new(CommonButtonColor.PINK) { Size = new Vector2(250, 80) };
    readonly CommonButton getRewardButton = new(CommonButtonColor.ORANGE) { Size = new Vector2(250, 80) };
    readonly List<PackageContent> _cachedItemData = [];
    MembershipStatus _membershipStatus;
    ShopTableData _shopTableData;
    bool _isInit;

    public ShopMembershipCategory() : base(spacing: 10)
    {
        Name = nameof(ShopMembershipCategory);
        Add(categoryText);
        Add(shopPackageElement);
        // The buttons sit in a strip along the card's lower edge, under the daily reward.
        shopPackageElement.ReserveFooter(FooterHeight);
        // Both buttons take the same place on the card, so RefreshButtonStatus must leave just one
        // of them active.
        shopPackageElement.Add(purchaseButton).Also(b => { b.Anchor = new Vector2(0.5f, 1); b.Pivot = new Vector2(0.5f, 1); b.Offset = new Vector2(0, -20); });
        shopPackageElement.Add(getRewardButton).Also(b => { b.Anchor = new Vector2(0.5f, 1); b.Pivot = new Vector2(0.5f, 1); b.Offset = new Vector2(0, -20); });
    }

    public MembershipStatus Status => _membershipStatus;
    public CommonButton PurchaseButton => purchaseButton;
    public CommonButton GetRewardButton => getRewardButton;
    public ShopPackageElement Card => shopPackageElement;

    UserData Data => UserData.Instance;

    public void ShowMemberShip()
    {
        // Until the guard step is cleared the card stays hidden and its row is not even looked up.
        SetActive(Data.UserTutorialData.IsTutorialCleared(TutorialStep.Guard));
        if (!ActiveSelf)
            return;
        InitMemberShip();
        if (_shopTableData._Index <= 0)
        {
            OnMembershipLoadFail();
            return;
        }
        shopPackageElement.SetElement(_shopTableData, null);
        // Has to come before InitText, which ends by drawing the buttons from this status.
        RefreshMembershipStatus();
        InitText();
    }

    /// <summary>Writes the heading, the card's words and the buttons (as the status stands) in the player's language.</summary>
    public void InitText()
    {
        if (_shopTableData._Index <= 0)
            return;
        categoryText.Text = GameUtil.GetDes(_shopTableData._Index);
        shopPackageElement.InitText();
        // Written after the card's own InitText, so this wording stands whatever that call writes.
        shopPackageElement.Title.Text = UiTexts.Get(ShopTexts.MemberDaily);
        RefreshButtonStatus();
    }

    public void InitMemberShip()
    {
        // A second pass would add the listeners and the reward contents again, so a claim would
        // give everything twice.
        if (_isInit)
            return;
        _isInit = true;
        // Takes the first row of the membership category. With no table or no such row the result
        // is a default row of index 0, which ShowMemberShip treats as a failed load.
        _shopTableData = Tables.Instance?.GetTable<ShopTable>()?.DataList.FirstOrDefault(r => r._ShopCategory == nameof(ShopCategoryType.MemberShip)) ?? default;
        _cachedItemData.AddRange(ShopGrant.Contents(_shopTableData._ItemId));
        purchaseButton.AddListener(OnPurchaseButtonClicked);
        getRewardButton.AddListener(OnGetRewardButtonClicked);
    }

    public void OnMembershipLoadFail()
    {
        // With None, both click handlers do nothing, since each asks for its own status.
        _membershipStatus = MembershipStatus.None;
        SetActive(false);
    }

    public void Refresh()
    {
        RefreshMembershipStatus();
        RefreshButtonStatus();
    }

    void RefreshMembershipStatus()
    {
        var other = Data.UserOtherData;
        // Membership is asked first, so a player who has not joined is UnPurchased whatever the
        // daily check would say. A member who has already claimed today ends up at Get_Complete.
        _membershipStatus = !other.IsMembershipPurchased ? MembershipStatus.UnPurchased
            : other.IsDailyMembershipAvaliable() ? MembershipStatus.Get_Ready
            : MembershipStatus.Get_Complete;
    }

    void RefreshButtonStatus()
    {
        purchaseButton.Text = UiTexts.Get(ShopTexts.Join);
        getRewardButton.Text = UiTexts.Get(_membershipStatus == MembershipStatus.Get_Complete ? ShopTexts.Claimed : ShopTexts.Get);
        // None has no case here: the buttons keep their state, as the card is hidden then.
        switch (_membershipStatus)
        {
            case MembershipStatus.UnPurchased:
                purchaseButton.SetActive(true);
                purchaseButton.SetCommonColor(CommonButtonColor.PINK);
                getRewardButton.SetActive(false);
                break;
            case MembershipStatus.Get_Ready:
                purchaseButton.SetActive(false);
                getRewardButton.SetActive(true);
                getRewardButton.SetCommonColor(CommonButtonColor.ORANGE);
                getRewardButton.SetEnableText();
                break;
            case MembershipStatus.Get_Complete:
                purchaseButton.SetActive(false);
                getRewardButton.SetActive(true);
                // Whatever the look, a press in this state gives nothing, because
                // OnGetRewardButtonClicked requires Get_Ready.
                getRewardButton.SetDisableColor();
                getRewardButton.SetDisableText();
                break;
        }
    }

    public void OnPurchaseButtonClicked()
    {
        // The popup calls Refresh after it has recorded the membership, so the card moves from the
        // join button to the reward button without being reopened.
        if (_membershipStatus == MembershipStatus.UnPurchased)
            PopupManager.Instance?.ShowMembershipPopup(_shopTableData, Refresh);
    }

    public void OnGetRewardButtonClicked()
    {
        if (_membershipStatus == MembershipStatus.Get_Ready)
            TryGetMembershipReward();
    }

    public void TryGetMembershipReward()
    {
        var other = Data.UserOtherData;
        // Asks the player's data again instead of the cached status, which may be out of date.
        // With no contents it stops before the claim is marked, so the day is not used up for
        // nothing.
        if (!other.IsMembershipPurchased || !other.IsDailyMembershipAvaliable() || _cachedItemData.Count == 0)
            return;
        ShopGrant.Give(_cachedItemData);
        other.OnDailyMembershipReceived();
        // A buff is listed by its seconds and other items by their amount: a buff of 600 seconds
        // shows 600.
        PopupManager.Instance?.ShowGetItemPopup([.. _cachedItemData.Select(c => (c.Id, c.IsBuff ? c.Seconds : c.Amount))]);
        // Must follow OnDailyMembershipReceived, or the status would be read as Get_Ready again.
        Refresh();
    }
}
