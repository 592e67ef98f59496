/*
 * Holds the play state that one animator keeps for one layer, since the controller itself is
 * shared. Enter resets the clocks, the animator's advance moves them on, and the pose code reads
 * them through FadeWeight and ClipTime.
 */
namespace Pelorin.Engine;

/// <summary>Where one layer of an animator stands: its state, the state it fades from, its weight.</summary>
sealed class AnimatorLayerPlay(AnimatorLayer layer)
{
    public AnimatorLayer Layer { get; } = layer;
    public AnimatorState? State;
    public float Time;
    public bool JustEntered;
    public bool Ended;
    public AnimatorState? From;
    public float FromTime;
    public float FadeSeconds;
    public float FadeElapsed;
    public float Weight = layer.Weight;

    public float FadeWeight => From is null || FadeSeconds <= 0 ? 1 : Math.Clamp(FadeElapsed / FadeSeconds, 0, 1);

    public float NormalizedTime => State is null ? 0 : State.Clip.Length <= 0 ? 1 : Time / State.Clip.Length;

    public void Enter(AnimatorState state, float fade, float normalizedTime = 0)
    {
        // A fade begun during another replaces it: the state being entered until now becomes the
        // source, and its clock carries on from where it stood.
        if (fade > 0 && State is not null)
        {
            From = State;
            FromTime = Time;
            FadeSeconds = fade;
            FadeElapsed = 0;
        }
        else
        {
            From = null;
        }
        State = state;
        Time = normalizedTime * state.Clip.Length;
        JustEntered = true;
        Ended = false;
    }

    /// <summary>
    /// Wrapping happens only here, because Time keeps growing over loops: a 0.5 s looping clip at
    /// 1.25 is sampled at 0.25.
    /// </summary>
    public static float ClipTime(AnimatorState state, float time)
    {
        var length = state.Clip.Length;
        if (length <= 0)
            return 0;
        return state.Loop ? time % length : MathF.Min(time, length);
    }
}
