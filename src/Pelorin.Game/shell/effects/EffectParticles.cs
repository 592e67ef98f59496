using Pelorin.Engine;

namespace Pelorin.Game.Shell;

/// <summary>
/// Plays every particle system and moving drawing of one effect as a whole, for its
/// <see cref="EffectItem"/>: the effect plays while any part does. When the item loops, every part
/// repeats until the owner ends the effect; a single play runs each part once.
/// </summary>
public sealed class EffectParticles : Component, IEffectParticles
{
    ParticleSystem[] _systems = [];
    EffectSprite[] _sprites = [];

    public IReadOnlyList<ParticleSystem> Systems => _systems;
    public IReadOnlyList<EffectSprite> Sprites => _sprites;

    public bool IsPlaying => _systems.Any(s => s.IsPlaying) || _sprites.Any(s => s.IsPlaying);

    protected override void Awake() => Collect();

    void Collect()
    {
        _systems = [.. Node.GetComponentsInChildren<ParticleSystem>()];
        _sprites = [.. Node.GetComponentsInChildren<EffectSprite>()];
    }

    public void Play()
    {
        if (_systems.Length == 0 && _sprites.Length == 0)
            Collect();
        var loop = Node.GetComponent<EffectItem>()?.IsLoop ?? false;
        foreach (var system in _systems)
        {
            system.Clear();
            system.Loop = loop;
            system.Play();
        }
        foreach (var sprite in _sprites)
            sprite.Play(loop);
    }
}
