using Pelorin.Game.State;
using Pelorin.Game.Ui;
using Pelorin.Tests.Stage;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.Banks;

[Collection(TestGame.Collection)]
public class PiggyBankPlayTests
{
    const int Counter = 1, TomatoShelf = 2, TomatoFarm = 3;

    [Fact]
    public void Paid_product_stands_bought_in_play_drop_a_gem_each_into_the_piggy_bank_and_the_count_is_kept()
    {
        string save;
        using (var m = Market.Open())
        {
            // Only the first market is built here; its rows stand in for a later market's, where the bank is open.
            UserData.Instance.UserStageData.ChangeStageIndex(2);
            var bank = UIManager.Instance!.MeowBankButton;
            bank.Init(true);
            m.Grant(100);
            m.Buy(Counter);
            Assert.Equal(0, UserData.Instance.UserOtherData.PiggyBankCount);
            m.Buy(TomatoShelf);
            m.Buy(TomatoFarm);
            Assert.Equal(2, UserData.Instance.UserOtherData.PiggyBankCount);
            // The gems fly to the button, and its count follows when they land.
            m.Game.Step(2);
            Assert.Equal("2", bank.saveAmountText.Text);
            UserData.Instance.UserStageData.ChangeStageIndex(1);
            save = m.Quit();
        }
        using var again = Market.Open(save);
        Assert.True(again.Stage.Facility(TomatoFarm)!.isPurchased);
        Assert.Equal(2, UserData.Instance.UserOtherData.PiggyBankCount);
    }
}
