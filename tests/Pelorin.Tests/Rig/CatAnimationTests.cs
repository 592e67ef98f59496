/*
 * Builds cats on a bare scene, without the game, and checks what their animator does to the bones.
 * Stage hangs a rig under a holder node; a test then sets triggers, bools, states or layer
 * weights, steps the scene, and reads rotations, positions and which pieces are shown. A change to
 * the animator is checked only after a step, since the step applies it to the pose. Steps turns
 * seconds into frames at 60 to the second.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Sim;
using Xunit;

using Pelorin.Game.Data;

namespace Pelorin.Tests.Rig;

public class CatAnimationTests
{
    /// <summary>
    /// The holder stands between the root and the rig so that a test can move or mirror the whole
    /// cat without touching the animated bones. One step runs before the return, so that tests
    /// begin from a posed, idle cat.
    /// </summary>
    static (Scene Scene, CatRig Rig, Node Holder) Stage(CatColorType color = CatColorType.Cat_Orange)
    {
        var scene = new Scene { ThrowErrors = true };
        var holder = scene.Root.Add(new Node("cat"));
        var rig = CatArt.Build(color);
        holder.Add(rig.Node);
        scene.Step();
        return (scene, rig, holder);
    }

    static void Steps(Scene scene, float seconds)
    {
        // Rounds before the cast so that a float product just under a whole number does not lose a
        // frame: 0.1 s gives 6 steps, 1.5 s gives 90.
        for (var i = 0; i < (int)MathF.Round(seconds * 60); i++)
            scene.Step();
    }

    /// <summary>
    /// Looks up pieces of the head only, and reads the piece's own switch, whatever its parents are
    /// set to.
    /// </summary>
    static bool Shown(CatRig rig, string piece) => rig.Bone(CatBones.Piece(CatBones.Head, piece)).ActiveSelf;

    [Fact]
    public void Walkers_run_on_the_trigger_and_stop_on_stop_even_when_run_was_fired_every_step()
    {
        var (scene, rig, _) = Stage();
        var animator = rig.Animator;
        Assert.True(animator.IsInState(CatAnimations.Idle));

        animator.SetTrigger(CatAnimations.Run);
        scene.Step();
        Assert.True(animator.IsInState(CatAnimations.RunState));
        // Fires Run again while already running, as a walker does that sets it every step; none of
        // these may be left over to beat the Stop below.
        for (var i = 0; i < 20; i++)
        {
            animator.SetTrigger(CatAnimations.Run);
            scene.Step();
        }
        // Compared with the angle six steps later, to show that the leg really swings and is not
        // held in one pose.
        var legs = rig.Bone(CatBones.LegL).LocalRotation;
        Steps(scene, 0.1f);
        Assert.NotEqual(legs, rig.Bone(CatBones.LegL).LocalRotation);

        animator.SetBool(CatAnimations.Run, false);
        animator.SetTrigger(CatAnimations.Stop);
        scene.Step();
        Assert.True(animator.IsInState(CatAnimations.Idle));
        // Once the fade is over the legs stand straight again.
        Steps(scene, 0.5f);
        Assert.Equal(0, rig.Bone(CatBones.LegL).LocalRotation, 3);

        // The same name also works as a bool: setting it true starts the run without a trigger.
        animator.SetBool(CatAnimations.Run, true);
        scene.Step();
        Assert.True(animator.IsInState(CatAnimations.RunState));
    }

    [Fact]
    public void A_worker_falls_asleep_with_shut_eyes_and_rising_zs_and_wakes_back_to_idle()
    {
        var (scene, rig, _) = Stage(CatColorType.Cat_Tuxedo);
        var animator = rig.Animator;
        var zzz = rig.Bone(CatBones.Zzz);
        Assert.False(zzz.ActiveSelf);

        animator.SetTrigger(CatAnimations.Sleep);
        Steps(scene, 1);
        Assert.True(animator.IsInState(CatAnimations.SleepState));
        Assert.True(zzz.ActiveSelf);
        Assert.False(Shown(rig, CatSprites.Eyes));
        Assert.True(Shown(rig, CatSprites.EyesClosed));
        var z = zzz.Children[0];
        var low = z.LocalPosition.Y;
        // Half a second is short enough here for the Z to be still on its way up when its height
        // is compared.
        Steps(scene, 0.5f);
        Assert.True(z.LocalPosition.Y > low, "the Z does not rise");
        Assert.True(rig.Bone(CatBones.Rig).LocalPosition.Y < CatBones.RestOf(CatBones.Rig).Y, "the sleeper does not sit");
        Assert.False(z.GetComponent<SpriteRenderer>()!.FlipX);
        // Mirrors the cat through its holder. The Z's renderer must flip as well, so that the two
        // flips cancel and the letter reads the right way round.
        rig.Node.Parent!.LocalScale = new Vector3(-1, 1, 1);
        scene.Step();
        Assert.True(z.GetComponent<SpriteRenderer>()!.FlipX, "a cat facing right dreams of backward Zs");
        rig.Node.Parent!.LocalScale = Vector3.One;

        animator.SetTrigger(CatAnimations.Wake);
        scene.Step();
        Assert.True(animator.IsInState(CatAnimations.WakeUp));
        // No further trigger is sent: waking must pass on to idle by itself within 90 steps.
        Steps(scene, 1.5f);
        Assert.True(animator.IsInState(CatAnimations.Idle));
        Assert.False(zzz.ActiveSelf);
        Assert.True(Shown(rig, CatSprites.Eyes));
        Assert.Equal(CatBones.RestOf(CatBones.Rig).Y, rig.Bone(CatBones.Rig).LocalPosition.Y, 3);
    }

    [Fact]
    public void The_idle_cat_blinks_and_opens_its_eyes_again()
    {
        var (scene, rig, _) = Stage();
        // Collects the distinct pairs (open eyes shown, shut eyes shown) over 180 steps. Just two
        // may occur, so the cat never has both kinds of eyes or none, and it must blink at least
        // once.
        var seen = new HashSet<(bool, bool)>();
        for (var i = 0; i < 60 * 3; i++)
        {
            scene.Step();
            seen.Add((Shown(rig, CatSprites.Eyes), Shown(rig, CatSprites.EyesClosed)));
        }
        // Order sorts false before true, which is why the shut-eyed pair is expected first.
        Assert.Equal([(false, true), (true, false)], seen.Order());
        Assert.True(Shown(rig, CatSprites.Eyes) && !Shown(rig, CatSprites.EyesClosed));
    }

    [Fact]
    public void Riding_shows_the_robot_cleaner_under_a_raised_cat_and_getting_off_hides_it()
    {
        var (scene, rig, _) = Stage();
        rig.Animator.Play(CatAnimations.Robot);
        scene.Step();
        Assert.True(rig.RobotCleaner.ActiveSelf);
        Assert.True(rig.Bone(CatBones.Rig).LocalPosition.Y > CatBones.RestOf(CatBones.Rig).Y + 0.05f);

        rig.Animator.Play(CatAnimations.Idle);
        scene.Step();
        Assert.False(rig.RobotCleaner.ActiveSelf);
    }

    /// <summary>
    /// Each body state is paired with the hold pose that goes with it; riding the robot has one of
    /// its own.
    /// </summary>
    [Theory]
    [InlineData(CatAnimations.Idle, CatAnimations.ArmHold)]
    [InlineData(CatAnimations.RunState, CatAnimations.ArmHold)]
    [InlineData(CatAnimations.Robot, CatAnimations.ArmHoldRobot)]
    public void The_carry_layer_weight_raises_the_arms_over_whatever_the_body_does(string state, string hold)
    {
        var (scene, rig, _) = Stage();
        var animator = rig.Animator;
        animator.Play(state);
        animator.Play(hold, CatAnimations.CarryLayer);
        // Steps before reading, because a new layer weight reaches the bone only with the next
        // pose.
        float Arm()
        {
            scene.Step();
            return rig.Bone(CatBones.ArmL).LocalRotation;
        }

        // The hold state is already playing on the carry layer, but at weight 0 it must not show:
        // the arm keeps the body's small swing.
        Assert.InRange(Arm(), -25, 25);
        animator.SetLayerWeight(CatAnimations.CarryLayer, 1);
        Assert.InRange(Arm(), -80, -65);
        // Half weight lands between the two poses: a body angle of 10 and a hold angle of -70
        // would blend to -30.
        animator.SetLayerWeight(CatAnimations.CarryLayer, 0.5f);
        Assert.InRange(Arm(), -50, -10);
        animator.SetLayerWeight(CatAnimations.CarryLayer, 0);
        Assert.InRange(Arm(), -25, 25);
    }

    [Fact]
    public void The_carrying_poses_also_play_on_the_base_layer_by_name()
    {
        var (scene, rig, _) = Stage();
        // No layer is named, so the pose plays on the base layer and must bring the robot cleaner
        // as well as the raised arms.
        rig.Animator.Play(CatAnimations.ArmHoldRobot);
        scene.Step();
        Assert.True(rig.RobotCleaner.ActiveSelf);
        Assert.InRange(rig.Bone(CatBones.ArmL).LocalRotation, -80, -65);
    }

    [Fact]
    public void A_negative_x_scale_mirrors_every_piece_and_the_stack_about_the_cat()
    {
        var (scene, rig, holder) = Stage(CatColorType.Cat_ThreeColor);
        holder.LocalPosition = new Vector3(2, 1, 0);
        rig.Animator.Play(CatAnimations.RunState, 0, 0.3f);
        scene.Step();
        var nodes = rig.Node.SelfAndDescendants().ToList();
        // Kept as a list because positions are read live; a lazy query would return the mirrored
        // values after the scale changes.
        var left = nodes.Select(n => n.Position2).ToList();

        // No step follows, so the pose stays the same and the scale alone moves the pieces.
        holder.LocalScale = new Vector3(-1, 1, 1);
        var right = nodes.Select(n => n.Position2).ToList();
        for (var i = 0; i < nodes.Count; i++)
        {
            // The cat stands at x = 2, so a mirrored point lies at 4 - x: a piece at 1.7 must move
            // to 2.3.
            Assert.Equal(4 - left[i].X, right[i].X, 4);
            Assert.Equal(left[i].Y, right[i].Y, 4);
        }
        // Drawn looking left, the face and the carried stack lie on the left until the cat turns.
        Assert.True(rig.StackParents[0].Position2.X > 2);
        Assert.True(left[nodes.IndexOf(rig.StackParents[0])].X < 2);
    }
}
