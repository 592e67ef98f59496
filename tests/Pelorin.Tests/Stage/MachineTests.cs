/*
 * Runs a hen machine and a farm through their cycles in a real market and checks counts, sounds,
 * gauges and effects. Each test buys its way to the facility, because Buy waits until a level is
 * purchasable and so the level order must follow the unlocks. Pieces are then pushed into or
 * popped from the stackers by hand, and the game is stepped until the machine reacts. Sounds are
 * read from the static SoundManager, and boosts go through the shared UserData, which the game
 * applies on a later step.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.Sim;
using Pelorin.Game.State;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.Stage;

[Collection(TestGame.Collection)]
public sealed class MachineTests
{
    const int Tomato = 10101, HenLevel = 8;

    [Fact]
    public void The_hen_lays_egg_after_egg_in_one_loop_tires_after_eight_and_wakes_when_the_cat_comes()
    {
        using var m = Market.Open();
        m.Grant(1_000);
        // Level 4 is left out: it is a side branch opened beside 5 and is not needed to reach the
        // hen.
        foreach (var level in new[] { 1, 2, 3, 5, 6, HenLevel })
            m.Buy(level);
        var hen = (FacilityMaker)m.Stage.Facility(HenLevel)!;
        var routines = new List<int>();
        for (var egg = 1; egg <= 8; egg++)
        {
            // One tomato makes one egg, so feeding inside the loop keeps MadeCount in step with
            // the counter. The egg is removed afterwards so that the output does not fill up.
            hen.InputStackers[0].Push(Market.NewProduct(Tomato, hen.Node));
            m.Game.StepUntil(() => hen.MadeCount == egg, 20);
            hen.OutputStacker.Pop(-1)?.Kill();
            m.Game.Step(0.5);
            // Adds up the depth of the hen's unfinished routines, which would grow if rounds were
            // nested. The eighth sample is taken when the hen has tired, so the comparison below
            // uses the first and the seventh.
            routines.Add(m.Game.Scene.Routines.Where(r => r.Owner == hen.Node && !r.IsDone).Sum(r => r.Depth));
        }
        // A machine that nested each round inside the last would hold one more routine per egg.
        Assert.Equal(routines[0], routines[^2]);
        Assert.True(hen.IsBreak);
        // The hen clucks through the sound its machine row names.
        Assert.Contains(SoundManager.Instance!.CachedSources, s => s.SoundKey_String == hen.MachineData._Sfx && s.Audio.Clip is not null);

        // This ninth tomato stays waiting while the hen is tired. No more is fed later, so the
        // ninth egg shows that the cat's arrival alone restarted the work.
        hen.InputStackers[0].Push(Market.NewProduct(Tomato, hen.Node));
        m.Game.Step(10);
        Assert.Equal(8, hen.MadeCount);
        m.Cat.SetPosition(new Vector3(Market.Centre(hen.Parts.Zone("repair")!), 0));
        m.Game.StepUntil(() => hen.MadeCount == 9, 20);
        Assert.False(hen.IsBreak);
    }

    [Fact]
    public void A_farm_starts_each_crop_with_the_sound_its_template_names()
    {
        using var m = Market.Open();
        var farm = (FacilityFarm)m.Stage.Facility(3)!;
        Assert.Equal(SFXType.SFX_Sprout, farm.growSfxType);
        m.Buy(1);
        m.Buy(2);
        // Counted before the farm is bought, so the checks below measure only what its own crops
        // add: one for the first, two after the second.
        var before = Crops();
        m.Buy(3);
        m.Game.StepUntil(() => farm.ProductStacker.CurrentProductCount > 0, 10);
        Assert.Equal(before + 1, Crops());
        // A full bed is quiet; the first piece picked starts the next crop, and its sound.
        m.Game.StepUntil(() => !farm.IsGrowing, 60);
        farm.ProductStacker.Pop(-1)?.Kill();
        m.Game.Step(0.5);
        Assert.True(farm.IsGrowing);
        Assert.Equal(before + 2, Crops());

        static int Crops() => SoundManager.Instance!.CachedSources.Count(s => s.SoundKey == SFXType.SFX_Sprout && s.Audio.Clip is not null);
    }

    [Fact]
    public void The_bubble_bar_fills_while_an_egg_is_made_and_boosts_and_levels_show_on_the_machine()
    {
        using var m = Market.Open();
        m.Grant(1_000);
        foreach (var level in new[] { 1, 2, 3, 5, 6, HenLevel })
            m.Buy(level);
        var hen = (FacilityMaker)m.Stage.Facility(HenLevel)!;
        var bubble = hen.ProductBubbles.Single();
        // Puts away boost effects already showing on the hen, so the single one counted later
        // comes from the boosts added here.
        Effects(hen, VFX_Type.VFX_Buff_Machine).ToList().ForEach(e => e.PushItem());

        hen.InputStackers[0].Push(Market.NewProduct(Tomato, hen.Node));
        var fills = new List<float>();
        // The cap of 1,200 steps makes a hen that never lays fail at the assertion instead of
        // looping for ever.
        while (hen.MadeCount == 0 && fills.Count < 60 * 20)
        {
            m.Game.Step();
            fills.Add(bubble.GaugeAmount);
        }
        Assert.Equal(1, hen.MadeCount);
        Assert.Contains(fills, f => f is > 0.4f and < 0.6f);
        // Comparing the fills with their sorted copy proves the bar never runs backwards. Zeros
        // are dropped because the bar is empty before the work starts and again once the egg is
        // made.
        Assert.Equal(fills.Where(f => f > 0), fills.Where(f => f > 0).Order());
        Assert.Equal(0, bubble.GaugeAmount);

        // Two boosts of the same kind must still show one effect, and one removal must clear it.
        UserData.Instance.AddBoostBuff(BuffType.MachineSpeed, 50);
        UserData.Instance.AddBoostBuff(BuffType.MachineSpeed, 50);
        m.Game.Step();
        Assert.Single(Effects(hen, VFX_Type.VFX_Buff_Machine));
        UserData.Instance.RemoveBoostBuff(BuffType.MachineSpeed);
        m.Game.Step();
        Assert.Empty(Effects(hen, VFX_Type.VFX_Buff_Machine));

        hen.MakerLevelUp(2);
        m.Game.Step();
        Assert.Single(Effects(hen, VFX_Type.VFX_ForceMachine));
    }

    /// <summary>
    /// Counts only effects active in the hierarchy, so one that is still attached but hidden does
    /// not count as showing.
    /// </summary>
    static IEnumerable<EffectItem> Effects(FacilityMaker machine, VFX_Type key) =>
        machine.Node.GetComponentsInChildren<EffectItem>().Where(e => e.EffectKey == key && e.Node.ActiveInHierarchy);
}
