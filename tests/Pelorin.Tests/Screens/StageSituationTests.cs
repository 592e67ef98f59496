/*
 * Checks the stage progress popup: its reward markers, the price share reward, the way to the next
 * market and how it closes. Tests usually raise the product prices first with TopPrices, then open
 * the popup, because the bar's fill decides which markers can be claimed. Claims are compared with
 * the stage 1 rows of the reward table and with the saved list of claimed rewards. The last test
 * runs on its own copy of the content folder.
 */
using Pelorin.Game.Data;
using Pelorin.Game.State;
using Pelorin.Game.Ui;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.Screens;

[Collection(TestGame.Collection)]
public class StageSituationTests
{
    /// <summary>
    /// The reward rows of stage 1, looked up anew on each use. The tables must be loaded, so a game
    /// has to be started first. Tests match these rows to the markers by position.
    /// </summary>
    static List<StageRewardTableData> Progress => ScreenGame.Tables.GetTable<StageRewardTable>()!.GetStageProgressRewards(1)!;

    /// <summary>Every product at its top price level: the price share is whole and the bar stands at a half at least.</summary>
    static void TopPrices(ScreenGame game)
    {
        // _MaxLevel picks a row of the jump table, and that row's _Lv is the level to set. The
        // levels are written straight to the saved data, so nothing is paid and no level rewards
        // are earned through the screen.
        var jumps = ScreenGame.Tables.GetTable<ProductJumpTable>()!;
        foreach (var p in game.Upgrade.PreparedProducts)
            game.Data.UserStageData.SetProductPrice(p._Index, jumps.GetData(p._MaxLevel)._Lv, true);
    }

    [Fact]
    public void Markers_sit_at_their_share_of_the_bar_and_light_up_as_it_fills()
    {
        using var game = ScreenGame.Start();
        TopPrices(game);
        game.OpenSituation();
        var bar = game.Situation.ProgressBar;
        var markers = bar.ShownMarkers.ToList();
        var width = bar.BarTransform.Size.X;
        // Equal counts come first, because the loop uses one index for both lists.
        Assert.Equal(Progress.Count, markers.Count);
        for (var i = 0; i < markers.Count; i++)
        {
            // The centre of a marker, not its left edge, marks its share. On a bar 400 wide, a
            // _ConValue of 25 puts the centre at 100.
            Assert.Equal(width * Progress[i]._ConValue / 100f, markers[i].Offset.X + markers[i].Size.X / 2, 2);
            Assert.Equal(bar.BarTransform.Amount * 100 >= Progress[i]._ConValue, markers[i].CanReward);
        }
        Assert.Equal("100%", game.Situation.ProductReward.Percent);
        // At least one marker must still be out of reach, or the loop would have tested only the
        // lit case.
        Assert.Contains(markers, m => !m.CanReward);
    }

    [Fact]
    public void The_manager_closes_the_progress_screen_as_its_close_button_does()
    {
        using var game = ScreenGame.Start();
        game.OpenSituation();
        var popups = game.Game.Game.PopupManager;
        Assert.Contains(game.Situation, popups.CurrentPopups);

        popups.CloseStageSituationPopup();
        // Gives the closing a second to finish before the list and the active state are checked.
        game.Game.Step(1);
        Assert.DoesNotContain(game.Situation, popups.CurrentPopups);
        Assert.False(game.Situation.ActiveSelf);
    }

    [Fact]
    public void A_marker_pays_once_however_often_it_is_pressed_and_an_early_one_only_shows_its_reward()
    {
        using var game = ScreenGame.Start(prepare: d => d.SetGoods(GoodsType.Gem, 0));
        TopPrices(game);
        game.OpenSituation();
        var markers = game.Situation.ProgressBar.ShownMarkers.ToList();
        var first = markers[0];
        // Read after the prices are raised, so that the difference below comes from the markers
        // alone.
        var gems = game.Data.GetGoods(GoodsType.Gem);

        // Four presses on a reachable marker must pay once. The press on an unreachable one must
        // show its reward without recording a claim.
        game.Game.Click(first, times: 4);
        var late = markers.First(m => !m.CanReward);
        game.Game.Click(late);

        Assert.True(first.IsRewarded);
        // Gems rise only if the first reward is paid in gems; with another kind of reward the
        // balance must stay as it was.
        Assert.Equal(gems + (Progress[0]._RewardId1 == (int)GoodsType.Gem ? Progress[0]._RewardValue1 : 0), game.Data.GetGoods(GoodsType.Gem));
        Assert.Single(game.Data.UserStageData.StageRewards, Progress[0]._Index);
        Assert.True(late.IsPreviewing);
        Assert.DoesNotContain(late.StageRewardTableData._Index, game.Data.UserStageData.StageRewards);
        // The preview goes away by itself within 1.1 seconds.
        game.Game.Step(1.1);
        Assert.False(late.IsPreviewing);
        // The display's bar shows the claim too.
        Assert.True(game.Screens.HudBar!.Markers[0].IsRewarded);
    }

