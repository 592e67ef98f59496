/*
 * Checks the sounds, vibration and lid movement that go with selling, paying, collecting money and
 * dropping trash. Sounds are counted from the channels SoundManager holds, and vibration is read
 * from a RecordingVibration put into HapticManager in place of its motor. Tests place the cat on a
 * facility's zone, step the game until the stream of goods or money ends, and then compare what
 * was recorded.
 */
using System.Numerics;
using Pelorin.Game.Shell;
using Pelorin.Game.Sim;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.Stage;

/// <summary>What the player hears and feels at the till, the money, a purchase zone and the trash can.</summary>
[Collection(TestGame.Collection)]
public sealed class CheckoutFeedbackTests
{
    const int Tomato = 10101, Counter = 1, Shelf = 2, Farm = 3, TrashCan = 4;

    /// <summary>
    /// Turns each call into text so that a whole sequence can be compared at once: the pattern 10,
    /// 5, 10 with repeat set becomes "pattern 10 5 10 repeating".
    /// </summary>
    sealed class RecordingVibration : IVibration
    {
        public List<string> Calls { get; } = [];

        public void Vibrate(long milliseconds) => Calls.Add($"pulse {milliseconds}");

        public void Pattern(long[] pattern, bool repeat) => Calls.Add($"pattern {string.Join(' ', pattern)}{(repeat ? " repeating" : "")}");

        public void Cancel() => Calls.Add("cancel");
    }

    /// <summary>
    /// HapticManager.Instance must exist, so call this after Market.Open and before the action to
    /// be recorded.
    /// </summary>
    static RecordingVibration Record()
    {
        var motor = new RecordingVibration();
        HapticManager.Instance!.Vibration = motor;
        return motor;
    }

    static int Plays(SFXType sound) => SoundManager.Instance!.CachedSources.Count(s => s.SoundKey == sound);

    [Fact]
    public void Each_product_bagged_rustles_the_bag_once()
    {
        using var m = Market.Open();
        m.Buy(Counter);
        m.Buy(Shelf);
        m.Buy(Farm);
        var shelf = (FacilityDisplay)m.Stage.Facility(Shelf)!;
        var counter = (FacilityCounter)m.Stage.Facility(Counter)!;
        m.Cat.SetPosition(new Vector3(Market.Centre(counter.Parts.Zone("product")!), 0));
        // Without a mixer to play them out every sound holds its channel, so channels count the plays.
        var before = Plays(SFXType.SFX_Package);
        for (var i = 0; i < 3; i++)
            shelf.ProductStacker.Push(Market.NewProduct(Tomato, shelf.Node));
        m.Game.StepUntil(() => shelf.ProductStacker.CurrentProductCount == 0, 120);
        // Waits until no customer is queued or being served, so that no half-filled bag has
        // rustled without being counted in the stack.
        m.Game.StepUntil(() => counter.WaitCustomers.Count == 0 && counter.ProcessingCount == 0 && counter.StackedCount > 0, 120);
        Assert.Equal(counter.StackedCount, Plays(SFXType.SFX_Package) - before);
    }

    [Fact]
    public void Paying_in_and_collecting_money_buzz_in_one_repeating_pattern_that_ends_with_the_stream()
    {
        using var m = Market.Open();
        var motor = Record();
        m.Buy(Counter);
        // Ten instalments, one pattern: it repeats by itself until the facility is paid for.
        Assert.Equal(["pattern 10 5 10 repeating", "cancel"], motor.Calls.Distinct());
        // Distinct above hides repeats, so the pattern's starts are counted here; cancel may come
        // more than once.
        Assert.Equal(1, motor.Calls.Count(c => c.StartsWith("pattern", StringComparison.Ordinal)));
        Assert.False(HapticManager.Instance!.IsRepeating);

        var counter = (FacilityCounter)m.Stage.Facility(Counter)!;
        StackMoney(m, counter, 4);
        motor.Calls.Clear();
        m.Cat.SetPosition(new Vector3(Market.Centre(counter.Parts.Zone("money")!), 0));
        m.Game.StepUntil(() => counter.MoneyStacker.CurrentProductCount == 0, 10);
        // The stack has only just emptied and the pattern is still running; it has to end during
        // the next second.
        Assert.True(HapticManager.Instance.IsRepeating);
        // The last piece taken, the buzz stops while the cat still stands on the money.
        m.Game.Step(1);
        Assert.Equal(["pattern 10 5 10 repeating", "cancel"], motor.Calls);
        Assert.False(HapticManager.Instance.IsRepeating);

        // Stepping off mid-stream stops it too, with pieces left behind.
        StackMoney(m, counter, 5);
        motor.Calls.Clear();
        // The cat still stands on the money zone from the part above, so the new pieces start a
        // stream without moving it.
        m.Game.StepUntil(() => HapticManager.Instance.IsRepeating, 5);
        m.Cat.SetPosition(new Vector3(-40, 0, 0));
        m.Game.Step(0.5);
        Assert.Equal(["pattern 10 5 10 repeating", "cancel"], motor.Calls);
        // Of five pieces at least one was taken and at least one left, which proves the stream was
        // cut in the middle.
        Assert.InRange(counter.MoneyStacker.CurrentProductCount, 1, 4);
    }

    static void StackMoney(Market m, FacilityCounter counter, int pieces)
    {
        // The target is fixed before pushing and waited for afterwards, so the caller starts with
        // every piece counted on the stack.
        var stacked = counter.MoneyStacker.CurrentProductCount + pieces;
        for (var i = 0; i < pieces; i++)
        {
            var piece = Market.NewProduct(Tomato, counter.Node);
            piece.SetProductMoney();
            counter.MoneyStacker.Push(piece);
        }
        m.Game.StepUntil(() => counter.MoneyStacker.CurrentProductCount == stacked, 5);
    }

    [Fact]
    public void The_trash_can_closes_once_the_cat_has_nothing_left_to_drop_though_it_still_stands_there()
    {
        using var m = Market.Open();
        m.Buy(Counter);
        m.Buy(Shelf);
        m.Buy(Farm);
        m.Grant(1_000);
        m.Buy(TrashCan);
        var trash = m.Stage.Facility(TrashCan)!;
        for (var i = 0; i < 2; i++)
            m.Cat.ProductStacker.Push(Market.NewProduct(Tomato, m.Cat.Node));
        m.Cat.SetPosition(new Vector3(Market.Centre(trash.Parts.Zone("product")!), 0));
        var opened = false;
        // The open state may pass before the cat is empty, so it is latched on each step.
        // Requiring both keeps a can that never opened from passing the idle check below.
        m.Game.StepUntil(() => (opened |= trash.processAnimator!.State == "Process") && m.Cat.ProductStacker.CurrentProductCount == 0, 10);
        m.Game.Step(1);
        Assert.Equal("Idle", trash.processAnimator!.State);
    }
}
