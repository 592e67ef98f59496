namespace Pelorin.Engine;

/// <summary>Something the animation system advances once a step (animators, particle systems).</summary>
internal interface IAnimated
{
    void Advance(float seconds);
}

/// <summary>Advances the scene's enabled animators and particle systems in the late phase, after routines.</summary>
internal sealed class AnimationSystem : IStepSystem
{
    readonly List<IAnimated?> _items = [];
    int _holes;

    public StepPhase Phase => StepPhase.Late;

    internal void Add(IAnimated item)
    {
        if (!_items.Contains(item))
            _items.Add(item);
    }

    internal void Remove(IAnimated item)
    {
        var i = _items.IndexOf(item);
        if (i < 0)
            return;
        _items[i] = null; // the list may be in the middle of a step
        _holes++;
    }

    public void Step(Scene scene)
    {
        var dt = (float)scene.Time.DeltaTime;
        var count = _items.Count;
        for (var i = 0; i < count; i++)
        {
            var item = _items[i];
            if (item is null)
                continue;
            try
            {
                item.Advance(dt);
            }
            catch (Exception e)
            {
                scene.ReportError(item.ToString() ?? item.GetType().Name, e);
            }
        }
        if (_holes > 0)
        {
            _items.RemoveAll(x => x is null);
            _holes = 0;
        }
    }
}
