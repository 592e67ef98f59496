/*
 * Runs the upgrade screen's life: building its widgets, opening and closing, switching tabs and
 * reusing list rows. ShowPopup reopens the page held in pageOrder through that page's Show method,
 * which goes through OpenTab and then binds the rows; a press on a tab takes the same path by way
 * of OnTab. BlockClose is shared with the menu unlock: while it is set, OpenTab refuses every page
 * but the market's, and opening the market releases it. The product and staff caches have to be
 * filled before their rows can show anything, while the market's list is loaded at the first
 * opening.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

/// <summary>
/// The upgrade screen: the price tab raises the stage's sale prices, the staff tab hires workers
/// and the market tab buys lasting upgrades. Reused while the game runs; each stage build hands
/// it the stage's products and staff.
/// </summary>
public sealed partial class PopupUpgrade : PopupBase
{
    /// <summary>
    /// The values index the tab buttons as well as the arrays of glows, red dots and scrolls in
    /// Build and OpenTab, so those must keep the same order.
    /// </summary>
    public const int PricePage = 0, EmployPage = 1, MartPage = 2;
    const float ListHeight = 560;

    readonly Paragraph infoComment = new(598, TextStyles.Body);
    readonly Label upgradeEmptyText = new("", TextStyles.Body) { Size = new Vector2(598, 60) };
    readonly ScrollView priceElementScroll = Scroll(), emploayElementScroll = Scroll(), martElementScroll = Scroll();
    readonly Tabs tabs = new("", "", "");
    readonly RedDot priceReddot = new(), employReddot = new(), martReddot = new();
    readonly Image priceUnlockEffect = Glow(), employUnlockEffect = Glow(), martUnlockEffect = Glow(), stackUnlockEffect = Glow();
    readonly Image tutorialBlockObject = new(null, "tutorial block") { FillParent = true, Tint = Color.Clear };
    readonly List<UpgradePriceElement> priceElements = [];
    readonly List<UpgradeEmployElement> employElements = [];
    readonly List<UpgradeMartElement> martElements = [];
    readonly List<ProductTableData> _cachedPreparedProducts = [];
    List<int> _cachedUpgradeBuffList = [];
    bool isInit;
    /// <summary>
    /// Stays -1 until a tab has opened; ShowPopup's default case then picks the price page.
    /// </summary>
    int pageOrder = -1;
    /// <summary>
    /// The string ids last shown are kept, not just their text, so that a language change can look
    /// them up again. A comment id of 0 means no tab has set one yet.
    /// </summary>
    int _titleText = UiTexts.Upgrade, _commentText;

    public PopupUpgrade() : base(nameof(PopupUpgrade)) { }

    public CommonButton priceButton => tabs.Buttons[PricePage];
    public CommonButton employButton => tabs.Buttons[EmployPage];
    public CommonButton martButton => tabs.Buttons[MartPage];
    public int PageOrder => pageOrder;
    public IReadOnlyList<UpgradePriceElement> PriceElements => priceElements;
    public IReadOnlyList<UpgradeEmployElement> EmployElements => employElements;
    public IReadOnlyList<UpgradeMartElement> MartElements => martElements;
    public RedDot PriceReddot => priceReddot;
    public ScrollView MartScroll => martElementScroll;
    public Label EmptyText => upgradeEmptyText;
    public IReadOnlyList<ProductTableData> PreparedProducts => _cachedPreparedProducts;

    static UserData Data => UserData.Instance;

    protected override Widget Build()
    {
        var dialog = new Dialog()
        {
            infoComment,
            // While the unlock waits for the market tab, the blocker over the lists holds the rows still.
            new Widget("lists") { Size = new Vector2(598, ListHeight) }.With(priceElementScroll, emploayElementScroll, martElementScroll, upgradeEmptyText, tutorialBlockObject),
            tabs,
        };
        Widget[] buttons = [priceButton, employButton, martButton];
        Image[] effects = [priceUnlockEffect, employUnlockEffect, martUnlockEffect];
        RedDot[] dots = [priceReddot, employReddot, martReddot];
        // The glow goes first among the button's children so that it lies beneath the rest, while
        // the red dot is added last and lies on top.
        for (var i = 0; i < buttons.Length; i++)
        {
            buttons[i].Add(effects[i]);
            effects[i].SetAsFirstSibling();
            buttons[i].Add(dots[i]);
        }
        // The market button carries a second glow: martUnlockEffect marks the tab's own unlock and
        // goes out when a tab opens it, while this one is lit from inside ShowMartScroll.
        tabs.Buttons[MartPage].Add(stackUnlockEffect);
        stackUnlockEffect.SetAsFirstSibling();
        tutorialBlockObject.SetActive(false);
        return dialog;
    }

    public override void ShowPopup()
    {
        base.ShowPopup();
        // The instance is reused, so the tab handler and the language listener are attached only
        // once; repeating this would run them several times per event.
        if (!isInit)
        {
            isInit = true;
            tabs.Changed += OnTab;
            _cachedUpgradeBuffList = Tables.Instance!.GetTable<UpgradeTable>()!.GetBuffList();
            Data.UserSettingData.AddChangeLanguageEvent(OnLanguageChanged, false);
        }
        Dialog.Title = UiTexts.Get(UiTexts.Upgrade);
        SetTabTexts();
        // Closed in the middle of the menu unlock (a market change, an advert), the screen opens
        // again without its hold: held, the price list would keep its rows from the last opening.
        if (!_unlock.IsRunning)
        {
            BlockClose = false;
            tutorialBlockObject.SetActive(false);
        }
        switch (pageOrder)
        {
            case MartPage: ShowMartScroll(); break;
            case EmployPage: ShowEmployScroll(); break;
            default: ShowPriceScroll(); break;
        }
        // The tabs are hidden or shown by the recorded step before the unlock may start, since
        // UnlockSequence reveals them one after the other.
        SetMenuLockStatus();
        TryUnlockUpgrade();
    }

    public override void ClosePopup()
    {
        UIManager.Instance?.SetGoodsToFront(false);
        // Rows let go of their listeners before the popup closes. Showing the price or market page
        // binds them again.
        foreach (var row in priceElements)
            row.Unbind();
        foreach (var row in martElements)
            row.Unbind();
        base.ClosePopup();
    }

    void SetTabTexts()
    {
        priceButton.Text = UiTexts.Get(UpgradeTexts.PriceTab);
        employButton.Text = UiTexts.Get(UpgradeTexts.StaffTab);
        martButton.Text = UiTexts.Get(UpgradeTexts.MartTab);
        upgradeEmptyText.Text = UiTexts.Get(UpgradeTexts.Empty);
    }

    /// <summary>An open screen rewrites its words and its rows' names; a closed one does at its next opening.</summary>
    void OnLanguageChanged()
    {
        if (!ActiveSelf)
            return;
        SetTabTexts();
        Dialog.Title = UiTexts.Get(_titleText);
        infoComment.Text = _commentText > 0 ? UiTexts.Get(_commentText) : "";
        foreach (var row in priceElements)
            row.InitText();
        foreach (var row in employElements)
            row.InitText();
        foreach (var row in martElements)
            row.InitText();
    }

    void OnTab(int index)
    {
        switch (index)
        {
            case PricePage: ShowPriceScroll(); break;
            case EmployPage: ShowEmployScroll(); break;
            default: ShowMartScroll(); break;
        }
    }

    /// <summary>Shows a tab: its button chosen, its list, its words over the list.</summary>
    bool OpenTab(int page, int title, int comment, bool always = false)
    {
        // While held, the tab bar is put back on the current page and false tells the caller to
        // stop. With the price page open, a press on staff shows page 0 again and binds nothing.
        if (BlockClose && !always)
        {
            tabs.Show(pageOrder);
            return false;
        }
        tabs.Show(page);
        pageOrder = page;
        ((Image[])[priceUnlockEffect, employUnlockEffect, martUnlockEffect])[page].SetActive(false);
        ((RedDot[])[priceReddot, employReddot, martReddot])[page].Show(false);
        ScrollView[] scrolls = [priceElementScroll, emploayElementScroll, martElementScroll];
        // The three scrolls fill the same area, so just the one at the chosen index stays active.
        for (var i = 0; i < scrolls.Length; i++)
            scrolls[i].SetActive(i == page);
        _titleText = title;
        _commentText = comment;
        Dialog.Title = UiTexts.Get(title);
        infoComment.Text = UiTexts.Get(comment);
        return true;
    }

    public void ShowPriceScroll()
    {
        if (!OpenTab(PricePage, UpgradeTexts.PriceTitle, UpgradeTexts.PriceComment))
            return;
        stackUnlockEffect.SetActive(false);
        SetProductData();
        // The hint needs a live first row to point at: with no prepared products, row 0 is missing
        // or hidden by HideFrom. Passing this popup makes the hint wait until its opening
        // animation ends, and a step already cleared shows nothing.
        if (priceElements.Count > 0 && priceElements[0].ActiveSelf)
            TutorialManager.Instance?.ShowTutorial_UI(TutorialStep.Upgrade_Price, priceElements[0].GetUpgradeButtonTr(), true, TutorialArrowDir.LongTouch, this);
    }

    public void ShowEmployScroll()
    {
        if (!OpenTab(EmployPage, UpgradeTexts.StaffTitle, UpgradeTexts.StaffComment))
            return;
        emploayElementScroll.ScrollTo(0);
        upgradeEmptyText.SetActive(false);
        stackUnlockEffect.SetActive(false);
        SetStaffData();
    }

    public void ShowMartScroll()
    {
        // The result can be ignored because always skips the hold check. This has to work while
        // BlockClose is set, as it is the way out of the hold.
        OpenTab(MartPage, UpgradeTexts.MartTitle, UpgradeTexts.MartComment, always: true);
        martElementScroll.ScrollTo(0);
        upgradeEmptyText.SetActive(false);
        for (var i = 0; i < _cachedUpgradeBuffList.Count; i++)
            Row(martElements, martElementScroll, i).SetBuffData(_cachedUpgradeBuffList[i], OnMartUpgrade);
        HideFrom(martElements, _cachedUpgradeBuffList.Count);
        // Read before the step is recorded below; read afterwards it would be true, and the glow
        // would not show on the first visit.
        var unlocked = CheckUnlockUprade(TutorialStep.Upgrade_StackMart);
        BlockClose = false;
        tutorialBlockObject.SetActive(false);
        foreach (var e in (Image[])[priceUnlockEffect, employUnlockEffect, martUnlockEffect])
            e.SetActive(false);
        stackUnlockEffect.SetActive(!unlocked);
        // On stage indexes 0 and 1 the check returns true without a recorded step, so nothing is
        // recorded there and the glow can still come on a later stage.
        if (!unlocked)
            Data.UserTutorialData.AddClearedStep(TutorialStep.Upgrade_StackMart);
    }

    /// <summary>
    /// Any upgrade reported by a market row puts the glow out, whichever buff or level it was.
    /// </summary>
    void OnMartUpgrade(int buffIndex, int level) => stackUnlockEffect.SetActive(false);

    /// <summary>Whether a step of the menu unlock is behind the player (always on the first stage).</summary>
    public static bool CheckUnlockUprade(TutorialStep type)
    {
        // At stage index 1 this returns true even for an uncleared step, so no unlock sequence
        // starts; SetMenuLockStatus reads the record alone and still keeps the staff and market
        // tabs hidden.
        if (Data.UserTutorialData.IsTutorialCleared(type) || Data.UserStageData.StageIndex < 2)
            return true;
        // From stage index 2 on, only the stack step has a second way to count as done: a level of
        // at least 1 in the checked market upgrade. Any other uncleared step gives false.
        return type == TutorialStep.Upgrade_StackMart && Data.GetMartUpgradeLevel(GameConfig.TutorialCheckIndex) >= 1;
    }

    /// <summary>The row at a position, made and added to its list when the list is shorter.</summary>
    static T Row<T>(List<T> rows, ScrollView scroll, int i) where T : ListRow, new()
    {
        // Rows are made on demand and kept: asking for position 3 of a two-row list adds two, and
        // later binds reuse them. A reused row may have been hidden by HideFrom, so it is
        // activated again.
        while (rows.Count <= i)
            rows.Add(scroll.Add(new T()));
        rows[i].SetActive(true);
        return rows[i];
    }

    /// <summary>
    /// Hides the rows from position count on without removing them: with five rows and a count of
    /// 3, rows 3 and 4 go. Price and market rows are also unbound; for staff rows both casts give
    /// null and nothing more happens.
    /// </summary>
    static void HideFrom<T>(List<T> rows, int count) where T : ListRow
    {
        for (var i = count; i < rows.Count; i++)
        {
            rows[i].SetActive(false);
            (rows[i] as UpgradePriceElement)?.Unbind();
            (rows[i] as UpgradeMartElement)?.Unbind();
        }
    }

    static ScrollView Scroll()
    {
        var scroll = new ScrollView { FillParent = true };
        scroll.Content = new Column(spacing: 22, alignment: TextAlign.Top);
        return scroll;
    }

    static Image Glow()
    {
        // It ignores layout and takes no presses, so it neither shifts the button's content nor
        // catches the player's press. The negative margins let it reach past the button's edges.
        var glow = new Image(null, "unlock glow")
        {
            FillParent = true,
            Margins = new Margins(-8, -8, -8, -14),
            Tint = Color.FromHex("#ffe27a"),
            RaycastTarget = false,
            IgnoreLayout = true,
        }.Art(UiArt.ListRow);
        glow.SetActive(false);
        return glow;
    }
}
