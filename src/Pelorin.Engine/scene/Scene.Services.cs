namespace Pelorin.Engine;

// The scene's per-scene services, and the step systems among them.
public sealed partial class Scene
{
    void AddSystem(IStepSystem system)
    {
        _systems.Add(system);
        _services[system.GetType()] = system;
    }

    /// <summary>A per-scene service by type (the tween runner, the collider world...), made on first use.</summary>
    public T Get<T>() where T : class, new()
    {
        if (_services.TryGetValue(typeof(T), out var s))
            return (T)s;
        var made = new T();
        if (made is IStepSystem system)
            AddSystem(system);
        else
            _services[typeof(T)] = made;
        return made;
    }

    public bool TryGet<T>(out T? service) where T : class
    {
        if (_services.TryGetValue(typeof(T), out var s))
        {
            service = (T)s;
            return true;
        }
        service = null;
        return false;
    }

    public void Set<T>(T service) where T : class
    {
        if (service is IStepSystem system && !_systems.Contains(system))
            _systems.Add(system);
        _services[typeof(T)] = service;
    }
}
