/*
 * Checks when shop rows, grouped offers and packages are shown, and when they stop. Each test
 * starts from a fresh save and drives the shop data through purchases, stage changes or clock
 * moves. Two small hosts log what the shop reports, since those results reach the game through
 * host calls. A test that needs its own host must set the context first and then create and load a
 * new state, as the order in those tests shows.
 */
using Pelorin.Game.Data;
using Pelorin.Game.State;
using Xunit;

namespace Pelorin.Tests.State;

[Collection(PlayerStateCollection.Name)]
public sealed class ShopTests
{
    /// <summary>
    /// Table row for the group whose timed offer is started below; the tests only read it.
    /// </summary>
    static readonly GroupTableData Open = new FakeTables().GetGroup(FakeTables.OpenGroup);

    [Fact]
    public void An_open_group_stops_opening_once_all_its_elements_were_granted_on_the_stage_and_opens_again_on_the_next()
    {
        using var save = new SaveFixture();
        var shop = save.Restart().UserShopData;
        var trigger = new GroupTimingTableData { _Group = FakeTables.OpenGroup, _Condition = "Stage", _ConValue = 1 };
        var elements = save.Tables.GetGroupElements(FakeTables.OpenGroup);

        foreach (var element in elements)
        {
            // The group must still open before each grant, so one remaining element is enough to
            // keep it open. Only after the last one does the check below the loop turn false.
            Assert.True(shop.RunGroupTiming(trigger));
            Assert.True(shop.CanGroupElement(element));
            shop.AddCurrentStageTimingPackage(element._Index);
            shop.AddPurchaseHistory(element, 1);
            Assert.False(shop.CanGroupElement(element));
        }
        Assert.False(shop.RunGroupTiming(trigger));

        // Moving to another stage clears the list of elements granted on the stage, which lets the
        // same trigger open the group again.
        UserData.Instance.UserStageData.ChangeStageIndex(2);
        // The cleared list is saved with the stage change, so a restart keeps it clear.
        shop = save.Restart().UserShopData;
        Assert.Empty(shop.UserCurrentStageTimingPackageData);
        Assert.True(shop.RunGroupTiming(trigger));
    }

    [Fact]
    public void A_timed_offer_runs_its_full_duration_and_expires_the_second_after()
    {
        using var save = new SaveFixture(new DateTime(2026, 3, 10, 10, 0, 0));
        var data = save.Restart();
        var running = new List<string>();
        var host = new OfferHost(running);
        UserData.Context = save.Context with { Host = host };
        data = new UserData();
        UserData.Instance = data;
        data.LoadAllUserData();

        // Starts the offer at its full 3600 seconds and reports its group, 7001, as the new one.
        data.UserShopData.AddTimingPackageRemainTime(Open);
        save.Clock.Advance(TimeSpan.FromMinutes(30));
        data.UserShopData.LoadTimingPackageRemainTime(-1);
        save.Clock.Advance(TimeSpan.FromMinutes(30));
        data.UserShopData.LoadTimingPackageRemainTime(-1);
        save.Clock.Advance(TimeSpan.FromSeconds(1));
        data.UserShopData.LoadTimingPackageRemainTime(-1);

        // The first line is skipped because loading reports once by itself. After that 3600 falls
        // to 1800 and then 0, where the offer is still listed; one second later the list is empty,
        // leaving only " new -1".
        Assert.Equal(["7001:3600 new 7001", "7001:1800 new -1", "7001:0 new -1", " new -1"], running.Skip(1));
        Assert.Empty(data.UserShopData.UserTimingPackageRemainTimeData);
    }

    sealed class OfferHost(List<string> log) : IUserDataHost
    {
        public void SetTimingPackageDatas(IReadOnlyList<(int Group, int RemainSeconds)> offers, int newIndex) =>
            log.Add(string.Join(",", offers.Select(o => $"{o.Group}:{o.RemainSeconds}")) + $" new {newIndex}");
    }

    /// <summary>
    /// Close hides a row once row 101 is granted, and Contain shows it only from then on. The Stage
    /// row asks for stage 2 while the test stays on 1, and a disabled row stays hidden even when
    /// its condition is met. Lower-case "close" does not act as Close, so that row shows both
    /// times.
    /// </summary>
    public static TheoryData<ShopTableData, bool, bool> Rows => new()
    {
        // row, shown before row 101 is granted, shown after
        { FakeTables.Shop(201, condition: "Close", conValue: 101), true, false },
        { FakeTables.Shop(202, condition: "Contain", conValue: 101), false, true },
        { FakeTables.Shop(203, condition: "Stage", conValue: 2), false, false },
        { FakeTables.Shop(204, condition: "Contain", conValue: 101, enabled: 0), false, false },
        { FakeTables.Shop(205, condition: "close", conValue: 101), true, true },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void Shop_rows_show_by_their_condition(ShopTableData row, bool before, bool after)
    {
        using var save = new SaveFixture();
        var shop = save.Restart().UserShopData;
        UserData.Instance.UserStageData.ChangeStageIndex(1);
        Assert.Equal(before, shop.CheckShopConditon(row));
        shop.AddPurchaseHistory(FakeTables.Shop(101), 1);
        Assert.Equal(after, shop.CheckShopConditon(row));
    }

    [Fact]
    public void Packages_wait_for_the_guard_step_then_list_those_that_pass()
    {
        using var save = new SaveFixture();
        var offered = new List<int[]>();
        // One row for each case: 301 is a package with an icon and a limit of one purchase, 302 is
        // a package without an icon, and 303 is not a package.
        save.Tables.ShopRows =
        [
            FakeTables.Shop(301, "Package", "icon_a", limit: "Count", limitCount: 1),
            FakeTables.Shop(302, "Package"),
            FakeTables.Shop(303, "Item", "icon_c"),
        ];
        UserData.Context = save.Context with { Host = new PackageHost(offered) };
        var data = UserData.Instance = new UserData();
        data.LoadAllUserData();

        data.UserShopData.InitPackages();
        data.UserTutorialData.AddClearedStep(TutorialStep.Guard);
        data.UserShopData.InitPackages();
        data.UserShopData.AddPurchaseHistory(save.Tables.ShopRows[0], 1);
        data.UserShopData.InitPackages();

        // Nothing is offered before the Guard step, then 301, then nothing again because its
        // single purchase is used up. Row 302 passes its conditions and stays in the enabled list,
        // but without an icon it gets no button.
        Assert.Equal([[], [301], []], offered);
        Assert.Equal([302], data.UserShopData.CurrentEnablePackageData.Select(r => r._Index));
    }

    sealed class PackageHost(List<int[]> log) : IUserDataHost
    {
        /// <summary>
        /// Copies the indices out, so each logged entry keeps what was offered at that call.
        /// </summary>
        public void InitPackageButtons(IReadOnlyList<ShopTableData> packages) => log.Add([.. packages.Select(p => p._Index)]);
    }
}
