namespace Pelorin.Engine;

/// <summary>When a system runs within a step.</summary>
internal enum StepPhase
{
    /// <summary>Before Update: input routing, physics contacts.</summary>
    Early = 0,
    /// <summary>After routines: tweens, animators, particles.</summary>
    Late = 1,
}

/// <summary>A piece of engine machinery that runs once a step (tweens, colliders, animators).</summary>
internal interface IStepSystem
{
    StepPhase Phase { get; }
    void Step(Scene scene);
}
