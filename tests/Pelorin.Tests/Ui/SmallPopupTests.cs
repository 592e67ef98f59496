/*
 * Drives the small popups of a started game: the shortage notice, review request, message box,
 * update request, reward list and earnings while away. Each test starts its own UiGame, raises a
 * popup through PopupManager, lets its opening animation end where it has to be clicked, then
 * sends real clicks or keys. Closing takes several steps, so the tests step until the popup is
 * inactive or destroyed instead of checking straight after the click. Which of the two they wait
 * for matters: the shortage and review popups are only hidden, while message boxes and reward
 * lists are destroyed.
 */
using Pelorin.Game.Data;
using Pelorin.Game.Ui;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.Ui;

[Collection(TestGame.Collection)]
public class SmallPopupTests
{
    [Fact]
    public void The_shortfall_shows_what_is_missing_and_its_button_closes_it_for_the_shop()
    {
        var opened = new List<int>();
        using var ui = UiGame.Start(prepare: d => d.SetGoods(GoodsType.Money, 1_200));
        var shop = new ProbePopup();
        ui.Popups.RegisterShop(shop, location => { opened.Add(location); shop.ShowPopup(); });
        ui.Popups.ShowLackItemPopup(GoodsType.Money, 1_500);
        var lack = ui.Popups.popupLackItem;
        // The amount is the shortfall, not the price: 1,500 asked less the 1,200 that prepare put
        // in the player state leaves 300.
        Assert.Equal("x300", lack.LackAmountText.Text);
        Assert.Same(ui.Hud.FrontPopupTransform, lack.Parent);

        ui.Settle(lack);
        ui.Game.Click(lack.MoveShopButton);
        // The shop's opener ran exactly once, with location 1. It stands on top while the shortage
        // popup is still closing beneath it.
        Assert.Equal([1], opened);
        Assert.Same(shop, ui.Popups.TopPopup);
        Assert.Same(ui.Hud.FrontPopupTransform, ui.Hud.GetGoodsParent());
        ui.Game.StepUntil(() => !lack.ActiveSelf, 1);
        // The popup moved to the front layer only while shown; once hidden it has to be back under
        // the common popup layer.
        Assert.Same(ui.Popups.Layer, lack.Parent);
    }