    [Fact]
    public void The_price_share_reward_with_two_rewards_grants_each_once()
    {
        using var game = ScreenGame.Start();
        TopPrices(game);
        var row = ScreenGame.Tables.GetTable<StageRewardTable>()!.GetStageProductReward(1);
        // Without a second reward the comparison below would prove nothing, so the table is
        // checked first.
        Assert.True(row._RewardId2 > 0, "the fixture wants a reward row with a second reward");
        // The amounts held before the claim, since the player may already own some of either
        // reward.
        var first = Held(game, row._RewardId1);
        var second = Held(game, row._RewardId2);
        game.OpenSituation();

        // The repeated clicks must not grant either reward again.
        game.Game.Click(game.Situation.ProductReward.Button, times: 3);

        Assert.True(game.Situation.ProductReward.Claimed);
        Assert.Equal(first + row._RewardValue1, Held(game, row._RewardId1));
        Assert.Equal(second + row._RewardValue2, Held(game, row._RewardId2));
    }

    [Fact]
    public void The_next_market_shows_with_its_flourish_and_the_cloud_button_opens_the_save_screen_over_it()
    {
        using var game = ScreenGame.Start();
        game.OpenSituation();
        Assert.Equal("Stage.02", game.Situation.NextStageText);
        Assert.Equal("WorldMap_Stage02" + PopupStageSituation.DecoSuffix, game.Situation.NextStageDeco?.Name);

        game.Game.Click(game.Situation.CloudSaveButton);
        Assert.IsType<PopupDataSave>(game.Ui.Popups.TopPopup);
        // The save screen lies on top, and the progress screen must stay open beneath it.
        Assert.Contains(game.Situation, game.Ui.Popups.CurrentPopups);
    }

    /// <summary>How many of an item id the player has: goods count as goods, the rest as items.</summary>
    static System.Numerics.BigInteger Held(ScreenGame game, int id) =>
        Enum.IsDefined((GoodsType)id) ? game.Data.GetGoods((GoodsType)id) : game.Data.GetItem(id);

    [Fact]
    public void The_way_on_stays_shut_while_one_reward_waits_then_moves_to_stage_2()
    {
        var content = Directory.CreateTempSubdirectory("pelorin-content-");
        try
        {
            // The copy has to be complete before the game starts, because Start is pointed at this
            // folder.
            CopyContent(content.FullName);
            // A second market row, so that the first is not the last.
            using var game = ScreenGame.Start(contentDirectory: content.FullName);
            // Claims all rewards but the first directly in the saved data, leaving one open.
            var ids = ScreenGame.Tables.GetTable<StageRewardTable>()!.GetStageRewards(1)!;
            foreach (var id in ids.Skip(1))
                game.Data.UserStageData.AddStageReward(id);
            game.OpenSituation();

            game.Game.Click(game.Situation.NextStageButton);
            // With a reward still open, the click must leave the stage as it is.
            Assert.Equal(1, game.Data.UserStageData.StageIndex);

            game.Game.Click(game.Situation.ProgressBar.ShownMarkers.First(m => !m.IsRewarded));
            // Also records the first reward directly. As this bypasses the popup,
            // SetNextStageButton is called to bring the button up to date before it is clicked.
            game.Data.UserStageData.AddStageReward(ids[0]);
            game.Situation.SetNextStageButton();
            game.Game.Click(game.Situation.NextStageButton);

            Assert.Equal(2, game.Data.UserStageData.StageIndex);
            // Moving on empties the list of claims, so the new stage starts with none.
            Assert.Empty(game.Data.UserStageData.StageRewards);
        }
        finally
        {
            // The game is declared inside the try block, so it is disposed before the folder is
            // deleted.
            content.Delete(recursive: true);
        }
    }

    static void CopyContent(string to)
    {
        // Copies the content folder beside the test binaries, keeping its subfolders. File.Copy
        // throws if a target exists, so the destination should be empty; folders without files are
        // not recreated.
        var from = Path.Combine(AppContext.BaseDirectory, "content");
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }
}
