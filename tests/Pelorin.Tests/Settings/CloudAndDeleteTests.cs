/*
 * Drives the cloud save, cloud load and account deletion screens of a started game, and checks how
 * typed goods amounts are parsed. Started brings a game past its loading screen and gives it the
 * shared account, so that a second game can find what the first one saved. StepWhile waits for
 * cloud work in real time, while CopyCloudStore carries the store from one data folder to another.
 * The parsing tests call GoodsAmount directly and need no game.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Services;
using Pelorin.Game.Shell;
using Pelorin.Game.State;
using Pelorin.Game.Ui;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.Settings;

[Collection(TestGame.Collection)]
public sealed class CloudAndDeleteTests
{
    static readonly string Secret = "account-" + Guid.NewGuid();
    /// <summary>
    /// Static fields are initialised in textual order, so this must stay below Secret, which would
    /// still be null otherwise.
    /// </summary>
    static readonly FixedCloudAccount Account = new(Pelorin.Cloud.CloudAccountId.Of(Secret), Secret);

    static TestGame Started(Action<string>? prepare = null)
    {
        var game = TestGame.Start(prepare: prepare);
        game.StepUntil(() => game.GameScene.IsLoadComplete, maxSeconds: 60);
        // The loading screen is dismissed and waited out here, so that the tests can click on what
        // lies beneath it.
        game.GameScene.KillFullLoading(null);
        game.StepUntil(() => !game.Loading.ActiveSelf);
        Qob_SaveLoad.Account = Account;
        return game;
    }

    /// <summary>
    /// Steps the game for as long as busy holds. The limit of 20 seconds is wall-clock time, not
    /// game time, and the short sleep leaves room for work done outside this thread. The condition
    /// is asked once more after the loop, so it must have no side effects.
    /// </summary>
    static void StepWhile(TestGame game, Func<bool> busy)
    {
        var limit = DateTime.UtcNow.AddSeconds(20);
        while (busy() && DateTime.UtcNow < limit)
        {
            game.Step();
            Thread.Sleep(2);
        }
        Assert.False(busy(), "the cloud did not answer");
    }

    [Fact]
    public void A_cloud_save_then_load_through_the_screens_restores_the_money_in_a_fresh_data_folder()
    {
        var shared = Directory.CreateTempSubdirectory("pelorin-cloud-");
        // An odd number of eighteen digits is beyond what a double holds exactly, so rounding
        // anywhere on the way would fail the test.
        var money = BigInteger.Parse("987654321987654321");
        try
        {
            using (var first = Started())
            {
                var popups = first.Game.PopupManager;
                UserData.Instance.SetGoods(GoodsType.Money, money);
                popups.ShowDataSavePopup();
                // The opening animation has to end before the button is clicked.
                first.StepUntil(() => !popups.popupDataSave.IsAnim, 2);
                Assert.True(popups.popupDataSave.WhereText.ActiveSelf);
                first.Click(popups.popupDataSave.SaveButton);
                Assert.True(popups.IsSmallPopup, "the save button did not start a save");
                StepWhile(first, () => popups.IsSmallPopup);
                // The text is "-" until the screen has a save date to show, so the store is not
                // copied before that.
                StepWhile(first, () => popups.popupDataSave.RecentDateText.Text == "-");
                CopyCloudStore(first.DataDirectory, shared.FullName);
            }
            using var second = Started(dir => CopyCloudStore(shared.FullName, dir));
            // The new folder must start with other money, or the equality after the load would
            // prove nothing.
            Assert.NotEqual(money, UserData.Instance.GetGoods(GoodsType.Money));
            var load = second.Game.PopupManager.popupDataLoad;
            second.Game.PopupManager.ShowDataLoadPopup();
            StepWhile(second, () => second.Game.PopupManager.IsSmallPopup);
            Assert.NotEqual("-", load.RecentDateText.Text);
            second.StepUntil(() => !load.IsAnim, 2);
            second.Click(load.LoadButton);

            Assert.Equal(money, UserData.Instance.GetGoods(GoodsType.Money));
            Assert.Empty(second.Game.PopupManager.CurrentPopups);
        }
        finally
        {
            shared.Delete(recursive: true);
        }
    }

    /// <summary>The local cloud store with its journal: what a server's disk would hold for the account.</summary>
    static void CopyCloudStore(string from, string to)
    {
        // The trailing wildcard also takes the files that extend the store's name, such as the
        // journal, without which recent writes could be missing from the copy. The lock file
        // belongs to the running game and is left behind.
        foreach (var file in Directory.GetFiles(from, Pelorin.Cloud.CloudStore.FileName + "*").Where(f => !f.EndsWith(".lock", StringComparison.Ordinal)))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
    }

    [Fact]
    public void Deletion_needs_DELETE_typed_and_the_field_is_emptied_at_each_opening()
    {
        using var game = Started();
        var popups = game.Game.PopupManager;
        var screen = popups.popupDeleteAccount;
        popups.ShowDeleteAccountPopup();
        game.StepUntil(() => !screen.IsAnim, 2);

        // The lower-case word does not count: the button stays disabled and a click on it does not
        // ask the program to quit.
        screen.InputField.Text = "delete";
        Assert.Equal(CommonButtonColor.DISABLE, screen.DeleteButton.CurrentColor);
        game.Click(screen.DeleteButton);
        Assert.False(game.Platform.QuitRequested);

        screen.InputField.Text = SettingsTexts.DeleteWord;
        Assert.Equal(CommonButtonColor.RED, screen.DeleteButton.CurrentColor);
        // The right word is left in the field on closing, so the empty text after reopening shows
        // that the opening itself clears it.
        screen.ClosePopup();
        popups.ShowDeleteAccountPopup();
        Assert.Equal("", screen.InputField.Text);
        Assert.Equal(CommonButtonColor.DISABLE, screen.DeleteButton.CurrentColor);
    }

    /// <summary>
    /// The rank letter scales by thousands: A makes 3 into 3000 and B makes 5 into 5000000, while
    /// an empty rank leaves 12 as it is.
    /// </summary>
    [Theory]
    [InlineData("Money", "5", "B", "5000000")]
    [InlineData("Gem", "12", "", "12")]
    [InlineData("Money", "3", "A", "3000")]
    public void The_test_panel_reads_a_number_and_a_rank_letter(string goods, string number, string rank, string expected)
    {
        var parsed = GoodsAmount.Parse(goods, number, rank);
        Assert.Equal(BigInteger.Parse(expected), parsed!.Value.Amount);
    }

    /// <summary>
    /// Each case spoils one part: a lower-case rank, a number written as a word, and an unknown
    /// goods name. The answer is null and not an exception.
    /// </summary>
    [Theory]
    [InlineData("Money", "5", "b")]
    [InlineData("Money", "five", "")]
    [InlineData("Nothing", "5", "")]
    public void The_test_panel_ignores_what_it_cannot_read(string goods, string number, string rank) =>
        Assert.Null(GoodsAmount.Parse(goods, number, rank));
}
