/*
 * Checks that restoring a copy of the whole player state either replaces everything or changes
 * nothing. OtherDevice makes the text of a foreign save and then leaves a different, committed
 * local state behind, so each test can tell the two apart. One test spoils that text and expects a
 * refusal; the other restores it and follows listeners, store and restart. UserData.Instance is
 * shared static state, which a restart or a successful restore replaces.
 */
using System.Numerics;
using Pelorin.Game.Data;
using Pelorin.Game.State;
using Pelorin.Tests.State;
using Xunit;

namespace Pelorin.Tests.Cloud;

[Collection(PlayerStateCollection.Name)]
public sealed class RestoreTests : IDisposable
{
    readonly SaveFixture _save = new();

    /// <summary>
    /// The stage check handed to Restore: 1 and 2 exist, so the spoiled copy with stage 9 must be
    /// refused.
    /// </summary>
    static bool IsStage(int stage) => stage is 1 or 2;

    /// <summary>A whole state from another device: stage 2, 5,000 money, the speed hat owned and worn.</summary>
    string OtherDevice()
    {
        // The order matters: the text is taken before the store is emptied, and the restart then
        // gives a fresh state that gets stage 1 and 7 money. The commit at the end leaves no
        // pending write, which the refusal test relies on.
        var other = _save.Restart();
        other.UserStageData.ChangeStageIndex(2);
        other.SetGoods(GoodsType.Money, 5_000);
        other.UserCostumeData.AddCostume(FakeTables.SpeedHat, 1, true);
        other.UserCostumeData.EquipCostume(other.UserCostumeData.FindCostume(FakeTables.SpeedHat));
        var text = other.GetAllUserData();
        _save.Store.DeleteAll();
        _save.Restart();
        UserData.Instance.UserStageData.ChangeStageIndex(1);
        UserData.Instance.SetGoods(GoodsType.Money, 7);
        _save.Store.Commit();
        return text;
    }

    /// <summary>
    /// Each row pairs a reason, shown when the assertion fails, with a function that spoils a good
    /// save. The missing member is renamed rather than cut out, so the text stays valid JSON and
    /// only the member check can refuse it.
    /// </summary>
    public static TheoryData<string, Func<string, string>> Impossible => new()
    {
        { "empty object", _ => "{}" },
        { "null", _ => "null" },
        { "not JSON", t => t[..^5] },
        { "a member missing", t => t.Replace("\"_userLogCount\":", "\"other\":") },
        { "a stage that does not exist", t => t.Replace("\"stageIndex\":2", "\"stageIndex\":9") },
        { "a worn costume not owned", t => t.Replace("\"equipedCostumeData\":{\"Head\":1", "\"equipedCostumeData\":{\"Head\":77") },
    };

    [Theory]
    [MemberData(nameof(Impossible))]
    public void An_impossible_copy_is_refused_and_changes_nothing(string why, Func<string, string> spoil)
    {
        var whole = OtherDevice();
        var text = spoil(whole);
        // Replace returns its input unchanged when it finds nothing, so this catches a row whose
        // pattern no longer matches the save; the message prints the save to compare with.
        Assert.True(text != whole, whole);
        var before = UserData.Instance;
        var stored = _save.Text(SaveKeys.UserGoods);

        Assert.False(CloudRestore.Restore(text, IsStage), why);

        Assert.Same(before, UserData.Instance);
        Assert.Equal(new BigInteger(7), UserData.Instance.GetGoods(GoodsType.Money));
        Assert.Equal(stored, _save.Text(SaveKeys.UserGoods));
        Assert.False(_save.Store.HasPendingWrites);
    }

    [Fact]
    public void A_restore_is_on_disk_at_once_and_listeners_follow_the_new_state()
    {
        var text = OtherDevice();
        var old = UserData.Instance;
        var money = new List<BigInteger>();
        var languageCalls = 0;
        var worn = new List<(CostumeType, bool)>();
        // These listeners are added to the old state on purpose: the restore has to carry them
        // over to the new one.
        old.AddGoodsChangeCallback(GoodsType.Money, money.Add);
        old.UserSettingData.AddChangeLanguageEvent(() => languageCalls++, false);
        old.UserCostumeData.CostumeEquipCallback += (slot, on) => worn.Add((slot, on));
        UserData? announced = null;
        CloudRestore.Restored += d => announced = d;

        Assert.True(CloudRestore.Restore(text, IsStage));

        var restored = UserData.Instance;
        Assert.NotSame(old, restored);
        Assert.Same(restored, announced);
        // Exactly one call, with the restored amount: a second call or a passing zero would fail
        // here.
        Assert.Equal([new BigInteger(5_000)], money);
        Assert.Equal(1, languageCalls);
        Assert.Contains((CostumeType.Head, true), worn);

        // Changes the new object, yet the listener that was added to the old one must hear 5,001.
        restored.AddGoods(GoodsType.Money, 1);
        Assert.Equal(new BigInteger(5_001), money[^1]);

        // Reopened from disk, the save is the restored one: the 13 keys were committed together.
        var reloaded = _save.Restart();
        Assert.Equal(2, reloaded.UserStageData.StageIndex);
        Assert.Equal(new BigInteger(5_001), reloaded.GetGoods(GoodsType.Money));
        Assert.Equal(FakeTables.SpeedHat, reloaded.UserCostumeData.CostumeInventoryData.Values.Single().CostumeIndex);
    }

    public void Dispose()
    {
        // Restored is a static event, so a handler added by one test would otherwise outlive it
        // and run in later ones.
        CloudRestore.ForgetListeners();
        _save.Dispose();
    }
}
