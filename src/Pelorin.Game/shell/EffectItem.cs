using System.Numerics;
using Pelorin.Engine;

namespace Pelorin.Game.Shell;

/// <summary>
/// One effect object: it plays, times itself, runs its timed callbacks and goes back to its pool
/// when it ends. A particle effect ends when its particles have played out; a custom one at its
/// end time. A looping effect never ends by itself: its owner calls <see cref="PushItem"/>.
/// </summary>
public sealed class EffectItem : Component
{
    public enum EffectType { Particle = 0, Custom = 1 }

    public sealed record SequenceCallback(float StartTime, Action? Action);

    readonly List<SequenceCallback> _playActionList = [];
    Action? _pushAction;
    bool _isInit, _isLoop, _isPlay, _isParticlePlay;
    float _elapsedTime;

    public EffectType effectType { get; set; } = EffectType.Custom;
    public float customEndTime { get; set; } = 1;
    public Vector2 baseLocalPos { get; set; }

    /// <summary>The particles of a particle effect: whether they are still playing, and how to start them.</summary>
    public IEffectParticles? Particle { get; set; }

    public VFX_Type EffectKey { get; private set; }

    /// <summary>Who takes the effect back when it ends (its manager's pool).</summary>
    internal Action<EffectItem>? ReturnToPool { get; set; }

    public bool IsLoop => _isLoop;

    public void InitEffect(VFX_Type key)
    {
        EffectKey = key;
        Particle ??= Node.GetComponentInChildren<IEffectParticles>();
        _isInit = true;
    }

    /// <summary>Places the effect at a world point and prepares a single play.</summary>
    public void SetEffect(Vector2 worldPoint, Action? pushAction)
    {
        Node.Position = new Vector3(worldPoint + baseLocalPos, 0);
        _isLoop = false;
        _playActionList.Clear();
        _pushAction = pushAction;
    }

    /// <summary>Puts the effect under a parent at a local point (its z is not used).</summary>
    public void SetLoopEffect(Node parent, Vector2 localPoint, bool isLoop, Action? pushAction)
    {
        Node.SetParent(parent);
        Node.LocalPosition = new Vector3(localPoint + baseLocalPos, 0);
        _isLoop = isLoop;
        _pushAction = pushAction;
    }

    public void ShowEffect()
    {
        Node.SetActive(true);
        _isPlay = true;
        _isParticlePlay = false;
        _elapsedTime = 0;
        Particle?.Play();
    }

    public void InsertCallback(float startTime, Action? callback) => _playActionList.Add(new SequenceCallback(startTime, callback));

    public void SetCustomEndTime(float time) => customEndTime = time;

    public void SetLocalScale(float x, float y, float z) => Node.LocalScale = new Vector3(x, y, z);

    public bool IsPlaying() => effectType == EffectType.Custom ? _elapsedTime <= customEndTime : Particle?.IsPlaying ?? false;

    protected override void Update()
    {
        if (!_isInit || _isLoop || !_isPlay)
            return;
        var playing = IsPlaying();
        if (!_isParticlePlay)
            _isParticlePlay = playing;
        else if (!playing)
        {
            PushItem();
            return;
        }
        _elapsedTime += Node.Scene!.Time.DeltaTimeF;
        for (var i = 0; i < _playActionList.Count; i++)
        {
            if (_playActionList[i].StartTime > _elapsedTime)
                continue;
            var action = _playActionList[i].Action;
            _playActionList.RemoveAt(i--);
            action?.Invoke();
        }
    }

    /// <summary>Ends the play: its push action runs, and the effect goes back idle into its pool.</summary>
    public void PushItem()
    {
        var push = _pushAction;
        _pushAction = null;
        _isPlay = _isParticlePlay = _isLoop = false;
        _elapsedTime = 0;
        _playActionList.Clear();
        push?.Invoke();
        ReturnToPool?.Invoke(this);
        Node.SetActive(false);
    }
}

/// <summary>The particles an effect plays, as the effect asks about them.</summary>
public interface IEffectParticles
{
    bool IsPlaying { get; }
    void Play();
}
