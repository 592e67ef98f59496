/*
 * Checks the life of effects played through the real manager: a template exists for each id, a
 * single play ends and its item is reused, a loop lasts until it is pushed back, and randomness
 * stays out of the game's own source. The tests run on a loaded game stage and advance time only
 * by stepping it. They judge the result by the number of quads drawn, the callback given to the
 * show call and the manager's count of idle items.
 */
using Pelorin.Engine;
using Pelorin.Game.Shell;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.Effects;

[Collection(TestGame.Collection)]
public class EffectTemplateTests
{
    static readonly VFX_Type[] Loops = [VFX_Type.VFX_Buff_CH, VFX_Type.VFX_Buff_NPC, VFX_Type.VFX_Buff_Machine];

    public static TheoryData<VFX_Type> Keys => [.. Enum.GetValues<VFX_Type>()];

    [Fact]
    public void Start_up_registers_a_template_for_every_effect_id()
    {
        using var stage = new EffectStage();
        foreach (var key in Enum.GetValues<VFX_Type>())
        {
            var node = PrefabManager.Instance!.GetParticleObject(key);
            Assert.True(node?.GetComponent<EffectItem>() is not null, $"{key} has no template");
            Assert.NotEmpty(node!.GetComponentsInChildren<IWorldDrawable>());
            Assert.All(node.GetComponentsInChildren<ParticleSystem>(), p => Assert.NotNull(p.Sprite));
        }
    }

    /// <summary>A loop shown as a single play (no owner to end it) must still end, or it would glow for ever.</summary>
    [Theory]
    [MemberData(nameof(Keys))]
    public void A_single_play_ends_by_itself_once_draws_nothing_after_and_is_reused(VFX_Type key)
    {
        using var stage = new EffectStage();
        var pushed = 0;
        var item = stage.Show(key, loop: false, () => pushed++);
        stage.Game.Step(0.2);
        Assert.True(stage.EffectDraws() > 0);
        stage.Game.StepUntil(() => pushed > 0, maxSeconds: 3);
        // The extra second gives a wrong second callback time to arrive before the count is
        // compared with 1.
        stage.Game.Step(1);
        Assert.Equal(1, pushed);
        Assert.Equal(0, stage.EffectDraws());
        Assert.Equal(1, stage.Effects.IdleCount(key));
        // The one idle item must be handed out again instead of a new one, and the draw check
        // below proves that it really restarts.
        Assert.Same(item, stage.Show(key, loop: false));
        stage.Game.Step(0.1);
        Assert.True(stage.EffectDraws() > 0, $"{key} drew nothing on its second play");
    }

    [Fact]
    public void Custom_effects_outlast_none_of_their_parts()
    {
        using var stage = new EffectStage();
        foreach (var key in Enum.GetValues<VFX_Type>())
        {
            var item = stage.Show(key, loop: false);
            if (item.effectType != EffectItem.EffectType.Custom)
            {
                // Only Custom effects carry the end time measured here, so the others are returned
                // at once and skipped.
                item.PushItem();
                continue;
            }
            var parts = item.GetComponent<EffectParticles>()!;
            var seconds = 0.0;
            while (parts.IsPlaying && seconds < 5)
            {
                stage.Game.Step();
                seconds += GameTime.StepSeconds;
            }
            // The parts must play for at least half a second and fall silent no later than the
            // effect's own end time; two steps of slack absorb the rounding to whole steps.
            Assert.InRange(seconds, 0.5, item.customEndTime + 2 * GameTime.StepSeconds);
            stage.Game.Step(0.2);
        }
    }

    [Theory]
    [InlineData(VFX_Type.VFX_Buff_CH)]
    [InlineData(VFX_Type.VFX_Buff_NPC)]
    [InlineData(VFX_Type.VFX_Buff_Machine)]
    public void A_loop_plays_on_its_owner_until_the_owner_ends_it(VFX_Type key)
    {
        using var stage = new EffectStage();
        var pushed = 0;
        var item = stage.Show(key, loop: true, () => pushed++);
        Assert.Same(stage.Owner, item.Node.Parent);
        for (var second = 0; second < 6; second++)
        {
            stage.Game.Step(1);
            Assert.True(stage.EffectDraws() > 0, $"{key} went dark after {second + 1} s");
        }
        Assert.Equal(0, pushed);
        // Drawing something is not enough, since one live system could hide another that has
        // stopped, so each system is checked for emission.
        Assert.All(item.GetComponent<EffectParticles>()!.Systems, s => Assert.True(s.IsEmitting, $"{s.Node.Name} of {key} stopped"));
        item.PushItem();
        Assert.Equal(1, pushed);
        Assert.Equal(0, stage.EffectDraws());
        Assert.Equal(1, stage.Effects.IdleCount(key));
    }

    [Fact]
    public void Effects_draw_only_from_the_cosmetic_random_source()
    {
        using var stage = new EffectStage();
        var scene = stage.Game.Scene;
        scene.Random.Reseed(42);
        scene.CosmeticRandom.Reseed(42);
        foreach (var key in Enum.GetValues<VFX_Type>())
            stage.Show(key, Loops.Contains(key));
        stage.Game.Step(2);
        // Both sources were reseeded with 42, so the game source still gives the first number of a
        // fresh generator only if nothing drew from it; a single draw would have moved it on to
        // the second.
        Assert.Equal(new SeededRandom(42).NextUInt(), scene.Random.NextUInt());
        Assert.NotEqual(new SeededRandom(42).NextUInt(), scene.CosmeticRandom.NextUInt());
    }
}
