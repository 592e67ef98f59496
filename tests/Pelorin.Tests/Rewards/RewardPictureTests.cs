using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Sim;
using Pelorin.Game.State;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.Rewards;

[Collection(TestGame.Collection)]
public sealed class RewardPictureTests
{
    [Fact]
    public void The_cash_machine_with_its_offer_up_and_the_VIP_car_in_its_bay_are_photographed()
    {
        using var m = RewardMarket.Open(d => d.UserTutorialData.AddClearedStep(TutorialStep.Guard));
        m.Buy(1, RewardMarket.TomatoShelf, RewardMarket.TomatoFarm, RewardMarket.CarrotFarm, RewardMarket.CarrotShelf);
        // The car's first wait is longer than the machine's: the bay is bought first, so both are there at once.
        m.Buy(RewardMarket.BayLevel);
        m.Game.Step(GameConfig.Time_VIP_Customer_InitAppearTime - 70);
        m.Buy(RewardMarket.AtmLevel);
        m.Game.StepUntil(() => m.Atm.IsEnable && m.Bay.HasOrder, 80);

        m.Cat.SetPosition(new Vector3(StageBuilder.At(6.5f, 0.2f), 0));
        m.Game.WindowSize = new Vector2(1280, 720);
        // A frame at the new size first: the bubbles follow their cars and machines in the window they were last drawn in.
        m.Game.Draw();
        m.Game.Step(2);
        var drawn = m.Game.Draw();
        using var raster = new DrawListRasterizer();
        var dir = Path.Combine(Path.GetTempPath(), "pelorin-pictures");
        Directory.CreateDirectory(dir);
        raster.SavePng(drawn, Path.Combine(dir, "reward-facilities.png"));
    }
}
