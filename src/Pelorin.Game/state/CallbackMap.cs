namespace Pelorin.Game.State;

/// <summary>
/// Listeners per id, each held once: adding a listener that is already there moves it to the end.
/// Calls run over a copy, so a listener may remove itself or add another.
/// </summary>
sealed partial class CallbackMap<T>
{
    readonly Dictionary<int, List<Action<T>>> _map = [];

    public void Add(int id, Action<T> callback)
    {
        if (!_map.TryGetValue(id, out var list))
            _map[id] = list = [];
        list.Remove(callback);
        list.Add(callback);
    }

    public void Remove(int id, Action<T> callback)
    {
        if (_map.TryGetValue(id, out var list))
            list.Remove(callback);
    }

    public void Invoke(int id, T value)
    {
        if (!_map.TryGetValue(id, out var list) || list.Count == 0)
            return;
        foreach (var callback in list.ToArray())
            callback(value);
    }

    public IEnumerable<int> Ids => _map.Keys;
}
