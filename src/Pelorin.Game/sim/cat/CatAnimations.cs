using Pelorin.Engine;

namespace Pelorin.Game.Sim;

/// <summary>
/// The states, triggers and the shared controller of every cat. Walkers fire <see cref="Run"/> and
/// end with <see cref="Stop"/>; workers fall asleep with <see cref="Sleep"/> and stretch awake with
/// <see cref="Wake"/>; the player plays states by name. Layer <see cref="CarryLayer"/> holds the arms
/// up round a stack; its weight is set by whoever carries (1 while carrying).
/// </summary>
public static class CatAnimations
{
    public const string Idle = "Cat_Idle";
    public const string RunState = "Cat_Run";
    public const string SleepState = "Cat_Sleep";
    public const string WakeUp = "Cat_WakeUp";
    public const string Robot = "Cat_Robot";
    public const string ArmHold = "Cat_Arm_Hold";
    public const string ArmHoldRobot = "Cat_Arm_Hold_Robot";

    /// <summary>Trigger and bool of the walk.</summary>
    public const string Run = "Run";
    public const string Stop = "Stop";
    public const string Sleep = "Sleep";
    public const string Wake = "Wake";

    public const int CarryLayer = 1;
    public const int SleepZCount = 3;

    const float Fade = 0.12f;

    /// <summary>One controller for all cats; it holds no play state.</summary>
    public static AnimatorController Controller { get; } = BuildController();

    static AnimatorController BuildController()
    {
        var idle = CatClips.Idle(Idle);
        var robot = CatClips.Robot(Robot);
        return new AnimatorController()
            .State(Idle, idle)
            .State(RunState, CatClips.Run())
            .State(SleepState, CatClips.Sleep())
            .State(WakeUp, CatClips.WakeUp())
            .State(Robot, robot)
            // The whole-body forms of the carrying poses, for a caller that plays them on the base layer.
            .State(ArmHold, CatClips.WithArmsUp(CatClips.Idle(ArmHold)))
            .State(ArmHoldRobot, CatClips.WithArmsUp(CatClips.Robot(ArmHoldRobot)))
            .Transition(AnimatorLayerAny, RunState, trigger: Run, fade: Fade)
            .Transition(Idle, RunState, whenBool: Run, fade: Fade)
            .Transition(RunState, Idle, trigger: Stop, fade: Fade)
            .Transition(AnimatorLayerAny, SleepState, trigger: Sleep, fade: 0.3f)
            .Transition(SleepState, WakeUp, trigger: Wake, fade: Fade)
            .Transition(WakeUp, Idle, onEnd: true, fade: 0.2f)
            .Layer("Carry", 0, l => l
                .State(ArmHold, CatClips.ArmsUp(ArmHold))
                .State(ArmHoldRobot, CatClips.ArmsUp(ArmHoldRobot)));
    }

    const string AnimatorLayerAny = AnimatorLayer.AnyState;
}
