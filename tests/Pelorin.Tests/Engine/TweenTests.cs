/*
 * Covers tweens and sequences as they advance with scene.Step, sixty steps to the second. Each
 * test starts tweens owned by a node, steps the scene a counted number of times and reads the
 * values that the setter callbacks stored. Ending early is covered as well: by killing, by
 * completing and by destroying the owner.
 */
using System.Numerics;
using Pelorin.Engine;
using Xunit;

namespace Pelorin.Tests.Engine;

public class TweenTests
{
    static (Scene scene, Node node) NewScene()
    {
        var scene = new Scene { ThrowErrors = true };
        return (scene, scene.Root.Add(new Node("actor")));
    }

    static void Steps(Scene scene, int n)
    {
        for (var i = 0; i < n; i++) scene.Step();
    }

    /// <summary>
    /// The comparison with 0.3 is exact, so the last step must deliver the end value itself, even
    /// for curves such as OutBack and OutElastic that overshoot on the way. The three extra steps
    /// show that OnComplete is not called again.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear)]
    [InlineData(Ease.OutQuad)]
    [InlineData(Ease.InOutSine)]
    [InlineData(Ease.OutBack)]
    [InlineData(Ease.OutElastic)]
    [InlineData(Ease.OutBounce)]
    public void A_tween_of_a_tenth_of_a_second_lands_exactly_on_its_end_at_the_sixth_step(Ease ease)
    {
        var (scene, node) = NewScene();
        var value = 0f;
        var completions = 0;
        var tween = Tweens.Value(node, 0.1f, 0.3f, 0.1f, v => value = v).SetEase(ease).OnComplete(() => completions++);
        Steps(scene, 5);
        Assert.True(tween.IsActive);
        Assert.NotEqual(0.3f, value);
        scene.Step();
        Assert.Equal(0.3f, value);
        Assert.False(tween.IsActive);
        Steps(scene, 3);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void Killing_by_target_leaves_the_node_where_it_stands_and_completing_jumps_to_the_end()
    {
        var (scene, node) = NewScene();
        var move = node.TweenLocalPosition(new Vector3(10, 0, 0), 1f).SetEase(Ease.Linear);
        var grow = node.TweenLocalScale(new Vector3(2, 2, 1), 1f);
        Steps(scene, 30);
        // Kill returns how many tweens it ended, here the move and the scale. Thirty of sixty
        // linear steps leave X near 5, and the 40 steps that follow would have finished the move
        // had it lived.
        Assert.Equal(2, Tweens.Kill(node));
        var halfway = node.LocalPosition.X;
        Assert.InRange(halfway, 4.9f, 5.1f);
        move.Kill(complete: true); // a killed tween ignores everything
        Steps(scene, 40);
        Assert.Equal(halfway, node.LocalPosition.X);
        Assert.False(grow.IsComplete);

        var done = 0;
        node.TweenLocalRotation(90, 1f).OnComplete(() => done++);
        scene.Step();
        // Complete, unlike Kill, writes the end value and calls OnComplete at once. The tween is
        // then gone, so the Kill below finds nothing.
        Assert.Equal(1, Tweens.Complete(node));
        Assert.Equal(90, node.LocalRotation);
        Assert.Equal(1, done);
        Assert.Equal(0, Tweens.Kill(node));
    }

    [Fact]
    public void Destroying_the_owner_kills_its_tweens_at_once()
    {
        var (scene, node) = NewScene();
        var child = node.Add(new Node("child"));
        var writes = 0;
        var tween = Tweens.Value(child, 0f, 1f, 1f, _ => writes++);
        Steps(scene, 3);
        // The tween belongs to the child, so destroying the parent has to reach down the subtree.
        // It is checked before the next step because a late setter call could touch destroyed
        // nodes.
        node.Destroy();
        Assert.False(tween.IsActive);
        var seen = writes;
        Steps(scene, 3);
        Assert.Equal(seen, writes);
        Assert.Equal(0, scene.Get<TweenRunner>().ActiveCount);
    }

    [Fact]
    public void Only_unscaled_tweens_move_while_the_time_scale_is_zero()
    {
        var (scene, node) = NewScene();
        float scaled = 0, unscaled = 0;
        Tweens.Value(node, 0f, 1f, 0.5f, v => scaled = v);
        Tweens.Value(node, 0f, 1f, 0.5f, v => unscaled = v).SetUnscaled();
        scene.Time.TimeScale = 0;
        Steps(scene, 30);
        Assert.Equal(0, scaled);
        Assert.Equal(1, unscaled);
    }

    [Fact]
    public void A_sequence_plays_appended_joined_and_inserted_parts_on_one_timeline()
    {
        var (scene, node) = NewScene();
        var log = new List<string>();
        float a = 0, b = 0;
        // Timeline in seconds: a runs 0 to 0.5, b joins it at 0 and ends at 0.25, the interval
        // lasts to 0.75 and "end" fires there. The callback inserted at 0.1 fires first although
        // it is added last, and does not lengthen the sequence.
        var seq = Tweens.Sequence(node)
            .Append(Tweens.Value(node, 0f, 1f, 0.5f, v => a = v).OnComplete(() => log.Add("a")))
            .Join(Tweens.Value(node, 0f, 2f, 0.25f, v => b = v).OnComplete(() => log.Add("b")))
            .AppendInterval(0.25f)
            .AppendCallback(() => log.Add("end"))
            .InsertCallback(0.1f, () => log.Add("early"));
        seq.OnComplete(() => log.Add("sequence"));
        Assert.Equal(0.75f, seq.Duration);
        Steps(scene, 15);
        Assert.Equal(["early", "b"], log);
        Assert.Equal(2, b);
        Steps(scene, 30);
        Assert.Equal(["early", "b", "a", "end", "sequence"], log);
        Assert.Equal(1, a);
        Assert.False(seq.IsActive);
    }

    [Fact]
    public void Yoyo_loops_end_back_at_the_start_and_restart_loops_replay_sequence_callbacks()
    {
        var (scene, node) = NewScene();
        var value = -1f;
        Tweens.Value(node, 0f, 1f, 0.25f, v => value = v).SetLoops(2, LoopType.Yoyo);
        var calls = 0;
        Tweens.Sequence(node).AppendInterval(0.1f).AppendCallback(() => calls++).SetLoops(3);
        // Fifteen steps are one 0.25 s pass, so the value is at its top here and back at 0 after
        // fifteen more. The sequence needs 3 x 0.1 s, or 18 steps, and so has made its three calls
        // by step 30.
        Steps(scene, 15);
        Assert.InRange(value, 0.99f, 1f);
        Steps(scene, 15);
        Assert.Equal(0, value);
        Assert.Equal(3, calls);
    }
}
