/*
 * Hires the first market's workers by buying levels 1 to 16, checks that all four kinds are
 * present and that the counter is manned, then saves a wide picture of the scene to a temp folder.
 * The picture itself is not compared with anything.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Sim;
using Pelorin.Tests.Stage;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.StaffPlay;

[Collection(TestGame.Collection)]
public sealed class StaffPictureTests
{
    [Fact]
    public void A_fully_staffed_market_is_photographed_with_every_kind_of_worker_at_work()
    {
        using var m = Market.Open();
        m.Grant(1_000_000);
        for (var level = 1; level <= 16; level++)
            m.Buy(level);
        m.Game.Step(25);
        var staffs = m.Game.GameScene.CurrentStaffs;
        // Distinct merges workers of the same kind, and sorting by staff type and then maker type
        // keeps the result independent of the order of hiring.
        Assert.Equal(
            [(StaffType.Stocker, MakerType.None), (StaffType.Maker, MakerType.Farmer), (StaffType.Maker, MakerType.Chef), (StaffType.Cashier, MakerType.None)],
            staffs.Select(s => (s.StaffType, s.MakerType)).Distinct().OrderBy(k => k.StaffType).ThenBy(k => k.MakerType));
        Assert.True(((FacilityCounter)m.Stage.Facility(1)!).HasStaff);

        m.Cat.SetPosition(new Vector3(StageBuilder.At(8, 1.5f), 0));
        m.Game.WindowSize = new Vector2(1280, 720);
        m.Game.Step(1.5);
        var drawn = m.Game.Draw();
        using var raster = new DrawListRasterizer();
        var dir = Path.Combine(Path.GetTempPath(), "pelorin-pictures");
        Directory.CreateDirectory(dir);
        raster.SavePng(drawn, Path.Combine(dir, "staffed-market.png"));
    }
}
