/*
 * Checks how CustomTimeline plays a step: the wait for its start time, the animation and active
 * switches, and the timed movement. Each test builds a Corner, whose Play attaches a one-step
 * timeline to the root node, and then advances the scene by counted steps. Sixty steps make one
 * second, so a start time of 0.5 falls on step 30, and the tests look at step 29 and step 30 to
 * pin the exact moment.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Sim;
using Xunit;
using static Pelorin.Game.Sim.CustomTimeline;

namespace Pelorin.Tests.Actors;

public class CustomTimelineTests
{
    /// <summary>
    /// The points differ on all three axes, so a movement that left one of them out would miss the
    /// expected place.
    /// </summary>
    static readonly Vector3 From = new(-2, 1, 1), To = new(4, -2, -2);

    /// <summary>A stage corner: a mover, its two points, a lamp to switch and a sign with an animator, under a timeline's node.</summary>
    sealed class Corner
    {
        public readonly Scene Scene = new() { ThrowErrors = true };
        public readonly Node Root, Mover, Start, End, Lamp;
        public readonly Animator Sign;

        public Corner()
        {
            Root = Scene.Root.Add(new Node("Scenery"));
            Mover = Root.Add(new Node("Boat"));
            Start = Root.Add(new Node("From") { LocalPosition = From });
            End = Root.Add(new Node("To") { LocalPosition = To });
            Lamp = Root.Add(new Node("Lamp"));
            var swing = new AnimationClip("swing", 1, loop: true).Rotation("", (0, 10f), (1, 10f));
            var still = new AnimationClip("still", 1, loop: true).Rotation("", (0, 0f), (1, 0f));
            Sign = Root.Add(new Node("Sign")).AddComponent(new Animator { Controller = new AnimatorController().State("Still", still).State("Swing", swing) });
        }

        /// <summary>
        /// Attaching the component is what starts the timeline, so the nodes have to be in their
        /// places before this call. A start time of 0 takes effect within the call, before any
        /// scene step.
        /// </summary>
        public CustomTimeline Play(float startTime, float duration)
        {
            var step = new Step { description = "dusk", startTime = startTime };
            step.animationList.Add(new StepAnimation(Sign, "Swing"));
            step.activeList.Add(new StepActive(Lamp, false));
            step.movementList.Add(new StepMovement(Mover, Start, End, duration));
            return Root.AddComponent(new CustomTimeline { steps = [step] });
        }

        public void Steps(int n)
        {
            for (var i = 0; i < n; i++)
                Scene.Step();
        }
    }

    /// <summary>
    /// Interpolated places carry rounding error and get this tolerance; places that are set
    /// outright are compared with Assert.Equal instead.
    /// </summary>
    static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, was {actual}");

    [Fact]
    public void A_step_waits_its_start_then_plays_switches_and_glides_evenly_to_its_end()
    {
        var c = new Corner();
        c.Play(startTime: 0.5f, duration: 1);
        // One step short of 0.5 seconds nothing may have changed yet, not even the mover's place
        // at the origin.
        c.Steps(29);
        Assert.Equal(Vector3.Zero, c.Mover.Position);
        Assert.True(c.Lamp.ActiveSelf);
        Assert.True(c.Sign.IsInState("Still"));

        c.Steps(1);
        Near(From, c.Mover.Position);
        Assert.False(c.Lamp.ActiveSelf);
        Assert.True(c.Sign.IsInState("Swing"));

        c.Steps(15);
        // 15 of the 60 steps of a one-second move give a quarter of the way.
        Near(Vector3.Lerp(From, To, 0.25f), c.Mover.Position);
        // The line was fixed when the move began; only the last placement goes to where the end is now.
        var moved = To + new Vector3(0, 3, 0);
        c.End.Position = moved;
        c.Steps(15);
        Near(Vector3.Lerp(From, To, 0.5f), c.Mover.Position);
        c.Steps(29);
        // After 59 of 60 steps the mover is still on the old line, about 0.12 from the old end and
        // so roughly 3 units from the moved one. The next step is the final placement, which reads
        // the end again.
        Assert.True(Vector3.Distance(moved, c.Mover.Position) > 1);
        c.Steps(1);
        Assert.Equal(moved, c.Mover.Position);
        c.Steps(30);
        Assert.Equal(moved, c.Mover.Position);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void A_move_with_no_duration_lands_on_its_end_at_once(float duration)
    {
        var c = new Corner();
        c.Play(startTime: 0, duration);
        Assert.Equal(To, c.Mover.Position);
        Assert.False(c.Lamp.ActiveSelf);
    }

    [Fact]
    public void Switching_the_node_on_again_plays_the_steps_from_the_start()
    {
        var c = new Corner();
        c.Play(startTime: 0.5f, duration: 1);
        // 30 steps of waiting plus 45 of moving stop the mover three quarters along its line.
        c.Steps(30 + 45);
        c.Root.SetActive(false);
        // The lamp is lit again by hand, so that its going dark later proves the step was
        // replayed.
        c.Lamp.SetActive(true);
        c.Steps(10);
        c.Root.SetActive(true);
        var stopped = c.Mover.Position;
        c.Steps(29);
        // The full start time is waited again: the mover rests where it was stopped for 29 steps
        // and jumps back to its start on the 30th.
        Assert.Equal(stopped, c.Mover.Position);
        Assert.True(c.Lamp.ActiveSelf);
        c.Steps(1);
        Near(From, c.Mover.Position);
        Assert.False(c.Lamp.ActiveSelf);
        c.Steps(30);
        Near(Vector3.Lerp(From, To, 0.5f), c.Mover.Position);
    }

    [Fact]
    public void A_step_played_again_while_its_move_runs_stops_the_old_move_before_waiting()
    {
        var c = new Corner();
        var timeline = c.Play(startTime: 0.5f, duration: 2);
        c.Steps(30 + 30);
        // Kept from before the replay, so that the old routine itself can be asked whether it
        // still runs.
        var first = timeline.steps[0].routineList.Single();

        timeline.ActivateTimeline();
        // The old move is a quarter done here. If it ran on during the new wait, the mover would
        // leave this place within the next 29 steps.
        var held = c.Mover.Position;
        c.Steps(29);
        Assert.False(first.IsRunning);
        Assert.Equal(held, c.Mover.Position);
        c.Steps(1);
        Near(From, c.Mover.Position);
        // The list holds the new routine alone; the stopped one doesn't pile up in it.
        Assert.Single(timeline.steps[0].routineList);
        c.Steps(60);
        Near(Vector3.Lerp(From, To, 0.5f), c.Mover.Position);
    }
}
