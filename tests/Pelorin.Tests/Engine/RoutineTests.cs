/*
 * Pins down how routines, written as iterators of Wait, advance with scene steps. StartRoutine
 * runs the body up to its first yield at once, and each scene.Step may then resume it. NewScene
 * sets ThrowErrors so that an exception inside a routine surfaces from Step instead of passing
 * unseen. The bodies are local functions that change captured variables, which the tests read
 * between steps.
 */
using Pelorin.Engine;
using Xunit;

namespace Pelorin.Tests.Engine;

public class RoutineTests
{
    static (Scene scene, Node node) NewScene()
    {
        var scene = new Scene { ThrowErrors = true };
        var node = scene.Root.Add(new Node("actor"));
        return (scene, node);
    }

    /// <summary>
    /// Steps first and asks afterwards, so the smallest answer is 1 even for a condition that
    /// already held. Running out of steps throws, which keeps a routine that never resumes from
    /// hanging the test.
    /// </summary>
    static int StepsUntil(Scene scene, Func<bool> done, int limit = 1000)
    {
        for (var i = 1; i <= limit; i++)
        {
            scene.Step();
            if (done()) return i;
        }
        throw new TimeoutException();
    }

    /// <summary>
    /// A step is a sixtieth of a second: 0.1 s takes 6 and 1 s exactly 60, with no extra step from
    /// rounding. A wait shorter than a step, or of zero, still costs one.
    /// </summary>
    [Theory]
    [InlineData(0.1, 6)]
    [InlineData(1.0, 60)]
    [InlineData(0.015, 1)]
    [InlineData(0.0, 1)]
    public void A_timed_wait_takes_the_steps_its_seconds_make(double seconds, int steps)
    {
        var (scene, node) = NewScene();
        var resumed = false;
        IEnumerable<Wait> Body()
        {
            yield return Wait.Seconds(seconds);
            resumed = true;
        }
        node.StartRoutine(Body());
        Assert.Equal(steps, StepsUntil(scene, () => resumed));
    }

    [Fact]
    public void A_condition_that_already_holds_still_gives_up_the_step()
    {
        var (scene, node) = NewScene();
        var passes = 0;
        IEnumerable<Wait> Body()
        {
            while (true)
            {
                passes++;
                yield return Wait.Until(() => true);
            }
        }
        node.StartRoutine(Body());
        scene.Step();
        scene.Step();
        Assert.Equal(3, passes); // the first stretch at start, then one a step
    }

    [Fact]
    public void Nested_waits_run_the_child_first_and_resume_the_parent_after_it()
    {
        var (scene, node) = NewScene();
        var log = new List<string>();
        IEnumerable<Wait> Child()
        {
            log.Add("child");
            yield return Wait.Steps(2);
            log.Add("child done");
        }
        IEnumerable<Wait> Parent()
        {
            log.Add("parent");
            yield return Wait.For(Child());
            log.Add("parent done");
        }
        node.StartRoutine(Parent());
        // The child's first stretch runs inside StartRoutine too, before any step.
        Assert.Equal(["parent", "child"], log);
        for (var i = 0; i < 4; i++) scene.Step();
        Assert.Equal(["parent", "child", "child done", "parent done"], log);
    }

    [Fact]
    public void Deactivating_the_owner_stops_its_routines_and_a_stale_handle_does_nothing()
    {
        var (scene, node) = NewScene();
        var ticks = 0;
        IEnumerable<Wait> Body()
        {
            while (true) { ticks++; yield return Wait.NextStep; }
        }
        var handle = node.StartRoutine(Body());
        scene.Step();
        node.SetActive(false);
        scene.Step();
        var seen = ticks;
        node.SetActive(true);
        scene.Step();
        // Reactivating the node must not revive the routine: stopping is final, and the handle's
        // Stop afterwards has to be harmless.
        Assert.Equal(seen, ticks);
        Assert.False(handle.IsRunning);
        handle.Stop();
    }

    /// <summary>
    /// The stop arrives while the routine's own code is running, so the lines after it still
    /// execute up to the iterator's end. The second step shows that nothing of the routine is left
    /// to resume.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_routine_may_deactivate_or_destroy_its_own_node(bool destroy)
    {
        var (scene, node) = NewScene();
        var after = false;
        IEnumerable<Wait> Body()
        {
            yield return Wait.NextStep;
            if (destroy) node.Destroy();
            else node.SetActive(false);
            after = true; // and the routine ends here, its frames already cleared by the stop
        }
        var handle = node.StartRoutine(Body());
        scene.Step();
        scene.Step();
        Assert.True(after);
        Assert.False(handle.IsRunning);
    }

    [Fact]
    public void An_exception_ends_only_its_routine_and_fails_the_step_under_test()
    {
        var (scene, node) = NewScene();
        var other = 0;
        IEnumerable<Wait> Bad()
        {
            yield return Wait.NextStep;
            throw new InvalidDataException("boom");
        }
        IEnumerable<Wait> Good()
        {
            while (true) { other++; yield return Wait.NextStep; }
        }
        node.StartRoutine(Bad(), "bad");
        node.StartRoutine(Good(), "good");
        var e = Assert.Throws<InvalidOperationException>(scene.Step);
        Assert.Contains("bad", e.Message);
        scene.Step();
        // One count from the start, one from the step that threw and one from the step after. The
        // failing step must therefore still run the other routines before it throws, and the bad
        // one must not throw again.
        Assert.Equal(3, other);
    }
}
