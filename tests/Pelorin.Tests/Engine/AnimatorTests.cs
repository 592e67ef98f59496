/*
 * Drives animators on a small node rig and reads the outcome from the nodes' own transforms after
 * whole scene steps. Each test builds a controller of states, clips and transitions, hands it to
 * the rig and then fires triggers or lets time pass. Play begins in the state that was added
 * first. A step lasts a sixtieth of a second, so the step counts in the tests are exact times and
 * changing one shifts the expected pose.
 */
using System.Numerics;
using Pelorin.Engine;
using Xunit;

namespace Pelorin.Tests.Engine;

public class AnimatorTests
{
    // A small rig: a body with an arm and a tail under the animator's node.
    static (Scene scene, Animator animator, Node arm, Node tail) Rig(AnimatorController controller)
    {
        var scene = new Scene { ThrowErrors = true };
        var cat = scene.Root.Add(new Node("cat"));
        var body = cat.Add(new Node("Body"));
        var arm = body.Add(new Node("Arm"));
        // The rest rotation is deliberately not zero, so a property that returns to rest can be
        // told from one that is reset to 0.
        var tail = body.Add(new Node("Tail") { LocalRotation = 5 });
        var animator = cat.AddComponent(new Animator { Controller = controller });
        return (scene, animator, arm, tail);
    }

    static void Steps(Scene scene, int n)
    {
        for (var i = 0; i < n; i++) scene.Step();
    }

    /// <summary>
    /// Both keys have the same angle, so the pose does not depend on the time within the clip.
    /// </summary>
    static AnimationClip Hold(string name, string path, float degrees) =>
        new AnimationClip(name, 1, loop: true).Rotation(path, (0, degrees), (1, degrees));

    [Fact]
    public void A_trigger_moves_to_its_state_and_one_that_no_transition_takes_is_dropped()
    {
        var controller = new AnimatorController()
            .State("Idle", Hold("idle", "Body/Arm", 0))
            .State("Run", Hold("run", "Body/Arm", 30))
            .Transition("Idle", "Run", trigger: "Run")
            .Transition("Run", "Idle", trigger: "Stop");
        var (scene, animator, arm, _) = Rig(controller);
        scene.Step();
        Assert.True(animator.IsInState("Idle"));

        animator.SetTrigger("Run");
        scene.Step();
        Assert.True(animator.IsInState("Run"));
        Assert.Equal(30, arm.LocalRotation);

        // A walker fires Run on every step; the ones it fires while running must not outlive Stop.
        animator.SetTrigger("Run");
        scene.Step();
        animator.SetTrigger("Stop");
        scene.Step();
        // Had the unused Run trigger been kept, this second step would take Idle back to Run.
        scene.Step();
        Assert.True(animator.IsInState("Idle"));
        Assert.Equal(0, arm.LocalRotation);
    }

    [Fact]
    public void A_cross_fade_blends_the_two_states_by_its_progress_and_fades_untouched_properties_to_rest()
    {
        var controller = new AnimatorController()
            .State("Closed", new AnimationClip("closed", 1, loop: true).Position("Body", (0, Vector3.Zero)).Rotation("Body/Tail", (0, 40f)))
            .State("Open", new AnimationClip("open", 1, loop: true).Position("Body", (0, new Vector3(0, 10, 0))))
            .Transition("Closed", "Open", trigger: "Open", fade: 0.5f);
        var (scene, animator, _, tail) = Rig(controller);
        var body = tail.Parent!;
        scene.Step();
        Assert.Equal(40, tail.LocalRotation);

        animator.SetTrigger("Open");
        // Fifteen steps of fading are 0.25 s of the 0.5 s fade, so progress is one half: the body
        // is at 5 between 0 and 10, and the tail at 22.5 between 40 and 5.
        Steps(scene, 16); // the step that takes the transition, then a quarter second

        Assert.InRange(body.LocalPosition.Y, 4.9f, 5.1f);
        Assert.InRange(tail.LocalRotation, 22.4f, 22.6f); // halfway from 40 back to its own 5
        Steps(scene, 15);
        Assert.Equal(10, body.LocalPosition.Y);
        Assert.Equal(5, tail.LocalRotation);
        Assert.True(animator.IsInState("Open"));
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 45f)]
    [InlineData(1f, 90f)]
    public void The_carrying_layer_overrides_only_its_own_tracks_by_its_weight(float weight, float armDegrees)
    {
        var controller = new AnimatorController()
            .State("Run", new AnimationClip("run", 1, loop: true).Rotation("Body/Arm", (0, 0f)).Rotation("Body/Tail", (0, -20f)))
            .Layer("Carry", weight: 0, l => l.State("Hold", Hold("hold", "Body/Arm", 90)));
        var (scene, animator, arm, tail) = Rig(controller);
        // Index 1 is the added layer, with the controller's own states below it. At weight 0.5 the
        // arm lies halfway between 0 and 90, at 45, while the tail keeps its -20 because the layer
        // has no track for it.
        animator.SetLayerWeight(1, weight);
        scene.Step();
        Assert.Equal(armDegrees, arm.LocalRotation, 3);
        Assert.Equal(-20, tail.LocalRotation);
    }

    [Fact]
    public void A_state_that_does_not_loop_takes_its_end_transition_and_starts_again_when_shown_again()
    {
        var open = new AnimationClip("open", 0.25f).Scale("", (0, Vector3.Zero), (0.25f, Vector3.One));
        var controller = new AnimatorController()
            .State("Open", open)
            .State("Shown", Hold("shown", "Body/Arm", 0))
            .State("Close", new AnimationClip("close", 0.25f).Scale("", (0, Vector3.One), (0.25f, Vector3.Zero)))
            .Transition("Open", "Shown", onEnd: true)
            .Transition("Shown", "Close", trigger: "Click_Close");
        var (scene, animator, _, _) = Rig(controller);

        // Fourteen steps are about 0.233 s of a 0.25 s clip, a normalized time near 0.933; the
        // fifteenth step reaches the end and takes the transition.
        Steps(scene, 14);
        Assert.True(animator.IsInState("Open"));
        Assert.InRange(animator.NormalizedTime, 0.9f, 0.95f);
        scene.Step();
        Assert.True(animator.IsInState("Shown"));

        animator.SetTrigger("Click_Close");
        // Forty steps run far past the 0.25 s clip. No transition leaves Close, so it stays there
        // and holds its last key, a scale of zero.
        Steps(scene, 40);
        Assert.True(animator.IsInState("Close"));
        Assert.Equal(Vector3.Zero, animator.Node.LocalScale);

        // A popup shown again opens from the start.
        animator.Node.SetActive(false);
        animator.Node.SetActive(true);
        // No step is run first: reactivating the node must itself reset the state and its time.
        Assert.True(animator.IsInState("Open"));
        Assert.Equal(0, animator.NormalizedTime);
    }
}