    /// <summary>
    /// Rows in order: no settings file, so the built-in address opens; a review link of its own;
    /// every link blank, so nothing opens; and a link that is no web address, which also opens
    /// nothing and does not fall back to the first row's address.
    /// </summary>
    [Theory]
    [InlineData(null, "https://pelorin.example")]
    [InlineData("""{ "Links": { "Review": "https://store.example/pelorin/review" } }""", "https://store.example/pelorin/review")]
    [InlineData("""{ "Links": { "Review": "", "Store": "", "Pages": "" } }""", null)]
    [InlineData("""{ "Links": { "Review": "javascript:alert(1)" } }""", null)]
    public void The_review_button_opens_the_review_page_or_else_the_store_page_and_closes(string? settings, string? opened)
    {
        var data = Directory.CreateTempSubdirectory("pelorin-review-");
        try
        {
            // Has to be written before Start, which copies the folder's files into the game's own
            // directory.
            if (settings is not null)
                File.WriteAllText(Path.Combine(data.FullName, "settings.json"), settings);
            // Declared inside the try so that the game is disposed at the end of that block,
            // before the finally deletes the folder.
            using var ui = UiGame.Start(dataFrom: data.FullName);
            var review = ui.Popups.popupReview;
            ui.Popups.AddPopup(review);
            review.ShowPopup();
            ui.Settle(review);
            ui.Game.Click(review.Button);
            Assert.Equal(opened is null ? [] : [opened], ui.Game.Platform.OpenedUrls);
            ui.Game.StepUntil(() => !review.ActiveSelf, 1);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_message_box_button_without_a_callback_closes_it_and_one_with_a_callback_only_calls_back()
    {
        using var ui = UiGame.Start();
        var called = 0;
        // The sub text index is 0, which leaves that line hidden. Left has no callback and right
        // has one, so one box shows both behaviours.
        var box = ui.Popups.ShowNormalPopup(UiTexts.ReviewTitle, null, UiTexts.QuitMain, 0, UiTexts.Ok, null, UiTexts.GoToShop, () => called++, false)!;
        Assert.False(box.SubText.ActiveSelf);
        ui.Settle(box);
        ui.Game.Click(box.RightButton);
        Assert.Equal(1, called);
        Assert.True(box.ActiveSelf);

        ui.Game.Click(box.LeftButton);
        ui.Game.StepUntil(() => box.IsDestroyed, 1);
        Assert.False(ui.Popups.IsPopup);
    }

    [Fact]
    public void The_update_request_cannot_be_dismissed_and_stands_over_the_loading_panel()
    {
        using var ui = UiGame.Start();
        var update = ui.Popups.ShowUpdatePopup(1400, 1401, 0, 1402, null, Language.En)!;
        Assert.False(update.CloseButton!.ActiveSelf);
        // The last child stands above its siblings, the loading panel among them.
        Assert.Equal(ui.Game.Game.Ui.Children.Count - 1, update.SiblingIndex);
        ui.Settle(update);
        ui.Press(Pelorin.Engine.Key.Escape);
        ui.Tap(ui.Beside);
        ui.Game.Step(1);
        Assert.True(update.ActiveSelf);
    }

    [Fact]
    public void The_reward_list_shows_counts_from_two_and_grows_its_slots_on_demand()
    {
        using var ui = UiGame.Start();
        var list = ui.Popups.ShowGetItemPopup([((int)GoodsType.Gem, 1), ((int)GoodsType.Money, 5)])!;
        // A count of 1 shows no text, 5 shows x5.
        Assert.Equal(["", "x5"], list.ItemSlots.Select(s => s.itemQuantityText.Text));
        ui.Settle(list);
        // Copied now, because the slots have to be compared after the list that holds them is
        // destroyed.
        var slots = list.ItemSlots.ToList();
        ui.Game.Click(list.GetButton);
        ui.Game.StepUntil(() => list.IsDestroyed, 1);
        Assert.False(ui.Popups.IsPopup);
        Assert.All(slots, s => Assert.False(s.IsDestroyed));

        var again = ui.Popups.ShowGetItemPopup([((int)GoodsType.Gem, 3)])!;
        // Slots outlive their list and are handed to the next one, so this slot is one of those
        // seen before.
        Assert.Contains(again.ItemSlots[0], slots);
    }

    [Fact]
    public void The_reward_list_shows_costumes_on_their_slots_and_hides_what_an_earlier_list_left()
    {
        using var ui = UiGame.Start();
        var costumes = Tables.Instance!.GetTable<CostumeTable>()!.DataList.Take(2).Select(r => r._Index).ToList();
        var list = ui.Popups.ShowGetCostumePopup([(costumes[0], 1), (costumes[1], 3)])!;
        // For costumes the second number of each pair is shown as a level, and 1 is written out
        // too.
        Assert.Equal(["<SIZE=16>Lv.</SIZE> 1", "<SIZE=16>Lv.</SIZE> 3"], list.CostumeSlots.Select(s => s.LevelText));
        Assert.All(list.CostumeSlots, s => Assert.NotNull(s.IconSprite));
        Assert.Empty(list.ItemSlots);

        list.ShowGetItemPopup([((int)GoodsType.Gem, 3)]);
        Assert.DoesNotContain(list.CostumeSlots, s => s.ActiveSelf);
        list.ShowGetCostumePopup([(costumes[1], 2)]);
        // One costume after two: the first slot is filled again, and the second stays in
        // CostumeSlots but is hidden.
        Assert.Equal([true, false], list.CostumeSlots.Select(s => s.ActiveSelf));
        Assert.DoesNotContain(list.ItemSlots, s => s.ActiveSelf);
    }

    /// <summary>
    /// Minimal earnings popup that records the absence it was given. Shown starts at -1, so a popup
    /// that was never shown differs from one shown with 0.
    /// </summary>
    sealed class Earnings : PopupOfflineRewardBase
    {
        public long Shown = -1;

        public Earnings() : base("earnings") { }

        protected override Pelorin.Engine.Widget Build() => new Dialog("Away");

        public override void ShowOfflinePopup(long offlineTime)
        {
            Shown = offlineTime;
            ShowPopup();
        }
    }

    /// <summary>
    /// Each of the first three rows breaks one condition alone: stage 1, no saved tick, one second
    /// short of the minimum. The last meets all three with an absence of exactly the minimum, so
    /// that bound is inclusive.
    /// </summary>
    [Theory]
    [InlineData(1, 100L, 0, false)]
    [InlineData(2, 0L, 0, false)]
    [InlineData(2, 100L, -1, false)]
    [InlineData(2, 100L, 0, true)]
    public void Earnings_while_away_show_from_the_second_market_after_a_save_and_a_long_enough_absence(int stage, long savedTick, int secondsPastMinimum, bool shows)
    {
        using var ui = UiGame.Start(prepare: d => d.UserStageData.ChangeStageIndex(stage));
        // Registered before ShowOfflinePopup, so that the popup it brings up can be an Earnings.
        Pelorin.Game.Shell.PrefabManager.Instance!.AddTemplate(Pelorin.Game.Shell.PoolKeys.KEY_UI_Popup_OfflineReward, () => new Earnings());
        var away = (long)GameConfig.Time_Offline_Money_Min + secondsPastMinimum;
        var popup = ui.Popups.ShowOfflinePopup(savedTick, away);
        Assert.Equal(shows, popup is not null);
        Assert.Equal(shows, ui.Popups.IsPopup);
        if (popup is Earnings e)
            Assert.Equal(away, e.Shown);
    }
}
